namespace Pelta.Ads.Common.Enums;

/// <summary>The kinds of advert; the plug-in's notifier registry is named after them.</summary>
public enum EAdUnitType { _BANNER = 0, _INTERSTITIAL = 1, _REWARD = 2, _ERROR = -99 }

/// <summary>The advert networks that report events.</summary>
public enum EAdNetworkType { _CROSS_PROMOTION = 0, _EXCHANGE = 1, _PELTA_ADVERTISING = 2, _ADMOB = 3, _FACEBOOK = 4, _CORVEL_ADS = 5, _ERROR = -99 }

/// <summary>The price tier of an advert unit.</summary>
public enum EAdUnitPrice { _LOW = 0, _MEDIUM = 1, _HIGH = 2 }
