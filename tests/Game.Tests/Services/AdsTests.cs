/*
 * Checks the advert layer from the ZeruzAdi facade and the PeltaSupport helpers down to the client
 * that talks to the plug-in. Most tests call Run, which swaps in a RecordingAdsClient, then Init,
 * then facade calls, and compare the text entries the client kept in Calls. Replies travel the
 * other way: a test calls client.Platform or the reward notifier as the plug-in would, and watches
 * which callback runs. The facade, platform and notifiers are reached through statics, so a test
 * sets up its run, settings and client before Init. Two tests leave the recording client out to
 * check the client without a plug-in.
 */
using Game.Services;
using Game.Tests.Support;
using Host;
using Pelta;
using Pelta.Ads;
using Pelta.Ads.Notifiers;
using Pelta.Ads.Platforms;
using Pelta.Ads.Platforms.Dummy;
using AdsPlatform = Pelta.Ads.Platforms.Platform;

namespace Game.Tests.Services;

public class AdsTests
{
    /// <summary>
    /// Expected in place of a package name that is too short, so it has to match the application id
    /// the game itself uses.
    /// </summary>
    const string AppId = "com.meadowline.game";

    /// <summary>A run with no scene, whose advert template is made from these settings.</summary>
    static GameRun Run(AdsSettings settings, out RecordingAdsClient client)
    {
        // The settings and the client both have to be in place before a test calls Init, which is
        // why they are set here and Init is left to the test.
        var run = new GameRun(boot: false);
        ZeruzAdiTemplate.Register(settings);
        client = RecordingAdsClient.Install();
        return run;
    }

    /// <summary>
    /// The prefix marks where an id came from and the suffix its slot: Ids("admob") gives
    /// "admob-bl" for the low banner and "admob-rh" for the high reward. A mixed-up network or tier
    /// then shows in the compared text.
    /// </summary>
    static UnitIds Ids(string prefix) => new()
    {
        AppId = prefix + "-app", BannerLow = prefix + "-bl", BannerMedium = prefix + "-bm", BannerHigh = prefix + "-bh",
        InterstitialLow = prefix + "-il", InterstitialMedium = prefix + "-im", InterstitialHigh = prefix + "-ih",
        RewardLow = prefix + "-rl", RewardMedium = prefix + "-rm", RewardHigh = prefix + "-rh",
    };

    /// <summary>
    /// The two ids follow different rules. With "abcd" the plug-in gets the application id while
    /// GetGoogleAppID still returns "abcd"; with "abcdef" both use the package name. Huawei sends
    /// its own app id to the plug-in, yet GetGoogleAppID keeps the package name. The length limit
    /// lies above 4 and at or below 6; these cases do not pin 5.
    /// </summary>
    [Theory]
    [InlineData(StoreType.GooglePlay, "", AppId, AppId)]
    [InlineData(StoreType.GooglePlay, "abcd", AppId, "abcd")]
    [InlineData(StoreType.GooglePlay, "abcdef", "abcdef", "abcdef")]
    [InlineData(StoreType.Huawei, "com.pelta.rail", "C1020304", "com.pelta.rail")]
    [InlineData(StoreType.Apple, "", "id998877", AppId)]
    public void The_plug_in_gets_the_store_s_id_and_short_package_names_give_way_to_the_application_id(
        StoreType store, string package, string toPlugin, string googleId)
    {
        using var run = Run(new AdsSettings { StoreType = store, GooglePlayPackageName = package, HuaweiAppId = "C1020304", AppleAppId = "id998877" }, out var client);
        Assert.True(ZeruzAdi.Init());
        Assert.NotNull(client.Settings);
        Assert.Equal(toPlugin, client.Settings.PackageName);
        Assert.Equal((int)store, client.Settings.EStoreType);
        Assert.Equal(googleId, ZeruzAdi.getInstance.GetGoogleAppID());
        Assert.Equal(store, ZeruzAdi.getInstance.GetStoreType());
        Assert.Contains("Create _ZeruzAdi ...", run.Log);
        var manager = run.Get("_ZeruzAdi");
        Assert.True(manager.Persistent);
    }

