using Host;
using Pelta.Ads.Common.Enums;
using Pelta.Ads.Platforms;
using Pelta.Ads.Platforms.Dummy;

namespace Pelta.Ads.Notifiers;

/// <summary>
/// Receives the events of one kind of advert. When it is made it registers with the plug-in for its kind; the
/// desktop has no plug-in, so its link registers nothing and only passes events on.
/// </summary>
public abstract class Notifier : Component
{
    public EAdUnitType me_adUnitType = EAdUnitType._ERROR;
    /// <summary>The plug-in's side of this notifier: it calls the events below.</summary>
    public IOnNotifier mi_clientNotifier;

    protected override void Awake() => mi_clientNotifier = new ClientNotifier(this);

    public virtual void OnLoaded(EAdNetworkType _network, EAdUnitPrice _price) { }
    public virtual void OnFailedToLoad(EAdNetworkType _network, EAdUnitPrice _price, string _messageError) { }
    public virtual void OnShowing(EAdNetworkType _network, EAdUnitPrice _price) { }
    public virtual void OnClicked(EAdNetworkType _network, EAdUnitPrice _price) { }
    public virtual void OnClosed(EAdNetworkType _network, EAdUnitPrice _price) { }
    public virtual void OnRewarded(EAdNetworkType _network, EAdUnitPrice _price, bool _isRewardedComplite, string _key, string _value) { }
}
