namespace Host.Audio.Synth;

/// <summary>
/// Evens out loudness across the library: effects are scaled to the same peak, tunes and ambiences to a lower RMS
/// so they sit under the effects. Nothing is allowed above the effects' peak.
/// </summary>
public static class Loudness
{
    public const double EffectPeakDb = -3;
    public const double MusicRmsDb = -21;
    public const double AmbienceRmsDb = -24;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float s in samples)
            peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
            return 0;
        double sum = 0;
        foreach (float s in samples)
            sum += s * s;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    public static double ToDb(double amplitude) => 20 * Math.Log10(amplitude);

    public static double FromDb(double db) => Math.Pow(10, db / 20);

    /// <summary>Scales a rendered clip in place to the level of its kind. Silence stays silent.</summary>
    public static void Normalise(float[] samples, ClipKind kind)
    {
        float peak = Peak(samples);
        if (peak <= 0)
            return;
        double ceiling = FromDb(EffectPeakDb);
        double gain = ceiling / peak;
        if (kind != ClipKind.Effect)
        {
            double target = FromDb(kind == ClipKind.Music ? MusicRmsDb : AmbienceRmsDb);
            gain = Math.Min(gain, target / Rms(samples));
        }
        float g = (float)gain;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= g;
    }
}
