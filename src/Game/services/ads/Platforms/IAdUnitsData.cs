namespace Pelta.Ads.Platforms;

/// <summary>One advert network's application id and its nine unit ids: low, medium, high for each kind.</summary>
public interface IAdUnitsData
{
    string GetAppId();
    string GetBannerLow();
    string GetBannerMedium();
    string GetBannerHigh();
    string GetInterstitialLow();
    string GetInterstitialMedium();
    string GetInterstitialHigh();
    string GetRewardLow();
    string GetRewardMedium();
    string GetRewardHigh();
}
