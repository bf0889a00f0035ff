using Game.Journey;
using Host;

namespace Game.MiniGames.Bridge;

/// <summary>
/// The bridge as a designer sets it up: the track with the river gap it spans, the deck, the five supports
/// standing in the water, the ripples, and the tray that brings the five pieces. Positions are in the set (its
/// left edge at x 0, world y), sizes in world units.
/// </summary>
public static class BridgeSceneData
{
    public const float SetWidth = MiniGameSet.Width, Middle = MiniGameSet.Middle;

    /// <summary>The whole track lies under the river gap too; the gap picture covers it where the bridge spans the water.</summary>
    public const string Gap = "minigames/bridge/river";
    public const string Deck = "minigames/bridge/deck";
    /// <summary>The water in front of the supports' feet, so they stand in the river and sink into it.</summary>
    public const string WaterFront = "minigames/bridge/water_front";
    public const int GapOrder = -149, WaveOrder = -148, SupportOrder = -146, DeckOrder = -144, WaterFrontOrder = -140;

    // ---- the supports ----

    public const string SupportTag = "b";
    /// <summary>Each support's middle (clear of the view's edges at 4:3); the name of its object is its number.</summary>
    public static readonly float[] SupportX = { Middle - 0.9f, Middle - 0.45f, Middle, Middle + 0.45f, Middle + 0.9f };
    public const float SupportY = -0.82f;
    /// <summary>A support as drawn (a piece is the same picture): its touch and drop area.</summary>
    public static readonly Vector2 SupportSize = new(0.3f, 0.34f);
    public static string Normal(int number) => $"minigames/bridge/support_{number}";
    public static string Siluet(int number) => $"minigames/bridge/siluet_{number}";

    // ---- the water's ripples while the ground shakes ----

    public static readonly string[] WaveFrames = { "minigames/bridge/wave_0", "minigames/bridge/wave_1", "minigames/bridge/wave_2" };
    /// <summary>Four strips along the river behind the supports, side by side.</summary>
    public static readonly Vector3[] WaveAt =
    {
        new(Middle - 0.99f, -0.72f, 0), new(Middle - 0.33f, -0.79f, 0), new(Middle + 0.33f, -0.72f, 0), new(Middle + 0.99f, -0.79f, 0),
    };

    // ---- the tray (drawn by the main camera, over the trembling world) ----

    public const string Tray = "minigames/bridge/tray";
    public const string ItemTag = "c";
    /// <summary>The tray hangs from its pivot: it waits above the view and slides down until its top meets the view's.</summary>
    public const float TrayHiddenY = 2.5f, TrayShownY = 1f;
    public const int TrayOrder = 100, ItemOrder = 110;
    /// <summary>The tray is drawn at this size: its hollows hold pieces big enough for a small finger.</summary>
    public const float TrayScale = 1.3f;
    /// <summary>The pieces' row on the tray, and the five places along it (their order is shuffled every time).</summary>
    public const float ItemY = -0.22f * TrayScale;
    public static readonly float[] ItemPlaces = { -0.5f * TrayScale, -0.25f * TrayScale, 0f, 0.25f * TrayScale, 0.5f * TrayScale };
    /// <summary>A piece's size on the tray, filling its hollow (0.23 world units wide: 84 px at 1280x720), full size when picked up.</summary>
    public const float ItemTrayScale = 0.6f * TrayScale;

    /// <summary>The hint hand's size (on the main view, with the tray).</summary>
    public const float HintScale = 1.25f;
}
