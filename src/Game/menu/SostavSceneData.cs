using Game.Core;
using Host;

namespace Game.Menu;

/// <summary>A wheel of a vehicle picture: its sprite and its hub in the picture's units (world units at scale 1, y up).</summary>
public readonly record struct WheelArt(string Sprite, Vector2 Hub);

/// <summary>A vehicle picture as the illustrator drew it: the body without wheels, and where its wheels go.</summary>
public readonly record struct VehicleArt(string Body, WheelArt[] Wheels);

/// <summary>The consist as a designer sets it up: the track's anchors, the vehicles, the hand, the camera and the curves.</summary>
public static class SostavSceneData
{
    const string Big = "train/wheel_big", Small = "train/wheel_small";
    static WheelArt W(string sprite, float x, float y) => new(sprite, new Vector2(x, y));

    /// <summary>The locomotive catalogue, in panel order. Wheel hubs as each picture's notes give them.</summary>
    public static readonly VehicleArt[] Trains =
    {
        new("train/loco_0", new[] { W(Big, -0.34f, 0.13f), W(Big, -0.06f, 0.13f), W(Small, 0.30f, 0.09f) }),
        new("train/loco_1", new[] { W(Big, -0.28f, 0.13f), W(Big, 0f, 0.13f), W(Big, 0.28f, 0.13f) }),
        new("train/loco_2", new[] { W(Small, -0.38f, 0.09f), W(Small, -0.18f, 0.09f), W(Small, 0.18f, 0.09f), W(Small, 0.38f, 0.09f) }),
        new("train/loco_3", new[] { W(Small, -0.38f, 0.09f), W(Small, -0.18f, 0.09f), W(Small, 0.18f, 0.09f), W(Small, 0.38f, 0.09f) }),
        new("train/loco_4", new[] { W(Big, -0.30f, 0.13f), W(Big, 0.22f, 0.13f) }),
        new("train/loco_5", new[] { W(Big, -0.32f, 0.13f), W(Big, 0.28f, 0.13f) }),
        new("train/loco_6", new[] { W(Big, -0.32f, 0.13f), W(Big, -0.04f, 0.13f), W(Big, 0.24f, 0.13f) }),
        new("train/loco_7", new[] { W(Small, -0.32f, 0.09f), W(Small, 0f, 0.09f), W(Small, 0.32f, 0.09f) }),
    };

    static readonly WheelArt[] WagonWheels = { W(Small, -0.24f, 0.09f), W(Small, 0.24f, 0.09f) };
    static (VehicleArt, C_Enums.Colors) Wagon(int i, C_Enums.Colors colour) => (new VehicleArt($"train/wagon_{i}", WagonWheels), colour);

    /// <summary>
    /// The wagon catalogue, in panel order: three wagons of each colour (picture wagon_N is drawn in colour N / 3).
    /// The order follows the price steps of the stored thresholds, so every step opens a mix of colours: the three
    /// free wagons are blue, pink and green, the first medal opens orange, violet and yellow, the single steps
    /// that follow bring each colour once more, and each pair at the end is two colours.
    /// </summary>
    public static readonly (VehicleArt art, C_Enums.Colors colour)[] Vagons =
    {
        Wagon(0, C_Enums.Colors._0_blue), Wagon(3, C_Enums.Colors._1_rozovoy), Wagon(6, C_Enums.Colors._2_green),
        Wagon(9, C_Enums.Colors._3_orange), Wagon(12, C_Enums.Colors._4_fiolet), Wagon(21, C_Enums.Colors._7_yellow),
        Wagon(15, C_Enums.Colors._5_red), Wagon(18, C_Enums.Colors._6_greenLigth),
        Wagon(1, C_Enums.Colors._0_blue), Wagon(4, C_Enums.Colors._1_rozovoy), Wagon(7, C_Enums.Colors._2_green),
        Wagon(10, C_Enums.Colors._3_orange), Wagon(13, C_Enums.Colors._4_fiolet), Wagon(22, C_Enums.Colors._7_yellow),
        Wagon(16, C_Enums.Colors._5_red), Wagon(19, C_Enums.Colors._6_greenLigth),
        Wagon(2, C_Enums.Colors._0_blue), Wagon(5, C_Enums.Colors._1_rozovoy),
        Wagon(8, C_Enums.Colors._2_green), Wagon(11, C_Enums.Colors._3_orange),
        Wagon(14, C_Enums.Colors._4_fiolet), Wagon(23, C_Enums.Colors._7_yellow),
        Wagon(17, C_Enums.Colors._5_red), Wagon(20, C_Enums.Colors._6_greenLigth),
    };

    /// <summary>Vehicle pictures are drawn this much smaller on the track, so the locomotive stays clear of the panel.</summary>
    public const float ArtScale = 0.6f;
    public const int BodyOrder = 10, WheelOrder = 11, WindowOrder = 12;

    /// <summary>A wagon's windows (centres) and its touch box, in picture units.</summary>
    public static readonly Vector2[] Windows = { new(-0.24f, 0.435f), new(0f, 0.435f), new(0.24f, 0.435f) };
    public static readonly Vector2 VagonBoxCenter = new(0, 0.37f);
    public static readonly Vector2 VagonBoxSize = new(0.88f, 0.58f);
    /// <summary>An empty window shows its closed curtain.</summary>
    public const string Curtain = "train/curtain";

