using Host;
using Pelta.Ads.Common.Enums;

namespace Pelta.Ads.Notifiers;

/// <summary>Interstitial events; the close reaches the caller through the platform layer instead.</summary>
public sealed class NotifierInterstitial : Notifier
{
    public static NotifierInterstitial mc_this;

    [RunReset] static void ResetRun() => mc_this = null;

    public NotifierInterstitial() => me_adUnitType = EAdUnitType._INTERSTITIAL;

    protected override void Awake()
    {
        mc_this ??= this;
        base.Awake();
    }
}
