using System.Diagnostics;
using Host.Audio;
using Raylib_cs;

namespace Host.Desktop;

/// <summary>
/// The Raylib window as the world's platform: size, mouse or touch screen, keys, sound, links. Synthetic
/// touches (a demo playing itself) are queued and take the mouse's place while they act.
/// </summary>
public sealed class DesktopPlatform : IPlatform, IPointerInjector
{
    readonly List<PointerEvent> _events = new();
    readonly InjectedPointer _injected = new();
    Vector2 _size;

    public DesktopPlatform(int width, int height) => _size = new Vector2(width, height);

    public Vector2 ScreenSize => _size;

    /// <summary>Reads the window size; a minimised or zero-sized window keeps the last valid size.</summary>
    internal void RefreshSize()
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        if (w > 0 && h > 0 && !Raylib.IsWindowMinimized()) _size = new Vector2(w, h);
    }

    public bool Fullscreen
    {
        get => Raylib.IsWindowFullscreen();
        set { if (value != Raylib.IsWindowFullscreen()) Raylib.ToggleFullscreen(); }
    }

    public PointerPoll PollPointer()
    {
        _events.Clear();
        var pos = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) _events.Add(new PointerEvent(true, pos));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) _events.Add(new PointerEvent(false, pos));
        return _injected.Merge(new PointerPoll(pos, _events.ToArray()));
    }

    public void PointerDown(Vector2 screen) => _injected.PointerDown(screen);
    public void PointerUp(Vector2 screen) => _injected.PointerUp(screen);
    public void PointerMove(Vector2 screen) => _injected.PointerMove(screen);

    public IReadOnlyList<Key> PollKeys()
    {
        var keys = new List<Key>();
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) keys.Add(Key.Escape);
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)) keys.Add(alt ? Key.AltEnter : Key.Enter);
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) keys.Add(Key.F11);
        if (Raylib.IsKeyPressed(KeyboardKey.F12)) keys.Add(Key.F12);
        if (Raylib.IsKeyPressed(KeyboardKey.M)) keys.Add(Key.M);
        for (int d = 0; d <= 9; d++)
            if (Raylib.IsKeyPressed(KeyboardKey.Zero + d) || Raylib.IsKeyPressed(KeyboardKey.Kp0 + d)) keys.Add(Key.Digit0 + d);
        return keys;
    }

    public IAudioOutput CreateAudioOutput() => new RaylibAudioOutput();

    /// <summary>Hands a checked web address to the desktop's opener as one argument, never through a shell.</summary>
    public void OpenUrl(string url)
    {
        if (!Device.IsWebAddress(url)) return;
        var psi = OperatingSystem.IsWindows() ? new ProcessStartInfo("explorer.exe")
                : OperatingSystem.IsMacOS() ? new ProcessStartInfo("open") : new ProcessStartInfo("xdg-open");
        psi.ArgumentList.Add(url);
        psi.UseShellExecute = false;
        try { Process.Start(psi)?.Dispose(); }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            World.Current?.Log.Warning($"No program to open links: {e.Message}");
        }
    }
}
