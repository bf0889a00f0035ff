using Game.Core;
using Host;

namespace Game.Journey;

/// <summary>
/// The ride as a designer sets it up: its two cameras, the five layers of scenery, the road train, the speed
/// panel with its lever and whistle, and the curves of every motion. Positions are world units of the main view
/// (half-height 1, centred on x 0); scenery pieces stand on their left edge at world y 0.
/// </summary>
public static class GameSceneData
{
    public const string SceneName = "game";

    /// <summary>The haze at the horizon: the second camera clears to it, and the sky picture above fades into it.</summary>
    public static readonly Color Sky = Color.Hex("#e6f4f8");

    // ---- the view ----

    /// <summary>The ride keeps the view it starts with; windows of other shapes get bars, never a seam in the scenery.</summary>
    public const float MinAspect = 4f / 3f, MaxAspect = 2.1f;
    public const float SecondCameraDepth = 0, MainCameraDepth = 1;

    // ---- scenery (drawn by the second camera) ----

    public const string SkyPicture = "journey/sky";
    public const int SkyOrder = -200;
    /// <summary>The sun hangs in the sky's upper left, a picture of its own so that it stays crisp over the soft sky.</summary>
    public const string SunPicture = "journey/sun";
    public static readonly Vector3 SunAt = new(-0.98f, 0.76f, 0);
    /// <summary>The sun breathes and bobs a little, train or no train.</summary>
    public const float SunBob = 0.012f, SunBreath = 0.035f, SunPeriod = 3.6f;
    /// <summary>
    /// The clouds drift to and fro in the wind even while the train stands: how far to each side and how long a
    /// round takes. The band's pieces overlap the view's edges by more than the sway, so no edge ever shows.
    /// </summary>
    public const float CloudsSway = 0.09f, CloudsPeriod = 18f;

    public readonly record struct Layer(string Name, float Speed, int Order)
    {
        public string PieceA => $"journey/{Name}_a";
        public string PieceB => $"journey/{Name}_b";
    }

    /// <summary>Slowest far away, fastest near: the depth of the meadow.</summary>
    public static readonly Layer Clouds = new("clouds", 0.12f, -190), Mountains = new("mountains", 0.35f, -180),
        Hills = new("hills", 0.8f, -170), Meadow = new("meadow", 1.6f, -160), Rails = new("rails", 3f, RailsOrder);
    public const int RailsOrder = -150;

    // ---- the road train ----

    /// <summary>The anchor's height: the wheels stand on the rail top at world y -0.52.</summary>
    public const float RailTopY = -0.52f;
    public const float AnchorY = RailTopY + 0.107f;
    /// <summary>The vehicle pictures are drawn this large in the ride, before the road train's own scale.</summary>
    public const float VehicleArtScale = 1.12f;
    /// <summary>The locomotive stands just ahead of the first wagon, nearest to the viewer.</summary>
    public static readonly Vector3 TrainPosInSostave = new(-0.22f, -0.107f, -0.9f);
    /// <summary>The passengers bob and breathe a little in their windows (picture units), each at its own moment.</summary>
    public const float PassengerBob = 0.012f, PassengerBreath = 0.03f, PassengerPeriod = 2.2f;
    /// <summary>A window's touch area, in picture units around its middle: the wagon's width in thirds, roof to wheels.</summary>
    public static readonly Vector2 WindowTouchSize = new(0.24f, 0.45f);
    public static readonly Vector2 WindowTouchCenter = new(0, -0.06f);

    /// <summary>
    /// Where the whistle's steam leaves each locomotive, in its picture's units (the chimney top of a steam engine,
    /// the exhaust or the roof of the others).
    /// </summary>
    public static readonly Vector2[] SteamFrom =
    {
        new(0.32f, 0.93f), new(0.30f, 0.79f), new(0.12f, 0.59f), new(0.01f, 0.67f),
        new(0.28f, 0.80f), new(0.36f, 0.76f), new(0f, 0.73f), new(0.17f, 0.60f),
    };
    /// <summary>The steam is drawn in front of the locomotive.</summary>
    public const float SteamZ = -1.5f;

