/*
 * Drives the station's map through a scripted game run and checks what the eight stops and the
 * finger hint do while the map waits for a tap. Each test starts from AtTheMap, which plays up to
 * the waiting map and can hand back the stops' resting positions. The test then taps stops or the
 * hint, lets game time run, and reads the map's state directly. Drawn tickets are counted through
 * the static list C_PeronPanelTop.ml_tiketsColors2, which stays empty until the right stop is
 * accepted.
 */
using Game.Core;
using Game.Station;
using Game.Tests.Support;
using Host;
using static Game.Tests.Support.StationSteps;

namespace Game.Tests.Station;

public class MapTests
{
    /// <summary>
    /// The local scale of a stop that is not pulsing. Some tests compare with it exactly, so a
    /// pulse has to end on these very numbers.
    /// </summary>
    static readonly Vector3 Rest = new(0.69f, 0.69f, 1);

    /// <summary>
    /// The positions are copied into an array before any stop is tapped, so later wobbles cannot
    /// change what the tests compare against.
    /// </summary>
    static GameRun AtTheMap(out Vector3[] restPlaces)
    {
        var run = new GameRun();
        run.ToPlatform();
        run.WaitForMap();
        restPlaces = Map.mm_transPoint.Select(p => p.LocalPosition).ToArray();
        return run;
    }

    /// <summary>
    /// A change of more than 0.01 in either direction counts: 0.71 is pulsing, 0.695 is not.
    /// </summary>
    static bool Pulsing(int stop) => MathF.Abs(Map.mm_transPoint[stop].LocalScale.X - Rest.X) > 0.01f;
    /// <summary>
    /// Full size alone is not enough: the FingRotate coroutine must be running too. The 0.001
    /// margin absorbs rounding in the growth.
    /// </summary>
    static bool HintGrown => Map.mh_transPointLastFing.LocalScale.X >= 1f - 1e-3f && Map.IsRunning("FingRotate");

    [Fact]
    public void The_right_stop_first_pulses_3_4_s_after_the_hint_has_grown_and_a_tap_on_the_hint_pulses_it_again_at_once()
    {
        using var run = AtTheMap(out _);
        Assert.True(run.Until(() => HintGrown, 5), "the finger hint grows in");
        double grown = run.World.Time.Now;
        Assert.True(run.Until(() => Pulsing(RightStop), 6), "the right stop pulses");
        // The window around 3.4 s leaves room for both moments being noticed a little after they
        // happen.
        Assert.InRange(run.World.Time.Now - grown, 3.35, 3.5);
        // The timed pulse has to be over before the tap, otherwise it could be mistaken for the
        // tap's own pulse.
        Assert.True(run.Until(() => !Pulsing(RightStop), 3));
        run.Seconds(0.2);

        // Recording starts only now, so the sounds of the timed pulse stay out of the list.
        var sounds = run.RecordSounds();
        run.Host.Tap(Flat(Map.mh_transPointLastFing.Position));
        run.Frames(8);
        Assert.True(Pulsing(RightStop), "a tap on the hint is a clue, never nothing");
        Assert.Contains(Sounds.MapHelper, sounds);
        Assert.DoesNotContain(17, sounds);
        // The clue must single out the answer, so the seven other stops have to be at rest in the
        // same frame.
        Assert.All(Enumerable.Range(0, 8).Where(i => i != RightStop), i => Assert.False(Pulsing(i)));
        Assert.True(MapWaits, "the map still waits for the right stop");
        Assert.Empty(C_PeronPanelTop.ml_tiketsColors2);
    }

    [Fact]
    public void The_hint_and_its_hand_leave_every_other_stop_clear()
    {
        using var run = AtTheMap(out _);
        Assert.True(run.Until(() => HintGrown, 5));
        var hand = Map.mh_transPointLastFing.Find("Hint Bob/Hand")?.GameObject.GetComponent<SpriteRenderer>();
        Assert.NotNull(hand);
        var touch = Map.mh_transPointLastFing.GameObject.GetComponent<Collider>();
        Assert.NotNull(touch);
        // Takes 15 samples, at frames 0, 10 and so on up to 140, and reads the bounds afresh each
        // time because the hint moves.
        for (int frame = 0; frame < 150; frame += 10) // the hint breathes: all the way through
        {
            var h = hand.WorldBounds;
            for (int i = 0; i < 8; i++)
            {
                var stop = Map.mm_transPoint[i];
                var circle = stop.GameObject.GetComponent<Collider>()!.WorldBounds;
                var picture = stop.Find("Picture")!.GameObject.GetComponent<SpriteRenderer>()!.WorldBounds;
                Assert.False(Overlap(h, circle) || Overlap(h, picture), $"the hand covers stop {i}");
                // A circle's bounds are as wide as its diameter, so half the summed widths is the
                // sum of the radii. With widths 1.0 and 0.6 the centres must be more than 0.8
                // apart.
                Assert.True(Vector2.Distance(Centre(touch.WorldBounds), Centre(circle)) > (touch.WorldBounds.Width + circle.Width) / 2,
                    $"the hint's touch circle reaches into stop {i}'s");
            }
            run.Frames(10);
        }
        var (tap, _) = run.HintShowing();
        Assert.True(Vector2.Distance(tap, Stop(RightStop)) < 1e-3f, "left alone, the hand taps the right stop");
    }