    [Fact]
    public void Start_hands_over_the_set_up_in_order_once_with_the_test_table_and_no_huawei_network_off_android()
    {
        // IsTesting selects TestUnits instead of the client's table. Huawei units are filled in on
        // purpose: they must still produce no AddNetwork call here.
        var settings = new AdsSettings
        {
            IsTesting = true, InterstitialPeriodShow = 45,
            Banner = new BannerSettings { BackgroundColor = new[] { 0f, 0f, 0f, 0.5f } },
            TestUnits = new TestUnits { Android = new NetworkUnits { Admob = Ids("admob"), Facebook = Ids("fb"), HuaweiAds = Ids("hw") } },
        };
        using var run = Run(settings, out var client);
        // A decoy: the client offers a live table, so a "live-" id among the networks would show
        // that the testing switch was ignored.
        var liveTable = new AdUnitsAndroid();
        liveTable.SetDummyData(Ids("live").Full(), Ids("live").Short(), Ids("live").Full(), Ids("live").Short(), Ids("live").Short());
        client.Table = liveTable;
        ZeruzAdi.Init();
        int first = 0, second = 0;
        ZeruzAdi.getInstance.Start(() => first++);
        ZeruzAdi.getInstance.Start(() => second++);

        // The whole list is compared, so order, repeats and extra entries all count. It also
        // proves that the second Start sent nothing more and that Init by itself records no call.
        Assert.Equal(new[]
        {
            "ScenarioInit", "SetNetworksParams", "AddNetworkAdmob", "AddNetworkFacebook", "AddNetworkCorvelAds", "AddNetworkAppLovin",
            "CreateBannerXml", "InterstitialSetPeriodShow(45)", "Start",
        }, client.Calls);
        // Only the first callback runs; the one given to the repeated Start is dropped, not
        // queued.
        Assert.Equal((1, 0), (first, second));
        Assert.Equal("#000000", client.BannerColour);
        // The slots are positional: the app id first, then banner, interstitial and reward, each
        // as low, medium, high. Swapping two would send an id to the wrong advert type.
        Assert.Equal(new[] { "admob-app", "admob-bl", "admob-bm", "admob-bh", "admob-il", "admob-im", "admob-ih", "admob-rl", "admob-rm", "admob-rh" },
            client.Networks["Admob"]);
        Assert.Equal("", client.Networks["Facebook"][0]);
        Assert.Equal("fb-bl", client.Networks["Facebook"][1]);
        Assert.DoesNotContain("live-bl", client.Networks.Values.SelectMany(v => v));
        Assert.NotNull(NotifierBanner.mc_this);
        Assert.NotNull(NotifierInterstitial.mc_this);
        Assert.NotNull(NotifierReward.mc_this);
    }

    /// <summary>
    /// The flag picks which source is missing: with testing on it is TestUnits, set to null here;
    /// with testing off it is the client's table, which this test never fills.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_unit_table_skips_the_networks_with_one_warning_and_start_still_completes(bool testing)
    {
        using var run = Run(new AdsSettings { IsTesting = testing, TestUnits = null }, out var client);
        ZeruzAdi.Init();
        bool started = false;
        ZeruzAdi.getInstance.Start(() => started = true);
        Assert.True(started);
        Assert.DoesNotContain(client.Calls, c => c.StartsWith("AddNetwork"));
        // One warning covers the missing table, not one for each network skipped.
        Assert.Single(run.Log, l => l.Contains("advert unit table"));
        Assert.Contains("Start", client.Calls);
    }

    /// <summary>
    /// A channel is clamped to 0..1, multiplied by 255 and cut down, not rounded: 0.5 gives 127.5,
    /// so 127, so 7F. 1.5 and positive infinity end as FF; -0.2, NaN and negative infinity end as
    /// 00.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, "#FF7F00")]
    [InlineData(0f, 0f, 0f, "#000000")]
    [InlineData(0.2f, 0.4f, 0.6f, "#336699")]
    [InlineData(1.5f, -0.2f, float.NaN, "#FF0000")]
    [InlineData(float.PositiveInfinity, float.NaN, float.NegativeInfinity, "#FF0000")]
    public void Banner_colours_become_hex_text_with_channels_clamped_and_alpha_dropped(float r, float g, float b, string text)
    {
        using var run = Run(new AdsSettings(), out var client);
        ZeruzAdi.Init();
        ZeruzAdi.getInstance.BannerSetBackgroundColor(new Color(r, g, b, 0.3f));
        Assert.Equal($"BannerSetBackgroundColor({text})", client.Calls.Last());
    }

