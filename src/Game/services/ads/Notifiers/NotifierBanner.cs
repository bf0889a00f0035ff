/*
 * Marks itself as the banner notifier and keeps the first instance to awake in a static field,
 * which ResetRun sets to null.
 */
using Host;
using Pelta.Ads.Common.Enums;

namespace Pelta.Ads.Notifiers;

/// <summary>Banner events; none of them needs an answer.</summary>
public sealed class NotifierBanner : Notifier
{
    public static NotifierBanner mc_this;

    [RunReset] static void ResetRun() => mc_this = null;

    public NotifierBanner() => me_adUnitType = EAdUnitType._BANNER;

    protected override void Awake()
    {
        mc_this ??= this;
        base.Awake();
    }
}
