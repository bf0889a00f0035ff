/*
 * Holds one pending reward callback with its key and value, set through SetOnRewarded, and answers
 * it at most once. Both events go through Callback, which empties the stored state, so whichever
 * event comes second finds nothing to call.
 */
using Host;
using Pelta.Ads.Common.Enums;

namespace Pelta.Ads.Notifiers;

/// <summary>
/// Rewarded-advert events. The first of "rewarded" and "closed" answers the caller; the second only clears the
/// stored key and value.
/// </summary>
public sealed class NotifierReward : Notifier
{
    public static NotifierReward mc_this;

    public dg_OnRewardedNotifier mDel_onRewardedNotifier;
    public string m_key = "";
    public string m_value = "";

    [RunReset] static void ResetRun() => mc_this = null;

    public static NotifierReward getInstance => mc_this;

    public NotifierReward() => me_adUnitType = EAdUnitType._REWARD;

    protected override void Awake()
    {
        mc_this ??= this;
        base.Awake();
    }

    public void SetOnRewarded(dg_OnRewardedNotifier _onRewarded, string _key, string _value)
    {
        mDel_onRewardedNotifier = _onRewarded;
        m_key = _key;
        m_value = _value;
    }

    public override void OnRewarded(EAdNetworkType _network, EAdUnitPrice _price, bool _isRewardedComplite, string _key, string _value) =>
        Callback(_isRewardedComplite, _key, _value);

    /// <summary>
    /// Closing before any reward event reports false with the stored key and value.
    /// </summary>
    public override void OnClosed(EAdNetworkType _network, EAdUnitPrice _price) => Callback(false, m_key, m_value);

    void Callback(bool _isFinish, string _key, string _value)
    {
        // The callback is taken out and the fields cleared before it runs, so it can register the
        // next request without having that wiped afterwards.
        var callback = mDel_onRewardedNotifier;
        mDel_onRewardedNotifier = null;
        m_key = "";
        m_value = "";
        callback?.Invoke(_isFinish, _key, _value);
    }
}
