using System.Runtime.InteropServices;

namespace Host;

/// <summary>
/// Pictures and sounds pass through large native buffers (bitmaps on the raster threads, textures in a software GL
/// driver, the sounds' scratch while they are made). On Linux the C library keeps freed memory for reuse: asked to
/// map every block of a megabyte or more on its own, it gives each back as soon as it is freed, and after a burst of
/// smaller blocks (a scene's pictures, the sounds) it is asked to give back what is left free. Up to a few megabytes
/// free at the top of a heap are kept between those asks: the GL driver takes and frees a megabyte or two of small
/// blocks every frame, and giving them back each time (the library's own threshold, once the one above is set, is
/// 128 KB) costs a frame up to a millisecond of system calls, fresh pages and cross-processor flushes.
/// </summary>
internal static class NativeHeap
{
    const int M_TRIM_THRESHOLD = -1, M_MMAP_THRESHOLD = -3;
    const int LargeBlockBytes = 1024 * 1024;
    const int KeptAtTopBytes = 4 * 1024 * 1024;

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int MallOpt(int param, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int MallocTrim(nuint pad);

    const int MADV_DONTNEED = 4;

    [DllImport("libc", EntryPoint = "madvise")]
    static extern int MAdvise(nint start, nuint length, int advice);

    /// <summary>Sets the C library's heap up as above, as early as possible (blocks taken before keep their place); calling it again changes nothing.</summary>
    public static void Configure()
    {
        Call(() => MallOpt(M_MMAP_THRESHOLD, LargeBlockBytes));
        Call(() => MallOpt(M_TRIM_THRESHOLD, KeptAtTopBytes));
    }

    /// <summary>Gives the free memory of every heap back to the system (a millisecond or so; call it off the frame loop).</summary>
    public static void GiveBackFree() => Call(() => MallocTrim(0));

    /// <summary>
    /// Gives back the whole pages inside a block's bytes that will not be read again (the rows of a bitmap already
    /// in its texture): the system takes them at once, and they read as zeros should anyone look. Bytes on the pages
    /// at either end, which may hold other data, are left as they are.
    /// </summary>
    public static void GiveBackPages(nint start, long length)
    {
        long page = Environment.SystemPageSize;
        long first = (start + page - 1) / page * page, end = (start + length) / page * page;
        if (end > first) Call(() => MAdvise((nint)first, (nuint)(end - first), MADV_DONTNEED));
    }

    static void Call(Func<int> libc)
    {
        if (!OperatingSystem.IsLinux()) return;
        try { libc(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }
}
