/*
 * Plays the bridge mini-game by touch and game time: the quake, the tray of five pieces, right and
 * wrong drops, hints, lost fingers, random taps, long frames and the demo. A test starts at the
 * quake with AtBridge or at the open tray with AtTray. From there a piece is dragged to a
 * silhouette, where it either makes its support stand or flies home while the touch stays closed.
 * The tests follow this through class-wide state, such as the active item and the count of pieces
 * left, so one run must be disposed before the next starts. Several end by waiting until the
 * bridge hands back to the ride.
 */
using Game.Core;
using Game.Journey;
using Game.MiniGames.Bridge;
using Game.Tests.Support;
using Host;
using static Game.Tests.Support.BridgeSteps;

namespace Game.Tests.MiniGames;

public class BridgeTests
{
    /// <summary>
    /// The camera's local position at rest. The quake only trembles it, so it must be back here
    /// exactly, with nothing left over.
    /// </summary>
    static readonly Vector3 CameraRest = new(0, 0, -10);

    [Fact]
    public void The_quake_throws_every_support_into_the_river_then_pale_silhouettes_stand_where_they_stood_and_the_tray_comes()
    {
        using var run = AtBridge();
        // ToArray reads the positions now, before the quake; a lazy query would read them only at
        // the comparison below.
        var start = Bridge.mc_suppors.Select(s => s.f_GetPosStart()).ToArray();
        var camera = C_Game.mc_this.mh_cameraAdd.Transform;
        float maxTilt = 0, maxTremble = 0;
        var fallen = new bool[5];
        while (!Bridge.mc_panel.mh_trans.GameObject.ActiveSelf)
        {
            // Makes a tray that never comes fail the test instead of looping for ever.
            Assert.True(run.World.Time.Now < 120, "the tray comes in");
            // Nothing can be picked up before the tray is there.
            run.Host.Press(Flat(start[2]));
            // The press and release also move the game on: nothing else in this loop could bring
            // the tray.
            run.Host.Release(Flat(start[2]));
            Assert.Null(C_MG_Bridge.mc_itemActive);
            maxTilt = MathF.Max(maxTilt, Bridge.mc_suppors.Max(s => MathF.Abs(s.mh_trans.Rotation)));
            maxTremble = MathF.Max(maxTremble, MathF.Abs(camera.LocalPosition.X));
            // Once set, a mark stays set. The supports are later put back as silhouettes, so
            // looking only at the end would miss the fall.
            for (int i = 0; i < 5; i++) fallen[i] |= Bridge.mc_suppors[i].mh_trans.Position.Y < -1.2f;
        }
        // One degree plus one for each 1.1 s gives about 5 after 4.4 s and 6 after 5.5 s; the
        // range leaves room on both sides.
        Assert.InRange(maxTilt, 4f, 8f); // about a degree at first, a degree more every 1.1 s for 4.4 to 5.5 s
        // The lower bound proves that the camera moved at all; the upper one is 0.01 with a little
        // room for rounding.
        Assert.InRange(maxTremble, 0.005f, 0.0101f);
        Assert.All(fallen, Assert.True);
        Assert.Equal(CameraRest, camera.LocalPosition);
        for (int i = 0; i < 5; i++)
        {
            // The silhouettes are the same support objects, put back upright at their start with
            // another sprite, so any tilt left from the fall would show here.
            var s = Bridge.mc_suppors[i];
            Assert.Equal(start[i], s.f_GetPosStart());
            Assert.Equal(0, s.mh_trans.Rotation);
            Assert.Equal(s.mp_siluet, s.mh_spRen.SpriteName);
            Assert.Equal(1, s.mh_spRen.Color.A);
        }
        // The tray is active before it has arrived, so the loop's end does not yet mean that
        // pieces can be touched.
        Assert.True(run.Until(() => WaitsForPiece, 5), "the tray slides down and opens the touch");
        Assert.Equal(BridgeSceneData.TrayShownY, Bridge.mc_panel.mh_trans.Position.Y, 3);
        // Sorted, because only the set of places matters here and not which piece lies on which.
        var places = Bridge.mc_panel.mm_item.Select(i => i.mh_trans.LocalPosition.X).OrderBy(x => x);
        Assert.Equal(BridgeSceneData.ItemPlaces, places);
    }

