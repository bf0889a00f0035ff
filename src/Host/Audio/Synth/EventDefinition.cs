namespace Host.Audio.Synth;

/// <summary>
/// A note placed at an absolute time, the building block of effects. It sounds <see cref="Repeat"/> times,
/// <see cref="Every"/> seconds apart, each repetition <see cref="StepSemitones"/> higher and
/// <see cref="StepGain"/> times as loud as the one before (footsteps, clacks, rising sparkles).
/// </summary>
public sealed class EventDefinition
{
    public float At { get; set; }

    /// <summary>Note name such as "A4"; ignored when <see cref="Freq"/> is set. Both unset means A4.</summary>
    public string? Note { get; set; }

    public float? Freq { get; set; }

    /// <summary>Seconds the key is held; the envelope's release follows.</summary>
    public float Hold { get; set; } = 0.1f;

    public string? Instrument { get; set; }
    public PatchDefinition? Patch { get; set; }
    public float Gain { get; set; } = 1f;
    public int Repeat { get; set; } = 1;
    public float Every { get; set; }
    public float StepSemitones { get; set; }
    public float StepGain { get; set; } = 1f;
}
