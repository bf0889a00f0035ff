/*
 * Checks the extras (rating, links, pop-ups, toasts, permissions and the quit question) as the
 * game and its title screen use them. Requests go out through PeltaExtra to a ScriptedExtras,
 * which keeps each method name with its arguments; the test then replies with extras.Answer,
 * naming the callback and passing a number. Tests run a few frames after an answer before checking
 * its effect. The scripted plug-in has to be installed before the title screen appears, because
 * that screen asks for the stored rating. The last test runs with no extras at all.
 */
using Game.Services;
using Game.Tests.Support;
using Host;
using Pelta.Ads;
using Pelta.Extra;

namespace Game.Tests.Services;

/// <summary>The extras' rules, with a scripted plug-in that records the protocol and answers when told.</summary>
public class ExtrasTests
{
    /// <summary>
    /// The rating is set before ToTitle since the title screen decides from it whether to show the
    /// rate button; set afterwards, it would come too late.
    /// </summary>
    static GameRun Title(out ScriptedExtras extras, int rateValue = 0)
    {
        var run = new GameRun(fullStart: true);
        extras = ScriptedExtras.Install();
        extras.RateValue = rateValue;
        run.ToTitle();
        return run;
    }

    /// <summary>
    /// Looked up on each use, because every test starts a run with its own instance.
    /// </summary>
    static IPeltaExtra Extras => PeltaExtra.getInstance;

    /// <summary>
    /// 3 sends analytics only, 5 sends analytics and opens the store, and 99 does neither although
    /// it is above 4. In all three cases the rate button goes.
    /// </summary>
    [Theory]
    [InlineData(3, true, false)]
    [InlineData(5, true, true)]
    [InlineData(99, false, false)]
    public void A_rating_sends_analytics_up_to_98_opens_the_store_from_4_and_always_reaches_the_title_screen(int rating, bool analytics, bool store)
    {
        using var run = Title(out var extras);
        Assert.True(run.Get("Button Rate").ActiveSelf);
        run.Tap("Button Rate");
        run.PassGate();
        Assert.True(run.Until(() => extras.Count("ShowRateDialog") == 1, 2));
        Assert.Empty(extras.Last("ShowRateDialog"));
        extras.Answer("OnRateDialogResult", rating);
        run.Frames(2);

        Assert.Equal(analytics ? 1 : 0, extras.Count("SendRateDialogAnalitics"));
        // The store page is a market link, which the game logs instead of opening. This log line
        // is therefore the proof that the store was asked for, and OpenedUrls stays empty.
        const string storePage = "Link skipped (not an http or https address): market://details?id=com.meadowline.game";
        Assert.Equal(store, run.Log.Contains(storePage));
        Assert.Empty(run.Host.Platform.OpenedUrls);
        Assert.False(run.Get("Button Rate").ActiveSelf, "rated: the rate button goes");
    }

    /// <summary>
    /// A stored 0 counts as not rated, so the button stays; 2 hides it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void The_title_screen_hides_the_rate_button_once_the_plug_in_holds_a_rating(int stored, bool shown)
    {
        using var run = Title(out var extras, stored);
        Assert.True(extras.Count("GetRateValue") >= 1);
        Assert.Equal(shown, run.Get("Button Rate").ActiveSelf);
    }

    [Fact]
    public void Ids_put_into_links_are_percent_encoded_and_only_web_links_open()
    {
        using var run = new GameRun(fullStart: true);
        // The ids hold characters that would break a link: "/" must become %2F, a space %20 and
        // "&" %26. Both templates are registered before the title screen, ahead of the first use.
        ZeruzAdiTemplate.Register(new AdsSettings { StoreType = StoreType.Huawei, GooglePlayPackageName = "com.pelta/rail x", HuaweiAppId = "C10 20&x" });
        PeltaExtraTemplate.Register(new ExtrasSettings { SiteUrl = "https://pelta.example/", DeveloperName = "Pelta & Co" });
        var extras = ScriptedExtras.Install();
        run.ToTitle();
        Extras.ShowSite();
        Extras.ShowRate(null);
        // 4 is the lowest rating that opens the store. With Huawei selected, the page is built
        // from HuaweiAppId, while the site link above uses the package name.
        extras.Answer("OnRateDialogResult", 4);
        run.Frames(2);
        Extras.ShowMoreGames();
        Assert.Equal(new[]
        {
            "https://pelta.example/game/com.pelta%2Frail%20x",
            "https://appgallery.huawei.com/app/C10%2020%26x",
        }, run.Host.Platform.OpenedUrls);
        // The developer search is a market link even with the Huawei store selected, so it is
        // logged and not opened.
        Assert.Contains("Link skipped (not an http or https address): market://search?q=pub:Pelta%20%26%20Co", run.Log);
    }

