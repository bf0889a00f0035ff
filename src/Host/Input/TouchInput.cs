namespace Host;

/// <summary>A press or release of the primary pointer, in screen pixels (origin at the top left).</summary>
public readonly record struct PointerEvent(bool Down, Vector2 Position);

/// <summary>What the platform read from the pointer since the last frame.</summary>
public readonly record struct PointerPoll(Vector2 Position, IReadOnlyList<PointerEvent> Events)
{
    public static readonly PointerPoll None = new(Vector2.Zero, Array.Empty<PointerEvent>());
}

/// <summary>
/// The primary touch (mouse or touch screen). At most one change a frame: a touch never begins and ends in
/// the same frame, so a quick click begins in one frame and ends in the next.
/// </summary>
public sealed class TouchInput
{
    readonly Queue<PointerEvent> _pending = new();
    bool _began, _ended, _held;

    /// <summary>Set while an overlay owns the touch: the game then sees none.</summary>
    public bool Suppressed { get; set; }

    public bool Began => _began && !Suppressed;
    public bool Held => _held && !Suppressed;
    public bool Ended => _ended && !Suppressed;
    public Vector2 Position { get; private set; }

    /// <summary>The touch as it is, for the overlay that owns it.</summary>
    public bool RawBegan => _began;
    public bool RawEnded => _ended;
    public bool RawHeld => _held;

    internal void BeginFrame(PointerPoll poll)
    {
        _began = _ended = false;
        foreach (var e in poll.Events) _pending.Enqueue(e);
        Position = poll.Position;
        while (_pending.Count > 0)
        {
            var e = _pending.Peek();
            if (e.Down == _held) { _pending.Dequeue(); continue; } // a repeat of the current state
            _pending.Dequeue();
            _held = e.Down;
            _began = e.Down;
            _ended = !e.Down;
            Position = e.Position;
            break;
        }
        if (_pending.Count > 0) Position = _pending.Peek().Position;
        if (_pending.Count == 0 && _held) Position = poll.Position;
    }
}

/// <summary>Keys the game reacts to.</summary>
public enum Key { Escape, Enter, F11, F12, M, AltEnter, Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9 }

/// <summary>
/// Keys pressed since the last frame. A key counts at most once a frame: a second press of the same key that
/// came in the same frame waits for the next one, so no press is lost, however quick the taps.
/// </summary>
public sealed class KeyboardInput
{
    readonly HashSet<Key> _pressed = new();
    readonly List<Key> _waiting = new();
    public bool Pressed(Key key) => _pressed.Contains(key);
    /// <summary>Consumes a press so that only one handler acts on it.</summary>
    public bool Take(Key key) => _pressed.Remove(key);

    internal void BeginFrame(IEnumerable<Key> keys)
    {
        _pressed.Clear();
        _waiting.AddRange(keys);
        for (int i = 0; i < _waiting.Count;)
            if (_pressed.Add(_waiting[i])) _waiting.RemoveAt(i);
            else i++;
    }
}
