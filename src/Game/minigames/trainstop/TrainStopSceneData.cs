using Game.Journey;
using Host;

namespace Game.MiniGames.TrainStop;

/// <summary>
/// The station as a designer sets it up: its ground piece (one rail piece wide, standing on its left edge, with
/// the track and the platform in front of it), the house with its roof and sign, the decorations of every
/// destination, the animals' spot on the platform and the arrow. Positions are in the set, y in world units.
/// </summary>
public static class TrainStopSceneData
{
    public const float SetWidth = MiniGameSet.Width, Middle = MiniGameSet.Middle;

    public const string Ground = "journey/station_ground";
    public const int GroundOrder = -150;

    public const string House = "journey/station_house";
    public static readonly Vector3 HouseAt = new(Middle, -0.42f, 0);
    public const int HouseOrder = -158;
    /// <summary>The roof's halves meet over the house's middle; the right half is the left one mirrored.</summary>
    public static readonly Vector3 RoofAt = new(Middle, 0.2f, 0);
    public const int RoofOrder = -157;
    public static readonly string[] Roofs = Enumerable.Range(0, 4).Select(i => $"journey/station_roof_{i}").ToArray();
    public const string Sign = "journey/station_sign";
    /// <summary>The destination's sign stands on the roof's ridge, above the wagons and clear of the arrow over any window.</summary>
    public static readonly Vector3 SignAt = new(Middle, 0.46f, 0);
    public const float SignScale = 0.75f;
    public const int SignOrder = -156, LogoOrder = -155;
    /// <summary>The logos are the map's pictures of the destinations.</summary>
    public static readonly string[] Logos = Enumerable.Range(0, 8).Select(i => $"station/stop_{i}").ToArray();

    /// <summary>Behind the track (drawn under it) and on the platform in front of the train.</summary>
    public const int BehindOrder = -154, FrontOrder = 40, FarOrder = -159;
    public const float BehindY = -0.45f, PlatformY = -0.7f, FrontY = -0.93f;

    public readonly record struct Decor(string Picture, Vector2 At, bool InFront, bool Far = false);

    public static readonly Decor[] Flowers =
    {
        new("journey/deco_flowers", new(0.55f, BehindY), false), new("journey/deco_flowers", new(0.9f, BehindY), false),
        new("journey/deco_flowers", new(3.3f, BehindY), false), new("journey/deco_flowers", new(3.65f, BehindY), false),
        new("journey/deco_flowers", new(0.45f, FrontY), true), new("journey/deco_flowers", new(1.35f, FrontY), true),
        new("journey/deco_flowers", new(2.9f, FrontY), true), new("journey/deco_flowers", new(3.8f, FrontY), true),
    };
    public static readonly Decor[] Trash =
    {
        new("journey/deco_bin", new(0.5f, PlatformY), true), new("journey/deco_bin", new(3.75f, PlatformY), true),
        new("journey/deco_bin", new(1.1f, BehindY), false), new("journey/deco_bin", new(3.15f, BehindY), false),
    };
    public static readonly Decor[] Barrels =
    {
        new("journey/deco_barrel", new(1.2f, BehindY), false), new("journey/deco_barrel", new(1.36f, BehindY), false),
        new("journey/deco_barrel", new(3.0f, BehindY), false), new("journey/deco_barrel", new(0.75f, PlatformY), true),
    };
    public static readonly Decor[] SpareRails =
    {
        new("journey/deco_rails", new(0.4f, BehindY), false), new("journey/deco_rails", new(0.4f, BehindY + 0.06f), false),
        new("journey/deco_rails", new(3.85f, BehindY), false), new("journey/deco_rails", new(3.85f, BehindY + 0.06f), false),
        new("journey/deco_rails", new(3.85f, BehindY + 0.12f), false),
    };
    public static readonly Decor[] Firewood =
    {
        new("journey/deco_firewood", new(1.0f, BehindY), false), new("journey/deco_firewood", new(3.3f, BehindY), false),
        new("journey/deco_firewood", new(3.55f, PlatformY), true),
    };
    public static readonly Decor[] Houses =
    {
        new("journey/deco_house_0", new(0.55f, -0.3f), false, true), new("journey/deco_house_1", new(3.6f, -0.3f), false, true),
    };

    /// <summary>Where an animal steps out onto the platform, and how it stands there.</summary>
    public static readonly Vector3 AnimalAt = new(Middle + 0.2f, PlatformY, -1);
    public const float AnimalScale = 0.62f;
    public const int AnimalOrder = 50;
    /// <summary>Seconds each kind stays happy before it walks off.</summary>
    public static readonly float[] WaitingHappy = { 1.5f, 1.4f, 1.4f, 1.6f, 1.5f, 1.2f, 1.6f, 1.8f };

    /// <summary>The arrow's height: its tip bobs between just over a window and a little above.</summary>
    public const float ArrowY = -0.1f;
    public const string Arrow = "journey/arrow";
    /// <summary>Big enough to see at once, small enough to stay under the sign on the roof at the top of its bob.</summary>
    public const float ArrowScale = 1f;
    public const int ArrowOrder = 60;
    /// <summary>The ring of light round the whole window to tap, pulsing with the arrow.</summary>
    public const string WindowGlow = "journey/window_glow";
    public const int WindowGlowOrder = 59;
}
