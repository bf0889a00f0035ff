namespace Host.Audio.Synth;

/// <summary>
/// A resonant filter on a voice. With <see cref="CutoffEnd"/> set, the cutoff glides exponentially from
/// <see cref="Cutoff"/> to it over <see cref="Time"/> seconds (or over the whole note when Time is 0).
/// </summary>
public sealed class FilterDefinition
{
    public FilterType Type { get; set; } = FilterType.LowPass;
    public float Cutoff { get; set; } = 2000f;
    public float? CutoffEnd { get; set; }
    public float Time { get; set; }
    public float Q { get; set; } = 0.707f;

    internal double CutoffAt(double t, double noteLength)
    {
        if (CutoffEnd is not { } end)
            return Cutoff;
        double span = Time > 0 ? Time : noteLength;
        double u = span > 0 ? Math.Min(t / span, 1) : 1;
        return Cutoff * Math.Pow(end / Cutoff, u);
    }

    internal void Validate()
    {
        if (Cutoff <= 0 || CutoffEnd <= 0 || Q <= 0 || Time < 0)
            throw new AudioDefinitionException("filter cutoff, cutoffEnd and q must be positive, time not negative");
    }
}
