using Game.Core;
using Game.Startup;
using Host;
using Host.Audio;
using Host.Audio.Synth;
using Host.Desktop;

namespace Game;

public static class Program
{
    /// <summary>How long an ending run waits for the sounds still being made (a few seconds at most on a slow machine).</summary>
    const int ClipsAtExitSeconds = 15;

    public static int Main(string[] args)
    {
        // The game's code and the sounds are made ready on worker threads while the window opens.
        JitWarmup.Start(typeof(GameSetup).Assembly, typeof(World).Assembly);
        ParentConsole.Attach();
        CommandLine cmd;
        try { cmd = CommandLine.Parse(args); }
        catch (CommandLineException e) { return Refuse(e.Message); }
        if (cmd.Help) { Console.WriteLine(CommandLine.Usage); return 0; }
        if (cmd.Version) { Console.WriteLine(GameSetup.NameAndVersion); return 0; }
        if (OutputTargets.Problem(cmd) is string problem) return Refuse(problem);
        if (cmd.ExportAudioDir != null) return ExportAudio(cmd.ExportAudioDir, GameSetup.LoadClips());

        // The data folder and the log come first, so that a failure while the window opens is logged too.
        var folder = DataFolder.Open(cmd.DataDir ?? GameSetup.DefaultDataDir());
        var log = GameSetup.OpenLog(folder);
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception ex) log.Exception(ex, "Unhandled exception");
            else log.Error("Unhandled exception: " + e.ExceptionObject);
        };
        var store = new KeyValueStore(folder, log);
        if (cmd.LockedWagonsProblem(C_db.f_LockStates(store)) is string locked)
        {
            log.Dispose();
            folder.Dispose();
            return Refuse(locked);
        }
        var clips = GameSetup.LoadClips(folder, log, musicOnDemand: true);
        try
        {
            int status = Run(cmd, folder, log, store, clips);
            // A run that ends before its sounds are made (a quick look, a benchmark) still keeps them for the next
            // start: the window is gone by now, and the folder stays held until they are written.
            Task.WhenAny(clips, Task.Delay(ClipsAtExitSeconds * 1000)).Wait();
            return status;
        }
        catch (WindowUnavailableException e)
        {
            log.Error(e.Message);
            return 1;
        }
        catch (Exception e)
        {
            log.Exception(e);
            return 1;
        }
        finally
        {
            log.Dispose();
            folder.Dispose();
        }
    }

    /// <summary>A bad value on the command line: the reason, the usage and status 2.</summary>
    static int Refuse(string why)
    {
        Console.Error.WriteLine(why);
        Console.Error.WriteLine(CommandLine.Usage);
        return 2;
    }

    static int Run(CommandLine cmd, DataFolder folder, Log log, KeyValueStore store, Task<ClipSet> clips)
    {
        using var host = new DesktopHost(new DesktopOptions
        {
            Title = GameSetup.Title, Width = cmd.Width, Height = cmd.Height, Fullscreen = cmd.Fullscreen,
            ExitAfterSeconds = cmd.Bench ? cmd.ExitAfter ?? 10 : cmd.ExitAfter,
            ScreenshotPath = cmd.ScreenshotPath, CaptureDir = cmd.CaptureDir, CaptureEvery = cmd.CaptureEvery,
            ScreenshotDir = folder.Writable ? folder.Path : null,
            PicturesDir = GameFiles.SpritesDir,
            FirstPictures = new[] { Services.PreloaderSceneData.Logo, Menu.MenuSceneData.Title.Background }
                .Select(name => Path.Combine(GameFiles.SpritesDir, name + ".svg")),
            Fonts = new[] { Fonts.Rounded },
            FontFiles = GameFiles.FontFiles,
            IconPath = GameFiles.IconPath,
            Unthrottled = cmd.Bench,
            MemorySampleEvery = cmd.Bench ? 10 : null,
        }, platform => MakeWorld(cmd, platform, folder, log, store, clips));
        if (cmd.Bench) Benchmark.Arm(host);
        host.Run();
        if (cmd.Bench) Benchmark.Report(host);
        return 0;
    }

    /// <summary>The run's world with its first scene, made on a thread of its own while the window opens.</summary>
    static World MakeWorld(CommandLine cmd, IPlatform platform, DataFolder folder, Log log, KeyValueStore store, Task<ClipSet> clips)
    {
        var world = new World(platform, GameSetup.Options(folder.Path, cmd.Seed, cmd.Mute, clips, folder: folder, log: log, store: store));
        world.Sprites.Preload();
        if (cmd.Ride) Journey.RideShortcut.Arm(fullSpeed: cmd.Bench && !cmd.AutoPlay);
        GameSetup.Boot(world, cmd.Ride ? Journey.GameSceneData.SceneName : null);
        if (cmd.StartScreen is { } screen) Game.Menu.MenuShortcut.Arm(screen, cmd.Wagons);
        if (cmd.ShowOverlay != null) Services.OverlayPreview.Arm(world, cmd.ShowOverlay);
        if (cmd.AutoPlay) AutoPlayer.Arm(world, cmd.Seed ?? Environment.TickCount);
        return world;
    }

    /// <summary>Writes every clip, the tunes included: the clips loaded here are all made up front.</summary>
    static int ExportAudio(string dir, Task<ClipSet> clips)
    {
        foreach (var path in WavWriter.ExportAll(clips.GetAwaiter().GetResult().Made.Values, dir)) Console.WriteLine(path);
        return 0;
    }
}
