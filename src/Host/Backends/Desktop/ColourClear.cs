using System.Runtime.InteropServices;
using Raylib_cs;

namespace Host.Desktop;

/// <summary>
/// Clears the window's colour alone. The drawing library clears the window's depth buffer with it, but pictures are
/// drawn in order and nothing tests depth: left as it is, that buffer costs a frame nothing, where clearing it is
/// another 8 MB to fill at 1920x1080 (half a millisecond under a software renderer). Where the system's GL library
/// cannot be found, both are cleared as before.
/// </summary>
static unsafe class ColourClear
{
    const uint ColorBufferBit = 0x4000;
    static readonly delegate* unmanaged<uint, void> GlClear = Find();

    public static void Clear(Raylib_cs.Color colour)
    {
        if (GlClear == null)
        {
            Raylib.ClearBackground(colour);
            return;
        }
        Rlgl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        GlClear(ColorBufferBit);
    }

    static delegate* unmanaged<uint, void> Find()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "glClear", out var clear)
            ? (delegate* unmanaged<uint, void>)clear
            : null;
    }
}
