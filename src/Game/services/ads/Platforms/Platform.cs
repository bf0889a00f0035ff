using System.Text;
using Host;
using Pelta.Ads.Common;
using Pelta.Ads.Notifiers;
using Pelta.Ads.Platforms.Dummy;

namespace Pelta.Ads.Platforms;

/// <summary>
/// The advert platform layer: hands the manager's settings and calls to the client and turns the client's
/// answers into one-shot callbacks. One instance a run, made when first used.
/// </summary>
public sealed class Platform : IPlatform, IOnPlatform
{
    static Platform _instance;

    /// <summary>The table of advert unit ids in use.</summary>
    public static AdUnitsData m_adUnitsData;

    /// <summary>
    /// Makes the client for this platform layer. The desktop has no advert plug-in, so it is the client without
    /// one; a test may put its own in before the service is created.
    /// </summary>
    public static Func<IOnPlatform, ClientSettings, IClient> mDel_createClient;

    public IClient mi_client;
    public dg_OnStart mDel_onStart;
    public dg_OnBannerHeight mDel_onBannerHeight;
    public dg_OnInterstitialClosed mDel_onInterstitialClosed;

    [RunReset]
    static void ResetRun()
    {
        _instance = null;
        m_adUnitsData = null;
        mDel_createClient = (platform, _) => new ClientDummy(platform);
    }

    public static Platform getInstance => _instance ??= new Platform();

    Platform() { }

    public bool InitPlatform(dg_OnBannerHeight _onBannerHeight, bool _isClienIDUsing, bool _isShowRequestPermissionPolicy,
        string _yourPolicyLink, string _zeruzAdiAccountId, string _zeruzAdiToken, string _packageName, int _contentRating,
        bool _isTesting, int _eStoreType)
    {
        mDel_onBannerHeight = _onBannerHeight;
        if (mi_client != null) return false;
        mi_client = mDel_createClient(this, new ClientSettings
        {
            IsClienIDUsing = _isClienIDUsing, IsShowRequestPermissionPolicy = _isShowRequestPermissionPolicy,
            YourPolicyLink = _yourPolicyLink, SystemLanguage = Utils.SystemLanguageCode(),
            ZeruzAdiAccountId = _zeruzAdiAccountId, ZeruzAdiToken = _zeruzAdiToken, PackageName = _packageName,
            ContentRating = _contentRating, IsTesting = _isTesting, EStoreType = _eStoreType,
        });
        return true;
    }

    public void ApplicationPause(bool _isPause) => mi_client.ApplicationPause(_isPause);

    /// <summary>A child of the manager with the three notifiers; each registers itself for its kind of advert.</summary>
    public void SetNotifier(GameObject _parent)
    {
        var go = new GameObject("Notifiers", _parent.Transform);
        go.AddComponent<NotifierBanner>();
        go.AddComponent<NotifierInterstitial>();
        go.AddComponent<NotifierReward>();
    }

    public void ScenarioInit(bool _bannerIsUse, bool _interstitialIsUse, bool _rewardIsUse) =>
        mi_client.ScenarioInit(_bannerIsUse, _interstitialIsUse, _rewardIsUse);

    public void SetNetworksParams(bool _isAdmob, bool _isFacebook, bool _isCorvelAds, bool _isCrossPromotion, bool _isExchange,
        bool _isPeltaAdvertising, bool _isHuAds, bool _isAppLovin) =>
        mi_client.SetNetworksParams(_isAdmob, _isFacebook, _isCorvelAds, _isCrossPromotion, _isExchange, _isPeltaAdvertising, _isHuAds, _isAppLovin);

