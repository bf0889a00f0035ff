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

    StreamWriter _file;
    readonly bool _echo;
    readonly List<string> _lines = new();
    readonly object _lock = new();

    public Log(string path, bool echo)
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
                return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            case FileKind.TooLarge:
                File.Move(path, path + ".old", overwrite: true);
                break;
            case FileKind.Missing:
                break;
            default:
                SafeFile.SetAside(path, "aside");
                break;
        }
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite);
    }

    /// <summary>Every line written in this run (tests and bug reports read them).</summary>
    public IReadOnlyList<string> Lines { get { lock (_lock) return _lines.ToArray(); } }

    public void Info(string message) => Write("INFO", message);
    public void Warning(string message) => Write("WARN", message);
    public void Error(string message) => Write("ERROR", message);
    public void Exception(Exception e) => Write("ERROR", "Unexpected exception: " + e);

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
                try { file.Dispose(); } catch (IOException) { }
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