    [Fact]
    public void One_pop_up_at_a_time_and_one_without_a_callback_does_not_block_the_next()
    {
        using var run = Title(out var extras);
        var first = new List<EButtonResponse>();
        var second = new List<EButtonResponse>();
        Extras.PopupsShow(first.Add, "Title", "Message", "Yes");
        // The first pop-up still waits for its answer, so this request is dropped: it never
        // reaches the plug-in and its callback never runs.
        Extras.PopupsShow(second.Add, "Title", "Message", "Yes", "No");
        Assert.Equal(1, extras.Count("PopupsShow"));
        Assert.Equal(new object[] { "Title", "Message", "Yes" }, extras.Last("PopupsShow"));
        extras.Answer("OnPopupsResponse", (int)EButtonResponse._NO);
        run.Frames(2);
        Assert.Equal(new[] { EButtonResponse._NO }, first);
        Assert.Empty(second);

        var third = new List<EButtonResponse>();
        // With no callback nothing is left waiting, so the next request goes straight through.
        // Sent so far: 1 + 2 = 3.
        Extras.PopupsShow(null, "T", "M", "Yes", "No", "Later");
        Extras.PopupsShow(third.Add, "T", "M", "A", "B");
        Assert.Equal(3, extras.Count("PopupsShow"));
        Assert.Equal(new object[] { "T", "M", "A", "B" }, extras.Last("PopupsShow"));
        // Title and message come first, then only the buttons given: three buttons make five
        // arguments.
        Assert.Equal(5, extras.Calls.Single(c => c.method == "PopupsShow" && c.args.Length == 5).args.Length);
        // The first answer goes to the waiting callback and clears it, so the _YES after it
        // reaches nobody.
        extras.Answer("OnPopupsResponse", (int)EButtonResponse._LAITER);
        extras.Answer("OnPopupsResponse", (int)EButtonResponse._YES);
        run.Frames(2);
        Assert.Equal(new[] { EButtonResponse._LAITER }, third);
        Assert.Single(first);
    }

    [Fact]
    public void Toasts_send_duration_code_1_for_short_and_0_for_long()
    {
        using var run = Title(out var extras);
        Extras.ShowToastShort("Short one");
        Extras.ShowToastLong("Long one");
        // Last would return the long toast, so the short one is picked as the first recorded.
        Assert.Equal(new object[] { 1, "Short one" }, extras.Calls.Where(c => c.method == "ToastShow").First().args);
        Assert.Equal(new object[] { 0, "Long one" }, extras.Last("ToastShow"));
    }

    /// <summary>
    /// No, later and escape all mean stay. Reaching the train selection afterwards shows that the
    /// quit question left no input blocked.
    /// </summary>
    [Theory]
    [InlineData(EButtonResponse._NO)]
    [InlineData(EButtonResponse._LAITER)]
    [InlineData(EButtonResponse._ESC)]
    public void Quit_answered_anything_but_yes_logs_continue_and_the_game_goes_on(EButtonResponse answer)
    {
        using var run = Title(out var extras);
        run.Tap("Button Quit");
        Assert.True(run.Until(() => extras.Count("AppTryQuitShow") == 1, 2));
        Assert.IsType<int>(Assert.Single(extras.Last("AppTryQuitShow")));
        extras.Answer("OnAppTryQuit", (int)answer);
        run.Frames(2);
        Assert.Single(run.Log, l => l == "pressed the button Continue");
        Assert.False(run.World.QuitRequested);
        run.Tap("Button Play");
        Assert.True(run.Until(() => Game.Menu.C_Menu.me_scenaCur == Game.Core.C_Enums.Scene.selTrain, 4), "the game goes on");
    }

