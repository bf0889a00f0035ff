using Host;

namespace Pelta.Ads;

/// <summary>What the rest of the program asks of the advert service.</summary>
public interface IZeruzAdi
{
    StoreType GetStoreType();
    /// <summary>The Google Play package name, or the running application's own id when none is set.</summary>
    string GetGoogleAppID();
    string GetHuaweiAppID();
    string GetAppleAppID();
    /// <summary>Starts the service once; later calls do nothing.</summary>
    void Start(dg_OnStart _onStart);
    void BannerShow();
    void BannerHide();
    void BannerSetGravity(BannerGravity _gravity);
    void BannerSetBackground(bool _isShow);
    void BannerSetBackgroundColor(Color _color);
    /// <summary>The banner's height as a fraction of the screen height.</summary>
    float BannerGetHeight();
    void InterstitialSetPeriodShow(int _period);
    /// <summary>True if the plug-in shows an interstitial now.</summary>
    bool InterstitialShow(dg_OnInterstitialClosed _onInterstitialClosed);
    int RewardGetTimeToShowing();
    void RewardShow(dg_OnRewardedNotifier _onRewarded, string _key, string _value);
    void RewardShowIgnore(dg_OnRewardedNotifier _onRewarded, string _key, string _value);
    void AppQuit();
}