    static Vector2 Centre(RectF r) => new(r.X + r.Width / 2, r.Y + r.Height / 2);
    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: spans 0 to
    /// 1 and 1 to 2 fail on 1 &lt; 1.
    /// </summary>
    static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;

    [Fact]
    public void Wrong_stops_wobble_and_go_back_exactly_where_they_rest_and_the_map_keeps_waiting()
    {
        using var run = AtTheMap(out var rest);
        // Adding 5 modulo 8 can never land on the right stop again: 6 gives 11 % 8 = 3. The check
        // below makes sure the two wrong stops differ, since the test needs one interrupting the
        // other.
        int first = WrongStop, second = (RightStop + 5) % 8;
        Assert.NotEqual(first, second);

        run.TapStop(first);
        run.Seconds(0.15);
        // Shows that the first stop really is displaced, so that finding it at rest after the
        // second tap proves the tap put it back.
        Assert.NotEqual(rest[first].X, Map.mm_transPoint[first].LocalPosition.X);
        run.TapStop(second);
        Assert.Equal(rest[first], Map.mm_transPoint[first].LocalPosition);

        float widest = 0;
        // A wobble passes through the resting place, so one reading could miss it. Following 70
        // frames keeps the largest sideways distance and also gives the stop time to settle.
        for (int i = 0; i < 70; i++)
        {
            run.Frames(1);
            widest = MathF.Max(widest, MathF.Abs(Map.mm_transPoint[second].LocalPosition.X - rest[second].X));
        }
        Assert.True(widest > 0.05f, $"the stop wobbles sideways ({widest:0.000})");
        Assert.Equal(rest, Map.mm_transPoint.Select(p => p.LocalPosition));

        for (int i = 0; i < 6; i++) { run.TapStop(first); run.Seconds(0.3); }
        run.Seconds(1.5);
        Assert.True(MapWaits, "no number of wrong stops closes the map");
        Assert.Empty(C_PeronPanelTop.ml_tiketsColors2);
        Assert.Equal(rest, Map.mm_transPoint.Select(p => p.LocalPosition));
    }

    [Fact]
    public void The_right_stop_closes_the_map_and_more_taps_while_it_closes_draw_no_second_ticket()
    {
        using var run = AtTheMap(out var rest);
        int right = RightStop, wrong = WrongStop;
        run.TapStop(right);
        // The accepted tap ends the waiting at once, before the map has closed; the repeated taps
        // below run against that state.
        Assert.False(Map.m_isWaitingPoint);
        for (int i = 0; i < 4; i++) { run.Seconds(0.25); run.TapStop(right); }
        run.TapStop(wrong);
        run.Frames(5);
        // A wrong stop tapped during closing must not start a wobble either.
        Assert.Equal(rest[wrong], Map.mm_transPoint[wrong].LocalPosition);

        Assert.True(run.Until(() => C_PeronTikets.mc_this.mh_boxCollider.Live, 10), "the ticket is shown");
        Assert.False(Map.GameObject.ActiveSelf);
        Assert.Single(C_PeronPanelTop.ml_tiketsColors2);
        // One colour has left the pool of nine; the full visit draws five and finds four left.
        Assert.Equal(8, C_PeronPanelTop.ml_tiketsColors.Count);
        // The map is already hidden here, so this checks that it was left with its stops reset in
        // scale and place.
        Assert.All(Map.mm_transPoint, p => Assert.Equal(Rest, p.LocalScale));
        Assert.Equal(rest, Map.mm_transPoint.Select(p => p.LocalPosition));
        Assert.Equal(0f, Map.mh_spRenFon.Color.A);

        // Gives a ticket drawn late by one of the extra taps time to show up.
        run.Seconds(4);
        Assert.Single(C_PeronPanelTop.ml_tiketsColors2);
    }

    [Fact]
    public void A_stop_still_wobbling_when_the_right_one_is_tapped_is_back_in_its_place_after_the_map_closes()
    {
        using var run = AtTheMap(out var rest);
        int wrong = WrongStop;
        run.TapStop(wrong);
        // Short enough to leave the wobble unfinished when the right stop is tapped.
        run.Seconds(0.15);
        run.TapStop(RightStop);
        Assert.True(run.Until(() => !Map.GameObject.ActiveSelf, 10), "the map closes");
        Assert.Equal(rest, Map.mm_transPoint.Select(p => p.LocalPosition));
        // -1 means that no stop is held as clicked.
        Assert.Equal(-1, Map.m_clickPoint);
    }

    [Fact]
    public void The_target_stop_pulses_after_the_finger_hint_has_grown_in()
    {
        using var run = AtTheMap(out _);
        var target = Map.mm_transPoint[RightStop];
        Assert.True(run.Until(() => Map.IsRunning("FingRotate"), 5), "the finger hint has grown in");
        run.Seconds(0.5);
        Assert.Equal(Vector3.One, Map.mh_transPointLastFing.LocalScale);
        Assert.True(Map.mh_pointLastFing.Transform.LossyScale.X > 1, "and stays in view");
        Assert.Equal(C_PeronMap.mc_this.mmp_iconMaps[RightStop], Map.mh_pointLastFing.SpriteName);
        // A resting stop is at 0.69, so 0.8 is reached only well into a pulse.
        Assert.True(run.Until(() => target.LocalScale.X > 0.8f, 6), "the target stop pulses");
        Assert.True(run.Until(() => target.LocalScale == Rest, 3), "and rests again");
    }
}
