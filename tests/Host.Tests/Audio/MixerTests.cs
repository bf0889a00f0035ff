/*
 * Tests the Mixer alone, with no AudioSystem or device: Play returns a Voice, and Mix fills a
 * buffer while moving the voices on by as many samples. Most clips are constant levels, so gains,
 * fades and sums can be read straight from the output. Changes of volume and stops are spread over
 * some milliseconds of samples, so tests of a settled level look past the start of the buffer. The
 * soft clipper that bounds the sum is checked on its own and through loud voices, and the last
 * test plays and stops voices on one thread while another mixes.
 */
using Host.Audio;

namespace Host.Tests.Audio;

public class MixerTests
{
    private const int Rate = 44100;
    /// <summary>Clips are kept as 16-bit samples: a level comes back within one step of it.</summary>
    private const float Step = 1 / AudioClip.FullScale;

    /// <summary>
    /// Rounded, as a plain cast would drop a sample whenever the product fell just under a whole
    /// number.
    /// </summary>
    private static AudioClip Constant(float value, double seconds, string name = "c") =>
        new(name, Enumerable.Repeat(value, (int)Math.Round(seconds * Rate)).ToArray(), Rate);

    private static float[] Mix(Mixer mixer, int samples)
    {
        var buffer = new float[samples];
        mixer.Mix(buffer);
        return buffer;
    }

    /// <summary>
    /// The expected level is (0.1 * first + 0.2 * second) * master: the fourth row gives (0.1 +
    /// 0.2) * 0.5 = 0.15. The last row shows that a volume above 1 amplifies.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 0.3f)]
    [InlineData(1f, 0.5f, 1f, 0.2f)]
    [InlineData(0.5f, 0f, 1f, 0.05f)]
    [InlineData(1f, 1f, 0.5f, 0.15f)]
    [InlineData(2f, 0f, 1f, 0.2f)]
    public void Voices_are_summed_with_their_volumes_and_the_master_volume(float first, float second, float master, float expected)
    {
        var mixer = new Mixer { MasterVolume = master };
        mixer.Play(Constant(0.1f, 1), first);
        mixer.Play(Constant(0.2f, 1), second);

        // The master volume eases in from 1 over a few milliseconds, so look past the start.
        var output = Mix(mixer, 1000);

        // Two steps are allowed because two voices, each with its own rounding to 16 bits, are
        // added.
        Assert.All(output[500..], s => Assert.Equal(expected, s, 2 * Step));
    }

