/*
 * Follows the game from the preloader to the menu and checks when the advert and extras services
 * come up. A full start begins at scene 0, creates the adverts and then the extras, and moves on
 * to the menu as scene 1. Tests that watch advert calls install RecordingAdsClient after building
 * the run and before time moves, as the client is taken when the adverts are created. With
 * StartsAtOnce set to false, the extras stay away until OnStart is called.
 */
using System.Globalization;
using Game.Core;
using Game.Menu;
using Game.Services;
using Game.Startup;
using Game.Tests.Support;
using Host;
using Pelta.Ads;
using Pelta.Extra;

namespace Game.Tests.Services;

public class StartUpTests
{
    [Fact]
    public void The_logo_fades_in_and_out_in_about_3_2_seconds_with_the_services_up_before_it_is_fully_in()
    {
        using var run = new GameRun(fullStart: true);
        Assert.Equal(0, run.World.Scenes.CurrentIndex);
        var logo = run.Get("Canvas Landscape").Find("Logo")!.GetComponent<SpriteRenderer>();
        Assert.NotNull(logo);

        run.Frames(1);
        Assert.NotNull(ZeruzAdi.getInstance);
        Assert.NotNull(PeltaExtra.getInstance);
        Assert.True(logo.Color.A < 0.1f, "the logo has only begun to fade in");
        var log = run.Log.ToList();
        // IndexOf gives -1 for a missing line, so ads >= 0 together with extras > ads proves that
        // both lines exist and stand in this order.
        int ads = log.IndexOf("Create _ZeruzAdi ..."), extras = log.IndexOf("Create _PeltaExtra ...");
        Assert.True(ads >= 0 && extras > ads, "the adverts are created, then the extras");
        Assert.Equal("en-GB", CultureInfo.CurrentCulture.Name);
        Assert.True(run.World.Device.KeepAwake);

        float brightest = 0;
        // The clock is read after the first frame, so the measured time leaves that frame out; the
        // range below has room for it.
        double start = run.World.Time.Now;
        Assert.True(run.Until(() =>
        {
            // The logo goes with its scene, so its colour is read only while it still exists. The
            // highest value seen shows that the fade reached full strength before it turned back.
            if (!logo.GameObject.Destroyed) brightest = Math.Max(brightest, logo.Color.A);
            return run.World.Scenes.CurrentIndex == 1;
        }, 5));
        double took = run.World.Time.Now - start;
        Assert.InRange(took, 3.1, 3.35);
        Assert.Equal(1f, brightest, 2);
        Assert.Equal("menu", run.World.Scenes.Current);
        // Both service objects have to outlive the change of scene, or the menu would find no
        // services.
        Assert.NotNull(run.Find("_ZeruzAdi"));
        Assert.NotNull(run.Find("_PeltaExtra"));
        Assert.Equal(C_Enums.Scene.input, C_Menu.me_scenaCur);
    }

    /// <summary>
    /// The square window settles the tie: equal sides count as landscape.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(720, 1280, true)]
    [InlineData(900, 900, false)]
    public void Only_the_canvas_of_the_window_orientation_is_shown_and_faded(int width, int height, bool portrait)
    {
        using var run = new GameRun(fullStart: true, width: width, height: height);
        var shown = run.Get(portrait ? "Canvas Portrait" : "Canvas Landscape");
        var hidden = run.Get(portrait ? "Canvas Landscape" : "Canvas Portrait");
        // At 1.2 seconds the shown logo is nearly in, while the hidden one still has no alpha at
        // all, so only one canvas is being animated.
        run.Seconds(1.2);
        Assert.True(shown.ActiveSelf);
        Assert.False(hidden.ActiveSelf);
        Assert.True(shown.Find("Logo")!.GetComponent<SpriteRenderer>()!.Color.A > 0.8f);
        Assert.Equal(0f, hidden.Find("Logo")!.GetComponent<SpriteRenderer>()!.Color.A);
        // This makes 2.8 seconds in all, shortly before the scene changes, when the background has
        // begun to fade. The hidden canvas must keep its full background.
        run.Seconds(1.6);
        Assert.True(shown.Find("Background")!.GetComponent<ScreenRect>()!.Color.A < 1f, "the background fades last");
        Assert.Equal(1f, hidden.Find("Background")!.GetComponent<ScreenRect>()!.Color.A);
    }

