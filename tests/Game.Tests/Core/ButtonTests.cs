/*
 * Drives the menu's C_Button through f_Click and checks the press animation, the sound and the
 * delayed callback. A Receiver component on a fresh object stands at the other end: the button
 * gets its method by name, and each call is stored with the game time at which it came. The tests
 * advance the game with Frames and Seconds, so delays are measured in game time. The last test
 * needs no running game and samples the scale curve itself.
 */
using Game.Core;
using Game.Menu;
using Game.Tests.Support;
using Host;

namespace Game.Tests.Core;

public class ButtonTests
{
    sealed class Receiver : Component
    {
        public readonly List<(C_Enums.Button id, float at)> Calls = new();
        public void OnButtonClick(C_Enums.Button b) => Calls.Add((b, Time.Now));
    }

    [Fact]
    public void Two_quick_presses_give_one_callback_about_0_69_s_after_the_second()
    {
        using var run = new GameRun();
        run.Frames(1);
        var button = run.Get("Button Site").GetComponent<C_Button>();
        Assert.NotNull(button);
        var r = new GameObject("r").AddComponent<Receiver>();
        button.f_Click(r, "OnButtonClick");
        // The second press comes at 0.3 s, before the first one's callback is due at about 0.69 s.
        // That pending callback must be dropped: by the end 1.3 s have passed, and two calls would
        // otherwise be listed.
        run.Seconds(0.3);
        float second = Time.Now;
        button.f_Click(r, "OnButtonClick");
        run.Seconds(0.5);
        Assert.True(button.mh_trans.LocalScale.X < 1f || button.mh_trans.LocalScale.X > 1f, "the picture dips and springs");
        run.Seconds(0.5);
        var call = Assert.Single(r.Calls);
        Assert.Equal(C_Enums.Button.goPelta, call.id);
        Assert.InRange(call.at - second, 0.68f, 0.72f);
        Assert.Equal(Vector3.One, button.mh_trans.LocalScale);
    }

    /// <summary>
    /// A sound of -1 means silence: identity 9 plays nothing, yet its callback must still arrive
    /// within the 0.8 s.
    /// </summary>
    [Theory]
    [InlineData(C_Enums.Button.goExit, Sounds.ButtonBack)]
    [InlineData(C_Enums.Button.goInputWithSelTrain, Sounds.ButtonBack)]
    [InlineData(C_Enums.Button.goNext, Sounds.ButtonPlay)]
    [InlineData(C_Enums.Button.goRate, Sounds.ButtonPlay)]
    [InlineData((C_Enums.Button)9, -1)]
    public void Each_identity_plays_its_sound_and_still_calls_back(C_Enums.Button id, int sound)
    {
        using var run = new GameRun();
        run.Seconds(0.1);
        var button = run.Get("Button Site").GetComponent<C_Button>();
        Assert.NotNull(button);
        button.me_button = id;
        var r = new GameObject("r").AddComponent<Receiver>();
        var sounds = run.RecordSounds();
        button.f_Click(r, "OnButtonClick");
        run.Seconds(0.8);
        Assert.Equal(sound >= 0 ? new[] { sound } : Array.Empty<int>(), sounds);
        Assert.Equal(id, Assert.Single(r.Calls).id);
    }

    [Fact]
    public void The_press_curve_dips_below_and_springs_past_one_before_settling()
    {
        var curve = MenuSceneData.ButtonScaleDown;
        var samples = Enumerable.Range(0, 101).Select(i => curve.Evaluate(i / 100f)).ToArray();
        Assert.InRange(samples.Min(), 0.8f, 0.9f);
        Assert.InRange(samples.Max(), 1.03f, 1.12f);
        Assert.Equal(1f, samples[^1]);
        // The lowest sample must come before the highest, so the picture shrinks first and
        // overshoots afterwards.
        Assert.True(Array.IndexOf(samples, samples.Min()) < Array.IndexOf(samples, samples.Max()));
    }
}
