using System.Text.Json;
using System.Text.Json.Nodes;

namespace Host;

/// <summary>
/// Progress on disk: int and string values in one small JSON file. Writes go to a temporary file that is
/// flushed and renamed over the old one, which is kept as a backup. A file that cannot be read is set aside
/// (never deleted) and the backup or empty defaults are used.
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = "progress.json";

    readonly Dictionary<string, object> _values = new();
    readonly string _path;
    readonly Log _log;
    bool _dirty;
    readonly object _writeLock = new();
    Task _pending = Task.CompletedTask;

    public KeyValueStore(string dataDir, Log log)
    {
        _log = log;
        if (dataDir == null) return;
        Directory.CreateDirectory(dataDir);
        _path = Path.Combine(dataDir, FileName);
        Load();
    }

    string BackupPath => _path + ".bak";

    void Load()
    {
        if (TryRead(_path, out var values)) { Take(values); return; }
        if (File.Exists(_path))
        {
            var aside = $"{_path}.corrupt-{DateTime.UtcNow:yyyyMMddHHmmss}";
            File.Move(_path, aside, true);
            _log.Warning($"Progress file could not be read; kept as {Path.GetFileName(aside)}");
        }
        if (TryRead(BackupPath, out values))
        {
            Take(values);
            _log.Warning("Progress restored from the backup");
            _dirty = true;
        }
    }

    void Take(Dictionary<string, object> values) { foreach (var kv in values) _values[kv.Key] = kv.Value; }

    static bool TryRead(string path, out Dictionary<string, object> values)
    {
        values = new Dictionary<string, object>();
        if (!File.Exists(path)) return false;
        try
        {
            if (JsonNode.Parse(File.ReadAllText(path)) is not JsonObject root) return false;
            foreach (var (key, node) in root)
            {
                if (node is not JsonValue v) return false;
                if (v.TryGetValue(out int i)) values[key] = i;
                else if (v.TryGetValue(out string s)) values[key] = s;
                else return false;
            }
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    public bool HasKey(string key) => _values.ContainsKey(key);
    public int GetInt(string key, int fallback = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : fallback;
    public string GetString(string key, string fallback = "") => _values.TryGetValue(key, out var v) && v is string s ? s : fallback;
    public void SetInt(string key, int value) { _values[key] = value; _dirty = true; }
    public void SetString(string key, string value) { _values[key] = value ?? ""; _dirty = true; }
    public void DeleteKey(string key) { if (_values.Remove(key)) _dirty = true; }

    /// <summary>End of a changed frame: the write happens off the frame loop, in order.</summary>
    internal void FlushIfDirty()
    {
        if (!_dirty || _path == null) return;
        var snapshot = Snapshot();
        lock (_writeLock) _pending = _pending.ContinueWith(_ => Write(snapshot), TaskScheduler.Default);
    }

    /// <summary>Writes the values now and waits for any earlier write.</summary>
    public void Flush()
    {
        Task pending;
        lock (_writeLock) pending = _pending;
        pending.Wait();
        if (_dirty && _path != null) Write(Snapshot());
    }

    string Snapshot()
    {
        _dirty = false;
        var root = new JsonObject();
        foreach (var (k, v) in _values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
            root[k] = v is int i ? JsonValue.Create(i) : JsonValue.Create((string)v);
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    void Write(string json)
    {
        var tmp = _path + ".tmp";
        try
        {
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var w = new StreamWriter(fs))
            {
                w.Write(json);
                w.Flush();
                fs.Flush(true);
            }
            if (File.Exists(_path)) File.Replace(tmp, _path, BackupPath, true);
            else File.Move(tmp, _path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _dirty = true;
            _log.Warning($"Progress could not be saved: {e.Message}");
        }
    }
}
