using Game.Core;
using Host;

namespace Game.Journey;

/// <summary>
/// The slot every mini-game's set takes in the rails layer: one rail piece wide, standing on its left edge at
/// world y 0, its marker in the middle (which comes to rest in the middle of the view). Every set's builder
/// begins here.
/// </summary>
public static class MiniGameSet
{
    public const float Width = A_BgCommon.Period / 2, Middle = Width / 2;
    /// <summary>The rails layer's own piece, for the stretches of a set where the track is whole.</summary>
    public const string Track = "journey/rails_a";
    public const int TrackOrder = GameSceneData.RailsOrder;

    /// <summary>The controller on a node of its own under the holder (always shown), and the set's root under the rails with its marker.</summary>
    public static (T controller, GameObject root) Begin<T>(Transform holder, Transform rails, string game, string rootName) where T : A_MiniGame, new()
    {
        var controller = SceneKit.Node($"Mini Game {game}", holder).AddComponent<T>();
        var root = SceneKit.Node(rootName, rails);
        controller.mh_trans = root;
        controller.mh_transCenter = SceneKit.Node("Center", root.Transform, new Vector3(Middle, 0, 0)).Transform;
        return (controller, root);
    }

    /// <summary>The whole track across the set.</summary>
    public static SpriteRenderer LayTrack(GameObject root) => SceneKit.Sprite("Track", Track, root.Transform, Vector3.Zero, TrackOrder);
}
