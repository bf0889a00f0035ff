/*
 * Builds the object that ZeruzAdi.Init instantiates by its template path, so Register has to run
 * before Init. Build copies the service settings onto a ZeruzAdi component, replacing missing
 * sections and texts with defaults so that the manager's fields are not null. If test units are
 * given, AddTestTable adds a second component with the unit ids for both mobile systems.
 */
using Game.Core;
using Host;
using Pelta.Ads;
using Pelta.Ads.Platforms;

namespace Game.Services;

/// <summary>The advert manager's template "_ZeruzAdi", filled from the service settings.</summary>
public static class ZeruzAdiTemplate
{
    /// <summary>
    /// The lambda holds the settings object itself and reads it when the factory runs, so changes
    /// made before then still count.
    /// </summary>
    public static void Register(AdsSettings settings) => Prefabs.Register(ZeruzAdi.TemplatePath, () => Build(settings));

    static GameObject Build(AdsSettings s)
    {
        // The suffix is temporary: ZeruzAdi.Init sets the name back to the bare template path.
        var go = new GameObject(ZeruzAdi.TemplatePath + "(Clone)");
        var ads = go.AddComponent<ZeruzAdi>();
        // A missing section takes the default values of its settings class instead of failing on
        // the reads below.
        var networks = s.Networks ?? new NetworkSwitches();
        var banner = s.Banner ?? new BannerSettings();
        ads.m_storeType = s.StoreType;
        ads.m_GooglePlay_PackageName = s.GooglePlayPackageName ?? "";
        ads.m_Huawei_AppID = s.HuaweiAppId ?? "";
        ads.m_Apple_AppID = s.AppleAppId ?? "";
        ads.m_zeruzAdiAccountId = s.AccountId ?? "";
        ads.m_zeruzAdiToken = s.Token ?? "";
        ads.m_isTesting = s.IsTesting;
        ads.m_contentRating = s.ContentRating;
        ads.m_isClienIDUsing = s.IsClientIdUsing;
        ads.m_isShowRequestPermissionPolicy = s.ShowRequestPermissionPolicy;
        ads.m_yourPolicyLink = s.PolicyLink ?? "";
        ads.m_isAdmob = networks.Admob;
        ads.m_isFacebook = networks.Facebook;
        ads.m_isCorvelAds = networks.CorvelAds;
        ads.m_isPeltaAdvertising = networks.PeltaAdvertising;
        ads.m_isCrossPromotion = networks.CrossPromotion;
        ads.m_isExchange = networks.Exchange;
        ads.m_isHuAds = networks.HuAds;
        ads.m_isAppLovin = networks.AppLovin;
        ads.m_bannerIsUse = banner.Use;
        ads.m_bannerStartAwake = banner.StartAwake;
        ads.m_bannerIsBackgraund = banner.Background;
        ads.m_bannerBackgraungColor = banner.Colour();
        ads.m_bannerGravity = banner.Gravity;
        ads.m_interstitialIsUse = s.InterstitialUse;
        ads.m_interstitialPeriodShow = s.InterstitialPeriodShow;
        ads.m_rewardIsUse = s.RewardUse;
        // Without test units the object has no AdUnitsDummy, so in test mode
        // Platform.SetAdUnitData finds no table and registers no network.
        if (s.TestUnits != null) AddTestTable(go, s.TestUnits);
        return go;
    }

    static void AddTestTable(GameObject go, TestUnits units)
    {
        var android = units.Android ?? new NetworkUnits();
        var ios = units.IOS ?? new NetworkUnits();
        var table = go.AddComponent<AdUnitsDummy>();
        // Admob and CorvelAds take the Full form, the other networks the Short one; keep the
        // choice the same in both platform blocks.
        table.m_androidAdmob = (android.Admob ?? new UnitIds()).Full();
        table.m_androidFacebook = (android.Facebook ?? new UnitIds()).Short();
        table.m_androidCorvelAds = (android.CorvelAds ?? new UnitIds()).Full();
        table.m_androidAppLovin = (android.AppLovin ?? new UnitIds()).Short();
        table.m_androidHuaweiAds = (android.HuaweiAds ?? new UnitIds()).Short();
        // This block has no Huawei entry, in line with Platform, which registers that network only
        // on Android.
        table.m_iOSAdmob = (ios.Admob ?? new UnitIds()).Full();
        table.m_iOSFacebook = (ios.Facebook ?? new UnitIds()).Short();
        table.m_iOSCorvelAds = (ios.CorvelAds ?? new UnitIds()).Full();
        table.m_iOSAppLovin = (ios.AppLovin ?? new UnitIds()).Short();
    }
}
