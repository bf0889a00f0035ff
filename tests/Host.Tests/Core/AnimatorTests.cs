/*
 * Walks one animator through a small state graph and checks its triggers, the state-change event
 * and the time spent in a state.
 */
namespace Host.Tests.Core;

public class AnimatorTests
{
    [Fact]
    public void Triggers_move_the_state_along_matching_transitions_and_wait_when_none_matches()
    {
        using var w = new TestWorld();
        var a = new GameObject("animal").AddComponent<Animator>()
            .StartIn("idle")
            .On("idle", "walk", "walking")
            .On("walking", "stop", "idle")
            .On("*", "drop", "dropped");
        var seen = new List<string>();
        a.StateChanged += seen.Add;
        a.SetTrigger("stop");           // no transition from idle: stays set
        Assert.Equal("idle", a.State);
        Assert.True(a.IsSet("stop"));
        a.SetTrigger("walk");
        Assert.Equal("walking", a.State);
        w.Host.Seconds(0.5);
        Assert.InRange(a.StateTime, 0.48f, 0.52f);
        a.SetTrigger("stop");
        Assert.Equal("idle", a.State);  // the pending "stop" was used once
        Assert.False(a.IsSet("stop"));
        a.SetTrigger("walk");
        a.ResetTrigger("drop");
        // The "*" transition applies from "walking" although no rule names that pair.
        a.SetTrigger("drop");
        // "stop" was set twice but "idle" appears once; a leftover trigger would add another
        // "idle" after the second "walking".
        Assert.Equal(new[] { "walking", "idle", "walking", "dropped" }, seen);
        // No frame has run since the last change, so the time in the new state is still zero.
        Assert.Equal(0f, a.StateTime);
    }
}
