using System.Runtime.InteropServices;

namespace Host;

/// <summary>
/// Pictures and sounds pass through large native buffers (bitmaps on the raster threads, textures in a software GL
/// driver, the sounds' scratch while they are made).
/// On Linux the C library would keep such blocks for reuse once it has seen one freed, so memory only ever grew;
/// asked to map every block of a megabyte or more on its own, it gives each back as soon as it is freed.
/// </summary>
internal static class NativeHeap
{
    const int M_MMAP_THRESHOLD = -3;
    const int LargeBlockBytes = 1024 * 1024;

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int MallOpt(int param, int value);

    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { MallOpt(M_MMAP_THRESHOLD, LargeBlockBytes); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }
}
