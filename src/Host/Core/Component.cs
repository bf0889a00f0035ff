using System.Collections;

namespace Host;

/// <summary>Behaviour attached to a game object. The frame loop calls Start once, then Update every frame while shown.</summary>
public abstract class Component
{
    /// <summary>The object this component is attached to: set when it is added, before any hook runs.</summary>
    public GameObject GameObject { get; private set; } = null!;
    public Transform Transform => GameObject.Transform;
    /// <summary>The run this component's object belongs to.</summary>
    public World World => GameObject.World;
    public bool Enabled { get; set; } = true;
    internal bool Started { get; set; }

    internal void Attach(GameObject go) => GameObject = go;

    /// <summary>True when the frame loop drives this component.</summary>
    public bool IsActive => Enabled && GameObject != null && GameObject.ActiveInHierarchy;

    protected virtual void Awake() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void OnDestroy() { }

    internal void RunAwake() => Awake();
    internal void RunStart() => Start();
    internal void RunUpdate() => Update();
    internal void RunDestroy() => OnDestroy();

    internal void OnHidden()
    {
        World.Routines.StopAll(this);
        OnHide();
    }

    /// <summary>Called when the object is hidden (its routines have already stopped).</summary>
    protected virtual void OnHide() { }

    public Coroutine? StartCoroutine(IEnumerator routine) => World.Routines.Start(this, routine, null);

    /// <summary>Starts the named method (returning IEnumerator) as a routine; it can be stopped by that name.</summary>
    public Coroutine? StartCoroutine(string method, object? arg = null)
    {
        var routine = MethodCaller.CallExpected(this, method, arg) as IEnumerator;
        return routine == null ? null : World.Routines.Start(this, routine, method);
    }

    public void StopCoroutine(string method) => World.Routines.Stop(this, method);
    public void StopCoroutine(Coroutine? routine) { if (routine != null) routine.Finished = true; }
    public void StopAllCoroutines() => World.Routines.StopAll(this);
    public bool IsRunning(string method) => World.Routines.IsRunning(this, method);

    /// <summary>Calls the named method after a delay in scaled seconds (a missing method is reported when it falls due).</summary>
    public void Invoke(string method, float delay) => World.Routines.Invoke(this, method, delay);
    public void CancelInvoke(string? method = null) => World.Routines.CancelInvoke(this, method);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public void SendMessage(string method, object? arg = null) => GameObject.SendMessage(method, arg);

    /// <summary>Shallow copy used when a template object is copied; references are remapped by the cloner.</summary>
    internal Component CloneShallow()
    {
        var c = (Component)MemberwiseClone();
        c.GameObject = null!; // the cloner attaches the copy to its new object
        c.Started = false;
        return c;
    }
}
