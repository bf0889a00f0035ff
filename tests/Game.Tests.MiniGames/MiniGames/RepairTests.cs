/*
 * Drives the track repair mini-game through simulated touches and checks the sprites, colliders,
 * positions and log that result. The work runs in three phases, numbered like the tools: rails
 * (0), spikes (1), then the hammer (2), and a phase must have its three places filled before the
 * next tool lights up. Carry plays one tool to one place, while Way gives the start and end points
 * for tests that make the drag themselves. Waits turning true again marks the end of a tool's
 * motion, so tests run frames until then before the next touch. Much of the state read here is
 * static in the game classes, so a test begins with a fresh run from Start.
 */
using Game.Core;
using Game.Journey;
using Game.MiniGames.Repair;
using Game.Tests.Support;
using Host;
using static Game.Tests.Support.RepairSteps;
using D = Game.MiniGames.Repair.RepairSceneData;

namespace Game.Tests.MiniGames;

public class RepairTests
{
    static GameRun Start(int width = 1280, int height = 720) => MiniGameSteps.RideTo(C_Enums.Games._2_repair, width: width, height: height);

    /// <summary>
    /// The frame length is passed through so that a whole repair can be played at another frame
    /// rate; left out, it is the 60 frames per second step.
    /// </summary>
    static void Carry(GameRun run, int phase, int place, double dt = MiniGameSteps.At60) => run.Carry(phase, place, dt);

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void Three_rails_three_spikes_and_fifteen_blows_mend_the_track_at_any_frame_rate(int fps)
    {
        // Seconds per frame: 20 fps gives steps of 0.05 s and 240 fps about 0.004 s, so motions
        // are cut into very different numbers of steps but must end in the same state.
        double dt = 1.0 / fps;
        using var run = Start();
        Assert.All(Repair.mm_relsa, r => Assert.True(r.m_isTazeloOK, "the work train has broken every rail"));
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(new Vector3(D.RailX[i], D.RailY, 0), Repair.mm_relsa[i].mh_trans.LocalPosition);
            Assert.Equal(D.RailSiluet, Repair.mm_relsa[i].mh_spRen.SpriteName);
        }
        Assert.Equal(C_MG_Repair_Panel.ShownY, Panel.mh_trans.LocalPosition.Y, 3);
        // At the start the rail tool alone can be touched; the other two have their colliders off
        // and are tinted grey, which shows as 0.55 in the red channel.
        Assert.Equal(new[] { true, false, false }, Panel.mmh_items.Select(t => t.mh_boxCollider.Enabled));
        Assert.Equal(new[] { 1f, 0.55f, 0.55f }, Panel.mmh_items.Select(t => t.mh_spRen.Color.R));