    /// <summary>
    /// The order in which pieces are placed, numbered from 1, and whether each is first dropped on
    /// a wrong silhouette.
    /// </summary>
    public static TheoryData<int[], bool> Orders => new()
    {
        { new[] { 1, 2, 3, 4, 5 }, false },
        { new[] { 5, 3, 1, 4, 2 }, true },
        { new[] { 2, 4, 5, 1, 3 }, true },
    };

    [Theory, MemberData(nameof(Orders))]
    public void Pieces_dropped_in_any_order_and_after_wrong_drops_rebuild_the_bridge_and_the_train_crosses_and_hands_back(int[] order, bool wrongFirst)
    {
        using var run = AtTray();
        // Declared after the run so that it is disposed first, while the run it listens to still
        // exists.
        using var sounds = new SoundLog(run);
        foreach (int n in order)
        {
            // The first piece in the order whose support is still down, or 0 when none is left,
            // which no piece has as its number. With 5, 3, 1, 4, 2 the wrong targets are 3, 1, 4,
            // 2 and then none, hence the four misses counted below.
            var other = order.FirstOrDefault(m => m != n && !SupportOf(m).f_IsStanding());
            if (wrongFirst && other != 0)
            {
                run.DropPiece(n, SilhouetteAt(other));
                Assert.False(SupportOf(other).f_IsStanding());
                Assert.True(Piece(n).GameObject.ActiveSelf, "a piece dropped on another silhouette is back on the tray");
            }
            run.DropPiece(n, SilhouetteAt(n));
            Assert.True(SupportOf(n).f_IsStanding(), $"support {n} stands again");
            Assert.False(Piece(n).GameObject.ActiveSelf);
        }
        Assert.Equal(5, sounds.Played.Count(i => i == Sounds.MapHelper));
        Assert.Equal(wrongFirst ? 4 : 0, sounds.Played.Count(i => i == Sounds.MapPointMiss));
        Assert.Equal(0, C_ManagerMiniGames.m_count);
        Assert.True(run.Until(() => !Bridge.mc_panel.mh_trans.GameObject.ActiveSelf, 10), "the tray leaves");
        Assert.Contains(Sounds.PanelHide, sounds.Played);
        run.UntilHandedBack();
        // The bridge has left the head of the queue, so the ride does not start it again.
        Assert.NotEqual(C_Enums.Games._0_bridge, RideSteps.Game.ml_gamesQueue[0]);
        Assert.True(C_ManagerBg.m_isMoving, "the ride drives on");
        Assert.False(C_ManagerMiniGames.m_isMiniGameActive);
        run.AssertNothingFailed();
    }

    public enum Miss { OtherSilhouette, Elsewhere, Tray, OutsideTheWindow }

