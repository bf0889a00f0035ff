using System.Runtime.InteropServices;

namespace Host.Desktop;

/// <summary>
/// On Linux the window library crashes the whole process when it finds no X display, so the display is tried
/// first, the way the library would open it.
/// </summary>
static partial class DisplayProbe
{
    public static bool Reachable()
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            var display = XOpenDisplay(null);
            if (display == IntPtr.Zero) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)] private static partial IntPtr XOpenDisplay(string name);
    [LibraryImport("libX11.so.6")] private static partial int XCloseDisplay(IntPtr display);
}
