namespace Pelta.Ads.Platforms;

/// <summary>What the client passes on to the platform layer. Heights are fractions of the screen height.</summary>
public interface IOnPlatform
{
    void OnStart();
    void OnBannerHeight(float _height);
    void OnInterstitialClosed();
}
