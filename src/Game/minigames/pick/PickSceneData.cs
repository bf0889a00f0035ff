using Game.Journey;
using Host;

namespace Game.MiniGames.Pick;

/// <summary>
/// The pick as a designer sets it up: the whole track, the work train with its log wagon and six logs, the crane
/// with its jaws, grip point and sight, the crane's field, and the motions' curves. Positions are in the set (one
/// rail piece wide, standing on its left edge), y in world units.
/// </summary>
public static class PickSceneData
{
    public const float SetWidth = MiniGameSet.Width, Middle = MiniGameSet.Middle;


    public const float TrainY = -0.52f, TrainZ = -0.5f;
    /// <summary>The stakes on the wagon, and the logs' holder on its deck.</summary>
    public const string Stakes = "minigames/pick/log_wagon";
    public const int StakesOrder = 4;
    public static readonly Vector3 LoadAt = new(0, 0.24f, 0);

    /// <summary>The logs' places in the wagon, in loading order: three layers of two.</summary>
    public static readonly Vector3[] Places =
    {
        new(-0.31f, 0.09f, 0), new(0.31f, 0.09f, 0),
        new(-0.31f, 0.26f, -0.01f), new(0.31f, 0.26f, -0.01f),
        new(-0.31f, 0.43f, -0.02f), new(0.31f, 0.43f, -0.02f),
    };
    public const string Log = "minigames/pick/log";
    public const int LogOrder = 100;
    public static readonly Vector2 LogArea = new(0.6f, 0.2f);

    /// <summary>The crane starts above the view over the middle, nearer the viewer than the logs.</summary>
    public static readonly Vector3 CraneAt = new(Middle, 1.6f, -4);
    public const string Crane = "minigames/pick/crane", JawLeft = "minigames/pick/crane_jaw_left", JawRight = "minigames/pick/crane_jaw_right";
    public const string Sight = "minigames/pick/crane_sight";
    public static readonly Vector3 JawLeftAt = new(-0.08f, -0.07f, 0), JawRightAt = new(0.08f, -0.07f, 0);
    /// <summary>The hook block about the crane's middle, without the cable above it.</summary>
    public static readonly RectF HookBlock = new(-0.15f, -0.08f, 0.3f, 0.22f);
    /// <summary>Where it grips, under its hand.</summary>
    public static readonly Vector3 GripAt = new(0, -0.2f, 0);
    public const int CraneOrder = 122, JawOrder = 121, SightOrder = 123;

    /// <summary>The crane's field covers the view over the whole set.</summary>
    public static readonly Vector2 FieldCenter = new(Middle, 0.1f), FieldSize = new(SetWidth, 2.4f);

    /// <summary>A carry: up first, then across to the wagon, settling over it.</summary>
    public static readonly Curve MoveUpX = Curve.Smooth((0, 0), (0.25f, 0.05f), (0.85f, 1.02f), (1, 1));
    public static readonly Curve MoveUpY = Curve.Smooth((0, 0), (0.35f, 1.05f), (0.6f, 1), (1, 1));
    /// <summary>The thrown logs hop, fall to the ground and bounce once, coming to rest with the lowest wholly in the view.</summary>
    public static readonly Curve AddForse = Curve.Smooth((0, 0), (0.12f, 0.06f), (0.65f, -0.5f), (0.82f, -0.44f), (1, -0.47f));
    /// <summary>Backing up: it rolls back, a little past, and settles.</summary>
    public static readonly Curve MovingCallback = Curve.Smooth((0, 0), (0.7f, 1.03f), (0.85f, 0.99f), (1, 1));
}