    [Theory]
    [InlineData(Miss.OtherSilhouette, Sounds.MapPointMiss)]
    [InlineData(Miss.Elsewhere, Sounds.ItemDown)]
    [InlineData(Miss.Tray, Sounds.ItemDown)]
    [InlineData(Miss.OutsideTheWindow, Sounds.ItemDown)]
    public void A_piece_let_go_anywhere_but_its_own_silhouette_flies_back_with_the_touch_closed_until_it_is_home(Miss where, int sound)
    {
        using var run = AtTray();
        var piece = Piece(3);
        var home = piece.mh_trans.LocalPosition;
        // Elsewhere is level with the piece's own silhouette sideways but at another height. Tray
        // is the very point where the piece was picked up. The last case lies 0.3 beyond the right
        // edge of the camera's view.
        var to = where switch
        {
            Miss.OtherSilhouette => SilhouetteAt(4),
            Miss.Elsewhere => new Vector2(SilhouetteAt(3).X, 0.1f),
            Miss.Tray => PieceAt(3),
            _ => new Vector2(GameRun.MainCamera.View.Right + 0.3f, -0.5f),
        };
        using var sounds = new SoundLog(run);
        run.Host.Press(PieceAt(3));
        Assert.Same(piece, C_MG_Bridge.mc_itemActive);
        // A held piece has full size; back on the tray it must have the tray's scale again, as
        // checked below.
        Assert.Equal(1, piece.mh_trans.LocalScale.X);
        run.Host.Drag(PieceAt(3), to, 10);
        // The whole list is compared, so an extra sound fails too. Only the second sound depends
        // on where the piece is let go.
        Assert.Equal(new[] { Sounds.ItemDown, sound }, sounds.Played);
        // While it flies home nothing else can be picked up.
        if (where != Miss.Tray)
        {
            // Left out for the tray, where the piece is let go at its own place and may already be
            // home.
            Assert.Same(piece, C_MG_Bridge.mc_itemActive);
            run.Host.Press(PieceAt(1));
            run.Host.Release(PieceAt(1));
            Assert.Same(piece, C_MG_Bridge.mc_itemActive);
        }
        // The active item is cleared only when the flight is over, so this is the moment to
        // compare place and scale.
        Assert.True(run.Until(() => C_MG_Bridge.mc_itemActive == null, 3), "it lands on the tray");
        Assert.Equal(home, piece.mh_trans.LocalPosition);
        Assert.Equal(BridgeSceneData.ItemTrayScale, piece.mh_trans.LocalScale.X);
        Assert.All(Bridge.mc_suppors, s => Assert.False(s.f_IsStanding()));
        Assert.True(WaitsForPiece);
        // And it can be picked up again.
        run.Host.Press(PieceAt(3));
        Assert.Same(piece, C_MG_Bridge.mc_itemActive);
    }

    [Theory]
    [MemberData(nameof(MiniGameSteps.Losses), MemberType = typeof(MiniGameSteps))]
    public void A_finger_lost_while_it_holds_a_piece_drops_it_and_the_piece_flies_home(string how)
    {
        using var run = AtTray();
        var piece = Piece(3);
        var home = piece.mh_trans.LocalPosition;
        var air = new Vector2(SilhouetteAt(3).X, 0.1f);
        // The finger is never released here: it is still down when LoseFinger takes it away.
        run.Press(PieceAt(3));
        run.Move(PieceAt(3), air, 0.2);
        Assert.Same(piece, C_MG_Bridge.mc_itemActive);
        run.LoseFinger(how);
        Assert.False(piece.mh_boxCollider.Enabled, "the piece is dropped");
        Assert.False(C_ManagerMiniGames.m_isActiveTouch, "and flies home with the touch closed");
        Assert.True(run.Until(() => WaitsForPiece, 3), "it is back on the tray and the bridge waits again");
        Assert.Equal(home, piece.mh_trans.LocalPosition);
        Assert.Equal(BridgeSceneData.ItemTrayScale, piece.mh_trans.LocalScale.X);
        Assert.False(SupportOf(3).f_IsStanding());
        run.DropPiece(3, SilhouetteAt(3));
        Assert.True(SupportOf(3).f_IsStanding(), "and it can be placed afterwards");
    }

    /// <summary>
    /// Offsets from the silhouette's centre. Straight sideways the limit lies between 0.17 and
    /// 0.27, straight up between 0.19 and 0.3. The diagonal 0.15, 0.15 is about 0.21 away and still
    /// lands, while 0.2, 0.2 at about 0.28 does not.
    /// </summary>
    [Theory]
    [InlineData(0.17f, 0f, true)]   // the fingertip is off the silhouette, but most of the piece is over it
    [InlineData(0f, 0.19f, true)]
    [InlineData(0.15f, 0.15f, true)] // half off to the side and half off upwards: to the eye it covers its silhouette
    [InlineData(-0.15f, -0.15f, true)]
    [InlineData(0.2f, 0.2f, false)]
    [InlineData(0.27f, 0f, false)]  // only a sliver over it
    [InlineData(0f, 0.3f, false)]
    public void A_drop_counts_when_the_piece_covers_its_silhouette_not_only_the_fingertip(float dx, float dy, bool lands)
    {
        using var run = AtTray();
        run.DropPiece(2, SilhouetteAt(2) + new Vector2(dx, dy));
        // The two results must be opposites: either the support stands and the piece is gone, or
        // the support is down and the piece is on the tray.
        Assert.Equal(lands, SupportOf(2).f_IsStanding());
        Assert.Equal(!lands, Piece(2).GameObject.ActiveSelf);
    }