    [Fact]
    public void The_client_without_a_plug_in_starts_within_the_call_shows_nothing_and_reports_a_banner_of_0_089()
    {
        // The height matters: banner heights arrive in pixels and are reported as a share of these
        // 1600.
        using var run = new GameRun(boot: false, width: 1000, height: 1600);
        ZeruzAdiTemplate.Register(new AdsSettings());
        // No real height is negative, so -1 shows whether the callback ran at all.
        float reported = -1;
        ZeruzAdi.Init(h => reported = h);
        bool started = false;
        ZeruzAdi.getInstance.Start(() => started = true);
        Assert.True(started);
        // The start callback is released once used, so it cannot run a second time.
        Assert.Null(AdsPlatform.getInstance.mDel_onStart);
        Assert.Equal(0.089f, ZeruzAdi.getInstance.BannerGetHeight());
        Assert.False(ZeruzAdi.getInstance.InterstitialShow(null));
        Assert.Equal(0, ZeruzAdi.getInstance.RewardGetTimeToShowing());

        var plugin = (IOnClient)AdsPlatform.getInstance.mi_client;
        // 160 / 1600 = 0.1 is passed on. The 800 below would be 0.5, yet the last reported value
        // stays 0.1.
        plugin.OnBannerHeight(160);
        Assert.Equal(0.1f, reported, 4);
        plugin.OnBannerHeight(800);
        Assert.Equal(0.1f, reported, 4);
    }

    /// <summary>A window that has no height yet.</summary>
    sealed class NoScreen : Host.IPlatform
    {
        public Vector2 ScreenSize => Vector2.Zero;
        public PointerPoll PollPointer() => PointerPoll.None;
        public IReadOnlyList<Key> PollKeys() => Array.Empty<Key>();
        public Host.Audio.IAudioOutput CreateAudioOutput() => new Host.Audio.NullAudioOutput();
        public void OpenUrl(string url) { }
        public bool Fullscreen { get; set; }
    }

    /// <summary>
    /// Keeps the last height it was told. Starting at -1 lets the test tell a reported 0 from no
    /// report.
    /// </summary>
    sealed class HeightSink : IOnPlatform
    {
        public float Height = -1;
        public void OnStart() { }
        public void OnBannerHeight(float _height) => Height = _height;
        public void OnInterstitialClosed() { }
    }

    /// <summary>
    /// Dividing 160 pixels by a window height of 0 would give infinity; the client has to answer 0
    /// instead, both when asked and when it reports.
    /// </summary>
    [Fact]
    public void A_banner_height_asked_for_while_the_window_has_no_height_is_0()
    {
        // Built directly instead of through GameRun so that NoScreen can be the platform.
        // ClientDummy is handed only the sink, never this world.
        using var world = new World(new NoScreen(), new WorldOptions { EchoLogToConsole = false });
        var sink = new HeightSink();
        var client = new ClientDummy(sink);
        Assert.Equal(0f, client.BannerGetHeight());
        client.OnBannerHeight(160);
        Assert.Equal(0f, sink.Height);
    }

    [Fact]
    public void An_interstitial_close_reaches_the_latest_caller_once_and_a_call_without_one_clears_it()
    {
        using var run = Run(new AdsSettings(), out var client);
        ZeruzAdi.Init();
        client.InterstitialAnswer = true;
        int closed = 0;
        Assert.True(PeltaSupport.InterstitialShow(() => closed++));
        Assert.NotNull(client.Platform);
        client.Platform.OnInterstitialClosed();
        Assert.NotNull(client.Platform);
        // The first close used up the callback, so this one finds nobody waiting and closed stays
        // at 1.
        client.Platform.OnInterstitialClosed();
        Assert.Equal(1, closed);

        int stale = 0;
        PeltaSupport.InterstitialShow(() => stale++);
        client.InterstitialAnswer = false;
        // Even a call that shows nothing replaces the waiting callback, here with null, so the
        // later close must not reach stale. The request still goes to the client, which makes
        // three.
        Assert.False(PeltaSupport.InterstitialShow(null));
        Assert.NotNull(client.Platform);
        client.Platform.OnInterstitialClosed();
        Assert.Equal(0, stale);
        Assert.Equal(3, client.Count("InterstitialShow"));
    }

