/*
 * Sets the contract between the advert manager and the client, which Platform implements.
 * InitPlatform has to come first, since it makes the client that nearly every other call uses.
 */
using Host;

namespace Pelta.Ads.Platforms;

/// <summary>The advert platform layer: turns the manager's calls and settings into client calls.</summary>
public interface IPlatform
{
    /// <summary>
    /// True when this call made the client. A repeated call returns false and keeps the first
    /// client and its settings, yet still replaces the height callback.
    /// </summary>
    bool InitPlatform(dg_OnBannerHeight _onBannerHeight, bool _isClienIDUsing, bool _isShowRequestPermissionPolicy,
        string _yourPolicyLink, string _zeruzAdiAccountId, string _zeruzAdiToken, string _packageName, int _contentRating,
        bool _isTesting, int _eStoreType);
    void ApplicationPause(bool _isPause);
    void SetNotifier(GameObject _parent);
    void ScenarioInit(bool _bannerIsUse, bool _interstitialIsUse, bool _rewardIsUse);
    void SetNetworksParams(bool _isAdmob, bool _isFacebook, bool _isCorvelAds, bool _isCrossPromotion, bool _isExchange,
        bool _isPeltaAdvertising, bool _isHuAds, bool _isAppLovin);
    void SetAdUnitData(bool _isTesting, GameObject _manager);
    void CreateBannerXml(bool _startAwake, int _gravity, bool _isBackground, Color _color);
    void Start(dg_OnStart _onStart);
    void BannerShow();
    void BannerHide();
    void BannerSetGravity(BannerGravity _gravity);
    void BannerSetBackground(bool _isShow);
    void BannerSetBackgroundColor(Color _color);
    float BannerGetHeight();
    void InterstitialSetPeriodShow(int _period);
    /// <summary>
    /// The callback is stored before the client is asked, so it replaces the earlier one even when
    /// the result is false.
    /// </summary>
    bool InterstitialShow(dg_OnInterstitialClosed _onInterstitialClosed);
    int RewardGetTimeToShowing();
    /// <summary>
    /// The callback goes to the reward notifier, so SetNotifier must have run for it to be kept.
    /// </summary>
    void RewardShow(bool _isShowIgnore, dg_OnRewardedNotifier _onRewarded, string _key, string _value);
    void AppQuit();
}
