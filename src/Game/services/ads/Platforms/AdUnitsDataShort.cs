/*
 * Stores unit ids by advert kind and price tier and exposes them through the IAdUnitsData getters;
 * UnitIds.Fill writes the fields, which are empty until then.
 */
namespace Pelta.Ads.Platforms;

/// <summary>The nine unit ids of a network that needs no application id.</summary>
public class AdUnitsDataShort : IAdUnitsData
{
    public string m_bannerLow = "", m_bannerMedium = "", m_bannerHigh = "";
    public string m_interstitialLow = "", m_interstitialMedium = "", m_interstitialHigh = "";
    public string m_rewardLow = "", m_rewardMedium = "", m_rewardHigh = "";

    /// <summary>
    /// Virtual so that AdUnitsDataFull can return its real id; here callers get an empty string,
    /// not null.
    /// </summary>
    public virtual string GetAppId() => "";
    public string GetBannerLow() => m_bannerLow;
    public string GetBannerMedium() => m_bannerMedium;
    public string GetBannerHigh() => m_bannerHigh;
    public string GetInterstitialLow() => m_interstitialLow;
    public string GetInterstitialMedium() => m_interstitialMedium;
    public string GetInterstitialHigh() => m_interstitialHigh;
    public string GetRewardLow() => m_rewardLow;
    public string GetRewardMedium() => m_rewardMedium;
    public string GetRewardHigh() => m_rewardHigh;
}
