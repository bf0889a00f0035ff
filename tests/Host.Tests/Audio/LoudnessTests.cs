/*
 * Checks how Loudness.Normalise scales samples in place for each kind of clip. The tests build
 * sines whose ratio of peak to RMS is known, level them and measure the result in decibels.
 * Effects are set by their peak unless that would take the RMS over a ceiling; music and ambience
 * are set by RMS unless that would take the peak over the effects' peak. The last test goes
 * through a rendered definition instead, to show that its kind picks the rule.
 */
using Host.Audio.Synth;
using static Host.Tests.Audio.SynthTestKit;

namespace Host.Tests.Audio;

public class LoudnessTests
{
    /// <summary>
    /// Only the leading activeFraction of the samples sounds and the rest stays zero. That lowers
    /// the RMS but not the peak: a full sine has its RMS about 3 dB under its peak, one sounding
    /// for 0.02 of the time about 20 dB under.
    /// </summary>
    private static float[] Sine(double seconds, float amplitude, double activeFraction = 1)
    {
        var samples = new float[(int)(seconds * Rate)];
        int active = (int)(samples.Length * activeFraction);
        for (int i = 0; i < active; i++)
            samples[i] = amplitude * MathF.Sin(2 * MathF.PI * 440 * i / Rate);
        return samples;
    }

    // A short blip in a second of silence: sparse, so the peak decides, whatever level it was rendered at.
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.5f)]
    [InlineData(7f)]
    public void A_sparse_effect_peaks_at_minus_3_dBFS_whatever_its_rendered_level(float amplitude)
    {
        var samples = Sine(1, amplitude, activeFraction: 0.02);

        Loudness.Normalise(samples, ClipKind.Effect);

        Assert.Equal(Loudness.EffectPeakDb, Loudness.ToDb(Loudness.Peak(samples)), 2);
    }

    [Fact]
    public void A_dense_effect_is_held_to_the_rms_ceiling_so_a_hum_is_not_louder_than_a_click()
    {
        // A steady sine is dense enough for the ceiling to win, so its peak ends up under the
        // level a sparse effect would get.
        var samples = Sine(1, 0.3f);

        Loudness.Normalise(samples, ClipKind.Effect);

        Assert.Equal(Loudness.EffectRmsCeilingDb, Loudness.ToDb(Loudness.Rms(samples)), 2);
        Assert.True(Loudness.ToDb(Loudness.Peak(samples)) < Loudness.EffectPeakDb);
    }

    [Theory]
    [InlineData(ClipKind.Music, Loudness.MusicRmsDb)]
    [InlineData(ClipKind.Ambience, Loudness.AmbienceRmsDb)]
    public void Tunes_and_ambiences_are_levelled_by_rms_below_the_effects(ClipKind kind, double rmsDb)
    {
        // Starts from an RMS of about -29 dB (0.05 divided by the square root of 2).
        var samples = Sine(2, 0.05f);

        Loudness.Normalise(samples, kind);

        Assert.Equal(rmsDb, Loudness.ToDb(Loudness.Rms(samples)), 2);
        Assert.True(rmsDb < Loudness.EffectRmsCeilingDb);
    }

    [Fact]
    public void A_spiky_tune_is_never_raised_above_the_effects_peak()
    {
        // Two milliseconds of sine in two seconds, nearly one cycle, so the peak is reached while
        // the RMS lies some 33 dB under it. Raising it to the music's RMS would push the peak too
        // high, so the peak limit decides and the RMS stays short.
        var samples = Sine(2, 0.5f, activeFraction: 0.001);

        Loudness.Normalise(samples, ClipKind.Music);

        Assert.Equal(Loudness.EffectPeakDb, Loudness.ToDb(Loudness.Peak(samples)), 2);
        Assert.True(Loudness.ToDb(Loudness.Rms(samples)) < Loudness.MusicRmsDb);
    }

    [Fact]
    public void Silence_stays_silent()
    {
        // Peak and RMS are both zero here, so no gain can be worked out by dividing by them; a NaN
        // would fail the check below.
        var samples = new float[1000];

        Loudness.Normalise(samples, ClipKind.Music);

        Assert.All(samples, s => Assert.Equal(0f, s));
    }

    [Fact]
    public void The_kind_in_a_definition_chooses_the_levelling()
    {
        // A note held at full level for the whole second is dense, so as an effect it meets the
        // RMS ceiling and not the peak.
        const string body = """
            "loop": true, "length": 1, "events": [ { "hold": 1, "patch": { "env": { "a": 0.01, "s": 1, "r": 0.01 } } } ]
            """;

        var music = Render(Clip("\"kind\": \"music\", " + body));
        var effect = Render(Clip(body));

        Assert.Equal(Loudness.MusicRmsDb, Loudness.ToDb(Loudness.Rms(music.ToFloats())), 1);
        Assert.Equal(Loudness.EffectRmsCeilingDb, Loudness.ToDb(Loudness.Rms(effect.ToFloats())), 1);
    }
}