    [Fact]
    public void The_menu_shows_the_banner_once_a_run_and_never_starts_the_adverts_a_second_time()
    {
        using var run = new GameRun(fullStart: true);
        var ads = RecordingAdsClient.Install();
        run.ToTitle();
        Assert.Equal(1, ads.Count("Start"));
        Assert.Equal(1, ads.Count("BannerShow"));
        Assert.Equal(1, ads.Count("BannerSetBackground(True)"));

        // a later menu start (as after a ride) finds the carrier and leaves the adverts alone
        run.World.Scenes.Load("menu");
        run.Seconds(1);
        // The first menu of a run opens on the input screen; a later one goes straight to the
        // choice of train.
        Assert.Equal(C_Enums.Scene.selTrain, C_Menu.me_scenaCur);
        Assert.Equal(1, ads.Count("Start"));
        Assert.Equal(1, ads.Count("BannerShow"));
        Assert.Single(run.Log, l => l == "Create _ZeruzAdi ...");
    }

    [Fact]
    public void A_menu_started_first_creates_and_starts_the_adverts_itself_and_shows_the_banner()
    {
        using var run = new GameRun(boot: false);
        var ads = RecordingAdsClient.Install();
        // The recorder has to be in place before Boot, because starting at the menu creates the
        // adverts without the preloader. The extras are not created on this path, so they are null
        // after the first frame.
        GameSetup.Boot(run.World, startScene: "menu");
        run.Frames(1);
        Assert.NotNull(ZeruzAdi.getInstance);
        Assert.Null(PeltaExtra.getInstance);
        // Calls made before Start are skipped, and the next three are compared in order: the
        // banner may be shown only after the start.
        Assert.Equal(new[] { "Start", "BannerShow", "BannerSetBackground(True)" }, ads.Calls.SkipWhile(c => c != "Start").Take(3));
    }

    [Fact]
    public void With_an_advert_plug_in_that_answers_late_the_menu_runs_without_extras_until_the_answer_comes()
    {
        using var run = new GameRun(fullStart: true);
        var ads = RecordingAdsClient.Install();
        ads.StartsAtOnce = false;
        run.ToTitle();
        Assert.Null(PeltaExtra.getInstance);
        Assert.True(run.Get("Button Rate").ActiveSelf, "no rating known: the rate button stays");

        // Both buttons depend on the extras. With none there, the taps must open no page and no
        // overlay, and must not close the game.
        run.Tap("Button Site");
        run.Tap("Button Rate");
        run.Seconds(1.5);
        Assert.Empty(run.Host.Platform.OpenedUrls);
        Assert.DoesNotContain(run.World.Objects, o => o.Name.StartsWith("Overlay"));
        Assert.False(run.World.QuitRequested);

        Assert.NotNull(ads.Platform);
        // The late answer is given by hand. The extras must exist as soon as the call returns,
        // with no frame in between.
        ads.Platform.OnStart();
        Assert.NotNull(PeltaExtra.getInstance);
        Assert.Single(run.Log, l => l == "Create _PeltaExtra ...");
    }

    [Fact]
    public void Without_extras_the_quit_button_closes_the_game_and_tells_the_adverts()
    {
        using var run = new GameRun(fullStart: true);
        var ads = RecordingAdsClient.Install();
        ads.StartsAtOnce = false;
        run.ToTitle();
        // There are no extras to show a quit card, so the tap leads straight to the quit request,
        // and the adverts are told through AppQuit.
        run.Tap("Button Quit");
        Assert.True(run.Until(() => run.World.QuitRequested, 2));
        Assert.Contains("AppQuit", ads.Calls);
    }
}
