/*
 * Plays the wagon selection screen from the first locked cells to the train driving off. The tests
 * pull wagons from the panel of C_SelectVagon, and C_Sostav keeps those placed in mlc_sostav,
 * shows the next free outline, widens the camera and finally raises the hand with the next button.
 * When that button is tapped, the train leaves and C_Bridge carries the locomotive and wagons to
 * the next scene. Touches are ignored while a wagon or the train is moving, which is why the tests
 * wait for MenuSteps.PanelBlocked to clear or for the next button's collider before they go on.
 */
using Game.Core;
using Game.Core.Train;
using Game.Menu;
using Game.Tests.Support;
using Host;

namespace Game.Tests.Menu;

public class WagonSelectionTests
{
    /// <summary>
    /// A drop point that touches no placed wagon, so a wagon released here has nowhere to go.
    /// </summary>
    static readonly Vector2 BesideTheTrain = new(-1.2f, -0.7f);

    /// <summary>
    /// Read afresh at each use, so a check after a placement sees the new width.
    /// </summary>
    static float CameraSize => C_Sostav.mc_this.mhc_cameraAdd.Size;
    /// <summary>
    /// Index 0 is the locomotive's outline and 1 to 3 are the wagons' places, so a train with only
    /// a locomotive gives false, true, false, false.
    /// </summary>
    static bool[] Silhouettes => C_Sostav.mc_this.mmh_objSiluets.Select(s => s.ActiveSelf).ToArray();

    /// <summary>
    /// Places the wagons one after another in the order given. The caller owns the returned run and
    /// must dispose of it, as the tests do with a using declaration.
    /// </summary>
    static GameRun WithThreeWagons(params int[] wagons)
    {
        var run = new GameRun();
        run.ToWagonSelection();
        foreach (int w in wagons) run.PlaceWagon(w);
        return run;
    }

    [Fact]
    public void With_an_empty_bank_three_wagons_are_open_and_the_others_show_their_price()
    {
        using var run = new GameRun();
        run.ToWagonSelection();
        var cells = C_SelectVagon.mc_this.mlh_cells;
        // The bank is empty, so the three open cells are those that cost nothing; prices start
        // with the fourth cell.
        Assert.All(cells.Take(3), c => Assert.False(c.mh_objcellLock.ActiveSelf));
        Assert.All(cells.Skip(3), c => Assert.True(c.mh_objcellLock.ActiveSelf));
        Assert.Equal(new[] { "1", "1", "1", "5", "6" }, cells.Skip(3).Take(5).Select(c => c.mh_textMesh.Text));
        Assert.Equal("85", cells[23].mh_textMesh.Text);
    }

