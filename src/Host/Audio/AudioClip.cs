namespace Host.Audio;

/// <summary>
/// Mono sound at a fixed sample rate, addressed by a resource path, kept as 16-bit PCM (half the memory of float
/// samples, and what the sound device plays anyway). A clip asked for while the sounds are still being made starts
/// empty (playing it is silent) and is filled in once they are ready. A clip made on demand (a tune) is empty too
/// while nothing plays it: a voice started on it waits for its samples, and they are let go when it stops.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Full scale of a PCM sample: 1.0 in float terms.</summary>
    public const float FullScale = short.MaxValue;

    public AudioClip(string name, ReadOnlySpan<float> samples, int sampleRate) : this(name, ToPcm(samples), sampleRate) { }

    public AudioClip(string name, short[] pcm, int sampleRate)
    {
        Name = name;
        Pcm = pcm;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public short[] Pcm { get; private set; }
    public int SampleRate { get; private set; }
    public float Length => Pcm.Length / (float)SampleRate;

    /// <summary>
    /// True for a clip made when it is played and not known to fail: a voice on it while it is empty waits for its
    /// samples, silent and at its first sample, whether it loops or not. Read by the mixer on any thread.
    /// </summary>
    internal bool MadeOnDemand => _madeOnDemand;
    volatile bool _madeOnDemand;

    /// <summary>The samples as floats in -1..1 (a fresh copy), for checking what was made.</summary>
    public float[] ToFloats() => Array.ConvertAll(Pcm, s => s / FullScale);

    internal void FillFrom(AudioClip made)
    {
        SampleRate = made.SampleRate;
        Pcm = made.Pcm;
    }

    internal void MakeOnDemand() => _madeOnDemand = true;

    /// <summary>Empties a clip made on demand once no voice plays it; its samples can then be collected.</summary>
    internal void LetGo() => Pcm = Array.Empty<short>();

    /// <summary>Its making failed: from now on it is an ordinary empty clip, silent, and a one-shot on it ends at once.</summary>
    internal void GiveUp() => _madeOnDemand = false;

    static short[] ToPcm(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < pcm.Length; i++)
            pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * FullScale);
        return pcm;
    }
}