    /// <summary>A puff of steam: a few soft clouds that rise, swell, drift back with the wind and fade.</summary>
    public static void Steam(ParticleEmitter e)
    {
        e.SpriteName = "fx/puff";
        e.Burst = 5; e.Duration = 0.45f; e.Rate = 14;
        e.Life = (0.9f, 1.4f); e.Speed = (0.25f, 0.45f); e.Direction = 95; e.Spread = 40;
        e.Gravity = new Vector2(-0.35f, 0.25f); e.Drag = 1.6f;
        e.StartSize = (0.8f, 1.2f); e.EndSize = 2.6f; e.SpinSpeed = (-40, 40);
        e.EmitRadius = 0.02f;
        e.Colors = new[] { Color.White, Color.Hex("#f2f6f8"), Color.Hex("#e4ecf0") };
        e.SortingOrder = SteamOrder;
    }
    public const int SteamOrder = 40;

    /// <summary>Leaving to the left before a mini-game: speed (world units a second) over the first second.</summary>
    public static readonly Curve MoveLeft = new(new CurveKey(0f, 0.3f, 0, 2.4f), new CurveKey(1f, 2.6f, 1.8f, 0));
    /// <summary>While the view races ahead to the next set: the speed added, rising and easing off.</summary>
    public static readonly Curve CameraSpeedUp = new(
        new CurveKey(0f, 0f, 0, 2.5f), new CurveKey(0.5f, 0.9f, 0, 0), new CurveKey(1f, 0.66f, -0.3f, 0));

    /// <summary>The approach: full speed at first, then easing so the set comes to rest in the middle (never 0 before the end).</summary>
    public static readonly Curve MovingStop = new(
        new CurveKey(0f, 1f, 0, 0), new CurveKey(0.55f, 0.85f, -0.8f, -0.8f), new CurveKey(0.85f, 0.3f, -2f, -2f), new CurveKey(1f, 0.05f, 0, 0));

    // ---- the speed panel (drawn by the main camera, over the world) ----

    public const string Panel = "journey/lever_panel";
    public const string LeverBase = "journey/lever_base", LeverStick = "journey/lever_stick";
    public const int PanelOrder = 300;
    /// <summary>
    /// The panel is drawn over the ride's world, so it stands nearer the eye than the wagons too: a touch on the
    /// knob where it overlaps a wagon's wheels grabs the lever, not the window behind it.
    /// </summary>
    public const float PanelZ = -5f;
    /// <summary>The panel's touch area: the whole board, so a small hand grabs the lever anywhere on it.</summary>
    public static readonly Vector2 PanelTouchSize = new(1.74f, 0.44f);
    public static readonly Vector2 PanelTouchCenter = new(0, 0.24f);
    /// <summary>The lever hangs from here; its slider rests 0.3 below (on the groove).</summary>
    public static readonly Vector3 LeverAt = new(0, 0.58f, -0.1f);
    /// <summary>
    /// The red knob, in the stick's units: where it is drawn and how far around it a finger grabs the lever (its
    /// radius is 0.08; it stands above the board, so it has a touch area of its own that leans with the stick).
    /// </summary>
    public static readonly Vector2 KnobAt = new(0, 0.18f);
    public const float KnobTouchRadius = 0.14f;
    /// <summary>The hint hand for a standing train: its size and how far right it carries the knob.</summary>
    public const float HintScale = 1.25f, HintDrag = 0.6f;
    /// <summary>The slider's x and the stick's lean over the speed 0..1 (the reset pose at speed 0).</summary>
    public static readonly Curve LevelPos = Curve.Linear(0, -0.21f, 1, 0.41f);
    public static readonly Curve LevelRot = Curve.Linear(0, 13f, 1, -16f);

    public const string Whistle = "journey/whistle";
    public static readonly Vector3 WhistleAt = new(0.72f, 0.26f, -0.2f);
    public const float WhistleRadius = 0.14f;
    /// <summary>The whistle's press: it swells a little past its size and settles.</summary>
    public static readonly Curve WhistleScale = new(
        new CurveKey(0f, 1f, 0, 3f), new CurveKey(0.2f, 1.25f, 0, 0), new CurveKey(0.45f, 0.92f, 0, 0), new CurveKey(0.7f, 1.04f, 0, 0), new CurveKey(1f, 1f, 0, 0));

    /// <summary>The music of the ride.</summary>
    public const int Music = Tunes.GameRoad;
}
