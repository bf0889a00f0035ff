using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Host;

/// <summary>
/// Progress on disk: int and string values in one small JSON file. A save writes a new file under a fresh name,
/// copies the current file to the backup the same way, and only then renames each into place, so the file and
/// its backup are whole at every moment. A file that is not a small regular JSON file is set aside, never
/// followed or deleted, and the backup or empty defaults are used. A failed save is tried again after a growing
/// pause and each kind of failure is logged once.
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = "progress.json";
    /// <summary>Far beyond any real progress file; anything larger is not ours.</summary>
    public const long SizeLimit = 64 * 1024;
    const double FirstRetrySeconds = 1, LastRetrySeconds = 60;

    readonly Dictionary<string, object> _values = new();
    readonly string? _path;
    readonly bool _folderWritable;
    /// <summary>True when this run may write the file: the folder is held, so the file has a path.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(_path))]
    bool Writable => _folderWritable && _path != null;
    readonly Log _log;
    readonly HashSet<string> _failuresLogged = new();
    readonly object _writeLock = new();
    Task _pending = Task.CompletedTask;
    bool _dirty;
    double _retryAt, _retryPause;

    public KeyValueStore(DataFolder folder, Log log)
    {
        _log = log;
        if (folder.Path == null) return;
        _path = Path.Combine(folder.Path, FileName);
        _folderWritable = folder.Writable;
        Load(_path);
    }

    string BackupPath => _path + ".bak";

    /// <summary>True while the last save failed and the values are kept in memory only.</summary>
    public bool SaveFailing { get; private set; }

    void Load(string path)
    {
        bool current = TryRead(path, out var values), backup = TryRead(BackupPath, out var previous);
        if (!current) SetAsideIfPresent(path);
        if (!backup) SetAsideIfPresent(BackupPath);
        if (current) Take(values);
        else if (backup)
        {
            Take(previous);
            _log.Warning("Progress restored from the backup");
            _dirty = Writable;
        }
        if (Writable) SafeFile.RemoveLeftovers(path);
    }

    void SetAsideIfPresent(string path)
    {
        if (SafeFile.Inspect(path, SizeLimit) == FileKind.Missing) return;
        if (!Writable) { _log.Warning($"{Path.GetFileName(path)} could not be read; ignored"); return; }
        try { _log.Warning($"{Path.GetFileName(path)} could not be read; kept as {Path.GetFileName(SafeFile.SetAside(path, "corrupt"))}"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"{Path.GetFileName(path)} could not be read and cannot be moved aside ({e.Message}); ignored");
        }
    }

    void Take(Dictionary<string, object> values) { foreach (var kv in values) _values[kv.Key] = kv.Value; }

    static bool TryRead(string path, out Dictionary<string, object> values)
    {
        values = new Dictionary<string, object>();
        var text = SafeFile.ReadSmall(path, SizeLimit);
        if (text == null) return false;
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 4 });
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return false;
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                object? v = p.Value.ValueKind switch
                {
                    JsonValueKind.Number when p.Value.TryGetInt32(out int i) => i,
                    JsonValueKind.String => p.Value.GetString(),
                    _ => null,
                };
                // A key given twice is a damaged file, whichever copy would win.
                if (v == null || !values.TryAdd(p.Name, v)) return false;
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public bool HasKey(string key) => _values.ContainsKey(key);
    public int GetInt(string key, int fallback = 0) => TryGetInt(key, out int i) ? i : fallback;

    /// <summary>
    /// An int, or text that plainly is one (a whole decimal number, as a hand-edited file may hold it); false for
    /// a missing key or any other text.
    /// </summary>
    public bool TryGetInt(string key, out int value)
    {
        value = 0;
        if (!_values.TryGetValue(key, out var v)) return false;
        if (v is int i) { value = i; return true; }
        return int.TryParse((string)v, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture, out value);
    }
    public string GetString(string key, string fallback = "") => _values.TryGetValue(key, out var v) && v is string s ? s : fallback;
    public void SetInt(string key, int value) { _values[key] = value; _dirty = true; }
    public void SetString(string key, string value) { _values[key] = value ?? ""; _dirty = true; }
    public void DeleteKey(string key) { if (_values.Remove(key)) _dirty = true; }

    /// <summary>End of a changed frame: the write happens off the frame loop, in order; after a failure, not before the pause is over.</summary>
    internal void FlushIfDirty(double now)
    {
        if (!_dirty || !Writable || now < _retryAt) return;
        // Only the copy of the values is taken here; turning them into JSON is left to the writer too.
        var values = TakeValues();
        lock (_writeLock) _pending = _pending.ContinueWith(_ => Save(ToJson(values), now), TaskScheduler.Default);
    }

    /// <summary>
    /// Starts writing the values at once, off the frame loop and whatever pause a failed save left, and then calls
    /// <paramref name="done"/> on the writer: true once they are on disk, false when they stay in memory only.
    /// </summary>
    public void SaveThen(Action<bool> done)
    {
        if (!Writable) { done(false); return; }
        var values = TakeValues();
        lock (_writeLock)
            _pending = _pending.ContinueWith(_ =>
            {
                Save(ToJson(values), _retryAt);
                done(!SaveFailing);
            }, TaskScheduler.Default);
    }

    /// <summary>
    /// Keeps the values as they stand now in a file beside the progress under a dated name (written off the frame
    /// loop, before any later save), so that a value about to be replaced stays on disk. Returns the file's name,
    /// or null when nothing can be kept.
    /// </summary>
    public string? KeepCopy(string why)
    {
        if (!Writable) return null;
        var copy = $"{_path}.{why}-{DateTime.UtcNow:yyyyMMddHHmmssfff}";
        var values = _values.ToArray();
        lock (_writeLock)
            _pending = _pending.ContinueWith(_ =>
            {
                try { File.Move(WriteFresh(copy, ToJson(values)), copy); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    _log.Warning($"The progress could not be kept as {Path.GetFileName(copy)} ({e.Message})");
                }
            }, TaskScheduler.Default);
        return Path.GetFileName(copy);
    }

    /// <summary>The writes started so far, finished.</summary>
    internal void WaitForSaves()
    {
        Task pending;
        lock (_writeLock) pending = _pending;
        pending.Wait();
    }

    /// <summary>Writes the values now and waits for any earlier write.</summary>
    public void Flush()
    {
        WaitForSaves();
        if (_dirty && Writable) Save(ToJson(TakeValues()), _retryAt);
    }

    KeyValuePair<string, object>[] TakeValues()
    {
        _dirty = false;
        return _values.ToArray();
    }

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    static string ToJson(KeyValuePair<string, object>[] values)
    {
        var root = new JsonObject();
        foreach (var (k, v) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
            root[k] = v is int i ? JsonValue.Create(i) : JsonValue.Create((string)v);
        return root.ToJsonString(Indented);
    }

    void Save(string json, double now)
    {
        // Saves are only asked for while the folder is held, so the file has a path.
        var path = _path ?? throw new InvalidOperationException("progress has no file to be saved to");
        string? fresh = null;
        try
        {
            fresh = WriteFresh(path, json);
            KeepBackup(path);
            File.Move(fresh, path, overwrite: true);
            if (SaveFailing) _log.Info("Progress saved again");
            SaveFailing = false;
            _retryPause = 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (fresh != null) SafeFile.TryDelete(fresh);
            _dirty = true;
            SaveFailing = true;
            _retryPause = Math.Clamp(_retryPause * 2, FirstRetrySeconds, LastRetrySeconds);
            _retryAt = now + _retryPause;
            if (_failuresLogged.Add($"{e.GetType().Name}:{e.HResult}"))
                _log.Warning($"Progress could not be saved ({e.Message}); kept in memory and tried again later");
        }
    }

    /// <summary>The current file becomes the backup by a copy under a fresh name renamed over it: the old backup stays until then.</summary>
    void KeepBackup(string path)
    {
        var current = SafeFile.ReadSmall(path, SizeLimit);
        if (current != null) File.Move(WriteFresh(BackupPath, current), BackupPath, overwrite: true);
    }

    static string WriteFresh(string beside, string text)
    {
        string? fresh = null;
        try
        {
            using var fs = SafeFile.CreateFresh(beside, out fresh);
            fs.Write(System.Text.Encoding.UTF8.GetBytes(text));
            fs.Flush(true);
            return fresh;
        }
        catch when (fresh != null)
        {
            SafeFile.TryDelete(fresh);
            throw;
        }
    }
}
