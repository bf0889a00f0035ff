/*
 * Drives the mini-games through simulated touches and checks three things: that a touch at the
 * middle of a picture reaches its object, that the pictures fit the screen, and that a wrong move
 * is answered and then followed by the hint. Every test first starts a GameRun at the mini-game it
 * needs, then reads the game's static fields and the step helpers, which describe whichever game
 * that run has reached. The wrong-move tests share two helpers: Begin brings the run to the right
 * game, and Wrong then looks up the object and returns the move as an action still to be played.
 * That order matters, because Wrong reads objects that exist only once the game stands ready.
 */
using Game.Core;
using Game.Journey;
using Game.MiniGames.Bridge;
using Game.MiniGames.Pick;
using Game.MiniGames.Repair;
using Game.MiniGames.Shake;
using Game.MiniGames.TrainStop;
using Game.MiniGames.Tunnel;
using Game.Tests.Support;
using Host;
using static Game.Tests.Support.MiniGameSteps;

namespace Game.Tests.MiniGames;

/// <summary>
/// The mini-games as a small child meets them: the finger goes to the middle of what is drawn, and a wrong move
/// gets one gentle answer, the same everywhere.
/// </summary>
public class ChildTouchTests
{
    /// <summary>
    /// Each value picks one case of the switch in the test below. That switch has no default, so a
    /// value added here with no case of its own would pass without checking anything.
    /// </summary>
    public enum Thing { BridgePieces, RepairTools, PickLogs, ShakeWeight, TunnelTiles, TunnelStart, TrainStopWindow }

