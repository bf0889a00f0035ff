namespace Host;

/// <summary>A platform that can be handed synthetic presses, moves and releases of the primary pointer (a demo, a test).</summary>
public interface IPointerInjector
{
    void PointerDown(Vector2 screen);
    void PointerUp(Vector2 screen);
    void PointerMove(Vector2 screen);
}

/// <summary>
/// A queue of synthetic pointer events, merged into what the real pointer reports. While a synthetic press is
/// down or its events wait to be read, the synthetic pointer is the pointer: its position is reported and the
/// real one's presses are dropped, so a real mouse cannot break a synthetic drag. Otherwise the real pointer
/// passes through unchanged.
/// </summary>
public sealed class InjectedPointer : IPointerInjector
{
    readonly List<PointerEvent> _events = new();
    Vector2 _position;
    bool _down, _moved;

    public void PointerDown(Vector2 screen) { _position = screen; _down = true; _events.Add(new PointerEvent(true, screen)); }
    public void PointerUp(Vector2 screen) { _position = screen; _down = false; _events.Add(new PointerEvent(false, screen)); }
    public void PointerMove(Vector2 screen) { _position = screen; _moved = true; }

    /// <summary>What the pointer reports this frame, the synthetic one taking the real one's place while it acts.</summary>
    public PointerPoll Merge(PointerPoll real)
    {
        if (_events.Count == 0 && !_down && !_moved) return real;
        var poll = new PointerPoll(_position, _events.ToArray());
        _events.Clear();
        _moved = false;
        return poll;
    }
}
