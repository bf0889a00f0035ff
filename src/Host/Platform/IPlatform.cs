using Host.Audio;

namespace Host;

/// <summary>What a backend (a real window or the headless test host) gives the world.</summary>
public interface IPlatform
{
    /// <summary>Drawable size in pixels; never zero (a minimised window keeps its last valid size).</summary>
    Vector2 ScreenSize { get; }
    PointerPoll PollPointer();
    IReadOnlyList<Key> PollKeys();
    IAudioOutput CreateAudioOutput();
    void OpenUrl(string url);
    bool Fullscreen { get; set; }
}
