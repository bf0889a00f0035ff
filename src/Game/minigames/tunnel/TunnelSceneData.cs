using Game.Journey;
using Host;

namespace Game.MiniGames.Tunnel;

/// <summary>
/// The tunnel as a designer sets it up. The set is one rail piece wide, standing on its left edge, with the
/// mountain and its mouth on the track; the puzzle field is centred on the view, its tiles 0.312 world units
/// square, the small train entering on the left of the middle row and the tunnel beyond its right end.
/// Positions are in world units, the field's relative to its centre.
/// </summary>
public static class TunnelSceneData
{
    public const float SetWidth = MiniGameSet.Width, Middle = MiniGameSet.Middle;

    // The mountain on the ride's track: its mouth (drawn behind the train) and its rock (in front of it).
    public const string Mountain = "minigames/tunnel/mountain", Mouth = "minigames/tunnel/mouth";
    /// <summary>The mouth's foot on the rails, right of the middle of the view.</summary>
    public static readonly Vector3 MountainAt = new(Middle + 0.95f, -0.52f, 0);
    public const int MouthOrder = -140, MountainOrder = 30;

    // The puzzle.
    public const float FieldWidth = C_MG_Tunnel_Field.CellSize * TunnelTrack.Columns, FieldHeight = C_MG_Tunnel_Field.CellSize * TunnelTrack.Rows;
    public static readonly Vector3 FieldAt = new(Middle, 0, -1);
    public static readonly Vector3 CellsAt = new(-FieldWidth / 2, FieldHeight / 2, 0);
    public const string Ground = "minigames/tunnel/field_ground";
    public const int GroundOrder = 100, CellOrder = 110;
    public static readonly string[] Cells = Enumerable.Range(0, 9).Select(i => $"minigames/tunnel/cell_{i}").ToArray();

    /// <summary>The middle row's centre line, where the small train comes in and where the tunnel is.</summary>
    public const float RowY = 0;
    public static readonly Vector3 StartAt = new(-FieldWidth / 2, RowY, -0.1f);
    public const string Loco = "minigames/tunnel/train_loco";
    public static readonly string[] Vagons = { "minigames/tunnel/train_vagon_0", "minigames/tunnel/train_vagon_1", "minigames/tunnel/train_vagon_2" };
    public const int LocoOrder = 124, VagonOrder = 120;
    /// <summary>The pieces' triggers are small, so each meets a tile as its middle crosses the tile's edge.</summary>
    public const float TriggerSize = 0.02f;

    /// <summary>
    /// The small mountain beyond the board's right edge, its mouth on the middle row: clear of the board and, at
    /// 4:3, with its mouth still in the view (the board reaches 0.996 either side of the middle).
    /// </summary>
    public static readonly Vector3 FieldMountainAt = new(FieldWidth / 2 + 0.294f, RowY - 0.07f, -0.1f);
    public const float FieldMountainScale = 0.3f;
    public const int FieldMouthOrder = 115, FieldMountainOrder = 130;
    /// <summary>The tunnel's mouth: a piece that reaches it is through.</summary>
    public static readonly Vector3 FinishAt = new(FieldWidth / 2 + 0.24f, RowY, 0);
    public static readonly Vector2 FinishSize = new(0.04f, 0.2f);

    /// <summary>Obstacles around the field: a piece that leaves it anywhere but into the tunnel meets one.</summary>
    public static readonly (Vector3 at, Vector2 size)[] Obstacles =
    {
        (new(0, FieldHeight / 2 + 0.05f, 0), new(FieldWidth + 0.3f, 0.04f)),
        (new(0, -FieldHeight / 2 - 0.05f, 0), new(FieldWidth + 0.3f, 0.04f)),
        (new(-FieldWidth / 2 - 0.05f, 0.546f, 0), new(0.04f, 0.624f)),
        (new(-FieldWidth / 2 - 0.05f, -0.546f, 0), new(0.04f, 0.624f)),
        (new(-FieldWidth / 2 - 0.45f, RowY, 0), new(0.04f, 0.312f)),
        (new(FieldWidth / 2 + 0.05f, 0.546f, 0), new(0.04f, 0.624f)),
        (new(FieldWidth / 2 + 0.05f, -0.546f, 0), new(0.04f, 0.624f)),
    };

    // The signs.
    public const string StartButton = "minigames/tunnel/button_start", FinishSign = "minigames/tunnel/sign_finish";
    /// <summary>The start button left of the board and the finish sign right of it, both clear of its frame at 4:3.</summary>
    public static readonly Vector3 StartButtonAt = new(-FieldWidth / 2 - 0.234f, -0.5f, -0.2f);
    public static readonly Vector2 StartButtonSize = new(0.3f, 0.3f);
    public static readonly Vector3 FinishSignAt = new(FieldWidth / 2 + 0.23f, 0.42f, -0.2f);
    public const int SignOrder = 140;
    /// <summary>The hint hand, no bigger than a tile: its fingertip shows one tile, not the next one too.</summary>
    public const float HintScale = 0.8f;

    /// <summary>A sign pops up past its size and settles.</summary>
    public static readonly Curve ButShow = Curve.Smooth((0, 0), (0.55f, 1.15f), (0.8f, 0.95f), (1, 1));
    /// <summary>The start button dips when pressed and springs back to full size.</summary>
    public static readonly Curve ButHide = Curve.Smooth((0, 1), (0.3f, 0.8f), (0.65f, 1.08f), (1, 1));
    /// <summary>The finish sign's hop for every arriving piece.</summary>
    public static readonly Curve ButFinish = Curve.Smooth((0, 1), (0.45f, 1.3f), (0.8f, 0.95f), (1, 1));
    /// <summary>The turnable tiles pulse twice during the demonstration.</summary>
    public static readonly Curve DemoScale = Curve.Smooth((0, 1), (0.25f, 1.14f), (0.5f, 0.96f), (0.75f, 1.14f), (1, 1));
    /// <summary>
    /// The part of a turn done over the part of the way to the tile's centre line: a quarter circle,
    /// (2/pi) asin(s), so the piece's arc ends on the centre line in the new heading.
    /// </summary>
    public static readonly Curve Rotate = Curve.Smooth(Enumerable.Range(0, 41)
        .Select(i => i / 40f).Select(s => (s, 2 / MathF.PI * MathF.Asin(s))).ToArray());
}
