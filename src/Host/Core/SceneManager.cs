namespace Host;

/// <summary>
/// Scenes are registered builders. A load asked for during a frame takes effect before the next frame's
/// updates: every object not kept across loads is destroyed and the builder creates the new scene.
/// </summary>
public sealed class SceneManager
{
    readonly List<(string name, Action build)> _scenes = new();
    readonly World _world;
    int _pending = -1;

    public string Current { get; private set; }
    public int CurrentIndex { get; private set; } = -1;
    public event Action<string> Loaded;
    /// <summary>True when a load asked for in the last frame is still to be done.</summary>
    public bool LoadPending => _pending >= 0;

    internal SceneManager(World world) => _world = world;

    public void Register(string name, Action build) => _scenes.Add((name, build));

    public int IndexOf(string name) => _scenes.FindIndex(s => s.name == name);

    public void Load(string name)
    {
        int i = IndexOf(name);
        if (i < 0) { _world.Log.Error($"No scene \"{name}\""); return; }
        _pending = i;
    }

    public void Load(int index)
    {
        if (index < 0 || index >= _scenes.Count) { _world.Log.Error($"No scene with index {index}"); return; }
        _pending = index;
    }

    /// <summary>Loads at once (start-up and tests); in a frame use <see cref="Load(string)"/>.</summary>
    public void LoadNow(string name) { Load(name); ApplyPending(); }

    internal void ApplyPending()
    {
        if (_pending < 0) return;
        var (name, build) = _scenes[_pending];
        CurrentIndex = _pending;
        _pending = -1;
        _world.ClearScene();
        Current = name;
        _world.Log.Info($"Scene loaded: \"{name}\"");
        build();
        Loaded?.Invoke(name);
    }
}
