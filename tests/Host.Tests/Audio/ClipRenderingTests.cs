/*
 * Renders short JSON clips and measures the samples: lengths, note onsets, frequencies, peaks and
 * exact equality between renderings. Score and Render from SynthTestKit turn a definition into a
 * score or a finished clip, and the measuring helpers come from there too. PlainRender is a simple
 * single-threaded renderer that serves as the reference for the parallel one. Times in the checks
 * are in seconds and follow from the tempo, hold and envelope values in each definition.
 */
using Host.Audio;
using Host.Audio.Synth;
using static Host.Tests.Audio.SynthTestKit;

namespace Host.Tests.Audio;

public class ClipRenderingTests
{
    /// <summary>
    /// A fragment of JSON properties without outer braces; tests add more after it, starting with a
    /// comma. It combines noise, frequency modulation, a moving filter and vibrato, so a difference
    /// in seed or carried state would show in the samples.
    /// </summary>
    private const string NoisyInstruments = """
        "instruments": {
          "hiss": { "osc": [{ "wave": "noise" }, { "wave": "saw", "fmRatio": 1.5, "fmIndex": 2, "fmDecay": 0.1 }],
                    "filter": { "type": "bandPass", "cutoff": 500, "cutoffEnd": 3000, "q": 2 },
                    "vibrato": { "rate": 6, "depth": 0.5 }, "env": { "a": 0.01, "d": 0.1, "s": 0.5, "r": 0.2 } } }
        """;

    [Fact]
    public void Rendering_is_the_same_every_time_and_whichever_threads_do_it()
    {
        // Long enough that the parallel renderer cuts it into several parts.
        string json = Clip(NoisyInstruments + """, "tempo": 60, "tracks": [ { "instrument": "hiss", "notes": ["(C4 E4+G4 R:0.5)x30"] } ]""");
        var score = Score(json);
        var alone = ClipRenderer.Render(score, Rate);

        var together = ClipRenderer.RenderAll(Enumerable.Repeat(score, 12).ToArray(), Rate);

        Assert.All(together, clip => Assert.Equal(alone.Pcm, clip.Pcm));
        // The text is parsed again here, so the result depends on the definition and not on the
        // score object used before.
        Assert.Equal(alone.Pcm, ClipRenderer.Render(Score(json), Rate).Pcm);
    }

    // Long, overlapping notes, so that each sample of the tune lies under several render parts, and the last
    // ones ring on past the end of the tune.
    private const string OverlappingTune = NoisyInstruments + """
        , "tempo": 240,
          "tracks": [ { "instrument": "hiss", "notes": ["(C4 E4+G4 R:0.5)x16"] },
                      { "patch": { "osc": [{ "wave": "square", "duty": 0.3 }], "env": { "a": 0.01, "d": 0.3, "s": 0.4, "r": 3 } },
                        "notes": ["(C3:2 G2:3)x4"] } ]
        """;

    [Theory]
    [InlineData("")]
    [InlineData(""", "loop": true""")]
    [InlineData(""", "echo": { "delay": 0.3, "feedback": 0.5, "mix": 0.4 }""")]
    [InlineData(""", "loop": true, "echo": { "delay": 0.3, "feedback": 0.5, "mix": 0.4 }""")]
    public void Rendering_in_parallel_parts_gives_the_plain_note_by_note_sum(string shape)
    {
        // The four shapes cover the plain tune, the loop, the echo, and both together, where the
        // echo also has to wrap round.
        var score = Score(Clip(OverlappingTune + shape));

        var alone = ClipRenderer.Render(score, Rate);
        var together = ClipRenderer.RenderAll([score, score, score, score], Rate);
        var plain = PlainRender(score);

        Assert.All(together, clip => Assert.Equal(alone.Pcm, clip.Pcm));
        // Checked before the samples are paired, because Zip stops at the shorter sequence and
        // would hide a missing tail.
        Assert.Equal(plain.Length, alone.Pcm.Length);
        // Summing a part's notes before adding them to the clip only changes the float rounding, far below the
        // clip's 16-bit steps: a sample may at most land on the neighbouring step.
        var plainPcm = new AudioClip("plain", plain, Rate).Pcm;
        // Subtracting two 16-bit samples gives an int, so even opposite extremes do not overflow.
        int worst = plainPcm.Zip(alone.Pcm, (p, a) => Math.Abs(p - a)).Max();
        Assert.True(worst <= 1, $"differs from the plain sum by {worst} steps");
        // Two silent results would agree perfectly; this makes sure there was something to
        // compare.
        Assert.True(Loudness.Peak(plain) > 0.1f);
    }

