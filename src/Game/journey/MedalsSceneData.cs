using Host;

namespace Game.Journey;

/// <summary>The medal ceremony as a designer sets it up: the medal, the board at the top and its three slots, and the curves.</summary>
public static class MedalsSceneData
{
    public const string Medal = "journey/medal", Board = "journey/medal_board";
    public const int MedalOrder = 500, BoardOrder = 480, SlotOrder = 490;

    /// <summary>The medal flies in at this height (its parent's).</summary>
    public const float FlightY = 0f;
    /// <summary>The board at the top middle of the view; its resting size, and how large its pictures are drawn in it.</summary>
    public static readonly Vector3 BoardAt = new(0, 0.6f, -1);
    public const float BoardPictureScale = 1f / 0.377f;
    /// <summary>The board's picture sits round where the slots come to rest (they slide in from above it).</summary>
    public static readonly Vector3 BoardPictureAt = new(0, -0.25f, 0);
    public const float SlotPictureScale = 1.47f;
    /// <summary>The slots with three medals; with two they move to ±0.305.</summary>
    public static readonly Vector3[] Slots = { new(-0.61f, 0.377f, 0), new(0, 0.377f, 0), new(0.61f, 0.377f, 0) };

    /// <summary>The flourish: a loop sideways and up, and the medal swelling as it turns.</summary>
    public static readonly Curve FlourishX = Curve.Smooth((0f, 0f), (0.25f, 1f), (0.5f, 0f), (0.75f, -1f), (1f, 0f));
    public static readonly Curve FlourishY = Curve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f));
    public static readonly Curve FlourishScale = Curve.Smooth((0f, 0.5f), (0.5f, 0.95f), (1f, 0.7f));
    /// <summary>The board's pulse when all medals are on it.</summary>
    public static readonly Curve PanelPulse = new(
        new CurveKey(0f, 1f, 0, 3f), new CurveKey(0.3f, 1.25f, 0, 0), new CurveKey(0.6f, 0.92f, 0, 0), new CurveKey(0.85f, 1.04f, 0, 0), new CurveKey(1f, 1f, 0, 0));
}
