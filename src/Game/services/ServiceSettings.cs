/*
 * Loads the publisher services' settings from a JSON file into a tree of plain objects whose
 * initial values stand in for whatever the file leaves out. Load is the way in: it deserializes
 * through the compiled JSON context and falls back to a fresh tree when reading fails. The nested
 * classes mirror the file's sections, so property names and nesting are its format. BannerSettings
 * and UnitIds also convert what was read into the types the advert layer takes.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Core;
using Host;
using Pelta.Ads;
using Pelta.Ads.Platforms;

namespace Game.Services;

/// <summary>
/// The publisher services' settings, read from assets/services.json: store ids, advert set-up and unit ids,
/// the publisher's account, site and name. The account id and token are secrets of the build: nothing here
/// logs or prints them.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>
    /// The initialiser keeps this non-null when the file has no such section, but an explicit null
    /// in the file replaces it with null. The same holds for the nested sections below.
    /// </summary>
    public AdsSettings Ads { get; set; } = new();
    public ExtrasSettings Extras { get; set; } = new();

    public static string DefaultPath => Path.Combine(GameFiles.AssetsDir, FileName);

    /// <summary>
    /// Names match in camel case and case-sensitively, so GooglePlayPackageName is read from
    /// "googlePlayPackageName"; an unmatched name is skipped without an error. The converters let
    /// enums be written by name, such as "Huawei"; without them a string there would throw a
    /// JsonException and Load would drop the whole file.
    /// </summary>
    static readonly ServiceSettingsJson Json = new(new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters =
        {
            new JsonStringEnumConverter<StoreType>(),
            new JsonStringEnumConverter<ContentRating>(),
            new JsonStringEnumConverter<BannerGravity>(),
        },
    });

    /// <summary>Reads the file; one that is missing or unreadable gives empty settings and a warning.</summary>
    public static ServiceSettings Load(string path)
    {
        try
        {
            // A file holding just the literal null deserializes to null, hence the fallback; an
            // empty file throws a JsonException instead and ends in the catch below.
            return JsonSerializer.Deserialize(File.ReadAllText(path), Json.ServiceSettings) ?? new ServiceSettings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            // Logs the bare file name and the exception's type, not its message, which could
            // include the full path or details of the content.
            Debug.LogWarning($"Service settings \"{Path.GetFileName(path)}\" could not be read ({e.GetType().Name}); using empty ones");
            return new ServiceSettings();
        }
    }

    /// <summary>
    /// Keeps the text form down to the class name, so formatting the object into a log line cannot
    /// reveal the account id or token held beneath it.
    /// </summary>
    public override string ToString() => nameof(ServiceSettings);
}

public sealed class AdsSettings
{
    /// <summary>
    /// Left out of the file, this is the enum's zero value, GooglePlay; ContentRating likewise
    /// becomes Children.
    /// </summary>
    public StoreType StoreType { get; set; }
    public string GooglePlayPackageName { get; set; } = "";
    public string HuaweiAppId { get; set; } = "";
    public string AppleAppId { get; set; } = "";
    public string AccountId { get; set; } = "";
    public string Token { get; set; } = "";
    public bool IsTesting { get; set; }
    public ContentRating ContentRating { get; set; }
    public bool IsClientIdUsing { get; set; }
    public bool ShowRequestPermissionPolicy { get; set; }
    public string PolicyLink { get; set; } = "";
    public NetworkSwitches Networks { get; set; } = new();
    public BannerSettings Banner { get; set; } = new();
    public bool InterstitialUse { get; set; }
    public int InterstitialPeriodShow { get; set; }
    public bool RewardUse { get; set; }
    /// <summary>The test table of unit ids; none when the file has no such section.</summary>
    public TestUnits TestUnits { get; set; }

    public override string ToString() => nameof(AdsSettings);
}

public sealed class NetworkSwitches
{
    public bool Admob { get; set; }
    public bool Facebook { get; set; }
    public bool CorvelAds { get; set; }
    public bool PeltaAdvertising { get; set; }
    public bool CrossPromotion { get; set; }
    public bool Exchange { get; set; }
    public bool HuAds { get; set; }
    public bool AppLovin { get; set; }
}

public sealed class BannerSettings
{
    public bool Use { get; set; }
    public bool StartAwake { get; set; }
    public bool Background { get; set; }
    /// <summary>Red, green, blue and alpha, 0..1.</summary>
    public float[] BackgroundColor { get; set; } = { 0, 0, 0, 1 };
    /// <summary>
    /// Set explicitly because the enum's zero value is Top.
    /// </summary>
    public BannerGravity Gravity { get; set; } = BannerGravity.Bottom;

    public Color Colour()
    {
        // Guards each channel separately, so a null or short array still gives a colour: { 0.5,
        // 0.2 } becomes red 0.5, green 0.2, blue 0 and alpha 1. Values are passed on without
        // clamping.
        float Channel(int i, float fallback) => BackgroundColor != null && BackgroundColor.Length > i ? BackgroundColor[i] : fallback;
        return new Color(Channel(0, 0), Channel(1, 0), Channel(2, 0), Channel(3, 1));
    }
}

/// <summary>The advert unit ids of one network; a missing id is empty.</summary>
public sealed class UnitIds
{
    public string AppId { get; set; } = "";
    public string BannerLow { get; set; } = "";
    public string BannerMedium { get; set; } = "";
    public string BannerHigh { get; set; } = "";
    public string InterstitialLow { get; set; } = "";
    public string InterstitialMedium { get; set; } = "";
    public string InterstitialHigh { get; set; } = "";
    public string RewardLow { get; set; } = "";
    public string RewardMedium { get; set; } = "";
    public string RewardHigh { get; set; } = "";

    public AdUnitsDataFull Full() => Fill(new AdUnitsDataFull { m_AppId = AppId });
    /// <summary>
    /// Leaves AppId behind, since only the full form has a field for it.
    /// </summary>
    public AdUnitsDataShort Short() => Fill(new AdUnitsDataShort());

    /// <summary>
    /// Fills the object it is given and returns it as its own type, so Full and Short share one
    /// copy of the nine assignments without a cast.
    /// </summary>
    T Fill<T>(T t) where T : AdUnitsDataShort
    {
        t.m_bannerLow = BannerLow; t.m_bannerMedium = BannerMedium; t.m_bannerHigh = BannerHigh;
        t.m_interstitialLow = InterstitialLow; t.m_interstitialMedium = InterstitialMedium; t.m_interstitialHigh = InterstitialHigh;
        t.m_rewardLow = RewardLow; t.m_rewardMedium = RewardMedium; t.m_rewardHigh = RewardHigh;
        return t;
    }
}

public sealed class NetworkUnits
{
    public UnitIds Admob { get; set; } = new();
    public UnitIds Facebook { get; set; } = new();
    public UnitIds CorvelAds { get; set; } = new();
    public UnitIds AppLovin { get; set; } = new();
    /// <summary>Android only.</summary>
    public UnitIds HuaweiAds { get; set; } = new();
}

public sealed class TestUnits
{
    public NetworkUnits Android { get; set; } = new();
    /// <summary>
    /// The camel case policy lowers the whole run of capitals, so the file's key is "ios", not
    /// "iOS".
    /// </summary>
    public NetworkUnits IOS { get; set; } = new();
}

public sealed class ExtrasSettings
{
    /// <summary>The publisher's web address; the game's page is under "/game/".</summary>
    public string SiteUrl { get; set; } = "";
    /// <summary>The publisher's name as the store knows it.</summary>
    public string DeveloperName { get; set; } = "";
}
