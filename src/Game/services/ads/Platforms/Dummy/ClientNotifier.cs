/*
 * Translates the plug-in's advert events into calls on one Notifier. Each event arrives through
 * IOnNotifier with its network and price as plain numbers, which are cast to enums before the
 * Notifier method of the same name is called. It keeps no state besides that Notifier, and calls
 * run straight through.
 */
using Pelta.Ads.Common.Enums;
using Pelta.Ads.Notifiers;

namespace Pelta.Ads.Platforms.Dummy;

/// <summary>A notifier's link to the plug-in where there is none: registers nothing, passes every event on.</summary>
public sealed class ClientNotifier : IOnNotifier
{
    public readonly Notifier mc_notifierClient;

    public ClientNotifier(Notifier _notifier) => mc_notifierClient = _notifier;

    /// <summary>
    /// The cast does not check the number: a value without a named member passes through unchanged
    /// and raises no exception.
    /// </summary>
    static EAdNetworkType Network(int v) => (EAdNetworkType)v;
    static EAdUnitPrice Price(int v) => (EAdUnitPrice)v;

    public void OnLoaded(int _adNetworkType, int _adUnitPrice) =>
        mc_notifierClient.OnLoaded(Network(_adNetworkType), Price(_adUnitPrice));
    public void OnFailedToLoad(int _adNetworkType, int _adUnitPrice, string _messageError) =>
        mc_notifierClient.OnFailedToLoad(Network(_adNetworkType), Price(_adUnitPrice), _messageError);
    public void OnShowing(int _adNetworkType, int _adUnitPrice) =>
        mc_notifierClient.OnShowing(Network(_adNetworkType), Price(_adUnitPrice));
    public void OnClicked(int _adNetworkType, int _adUnitPrice) =>
        mc_notifierClient.OnClicked(Network(_adNetworkType), Price(_adUnitPrice));
    public void OnClosed(int _adNetworkType, int _adUnitPrice) =>
        mc_notifierClient.OnClosed(Network(_adNetworkType), Price(_adUnitPrice));
    /// <summary>
    /// The key and value are handed on as received, beside the completion flag.
    /// </summary>
    public void OnRewarded(int _adNetworkType, int _adUnitPrice, bool _isRewardedComplite, string _key, string _value) =>
        mc_notifierClient.OnRewarded(Network(_adNetworkType), Price(_adUnitPrice), _isRewardedComplite, _key, _value);
}