    /// <summary>Everything a child must touch, touched at the middle of its picture, does what it is for.</summary>
    [Theory]
    [InlineData(Thing.BridgePieces)]
    [InlineData(Thing.RepairTools)]
    [InlineData(Thing.PickLogs)]
    [InlineData(Thing.ShakeWeight)]
    [InlineData(Thing.TunnelTiles)]
    [InlineData(Thing.TunnelStart)]
    [InlineData(Thing.TrainStopWindow)]
    public void A_touch_at_the_middle_of_a_drawn_thing_reaches_it(Thing thing)
    {
        switch (thing)
        {
            case Thing.BridgePieces:
            {
                using var run = BridgeSteps.AtTray();
                // The sort reads the whole list before the first piece is handed out, so pieces
                // that leave the tray during the loop do not disturb the order.
                foreach (var piece in BridgeSteps.Bridge.mc_panel.mm_item.OrderBy(p => p.f_GetID()))
                {
                    var at = Drawn(piece.GameObject);
                    run.Press(at);
                    // The static active item tells which piece the press took. A neighbour whose
                    // touch area covers this picture's middle would show up here.
                    Assert.Same(piece, C_MG_Bridge.mc_itemActive);
                    // Carried from where it was taken to its silhouette, by the middle of its picture.
                    run.Move(at, BridgeSteps.SilhouetteAt(piece.f_GetID()), 0.3);
                    run.Release(BridgeSteps.SilhouetteAt(piece.f_GetID()));
                    Assert.True(run.Until(() => BridgeSteps.SupportOf(piece.f_GetID()).f_IsStanding(), 5), $"piece {piece.f_GetID()} stands");
                    // After the last piece the game does not ask for another, so an empty tray
                    // ends the wait as well. The loop must not press the next piece before one of
                    // the two holds.
                    Assert.True(run.Until(() => BridgeSteps.WaitsForPiece || !BridgeSteps.Bridge.mc_panel.mm_item.Any(i => i.GameObject.ActiveSelf), 5));
                }
                run.AssertNothingFailed();
                break;
            }
            case Thing.RepairTools:
            {
                using var run = RideTo(C_Enums.Games._2_repair);
                for (int phase = C_MG_Repair_Item.Rail; phase <= C_MG_Repair_Item.Hammer; phase++)
                    for (int place = 0; place < C_MG_Repair_Panel.Tasks; place++)
                    {
                        var tool = RepairSteps.Tool(phase);
                        // Way gives the tool's own start and goal, while the finger holds the
                        // picture's middle. Adding the same offset to the goal brings the tool's
                        // point onto it: with the finger 0.1 above the start, it is released 0.1
                        // above the goal.
                        var (from, to) = RepairSteps.Way(phase, place);
                        // The tool keeps the spot where it was taken: the finger takes it by its picture's middle.
                        var at = Drawn(tool.GameObject);
                        run.Press(at);
                        Assert.Same(tool, C_MG_Repair.mc_itemActive);
                        run.Move(at, to + at - from, 0.3);
                        run.Release(to + at - from);
                        // The very last place leaves no further move to wait for. There the active
                        // index passing Hammer ends the wait instead.
                        Assert.True(run.Until(() => RepairSteps.Waits || C_MG_Repair_Panel.m_indexActiveItem > C_MG_Repair_Item.Hammer, 15), $"phase {phase} place {place} is done");
                    }
                Assert.Equal(3, C_MG_Repair_Panel.m_indexActiveItem);
                run.AssertNothingFailed();
                break;
            }
            case Thing.PickLogs:
            {
                using var run = RideTo(C_Enums.Games._3_pick);
                for (int n = 1; n <= 6; n++)
                {
                    // The list is read afresh on each pass because loaded logs drop out of it.
                    // Sorting by height takes the lowest of those still lying there.
                    var log = PickSteps.OnTheGround.OrderBy(w => w.mh_trans.Position.Y).First();
                    var at = Drawn(log.GameObject);
                    // The finger stays on the log itself until the crane has come; the sight hangs below the finger.
                    run.Press(at);
                    // Start and end are the same point: the finger only holds still for 1.5, which
                    // gives the crane time to catch up with it.
                    run.Move(at, at, 1.5);
                    run.Release(at);
                    // A log counts as loaded when it has become a child of the wagon's stack, so
                    // the parent is compared rather than a position.
                    Assert.True(run.Until(() => log.mh_trans.Parent == PickSteps.Pick.mc_woods.mh_trans, 20), $"log {n}, the lowest left, is loaded");
                    Assert.Equal(n, C_MG_Pick_Woods.m_indexWoodOK);
                    // After the sixth log the game has nothing more to wait for, so n == 6 lets
                    // the last pass through at once.
                    Assert.True(run.Until(() => PickSteps.Waits || n == 6, 10));
                }
                run.AssertNothingFailed();
                break;
            }
            case Thing.ShakeWeight:
            {
                using var run = ShakeSteps.Begin();
                // The finger is pressed and not released, because the grip exists only while the
                // weight is held. A transform that is not null shows that the stone took the
                // touch.
                run.Press(Drawn(ShakeSteps.Stone.mh_sphereCollider_gura.GameObject));
                Assert.NotNull(ShakeSteps.Stone.f_GetTransGuraRot());
                break;
            }
            case Thing.TunnelTiles:
            {
                using var run = TunnelSteps.ToTunnel(0);
                foreach (var cell in TunnelSteps.Tunnel.mc_field.ml_cellsForRotate)
                {
                    int before = cell.m_rotateUp;
                    run.Host.Tap(Drawn(cell.GameObject));
                    // Touches go off while a tile turns, so finding them off right after the tap
                    // proves that the tile accepted it. The next tile may be tapped only once they
                    // are on again.
                    Assert.False(C_ManagerMiniGames.m_isActiveTouch, $"tile {cell.GameObject.Name} turns");
                    Assert.True(run.Until(() => C_ManagerMiniGames.m_isActiveTouch, 5));
                    // Comparing with the value from before the tap shows that the turn was really
                    // carried out, not only that touches were blocked for a while.
                    Assert.NotEqual(before, cell.m_rotateUp);
                }
                break;
            }
            case Thing.TunnelStart:
            {
                using var run = TunnelSteps.ToTunnel(0);
                run.Host.Tap(Drawn(TunnelSteps.Tunnel.mc_butStart.GameObject));
                // The button switches its collider off when it is pressed, so a collider no longer
                // live is the sign that the tap arrived.
                Assert.False(TunnelSteps.Tunnel.mc_butStart.mh_boxCollider.Live, "the start button is pressed");
                break;
            }
            case Thing.TrainStopWindow:
            {
                // The fixed seed gives the same ride each time, so the passenger and its window do
                // not change from one test run to the next.
                using var run = AtStation(RideSteps.Ride(seed: 5));
                var window = C_MG_TrainStop_Arrow.mc_vagonAnimal;
                run.Host.Tap(Drawn(window.mh_spRenAnimal.GameObject));
                Assert.True(window.mh_objStoru.ActiveSelf, "the passenger's window closes: it gets off");
                break;
            }
        }
    }

