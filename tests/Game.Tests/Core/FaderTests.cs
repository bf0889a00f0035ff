/*
 * Checks the screen fader: it darkens to opaque, calls a named method on a receiver, then clears
 * and hides. The progress lives in static fields of C_FaderBase, so a new f_Start takes over from
 * a running fade instead of running beside it. Receiver and Chainer are the callback targets; the
 * first records its calls and the second starts another fade from inside its callback. The last
 * test follows a fade that loads the game scene.
 */
using Game.Core;
using Game.Journey;
using Game.Menu;
using Game.Tests.Support;
using Host;

namespace Game.Tests.Core;

public class FaderTests
{
    sealed class Receiver : Component
    {
        /// <summary>
        /// The alpha is read inside the callback, so it shows how dark the screen was at that very
        /// moment.
        /// </summary>
        public readonly List<(C_Enums.Scene scene, long frame, float alpha)> Calls = new();
        public void OnTest(C_Enums.Scene s) => Calls.Add((s, Time.FrameCount, C_FaderBase.m_step));
    }

    [Fact]
    public void A_fade_calls_back_once_in_the_first_frame_past_opaque_then_fades_back_and_hides()
    {
        using var run = new GameRun();
        run.Frames(1);
        var fader = C_Menu.mc_this.mc_faderMenu;
        Assert.False(fader.GameObject.ActiveSelf);
        var r = new GameObject("receiver").AddComponent<Receiver>();
        fader.f_Start(r, "OnTest", C_Enums.Scene.kassa);
        // At 0.8 a second the fade is opaque after 1.25 s: at 1.2 s it stands at 0.96 and nothing
        // has been called, at 1.3 s it has passed 1.
        run.Seconds(1.2);
        Assert.Empty(r.Calls);
        run.Seconds(0.1);
        Assert.Single(r.Calls);
        Assert.Equal(C_Enums.Scene.kassa, r.Calls[0].scene);
        // The step may pass 1 by at most one frame's growth, 0.8 / 60 or about 0.013, which proves
        // the call came in the first frame past opaque.
        Assert.InRange(r.Calls[0].alpha, 1f, 1f + 0.8f / 60f);
        run.Seconds(1.3);
        Assert.Single(r.Calls);
        Assert.False(fader.GameObject.ActiveSelf);
        Assert.Equal(0f, fader.m_spRen.Color.A);
    }

    [Fact]
    public void Starting_a_fade_during_another_restarts_it_with_the_new_receiver_and_argument()
    {
        using var run = new GameRun();
        run.Frames(1);
        var fader = C_Menu.mc_this.mc_faderMenu;
        var first = new GameObject("first").AddComponent<Receiver>();
        var second = new GameObject("second").AddComponent<Receiver>();
        fader.f_Start(first, "OnTest", C_Enums.Scene.kassa);
        run.Seconds(1);
        fader.f_Start(second, "OnTest", C_Enums.Scene.peron);
        // The first fade had reached about 0.8 after one second. Without the return to 0, the
        // second receiver would be called 0.25 s later instead of 1.25 s.
        Assert.Equal(0f, C_FaderBase.m_step);
        run.Seconds(1.2);
        Assert.Empty(second.Calls);
        run.Seconds(0.2);
        Assert.Empty(first.Calls);
        Assert.Equal(C_Enums.Scene.peron, Assert.Single(second.Calls).scene);
    }

    sealed class Chainer : Component
    {
        public int Calls;
        public void OnFirst(C_Enums.Scene s) => C_Menu.mc_this.mc_faderMenu.f_Start(this, "OnSecond", C_Enums.Scene.peron);
        public void OnSecond(C_Enums.Scene s) => Calls++;
    }

    [Fact]
    public void A_callback_that_starts_the_next_fade_is_not_cancelled_by_the_one_that_called_it()
    {
        using var run = new GameRun();
        run.Frames(1);
        var chain = new GameObject("chain").AddComponent<Chainer>();
        C_Menu.mc_this.mc_faderMenu.f_Start(chain, "OnFirst", C_Enums.Scene.kassa);
        // The first callback comes at about 1.25 s and starts the second fade from within the
        // running one. If the outer fade finished its own bookkeeping over the new state, OnSecond
        // would not come by 2.6 s.
        run.Seconds(1.3);
        Assert.True(C_FaderBase.m_isActive);
        run.Seconds(1.3);
        Assert.Equal(1, chain.Calls);
    }

    [Fact]
    public void Going_to_the_game_scene_loads_it_at_opaque()
    {
        using var run = new GameRun();
        bool loaded = false;
        // The |= keeps the flag set once the game scene has loaded, whatever loads after it.
        run.World.Scenes.Loaded += name => loaded |= name == "game";
        run.Frames(1);
        C_Menu.mc_this.mc_faderMenu.f_GoScenaGames();
        Assert.True(run.Until(() => loaded, 2));
        Assert.Equal("game", run.World.Scenes.Current);
        // The game scene's own fader has taken over and fades the ride in from black.
        Assert.Equal(C_FaderGames.FadeInMarker, C_FaderBase.m_methodCallback);
        Assert.False(C_FaderBase.m_isGoNextScena);
        Assert.NotNull(C_Bridge.mc_this);
    }
}
