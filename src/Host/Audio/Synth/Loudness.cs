namespace Host.Audio.Synth;

/// <summary>
/// Evens out loudness across the library. Effects are scaled to one peak, and a long, dense effect (a hum, a motor)
/// is held down further to an RMS ceiling so it does not sound louder than a click. Tunes and ambiences are scaled
/// to a lower RMS so they sit under the effects. Nothing goes above the effects' peak.
/// </summary>
public static class Loudness
{
    public const double EffectPeakDb = -3;
    public const double EffectRmsCeilingDb = -14;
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
    public static void Normalise(Span<float> samples, ClipKind kind)
    {
        float peak = Peak(samples);
        if (peak <= 0)
            return;
        double rmsTarget = kind switch
        {
            ClipKind.Music => MusicRmsDb,
            ClipKind.Ambience => AmbienceRmsDb,
            _ => EffectRmsCeilingDb,
        };
        double gain = Math.Min(FromDb(EffectPeakDb) / peak, FromDb(rmsTarget) / Rms(samples));
        float g = (float)gain;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= g;
    }
}
