namespace Host.Audio.Synth;

/// <summary>
/// A note ready to render: when it starts (seconds), its pitch (and the pitch it glides from), how long the key is
/// held, its loudness, its instrument and the seed of its noise.
/// </summary>
public readonly record struct ScheduledNote(
    double Start,
    double Frequency,
    double FromFrequency,
    double Hold,
    float Gain,
    PatchDefinition Patch,
    uint Seed)
{
    public double End => Start + Patch.Env.Length(Hold);
}
