namespace Host.Audio;

/// <summary>
/// Mono PCM samples in -1..1 at a fixed sample rate, addressed by a resource path. A clip asked for while the
/// sounds are still being made starts empty (playing it is silent) and is filled in once they are ready.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public float[] Samples { get; private set; }
    public int SampleRate { get; private set; }
    public float Length => Samples.Length / (float)SampleRate;

    internal void FillFrom(AudioClip made)
    {
        SampleRate = made.SampleRate;
        Samples = made.Samples;
    }
}