    [Fact]
    public void A_one_shot_plays_once_then_ends_and_is_dropped()
    {
        var mixer = new Mixer();
        var voice = mixer.Play(new AudioClip("c", [0.1f, 0.2f, 0.3f], Rate));

        // The buffer is longer than the clip, so the end falls inside one mix and the rest of it
        // must be silence.
        var output = Mix(mixer, 5);

        Assert.Equal(new[] { 0.1f, 0.2f, 0.3f, 0f, 0f }, output, (e, a) => Math.Abs(e - a) <= Step);
        Assert.False(voice.IsPlaying);
        Assert.All(Mix(mixer, 5), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void A_loop_wraps_to_its_start_and_reports_the_wrapped_position()
    {
        var mixer = new Mixer();
        var voice = mixer.Play(new AudioClip("c", [0.1f, 0.2f, 0.3f, 0.4f], Rate), loop: true);

        // Ten samples of a four-sample loop are two full rounds and two samples more, so the
        // position is 2 / Rate and not 10 / Rate.
        var output = Mix(mixer, 10);

        Assert.Equal(new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0.1f, 0.2f, 0.3f, 0.4f, 0.1f, 0.2f }, output, (e, a) => Math.Abs(e - a) <= Step);
        Assert.True(voice.IsPlaying);
        Assert.Equal(2.0 / Rate, voice.Position, 12);
    }

    [Fact]
    public void Stop_ends_the_voice_at_once_and_fades_it_out_without_a_click()
    {
        var mixer = new Mixer();
        var voice = mixer.Play(Constant(0.5f, 1), loop: true);
        Mix(mixer, 100);

        // The voice counts as ended before anything more is mixed, though its sound still has to
        // fade.
        mixer.Stop(voice);
        Assert.False(voice.IsPlaying);
        var fade = Mix(mixer, 1000);

        Assert.Equal(0.5f, fade[0], 2);
        // A fall of less than 0.01 per sample spreads the fade from 0.5 over at least 50 samples.
        // It must also be over within 900, as the last 100 are silent.
        Assert.All(fade.Zip(fade.Skip(1)), pair => Assert.True(pair.First - pair.Second < 0.01f));
        Assert.All(fade[^100..], s => Assert.Equal(0f, s));
        Assert.All(Mix(mixer, 100), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void A_volume_change_while_playing_is_eased_in_over_a_few_milliseconds()
    {
        var mixer = new Mixer();
        var voice = mixer.Play(Constant(0.5f, 1), 1f);
        Mix(mixer, 100);

        voice.Volume = 0.2f;
        var output = Mix(mixer, 1000);

        // The first sample is still near the old level of 0.5 and the last is at the new one, 0.5
        // * 0.2 = 0.1.
        Assert.True(output[0] > 0.45f);
        Assert.All(output.Zip(output.Skip(1)), pair => Assert.True(Math.Abs(pair.First - pair.Second) < 0.01f));
        Assert.Equal(0.1f, output[^1], 5);
        Assert.Equal(0.2f, voice.Volume);
    }

    [Fact]
    public void StopAll_ends_every_voice()
    {
        var mixer = new Mixer();
        // Loops and one-shots alternate. All the clips last a second, far more than the 2000
        // samples mixed, so none can have ended by itself.
        var voices = Enumerable.Range(0, 5).Select(i => mixer.Play(Constant(0.1f, 1), loop: i % 2 == 0)).ToArray();

        mixer.StopAll();
        Mix(mixer, 2000);

        Assert.All(voices, v => Assert.False(v.IsPlaying));
        Assert.All(Mix(mixer, 100), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Muting_silences_the_output_but_time_runs_on()
    {
        var mixer = new Mixer { Muted = true };
        var voice = mixer.Play(Constant(0.5f, 1));

        var output = Mix(mixer, 4410);

        Assert.All(output[500..], s => Assert.Equal(0f, s));
        // 4410 samples are a tenth of a second, which the voice has moved on by although nothing
        // was heard.
        Assert.Equal(0.1, voice.Position, 6);
        mixer.Muted = false;
        Assert.Equal(0.5f, Mix(mixer, 1000)[^1], Step);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(-0.59f)]
    public void The_soft_clipper_leaves_ordinary_levels_alone(float x)
    {
        // Compared exactly: below the knee the value has to pass through untouched, for both
        // signs.
        Assert.Equal(x, Mixer.SoftClip(x));
    }

    [Theory]
    [InlineData(0.7f)]
    [InlineData(1f)]
    [InlineData(3f)]
    [InlineData(100f)]
    public void The_soft_clipper_bends_loud_sums_below_full_scale_keeping_their_order_and_sign(float x)
    {
        float y = Mixer.SoftClip(x);

        Assert.InRange(y, Mixer.SoftClipKnee, 1f);
        Assert.True(y <= x);
        // Equality is allowed because very loud inputs may come so close to the limit that they
        // round to the same float.
        Assert.True(Mixer.SoftClip(x * 1.1f) >= y);
        Assert.Equal(-y, Mixer.SoftClip(-x));
    }

    [Fact]
    public void Loud_overlapping_voices_never_leave_full_scale()
    {
        var mixer = new Mixer();
        // Eight voices at 0.7 add up to 5.6, far over full scale.
        for (int i = 0; i < 8; i++)
            mixer.Play(Constant(0.7f, 1));

        Assert.All(Mix(mixer, 1000), s => Assert.InRange(s, -1f, 1f));
    }

    [Fact]
    public void A_clip_at_another_sample_rate_is_refused()
    {
        var mixer = new Mixer();

        Assert.Throws<ArgumentException>(() => mixer.Play(new AudioClip("slow", [0f], 22050)));
    }

    [Fact]
    public async Task Voices_can_be_started_and_stopped_from_another_thread_while_mixing()
    {
        var mixer = new Mixer();
        var clip = Constant(0.1f, 0.01);
        // Needs no lock: the task alone adds to it, and the test reads it after awaiting that
        // task.
        var played = new List<Voice>();

        var game = Task.Run(() =>
        {
            for (int i = 0; i < 2000; i++)
            {
                // Every third voice loops and every second is stopped, so loops such as the fourth
                // voice (i = 3) go on until StopAll.
                var v = mixer.Play(clip, 0.5f, loop: i % 3 == 0);
                played.Add(v);
                if (i % 2 == 0)
                    v.Stop();
            }
        });
        var buffer = new float[64];
        while (!game.IsCompleted)
            mixer.Mix(buffer);
        // Brings out an exception thrown on the playing thread, which would otherwise go unseen.
        await game;
        mixer.StopAll();
        // 640 samples in all, about 15 ms, so the fades get time to run after StopAll.
        for (int i = 0; i < 10; i++)
            mixer.Mix(buffer);

        Assert.Equal(2000, played.Count);
        Assert.All(played, v => Assert.False(v.IsPlaying));
    }
}
