using System.Diagnostics;
using Raylib_cs;

namespace Host.Desktop;

/// <summary>What the desktop window is asked to do, from the command line.</summary>
public sealed class DesktopOptions
{
    public string Title { get; init; } = "";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Fullscreen { get; init; }
    public double? ExitAfterSeconds { get; init; }
    public string? ScreenshotPath { get; init; }
    public string? CaptureDir { get; init; }
    public double CaptureEvery { get; init; } = 1.0;
    /// <summary>Folder for F12 screenshots.</summary>
    public string? ScreenshotDir { get; init; }
    /// <summary>Folder of SVG pictures to parse in the background while the window opens.</summary>
    public string? PicturesDir { get; init; }
    /// <summary>Frames as fast as possible, without waiting for the display (for measuring).</summary>
    public bool Unthrottled { get; init; }
    /// <summary>Pictures the first screen shows, parsed before the rest.</summary>
    public IEnumerable<string>? FirstPictures { get; init; }
    /// <summary>Font families the texts use, looked up while the window opens.</summary>
    public IEnumerable<string>? Fonts { get; init; }
    /// <summary>Font files that travel with the program, used before the system's fonts of the same family.</summary>
    public IEnumerable<string>? FontFiles { get; init; }
    /// <summary>The SVG drawing of the window's icon.</summary>
    public string? IconPath { get; init; }
    /// <summary>How often the memory held is noted in <see cref="DesktopHost.Stats"/> (seconds of real time); never when not given.</summary>
    public double? MemorySampleEvery { get; init; }
}

/// <summary>
/// Opens the window and runs the frame loop: input, the world's frame, drawing by camera depth, and
/// screenshots on request (F12, timed captures, the last frame at exit).
/// </summary>
public sealed class DesktopHost : IDisposable
{
    readonly DesktopOptions _options;
    readonly Renderer2D _renderer;
    int _captureIndex;
    bool _screenshotAsked, _toldNoScreenshots, _toldTooFast, _sceneLoaded, _newScreen;
    readonly ScreenshotAllowance _screenshots = new();
    double _nextCapture, _nextMemorySample;

    public DesktopPlatform Platform { get; }
    public World World { get; private set; } = null!; // given by Attach, before the first frame
    /// <summary>Process start to the end of the first drawn frame, in seconds.</summary>
    public double FirstFrameSeconds { get; private set; }
    /// <summary>
    /// The processor time the whole process (the software renderer's threads too) took a frame, over the frames after
    /// the first: a figure that holds better than frame times on a busy machine.
    /// </summary>
    public double CpuMsPerFrame { get; private set; }
    /// <summary>Update and draw times of every frame after the first, by screen, for the benchmark.</summary>
    public FrameStats Stats { get; } = new();
    /// <summary>Names the screen a frame belongs to, for <see cref="Stats"/>; by default the scene's name.</summary>
    public Func<string>? ScreenName { get; set; }

    readonly PictureCache _pictures = new();
    readonly Task _preload;
    readonly WindowIcon _icon;

