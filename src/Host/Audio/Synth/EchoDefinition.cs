namespace Host.Audio.Synth;

/// <summary>A feedback delay over the whole clip: repeats every <see cref="Delay"/> seconds, each <see cref="Feedback"/> times the last.</summary>
public sealed class EchoDefinition
{
    public float Delay { get; set; } = 0.3f;
    public float Feedback { get; set; } = 0.3f;
    public float Mix { get; set; } = 0.3f;

    /// <summary>Seconds until the repeats have fallen below -60 dB.</summary>
    internal double TailSeconds => Delay * Math.Ceiling(Math.Log(0.001) / Math.Log(Feedback));

    internal void Validate()
    {
        if (Delay <= 0 || Feedback <= 0 || Feedback >= 0.95f || Mix < 0)
            throw new AudioDefinitionException("echo needs delay > 0, 0 < feedback < 0.95 and mix >= 0");
    }
}
