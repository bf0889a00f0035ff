namespace Pelta.Ads.Platforms;

/// <summary>What the advert plug-in calls back on its client. Heights arrive in pixels.</summary>
public interface IOnClient
{
    void OnStart();
    void OnBannerHeight(float _height);
    void OnInterstitialClosed();
}
