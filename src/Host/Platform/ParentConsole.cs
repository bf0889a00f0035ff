using System.Runtime.InteropServices;

namespace Host;

/// <summary>
/// A windowed Windows program has no console of its own, so what it writes (the usage, the version, the log's lines)
/// would go nowhere: started from a command prompt, it writes into that prompt's console instead. Elsewhere, and
/// wherever the output already goes to a file or a pipe, nothing changes.
/// </summary>
public static partial class ParentConsole
{
    const int ParentProcess = -1, StandardOutput = -11;

    public static void Attach()
    {
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardOutput) == IntPtr.Zero) AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial IntPtr GetStdHandle(int which);
}
