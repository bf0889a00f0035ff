/*
 * Follows a tune through its life in AudioSystem: an empty clip when loaded, a making queued once
 * a voice plays it, samples filled in by a later Tick, and an empty clip again after the last
 * voice ends. Most tests pass a ManualWorker, so the making happens exactly at RunAll and the
 * steps run in a fixed order: play, tick, run the worker, tick. Tick(0) takes in a finished making
 * without moving any voice, which lets Mix be compared from the first sample. MakeSaw records weak
 * references to its samples, from which the tests count makings and see memory released.
 */
using System.Runtime.CompilerServices;
using Host.Audio;
using Host.Audio.Synth;

namespace Host.Tests.Audio;

/// <summary>
/// Tunes made on demand, through the mixer and the run's sound on a fixed frame clock: made only while a voice
/// plays them, on a worker, filled in on the game's thread and let go once nothing plays them.
/// </summary>
public sealed class ClipsOnDemandTests : IDisposable
{
    private const int Rate = 44100;
    private const double Frame = 1.0 / 60;
    private const string Tune = "music/tune";
    /// <summary>
    /// The tolerance for mixed sound: one step of the clip's integer samples.
    /// </summary>
    private const float Step = 1 / AudioClip.FullScale;

    private readonly Log log = new(null, echo: false);
    private readonly ManualWorker worker = new();
    /// <summary>
    /// Weak, so that the list itself does not keep the samples alive; its length also serves as the
    /// number of makings.
    /// </summary>
    private readonly List<WeakReference> madeSamples = [];
    private readonly string dir = Path.Combine(Path.GetTempPath(), "ondemand-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Only the test that loads definitions from disk creates the folder, hence the check.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(dir))
            Directory.Delete(dir, recursive: true);
    }

    /// <summary>A second of a sawtooth with a 100-sample period: where a voice starts in it shows in the first samples it mixes.</summary>
    private static AudioClip Saw() => new(Tune, Enumerable.Range(0, Rate).Select(i => 0.005f * (i % 100)).ToArray(), Rate);

    /// <summary>The tune's recipe: a fresh saw each time, whose samples the test can watch being collected.</summary>
    private AudioClip MakeSaw()
    {
        var clip = Saw();
        lock (madeSamples)
            madeSamples.Add(new WeakReference(clip.Pcm));
        return clip;
    }

    private int Made
    {
        get
        {
            lock (madeSamples)
                return madeSamples.Count;
        }
    }

    /// <summary>The run's sound with the tune made on the test's worker.</summary>
    private AudioSystem Start(Func<AudioClip>? recipe = null) => Start(Task.FromResult(Set(recipe)));

    /// <summary>
    /// No output device is given, so time passes for the voices only through Tick, and sound is
    /// heard only by calling Mix.
    /// </summary>
    private AudioSystem Start(Task<ClipSet> clips) => new(clips, log, null, muted: false, worker);

    /// <summary>
    /// The click is ready at once and the tune exists only as a recipe, which gives the set one
    /// clip of each sort.
    /// </summary>
    private ClipSet Set(Func<AudioClip>? recipe = null) => new(
        new Dictionary<string, AudioClip> { ["sfx/click"] = new("sfx/click", new float[100], Rate) },
        new Dictionary<string, Func<AudioClip>> { [Tune] = recipe ?? MakeSaw });

    private static void Ticks(AudioSystem audio, int frames)
    {
        for (int i = 0; i < frames; i++)
            audio.Tick(Frame);
    }

    private static float[] Mix(AudioSystem audio, int samples)
    {
        var buffer = new float[samples];
        audio.Mixer.Mix(buffer);
        return buffer;
    }

    private static void AssertSounds(float[] expected, float[] mixed) =>
        Assert.Equal(expected, mixed, (e, a) => Math.Abs(e - a) <= Step);

    /// <summary>Whether every array of samples a recipe made has been collected (asked here, so the test method holds none of them).</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool AllMadeSamplesCollected()
    {
        // The second collection picks up what only became free once the finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        lock (madeSamples)
            return madeSamples.TrueForAll(w => !w.IsAlive);
    }