    /// <summary>
    /// Rewarded and closed both arrive for one advert, in either order. The first settles the
    /// answer and the second is ignored, so a close that comes first means not watched even if a
    /// reward follows.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_rewarded_advert_answers_once_with_whichever_of_rewarded_and_closed_comes_first(bool rewardedFirst, bool expected)
    {
        using var run = Run(new AdsSettings(), out var client);
        ZeruzAdi.Init();
        ZeruzAdi.getInstance.Start(() => { });
        var answers = new List<(bool, string, string)>();
        PeltaSupport.RewardShow((ok, key, value) => answers.Add((ok, key, value)), "coins", "5");
        Assert.Equal("RewardShow(False,coins,5)", client.Calls.Last());
        var notifier = NotifierReward.getInstance.mi_clientNotifier;
        if (rewardedFirst)
        {
            notifier.OnRewarded(3, 1, true, "coins", "5");
            notifier.OnClosed(3, 1);
        }
        else
        {
            notifier.OnClosed(3, 1);
            notifier.OnRewarded(3, 1, true, "coins", "5");
        }
        Assert.Equal(new[] { (expected, "coins", "5") }, answers);
        Assert.Equal(("", ""), (NotifierReward.getInstance.m_key, NotifierReward.getInstance.m_value));
        // The ignore variant differs in the first argument sent, True instead of False, and
        // accepts a null callback.
        PeltaSupport.RewardShowIgnore(null, "k", "v");
        Assert.Equal("RewardShow(True,k,v)", client.Calls.Last());
    }

    [Fact]
    public void A_second_init_changes_nothing_and_a_platform_with_a_client_already_logs_the_error_and_keeps_it()
    {
        using var run = Run(new AdsSettings(), out var client);
        // Gives the platform a client ahead of time, so the InitPlatform made inside Init meets
        // one already there. That logs the error, but Init still succeeds.
        AdsPlatform.getInstance.InitPlatform(null, false, false, "", "", "", "", 0, false, 0);
        Assert.True(ZeruzAdi.Init());
        Assert.Contains("InitPlatform = ERROR", run.Log);
        var facade = ZeruzAdi.getInstance;
        // False means already set up: the facade stays the same object and no second manager
        // object is created.
        Assert.False(ZeruzAdi.Init());
        Assert.Same(facade, ZeruzAdi.getInstance);
        Assert.Single(run.World.Objects, o => o.Name == "_ZeruzAdi");
        facade.BannerShow();
        Assert.Equal("BannerShow", client.Calls.Last());
    }

    [Fact]
    public void Pausing_and_resuming_the_game_reaches_the_plug_in()
    {
        using var run = Run(new AdsSettings(), out var client);
        ZeruzAdi.Init();
        run.World.Device.SetPaused(true);
        run.World.Device.SetPaused(false);
        Assert.Equal(new[] { "ApplicationPause(True)", "ApplicationPause(False)" }, client.Calls);
    }

    /// <summary>
    /// No settings template is registered, so there is no facade. PeltaSupport then answers by
    /// itself: the reward callback runs within the call, with false and the caller's own key and
    /// value.
    /// </summary>
    [Fact]
    public void Without_an_advert_service_no_interstitial_shows_the_banner_call_does_nothing_and_rewards_answer_not_watched()
    {
        using var run = new GameRun(boot: false);
        Assert.False(PeltaSupport.InterstitialShow(null));
        Assert.True(PeltaSupport.BannerShow());
        var answers = new List<(bool, string, string)>();
        PeltaSupport.RewardShow((ok, key, value) => answers.Add((ok, key, value)), "k", "v");
        Assert.Equal(new[] { (false, "k", "v") }, answers);
        Assert.Null(ZeruzAdi.getInstance);
        Assert.Null(run.Find("_ZeruzAdi"));
    }
}
