namespace Host.Audio.Synth;

/// <summary>
/// Pitch wobble of ±<see cref="Depth"/> semitones at <see cref="Rate"/> Hz. It fades in over <see cref="Delay"/>
/// seconds, and with a non-zero <see cref="Decay"/> (a time constant in seconds) it dies away, as in a spring's boing.
/// </summary>
public sealed class VibratoDefinition
{
    public float Rate { get; set; } = 5f;
    public float Depth { get; set; } = 0.2f;
    public float Delay { get; set; }
    public float Decay { get; set; }

    internal void Validate()
    {
        if (Rate <= 0 || Delay < 0 || Decay < 0)
            throw new AudioDefinitionException("vibrato rate must be positive, delay and decay not negative");
    }
}
