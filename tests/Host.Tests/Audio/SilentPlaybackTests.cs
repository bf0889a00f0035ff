/*
 * Drives the mixer by hand, with no sound device, and checks when voices end and where they stand.
 * Each test makes its own mixer, plays the shared one-second clip and moves time on with Advance,
 * or with Pump through the null output. The voice returned by Play is then asked for its state.
 */
using Host.Audio;

namespace Host.Tests.Audio;

/// <summary>Without a sound card the mixer still keeps time, so the game behaves the same.</summary>
public class SilentPlaybackTests
{
    private const int Rate = 44100;
    /// <summary>
    /// As many samples as the rate, so the clip lasts exactly one second and elapsed seconds equal
    /// the fraction played.
    /// </summary>
    private static readonly AudioClip OneSecond = new("one", new float[Rate], Rate);

    [Theory]
    [InlineData(0.5, true)]
    [InlineData(0.99, true)]
    [InlineData(1.0, false)]
    [InlineData(1.5, false)]
    public void A_one_shot_plays_for_its_length_and_no_longer(double elapsed, bool playing)
    {
        var mixer = new Mixer();
        var voice = mixer.Play(OneSecond);

        mixer.Advance(elapsed);

        Assert.Equal(playing, voice.IsPlaying);
    }

    [Fact]
    public void Frame_sized_steps_add_up_exactly_without_losing_fractions_of_a_sample()
    {
        var mixer = new Mixer();
        var voice = mixer.Play(OneSecond);

        // 1/64 s is 689.0625 samples: dropping the fraction each step would leave the clip 4 samples short of its end.
        for (int i = 0; i < 63; i++)
            mixer.Advance(1.0 / 64);
        Assert.True(voice.IsPlaying);
        mixer.Advance(1.0 / 64);

        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_for_ever_and_its_position_wraps()
    {
        var mixer = new Mixer();
        var voice = mixer.Play(OneSecond, loop: true);

        // Ten whole passes and a quarter of the next, so the wrapped position is 0.25 s.
        mixer.Advance(10.25);

        Assert.True(voice.IsPlaying);
        Assert.Equal(0.25, voice.Position, 4);
    }

    [Fact]
    public void A_stopped_voice_is_over_at_once()
    {
        var mixer = new Mixer();
        var voice = mixer.Play(OneSecond, loop: true);
        voice.Stop();

        mixer.Advance(0.001);

        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void The_null_output_advances_the_mixer_by_the_time_it_is_pumped_with()
    {
        var mixer = new Mixer();
        var output = new NullAudioOutput();
        // The output must be given its mixer before it is pumped, since Pump takes only the
        // elapsed time.
        Assert.True(output.Start(mixer));
        var voice = mixer.Play(OneSecond);

        for (int frame = 0; frame < 59; frame++)
            output.Pump(1.0 / 60);
        Assert.True(voice.IsPlaying);
        Assert.Equal(59.0 / 60, voice.Position, 4);

        // The sixtieth pump completes the second: 60 × 1/60 reaches the end, where a one-shot
        // counts as over.
        output.Pump(1.0 / 60);
        Assert.False(voice.IsPlaying);
    }
}
