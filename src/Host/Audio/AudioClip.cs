namespace Host.Audio;

/// <summary>
/// Mono sound at a fixed sample rate, addressed by a resource path, kept as 16-bit PCM (half the memory of float
/// samples, and what the sound device plays anyway). A clip asked for while the sounds are still being made starts
/// empty (playing it is silent) and is filled in once they are ready.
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

    /// <summary>The samples as floats in -1..1 (a fresh copy), for checking what was made.</summary>
    public float[] ToFloats() => Array.ConvertAll(Pcm, s => s / FullScale);

    internal void FillFrom(AudioClip made)
    {
        SampleRate = made.SampleRate;
        Pcm = made.Pcm;
    }

    static short[] ToPcm(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < pcm.Length; i++)
            pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * FullScale);
        return pcm;
    }
}
