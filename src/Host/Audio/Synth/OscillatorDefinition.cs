namespace Host.Audio.Synth;

/// <summary>
/// One oscillator of a patch. Its frequency is the note frequency times <see cref="Ratio"/>, shifted by
/// <see cref="Detune"/> cents. A non-zero <see cref="FmIndex"/> phase-modulates it with a sine at
/// <see cref="FmRatio"/> times its own frequency; <see cref="FmDecay"/> (seconds) lets the index die away,
/// which is what makes bells and coins ring bright at the strike and mellow after.
/// </summary>
public sealed class OscillatorDefinition
{
    public Waveform Wave { get; set; } = Waveform.Sine;
    public float Ratio { get; set; } = 1f;
    public float Detune { get; set; }
    public float Gain { get; set; } = 1f;
    public float Duty { get; set; } = 0.5f;
    public float FmRatio { get; set; } = 1f;
    public float FmIndex { get; set; }
    public float FmDecay { get; set; }

    internal void Validate()
    {
        if (Ratio <= 0)
            throw new AudioDefinitionException($"oscillator ratio must be positive (got {Ratio})");
        if (Duty <= 0 || Duty >= 1)
            throw new AudioDefinitionException($"oscillator duty must lie strictly between 0 and 1 (got {Duty})");
        if (FmRatio <= 0 || FmIndex < 0 || FmDecay < 0)
            throw new AudioDefinitionException("oscillator fmRatio must be positive, fmIndex and fmDecay not negative");
    }
}
