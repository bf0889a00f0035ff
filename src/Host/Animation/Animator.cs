namespace Host;

/// <summary>
/// A state machine driven by named triggers. A set trigger stays set until a transition uses it or it is cleared.
/// Components read <see cref="State"/> (and how long it has lasted) to move their parts.
/// </summary>
public sealed class Animator : Component
{
    readonly List<(string from, string trigger, string to)> _transitions = new();
    readonly HashSet<string> _set = new();

    public string State { get; private set; } = "idle";
    public float StateTime { get; private set; }
    public event Action<string>? StateChanged;

    /// <summary>Adds a transition; "*" as the source state means any state.</summary>
    public Animator On(string from, string trigger, string to) { _transitions.Add((from, trigger, to)); return this; }

    public Animator StartIn(string state) { State = state; StateTime = 0; return this; }

    public void SetTrigger(string trigger) { _set.Add(trigger); Resolve(); }
    public void ResetTrigger(string trigger) => _set.Remove(trigger);
    public bool IsSet(string trigger) => _set.Contains(trigger);

    void Resolve()
    {
        foreach (var (from, trigger, to) in _transitions)
        {
            if ((from != "*" && from != State) || !_set.Contains(trigger)) continue;
            _set.Remove(trigger);
            State = to;
            StateTime = 0;
            StateChanged?.Invoke(to);
            return;
        }
    }

    protected override void Update() => StateTime += Time.DeltaTime;
}
