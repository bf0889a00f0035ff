using Host;
using Pelta.Ads;

namespace Pelta.Extra;

/// <summary>
/// The publisher's web and store links. Ids put into a link are percent-encoded; the device opens only web
/// addresses, so store ("market:") links are logged and skipped on the desktop.
/// </summary>
public static class Links
{
    public const string StoreDetails = "market://details?id=";
    public const string StorePublisherSearch = "market://search?q=pub:";
    public const string HuaweiWebShare = "https://appgallery.huawei.com/app/";

    static string GoogleAppId => ZeruzAdi.getInstance?.GetGoogleAppID() ?? World.Current.Device.ApplicationId;

    public static string Site(string _urlYourSite) => (_urlYourSite ?? "").TrimEnd('/') + "/game/" + Uri.EscapeDataString(GoogleAppId);

    public static string Rate() => ZeruzAdi.getInstance?.GetStoreType() == StoreType.Huawei
        ? HuaweiWebShare + Uri.EscapeDataString(ZeruzAdi.getInstance.GetHuaweiAppID() ?? "")
        : StoreDetails + Uri.EscapeDataString(GoogleAppId);

    public static string MoreGames(string _developerName) => StorePublisherSearch + Uri.EscapeDataString(_developerName ?? "");

    public static void Open(string _url) => World.Current.Device.OpenUrl(_url);
}
