namespace Host.Audio.Synth;

/// <summary>
/// An instrument: oscillators summed, shaped by one envelope, an optional filter, and pitch movement
/// (a sweep from note-on, a glide from the track's previous note, vibrato).
/// </summary>
public sealed class PatchDefinition
{
    public OscillatorDefinition[] Osc { get; set; } = [new OscillatorDefinition()];
    public EnvelopeDefinition Env { get; set; } = new();
    public FilterDefinition? Filter { get; set; }
    public SweepDefinition? Sweep { get; set; }
    public VibratoDefinition? Vibrato { get; set; }

    /// <summary>Portamento time in seconds from the previous note of the same track.</summary>
    public float Glide { get; set; }

    public float Gain { get; set; } = 1f;

    internal void Validate()
    {
        if (Osc is not { Length: > 0 } || Osc.Contains(null))
            throw new AudioDefinitionException("an instrument needs at least one oscillator, and no empty ones");
        if (Env is null)
            throw new AudioDefinitionException("an instrument needs an envelope");
        if (Glide < 0)
            throw new AudioDefinitionException("glide must not be negative");
        foreach (var osc in Osc)
            osc.Validate();
        Env.Validate();
        Filter?.Validate();
        Sweep?.Validate();
        Vibrato?.Validate();
    }
}