    /// <summary>
    /// Returns a copy because a reference to the clip's own array in the test would keep it alive
    /// and defeat the check that it was collected. Not inlined, so that no such reference lingers
    /// in the caller's frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static short[] Copy(AudioClip clip) => [.. clip.Pcm];

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_voice_on_a_tune_not_made_yet_waits_silently_at_its_start_then_sounds_from_its_first_sample(bool loop, bool silentDevice)
    {
        var audio = Start();
        var tune = audio.LoadExpected(Tune);
        // Loading alone must not start a making; it takes a voice.
        Ticks(audio, 10);
        Assert.Same(tune, audio.LoadExpected(Tune));
        Assert.Empty(tune.Pcm);
        Assert.Equal(0, worker.Queued);
        Assert.Equal(0, Made);

        var voice = audio.Mixer.Play(tune, loop: loop);
        Ticks(audio, 10);
        Assert.All(Mix(audio, 256), s => Assert.Equal(0f, s));
        // Twenty frames have now passed with the voice playing, yet it stays at position 0 and
        // only one making is queued, not one for each frame.
        Ticks(audio, 10);

        Assert.True(voice.IsPlaying);
        Assert.Equal(0, voice.Position);
        Assert.Equal(1, worker.Queued);
        worker.RunAll();
        Assert.Empty(tune.Pcm); // made, but filled in on the game's thread only
        Assert.Same(tune, audio.LoadExpected(Tune));

        if (silentDevice)
        {
            // One call both fills the clip in and moves the voice, so half a second of ticking
            // puts it at 0.5 s, with none of the earlier waiting counted.
            audio.Tick(0.5);
            Assert.Equal(0.5, voice.Position, 3);
        }
        else
        {
            // Zero time fills the clip in and leaves the voice at its start. The saw rises by
            // 0.005 a sample, so a voice that had skipped ahead would show in the comparison.
            audio.Tick(0);
            AssertSounds(Saw().ToFloats()[..1000], Mix(audio, 1000));
        }
        Assert.True(voice.IsPlaying);
        Assert.Equal(1, Made);
    }

