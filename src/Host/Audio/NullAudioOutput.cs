namespace Host.Audio;

/// <summary>
/// Silence that still keeps time: each pump advances the mixer by the elapsed seconds, so sounds "play" for their
/// length and the game behaves the same with or without a device (and headless, under a fixed clock).
/// </summary>
public sealed class NullAudioOutput : IAudioOutput
{
    private Mixer? mixer;

    public bool Start(Mixer mixer)
    {
        this.mixer = mixer;
        return true;
    }

    public void Pump(double elapsedSeconds) => mixer?.Advance(elapsedSeconds);

    public void Stop() => mixer = null;
}
