using Host;

namespace Pelta.Ads.Platforms;

/// <summary>
/// The advert plug-in's client: each operation is one call of the plug-in's method of the same name, with the
/// arguments unchanged. Heights are fractions of the screen height.
/// </summary>
public interface IClient
{
    void ApplicationPause(bool _isPause);
    void ScenarioInit(bool _bannerIsUse, bool _interstitialIsUse, bool _rewardIsUse);
    void SetNetworksParams(bool _isAdmob, bool _isFacebook, bool _isCorvelAds, bool _isCrossPromotion, bool _isExchange,
        bool _isPeltaAdvertising, bool _isHuAds, bool _isAppLovin);
    /// <summary>The plug-in's own table of advert unit ids on the manager object, or none.</summary>
    AdUnitsData GetAdUnitsData(GameObject _manager);
    /// <summary>Each network gets ten strings: the application id, then low, medium, high for banner, interstitial, reward.</summary>
    void AddNetworkAdmob(params string[] _ids);
    void AddNetworkFacebook(params string[] _ids);
    void AddNetworkCorvelAds(params string[] _ids);
    void AddNetworkAppLovin(params string[] _ids);
    void AddNetworkHuAds(params string[] _ids);
    void CreateBannerXml(bool _startAwake, int _gravity, bool _isBackground, string _color);
    void Start();
    void BannerShow();
    void BannerHide();
    void BannerSetGravity(BannerGravity _gravity);
    void BannerSetBackground(bool _isShow);
    void BannerSetBackgroundColor(string _color);
    float BannerGetHeight();
    void InterstitialSetPeriodShow(int _period);
    bool InterstitialShow();
    int RewardGetTimeToShowing();
    void RewardShow(bool _isShowIgnore, string _key, string _value);
    void AppQuit();
}
