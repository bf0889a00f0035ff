/*
 * Plays the locomotive selection screen through simulated touches and keys, and checks what the
 * child sees there. A test brings a fresh GameRun to the screen, pulls a locomotive from the panel
 * onto the track, then waits for it to settle and for the hand to bring the next button. Results
 * are read from static state such as C_Sostav.mc_train and C_Menu.me_scenaCur, so a reference
 * needed after a replacement has to be taken before it.
 */
using Game.Core;
using Game.Menu;
using Game.Tests.Support;
using Host;

namespace Game.Tests.Menu;

public class LocomotiveSelectionTests
{
    [Fact]
    public void A_locomotive_settles_on_the_track_and_the_hand_brings_the_next_button()
    {
        using var run = new GameRun();
        run.ToLocomotiveSelection();
        var sostav = C_Sostav.mc_this;
        Assert.True(sostav.mmh_objSiluets[0].ActiveSelf, "the locomotive's outline waits on the track");
        Assert.Equal("0", C_SelectTrain.mc_this.mh_textMoney.Text);

        run.PullOut(C_SelectTrain.mc_this, 4, MenuSteps.Track);
        var train = C_Sostav.mc_train;
        Assert.Equal(4, C_Bridge.m_idTrain);
        // Waits for exact equality, so the locomotive must end on its place and not merely near
        // it.
        Assert.True(run.Until(() => train.Transform.LocalPosition == train.f_GetPosInSostave(), 2), "it settles into its place");
        Assert.Equal(Layers.Consist, train.GameObject.Layer);
        Assert.True(train.Transform.LocalScale.X >= 1f);
        // The collider is enabled only when the hand has arrived, so the hidden outline and the
        // hand's height of 0 are checked after this wait.
        Assert.True(run.Until(() => C_Sostav.mc_this.mh_boxColliderButNext.Enabled, 4));
        Assert.False(sostav.mmh_objSiluets[0].ActiveSelf);
        Assert.Equal(0f, sostav.mh_objHand.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Taking_a_second_locomotive_replaces_the_first_and_the_hand_stays()
    {
        using var run = new GameRun();
        run.ToLocomotiveSelection();
        run.PlaceLocomotive(1);
        // Kept now because mc_train refers to the new locomotive after the next pull.
        var first = C_Sostav.mc_train;
        var cells = C_SelectTrain.mc_this.mlh_cells;

        run.PullOut(C_SelectTrain.mc_this, 3, MenuSteps.Track);
        Assert.True(first.GameObject.Destroyed);
        // The replaced locomotive's cell turns fully opaque again, while the cell of the one now
        // on the track is dimmed to TakenAlpha.
        Assert.Equal(1f, cells[1].mh_spRen.Color.A);
        Assert.Equal(C_SelectPanelCell.TakenAlpha, cells[3].mh_spRen.Color.A, 3);
        Assert.Equal(3, C_Bridge.m_idTrain);

        // while it is on its way to the track the back button does nothing
        run.Tap(C_SelectTrain.mc_this.mc_buttonBack.GameObject.Name);
        var second = C_Sostav.mc_train;
        Assert.True(run.Until(() => second.Transform.LocalPosition == second.f_GetPosInSostave(), 2));
        Assert.False(C_Sostav.mc_this.f_IsHandHide());
        // Gives a wrongly accepted back tap time to show itself as a fade or a change of screen.
        run.Seconds(3);
        Assert.Equal(C_Enums.Scene.selTrain, C_Menu.me_scenaCur);
        Assert.False(C_FaderBase.m_isActive);
    }

    [Fact]
    public void A_touch_on_plain_meadow_does_nothing()
    {
        using var run = new GameRun();
        run.ToLocomotiveSelection();
        var strip = C_SelectTrain.mc_this.mh_objCells.Transform;
        // Moves the strip off its starting position first, so the later check would also notice a
        // touch that resets the scroll.
        run.Host.Drag(new Vector2(0.5f, 0.85f), new Vector2(0.4f, 0.85f));
        float scrolled = strip.LocalPosition.X;
        run.PullOut(C_SelectTrain.mc_this, 0, MenuSteps.Track);
        run.Tap(C_SelectTrain.mc_this.mc_buttonBack.GameObject.Name); // ignored: the locomotive is on its way
        Assert.True(run.Until(() => C_Sostav.mc_this.mh_boxColliderButNext.Enabled, 4));

        run.Host.Tap(MenuSteps.Meadow);
        run.Host.Drag(MenuSteps.Meadow, MenuSteps.Meadow + new Vector2(-1f, 0));
        run.Seconds(4);
        Assert.Equal(scrolled, strip.LocalPosition.X);
        Assert.Equal(C_Enums.Scene.selTrain, C_Menu.me_scenaCur);
        Assert.False(C_FaderBase.m_isActive);
        Assert.True(C_Sostav.mc_this.mh_boxColliderButNext.Enabled, "the next button is still waiting");
        Assert.False(MenuSteps.PanelBlocked);
    }

    [Fact]
    public void Back_from_wagon_selection_opens_every_locomotive_cell_bright_with_no_next_button()
    {
        using var run = new GameRun();
        // Locomotive 2 and three wagons are placed so that going back has something to clear: a
        // dimmed cell, a full consist, a raised hand and a widened camera.
        run.ToWagonSelection(locomotive: 2);
        run.PlaceWagon(1);
        run.PlaceWagon(0);
        run.PlaceWagon(0);
        Assert.True(run.Until(() => C_Sostav.mc_this.mh_boxColliderButNext.Enabled, 4));

        var music = C_Audio.mc_this.au_music;
        Assert.Same(C_Audio.mmp_clipMusic[1], music.Clip);
        int tunesStarted = 0;
        // Counts only voices that play a music clip, so button sounds don't matter. The handler is
        // added while the building music is already playing, which is why the expected count is 0.
        run.World.Audio.Mixer.VoiceStarted += v => { if (C_Audio.mmp_clipMusic.Contains(v.Clip)) tunesStarted++; };

        run.Tap(SelectVagonSceneData.BackName);
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.selTrain, 4));
        run.Seconds(2);
        Assert.True(music.IsPlaying, "the building music plays on");
        Assert.Same(C_Audio.mmp_clipMusic[1], music.Clip);
        Assert.Equal(0, tunesStarted); // not started again from its beginning
        Assert.All(C_SelectTrain.mc_this.mlh_cells, c => Assert.Equal(1f, c.mh_spRen.Color.A));
        Assert.Null(C_Sostav.mc_train);
        Assert.Empty(C_Sostav.mlc_sostav);
        Assert.True(C_Sostav.mc_this.f_IsHandHide());
        Assert.False(C_Sostav.mc_this.mh_boxColliderButNext.Enabled);
        Assert.True(C_Sostav.mc_this.mmh_objSiluets[0].ActiveSelf);
        Assert.Equal(0.8f, C_Sostav.mc_this.mhc_cameraAdd.Size);
    }

    [Fact]
    public void Esc_goes_back_like_the_back_button_on_both_screens()
    {
        using var run = new GameRun();
        run.ToWagonSelection();
        run.Host.Platform.PressKey(Key.Escape);
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.selTrain, 4));
        // The second Esc waits until the fade has gone, so that it is pressed on a screen that is
        // fully open.
        Assert.True(run.Until(() => !run.Get("Fader").ActiveSelf, 3));
        run.Host.Platform.PressKey(Key.Escape);
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.input, 4));
        Assert.False(run.World.QuitRequested, "Esc on a building screen goes back, it does not ask to quit");
    }
}
