using Host.Audio;

namespace Host.Headless;

/// <summary>No window: the test sets the screen size and presses the pointer; sound goes to a silent device.</summary>
public sealed class HeadlessPlatform : IPlatform, IPointerInjector
{
    readonly List<PointerEvent> _events = new();
    readonly List<Key> _keys = new();
    Vector2 _size = new(1280, 720);
    Vector2 _pointer;

    public Vector2 ScreenSize => _size;
    public bool Fullscreen { get; set; }
    public List<string> OpenedUrls { get; } = new();

    /// <summary>Resizes the screen; a zero size (a minimised window) keeps the last valid one.</summary>
    public void Resize(int width, int height)
    {
        if (width > 0 && height > 0) _size = new Vector2(width, height);
    }

    public void PointerDown(Vector2 screen) { _pointer = screen; _events.Add(new PointerEvent(true, screen)); }
    public void PointerUp(Vector2 screen) { _pointer = screen; _events.Add(new PointerEvent(false, screen)); }
    public void PointerMove(Vector2 screen) => _pointer = screen;
    public void PressKey(Key key) => _keys.Add(key);

    public PointerPoll PollPointer()
    {
        var poll = new PointerPoll(_pointer, _events.ToArray());
        _events.Clear();
        return poll;
    }

    public IReadOnlyList<Key> PollKeys()
    {
        var k = _keys.ToArray();
        _keys.Clear();
        return k;
    }

    public IAudioOutput CreateAudioOutput() => new NullAudioOutput();
    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