    [Fact]
    public void A_waiting_child_is_shown_a_piece_going_onto_its_silhouette_until_every_support_stands()
    {
        using var run = AtTray();
        var hint = Bridge.mc_hint;
        // Two rounds show that a drop starts the wait anew and that the hint moves on to the
        // lowest piece left.
        foreach (int n in new[] { 1, 2 })
        {
            run.Seconds(5.5);
            Assert.False(hint.mb_showing, "not before six seconds without a touch");
            Assert.True(run.Until(() => hint.mb_showing, 1), "the hand comes");
            Assert.True(Vector2.Distance(Flat(hint.Transform.Position), PieceAt(n)) < 0.01f, $"it starts on piece {n}, the lowest on the tray");
            float nearest = float.MaxValue;
            // The nearest approach over the whole showing is kept, because the hand need not be at
            // the silhouette in its last frame.
            while (hint.mb_showing)
            {
                nearest = MathF.Min(nearest, Vector2.Distance(Flat(hint.Transform.Position), SilhouetteAt(n)));
                run.Frames(1);
            }
            Assert.True(nearest < 0.01f, $"and carries it to silhouette {n}");
            run.DropPiece(n, SilhouetteAt(n));
        }
        Assert.True(hint.mb_armed);
        for (int n = 3; n <= 5; n++) run.DropPiece(n, SilhouetteAt(n));
        Assert.False(hint.mb_armed, "no more hints once the bridge stands");
        // Longer than the six-second wait, so a hint still armed would have shown itself.
        run.Seconds(8);
        Assert.False(hint.mb_showing);
    }

