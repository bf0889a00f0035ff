namespace Host.Audio;

/// <summary>
/// A clip playing on a <see cref="Mixer"/>. The handle stays valid after the sound ends; it then simply reports
/// <see cref="IsPlaying"/> false. Any thread may change <see cref="Volume"/> or call <see cref="Stop"/>.
/// </summary>
public sealed class Voice
{
    private volatile float volume;
    private volatile bool stopRequested;
    private volatile bool finished;
    private long position;

    internal Voice(AudioClip clip, float volume, bool loop)
    {
        Clip = clip;
        Loop = loop;
        Volume = volume;
        AppliedVolume = Volume;
    }

    public AudioClip Clip { get; }
    public bool Loop { get; }

    /// <summary>Target volume (0..1 or more). Changes are slewed over a few milliseconds so they never click.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0 : Math.Max(0, value);
    }

    public bool IsPlaying => !stopRequested && !finished;

    /// <summary>Playback position in seconds from the clip's start (wrapped for a loop).</summary>
    public double Position => Interlocked.Read(ref position) / (double)Clip.SampleRate;

    /// <summary>Stops the sound; it fades out over a few milliseconds rather than cutting off.</summary>
    public void Stop() => stopRequested = true;

    // Mixer-side state, only touched under the mixer's lock.
    internal float AppliedVolume;
    internal bool StopRequested => stopRequested;
    internal long Frame => position;
    internal void SetFrame(long frame) => Interlocked.Exchange(ref position, frame);
    internal void Finish() => finished = true;
}
