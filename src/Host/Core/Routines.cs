/*
 * Runs components' routines, written as enumerators, and delayed calls by method name. Starting a
 * routine steps it at once to its first wait; after that Tick, called from World.Step once
 * component updates are done, resumes it when its wait is over, then fires the delayed calls that
 * are due. Stopping a routine only marks it finished, and Tick drops marked ones after its pass,
 * so routine code may start or stop routines while the list is being walked.
 */
using System.Collections;

namespace Host;

/// <summary>Handle of a running routine.</summary>
public sealed class Coroutine
{
    internal readonly Component Owner;
    internal readonly string? Name;
    /// <summary>
    /// The enumerator being stepped is on top; when it ends, the one below goes on in the same
    /// frame.
    /// </summary>
    internal readonly Stack<IEnumerator> Stack = new();
    internal double WaitUntil;
    internal bool WaitRealtime;
    /// <summary>
    /// Keeps a routine to one step a frame; -1 matches no frame, as the count starts at 0.
    /// </summary>
    internal long LastStepFrame = -1;
    public bool Finished { get; internal set; }

    internal Coroutine(Component owner, string? name, IEnumerator routine)
    {
        Owner = owner; Name = name; Stack.Push(routine);
    }
}

/// <summary>Waits the given scaled seconds before the routine goes on.</summary>
public sealed class WaitForSeconds
{
    public float Seconds { get; }
    public WaitForSeconds(float seconds) => Seconds = seconds;
}

/// <summary>Waits the given real seconds (unaffected by the time scale).</summary>
public sealed class WaitForSecondsRealtime
{
    public float Seconds { get; }
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;
}

/// <summary>
/// The routine scheduler: a list of running enumerators, a wait time and a name each, one pass per frame.
/// A routine started during the pass runs at once up to its first yield and is not stepped again that frame.
/// </summary>
public sealed class RoutineScheduler
{
    readonly List<Coroutine> _running = new();
    readonly List<(Component owner, string method, double due)> _invokes = new();
    readonly World _world;

    internal RoutineScheduler(World world) => _world = world;

    public int Count => _running.Count;

    internal Coroutine? Start(Component owner, IEnumerator? routine, string? name)
    {
        if (routine == null || !owner.IsActive) return null;
        var co = new Coroutine(owner, name, routine);
        // Listed before its first step, so code run in that step can already find or stop it by
        // name.
        _running.Add(co);
        Step(co);
        return co;
    }

    internal void Stop(Component owner, string name)
    {
        foreach (var co in _running)
            if (co.Owner == owner && co.Name == name) co.Finished = true;
    }

    internal void StopAll(Component owner)
    {
        foreach (var co in _running) if (co.Owner == owner) co.Finished = true;
        _invokes.RemoveAll(i => i.owner == owner);
    }

    internal bool IsRunning(Component owner, string name) =>
        _running.Any(co => !co.Finished && co.Owner == owner && co.Name == name);

    /// <summary>
    /// Due times are in scaled seconds, and a negative delay counts as zero.
    /// </summary>
    internal void Invoke(Component owner, string method, float delay) =>
        _invokes.Add((owner, method, _world.Time.Now + Math.Max(0, delay)));

    internal void CancelInvoke(Component owner, string? method) =>
        _invokes.RemoveAll(i => i.owner == owner && (method == null || i.method == method));

    /// <summary>One pass: resume every routine whose wait is over, then fire due delayed calls.</summary>
    internal void Tick()
    {
        // Indexed because a step may add routines to the list, which would break a foreach.
        for (int i = 0; i < _running.Count; i++)
        {
            var co = _running[i];
            if (co.Finished || co.LastStepFrame == _world.Time.FrameCount) continue;
            // A routine whose owner is found inactive ends for good; activating the owner again
            // does not resume it.
            if (!co.Owner.IsActive) { co.Finished = true; continue; }
            double now = co.WaitRealtime ? _world.Time.RealNow : _world.Time.Now;
            if (now + 1e-9 < co.WaitUntil) continue;
            Step(co);
        }
        _running.RemoveAll(co => co.Finished);

        if (_invokes.Count == 0) return;
        // Due calls are taken off the list before any runs, so a called method may queue or cancel
        // others; one it queues with no delay waits for the next pass.
        var due = _invokes.Where(i => i.due <= _world.Time.Now + 1e-9).ToList();
        _invokes.RemoveAll(i => i.due <= _world.Time.Now + 1e-9);
        foreach (var (owner, method, _) in due)
            if (owner.IsActive && !owner.GameObject.Destroyed) MethodCaller.CallExpected(owner, method);
    }

    void Step(Coroutine co)
    {
        co.LastStepFrame = _world.Time.FrameCount;
        while (!co.Finished)
        {
            var top = co.Stack.Peek();
            if (!top.MoveNext())
            {
                co.Stack.Pop();
                if (co.Stack.Count == 0) { co.Finished = true; return; }
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    co.Stack.Push(nested);
                    continue;
                case WaitForSeconds w:
                    co.WaitRealtime = false; co.WaitUntil = _world.Time.Now + w.Seconds; return;
                case WaitForSecondsRealtime w:
                    co.WaitRealtime = true; co.WaitUntil = _world.Time.RealNow + w.Seconds; return;
                case Coroutine other:
                    // A routine already finished costs no frame: WaitFor ends on its first step
                    // and is popped.
                    co.Stack.Push(WaitFor(other)); continue;
                default:
                    // Any other value, null included, waits only for the next frame's pass, since
                    // a wait until 0 is already over.
                    co.WaitUntil = 0; return;
            }
        }
    }

    static IEnumerator WaitFor(Coroutine other)
    {
        while (other != null && !other.Finished) yield return null;
    }

    internal void Clear(Func<Component, bool> which)
    {
        foreach (var co in _running) if (which(co.Owner)) co.Finished = true;
        _invokes.RemoveAll(i => which(i.owner));
    }
}