    [Fact]
    public void A_touch_that_begins_off_the_pieces_picks_nothing_up()
    {
        using var run = AtTray();
        // Each drag ends on silhouette 1, so piece 1 picked up by mistake would make that support
        // stand and fail the check below.
        foreach (var at in new[] { SilhouetteAt(1), new Vector2(0, 0.9f), new Vector2(0, 0) })
        {
            run.Host.Drag(at, SilhouetteAt(1), 5);
            Assert.Null(C_MG_Bridge.mc_itemActive);
        }
        Assert.False(SupportOf(1).f_IsStanding());
        Assert.True(WaitsForPiece);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Frantic_taps_and_drags_from_the_quake_to_the_end_never_fail_nor_lose_a_piece(int seed)
    {
        // The seed drives both the game and the taps, so a failing case can be played again.
        using var run = AtBridge(seed);
        var rnd = new Random(seed);
        // Through the quake, the silhouettes, the tray and the placing: taps, double taps and drags anywhere and from the pieces.
        for (int i = 0; i < 250 && Bridge.mh_trans.ActiveSelf; i++)
        {
            var view = GameRun.MainCamera.View;
            Vector2 Point() => new(view.X + (float)rnd.NextDouble() * view.Width, view.Y + (float)rnd.NextDouble() * view.Height);
            // Read anew in each round, because pieces leave the tray as they are placed. Before
            // the tray comes the list is empty.
            var onTray = Bridge.mc_panel.mm_item.Where(p => p.GameObject.ActiveInHierarchy).ToList();
            // A draw of 3 with nothing on the tray falls through to the default, as 4 does, and
            // just lets up to half a second pass.
            switch (rnd.Next(5))
            {
                case 0: run.Host.Tap(Point()); break;
                case 1: var p = Point(); run.Host.Tap(p); run.Host.Tap(p); break;
                case 2: run.Host.Drag(Point(), Point(), rnd.Next(1, 12)); break;
                case 3 when onTray.Count > 0: run.Host.Drag(Flat(onTray[rnd.Next(onTray.Count)].mh_trans.Position), Point(), rnd.Next(1, 12)); break;
                default: run.Seconds(rnd.NextDouble() * 0.5); break;
            }
        }
        // Whatever is left is on the tray or on its way home, and the bridge can still be finished.
        run.UntilHandedBack();
        Assert.All(Bridge.mc_suppors, s => Assert.True(s.f_IsStanding()));
        run.AssertNothingFailed();
    }

    /// <summary>
    /// The moves that are hit by one frame of half a second.
    /// </summary>
    public enum Phase { Fall, TrayComing, Snap, FlightHome }

    [Theory]
    [InlineData(Phase.Fall)]
    [InlineData(Phase.TrayComing)]
    [InlineData(Phase.Snap)]
    [InlineData(Phase.FlightHome)]
    public void A_long_frame_in_the_middle_of_a_move_never_stalls_the_bridge(Phase phase)
    {
        using var run = AtBridge();
        run.World.Time.MaxDelta = 1; // the frame clock would cut a long frame short
        switch (phase)
        {
            case Phase.Fall:
                // A support that is no longer kinematic has been let go, so the long frame falls
                // into the drop itself.
                Assert.True(run.Until(() => Bridge.mc_suppors.Any(s => !s.m_rigiboby.IsKinematic), 10));
                run.Host.Frame(0.5);
                break;
            case Phase.TrayComing:
                // Just before the tray arrives: a long frame must not carry it past its place.
                Assert.True(run.Until(() => Bridge.mc_panel.mh_trans.GameObject.ActiveSelf && Bridge.mc_panel.mh_trans.Position.Y < BridgeSceneData.TrayShownY + 0.2f, 20));
                run.Host.Frame(0.5);
                // Compared without a tolerance: the tray must stop on its place, not merely near
                // it.
                Assert.Equal(BridgeSceneData.TrayShownY, Bridge.mc_panel.mh_trans.Position.Y);
                break;
            case Phase.Snap:
            case Phase.FlightHome:
                Assert.True(run.Until(() => WaitsForPiece, 20));
                // The piece's own silhouette, missed by 0.1 each way, still counts as a hit but
                // leaves a way to slide; silhouette 3 is wrong for piece 1 and sends it home.
                var to = phase == Phase.Snap ? SilhouetteAt(1) + new Vector2(0.1f, 0.1f) : SilhouetteAt(3);
                run.Host.Drag(PieceAt(1), to, 10);
                // Proves that the piece is still on its way; otherwise the long frame would test
                // nothing.
                Assert.NotNull(C_MG_Bridge.mc_itemActive);
                run.Host.Frame(0.5);
                break;
        }
        run.UntilHandedBack();
        // At most one piece was placed above, so the others must have been placed while waiting
        // for the hand-back.
        Assert.All(Bridge.mc_suppors, s => Assert.True(s.f_IsStanding()));
        Assert.Equal(CameraRest, C_Game.mc_this.mh_cameraAdd.Transform.LocalPosition);
        run.AssertNothingFailed();
    }

    [Fact]
    public void The_demo_rebuilds_the_bridge_as_a_child_would_trying_a_wrong_silhouette_first()
    {
        using var run = AtTray();
        using var sounds = new SoundLog(run);
        // The ride's demo plays the bridge through the bridge's own demo turn; this child always tries a wrong silhouette.
        var player = AutoPlayer.Arm(run.World, 5);
        player.m_missChance = 1;
        // Both are awaited: no piece left to place, and the tray gone after the last one.
        Assert.True(run.Until(() => !Bridge.mc_panel.mh_trans.GameObject.ActiveSelf && C_ManagerMiniGames.m_count == 0, 90), "the demo places every piece");
        // Every piece but the last (which has no wrong silhouette left) goes to a wrong one once, then to its own.
        Assert.Equal(4, sounds.Played.Count(i => i == Sounds.MapPointMiss));
        // One for each support, so a wrong try neither counts as a placement nor costs a piece.
        Assert.Equal(5, sounds.Played.Count(i => i == Sounds.MapHelper));
        run.UntilHandedBack();
    }
}
