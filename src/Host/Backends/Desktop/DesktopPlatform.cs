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
    readonly KeyReader _keys = new();
    Vector2 _size;

    public DesktopPlatform(int width, int height) => _size = new Vector2(width, height);

    public Vector2 ScreenSize => _size;

    /// <summary>Reads the window size; a minimised or zero-sized window keeps the last valid size.</summary>
    internal void RefreshSize()
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        if (w > 0 && h > 0 && !Raylib.IsWindowMinimized()) _size = new Vector2(w, h);
    }

    /// <summary>
    /// Borderless full screen at the monitor's own size (its video mode is never changed); leaving it gives the
    /// window back its size and place.
    /// </summary>
    public bool Fullscreen
    {
        get => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set { if (value != Fullscreen) Raylib.ToggleBorderlessWindowed(); }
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

    public IReadOnlyList<Key> PollKeys() => _keys.Poll();

    /// <summary>Just before the end of each frame.</summary>
    internal void BeforeEndOfFrame() => _keys.HoldLibraryCaptureKey();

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