    /// <summary>Back to locomotive selection and on to wagon selection again.</summary>
    static void BackAndAgain(GameRun run)
    {
        run.Tap(SelectVagonSceneData.BackName);
        // Waits for the fade to vanish as well as for the screen to change, because the next step
        // already drags a locomotive.
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.selTrain && !run.Get("Fader").ActiveSelf, 6));
        run.PlaceLocomotive(0);
        run.Host.Tap(run.NextButton());
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.selVagon, 10), "wagon selection opens");
    }

    [Fact]
    public void Wagons_the_bank_has_opened_since_the_child_saw_them_locked_open_their_locks_with_a_celebration_once()
    {
        using var run = new GameRun();
        run.ToWagonSelection();
        var cells = C_SelectVagon.mc_this.mlh_cells;
        Assert.All(cells.Skip(3).Take(7), c => Assert.True(c.mh_objcellLock.ActiveSelf));

        C_db.f_AddMoney(10); // a ride's medals: wagons 3 to 9 open, wagon 10 (15 medals) stays locked
        var sounds = run.RecordSounds();
        BackAndAgain(run);
        var view = GameRun.MainCamera.View;
        // A cell counts as in view only when its whole sprite lies between the left and right
        // edges. Its bounds are read at each call, so the answer changes as the strip scrolls.
        bool InView(C_SelectPanelCell c) => c.mh_spRen.WorldBounds.X >= view.X && c.mh_spRen.WorldBounds.Right <= view.Right;
        Assert.True(InView(cells[3]) && !InView(cells[9]), "the first wagon the bank opened is in view, the last is not");
        // Even though the bank now covers the price, the cell first shows its old lock and price;
        // the opening has to happen before the child's eyes.
        Assert.True(cells[3].mh_objcellLock.ActiveSelf && cells[3].mh_textMesh.Text == "1", "the child sees the lock it knew");
        Assert.True(run.Until(() => !cells[3].mh_objcellLock.ActiveSelf, 3), "and sees it open");
        Assert.Contains(C_SelectPanelCell.UnlockSound, sounds);
        Assert.True(C_Menu.mc_this.mc_particle.mh_particleStar.Any(e => e.IsAlive), "stars burst where the lock was");
        run.Seconds(2);
        foreach (var c in cells.Skip(3).Take(7))
            Assert.Equal(!InView(c), c.mh_objcellLock.ActiveSelf); // a cell out of view keeps its lock until it is seen
        Assert.True(cells[9].mh_objcellLock.ActiveSelf && cells[9].mh_textMesh.Text == "10");

        // Scrolled into view, the last one opens too; the one after it stays locked.
        Assert.True(run.Until(() => !MenuSteps.PanelBlocked, 8), "the train has rolled in");
        // Each drag pulls the strip half a unit to the left, and the loop stops as soon as the
        // cell is in view, or after three drags.
        for (int i = 0; i < 3 && !InView(cells[9]); i++) run.Host.Drag(new Vector2(0.6f, 0.85f), new Vector2(0.1f, 0.85f));
        Assert.True(InView(cells[9]), "scrolled into view");
        Assert.True(run.Until(() => !cells[9].mh_objcellLock.ActiveSelf, 3), "the lock opens once the child sees it");
        Assert.True(cells[10].mh_objcellLock.ActiveSelf);
        Assert.Equal("15", cells[10].mh_textMesh.Text);
        Assert.All(cells.Take(3), c => Assert.False(c.mh_objcellLock.ActiveSelf));
        Assert.Equal(1f, cells[3].mh_lock.LocalScale.X); // the lock is put back whole for a later ride
        Assert.Equal(1f, cells[3].mh_lock.GameObject.GetComponent<SpriteRenderer>()!.Color.A);
        // Scrolls the strip back to the right so that wagon 3 can be reached and pulled out.
        run.Host.Drag(new Vector2(-1.2f, 0.85f), new Vector2(1.6f, 0.85f));
        run.PlaceWagon(3);

        // The recorder still holds the first celebration, which would make the check below fail.
        sounds.Clear();
        BackAndAgain(run);
        run.Seconds(2);
        Assert.DoesNotContain(C_SelectPanelCell.UnlockSound, sounds); // seen open now: no celebration again
        Assert.All(cells.Skip(3).Take(7), c => Assert.False(c.mh_objcellLock.ActiveSelf));
        run.AssertNothingFailed();
    }

    [Fact]
    public void A_locked_wagon_cannot_be_taken_its_lock_wobbles_while_the_finger_stays_and_then_rests()
    {
        using var run = new GameRun();
        run.ToWagonSelection();
        var cell = C_SelectVagon.mc_this.mlh_cells[3];
        // The finger starts on the cell at height 0.9 and moves straight down to 0.78, a pull that
        // would take an open wagon out.
        var start = new Vector2(MenuSteps.CellPoint(C_SelectVagon.mc_this, 3).X, 0.9f);
        var below = start - new Vector2(0, 0.12f);
        // The finger stays down after this call, until Release.
        run.PressAndMove(start, below);
        for (int i = 0; i < 90; i++) run.Move(below); // longer than one wobble
        Assert.NotEqual(0f, cell.mh_lock.LocalRotation);
        Assert.Empty(C_Sostav.mlc_sostav);
        Assert.False(MenuSteps.PanelBlocked);

        run.Host.Release(below);
        float widest = 0;
        // The lock swings both ways, so the widest angle is taken without its sign. Within these
        // 70 frames it must pass 10 degrees and then come to rest at exactly 0.
        for (int i = 0; i < 70; i++) { run.Frames(1); widest = MathF.Max(widest, MathF.Abs(cell.mh_lock.LocalRotation)); }
        Assert.True(widest > 10, $"the lock swings ({widest:0.0} degrees)");
        Assert.Equal(0f, cell.mh_lock.LocalRotation);
        Assert.Empty(C_Sostav.mlc_sostav);
        // A taken cell is dimmed, so full opacity shows that the locked wagon was never counted as
        // taken.
        Assert.Equal(1f, cell.mh_spRen.Color.A);
    }

    [Fact]
    public void Three_wagons_settle_in_turn_the_outline_moves_on_and_the_camera_widens()
    {
        using var run = new GameRun();
        run.ToWagonSelection();
        // The camera starts at 1.0 for the locomotive alone and widens with each wagon, to 1.34,
        // 1.84 and 1.99, while the outline moves one place along until none is left.
        Assert.Equal(1.0f, CameraSize, 4);
        Assert.Equal(new[] { false, true, false, false }, Silhouettes);

        run.PlaceWagon(1);
        Assert.Equal(1.34f, CameraSize, 4);
        Assert.Equal(new[] { false, false, true, false }, Silhouettes);
        run.PlaceWagon(1); // the same wagon may go twice
        Assert.Equal(1.84f, CameraSize, 4);
        Assert.Equal(new[] { false, false, false, true }, Silhouettes);
        run.PlaceWagon(0);
        Assert.Equal(1.99f, CameraSize, 4);
        Assert.All(Silhouettes, Assert.False);

        var placed = C_Sostav.mlc_sostav;
        Assert.Equal(new[] { 1, 1, 0 }, placed.Select(v => v.m_idVagon));
        // Each wagon hangs under the parent for its place, so the names follow the order in the
        // train and not the wagon's id.
        Assert.Equal(new[] { "Vagon_0", "Vagon_1", "Vagon_2" }, placed.Select(v => v.Transform.Parent!.GameObject.Name));
        Assert.All(placed, v => Assert.Equal(v.f_GetPosInSostave(), v.Transform.LocalPosition));

        // the next button comes only with the hand
        Assert.True(C_Sostav.mc_this.f_IsHandHide());
        // The hand's local height is 0 once it has arrived. Taking its present offset times
        // HandTravel from the button's position gives the spot where the button will be, and a tap
        // there must do nothing yet.
        run.Host.Tap(run.NextButton() - new Vector2(0, C_Sostav.mc_this.mh_objHand.Transform.LocalPosition.Y * SostavSceneData.HandTravel));
        Assert.False(MenuSteps.PanelBlocked);
        Assert.True(run.Until(() => C_Sostav.mc_this.mh_boxColliderButNext.Enabled, 3));
        Assert.All(placed, v => Assert.True(v.mh_boxCollider.Enabled, "placed wagons can be replaced"));
        Assert.Equal(C_Enums.Scene.selVagon, C_Menu.me_scenaCur);
    }

    [Fact]
    public void A_wagon_dropped_on_the_middle_one_replaces_it_and_one_dropped_beside_the_train_disappears()
    {
        using var run = WithThreeWagons(0, 1, 2);
        Assert.True(run.Until(() => C_Sostav.mc_this.mh_boxColliderButNext.Enabled, 3));
        // Copied because the replacement below changes the list itself, and the old wagons are
        // needed for comparison.
        var before = C_Sostav.mlc_sostav.ToArray();

        run.PullOut(C_SelectVagon.mc_this, 0, MenuSteps.PlacedWagon(1));
        Assert.True(before[1].GameObject.Destroyed);
        var middle = C_Sostav.mlc_sostav[1];
        Assert.Equal(0, middle.m_idVagon);
        Assert.True(run.Until(() => !MenuSteps.PanelBlocked, 2));
        Assert.Equal("Vagon_1", middle.Transform.Parent!.GameObject.Name);
        Assert.Equal(middle.f_GetPosInSostave(), middle.Transform.LocalPosition);
        Assert.True(middle.mh_boxCollider.Enabled);
        Assert.Equal(new[] { before[0], middle, before[2] }, C_Sostav.mlc_sostav);

        // Counted after the replacement has settled, so an equal count later shows that the wagon
        // dropped beside the train left no object behind.
        int objects = run.World.Objects.Count;
        run.PullOut(C_SelectVagon.mc_this, 2, BesideTheTrain);
        Assert.Equal(new[] { before[0], middle, before[2] }, C_Sostav.mlc_sostav);
        Assert.Equal(objects, run.World.Objects.Count);
        Assert.False(MenuSteps.PanelBlocked);
        Assert.All(C_SelectVagon.mc_this.mlh_cells, c => Assert.Equal(1f, c.mh_spRen.Color.A));
    }

    /// <summary>Between the third wagon settling and the hand moving, the hand still counts as hidden.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wagon_taken_just_after_the_third_is_never_a_fourth(bool ontoTheFirst)
    {
        using var run = WithThreeWagons(0, 1, 2);
        Assert.True(C_Sostav.mc_this.f_IsHandHide(), "the hand has not started yet");
        var first = C_Sostav.mlc_sostav[0];

        // With the hand still hidden the train could pass for unfinished, so both drops are tried:
        // onto wagon 0, which becomes wagon 1, and beside the train, which changes nothing.
        run.PullOut(C_SelectVagon.mc_this, 1, ontoTheFirst ? MenuSteps.PlacedWagon(0) : BesideTheTrain);
        Assert.Equal(3, C_Sostav.mlc_sostav.Count);
        Assert.True(run.Until(() => !MenuSteps.PanelBlocked, 2));
        Assert.Equal(ontoTheFirst ? 1 : 0, C_Sostav.mlc_sostav[0].m_idVagon);
        Assert.Equal(ontoTheFirst, first.GameObject.Destroyed);
        // Looks through the whole world and not only the list, to catch a fourth wagon that is
        // drawn with the train but missing from mlc_sostav.
        Assert.Equal(3, run.World.FindComponents<C_Vagon>().Count(v => v.GameObject.Layer == Layers.Consist));
        Assert.True(run.Until(() => C_Sostav.mc_this.mh_boxColliderButNext.Enabled, 3), "the hand still comes");
    }

    [Fact]
    public void After_the_back_button_no_touch_counts_so_the_train_cannot_leave_for_the_platform_empty()
    {
        using var run = WithThreeWagons(0, 1, 2);
        Assert.True(run.Until(() => C_Sostav.mc_this.mh_boxColliderButNext.Enabled, 3));
        run.Tap(SelectVagonSceneData.BackName);
        // Tapped straight after the back button, while wagon selection is still fading out and the
        // next button is still there.
        run.Host.Tap(run.NextButton());
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.selTrain, 4));
        run.Seconds(8);
        Assert.Equal(C_Enums.Scene.selTrain, C_Menu.me_scenaCur);
        Assert.NotEqual(C_Enums.Scene.peron, C_FaderBase.me_nextScena);
        // An id of -1 marks an empty place in the carrier, so nothing of the abandoned train may
        // remain there.
        Assert.All(C_Bridge.mm_Vagons, v => Assert.Equal(-1, v.m_idVagon));
        Assert.Empty(C_Sostav.mlc_sostav);
        Assert.Equal(SostavSceneData.SostavAtSelectPoint, C_Sostav.mc_this.mh_objSostav.Transform.LocalPosition);
    }

    [Fact]
    public void Leaving_wagon_selection_stops_the_consist_so_no_hand_arrives_on_locomotive_selection()
    {
        using var run = WithThreeWagons(0, 1, 2); // the hand is about to start
        run.Tap(SelectVagonSceneData.BackName);
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.selTrain, 4));
        // The hand normally arrives within 3 seconds of the third wagon, so one that had not been
        // stopped would be up by now.
        run.Seconds(4);
        Assert.True(C_Sostav.mc_this.f_IsHandHide());
        Assert.False(C_Sostav.mc_this.mh_boxColliderButNext.Enabled);
        Assert.False(MenuSteps.PanelBlocked);
        Assert.Equal(0.8f, CameraSize);
    }

    [Fact]
    public void The_next_button_sends_the_train_off_and_the_carrier_holds_the_locomotive_and_wagons_in_order()
    {
        using var run = new GameRun();
        run.ToWagonSelection(locomotive: 5);
        run.PlaceWagon(2);
        run.PlaceWagon(0);
        run.PlaceWagon(1);
        Assert.True(run.Until(() => C_Sostav.mc_this.mh_boxColliderButNext.Enabled, 3));
        // The middle wagon is swapped after the train is complete, turning 2, 0, 1 into 2, 2, 1;
        // the carrier must hold the final order.
        run.PullOut(C_SelectVagon.mc_this, 2, MenuSteps.PlacedWagon(1));
        Assert.True(run.Until(() => !MenuSteps.PanelBlocked, 2));
        var placed = C_Sostav.mlc_sostav.ToArray();

        run.Host.Tap(run.NextButton());
        // The carrier is read only after the switch, when wagon selection has been put away.
        Assert.True(run.Until(() => !C_SelectVagon.mc_this.GameObject.ActiveSelf, 12), "the fade switches away from wagon selection");
        Assert.Equal(C_Enums.Scene.peron, C_FaderBase.me_nextScena);
        Assert.Equal(5, C_Bridge.m_idTrain);
        Assert.Equal(new[] { 2, 2, 1 }, C_Bridge.mm_Vagons.Select(v => v.m_idVagon));
        Assert.Equal(new[] { 0, 1, 2 }, C_Bridge.mm_Vagons.Select(v => v.m_index));
        // The replacement wagon takes over the index of the one it replaced, so the places still
        // run 0, 1, 2.
        Assert.Equal(new[] { 0, 1, 2 }, placed.Select(v => v.m_indexVagonInSostav));
    }

    [Theory]
    [InlineData(20, 1280)]
    [InlineData(60, 1280)]
    [InlineData(240, 1280)]
    [InlineData(20, 3840)] // a window so wide that the drive alone would leave the last wagon in view
    public void The_train_leaves_the_view_the_same_way_at_any_frame_rate(int fps, int width)
    {
        // The narrow window is 16:9, while 3840 by 1080 is 32:9, twice as wide for the same
        // height.
        using var run = new GameRun(width: width, height: width == 1280 ? 720 : 1080);
        run.ToWagonSelection();
        foreach (int w in new[] { 0, 1, 2 }) run.PlaceWagon(w);
        Assert.True(run.Until(() => C_Sostav.mc_this.mh_boxColliderButNext.Enabled, 3));
        run.Host.Tap(run.NextButton());
        var root = C_Sostav.mc_this.mh_objSostav.Transform;
        float startX = root.LocalPosition.X;
        // Allows 12 simulated seconds at any rate, such as 240 frames of 0.05 seconds at 20 a
        // second, and stops on the frame where the fade to the platform is active. The distance
        // below is therefore measured at that moment.
        for (int i = 0; i < fps * 12 && !(C_FaderBase.m_isActive && C_FaderBase.me_nextScena == C_Enums.Scene.peron); i++)
            run.Host.Frame(1.0 / fps);

        Assert.Equal(C_Enums.Scene.peron, C_FaderBase.me_nextScena);
        var view = C_Sostav.mc_this.mhc_cameraAdd.View;
        // The left edge of each sprite must be past the right edge of the view, so no part of the
        // train is visible when the fade begins. Renderers without a sprite draw nothing and are
        // left out.
        Assert.All(root.GameObject.GetComponentsInChildren<SpriteRenderer>().Where(r => r.Sprite != null), r => Assert.True(r.WorldBounds.X > view.Right));
        // on a 16:9 window: the distance of 60 frames a second, within a few per cent
        if (width == 1280) Assert.InRange(root.LocalPosition.X - startX, 7.4f, 8.1f);
    }
}
