using System.Collections;

namespace Host;

/// <summary>
/// Scenes are registered builders. A load asked for during a frame takes effect before the next frame's
/// updates: every object not kept across loads is destroyed and the builder creates the new scene. A builder of
/// a large scene may yield between its parts: a window then builds one part a frame (drawing nothing meanwhile),
/// while a frame that finds a load pending builds it whole.
/// </summary>
public sealed class SceneManager
{
    readonly List<(string name, Func<IEnumerable> build)> _scenes = new();
    readonly World _world;
    int _pending = -1;
    IEnumerator? _building;

    public string? Current { get; private set; }
    public int CurrentIndex { get; private set; } = -1;
    public event Action<string>? Loaded;
    /// <summary>
    /// A new screen of the current scene is in place (shown behind an opaque fade, say): a window holds its first
    /// frames until the screen's pictures are there, as after a load.
    /// </summary>
    public event Action? NewScreen;

    public void NoteNewScreen() => NewScreen?.Invoke();
    /// <summary>True when a load asked for in the last frame is still to be done, or not done to its end.</summary>
    public bool LoadPending => _pending >= 0 || _building != null;

    internal SceneManager(World world) => _world = world;

    public void Register(string name, Action build) => Register(name, () => Whole(build));

    /// <summary>A builder in parts: each <c>yield return null</c> ends a part.</summary>
    public void Register(string name, Func<IEnumerable> build) => _scenes.Add((name, build));

    static IEnumerable Whole(Action build)
    {
        build();
        yield break;
    }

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
        while (BuildPart()) { }
    }

    /// <summary>Builds the next part of the scene asked for; true while parts remain.</summary>
    internal bool BuildPart()
    {
        if (_building == null)
        {
            if (_pending < 0) return false;
            // What the scene before saved (the medals of a ride, say) is on disk before the next one opens.
            _world.Store.WaitForSaves();
            CurrentIndex = _pending;
            _pending = -1;
            _world.ClearScene();
            Current = _scenes[CurrentIndex].name;
            _world.Log.Info($"Scene loaded: \"{Current}\"");
            _building = _scenes[CurrentIndex].build().GetEnumerator();
        }
        if (_building.MoveNext()) return true;
        _building = null;
        Loaded?.Invoke(_scenes[CurrentIndex].name);
        return false;
    }
}
