/*
 * Stands in for the advert plug-in by replacing the static factory delegate, so the client a test
 * holds is the one the platform layer receives. When the factory runs, it stores the platform and
 * settings it was given; until then both are null. Commands from the platform layer are appended
 * to one list as text, in call order, while the plain queries return preset values and leave no
 * entry.
 */
using Host;
using Pelta.Ads;
using Pelta.Ads.Platforms;

namespace Game.Tests.Support;

/// <summary>
/// An advert client that records what the platform layer asks of it. It can hold back its start (a plug-in
/// that answers late) and answer interstitials as told. Put in before the advert service is created.
/// </summary>
public sealed class RecordingAdsClient : IClient
{
    public readonly List<string> Calls = new();
    public readonly Dictionary<string, string[]> Networks = new();
    public ClientSettings? Settings;
    public IOnPlatform? Platform;
    /// <summary>
    /// When false, Start only logs, and the test completes the start later by calling OnStart on
    /// Platform.
    /// </summary>
    public bool StartsAtOnce = true;
    public bool InterstitialAnswer;
    public AdUnitsData? Table;
    public string? BannerColour;

    public static RecordingAdsClient Install()
    {
        var client = new RecordingAdsClient();
        Pelta.Ads.Platforms.Platform.mDel_createClient = (platform, settings) =>
        {
            client.Platform = platform;
            client.Settings = settings;
            return client;
        };
        return client;
    }

    /// <summary>
    /// Matches the whole entry, arguments included: after ApplicationPause(true),
    /// "ApplicationPause(True)" counts 1 and "ApplicationPause" counts 0.
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call);

    public void ApplicationPause(bool _isPause) => Calls.Add($"ApplicationPause({_isPause})");
    public void ScenarioInit(bool _bannerIsUse, bool _interstitialIsUse, bool _rewardIsUse) => Calls.Add("ScenarioInit");
    public void SetNetworksParams(bool a, bool b, bool c, bool d, bool e, bool f, bool g, bool h) => Calls.Add("SetNetworksParams");
    public AdUnitsData? GetAdUnitsData(GameObject _manager) => Table;
    public void AddNetworkAdmob(params string[] _ids) => Network("Admob", _ids);
    public void AddNetworkFacebook(params string[] _ids) => Network("Facebook", _ids);
    public void AddNetworkCorvelAds(params string[] _ids) => Network("CorvelAds", _ids);
    public void AddNetworkAppLovin(params string[] _ids) => Network("AppLovin", _ids);
    public void AddNetworkHuAds(params string[] _ids) => Network("HuAds", _ids);
    /// <summary>
    /// Adding a network twice leaves two entries in Calls, but Networks keeps only the later ids.
    /// </summary>
    void Network(string name, string[] ids) { Calls.Add("AddNetwork" + name); Networks[name] = ids; }

    public void CreateBannerXml(bool _startAwake, int _gravity, bool _isBackground, string _color)
    {
        // The entry carries no arguments, so the colour is kept apart; BannerSetBackgroundColor
        // logs its own colour and leaves BannerColour unchanged.
        Calls.Add("CreateBannerXml");
        BannerColour = _color;
    }

    /// <summary>
    /// Logged before OnStart runs, so calls the platform makes in response come after "Start" in
    /// the list.
    /// </summary>
    public void Start() { Calls.Add("Start"); if (StartsAtOnce) (Platform ?? throw new InvalidOperationException("the client is started before it is set up")).OnStart(); }
    public void BannerShow() => Calls.Add("BannerShow");
    public void BannerHide() => Calls.Add("BannerHide");
    public void BannerSetGravity(BannerGravity _gravity) => Calls.Add($"BannerSetGravity({_gravity})");
    public void BannerSetBackground(bool _isShow) => Calls.Add($"BannerSetBackground({_isShow})");
    public void BannerSetBackgroundColor(string _color) => Calls.Add($"BannerSetBackgroundColor({_color})");
    public float BannerGetHeight() => 0.1f;
    public void InterstitialSetPeriodShow(int _period) => Calls.Add($"InterstitialSetPeriodShow({_period})");
    /// <summary>
    /// The request is logged whichever answer is set, so a refused interstitial still counts.
    /// </summary>
    public bool InterstitialShow() { Calls.Add("InterstitialShow"); return InterstitialAnswer; }
    public int RewardGetTimeToShowing() => 0;
    public void RewardShow(bool _isShowIgnore, string _key, string _value) => Calls.Add($"RewardShow({_isShowIgnore},{_key},{_value})");
    public void AppQuit() => Calls.Add("AppQuit");
}