    /// <summary>The window sizes a child's screen comes in: 16:9, 4:3 and 21:9.</summary>
    public static TheoryData<int, int> Screens => new() { { 1280, 720 }, { 960, 720 }, { 1680, 720 } };

    /// <summary>A picture's size on the screen, in pixels.</summary>
    static Vector2 Pixels(RectF drawn)
    {
        // Two opposite corners are projected and subtracted. The absolute values keep the size
        // positive even where the screen's vertical axis runs against the world's.
        var a = GameRun.MainCamera.WorldToScreen(new Vector2(drawn.X, drawn.Y));
        var b = GameRun.MainCamera.WorldToScreen(new Vector2(drawn.Right, drawn.Top));
        return new Vector2(MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    /// <summary>
    /// Y is the lower edge and Top the upper one. All four edges must be inside, and a picture that
    /// just touches the border still counts as in view.
    /// </summary>
    static void AssertInView(RectF drawn, string what)
    {
        var view = GameRun.MainCamera.View;
        Assert.True(drawn.X >= view.X && drawn.Right <= view.Right && drawn.Y >= view.Y && drawn.Top <= view.Top, $"{what} ({drawn}) lies wholly in the view ({view})");
    }

    [Theory, MemberData(nameof(Screens))]
    public void The_bridge_pieces_on_their_tray_are_big_enough_for_a_small_finger_and_wholly_in_view(int width, int height)
    {
        using var run = BridgeSteps.AtTray(width: width, height: height);
        // Sizes are brought back to a window 720 high before they are compared with the 80 pixel
        // minimum. The present screens are all 720 high, so the scale is 1; at a height of 1440 a
        // piece drawn 160 pixels wide would count as 80.
        float scale = height / 720f;
        // The tray's board is held to the looser check, since its upper edge may lie above the
        // view. The pieces on it must be visible as a whole.
        AssertHangsInView(BridgeSteps.Bridge.mc_panel.GameObject.GetComponentInChildren<SpriteRenderer>()!.WorldBounds);
        foreach (var piece in BridgeSteps.Bridge.mc_panel.mm_item)
        {
            var drawn = piece.GetComponent<SpriteRenderer>()!.WorldBounds;
            AssertInView(drawn, $"piece {piece.f_GetID()}");
            var px = Pixels(drawn) / scale;
            Assert.True(px.X >= 80 && px.Y >= 80, $"piece {piece.f_GetID()} is drawn {px.X:F0} x {px.Y:F0} px (as at 1280x720)");
        }
    }

    [Theory, MemberData(nameof(Screens))]
    public void The_repair_panel_and_its_tools_lie_wholly_in_view(int width, int height)
    {
        using var run = RideTo(C_Enums.Games._2_repair, width: width, height: height);
        // The board is left out here and checked by itself below, because it hangs from above and
        // would fail the strict check. The parent's name goes into the message, as it tells which
        // tool a sprite belongs to.
        foreach (var r in RepairSteps.Panel.GameObject.GetComponentsInChildren<SpriteRenderer>().Where(r => r.GameObject.Name != "Board"))
            AssertInView(r.WorldBounds, r.GameObject.Transform.Parent!.GameObject.Name);
        AssertHangsInView(RepairSteps.Panel.GameObject.GetComponentsInChildren<SpriteRenderer>().Single(r => r.GameObject.Name == "Board").WorldBounds);
    }

    [Theory, MemberData(nameof(Screens))]
    public void The_tunnel_s_mountain_and_signs_stand_clear_of_the_board_and_the_hint_points_at_one_tile(int width, int height)
    {
        using var run = TunnelSteps.ToTunnel(0, width: width, height: height);
        var tunnel = TunnelSteps.Tunnel;
        // Each tile gives its lower left and upper right corner, and the rectangle round all those
        // points is the whole field. This follows the tiles as drawn, whatever the window's shape.
        var tiles = RectF.FromPoints(tunnel.mc_field.f_Cells().SelectMany(c => { var b = c.mh_spRen.WorldBounds; return new[] { new Vector2(b.X, b.Y), new Vector2(b.Right, b.Top) }; }));
        // The board's wooden frame runs 0.06 round the tiles.
        var board = new RectF(tiles.X - 0.06f, tiles.Y - 0.06f, tiles.Width + 0.12f, tiles.Height + 0.12f);
        var field = tunnel.mc_field.Transform.Parent;
        Assert.NotNull(field);
        var mountain = field.GameObject.GetComponentsInChildren<SpriteRenderer>().Where(r => r.Transform.Parent!.GameObject.Name == "Field Mountain").ToList();
        // The count guards the checks below: if the parent were renamed, the list would be empty
        // and the loop would quietly skip the mountain.
        Assert.Equal(2, mountain.Count);
        // The mountain's parts and the two signs are paired with a name, so one loop tests them
        // all and a failure says which one covers the board.
        foreach (var (what, drawn) in mountain.Select(r => (r.GameObject.Name, r.WorldBounds))
                     .Append(("start button", Picture(tunnel.mc_butStart))).Append(("finish sign", Picture(tunnel.mc_butFinish))))
            Assert.False(drawn.Overlaps(board), $"the {what} ({drawn}) stands clear of the board ({board})");
        AssertInView(Picture(tunnel.mc_butStart), "the start button");
        AssertInView(Picture(tunnel.mc_butFinish), "the finish sign");
        AssertInView(mountain.Single(r => r.GameObject.Name == "Mouth").WorldBounds, "the tunnel's mouth");

        var hand = tunnel.mc_hint.GameObject.GetComponentInChildren<SpriteRenderer>(true)!.WorldBounds;
        // The hand may exceed a tile by a tenth in each direction. Much larger, and it would cover
        // the neighbours and no longer point at a single tile.
        Assert.True(hand.Width <= C_MG_Tunnel_Field.CellSize * 1.1f && hand.Height <= C_MG_Tunnel_Field.CellSize * 1.1f, $"the hint hand ({hand.Width:F2} x {hand.Height:F2}) is no bigger than a tile");
    }

    static RectF Picture(C_MG_Tunnel_But sign) => sign.GameObject.GetComponentInChildren<SpriteRenderer>()!.WorldBounds;

    [Fact]
    public void At_a_station_the_arrow_bobs_under_the_destination_s_sign_and_the_whole_window_is_lit()
    {
        using var run = AtStation(RideSteps.Ride(seed: 5));
        var arrow = C_MG_TrainStop.mc_this.mc_arrow;
        var logo = C_MG_TrainStop.mc_this.mc_logotip.mh_spRen.WorldBounds;
        var window = C_MG_TrainStop_Arrow.mc_vagonAnimal.mh_spRenAnimal.WorldBounds;
        float highest = float.MinValue, lowest = float.MaxValue;
        // The game advances one frame per pass, so the overlap with the sign is tested at each
        // position the arrow takes. The 90 frames must include the lowest point of the bob, which
        // the range check below relies on.
        for (int i = 0; i < 90; i++)
        {
            run.Frames(1);
            var drawn = arrow.mh_transArrow.GameObject.GetComponent<SpriteRenderer>()!.WorldBounds;
            highest = MathF.Max(highest, drawn.Top);
            lowest = MathF.Min(lowest, drawn.Y);
            Assert.False(drawn.Overlaps(logo), $"the arrow ({drawn}) leaves the destination's picture ({logo}) in sight");
        }
        // At the bottom of its bob its tip comes down to the window.
        Assert.InRange(lowest, window.Top - 0.04f, window.Top + 0.05f);
        Assert.True(arrow.mh_glow.IsActive, "the window is lit");
        var glow = arrow.mh_glow.WorldBounds;
        // The comparisons are strict on all four sides: a light exactly as large as the window
        // would be hidden behind its edge or leave no visible ring.
        Assert.True(glow.X < window.X && glow.Right > window.Right && glow.Y < window.Y && glow.Top > window.Top, "the light goes round the whole window");
        var px = Pixels(glow);
        Assert.True(px.X >= 64 && px.Y >= 64, $"the lit window is {px.X:F0} x {px.Y:F0} px");
        run.Host.Tap(C_ManagerSostav.f_WindowPoint(C_MG_TrainStop_Arrow.mc_vagonAnimal));
        // One frame is run after the tap so that the game can put the light out before it is
        // looked at.
        run.Frames(1);
        Assert.False(arrow.mh_glow.IsActive, "the light goes with the arrow");
    }

    /// <summary>
    /// The lit ring is what the eye takes for the passenger's window: a tap anywhere on it lets the passenger off,
    /// also at its sides, where it reaches over the neighbouring windows' touch areas, and no other window answers.
    /// </summary>
    [Theory]
    [InlineData(-0.45f, 0f)]
    [InlineData(0.45f, 0f)]
    [InlineData(0f, 0.45f)]
    [InlineData(0f, -0.45f)]
    [InlineData(0.4f, 0.4f)]
    public void A_tap_anywhere_on_the_lit_ring_lets_the_passenger_off(float across, float up)
    {
        using var run = AtStation(RideSteps.Ride(seed: 5));
        var window = C_MG_TrainStop_Arrow.mc_vagonAnimal;
        var ring = C_MG_TrainStop.mc_this.mc_arrow.mh_glow.WorldBounds;
        // The offsets are fractions of the ring's size measured from its centre, where 0.5 would
        // be the very edge. For a ring 1 wide centred on x = 2, an offset of -0.45 touches x =
        // 1.55, just inside the edge at 1.5.
        var at = ring.Center + new Vector2(across * ring.Width, up * ring.Height);
        // Recording has to begin before the tap, or a refusal sound played at once would be
        // missed.
        var heard = run.RecordSounds();
        run.Host.Tap(at);
        run.Frames(2);
        Assert.True(window.mh_objStoru.ActiveSelf, $"a tap on the ring at {at} ({ring}) lets the passenger off");
        Assert.DoesNotContain(17, heard);
        // The whole world is searched, not just the neighbours, so a head shake on any object
        // fails the test.
        Assert.DoesNotContain(run.World.FindComponents<C_NotThisOne>(), a => a.mb_playing);
        run.AssertNothingFailed();
    }

    /// <summary>A board hanging on ropes that run up out of the view: its sides and its foot are in it.</summary>
    static void AssertHangsInView(RectF board)
    {
        var view = GameRun.MainCamera.View;
        Assert.InRange(board.X, view.X, view.Right);
        Assert.InRange(board.Right, view.X, view.Right);
        Assert.InRange(board.Y, view.Y, view.Top);
    }

    /// <summary>
    /// Begin and Wrong both branch on these values, and in each the default arm stands for
    /// WrongWindow. A new value therefore needs an arm in both, or it would be played as a tap on a
    /// wrong window.
    /// </summary>
    public enum WrongMove { PieceOnTheMeadow, PieceOnAnotherSilhouette, RailOnTheMeadow, GreyTool, BoltedTile, WeakSwing, WrongWindow, CraneOverNoLog }

    /// <summary>
    /// Each wrong move is answered once: the thing touched shakes its head, and the move's refusal sound plays
    /// once (after the pick-up sound where the thing was taken up); nothing else answers the same release.
    /// </summary>
    [Theory]
    [InlineData(WrongMove.PieceOnTheMeadow, new[] { Sounds.ItemDown, Sounds.ItemDown })]
    [InlineData(WrongMove.PieceOnAnotherSilhouette, new[] { Sounds.ItemDown, Sounds.MapPointMiss })]
    [InlineData(WrongMove.RailOnTheMeadow, new[] { Sounds.ItemDown, Sounds.MapPointMiss })]
    [InlineData(WrongMove.GreyTool, new int[0])]
    [InlineData(WrongMove.BoltedTile, new[] { Sounds.MapPointMiss })]
    [InlineData(WrongMove.WeakSwing, new[] { Sounds.ItemDown, Sounds.MapPointMiss })]
    [InlineData(WrongMove.WrongWindow, new[] { Sounds.MapPointMiss })]
    public void A_wrong_move_gets_one_gentle_answer_from_the_thing_touched(WrongMove move, int[] sounds)
    {
        using var run = Begin(move);
        // Wrong only prepares the move. The resting angle and the sound recorder can thus be set
        // up before act plays it.
        var (thing, act) = Wrong(run, move);
        float resting = thing.LocalRotation;
        var heard = run.RecordSounds();
        act();
        // The answer is looked for right after the move, before further frames run, because the
        // shake is short and could be over. Single then rules out a second object answering too.
        var answering = run.World.FindComponents<C_NotThisOne>().Where(a => a.mb_playing).ToList();
        Assert.Single(answering);
        Assert.Same(thing, answering[0].Transform);
        // Only the pick-up and the miss sound are kept, so other sounds of the scene do not
        // matter. What is left must match in order and number; for the grey tool that means
        // neither is heard.
        Assert.Equal(sounds, heard.Where(s => s is Sounds.MapPointMiss or Sounds.ItemDown));

        // It is a short shake: the thing rests as it was, and the game waits for the next try.
        float rest = C_NotThisOne.Seconds;
        // The extra 0.1 carries the run safely past the last frame of the shake.
        run.Seconds(rest + 0.1);
        Assert.False(answering[0].mb_playing);
        // The angle is compared exactly: even a small remainder would add up over repeated wrong
        // moves and leave the object crooked.
        Assert.Equal(resting, thing.LocalRotation);
        Assert.True(C_ManagerMiniGames.m_isActiveTouch, "the game waits for the next try");
        run.AssertNothingFailed();
    }

    /// <summary>A thing taken up again while it still shakes its head lies straight in the hand at once.</summary>
    [Theory]
    [InlineData(WrongMove.PieceOnTheMeadow)]
    [InlineData(WrongMove.RailOnTheMeadow)]
    public void A_thing_taken_up_again_while_it_shakes_its_head_stops_shaking(WrongMove move)
    {
        using var run = move == WrongMove.PieceOnTheMeadow ? BridgeSteps.AtTray() : RideTo(C_Enums.Games._2_repair);
        var (thing, act) = Wrong(run, move);
        float resting = thing.LocalRotation;
        act();
        // The game takes touches again before the shake has ended, and the test needs that
        // overlap. The check on mb_playing below makes sure it is really there.
        Assert.True(run.Until(() => C_ManagerMiniGames.m_isActiveTouch, 2));
        var answer = thing.GameObject.GetComponent<C_NotThisOne>();
        Assert.NotNull(answer);
        Assert.True(answer.mb_playing, "it still shakes its head when the game takes touches again");
        // The rail is taken by its drop point and the bridge piece by the middle of its picture.
        // Both are read now, after the wrong move, because the object has to be touched where it
        // currently is.
        var at = move == WrongMove.PieceOnTheMeadow ? Drawn(BridgeSteps.Piece(3).GameObject) : RepairSteps.Tool(C_MG_Repair_Item.Rail).f_GetDropPoint();
        run.Press(at);
        // Forty frames of a sixtieth of a second cover about 0.67 s. The first comparison comes
        // straight after the press, so the object must be straight at once, and the later ones
        // would catch a shake that starts again while the finger drifts by up to 0.078.
        for (int i = 0; i < 40; i++)
        {
            Assert.Equal(resting, thing.LocalRotation);
            run.Move(at, at + new Vector2(0.002f * i, 0), MiniGameSteps.At60);
        }
        Assert.False(answer.mb_playing);
    }

    /// <summary>
    /// Left alone after a wrong move, the child is shown the way again: the hint hand comes after the usual wait,
    /// wholly in view, and plays the right move. The crane let go over no log counts too.
    /// </summary>
    [Theory]
    [InlineData(WrongMove.PieceOnTheMeadow)]
    [InlineData(WrongMove.PieceOnAnotherSilhouette)]
    [InlineData(WrongMove.RailOnTheMeadow)]
    [InlineData(WrongMove.GreyTool)]
    [InlineData(WrongMove.BoltedTile)]
    [InlineData(WrongMove.WeakSwing)]
    [InlineData(WrongMove.CraneOverNoLog)]
    public void Left_alone_after_a_wrong_move_the_child_is_shown_the_way_again(WrongMove move)
    {
        using var run = Begin(move);
        var (_, act) = Wrong(run, move);
        act();
        // The hint has to belong to the game that Begin started. WrongWindow has no row in this
        // test, so the last arm serves the crane alone.
        var hint = move switch
        {
            WrongMove.PieceOnTheMeadow or WrongMove.PieceOnAnotherSilhouette => BridgeSteps.Bridge.mc_hint,
            WrongMove.RailOnTheMeadow or WrongMove.GreyTool => RepairSteps.Repair.mc_hint,
            WrongMove.BoltedTile => TunnelSteps.Tunnel.mc_hint,
            WrongMove.WeakSwing => ShakeSteps.Stone.mc_hint,
            _ => PickSteps.Pick.mc_hint,
        };
        Assert.True(run.Until(() => C_ManagerMiniGames.m_isActiveTouch, 10), "the game waits for the next try");
        // This is checked as soon as touches are on again, before the idle time can pass. A hint
        // already showing here would also make the wait below meaningless.
        Assert.False(hint.mb_showing, "no hand straight after the child's own move");
        // The limit is the idle delay plus one second, so a hint that comes much later than the
        // usual wait fails.
        Assert.True(run.Until(() => hint.mb_showing, HintHandData.IdleDelay + 1), "the hand comes when the child waits");
        // Half-way through its gesture the hand is plainly drawn, wholly in the view.
        run.Seconds(HintHandData.FadeIn + HintHandData.Press);
        var hand = hint.GameObject.GetComponentInChildren<SpriteRenderer>();
        Assert.NotNull(hand);
        Assert.True(hint.mb_showing && hand.Color.A > 0.9f, "the hand is drawn");
        AssertInView(hand.WorldBounds, "the hint hand");
        run.AssertNothingFailed();
    }

    /// <summary>
    /// The run must stop at the game whose objects Wrong will look up for the same move, so the two
    /// switches have to stay in step.
    /// </summary>
    static GameRun Begin(WrongMove move) => move switch
    {
        WrongMove.PieceOnTheMeadow or WrongMove.PieceOnAnotherSilhouette => BridgeSteps.AtTray(),
        WrongMove.RailOnTheMeadow or WrongMove.GreyTool => RideTo(C_Enums.Games._2_repair),
        WrongMove.BoltedTile => TunnelSteps.ToTunnel(0),
        WrongMove.WeakSwing => ShakeSteps.Begin(),
        WrongMove.CraneOverNoLog => RideTo(C_Enums.Games._3_pick),
        _ => AtStation(RideSteps.Ride(seed: 5)),
    };

    /// <summary>The thing a wrong move touches, and the move, through the real input path.</summary>
    static (Transform thing, Action act) Wrong(GameRun run, WrongMove move)
    {
        // The object is looked up at once, but the move is returned as an action. Some actions
        // also check their own outcome, so a move that turned out to be right fails there and not
        // in the calling test.
        switch (move)
        {
            case WrongMove.PieceOnTheMeadow:
            case WrongMove.PieceOnAnotherSilhouette:
            {
                var piece = BridgeSteps.Piece(3);
                // Both drops use piece 3. One lets go straight below or above its own silhouette
                // at height 0.1, the other exactly on the silhouette of piece 4, where another
                // piece belongs.
                var to = move == WrongMove.PieceOnTheMeadow ? new Vector2(BridgeSteps.SilhouetteAt(3).X, 0.1f) : BridgeSteps.SilhouetteAt(4);
                return (piece.mh_trans, () => run.DragAt(Drawn(piece.GameObject), to));
            }
            case WrongMove.RailOnTheMeadow:
            {
                var (from, to) = RepairSteps.Way(C_MG_Repair_Item.Rail, 0);
                // The rail is carried to the right x but let go at height 0.1, so only the height
                // makes the move wrong.
                return (RepairSteps.Tool(C_MG_Repair_Item.Rail).mh_trans, () => run.DragAt(from, new Vector2(to.X, 0.1f)));
            }
            case WrongMove.GreyTool:
            {
                // The repair begins with the rail, so the spike's turn has not come. The check
                // inside the action confirms that the tap did not put it in the hand.
                var spike = RepairSteps.Tool(C_MG_Repair_Item.Spike);
                return (spike.mh_trans, () =>
                {
                    run.Host.Tap(Drawn(spike.GameObject));
                    Assert.Null(C_MG_Repair.mc_itemActive);
                });
            }
            case WrongMove.BoltedTile:
            {
                // The type decides whether a tile can turn, so the first tile of a fixed type is
                // taken instead of a set position on the board.
                var bolted = TunnelSteps.Tunnel.mc_field.f_Cells().First(c => !TunnelTrack.IsTurnable(c.m_type));
                return (bolted.mh_trans, () => run.Host.Tap(Drawn(bolted.GameObject)));
            }
            case WrongMove.WeakSwing:
                return (ShakeSteps.Stone.mm_stoneForShot[0].Transform, () =>
                {
                    // The swing has to be too weak to finish a stage. The stage index staying at 0
                    // proves it, and would fail if the force needed were lowered below this swing.
                    run.Swing(10);
                    Assert.Equal(0, ShakeSteps.StageIndex);
                });
            case WrongMove.CraneOverNoLog:
                return (PickSteps.Crane.mh_transCrane, () =>
                {
                    var log = PickSteps.OnTheGround[0];
                    // The crane is let go at a log's x but at the miss height, so it is lined up
                    // and still grips nothing. All six logs must remain on the ground.
                    run.Steer(new Vector2(PickSteps.Middle(log).X, C_MG_Pick.MissY));
                    Assert.Equal(6, PickSteps.OnTheGround.Count);
                });
            default:
            {
                // The first window with another id than the passenger's is enough, and First
                // throws if there is none. After the tap it must still be open, since a closed one
                // would mean that it let somebody off.
                var wrong = C_ManagerSostav.mc_this.f_Windows().First(w => w.f_GetId() != C_MG_TrainStop_Arrow.mc_vagonAnimal.f_GetId());
                return (wrong.mh_spRenAnimal.Transform, () =>
                {
                    run.Host.Tap(Drawn(wrong.mh_spRenAnimal.GameObject));
                    Assert.False(wrong.mh_objStoru.ActiveSelf);
                });
            }
        }
    }
}
