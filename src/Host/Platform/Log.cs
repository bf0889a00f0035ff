using System.Globalization;

namespace Host;

/// <summary>
/// The run's log: every line to the console and to a file in the data folder. The file is added to, never cut
/// short; it is opened without following a planted link, and one grown past a sane size starts afresh with the
/// old lines kept beside it.
/// </summary>
public sealed class Log : IDisposable
{
    public const long SizeLimit = 1024 * 1024;

    StreamWriter? _file;
    readonly bool _echo;
    readonly List<string> _lines = new();
    readonly object _lock = new();

    public Log(string? path, bool echo)
    {
        _echo = echo;
        if (path == null) return;
        try
        {
            _file = new StreamWriter(OpenForAppending(path)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Log file unavailable: {e.Message}");
        }
    }

    static FileStream OpenForAppending(string path)
    {
        switch (SafeFile.Inspect(path, SizeLimit))
        {
            case FileKind.Regular:
                return Append(path);
            case FileKind.TooLarge:
                if (!MoveToOld(path)) return Append(path);
                break;
            case FileKind.Missing:
                break;
            case FileKind.Unreadable when OpenEmpty(path) is FileStream empty:
                return empty;
            default:
                SafeFile.SetAside(path, "aside");
                break;
        }
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite);
    }

    static FileStream Append(string path) => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);

    /// <summary>
    /// The old lines go to "NAME.old", or beside it under a dated name when that name is taken by something that
    /// cannot be replaced (a folder); false when they cannot be moved at all, and the log is added to instead.
    /// </summary>
    static bool MoveToOld(string path)
    {
        try { File.Move(path, path + ".old", overwrite: true); return true; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        try { SafeFile.SetAside(path, "old"); return true; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    /// <summary>
    /// A log of no bytes (a run killed before its first line) is used as it is. A pipe or a device shows no length
    /// either: opened for reading and writing, a pipe does not wait for a reader, and neither can seek.
    /// </summary>
    static FileStream? OpenEmpty(string path)
    {
        FileStream? fs = null;
        try
        {
            fs = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            if (fs.CanSeek && fs.Length == 0) return fs;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        fs?.Dispose();
        return null;
    }

    /// <summary>Every line written in this run (tests and bug reports read them).</summary>
    public IReadOnlyList<string> Lines { get { lock (_lock) return _lines.ToArray(); } }

    public void Info(string message) => Write("INFO", OneLine(message));
    public void Warning(string message) => Write("WARN", OneLine(message));
    public void Error(string message) => Write("ERROR", OneLine(message));
    /// <summary>An exception with its stack trace, which alone goes on over several lines.</summary>
    public void Exception(Exception e, string what = "Unexpected exception") => Write("ERROR", $"{what}: {e}");

    /// <summary>
    /// A message kept to one line, whatever it names: a line break or another control character (in a folder's
    /// name, say) is written as an escape such as \n.
    /// </summary>
    public static string OneLine(string message)
    {
        if (!message.Any(BreaksLine)) return message;
        var sb = new System.Text.StringBuilder(message.Length + 8);
        foreach (char c in message)
            sb.Append(c switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\t",
                _ when BreaksLine(c) => $"\\u{(int)c:x4}",
                _ => c.ToString(),
            });
        return sb.ToString();
    }

    static bool BreaksLine(char c) => (char.IsControl(c) && c != '\t') || c is '\u2028' or '\u2029';

    void Write(string level, string message)
    {
        var line = $"{DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level} {message}";
        lock (_lock)
        {
            _lines.Add(message);
            try { _file?.WriteLine(line); }
            catch (IOException e)
            {
                // A full disk, say: the game goes on and the lines still reach the console.
                Console.Error.WriteLine($"Log file stopped: {e.Message}");
                var file = _file;
                _file = null;
                try { file?.Dispose(); } catch (IOException) { }
            }
        }
        if (_echo) Console.WriteLine(line);
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}

/// <summary>Short static access to the running world's log.</summary>
public static class Debug
{
    public static void Log(string message) => World.Current?.Log.Info(message);
    public static void LogWarning(string message) => World.Current?.Log.Warning(message);
    public static void LogError(string message) => World.Current?.Log.Error(message);
}
