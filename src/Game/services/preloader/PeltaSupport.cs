using Pelta.Ads;

namespace Pelta;

/// <summary>
/// What the game's own code asks of the adverts. Without an advert service nothing is shown: the banner call
/// does nothing, no interstitial is shown, and a rewarded advert answers at once that it was not watched.
/// </summary>
public static class PeltaSupport
{
    /// <summary>Asks for the banner; always true, so callers switch its background strip on.</summary>
    public static bool BannerShow()
    {
        ZeruzAdi.getInstance?.BannerShow();
        return true;
    }

    /// <summary>True if an interstitial is shown now.</summary>
    public static bool InterstitialShow(dg_OnInterstitialClosed _onInterstitialClosed) =>
        ZeruzAdi.getInstance?.InterstitialShow(_onInterstitialClosed) ?? false;

    public static void RewardShow(dg_OnRewardedNotifier _onRewarded, string _key, string _value)
    {
        if (ZeruzAdi.getInstance is { } ads) ads.RewardShow(_onRewarded, _key, _value);
        else _onRewarded?.Invoke(false, _key, _value);
    }

    public static void RewardShowIgnore(dg_OnRewardedNotifier _onRewarded, string _key, string _value)
    {
        if (ZeruzAdi.getInstance is { } ads) ads.RewardShowIgnore(_onRewarded, _key, _value);
        else _onRewarded?.Invoke(false, _key, _value);
    }
}
