namespace Pelta.Ads;

/// <summary>Which store the build is for; sent to the advert plug-in as its number.</summary>
public enum StoreType { GooglePlay = 0, Huawei = 1, Apple = 2 }

/// <summary>Where the banner sits on the screen.</summary>
public enum BannerGravity { Top = 0, Bottom = 1, TopLeft = 2, TopRight = 3, BottomLeft = 4, BottomRight = 5 }

/// <summary>The audience the adverts are chosen for.</summary>
public enum ContentRating { Children = 0, Teen = 1, Adult = 2 }
