/*
 * Checks the title screen: what the first start shows and plays, where its buttons lead, and how
 * the menu opens when its scene is loaded again after a ride. The tests advance simulated time in
 * steps chosen around the button press, the fade and the music change, so their waits depend on
 * those durations.
 */
using Game.Core;
using Game.Menu;
using Game.Tests.Support;

namespace Game.Tests.Menu;

public class TitleScreenTests
{
    [Fact]
    public void First_start_shows_the_title_with_the_start_up_music_fading_in()
    {
        using var run = new GameRun();
        run.Frames(1);
        Assert.Equal(C_Enums.Scene.input, C_Menu.me_scenaCur);
        Assert.True(run.Get("Title Screen").ActiveInHierarchy);
        Assert.False(C_Bridge.m_isUserEnterGame);
        var music = C_Audio.mc_this.au_music;
        Assert.Same(C_Audio.mmp_clipMusic[0], music.Clip);
        // Taken after a single frame, while the fade-in has barely begun; by 1.6 seconds the
        // volume must have reached its level of 0.55.
        float early = music.Volume;
        run.Seconds(0.6);
        Assert.True(music.Volume > early, "the music fades in");
        run.Seconds(1);
        Assert.Equal(0.55f, music.Volume, 3);
        Assert.False(C_Audio._isWorkMusicCurva);
        Assert.False(run.Get("Fader").ActiveSelf);
    }

    [Fact]
    public void After_a_ride_the_menu_opens_on_locomotive_selection_out_of_black_with_the_title_music()
    {
        using var run = new GameRun();
        run.Seconds(1);
        // With clip 3 playing beforehand, finding clip 0 later proves that loading the menu
        // changed the tune.
        C_Audio.f_PlayMusic(3); // the ride's own tune was playing
        // Play is never tapped here, so it is the second load of the scene in one run that opens
        // selTrain, where the first start opens input.
        run.World.Scenes.Load(MenuSceneData.SceneName);
        run.Frames(2);
        Assert.Equal(C_Enums.Scene.selTrain, C_Menu.me_scenaCur);
        var fader = run.Get("Fader");
        Assert.True(fader.ActiveSelf, "the screen starts black");
        Assert.True(fader.GetComponent<Host.ScreenRect>()!.Color.A > 0.9f);
        Assert.Same(C_Audio.mmp_clipMusic[0], C_Audio.mc_this.au_music.Clip);
        Assert.True(C_Audio.mc_this.au_music.IsPlaying);
        Assert.True(run.Until(() => !fader.ActiveSelf, 3), "and fades in");
        Assert.False(run.Get("Title Screen").ActiveSelf, "the title and its buttons are put away");
    }

    [Fact]
    public void Play_fades_to_locomotive_selection_and_switches_to_music_1()
    {
        using var run = new GameRun();
        run.Seconds(2);
        run.Tap("Button Play");
        // The tap alone changes nothing yet: the screen switches only at full black, about 0.69 +
        // 1.25 = 1.94 seconds later, within the 3 allowed below.
        Assert.Equal(C_Enums.Scene.input, C_Menu.me_scenaCur);
        // press (about 0.69 s), then 1.25 s to black
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.selTrain, 3));
        Assert.False(run.Get("Title Screen").ActiveSelf);
        Assert.True(C_FaderBase.m_step > 1f);
        run.Seconds(1.3);
        Assert.False(run.Get("Fader").ActiveSelf);
        // The tune changes later than the screen, so the clip is checked only after these further
        // seconds.
        run.Seconds(4);
        Assert.Same(C_Audio.mmp_clipMusic[1], C_Audio.mc_this.au_music.Clip);
        Assert.Contains(run.Log, l => l == "Scene loaded: \"menu\"");
        Assert.Contains(run.Log, l => l == "Menu screen: selTrain");
    }

    [Fact]
    public void A_touch_beside_every_button_does_nothing()
    {
        using var run = new GameRun();
        run.Seconds(1);
        // This point lies inside the 16:9 view, which reaches 1.78 sideways and 1 up and down, so
        // the touch lands on the screen but on no button.
        run.Host.Tap(new Vector2(0.9f, -0.3f));
        run.Seconds(3);
        Assert.Equal(C_Enums.Scene.input, C_Menu.me_scenaCur);
        Assert.False(run.Get("Fader").ActiveSelf);
    }

    [Fact]
    public void Quit_closes_the_game_while_there_is_no_extras_client()
    {
        using var run = new GameRun();
        run.Tap("Button Quit");
        run.Seconds(1);
        Assert.True(run.World.QuitRequested);
    }
}