    [Fact]
    public void Quit_answered_yes_tells_the_adverts_and_quits()
    {
        using var run = new GameRun(fullStart: true);
        var ads = RecordingAdsClient.Install();
        var extras = ScriptedExtras.Install();
        run.ToTitle();
        // Escape on the title screen asks the same question as the quit button.
        run.Host.Platform.PressKey(Key.Escape);
        run.Frames(1);
        Assert.Equal(1, extras.Count("AppTryQuitShow"));
        extras.Answer("OnAppTryQuit", (int)EButtonResponse._YES);
        run.Frames(1);
        Assert.True(run.World.QuitRequested);
        // The adverts are told as part of quitting, and nothing may be sent to them afterwards.
        Assert.Equal("AppQuit", ads.Calls.Last());
        Assert.Single(run.Log, l => l == "pressed the button Quit");
        Assert.DoesNotContain("pressed the button Continue", run.Log);
    }

    [Fact]
    public void A_quit_dialog_that_cannot_be_shown_quits_directly()
    {
        using var run = Title(out var extras);
        // Set only once the title screen is up, so nothing but the quit dialog fails. The player
        // must not be stuck in a game that cannot ask, so it quits.
        extras.FailOn = "AppTryQuitShow";
        run.Tap("Button Quit");
        Assert.True(run.Until(() => run.World.QuitRequested, 2));
        Assert.Contains(run.Log, l => l.StartsWith("Extras call \"AppTryQuitShow\" failed"));
    }

    [Fact]
    public void A_plug_in_that_fails_to_give_the_rating_counts_as_not_rated()
    {
        // Written out instead of using Title, because the failure must be set before the title
        // screen asks for the rating. The stored 5 would hide the button; the failed call has to
        // count as 0.
        using var run = new GameRun(fullStart: true);
        var extras = ScriptedExtras.Install();
        extras.RateValue = 5;
        extras.FailOn = "GetRateValue";
        run.ToTitle();
        Assert.True(run.Get("Button Rate").ActiveSelf);
        Assert.Equal(0, Extras.GetRateValue());
        Assert.Contains(run.Log, l => l.StartsWith("Extras call \"GetRateValue\" failed"));
    }

    /// <summary>
    /// Unlike pop-ups, a second rate or camera request is sent as well and replaces the waiting
    /// callback. The first answer goes to the newer caller and a further answer to nobody.
    /// </summary>
    [Fact]
    public void A_later_rate_or_camera_request_takes_over_the_callback_and_answers_come_once()
    {
        using var run = Title(out var extras);
        var rates = new List<string>();
        Extras.ShowRate(v => rates.Add($"first {v}"));
        Extras.ShowRate(v => rates.Add($"second {v}"));
        extras.Answer("OnRateDialogResult", 2);
        extras.Answer("OnRateDialogResult", 3);
        var cameras = new List<string>();
        Extras.CheckPermissionCamera(r => cameras.Add($"first {r}"));
        Extras.CheckPermissionCamera(r => cameras.Add($"second {r}"));
        extras.Answer("OnCheckPermissionCamera", (int)EButtonResponse._YES);
        extras.Answer("OnCheckPermissionCamera", (int)EButtonResponse._NO);
        Extras.ShowRequestPermissionCamera();
        Extras.ShowRequestPermissionMicrophone();
        // Answers that nobody waits for must pass without an exception.
        extras.Answer("OnShowRequestPermissionCamera", 0);
        extras.Answer("OnShowRequestPermissionMicrophone", 0);
        extras.Answer("OnPopupsResponse", 0);
        run.Frames(2);
        Assert.Equal(new[] { "second 2" }, rates);
        Assert.Equal(new[] { "second _YES" }, cameras);
        Assert.Equal((2, 2, 1, 1), (extras.Count("ShowRateDialog"), extras.Count("CheckPermissionCamera"),
            extras.Count("ShowRequestPermissionCamera"), extras.Count("ShowRequestPermissionMicrophone")));
    }

    [Fact]
    public void Without_extras_the_title_screen_s_site_and_rate_do_nothing()
    {
        using var run = new GameRun();
        run.Seconds(0.5);
        Assert.Null(PeltaExtra.getInstance);
        Assert.True(run.Get("Button Rate").ActiveSelf);
        run.Tap("Button Site");
        run.Tap("Button Rate");
        // Leaves time for a gate or rating overlay to appear, so that its absence means something.
        run.Seconds(1.5);
        Assert.Empty(run.Host.Platform.OpenedUrls);
        Assert.Null(run.Find("Overlay Rate"));
        Assert.True(run.Get("Button Rate").ActiveSelf);
        Assert.False(run.World.QuitRequested);
    }
}