    [Fact]
    public void A_tune_of_rests_renders_as_silence_of_its_length()
    {
        var clip = Render(Clip("""
            "loop": true, "tempo": 120, "tracks": [ { "patch": {}, "notes": ["R:4"] } ]
            """));

        // Four beats at 120 beats a minute are 2 seconds. The rest still counts towards the
        // length, and levelling must leave pure silence at exactly zero.
        Assert.Equal(2 * Rate, clip.Pcm.Length);
        Assert.All(clip.ToFloats(), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Noise_is_seeded_per_clip_so_two_clips_of_one_recipe_do_not_sound_identical()
    {
        // Both clips share this text and differ only in name, so the name has to enter the noise
        // seed.
        string events = NoisyInstruments + """, "events": [ { "instrument": "hiss", "hold": 0.2 } ]""";

        var a = Render(Clip(events, name: "a"));
        var b = Render(Clip(events, name: "b"));

        Assert.Equal(a.Pcm.Length, b.Pcm.Length);
        Assert.NotEqual(a.Pcm, b.Pcm);
    }

    // A one-shot lasts exactly until its last note has faded.
    [Theory]
    [InlineData("""{ "hold": 0.2, "patch": { "env": { "a": 0.01, "d": 0.05, "s": 0.6, "r": 0.1 } } }""", 0.3)]
    [InlineData("""{ "at": 0.5, "hold": 0.2, "patch": { "env": { "a": 0.01, "d": 0.05, "s": 0.6, "r": 0.1 } } }""", 0.8)]
    [InlineData("""{ "hold": 0.01, "patch": { "env": { "a": 0.01, "d": 0.3, "s": 0, "r": 1 } } }""", 0.31)]
    [InlineData("""{ "hold": 0.1, "repeat": 3, "every": 0.25, "patch": { "env": { "a": 0.01, "d": 0.05, "s": 0.6, "r": 0.1 } } }""", 0.7)]
    public void A_one_shot_ends_when_its_last_note_has_faded(string ev, double seconds)
    {
        // The expected ends: 0.2 hold + 0.1 release = 0.3; the same from 0.5 gives 0.8. With a
        // sustain of 0 the note is over after attack and decay, 0.01 + 0.3 = 0.31, and its release
        // does not count. Three repeats start at 0, 0.25 and 0.5, so the last ends at 0.5 + 0.1 +
        // 0.1 = 0.7.
        var clip = Render(Clip("\"events\": [ " + ev + " ]"));

        // The clip may not end early, but may run up to three samples over for rounding.
        Assert.InRange(clip.Length, seconds, seconds + 3.0 / Rate);
        Assert.True(Math.Abs(clip.ToFloats()[^1]) < 1e-3);
        Assert.True(Loudness.Peak(clip.ToFloats()) > 0.1);
    }

    [Fact]
    public void Track_notes_fall_on_their_beats_and_a_fill_track_is_tiled_to_the_tune()
    {
        // With no sustain and a short decay the notes die away before the next one starts, so each
        // gives an onset of its own.
        const string patch = """{ "env": { "a": 0.001, "d": 0.05, "s": 0, "r": 0.01 } }""";
        var tune = Render(Clip($$"""
            "tempo": 120,
            "tracks": [
              { "patch": {{patch}}, "notes": ["C5:0.5 R:1 C5 R:0.5 C5:1"] },
              { "patch": {{patch}}, "fill": true, "notes": ["R:0.25 C6:0.75"] } ]
            """));

        var onsets = Onsets(tune.ToFloats(), 0.05f);

        // Tune notes at beats 0, 1.5, 3; fill notes at beats 0.25, 1.25, 2.25, 3.25 (120 bpm: half a second a beat).
        double[] expected = [0.0, 0.125, 0.625, 0.75, 1.125, 1.5, 1.625];
        // The tune is 0.5 + 1 + 1 + 0.5 + 1 = 4 beats long and the fill pattern 1 beat, so it is
        // laid four times: 3 + 4 = 7 onsets.
        Assert.Equal(expected.Length, onsets.Count);
        Assert.All(expected.Zip(onsets), pair => Assert.Equal(pair.First, pair.Second, 0.002));
    }

    [Theory]
    [InlineData("""{ "note": "A4", "hold": 1 }""", "", 0.5, 0.9, 440)]
    [InlineData("""{ "freq": 1000, "hold": 1 }""", "", 0.5, 0.9, 1000)]
    [InlineData("""{ "note": "A4", "hold": 1 }""", """, "sweep": { "semitones": -12, "time": 0.3 }""", 0.5, 0.9, 220)]
    [InlineData("""{ "note": "A4", "hold": 1 }""", """, "sweep": { "semitones": 7, "time": 0.3 }""", 0.5, 0.9, 659.26)]
    [InlineData("""{ "note": "A4", "hold": 1 }""", """, "vibrato": { "rate": 10, "depth": 1 }""", 0.1, 0.9, 440)]
    public void Oscillators_sound_at_the_note_and_sweeps_land_where_they_say(string ev, string pitchMovement, double from, double to, double hz)
    {
        // The event text arrives as a complete object; its closing brace is cut off so that the
        // patch can be added before the template closes it again.
        var clip = Render(Clip($$"""
            "events": [ {{ev.TrimEnd('}')}}, "patch": { "osc": [{ "wave": "sine" }], "env": { "a": 0.01, "d": 0.01, "s": 1, "r": 0.05 } {{pitchMovement}} } } ]
            """));

        // Sweeps end at 0.3 seconds, before the window opens at 0.5. Twelve semitones down halves
        // 440 to 220, and seven up gives 440 x 2^(7/12) = 659.26. The vibrato window of 0.8
        // seconds holds eight whole swings at 10 a second, so they average out to the note.
        Assert.Equal(hz, Frequency(clip.ToFloats(), from, to), hz * 0.01);
    }

    [Fact]
    public void Glide_slides_from_the_previous_note_of_the_track()
    {
        var clip = Render(Clip("""
            "tempo": 60,
            "tracks": [ { "gate": 1, "patch": { "glide": 0.3, "env": { "a": 0.001, "d": 0.01, "s": 1, "r": 0.05 } }, "notes": ["A4 A5"] } ]
            """));

        Assert.Equal(440, Frequency(clip.ToFloats(), 0.5, 0.95), 5.0);
        // At 60 beats a minute the second note starts at 1.0 and glides for 0.3 seconds, so this
        // window lies inside the slide. The next one starts at 1.4, after it has arrived.
        Assert.InRange(Frequency(clip.ToFloats(), 1.0, 1.2), 500, 800);
        Assert.Equal(880, Frequency(clip.ToFloats(), 1.4, 1.9), 9.0);
    }

    [Fact]
    public void A_loop_is_exactly_its_length_and_a_note_running_past_the_end_carries_on_at_the_start()
    {
        var clip = Render(Clip("""
            "loop": true, "length": 1.0,
            "events": [ { "at": 0.8, "note": "A4", "hold": 0.4, "patch": { "env": { "a": 0.01, "d": 0.01, "s": 1, "r": 0.05 } } } ]
            """));

        // The note starts at 0.8, is held for 0.4 and released over 0.05, ending at 1.25. The loop
        // stays 1 second long, and the last 0.25 lands on its start, which is why silence is
        // expected only from 0.3.
        Assert.Equal(Rate, clip.Pcm.Length);
        var samples = clip.ToFloats();
        Assert.True(PeakBetween(samples, 0.0, 0.2) > 0.95f * PeakBetween(samples, 0.8, 1.0), "the overhang is folded onto the start");
        Assert.True(PeakBetween(samples, 0.3, 0.75) < 1e-6, "nothing plays between the overhang and the note");
        // The seam is as smooth as the waveform itself: wrapping round is no bigger a step than any other.
        float seam = Math.Abs(samples[0] - samples[^1]);
        float maxStep = samples.Zip(samples.Skip(1), (x, y) => Math.Abs(y - x)).Max();
        Assert.True(seam <= maxStep * 1.01f);
    }

    [Fact]
    public void Echo_repeats_the_sound_at_its_delay_each_time_softer_by_the_feedback()
    {
        var clip = Render(Clip("""
            "echo": { "delay": 0.2, "feedback": 0.5, "mix": 0.5 },
            "events": [ { "note": "A5", "patch": { "env": { "a": 0.001, "d": 0.05, "s": 0, "r": 0.01 } } } ]
            """));

        var samples = clip.ToFloats();
        float direct = PeakBetween(samples, 0.0, 0.1);
        float first = PeakBetween(samples, 0.2, 0.3);
        float second = PeakBetween(samples, 0.4, 0.5);
        // The first repeat is the dry sound times the mix, 0.5. The second has passed the feedback
        // once more, 0.5 x 0.5 = 0.25, which is half of the first.
        Assert.Equal(0.5, first / direct, 2);
        Assert.Equal(0.5, second / first, 2);
        Assert.True(PeakBetween(samples, 0.1, 0.19) < 1e-6);
    }

    /// <summary>
    /// Every note added straight into one buffer in order, then the echo (each sample plus the mix of a feedback
    /// line fed with the dry sound), the loop's fold and the levelling: the clip with no parts and no threads.
    /// </summary>
    private static float[] PlainRender(ClipScore score)
    {
        // Sized by the render length, not the duration, so notes ringing past the end have room;
        // it is rounded up with one sample to spare.
        var timeline = new float[(int)Math.Ceiling(score.RenderLength * Rate) + 1];
        foreach (var note in score.Notes)
            VoiceRenderer.Render(note, timeline, 0, Rate);
        if (score.Echo is { } echo)
        {
            int delay = (int)Math.Round(echo.Delay * Rate);
            var line = new float[timeline.Length];
            // Must run forwards, since line[i - delay] already holds the earlier repeats. A single
            // 1 at sample 0 gives 1 at the delay, then the feedback at twice the delay, then its
            // square.
            for (int i = delay; i < line.Length; i++)
                line[i] = timeline[i - delay] + echo.Feedback * line[i - delay];
            // Kept apart from the loop above, which has to read the dry timeline; mixing in there
            // would feed echoes back a second time.
            for (int i = 0; i < line.Length; i++)
                timeline[i] += echo.Mix * line[i];
        }
        var clip = timeline;
        if (score.Loop)
        {
            clip = new float[(int)Math.Round(score.Duration * Rate)];
            // Runs after the echo, so that echo tails wrap too. In a 1 second loop, a sample at
            // 1.2 seconds is added to the one at 0.2.
            for (int i = 0; i < timeline.Length; i++)
                clip[i % clip.Length] += timeline[i];
        }
        // Comes last because the echo and the fold change the level of the clip.
        Loudness.Normalise(clip, score.Kind);
        return clip;
    }
}
