namespace Host;

/// <summary>What a name in the data folder turned out to be, looked at without following links or opening it.</summary>
public enum FileKind { Missing, Regular, Link, Folder, Unreadable, TooLarge }

/// <summary>
/// File handling for the data folder that never follows a planted link into somebody else's file, never opens a
/// device or a pipe, and never reads more than a small file's worth.
/// </summary>
public static class SafeFile
{
    /// <summary>
    /// A regular file with content is the only kind read. A pipe or a device reports no length, so an empty name
    /// is left unopened: nothing useful is lost, since an empty progress file holds nothing either.
    /// </summary>
    public static FileKind Inspect(string path, long limit)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null) return FileKind.Link;
        if (Directory.Exists(path)) return FileKind.Folder;
        if (!info.Exists) return FileKind.Missing;
        if (info.Length == 0) return FileKind.Unreadable;
        return info.Length > limit ? FileKind.TooLarge : FileKind.Regular;
    }

    /// <summary>The text of a small regular file (UTF-8 unless a byte order mark says otherwise), or null when it is anything else or cannot be read.</summary>
    public static string? ReadSmall(string path, long limit)
    {
        if (Inspect(path, limit) != FileKind.Regular) return null;
        try
        {
            using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var bytes = new byte[limit + 1];
            int n = 0, got;
            while (n < bytes.Length && (got = fs.Read(bytes, n, bytes.Length - n)) > 0) n += got;
            if (n > limit) return null;
            // Saved again in a text editor, the file may begin with a byte order mark (of UTF-8 or UTF-16).
            using var reader = new StreamReader(new MemoryStream(bytes, 0, n), System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return reader.ReadToEnd();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A new file beside <paramref name="path"/> that did not exist before: a link planted under any name is never opened.</summary>
    public static FileStream CreateFresh(string path, out string freshPath)
    {
        freshPath = $"{path}.tmp-{Environment.ProcessId}-{Guid.NewGuid():N}";
        return new FileStream(freshPath, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>
    /// Removes the fresh files that writes of <paramref name="path"/> (or of a name beginning like it) left behind
    /// when they were cut short: the process was killed in the middle. Only the run holding the folder calls it.
    /// </summary>
    public static void RemoveLeftovers(string path)
    {
        try
        {
            var folder = System.IO.Path.GetDirectoryName(path);
            if (folder == null) return;
            foreach (var tmp in Directory.EnumerateFileSystemEntries(folder, System.IO.Path.GetFileName(path) + "*.tmp-*"))
                if (!Directory.Exists(tmp) || new FileInfo(tmp).LinkTarget != null) TryDelete(tmp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Renames whatever is at the path (a file, a link itself, a folder) to a dated name beside it.</summary>
    public static string SetAside(string path, string why)
    {
        var aside = $"{path}.{why}-{DateTime.UtcNow:yyyyMMddHHmmssfff}";
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget == null) Directory.Move(path, aside);
        else File.Move(path, aside);
        return aside;
    }

    /// <summary>Removes a file or a link (never what the link points to); false when it could not.</summary>
    public static bool TryDelete(string path)
    {
        try { File.Delete(path); return true; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}