    /// <summary>
    /// Opens the window. Meanwhile <paramref name="makeWorld"/> makes the world it shows on a thread of its own (the
    /// saved state, the sound device, the first scene's objects: nothing there draws), and the pictures of its first
    /// scene are sent to the raster workers, so that neither waits for the other; the window shows the world once
    /// both are done.
    /// </summary>
    public DesktopHost(DesktopOptions options, Func<DesktopPlatform, World> makeWorld)
    {
        _options = options;
        NativeHeap.Configure();
        using var display = DisplayProbe.Connect();
        SvgRasterizer.UseFonts(options.FontFiles);
        _icon = new WindowIcon(options.IconPath);
        _preload = Task.WhenAll(_pictures.Preload(options.PicturesDir, options.FirstPictures), SvgRasterizer.WarmUp(options.Fonts));
        // Set before the world is made: opening the sound device quietens the library for a moment, on that thread.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Platform = new DesktopPlatform(options.Width, options.Height);
        _renderer = new Renderer2D(_pictures);
        var making = Task.Factory.StartNew(() =>
        {
            var world = makeWorld(Platform);
            // The first scene's pictures, asked for here once: what its first frame adds is asked for as it is drawn.
            _renderer.PrepareScene(world);
            return world;
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        // The window opens hidden and small, and is shown once it has its size: opened at its size straight away,
        // it reached its first frame 13 ms later at 1280x720 and 17 ms later at 1920x1080 under a software renderer.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow;
        if (!options.Unthrottled) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(OpeningSize, OpeningSize, options.Title);
        if (!Raylib.IsWindowReady())
        {
            LetGo(making);
            Dispose();
            throw new WindowUnavailableException();
        }
        ShowAtSize(options.Width, options.Height);
        Raylib.SetWindowMinSize(320, 200);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(options.Unthrottled ? 0 : 60);
        if (options.Fullscreen) Platform.Fullscreen = true;
        Platform.RefreshSize();
        try { Attach(making.GetAwaiter().GetResult()); }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The world made for a window that did not open is closed (its sound device, its files) once made.</summary>
    static void LetGo(Task<World> making)
    {
        try { making.GetAwaiter().GetResult().Dispose(); }
        catch (Exception e) when (e is not OutOfMemoryException) { } // the window's failure is the one reported
    }

    /// <summary>The side of the hidden window the library opens, before it is given its size.</summary>
    const int OpeningSize = 64;

    /// <summary>How long the window's new size may take to come back from the window system before it is shown.</summary>
    const double SizeWaitSeconds = 0.25;

    /// <summary>
    /// Gives the hidden window its size, centred on the screen it opens on (a size larger than that screen is brought
    /// down to it, in its corner), and shows it once the library has the size: a first frame drawn before would fill
    /// only the small window's corner.
    /// </summary>
    static void ShowAtSize(int width, int height)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        var origin = Raylib.GetMonitorPosition(monitor);
        int w = mw > 0 ? Math.Min(width, mw) : width, h = mh > 0 ? Math.Min(height, mh) : height;
        bool fitted = w != width || h != height;
        Raylib.SetWindowSize(w, h);
        var waited = Stopwatch.StartNew();
        while ((Raylib.GetRenderWidth() != w || Raylib.GetRenderHeight() != h) && waited.Elapsed.TotalSeconds < SizeWaitSeconds)
            Raylib.PollInputEvents();
        Raylib.SetWindowPosition((int)origin.X + (fitted ? 0 : Math.Max(0, (mw - w) / 2)), (int)origin.Y + (fitted ? 0 : Math.Max(0, (mh - h) / 2)));
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (fitted) Console.WriteLine($"The window of {width}x{height} is larger than the screen: it opens at {w}x{h}");
    }

    /// <summary>Takes the world made while the window opened as the run this window shows, on the window's thread.</summary>
    void Attach(World world)
    {
        world.MakeCurrent();
        World = world;
        world.Scenes.Loaded += _ => _sceneLoaded = true;
        world.Scenes.NewScreen += () => _newScreen = true;
    }

    /// <summary>Runs frames until the window closes, the game quits or the time limit passes.</summary>
    public void Run()
    {
        var clock = Stopwatch.StartNew();
        double last = 0;
        bool first = true;
        TimeSpan cpuAfterFirst = default;
        long frames = 0;
        while (!Raylib.WindowShouldClose() && !World.QuitRequested)
        {
            double now = clock.Elapsed.TotalSeconds;
            // The time a scene takes to build is added to the frame after it, which runs its first updates.
            if (!first && World.Scenes.LoadPending) BuildScene();
            else
            {
                double dt = first ? 1.0 / 60 : now - last;
                last = now;
                Frame(dt, first);
            }
            if (first)
            {
                using var self = Process.GetCurrentProcess();
                FirstFrameSeconds = (DateTime.Now - self.StartTime).TotalSeconds;
                cpuAfterFirst = self.TotalProcessorTime;
                first = false;
            }
            else frames++;
            if (_options.ExitAfterSeconds is double limit && now >= limit) break;
        }
        if (frames > 0)
            using (var self = Process.GetCurrentProcess()) CpuMsPerFrame = (self.TotalProcessorTime - cpuAfterFirst).TotalMilliseconds / frames;
        if (_options.ScreenshotPath != null) SaveScreenshot(_options.ScreenshotPath);
    }

    /// <summary>
    /// A frame that only builds (a part of) the scene asked for: nothing is drawn, so the window keeps the last
    /// picture of the scene before (faded out) while the new one is made, and its first updates and draw get a frame
    /// of their own.
    /// </summary>
    /// <summary>The screen a frame belongs to: the one <see cref="ScreenName"/> names, or the scene's name.</summary>
    string FrameScreen => ScreenName?.Invoke() ?? World.Scenes.Current ?? "";

    void BuildScene()
    {
        long t0 = Stopwatch.GetTimestamp();
        World.Scenes.BuildPart();
        Stats.Add(FrameScreen, World.Time.RealNow, Stopwatch.GetElapsedTime(t0).TotalMilliseconds, 0);
    }

    void Frame(double dt, bool first)
    {
        Platform.RefreshSize();
        _icon.ApplyWhenReady();
        bool minimised = Raylib.IsWindowMinimized();
        World.Device.SetPaused(minimised);
        if (minimised)
        {
            // Paused: the game's clock and sound stand still; only the window's events are read.
            Raylib.BeginDrawing();
            Platform.BeforeEndOfFrame();
            Raylib.EndDrawing();
            return;
        }
        long t0 = Stopwatch.GetTimestamp();
        World.Step(dt);
        HandleWindowKeys();
        var frame = World.BuildFrame(Platform.ScreenSize);
        if (_sceneLoaded)
        {
            _sceneLoaded = _newScreen = false;
            _renderer.PrepareScene(World);
        }
        else if (_newScreen)
        {
            _newScreen = false;
            _renderer.PrepareScreen(World);
        }
        long t1 = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        _renderer.Draw(frame);
        double savingMs = SaveAskedPictures();
        Platform.BeforeEndOfFrame();
        Raylib.EndDrawing();
        long t2 = Stopwatch.GetTimestamp();
        if (!first)
            Stats.Add(FrameScreen, World.Time.RealNow,
                Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds, Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds - savingMs,
                _renderer.CoveredScreens);

        if (_options.MemorySampleEvery is double every && World.Time.RealNow >= _nextMemorySample)
        {
            _nextMemorySample = World.Time.RealNow + every;
            SampleMemory();
        }
    }

    /// <summary>
    /// The F12 screenshot and the timed capture due, saved from the frame just drawn before it is shown: once
    /// shown, what the window's drawing buffer holds is no longer this frame. A frame held back while a new scene's or
    /// screen's pictures are made is not saved: they wait for the first frame that draws the scene.
    /// Returns the milliseconds it took, which are not the frame's drawing time.
    /// </summary>
    double SaveAskedPictures()
    {
        bool capture = _options.CaptureDir != null && World.Time.RealNow >= _nextCapture;
        if ((!_screenshotAsked && !capture) || _renderer.Held) return 0;
        long t0 = Stopwatch.GetTimestamp();
        if (_screenshotAsked)
        {
            _screenshotAsked = false;
            if (_options.ScreenshotDir is { } screenshotDir) // F12 asks for one only when there is a folder
                SaveScreenshot(Path.Combine(screenshotDir, $"screenshot_{DateTime.Now:yyyyMMdd_HHmmss_fff}.png"));
        }
        if (capture && _options.CaptureDir is { } captureDir)
        {
            Directory.CreateDirectory(captureDir);
            SaveScreenshot(Path.Combine(captureDir, $"frame_{_captureIndex++:D4}.png"));
            _nextCapture = World.Time.RealNow + Math.Max(0.05, _options.CaptureEvery);
        }
        return Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }

    void SampleMemory()
    {
        const double Mb = 1048576.0;
        var gc = GC.GetGCMemoryInfo();
        using var self = Process.GetCurrentProcess();
        Stats.Memory.Add(new FrameStats.MemorySample(World.Time.RealNow, FrameScreen,
            self.WorkingSet64 / Mb, gc.HeapSizeBytes / Mb, gc.TotalCommittedBytes / Mb, _renderer.TextureBytes / Mb));
    }

    void HandleWindowKeys()
    {
        var keys = World.Keys;
        if (keys.Take(Key.F11) || keys.Take(Key.AltEnter)) Platform.Fullscreen = !Platform.Fullscreen;
        if (keys.Take(Key.M)) World.Audio.Muted = !World.Audio.Muted;
        if (keys.Take(Key.F12))
        {
            if (_options.ScreenshotDir == null)
            {
                if (!_toldNoScreenshots) World.Log.Warning("Screenshots need a data folder the game can write to; F12 saves none in this run");
                _toldNoScreenshots = true;
            }
            else if (_screenshots.TryTake(World.Time.RealNow)) _screenshotAsked = true;
            else if (!_toldTooFast)
            {
                World.Log.Warning("F12 pressed faster than screenshots are saved: a few dozen a minute at most; the other presses save none");
                _toldTooFast = true;
            }
        }
    }

    /// <summary>Saves what the window shows now as a PNG.</summary>
    public void SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        bool ok;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full) ?? full);
            // What is drawn so far in this frame, drawn out first.
            Rlgl.DrawRenderBatchActive();
            var img = Raylib.LoadImageFromScreen();
            ok = Raylib.ExportImage(img, full);
            Raylib.UnloadImage(img);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { ok = false; }
        if (ok) World.Log.Info($"Screenshot saved: {full}");
        else World.Log.Warning($"Screenshot could not be saved: {full}");
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _pictures.StopPreload();
        _preload.Wait(TimeSpan.FromSeconds(5));
        _pictures.Dispose();
        World?.Dispose();
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }
}
