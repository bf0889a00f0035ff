using Game.Menu;
using Host;

namespace Game.Journey;

/// <summary>
/// The game scene while the ride is still to come: the meadow, the rail and the assembled train standing on it
/// with its passengers at their windows.
/// </summary>
public static class GameSceneData
{
    public const string SceneName = "game";

    public static readonly Color Sky = MenuSceneData.Sky;
    public static readonly Color FaderColour = MenuSceneData.FaderColour;

    public const string Background = "train/selection_background";
    public static readonly Vector3 BackgroundAt = new(0, 0, 5);
    public const int BackgroundOrder = -100;

    public static readonly (string sprite, Vector3 at, float speed)[] Clouds =
    {
        ("menu/cloud_0", new Vector3(-1.1f, 0.62f, 4), 0.03f),
        ("menu/cloud_1", new Vector3(0.8f, 0.72f, 4), 0.022f),
    };
    public const int CloudOrder = -90;

    /// <summary>The train on the rail (world y -0.3), centred: the vehicles stand on the consist's anchors.</summary>
    public static readonly Vector3 TrainAt = new(1.25f, -0.3f, 0);
    public const float TrainScale = 1f;
    public static readonly Vector3 LocoAnchor = SostavSceneData.TrainAnchor;
    public static readonly Vector3[] VagonAnchors = SostavSceneData.VagonAnchors;
    public const int VehicleOrder = 10, PassengerOrder = 12;

    /// <summary>Passengers look out of their windows and bob a little.</summary>
    public const float PassengerBob = 0.012f, PassengerPeriod = 1.6f;

    /// <summary>The music of the ride.</summary>
    public const int Music = 3;
}
