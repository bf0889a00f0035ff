/*
 * Checks the hint hand, which shows itself after six seconds without a touch, on a point or moving
 * between two. Bare builds a world with just a camera and a hand, so a tap reaches nothing else.
 * The hand is armed with functions rather than fixed points, and the tests move time forward and
 * compare its fingertip with the targets. Waits are checked from both sides, still hidden at 5.5
 * or 5.8 s and shown soon after 6 s, so a changed delay breaks several tests.
 */
using Game.Core;
using Game.Tests.Support;
using Host;

namespace Game.Tests.Core;

public class HintHandTests
{
    /// <summary>A bare screen: a main camera and a hand, nothing else that answers a touch.</summary>
    static (GameRun run, HintHand hint) Bare()
    {
        // The game is not booted, so no menu brings objects of its own; the caller must dispose
        // the run.
        var run = new GameRun(boot: false);
        SceneKit.Camera("Main Camera", 1, 0, Layers.MainMask, Color.Clear, "MainCamera");
        var hint = HintHand.Create();
        run.Frames(1);
        return (run, hint);
    }

    static Vector2 Tip(HintHand hint) => new(hint.Transform.Position.X, hint.Transform.Position.Y);

    /// <summary>
    /// Looks at the draw commands of a built frame, not at the hand's own flag, and counts the hand
    /// as drawn only above half opacity.
    /// </summary>
    static bool Drawn(GameRun run, HintHand hint) =>
        run.World.BuildFrame(new Vector2(1280, 720)).Passes.Any(p => p.Commands.Any(c => c.Sprite?.Name == HintHandData.Sprite && c.Color.A > 0.5f));

    [Fact]
    public void A_tap_hint_waits_six_seconds_without_a_touch_then_shows_on_the_point_and_repeats_until_a_touch()
    {
        var (run, hint) = Bare();
        using var _ = run;
        var target = new Vector2(0.3f, -0.2f);
        hint.ArmTap(() => target);

        run.Seconds(5.8);
        Assert.False(Drawn(run, hint));
        run.Seconds(0.4);
        Assert.True(Drawn(run, hint), "the main camera draws the hand after 6 s");
        Assert.Equal(target, Tip(hint));
        run.Until(() => !hint.mb_showing, 3);
        Assert.False(hint.mb_showing);
        Assert.True(run.Until(() => hint.mb_showing, 4), "it shows again a few seconds later");

        run.Host.Tap(new Vector2(-0.5f, 0.5f)); // the child touches: the hand goes at once, the wait starts afresh
        Assert.False(hint.mb_showing);
        // The 5.5 s count from the tap. A wait that had carried on from earlier would have shown
        // the hand by now.
        run.Seconds(5.5);
        Assert.False(hint.mb_showing);
        Assert.True(run.Until(() => hint.mb_showing, 1));

        run.World.Touch.Suppressed = true; // a card opens over the game: nothing behind it waits for the child
        run.Frames(1);
        Assert.False(hint.mb_showing);
        // Ten seconds is longer than the whole wait, so the hand stays away because of the
        // suppression. That time must not count either, as the next 5.5 s show.
        run.Seconds(10);
        Assert.False(hint.mb_showing);
        run.World.Touch.Suppressed = false;
        run.Seconds(5.5);
        Assert.False(hint.mb_showing);
        Assert.True(run.Until(() => hint.mb_showing, 1), "once the card has gone, the wait starts again");
    }

    [Fact]
    public void A_drag_hint_carries_the_fingertip_from_a_moving_thing_to_its_place_and_a_held_finger_keeps_it_away()
    {
        var (run, hint) = Bare();
        using var _ = run;
        var thing = new Vector2(-0.6f, 0);
        var place = new Vector2(0.6f, 0.3f);
        // The lambdas capture the variables themselves, so assigning a new point to thing below
        // moves the hint's start.
        hint.ArmDrag(() => thing, () => place);

        run.Host.Press(new Vector2(0, -0.5f)); // a finger held down is a child at work
        // Eight seconds would be enough for the hint if a held finger counted only at the moment
        // of pressing.
        run.Seconds(8);
        Assert.False(hint.mb_showing);
        run.Host.Release(new Vector2(0, -0.5f));

        thing = new Vector2(-0.4f, -0.1f); // the thing moved while the finger was down
        Assert.True(run.Until(() => hint.mb_showing, 6.5));
        Assert.Equal(thing, Tip(hint));
        var seen = new List<Vector2>();
        // One fingertip position is stored per frame while the hand shows, so the last entry is
        // where the drag ended.
        while (hint.mb_showing) { seen.Add(Tip(hint)); run.Frames(1); }
        Assert.Equal(place, seen[^1]);
        Assert.Contains(seen, p => p.X > -0.1f && p.X < 0.1f); // it travels through the middle
        for (int i = 1; i < seen.Count; i++) Assert.True(seen[i].X >= seen[i - 1].X, "it moves only toward the place");
    }

    [Fact]
    public void Disarmed_or_rearmed_the_hand_hides_and_restarts_its_wait()
    {
        var (run, hint) = Bare();
        using var _ = run;
        hint.ArmTap(() => Vector2.Zero);
        run.Seconds(6.2);
        Assert.True(hint.mb_showing);

        // Arming again replaces the target, hides the hand at once and starts the wait anew:
        // hidden at 5.5 s, on the new point at 6.2 s.
        hint.ArmTap(() => new Vector2(0.5f, 0.5f));
        Assert.False(hint.mb_showing);
        run.Seconds(5.5);
        Assert.False(hint.mb_showing);
        run.Seconds(0.7);
        Assert.Equal(new Vector2(0.5f, 0.5f), Tip(hint));

        hint.Disarm();
        Assert.False(hint.mb_showing);
        // Twenty seconds would hold three full waits, so a disarmed hand does not come back by
        // itself.
        run.Seconds(20);
        Assert.False(hint.mb_showing);
        Assert.False(hint.mb_armed);
    }
}
