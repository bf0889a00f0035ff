using Game.Core;
using Host;

namespace Game.MiniGames.StandIn;

/// <summary>A stand-in's set: a piece of track with a signpost that shows which game will be here, and its music.</summary>
public static class StandInSceneData
{
    /// <summary>A set is one rail piece wide, standing on its left edge; its middle comes to rest in the middle of the view.</summary>
    public const float SetWidth = 4.25f;
    public const string Track = "journey/rails_a";
    public const int TrackOrder = -150, SignOrder = -152;
    public static readonly Vector3 SignAt = new(SetWidth / 2, -0.46f, 0);

    public static string Sign(C_Enums.Games game) => $"journey/standin_{(int)game}";

    /// <summary>Each mini-game's own tune.</summary>
    public static int Music(C_Enums.Games game) => 4 + (int)game;
}
