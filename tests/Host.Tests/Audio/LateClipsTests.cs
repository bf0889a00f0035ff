/*
 * Starts an AudioSystem on a task that has not finished, so each test chooses when the clips
 * arrive. Load hands out an empty clip in the meantime, and completing the task changes nothing
 * until the next Tick, which fills in the clips already handed out, reports missing ones and runs
 * the ready calls. Mixing and advancing before that Tick show how voices behave on an empty clip.
 */
using Host.Audio;

namespace Host.Tests.Audio;

/// <summary>The run starts before its sounds are made: clips asked for meanwhile are filled in once they are.</summary>
public class LateClipsTests
{
    private const int Rate = 44100;

    private static (AudioSystem audio, TaskCompletionSource<ClipSet> making, Log log) Start()
    {
        var making = new TaskCompletionSource<ClipSet>();
        var log = new Log(null, echo: false);
        return (new AudioSystem(making.Task, log, null, muted: false), making, log);
    }

    private static ClipSet Made(params string[] names) =>
        new(names.ToDictionary(n => n, n => new AudioClip(n, new float[Rate], Rate)));

    [Fact]
    public void A_clip_asked_for_early_is_silent_until_made_then_plays_in_full()
    {
        var (audio, making, log) = Start();
        var early = audio.LoadExpected("menu/click");
        Assert.NotNull(early);
        // A one-shot on a clip still missing ends at once, so a late click is not heard out of
        // place; a loop waits instead, as the next test shows.
        Assert.False(audio.Mixer.Play(early).IsPlaying);
        Assert.False(audio.ClipsReady);

        making.SetResult(Made("menu/click"));
        audio.Tick(0);

        Assert.True(audio.ClipsReady);
        // One second, as the clip has as many samples as its rate.
        Assert.Equal(1f, early.Length, 3);
        Assert.True(audio.Mixer.Play(early).IsPlaying);
        // The early clip and a later load share one array of samples.
        Assert.Same(early.Pcm, audio.LoadExpected("menu/click").Pcm);
        Assert.DoesNotContain(log.Lines, l => l.Contains("no clip"));
    }

    [Fact]
    public void A_loop_started_early_waits_silently_and_sounds_once_its_clip_is_made()
    {
        var (audio, making, _) = Start();
        var music = audio.LoadExpected("music/menu");
        var voice = audio.Mixer.Play(music, loop: true);
        var buffer = new float[256];
        audio.Mixer.Mix(buffer);
        // Half a second passes on the empty clip, which would end a voice that did not wait.
        audio.Mixer.Advance(0.5);
        Assert.True(voice.IsPlaying);
        Assert.All(buffer, s => Assert.Equal(0f, s));

        // A constant level, so any part of the loop that sounds exceeds the 0.2 checked below.
        var samples = Enumerable.Repeat(0.25f, Rate).ToArray();
        making.SetResult(new ClipSet(new Dictionary<string, AudioClip> { ["music/menu"] = new("music/menu", samples, Rate) }));
        audio.Tick(0);
        audio.Mixer.Mix(buffer);

        Assert.True(voice.IsPlaying);
        Assert.Contains(buffer, s => s > 0.2f);
    }

    [Fact]
    public void Clips_that_never_come_are_reported_once_and_the_ready_call_runs_on_the_games_thread_when_the_making_ends()
    {
        var (audio, making, log) = Start();
        audio.Load("menu/none");
        // Asked for twice to show that one name gives one line in the log.
        audio.Load("menu/none");
        bool ready = false;
        audio.WhenReady(() => ready = true);

        making.SetResult(Made("menu/click"));
        // Completing the task must not run the call itself, as that could happen on the thread
        // that made the sounds.
        Assert.False(ready);
        audio.Tick(0);

        Assert.True(ready);
        Assert.Single(log.Lines, l => l.Contains("no clip \"menu/none\""));
        // Once the clips are in, an unknown name gives null instead of an empty clip, with no
        // second log line.
        Assert.Null(audio.Load("menu/none"));
        Assert.Single(log.Lines, l => l.Contains("no clip \"menu/none\""));
    }

    [Fact]
    public void A_failed_making_is_logged_and_the_run_goes_on_silently()
    {
        var (audio, making, log) = Start();
        var early = audio.LoadExpected("menu/click");

        making.SetException(new IOException("disk gone"));
        audio.Tick(0);

        // Ready means that the making has ended, not that it succeeded, so whatever waits for the
        // sounds still goes on.
        Assert.True(audio.ClipsReady);
        Assert.Empty(early.Pcm);
        Assert.Contains(log.Lines, l => l.Contains("could not be made") && l.Contains("disk gone"));
    }
}
