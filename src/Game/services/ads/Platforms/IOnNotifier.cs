namespace Pelta.Ads.Platforms;

/// <summary>
/// What the plug-in calls on a notifier for one kind of advert. The two numbers are an
/// <c>EAdNetworkType</c> and an <c>EAdUnitPrice</c> value.
/// </summary>
public interface IOnNotifier
{
    void OnLoaded(int _adNetworkType, int _adUnitPrice);
    void OnFailedToLoad(int _adNetworkType, int _adUnitPrice, string _messageError);
    void OnShowing(int _adNetworkType, int _adUnitPrice);
    void OnClicked(int _adNetworkType, int _adUnitPrice);
    void OnClosed(int _adNetworkType, int _adUnitPrice);
    void OnRewarded(int _adNetworkType, int _adUnitPrice, bool _isRewardedComplite, string _key, string _value);
}
