namespace Pelta.Ads;

/// <summary>The advert service has started.</summary>
public delegate void dg_OnStart();

/// <summary>The banner's height, as a fraction of the screen height.</summary>
public delegate void dg_OnBannerHeight(float _bannerHeight);

/// <summary>An interstitial advert has closed.</summary>
public delegate void dg_OnInterstitialClosed();

/// <summary>The end of a rewarded advert: whether it was watched to the end, and the caller's key and value.</summary>
public delegate void dg_OnRewardedNotifier(bool _isFinish, string _key, string _value);