        // The places are filled out of order: each counts once.
        foreach (int phase in new[] { 0, 1, 2 })
        {
            foreach (int place in new[] { 2, 0, 1 }) Carry(run, phase, place, dt);
            var rest = D.Tools[phase].At;
            // Compared without a tolerance: after three trips the tool must be back on its rest
            // position exactly, with no drift left over from the frame steps.
            Assert.Equal(rest, Tool(phase).mh_trans.LocalPosition);
        }
        Assert.All(Repair.mm_relsa, r => Assert.Equal(D.Rail, r.mh_spRen.SpriteName));
        Assert.All(Panel.mmh_kostuls, k =>
        {
            Assert.Equal(D.Spike, k.mh_spRen.SpriteName);
            // A driven spike has sunk by the depth of one blow times the number of blows, so a
            // lost or doubled blow at some frame rate would show here.
            Assert.Equal(-C_MG_Repair_Item.BlowDepth * C_MG_Repair_Item.Blows, k.mh_trans.LocalPosition.Y, 4);
        });
        // The tools have indices 0 to 2, so 3 means the index has moved past the last one and no
        // tool is lit.
        Assert.Equal(3, C_MG_Repair_Panel.m_indexActiveItem);
        Assert.All(Panel.mmh_items, t => Assert.False(t.mh_boxCollider.Enabled));
        Assert.True(run.Until(() => !Repair.mh_trans.ActiveSelf, 20, dt), "the road train drives on and the game hands back");
        Assert.Equal(C_MG_Repair_Panel.HiddenY, Panel.mh_trans.LocalPosition.Y, 3);
        Assert.Equal(9, C_Game.mc_this.ml_gamesQueue.Count);
        run.AssertNothingFailed();
    }

    [Fact]
    public void A_spike_goes_on_a_rail_joint_where_the_child_drops_it_on_the_rail_and_once_driven_its_head_rests_on_the_rail()
    {
        using var run = Start();
        for (int place = 0; place < 3; place++) Carry(run, C_MG_Repair_Item.Rail, place);
        // The middle rail stands for all three as far as height goes; its top and centre are
        // reused below for the spikes at the other places.
        var rail = Repair.mm_relsa[1].mh_spRen.WorldBounds;
        float railTop = rail.Top;
        // The left edge of a rail is its joint, so spike n belongs at the left end of rail n,
        // within 0.03 units.
        var joints = Repair.mm_relsa.Select(r => r.mh_spRen.WorldBounds.X).ToArray();
        for (int place = 0; place < 3; place++)
        {
            var kostul = Panel.mmh_kostuls[place];
            Assert.InRange(kostul.f_GetPosWorld().X, joints[place] - 0.03f, joints[place] + 0.03f);
            // The spike is let go with its middle on the rail, where the silhouette's point meets it.
            var spike = Tool(C_MG_Repair_Item.Spike);
            var onRail = new Vector2(kostul.f_GetPosWorld().X, rail.Center.Y);
            run.DragAt(spike.f_GetDropPoint(), onRail);
            Assert.True(run.Until(() => Waits, 10));
            // A spike place switches its collider off once it is filled, which is how the test
            // tells a set spike from one that merely flew back.
            Assert.False(kostul.mh_boxCollider.Enabled, $"spike {place} is set");
        }
        for (int place = 0; place < 3; place++) Carry(run, C_MG_Repair_Item.Hammer, place);
        var view = GameRun.MainCamera.View;
        Assert.All(Panel.mmh_kostuls, k =>
        {
            Assert.True(k.mh_spRenHead.IsActive, "the driven spike's head is drawn");
            var head = k.mh_spRenHead.WorldBounds;
            // The rail's top edge must lie between the bottom and the top of the head, give or
            // take 0.01, so the head neither floats above the rail nor sinks below its edge.
            Assert.InRange(railTop, head.Y, head.Top + 0.01f);
            Assert.True(view.Contains(head.Center));
            Assert.True(k.mh_spRenHead.SortingOrder > Repair.mm_relsa[0].mh_spRen.SortingOrder, "in front of the rails");
        });
    }

    [Fact]
    public void A_tool_taken_wrongly_goes_back_and_the_phase_waits()
    {
        using var run = Start();
        var rail = Tool(C_MG_Repair_Item.Rail);
        var rest = rail.mh_trans.LocalPosition;

        // A grey tool does not react.
        run.Press(Tool(C_MG_Repair_Item.Spike).f_GetDropPoint());
        Assert.Null(C_MG_Repair.mc_itemActive);
        // The finger is lifted again so that the tap that follows starts as a new touch.
        run.Release(Tool(C_MG_Repair_Item.Spike).f_GetDropPoint());

        // A tap without a drag, a drop on the sky, and a drop on a rail already laid: each flies back.
        run.Host.Tap(rail.f_GetDropPoint());
        Assert.True(run.Until(() => Waits && C_MG_Repair.mc_itemActive == null, 3), "a tapped tool is back");
        run.DragAt(rail.f_GetDropPoint(), new Vector2(0, 0.1f));
        // Right after the drop the tool is still flying, so the game must not be waiting yet;
        // without this check the next wait could pass at once and prove nothing.
        Assert.False(Waits);
        Assert.True(run.Until(() => Waits, 3), "a tool dropped on nothing is back");
        Assert.Equal(rest, rail.mh_trans.LocalPosition);
        Carry(run, 0, 1);
        // Rail 1 has just been laid, so this drag ends on a place that is already taken.
        var (from, onLaid) = Way(0, 1);
        run.DragAt(from, onLaid);
        Assert.True(run.Until(() => Waits, 3));
        Assert.Equal(rest, rail.mh_trans.LocalPosition);
        // The counter holds the places still to fill in the phase: three less the one rail laid is
        // 2, and the refused drop must not lower it.
        Assert.Equal(2, C_ManagerMiniGames.m_count);
        Assert.Equal(0, C_MG_Repair_Panel.m_indexActiveItem);

        // A spike is set only once, and a hammer dropped away from every spike goes back.
        Carry(run, 0, 0);
        Carry(run, 0, 2);
        Carry(run, 1, 0);
        var (sFrom, sTo) = Way(1, 0);
        run.DragAt(sFrom, sTo);
        Assert.True(run.Until(() => Waits, 3));
        // The counter began again at three for the spikes. One is set, and dropping a second on
        // the same place leaves it at 2.
        Assert.Equal(2, C_ManagerMiniGames.m_count);
        Carry(run, 1, 1);
        Carry(run, 1, 2);
        var hammer = Tool(C_MG_Repair_Item.Hammer);
        run.DragAt(hammer.f_GetDropPoint(), new Vector2(0, 0.2f));
        Assert.True(run.Until(() => Waits, 3));
        Assert.Equal(D.Tools[2].At, hammer.mh_trans.LocalPosition);
        Assert.All(Panel.mmh_kostuls, k => Assert.Equal(0, k.mh_trans.LocalPosition.Y));

        // A driven spike takes no more blows.
        Carry(run, 2, 1);
        var (hFrom, hTo) = Way(2, 1);
        // The hammer hits where its own ray points, not where the finger is, so the finger's
        // target is shifted by the gap between the two. If the ray point lies 0.2 to the left of
        // the finger, the finger must end 0.2 to the right of the spike's middle.
        hTo = MiniGameSteps.Middle(Panel.mmh_kostuls[1].mh_boxCollider) + hFrom - Flat(hammer.f_GetRayForMolotok());
        run.DragAt(hFrom, hTo);
        Assert.True(run.Until(() => Waits, 3));
        Assert.Equal(3 - 1, C_ManagerMiniGames.m_count);
        run.AssertNothingFailed();
    }

    [Fact]
    public void The_hammer_strikes_as_soon_as_it_comes_over_a_spike_and_the_finger_is_ignored_until_it_is_back()
    {
        using var run = Start();
        // Rails and spikes have to be finished first, because the hammer cannot be taken before
        // its phase.
        for (int phase = 0; phase < 2; phase++)
            for (int place = 0; place < 3; place++) Carry(run, phase, place);
        var (from, to) = Way(2, 0);
        run.Press(from);
        run.Move(from, to, 0.3);
        // The finger is still down here: the strike was set off by the move itself, and the tool
        // has already been taken out of the hand.
        Assert.False(Waits);
        Assert.Null(C_MG_Repair.mc_itemActive);
        var hammer = Tool(C_MG_Repair_Item.Hammer).mh_trans;
        var strikeAt = hammer.Position;
        run.Move(to, new Vector2(-1, 0.5f), 0.3);
        // The finger has moved on to another point, and a hammer that still followed it would have
        // left the place where it strikes.
        Assert.Equal(strikeAt, hammer.Position);
        run.Release(new Vector2(-1, 0.5f));
        Assert.True(run.Until(() => Waits, 10));
        Assert.Equal(-0.32f, Panel.mmh_kostuls[0].mh_trans.LocalPosition.Y, 4);
        Assert.Equal(0, Panel.mmh_kostuls[1].mh_trans.LocalPosition.Y);
    }

    [Theory]
    [MemberData(nameof(MiniGameSteps.Losses), MemberType = typeof(MiniGameSteps))]
    public void A_finger_lost_while_it_holds_a_tool_drops_it(string how)
    {
        using var run = Start();
        var rail = Tool(C_MG_Repair_Item.Rail);
        run.Press(rail.f_GetDropPoint());
        run.Move(rail.f_GetDropPoint(), new Vector2(0.5f, 0), 0.2);
        Assert.Same(rail, C_MG_Repair.mc_itemActive);
        run.LoseFinger(how);
        // The collider is off while the tool flies back, so it cannot be caught again in mid-air.
        Assert.False(rail.mh_boxCollider.Enabled, "the tool is dropped");
        Assert.False(Waits, "the dropped tool flies back by itself");
        Assert.True(run.Until(() => Waits, 3), "the tool is back and the game waits again");
        Assert.Null(C_MG_Repair.mc_itemActive);
        Assert.Equal(D.Tools[0].At, rail.mh_trans.LocalPosition);
    }

    [Fact]
    public void A_long_frame_in_the_middle_of_each_motion_ends_it_where_it_belongs()
    {
        using var run = Start();
        // The limit on a single time step is raised to half a second, so that the 0.5 s frames
        // below count in full.
        run.World.Time.MaxDelta = 0.5f;
        var rail = Tool(C_MG_Repair_Item.Rail);
        // Flying back.
        run.DragAt(rail.f_GetDropPoint(), new Vector2(-1.2f, 0.1f));
        // This one frame is longer than the whole flight, which must end on the rest position and
        // not overshoot it.
        run.Host.Frame(0.5);
        Assert.Equal(D.Tools[0].At, rail.mh_trans.LocalPosition);
        Assert.True(run.Until(() => Waits, 3));
        Assert.Equal(D.Tools[0].At, rail.mh_trans.LocalPosition);
        // Going to its place.
        var (from, to) = Way(0, 0);
        run.DragAt(from, to);
        run.Host.Frame(0.5);
        Assert.True(run.Until(() => Waits, 3));
        Assert.Equal(D.Rail, Repair.mm_relsa[0].mh_spRen.SpriteName);
        Carry(run, 0, 1);
        Carry(run, 0, 2);
        for (int place = 0; place < 3; place++) Carry(run, 1, place);
        // Blows and the hammer's way back.
        var (hFrom, hTo) = Way(2, 0);
        run.DragAt(hFrom, hTo);
        // Fourteen frames of 0.5 s are 7 s, enough for all the blows; the hammer may still be on
        // its way back, which the next wait allows for.
        for (int i = 0; i < 14; i++) run.Host.Frame(0.5);
        Assert.Equal(-0.32f, Panel.mmh_kostuls[0].mh_trans.LocalPosition.Y, 4);
        Assert.True(run.Until(() => Waits, 5));
        Assert.Equal(D.Tools[2].At, Tool(2).mh_trans.LocalPosition);
        Assert.Equal(0, Tool(2).mh_trans.LocalRotation);
        // Checked a second time because the hammer's return must not push the spike any deeper.
        Assert.Equal(-0.32f, Panel.mmh_kostuls[0].mh_trans.LocalPosition.Y, 4);
        run.AssertNothingFailed();
    }

    [Fact]
    public void A_waiting_child_is_shown_the_way_of_the_lit_tool_but_not_while_the_hammer_works()
    {
        using var run = Start();
        var hint = Repair.mc_hint;
        var hand = hint.Transform;
        run.Seconds(5);
        Assert.False(hint.mb_showing, "no hint before the child has had time");
        Assert.True(run.Until(() => hint.mb_showing, 2), "the hint shows after a while without a touch");
        var (from, to) = Way(0, 0);
        Assert.True(Vector2.Distance(Flat(hand.Position), from) < 0.05f, "the hand starts on the lit tool");
        // The hand is sampled on every frame while it shows, and the smallest distance to the goal
        // is kept, as it need not stop there or be there when the hint ends.
        float nearest = float.MaxValue;
        while (hint.mb_showing)
        {
            nearest = MathF.Min(nearest, Vector2.Distance(Flat(hand.Position), to));
            run.Frames(1);
        }
        Assert.True(nearest < 0.05f, $"the hand carries it to the first free rail ({nearest})");

        for (int phase = 0; phase < 2; phase++)
            for (int place = 0; place < 3; place++) Carry(run, phase, place);
        var (hFrom, hTo) = Way(2, 1);
        run.DragAt(hFrom, hTo);
        bool shown = false;
        while (!Waits)
        {
            shown |= hint.mb_showing;
            run.Frames(1);
        }
        Assert.False(shown, "the blows take longer than the hint's wait, and no hint comes");
        // Place 1 was driven by the drag above, so the step of two plays just places 0 and 2.
        for (int place = 0; place < 3; place += 2) Carry(run, 2, place);
        Assert.False(hint.mb_armed, "once the track is mended there is nothing to show");
    }

    [Fact]
    public void The_demo_plays_it_through_with_touches_alone()
    {
        using var run = Start();
        AutoPlayer.Arm(run.World, 3);
        Assert.True(run.Until(() => !Repair.mh_trans.ActiveSelf, 240), "the demo solves the repair and the ride goes on");
        // One line is logged for a driven spike, not for a blow, so three spikes give three lines.
        Assert.Equal(3, run.Log.Count(l => l.Contains("Repair: the hammer drives in spike")));
        run.AssertNothingFailed();
    }
}
