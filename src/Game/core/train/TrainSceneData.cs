using Game.Core;
using Host;

namespace Game.Core.Train;

/// <summary>A wheel of a vehicle picture: its sprite and its hub in the picture's units (world units at scale 1, y up).</summary>
public readonly record struct WheelArt(string Sprite, Vector2 Hub);

/// <summary>A vehicle picture as the illustrator drew it: the body without wheels, and where its wheels go.</summary>
public readonly record struct VehicleArt(string Body, WheelArt[] Wheels);

/// <summary>The vehicles as the illustrator drew them: the locomotives, the wagons, their windows and touch boxes.</summary>
public static class TrainSceneData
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

    public const int BodyOrder = 10, WheelOrder = 11, WindowOrder = 12;

    /// <summary>A wagon's windows (centres) and its touch box, in picture units.</summary>
    public static readonly Vector2[] Windows = { new(-0.24f, 0.435f), new(0f, 0.435f), new(0.24f, 0.435f) };
    public static readonly Vector2 VagonBoxCenter = new(0, 0.37f);
    public static readonly Vector2 VagonBoxSize = new(0.88f, 0.58f);
    /// <summary>An empty window shows its closed curtain.</summary>
    public const string Curtain = "train/curtain";

    /// <summary>Where a vehicle stands in the ride's road train (read by the game scene).</summary>
    public static readonly Vector3 PosInSostaveGame = new(0, 0, 0);
}
