using System.Runtime.InteropServices;

namespace Host.Desktop;

/// <summary>
/// On Linux the window library crashes the whole process when it finds no X display, so the display is tried
/// first, the way the library would open it. The trial connection stays open until the window is up: an X server
/// that starts afresh when its last client leaves would otherwise be resetting just as the window connects.
/// </summary>
sealed partial class DisplayProbe : IDisposable
{
    IntPtr _display;

    public static DisplayProbe Connect()
    {
        if (!OperatingSystem.IsLinux()) return new DisplayProbe();
        IntPtr display;
        try { display = XOpenDisplay(null); }
        catch (DllNotFoundException) { display = IntPtr.Zero; }
        if (display == IntPtr.Zero) throw new WindowUnavailableException();
        return new DisplayProbe { _display = display };
    }

    public void Dispose()
    {
        if (_display != IntPtr.Zero) _ = XCloseDisplay(_display); // closing the probe's connection: nothing to do if it fails
        _display = IntPtr.Zero;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)] private static partial IntPtr XOpenDisplay(string? name);
    [LibraryImport("libX11.so.6")] private static partial int XCloseDisplay(IntPtr display);
}