    /// <summary>Where a star burst marks a settled vehicle, in the vehicle's own units.</summary>
    public static readonly Vector2 TrainStarAt = new(0, 0.27f);
    public static readonly Vector2 VagonStarAt = new(0, 0.22f);

    // The consist camera draws the train over the main view. On the selection screens its rail must lie on the
    // rail that the background draws (main-camera y -0.3), whatever its size.
    public const float CameraDepth = 1;
    public const float SelectCameraSize = 0.8f;
    public const float SelectCameraX = 0f;
    public const float BackgroundRailY = -0.3f;
    /// <summary>The rail in the consist's world: where the selection camera (size 0.8, y 0.1) shows the background's rail.</summary>
    public const float RailY = 0.1f + BackgroundRailY * SelectCameraSize;

    /// <summary>The consist root under the selection anchor; the anchors and every vehicle's place on them.</summary>
    public static readonly Vector3 SostavAtSelectPoint = new(0, -0.055f, 0);
    public static readonly Vector3 TrainAnchor = new(-0.35f, 0, 0);
    public static readonly Vector3[] VagonAnchors = { new(-1.022f, 0, 0), new(-1.622f, 0, 0), new(-2.222f, 0, 0) };
    public static readonly Vector3 PosInSostave = new(0, RailY - SostavAtSelectPoint.Y, 0);

    /// <summary>Where a vehicle stands in the ride's road train (read by the game scene).</summary>
    public static readonly Vector3 PosInSostaveGame = new(0, 0, 0);

    public const string TrainSilhouette = "train/loco_0";
    public const string VagonSilhouette = "train/wagon_0";
    public static readonly Color SilhouetteTint = Color.Hex("#3b2a20").WithAlpha(0.26f);
    public const int SilhouetteOrder = 0;

    /// <summary>The hand with the next button: at the right edge; its height 1 lies HandTravel above, out of view.</summary>
    public const float HandAnchorY = -0.45f;
    public const float HandInsetX = -0.42f;
    public const float HandTravel = 2.1f;
    public const string NextButton = "menu/button_next";
    public const float NextButtonScale = 1.3f;
    public const float NextButtonRadius = 0.2f;
    public const string Hand = "train/hand";
    public static readonly Vector3 HandAtButton = new(0.13f, -0.13f, -0.1f);
    public const int HandOrder = 40;

    /// <summary>The settling blend: a little past the place and back.</summary>
    public static readonly Curve Settle = new(
        new CurveKey(0f, 0f, 0, 2.2f), new CurveKey(0.62f, 1.05f, 0, 0), new CurveKey(0.84f, 0.985f, 0, 0), new CurveKey(1f, 1f, 0, 0));

    /// <summary>Driving off: the consist root's x for the locomotive's drive (0..1); its start (0..0.144) is the per-frame step to the platform.</summary>
    public static readonly Curve StartTrainSpeed = new(
        new CurveKey(0f, 0f, 0, 0), new CurveKey(0.144f, 0.09f, 1.25f, 1.25f), new CurveKey(0.5f, 1.15f, 4.6f, 4.6f), new CurveKey(1f, 4.6f, 8f, 8f));

    /// <summary>Wheel turns while driving off (negative: rolling to the right). The wheels slip a little as they start.</summary>
    public static readonly Curve StartTrainColeso = new(
        new CurveKey(0f, 0f, -6f, -6f), new CurveKey(0.144f, -1.6f, -14f, -14f), new CurveKey(1f, -11f, -12f, -12f));

    /// <summary>Rolling back in from x -3: quick at first, a little past its place, and settled.</summary>
    public static readonly Curve StopTrainSpeed = new(
        new CurveKey(0f, -3f, 0, 8f), new CurveKey(0.68f, 0.05f, 0, 0), new CurveKey(0.85f, -0.015f, 0, 0), new CurveKey(1f, 0f, 0, 0));

    /// <summary>Wheel turns while rolling in, following the distance (for the big wheels) so they roll rather than slip.</summary>
    public static readonly Curve StopTrainColeso = new(
        new CurveKey(0f, 0f, 0, -16.3f), new CurveKey(0.68f, -6.22f, 0, 0), new CurveKey(0.85f, -6.09f, 0, 0), new CurveKey(1f, -6.12f, 0, 0));

    /// <summary>
    /// The platform: the train stands on the platform's rail (which lies where the selection background's does),
    /// seen through a camera sized so that the wagons are big next to the animals and the whole train fits a 4:3 view.
    /// </summary>
    public static readonly Vector3 PeronSostavPoint = new(0, SostavAtSelectPoint.Y, 0);
    public const float PeronCameraSize = 1.05f;
    public const float PeronSetX = -2f, PeronStartX = -3f;

    /// <summary>Riding into the platform from x -3: quick, a little past the place where the train is centred, and back.</summary>
    public static readonly Curve TrainShowPeronX = new(
        new CurveKey(0f, -3f, 0, 9f), new CurveKey(0.7f, 1.31f, 0, 0), new CurveKey(0.86f, 1.22f, 0, 0), new CurveKey(1f, 1.25f, 0, 0));

    /// <summary>The next button's press: it sinks, springs back a little past its place and rests.</summary>
    public static readonly Curve NextClickDown = new(
        new CurveKey(0f, 0f, 0, -0.6f), new CurveKey(0.12f, -0.045f, 0, 0), new CurveKey(0.3f, 0.012f, 0, 0),
        new CurveKey(0.45f, -0.004f, 0, 0), new CurveKey(0.6f, 0f, 0, 0), new CurveKey(1f, 0f, 0, 0));
}
