using System.Runtime.InteropServices;

namespace Host;

/// <summary>
/// Runs a native call with the process's standard error sent to nowhere: sound libraries probing for a device
/// print dozens of lines there that mean nothing to a player (the game says once that it plays silently).
/// </summary>
public static partial class QuietStandardError
{
    const int StandardError = 2;
    const int WriteOnly = 1;

    public static void Run(Action call)
    {
        if (OperatingSystem.IsWindows()) { call(); return; }
        int saved = -1, sink = -1;
        try
        {
            saved = Dup(StandardError);
            sink = Open("/dev/null", WriteOnly);
            if (saved >= 0 && sink >= 0) _ = Dup2(sink, StandardError);
            call();
        }
        finally
        {
            // Nothing is left to do when giving the descriptors back fails: the game goes on either way.
            if (saved >= 0) { _ = Dup2(saved, StandardError); _ = Close(saved); }
            if (sink >= 0) _ = Close(sink);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")] private static partial int Dup(int fd);
    [LibraryImport("libc", EntryPoint = "dup2")] private static partial int Dup2(int from, int to);
    [LibraryImport("libc", EntryPoint = "close")] private static partial int Close(int fd);
    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)] private static partial int Open(string path, int flags);
}
