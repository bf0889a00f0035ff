using Host;

namespace Pelta.Ads;

/// <summary>
/// The advert manager: the service's settings from its template, and the facade the game talks to. It hands
/// everything to the platform layer; the game itself only uses the banner and interstitials.
/// </summary>
public class Ads : Component, IZeruzAdi
{
    /// <summary>Ids of fewer characters than this are not taken as a package name for the plug-in.</summary>
    const int MinPackageNameLength = 6;

    public StoreType m_storeType;
    public string m_GooglePlay_PackageName = "";
    public string m_Huawei_AppID = "";
    public string m_Apple_AppID = "";
    public string m_zeruzAdiAccountId = "";
    public string m_zeruzAdiToken = "";
    public bool m_isTesting;
    public ContentRating m_contentRating;
    public bool m_isClienIDUsing;
    public bool m_isShowRequestPermissionPolicy;
    public string m_yourPolicyLink = "";
    public bool m_isAdmob, m_isFacebook, m_isCorvelAds, m_isPeltaAdvertising, m_isCrossPromotion, m_isExchange, m_isHuAds, m_isAppLovin;
    public bool m_bannerIsUse, m_interstitialIsUse, m_rewardIsUse;
    public bool m_bannerStartAwake;
    public bool m_bannerIsBackgraund;
    public Color m_bannerBackgraungColor = Color.Black;
    public BannerGravity m_bannerGravity = BannerGravity.Bottom;
    public int m_interstitialPeriodShow;
    public bool m_isStart;
    public Platforms.IPlatform mi_platform;

    static string ApplicationId => World.Current.Device.ApplicationId;

    /// <summary>Connects the platform layer and hands it the plug-in's settings.</summary>
    public void InitLocal(dg_OnBannerHeight _onBannerHeight)
    {
        string packageName = m_storeType switch
        {
            StoreType.Huawei => m_Huawei_AppID,
            StoreType.Apple => m_Apple_AppID,
            _ => m_GooglePlay_PackageName?.Length >= MinPackageNameLength ? m_GooglePlay_PackageName : ApplicationId,
        };
        mi_platform = Platforms.Platform.getInstance;
        if (!mi_platform.InitPlatform(_onBannerHeight, m_isClienIDUsing, m_isShowRequestPermissionPolicy, m_yourPolicyLink,
                m_zeruzAdiAccountId, m_zeruzAdiToken, packageName, (int)m_contentRating, m_isTesting, (int)m_storeType))
            Debug.LogError("InitPlatform = ERROR");
    }

    public StoreType GetStoreType() => m_storeType;
    public string GetGoogleAppID() => string.IsNullOrEmpty(m_GooglePlay_PackageName) ? ApplicationId : m_GooglePlay_PackageName;
    public string GetHuaweiAppID() => m_Huawei_AppID;
    public string GetAppleAppID() => m_Apple_AppID;

    /// <summary>Hands the plug-in the notifiers, networks, unit ids and banner set-up, then starts it. Once only.</summary>
    public void Start(dg_OnStart _onStart)
    {
        if (m_isStart) return;
        m_isStart = true;
        mi_platform.SetNotifier(GameObject);
        mi_platform.ScenarioInit(m_bannerIsUse, m_interstitialIsUse, m_rewardIsUse);
        mi_platform.SetNetworksParams(m_isAdmob, m_isFacebook, m_isCorvelAds, m_isCrossPromotion, m_isExchange,
            m_isPeltaAdvertising, m_isHuAds, m_isAppLovin);
        mi_platform.SetAdUnitData(m_isTesting, GameObject);
        mi_platform.CreateBannerXml(m_bannerStartAwake, (int)m_bannerGravity, m_bannerIsBackgraund, m_bannerBackgraungColor);
        mi_platform.InterstitialSetPeriodShow(m_interstitialPeriodShow);
        mi_platform.Start(_onStart);
    }

    public void BannerShow() => mi_platform.BannerShow();
    public void BannerHide() => mi_platform.BannerHide();
    public void BannerSetGravity(BannerGravity _gravity) => mi_platform.BannerSetGravity(_gravity);
    public void BannerSetBackground(bool _isShow) => mi_platform.BannerSetBackground(_isShow);
    public void BannerSetBackgroundColor(Color _color) => mi_platform.BannerSetBackgroundColor(_color);
    public float BannerGetHeight() => mi_platform.BannerGetHeight();
    public void InterstitialSetPeriodShow(int _period) => mi_platform.InterstitialSetPeriodShow(_period);
    public bool InterstitialShow(dg_OnInterstitialClosed _onInterstitialClosed) => mi_platform.InterstitialShow(_onInterstitialClosed);
    public int RewardGetTimeToShowing() => mi_platform.RewardGetTimeToShowing();
    public void RewardShow(dg_OnRewardedNotifier _onRewarded, string _key, string _value) => mi_platform.RewardShow(false, _onRewarded, _key, _value);
    public void RewardShowIgnore(dg_OnRewardedNotifier _onRewarded, string _key, string _value) => mi_platform.RewardShow(true, _onRewarded, _key, _value);
    public void AppQuit() => mi_platform.AppQuit();

    /// <summary>Sent by the device when the game is paused (true) or resumed (false).</summary>
    protected void OnApplicationPause(bool _isPause) => mi_platform?.ApplicationPause(_isPause);
}
