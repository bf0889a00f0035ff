using Host.Audio;

using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Host;

/// <summary>
/// One run of the program: the objects, the clocks, input, physics, scenes, storage and device services.
/// The frame: read input, physics, each active component's update, routines and delayed calls, then draw.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic] static World? _current;
    public static World? Current => _current;
    /// <summary>The world running on this thread; asked for with none running, a fault.</summary>
    internal static World Running => _current ?? throw new InvalidOperationException("no world is running");

    readonly List<GameObject> _objects = new();
    readonly List<Component> _components = new();
    // Every kind of component asked for by FindComponents, with those of that kind in the order of _components:
    // the frame asks for cameras, renderers and bodies every frame, and most components are none of these.
    readonly Dictionary<Type, List<Component>> _byKind = new();
    /// <summary>
    /// Reused each frame to walk the components while updates add or destroy some.
    /// </summary>
    readonly List<Component> _frameSnapshot = new();
    readonly List<Action> _queued = new();
    readonly object _queueLock = new();

    public FrameTime Time { get; } = new();
    public RoutineScheduler Routines { get; }
    public TouchInput Touch { get; } = new();
    public KeyboardInput Keys { get; } = new();
    public SceneManager Scenes { get; }
    public PhysicsWorld Physics { get; }
    public Device Device { get; }
    public Log Log { get; }
    public DataFolder Folder { get; }
    public KeyValueStore Store { get; }
    public AudioSystem Audio { get; }
    public SpriteLibrary Sprites { get; }
    public IPlatform Platform { get; }
    public Random Random { get; }
    public bool QuitRequested { get; private set; }
    /// <summary>See <see cref="WorldOptions.StrictNames"/>; in such a run that error also leaves the frame.</summary>
    public bool StrictNames { get; }
    public IReadOnlyList<GameObject> Objects => _objects;

    public World(IPlatform platform, WorldOptions options)
    {
        Platform = platform;
        _current = this;
        StrictNames = options.StrictNames;
        Random = options.Seed is int seed ? new Random(seed) : new Random();
        Folder = options.Folder ?? DataFolder.Open(options.DataDir);
        Log = options.Log ?? new Log(Folder.Writable && options.LogName != null ? Path.Combine(Folder.Path, options.LogName) : null, options.EchoLogToConsole);
        if (Folder.Warning != null) Log.Warning(Folder.Warning);
        Routines = new RoutineScheduler(this);
        Scenes = new SceneManager(this);
        Physics = new PhysicsWorld(this);
        Device = new Device(this, platform, options);
        Store = options.Store ?? new KeyValueStore(Folder, Log);
        Audio = new AudioSystem(options.Clips, Log, platform.CreateAudioOutput(), options.Muted);
        Sprites = options.Sprites ?? new SpriteLibrary(null);
        ResetClassState(options.ResetAssemblies);
    }

    // An assembly's reset methods, found once: a run starts many worlds in turn (the tests do).
    static readonly ConcurrentDictionary<Assembly, MethodInfo[]> _resets = new();

    static void ResetClassState(IEnumerable<Assembly>? assemblies)
    {
        foreach (var asm in assemblies ?? Array.Empty<Assembly>())
            foreach (var m in _resets.GetOrAdd(asm, ResetMethods)) m.Invoke(null, null);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Trimming.KeptWhole)]
    static MethodInfo[] ResetMethods(Assembly asm) =>
        asm.GetTypes()
           .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
           .Where(m => m.GetCustomAttribute<RunResetAttribute>() != null)
           .ToArray();

    /// <summary>Makes this world the current one on the calling thread (tests may hold several in turn).</summary>
    public void MakeCurrent() => _current = this;

    internal void Register(GameObject go) => _objects.Add(go);
    internal void OnComponentAdded(Component c)
    {
        _components.Add(c);
        // Only kinds already asked for have a list. Appending to both keeps each list in the order
        // of _components.
        foreach (var (kind, list) in _byKind) if (kind.IsInstanceOfType(c)) list.Add(c);
        if (c is Collider col) Physics.Add(col);
    }

    public void Destroy(GameObject go)
    {
        if (go == null || go.Destroyed) return;
        // Children go first, each with its own subtree. The copy is needed because a destroyed
        // child detaches itself from this list.
        foreach (var child in go.Transform.Children.ToArray()) Destroy(child.GameObject);
        foreach (var c in go.Components)
        {
            Routines.StopAll(c);
            // A component that throws is logged, and the rest of the object is still taken down.
            try { c.RunDestroy(); } catch (Exception e) { Log.Exception(e); }
            _components.Remove(c);
            foreach (var (kind, list) in _byKind) if (kind.IsInstanceOfType(c)) list.Remove(c);
            if (c is Collider col) Physics.Remove(col);
        }
        go.Destroyed = true;
        go.Transform.DetachFromParent();
        _objects.Remove(go);
    }

    public GameObject? FindWithTag(string tag) => _objects.FirstOrDefault(o => o.Tag == tag && o.ActiveInHierarchy);
    public List<GameObject> FindAllWithTag(string tag) => _objects.Where(o => o.Tag == tag && o.ActiveInHierarchy).ToList();
    public GameObject? FindByName(string name) => _objects.FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy)
                                                ?? _objects.FirstOrDefault(o => o.Name == name);
    public IEnumerable<T> FindComponents<T>() where T : class => OfKind(typeof(T)).Where(c => c.IsActive).Select(c => (T)(object)c);

    List<Component> OfKind(Type kind)
    {
        // The first request for a kind scans all components; later ones reuse the list, which
        // OnComponentAdded and Destroy keep up to date.
        if (!_byKind.TryGetValue(kind, out var list))
            _byKind[kind] = list = _components.Where(kind.IsInstanceOfType).ToList();
        return list;
    }

    /// <summary>Queues work from another thread (an overlay's answer, a finished load) for the next frame.</summary>
    public void Post(Action action) { lock (_queueLock) _queued.Add(action); }

    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame of the given real length.</summary>
    public void Step(double realSeconds)
    {
        _current = this;
        Time.Advance(realSeconds);
        Scenes.ApplyPending();
        RunQueued();
        Touch.BeginFrame(Platform.PollPointer());
        Keys.BeginFrame(Platform.PollKeys());
        Physics.Step(Time.DeltaTime);

        _frameSnapshot.Clear();
        _frameSnapshot.AddRange(_components);
        foreach (var c in _frameSnapshot)
        {
            if (!c.IsActive || c.GameObject.Destroyed) continue;
            try
            {
                if (!c.Started) { c.Started = true; c.RunStart(); }
                if (c.IsActive) c.RunUpdate();
            }
            catch (Exception e) when (!StopsTheRun(e)) { Log.Exception(e); }
        }
        try { Routines.Tick(); } catch (Exception e) when (!StopsTheRun(e)) { Log.Exception(e); }
        Audio.Tick(realSeconds);
        Store.FlushIfDirty(Time.RealNow);
    }

    /// <summary>A frame logs what a component throws and goes on, except a name that resolves to nothing in a strict run.</summary>
    bool StopsTheRun(Exception e) => StrictNames && e is MissingMethodException;

    void RunQueued()
    {
        Action[] work;
        // Taken out under the lock but run outside it, so other threads can post meanwhile. Work
        // posted by these actions waits for the next frame.
        lock (_queueLock) { if (_queued.Count == 0) return; work = _queued.ToArray(); _queued.Clear(); }
        foreach (var a in work) { try { a(); } catch (Exception e) { Log.Exception(e); } }
    }

    /// <summary>Every active camera, ordered by depth, with what it sees.</summary>
    public RenderFrame BuildFrame(Vector2 screen)
    {
        var frame = new RenderFrame(screen);
        // The sort is stable, so cameras of equal depth keep the order in which they were added.
        var cameras = FindComponents<Camera>().OrderBy(c => c.Depth).ToList();
        var renderers = FindComponents<Renderer>().ToList();
        // Once per renderer and frame, however many cameras see it; AfterFrame likewise follows
        // the last pass.
        foreach (var r in renderers) r.BeginFrame();
        foreach (var cam in cameras)
        {
            var pass = frame.AddPass(cam);
            foreach (var r in renderers)
                if ((cam.CullingMask & (1 << r.GameObject.Layer)) != 0) r.Submit(pass);
            pass.Sort();
        }
        foreach (var r in renderers) r.AfterFrame();
        return frame;
    }

    internal void ClearScene()
    {
        // Only roots are picked, since Destroy takes their subtrees along, so a persistent root
        // keeps everything below it. The list is copied because Destroy removes from _objects.
        foreach (var go in _objects.Where(o => o.Transform.Parent == null && !o.Persistent).ToList()) Destroy(go);
    }

    public void Dispose()
    {
        // The store is written out first, while the log and the folder it was given are still
        // open; the folder closes last.
        Store.Flush();
        Audio.Dispose();
        Log.Dispose();
        Folder.Dispose();
        // Another world may have become current since, and it must stay so.
        if (_current == this) _current = null;
    }
}
