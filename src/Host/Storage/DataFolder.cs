namespace Host;

/// <summary>
/// The folder that holds progress, the log and screenshots, opened for one run. Whatever the folder is or
/// refuses, the run goes on: it then keeps its progress in memory and says why in one warning. One run at a time
/// holds the folder; a second one is told the folder is in use and saves nothing there.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LockName = "meadowline.lock";
    /// <summary>What a held lock answers: the lock cannot be had without waiting (Linux, macOS), or a sharing violation (Windows).</summary>
    const int WouldBlockLinux = 11, WouldBlockMac = 35, SharingViolation = unchecked((int)0x80070020);

    FileStream? _lock;

    /// <summary>The folder to read from, or null when there is none.</summary>
    public string? Path { get; private init; }
    /// <summary>True when this run holds the folder and may write there.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Path))]
    public bool Writable => _lock != null;
    /// <summary>Why progress stays in memory, or null.</summary>
    public string? Warning { get; private init; }

    public static DataFolder None { get; } = new();

    public static DataFolder Open(string? dir)
    {
        if (string.IsNullOrEmpty(dir)) return None;
        if (!System.IO.Path.IsPathFullyQualified(dir))
            return Refused(null, $"The data folder \"{dir}\" is not an absolute path");
        for (string? up = dir; !string.IsNullOrEmpty(up); up = System.IO.Path.GetDirectoryName(up))
            if (File.Exists(up)) return Refused(null, $"The data folder \"{dir}\" cannot be made: \"{up}\" is not a folder");
        try { Directory.CreateDirectory(dir); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return Refused(null, $"The data folder \"{dir}\" cannot be created ({e.Message})");
        }

        var lockPath = System.IO.Path.Combine(dir, LockName);
        try
        {
            if (SafeFile.Inspect(lockPath, long.MaxValue) is not (FileKind.Missing or FileKind.Regular or FileKind.Unreadable))
                SafeFile.SetAside(lockPath, "aside");
            var held = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            try { ProbeWriting(lockPath); }
            catch { held.Dispose(); throw; }
            return new DataFolder { Path = dir, _lock = held };
        }
        catch (UnauthorizedAccessException)
        {
            return Refused(dir, $"The data folder \"{dir}\" cannot be written");
        }
        catch (IOException e) when (e.HResult is WouldBlockLinux or WouldBlockMac or SharingViolation)
        {
            return Refused(dir, $"The data folder \"{dir}\" is in use by another copy of the game");
        }
        catch (IOException e)
        {
            return Refused(dir, $"The data folder \"{dir}\" cannot be written ({e.Message})");
        }
    }

    /// <summary>An immutable folder still lets an existing file be opened: only a new file shows that it takes no writes.</summary>
    static void ProbeWriting(string beside)
    {
        using (SafeFile.CreateFresh(beside, out var probe)) SafeFile.TryDelete(probe);
    }

    static DataFolder Refused(string? readable, string why) =>
        new() { Path = readable, Warning = why + "; progress is kept for this run only" };

    public void Dispose()
    {
        _lock?.Dispose();
        _lock = null;
    }
}
