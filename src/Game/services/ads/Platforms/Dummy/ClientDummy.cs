/*
 * Answers the advert layer's calls without a plug-in. Commands come in through IClient from
 * Platform, and most have empty bodies, so callers need no desktop check of their own. Events go
 * the other way: the IOnClient methods hand them to the IOnPlatform given to the constructor.
 * Banner heights leave here as fractions of the screen height, while OnBannerHeight receives
 * pixels.
 */
using Host;

namespace Pelta.Ads.Platforms.Dummy;

/// <summary>
/// The advert client where there is no plug-in (the desktop): it starts at once, shows no advert and
/// reports a banner of 0.089 of the screen.
/// </summary>
public sealed class ClientDummy : IClient, IOnClient
{
    public const float BannerHeight = 0.089f;

    public readonly IOnPlatform mi_onPlatform;

    public ClientDummy(IOnPlatform _onPlatform) => mi_onPlatform = _onPlatform;

    /// <summary>Pixels as a fraction of the screen height; nothing while the window has no height.</summary>
    static float OfScreen(float _pixels)
    {
        int h = World.Current.Device.ScreenHeight;
        // A height of 0 would make the division give infinity or NaN, so it yields 0. For example,
        // 96 pixels on a 1080 pixel screen give about 0.089.
        return h > 0 ? _pixels / h : 0f;
    }

    /// <summary>
    /// The answer comes before this call returns, so the receiver must have its callback in place
    /// first; Platform.Start stores it before calling the client.
    /// </summary>
    public void Start() => mi_onPlatform.OnStart();
    public float BannerGetHeight() => World.Current.Device.ScreenHeight > 0 ? BannerHeight : 0f;
    public bool InterstitialShow() => false;
    public int RewardGetTimeToShowing() => 0;
    /// <summary>
    /// Uses the same table as Platform's test mode. Without that component the result is null, and
    /// Platform then logs a warning and registers no network.
    /// </summary>
    public AdUnitsData GetAdUnitsData(GameObject _manager) => _manager.GetComponent<AdUnitsDummy>()?.SetData();

    public void OnStart() => mi_onPlatform.OnStart();
    public void OnBannerHeight(float _height) => mi_onPlatform.OnBannerHeight(OfScreen(_height));
    public void OnInterstitialClosed() => mi_onPlatform.OnInterstitialClosed();

    public void ApplicationPause(bool _isPause) { }
    public void ScenarioInit(bool _bannerIsUse, bool _interstitialIsUse, bool _rewardIsUse) { }
    public void SetNetworksParams(bool _isAdmob, bool _isFacebook, bool _isCorvelAds, bool _isCrossPromotion, bool _isExchange,
        bool _isPeltaAdvertising, bool _isHuAds, bool _isAppLovin) { }
    public void AddNetworkAdmob(params string[] _ids) { }
    public void AddNetworkFacebook(params string[] _ids) { }
    public void AddNetworkCorvelAds(params string[] _ids) { }
    public void AddNetworkAppLovin(params string[] _ids) { }
    public void AddNetworkHuAds(params string[] _ids) { }
    public void CreateBannerXml(bool _startAwake, int _gravity, bool _isBackground, string _color) { }
    public void BannerShow() { }
    public void BannerHide() { }
    public void BannerSetGravity(BannerGravity _gravity) { }
    public void BannerSetBackground(bool _isShow) { }
    public void BannerSetBackgroundColor(string _color) { }
    public void InterstitialSetPeriodShow(int _period) { }
    public void RewardShow(bool _isShowIgnore, string _key, string _value) { }
    public void AppQuit() { }
}