    /// <summary>Picks the unit table (the test table in test mode) and registers every network in it.</summary>
    public void SetAdUnitData(bool _isTesting, GameObject _manager)
    {
        m_adUnitsData = _isTesting ? _manager.GetComponent<AdUnitsDummy>()?.SetData() : mi_client.GetAdUnitsData(_manager);
        if (m_adUnitsData == null)
        {
            Debug.LogWarning("No advert unit table: the advert networks are not registered");
            return;
        }
        AddNetwork(mi_client.AddNetworkAdmob, m_adUnitsData.GetAdmob());
        AddNetwork(mi_client.AddNetworkFacebook, m_adUnitsData.GetFacebook());
        AddNetwork(mi_client.AddNetworkCorvelAds, m_adUnitsData.GetCorvelGameId());
        AddNetwork(mi_client.AddNetworkAppLovin, m_adUnitsData.GetAppLovin());
        if (World.Current.Device.PlatformName == "Android") AddNetwork(mi_client.AddNetworkHuAds, m_adUnitsData.GetHuAds());
    }

    static void AddNetwork(Action<string[]> _add, IAdUnitsData _units)
    {
        if (_units == null) return;
        _add(new[]
        {
            _units.GetAppId(),
            _units.GetBannerLow(), _units.GetBannerMedium(), _units.GetBannerHigh(),
            _units.GetInterstitialLow(), _units.GetInterstitialMedium(), _units.GetInterstitialHigh(),
            _units.GetRewardLow(), _units.GetRewardMedium(), _units.GetRewardHigh(),
        });
    }

    public void CreateBannerXml(bool _startAwake, int _gravity, bool _isBackground, Color _color) =>
        mi_client.CreateBannerXml(_startAwake, _gravity, _isBackground, GetColorConversion(_color));

    /// <summary>"#RRGGBB" in upper case, alpha dropped. Channels outside 0..1 are clamped, and NaN counts as 0.</summary>
    public static string GetColorConversion(Color _color)
    {
        const string digits = "0123456789ABCDEF";
        var text = new StringBuilder("#", 7);
        foreach (float channel in new[] { _color.R, _color.G, _color.B })
        {
            int v = (int)((float.IsNaN(channel) ? 0f : Math.Clamp(channel, 0f, 1f)) * 255);
            text.Append(digits[v / 16]).Append(digits[v % 16]);
        }
        return text.ToString();
    }

    public void Start(dg_OnStart _onStart)
    {
        mDel_onStart = _onStart;
        mi_client.Start();
    }

    public void BannerShow() => mi_client.BannerShow();
    public void BannerHide() => mi_client.BannerHide();
    public void BannerSetGravity(BannerGravity _gravity) => mi_client.BannerSetGravity(_gravity);
    public void BannerSetBackground(bool _isShow) => mi_client.BannerSetBackground(_isShow);
    public void BannerSetBackgroundColor(Color _color) => mi_client.BannerSetBackgroundColor(GetColorConversion(_color));
    public float BannerGetHeight() => mi_client.BannerGetHeight();
    public void InterstitialSetPeriodShow(int _period) => mi_client.InterstitialSetPeriodShow(_period);

    /// <summary>Keeps the callback (replacing an earlier one, also by none) for the next close.</summary>
    public bool InterstitialShow(dg_OnInterstitialClosed _onInterstitialClosed)
    {
        mDel_onInterstitialClosed = _onInterstitialClosed;
        return mi_client.InterstitialShow();
    }

    public int RewardGetTimeToShowing() => mi_client.RewardGetTimeToShowing();

    public void RewardShow(bool _isShowIgnore, dg_OnRewardedNotifier _onRewarded, string _key, string _value)
    {
        NotifierReward.getInstance?.SetOnRewarded(_onRewarded, _key, _value);
        mi_client.RewardShow(_isShowIgnore, _key, _value);
    }

    public void AppQuit() => mi_client.AppQuit();

    public void OnStart()
    {
        var callback = mDel_onStart;
        mDel_onStart = null;
        callback?.Invoke();
    }

    public void OnBannerHeight(float _height)
    {
        var callback = mDel_onBannerHeight;
        mDel_onBannerHeight = null;
        callback?.Invoke(_height);
    }

    public void OnInterstitialClosed()
    {
        var callback = mDel_onInterstitialClosed;
        mDel_onInterstitialClosed = null;
        callback?.Invoke();
    }
}
