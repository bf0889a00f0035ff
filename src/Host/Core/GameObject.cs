namespace Host;

/// <summary>A node of the scene: a transform, a tag, a render layer and its components.</summary>
public sealed class GameObject
{
    readonly List<Component> _components = new();
    bool _activeSelf = true;
    // Whether it is shown, kept until it is shown or hidden, destroyed or given another parent, or an object above
    // it is. One worked out from its parent has its parent known too, so forgetting stops at the first not known.
    bool _active, _activeKnown;
    bool _destroyed;

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public bool Destroyed
    {
        get => _destroyed;
        internal set { _destroyed = value; HierarchyChanged(); }
    }
    /// <summary>Objects kept across scene loads (the journey carrier, for one).</summary>
    public bool Persistent { get; internal set; }
    public World World { get; }

    public GameObject(string name, Transform? parent = null, World? world = null)
    {
        World = world ?? World.Current ?? throw new InvalidOperationException("no world is running");
        Name = name;
        Transform = new Transform(this);
        World.Register(this);
        if (parent != null) Transform.SetParent(parent, false);
    }

    public IReadOnlyList<Component> Components => _components;
    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy
    {
        get
        {
            if (!_activeKnown)
            {
                _active = _activeSelf && !_destroyed && (Transform.Parent == null || Transform.Parent.GameObject.ActiveInHierarchy);
                _activeKnown = true;
            }
            return _active;
        }
    }

    internal void HierarchyChanged()
    {
        if (!_activeKnown) return;
        _activeKnown = false;
        foreach (var child in Transform.Children) child.GameObject.HierarchyChanged();
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        bool was = ActiveInHierarchy;
        _activeSelf = value;
        HierarchyChanged();
        if (was && !ActiveInHierarchy) NotifyHidden(this);
    }

    static void NotifyHidden(GameObject go)
    {
        foreach (var c in go._components) c.OnHidden();
        foreach (var child in go.Transform.Children) if (child.GameObject._activeSelf) NotifyHidden(child.GameObject);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component c)
    {
        c.Attach(this);
        _components.Add(c);
        World.OnComponentAdded(c);
        c.RunAwake();
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components) if (c is T t) return t;
        return null;
    }

    public T? GetComponentInChildren<T>(bool includeHidden = false) where T : class
    {
        if (!includeHidden && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeHidden);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeHidden = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeHidden);
        return list;
    }

    static void Collect<T>(GameObject go, List<T> list, bool includeHidden) where T : class
    {
        if (!includeHidden && !go.ActiveInHierarchy) return;
        foreach (var c in go._components) if (c is T t) list.Add(t);
        foreach (var child in go.Transform.Children) Collect(child.GameObject, list, includeHidden);
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);
    internal void AddComponentSilently(Component c) => _components.Add(c);

    /// <summary>Calls the named method on every component that has one; a missing method does nothing.</summary>
    public void SendMessage(string method, object? arg = null)
    {
        MethodCaller.Call(this, method, arg);
    }

    /// <summary>Finds a descendant by name (a path with '/' walks down level by level).</summary>
    public GameObject? Find(string path) => Transform.Find(path)?.GameObject;

    public static GameObject? FindWithTag(string tag) => World.Running.FindWithTag(tag);
    public static List<GameObject> FindAllWithTag(string tag) => World.Running.FindAllWithTag(tag);
    public static GameObject? FindByName(string name) => World.Running.FindByName(name);

    public static void Destroy(GameObject? go) => go?.World.Destroy(go);
    public static void DontDestroyOnLoad(GameObject go) => go.Transform.Root.GameObject.Persistent = true;

    /// <summary>Copies a template object with its whole subtree and components.</summary>
    public static GameObject Instantiate(GameObject template, Transform? parent = null) => Cloner.Clone(template, parent);

    public override string ToString() => Name;
}
