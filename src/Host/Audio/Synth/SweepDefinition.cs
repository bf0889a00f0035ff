namespace Host.Audio.Synth;

/// <summary>Pitch slide of <see cref="Semitones"/> (up if positive) spread evenly over <see cref="Time"/> seconds from note-on.</summary>
public sealed class SweepDefinition
{
    public float Semitones { get; set; }
    public float Time { get; set; } = 0.1f;

    internal double Offset(double t) => t >= Time ? Semitones : Semitones * t / Time;

    internal void Validate()
    {
        if (Time <= 0)
            throw new AudioDefinitionException($"sweep time must be positive (got {Time})");
    }
}