    [Fact]
    public void A_tune_no_voice_plays_any_more_is_let_go_and_made_again_the_same_when_played_again()
    {
        var audio = Start();
        var tune = audio.LoadExpected(Tune);
        var voice = audio.Mixer.Play(tune, loop: true);
        audio.Tick(Frame);
        worker.RunAll();
        // Half a second of frames: the samples must stay for as long as the loop plays.
        Ticks(audio, 30);
        Assert.True(tune.Length > 0);
        var first = Copy(tune);

        voice.Stop();
        Ticks(audio, 2); // the first frame ends the voice, the next lets the tune go

        Assert.Empty(tune.Pcm);
        Assert.True(AllMadeSamplesCollected());

        // Not a loop this time: a one-shot on a tune that was let go also waits for the new making
        // instead of ending at once.
        voice = audio.Mixer.Play(tune);
        audio.Tick(0);
        worker.RunAll();
        audio.Tick(0);

        Assert.Equal(2, Made);
        Assert.Equal(first, Copy(tune));
        // The copy holds integer samples, so they are divided by full scale to compare with the
        // mixer's floats.
        AssertSounds([.. first[..500].Select(s => s / AudioClip.FullScale)], Mix(audio, 500));
        Assert.True(voice.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_making_for_a_tune_stopped_before_it_is_done_is_dropped_unless_the_tune_is_played_again_meanwhile(bool playedAgain)
    {
        var audio = Start();
        var tune = audio.LoadExpected(Tune);
        // Stopped before a single frame has passed; one making is queued all the same.
        audio.Mixer.Play(tune, loop: true).Stop();
        Ticks(audio, 3);
        Voice? again = playedAgain ? audio.Mixer.Play(tune, loop: true) : null;
        Ticks(audio, 3);

        // Still one when the tune was played again: the new voice shares the making under way.
        Assert.Equal(1, worker.Queued);
        worker.RunAll();
        audio.Tick(Frame);

        // Decided in the frame it is done, and not made again meanwhile or after.
        Assert.Equal(playedAgain, tune.Length > 0);
        // Further frames would show a second making, whether the result was kept or dropped.
        Ticks(audio, 3);
        Assert.Equal(1, Made);
        Assert.Equal(0, worker.Queued);
        if (playedAgain)
            Assert.True(again is { IsPlaying: true } && tune.Length > 0);
        else
            Assert.True(AllMadeSamplesCollected());
    }

    [Fact]
    public void A_tune_that_cannot_be_made_is_one_warning_and_stays_silent()
    {
        // The exception is thrown inside RunAll but stays in the task, as the scheduler captures
        // it, so it reaches the game only when a later Tick looks at the result.
        var audio = Start(() => throw new InvalidOperationException("out of notes"));
        var tune = audio.LoadExpected(Tune);
        var oneShot = audio.Mixer.Play(tune);
        audio.Tick(Frame);
        worker.RunAll();
        Ticks(audio, 2);

        // After the failure a waiting one-shot ends, while a loop keeps playing silence. Neither a
        // new loop nor a new one-shot queues another attempt, so the log keeps its single warning.
        Assert.False(oneShot.IsPlaying);
        var loop = audio.Mixer.Play(tune, loop: true);
        Ticks(audio, 5);
        Assert.Equal(0, worker.Queued);
        Assert.True(loop.IsPlaying);
        Assert.All(Mix(audio, 256), s => Assert.Equal(0f, s));
        Assert.False(audio.Mixer.Play(tune).IsPlaying);
        Assert.Single(log.Lines, l => l.Contains(Tune) && l.Contains("out of notes"));
    }

    [Fact]
    public void The_making_runs_on_a_worker_thread_and_the_frames_never_wait_for_it()
    {
        // No thread has this id. The recipe overwrites it, and the check that the tune has samples
        // shows that it ran.
        int madeOn = -1;
        using var go = new ManualResetEventSlim();
        var audio = new AudioSystem(Task.FromResult(Set(() =>
        {
            madeOn = Environment.CurrentManagedThreadId;
            // Released only after the five frames below, so a Tick that waited for the making
            // would hang the test here.
            go.Wait();
            return Saw();
        })), log, null, muted: false);
        var tune = audio.LoadExpected(Tune);
        var voice = audio.Mixer.Play(tune, loop: true);
        Ticks(audio, 5);
        Assert.Empty(tune.Pcm);

        go.Set();
        // The making ends at an unknown moment on a real thread, so the loop keeps ticking, since
        // only Tick fills the clip in. The deadline turns a making that never arrives into a
        // failed assertion.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (tune.Length == 0 && DateTime.UtcNow < deadline)
        {
            audio.Tick(0);
            Thread.Sleep(1);
        }

        Assert.True(tune.Length > 0);
        Assert.NotEqual(Environment.CurrentManagedThreadId, madeOn);
        Assert.True(voice.IsPlaying);
    }

    [Fact]
    public void A_tune_asked_for_before_the_sounds_are_ready_stays_the_same_clip_and_a_loop_started_on_it_waits_for_its_making()
    {
        var making = new TaskCompletionSource<ClipSet>();
        var audio = Start(making.Task);
        var early = audio.LoadExpected(Tune);
        var voice = audio.Mixer.Play(early, loop: true);
        Ticks(audio, 3);

        making.SetResult(Set());
        // This one frame takes in the finished set, ties the early clip to its recipe and queues
        // the making for the loop already waiting on it.
        audio.Tick(Frame);
        Assert.Same(early, audio.LoadExpected(Tune));
        Assert.Equal(1, worker.Queued);
        worker.RunAll();
        audio.Tick(0);

        Assert.True(voice.IsPlaying);
        AssertSounds(Saw().ToFloats()[..300], Mix(audio, 300));
    }

    // Long, overlapping notes and an echo: the load of every clip cuts the tune into parts on several threads.
    private const string Definitions = """
        { "clips": [
          { "name": "Sounds/chime", "events": [ { "note": "E6", "patch": { "osc": [{ "wave": "triangle" }], "env": { "a": 0.001, "d": 0.2, "s": 0 } } } ] },
          { "name": "Sounds/0_Music/tune", "kind": "music", "tempo": 240 SHAPE,
            "tracks": [ { "patch": { "osc": [{ "wave": "noise" }, { "wave": "saw", "fmRatio": 1.5, "fmIndex": 2 }], "env": { "a": 0.01, "d": 0.1, "s": 0.5, "r": 0.2 } },
                          "notes": ["(C4 E4+G4 R:0.5)x16"] },
                        { "patch": { "osc": [{ "wave": "square", "duty": 0.3 }], "env": { "a": 0.01, "d": 0.3, "s": 0.4, "r": 3 } }, "notes": ["(C3:2 G2:3)x4"] } ] } ] }
        """;

    [Theory]
    [InlineData(""", "loop": true, "echo": { "delay": 0.3, "feedback": 0.5, "mix": 0.4 }""")]
    [InlineData("")]
    public void A_tune_made_on_demand_has_the_very_samples_of_the_load_of_every_clip(string shape)
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "sounds.json"), Definitions.Replace("SHAPE", shape));
        // Makes every clip up front and is the reference for the on-demand result.
        var all = ClipLibrary.LoadDirectory(dir);

        var set = ClipLibrary.LoadDirectory(dir, null, log, [ClipKind.Music], threads: 4);
        Assert.Equal(new[] { "Sounds/chime" }, set.Made.Keys);
        Assert.Equal(new[] { "Sounds/0_Music/tune" }, set.OnDemand.Keys);
        var audio = Start(Task.FromResult(set));
        var tune = audio.LoadExpected("Sounds/0_Music/tune");
        audio.Mixer.Play(tune, loop: true);
        audio.Tick(0);
        worker.RunAll();
        audio.Tick(0);

        // Length is in seconds. The check keeps a tune that was never made from showing up only as
        // a long mismatch of samples.
        Assert.True(tune.Length > 1, "the tune was not made");
        // Exact equality: how the work is divided among threads must not alter a single sample.
        Assert.Equal(all["Sounds/0_Music/tune"].Pcm, tune.Pcm);
        Assert.Equal(all["Sounds/chime"].Pcm, audio.LoadExpected("Sounds/chime").Pcm);
    }
}
