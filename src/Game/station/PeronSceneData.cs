using Host;

namespace Game.Station;

/// <summary>
/// The station platform as a designer sets it up: the background, where the animals walk and stand, the hippo,
/// the boarding board, the ticket, the map and every motion curve. Places tied to an edge of the view are
/// insets from that edge; the rest are from the middle of a 16:9 view (x -1.78..1.78, y -1..1).
/// </summary>
public static class PeronSceneData
{
    public const string Background = "station/platform_background";
    public static readonly Vector3 BackgroundAt = new(0, 0, 5);
    public const int BackgroundOrder = -100;
    /// <summary>
    /// The sun is drawn apart from the background, which is stretched to the window's shape: it stays round. It hangs
    /// from the left edge of the view (the right one on the mirrored boarding side), this far in on a 16:9 window and
    /// this high; on a narrower window it shrinks, inset and all, and its face stays clear of the board.
    /// </summary>
    public const string Sun = "station/sun";
    public static readonly Vector3 SunAt = new(0.23f, 0.74f, 5);
    public const int SunOrder = BackgroundOrder + 1;
    /// <summary>The station house's clock, on the background where its gable is drawn (in the background's units), kept round.</summary>
    public const string Clock = "station/clock";
    public static readonly Vector3 ClockAt = new(1.32f, 0.39f, -0.01f);
    public const int ClockOrder = BackgroundOrder + 1;

    // ---- animals ----

    /// <summary>Where the passengers come from: off the view at the left, on the front platform.</summary>
    public const float StartInsetX = -1.1f;
    public const float StartY = -0.56f;
    /// <summary>Where they stop in front of the hippo: only its height counts, the walk span follows the view's width.</summary>
    public const float ToKassaY = -0.62f;
    public const int AnimalOrder = 200;
    /// <summary>A picture of a destination rides in a bubble this far above the animal's head.</summary>
    public const float PointGap = 0.03f;
    public const string Bubble = "station/bubble";
    public static readonly Vector3 BubblePictureAt = new(0.06f, 0.31f, -0.01f);
    public const float BubblePictureScale = 0.88f;
    /// <summary>The bubble is drawn over the boarding board, so the clue of a tall animal is never hidden under it.</summary>
    public const int BubbleOrder = BoardOrder + 10;
    /// <summary>The touch area of an animal covers its drawing, a little more generously sideways.</summary>
    public const float TouchWidthFactor = 1.15f;

    /// <summary>The arriving walk: from just off the view, steady, slowing at the end to stand still.</summary>
    public static readonly Curve MoveToKassaS = new(
        new CurveKey(0f, 0.15f, 0, 1.05f), new CurveKey(0.8f, 0.95f, 0.6f, 0.6f), new CurveKey(1f, 1f, 0, 0));
    public static readonly Curve MoveToKassaY = Curve.Smooth((0f, 0f), (1f, 1f));

    /// <summary>The picture of where the animal wants to go pops up above its head, a little past its place and back.</summary>
    public static readonly Curve MoveToUp = new(
        new CurveKey(0f, 0f, 0, 1.2f), new CurveKey(0.45f, 0.3f, 0, 0), new CurveKey(0.75f, 0.19f, 0, 0), new CurveKey(1f, 0.22f, 0, 0));
    public static readonly Curve ScaleToUpX = new(
        new CurveKey(0f, 0f, 0, 4f), new CurveKey(0.35f, 1.2f, 0, 0), new CurveKey(0.6f, 0.92f, 0, 0), new CurveKey(0.8f, 1.03f, 0, 0), new CurveKey(1f, 1f, 0, 0));
    public static readonly Curve ScaleToUpY = new(
        new CurveKey(0f, 0f, 0, 3.5f), new CurveKey(0.4f, 1.15f, 0, 0), new CurveKey(0.65f, 0.95f, 0, 0), new CurveKey(0.85f, 1.02f, 0, 0), new CurveKey(1f, 1f, 0, 0));

    /// <summary>The paid animal walks on to the right, up onto the back of the platform, and out of view.</summary>
    public static readonly Curve MoveFromKassaX = new(new CurveKey(0f, 0f, 0, 0.9f), new CurveKey(1f, 1.95f, 2.6f, 2.6f));
    public static readonly Curve MoveFromKassaY = new(new CurveKey(0f, 0f, 0, 0.4f), new CurveKey(0.55f, 0.13f, 0.1f, 0.1f), new CurveKey(1f, 0.15f, 0, 0));

    /// <summary>In the boarding phase an animal walks from where it came in to this spot in front of the train (from the left edge).</summary>
    public static readonly Vector3 PosadkaSpot = new(0.62f, -0.66f, 0);

    // ---- the hippo conductor ----

    /// <summary>The hippo stands at the right, facing the arriving animals (from the right edge); he stays on the arrival side.</summary>
    public static readonly Vector3 HippoAt = new(-0.45f, -0.64f, 0);
    public const float HippoScale = 1.2f;
    public const int HippoOrder = 230;
    /// <summary>Tapping the hippo makes him dip like a button; its touch circle, around his middle.</summary>
    public static readonly Vector2 HippoTouchCenter = new(0, 0.3f);
    public const float HippoTouchRadius = 0.3f;
    /// <summary>The hippo's button identity: none of the screens' buttons, so its press is silent.</summary>
    public const int HippoButton = 6;

    // ---- the ticket ----

    /// <summary>
    /// The ticket grows out of its holder behind the standing animal (from the right edge): every animal faces the
    /// hippo, so there it never covers a head, however tall or long the animal is.
    /// </summary>
    public static readonly Vector3 TicketHolderAt = new(-2.2f, -0.13f, -1);
    public static readonly string[] Tickets = Enumerable.Range(0, 8).Select(i => $"station/ticket_{i}").ToArray();
    public const float TicketScale = 1.3f;
    public static readonly Vector2 TicketTouchSize = new(0.6f, 0.36f);
    public const int TicketOrder = 320;

    public static readonly Curve TicketPosX = new(new CurveKey(0f, 0f, 0, 2.6f), new CurveKey(0.6f, 1.08f, 0, 0), new CurveKey(1f, 1f, 0, 0));
    public static readonly Curve TicketPosY = new(new CurveKey(0f, 0f, 0, 3.2f), new CurveKey(0.5f, 1.15f, 0, 0), new CurveKey(1f, 1f, 0, 0));
    public static readonly Curve TicketScaleCurve = new(
        new CurveKey(0f, 0f, 0, 3.5f), new CurveKey(0.45f, 1.25f, 0, 0), new CurveKey(0.7f, 0.92f, 0, 0), new CurveKey(0.88f, 1.04f, 0, 0), new CurveKey(1f, 1f, 0, 0));
    /// <summary>The paid ticket hops up and drops into the animal's pocket.</summary>
    public static readonly Curve TicketPosXHide = new(new CurveKey(0f, 0f, 0, -0.4f), new CurveKey(1f, -0.8f, -1.2f, -1.2f));
    public static readonly Curve TicketPosYHide = new(new CurveKey(0f, 0f, 0, -1.8f), new CurveKey(0.35f, -0.3f, 0, 0), new CurveKey(1f, 0.42f, 1.6f, 1.6f));
    /// <summary>The waiting ticket's wiggle: swings either way, dies out, and rests upright.</summary>
    public static readonly Curve TicketPingPong = new(
        new CurveKey(0f, 0f, 0, 8f), new CurveKey(0.12f, 1f, 0, 0), new CurveKey(0.3f, -0.8f, 0, 0), new CurveKey(0.5f, 0.5f, 0, 0),
        new CurveKey(0.7f, -0.25f, 0, 0), new CurveKey(1f, 0f, 0, 0));

    // ---- the boarding board ----

    public const string Board = "station/board_panel";
    public static readonly Vector3 BoardAt = new(-0.25f, 0.76f, 0);
    public const int BoardOrder = 300;
    public const string SlotEmpty = "station/slot_empty";
    public static readonly Vector2[] Slots = { new(-0.62f, 0), new(-0.31f, 0), new(0, 0), new(0.31f, 0), new(0.62f, 0) };
    public const string CheckMark = "station/check_mark";
    public static readonly Vector3 CheckAt = new(0.08f, -0.07f, -0.01f);
    /// <summary>
    /// The ticket of the animal boarding now rises by this much from its place on the platform, to stand right
    /// beside the waiting animal (from the left edge, to the right of the boarding spot): the colour to look for,
    /// where the child looks, and out of the way of the drag up to the train.
    /// </summary>
    public static readonly Vector3 BoardTicketAt = new(1.32f, -0.8f, 0);
    public const float BoardTicketRise = 0.28f;
    public const float BoardTicketScale = 0.95f;

    public static readonly Curve ScaleAdd = new(
        new CurveKey(0f, 0f, 0, 4f), new CurveKey(0.35f, 1.3f, 0, 0), new CurveKey(0.6f, 0.9f, 0, 0), new CurveKey(0.8f, 1.05f, 0, 0), new CurveKey(1f, 1f, 0, 0));
    public static readonly Curve ShowCheck = new(
        new CurveKey(0f, 0f, 0, 3f), new CurveKey(0.5f, 1.35f, 0, 0), new CurveKey(0.75f, 0.9f, 0, 0), new CurveKey(1f, 1f, 0, 0));
    public static readonly Curve ShowTicketScaleMoving = new(
        new CurveKey(0f, 0f, 0, 3f), new CurveKey(0.45f, 1.2f, 0, 0), new CurveKey(0.7f, 0.95f, 0, 0), new CurveKey(1f, 1f, 0, 0));

    // ---- the map ----

    /// <summary>The map rests here once it has slid down by its slide (1.66) from above the view.</summary>
    public static readonly Vector3 MapAt = new(0, 0.1f, -2);
    public const float MapSlide = 1.66f;
    public const string MapPanel = "station/map_panel";
    public const int FonOrder = 400, MapOrder = 410, StopOrder = 420, FingOrder = 440;
    public static readonly string[] Stops = Enumerable.Range(0, 8).Select(i => $"station/stop_{i}").ToArray();
    /// <summary>The stop spots on the card, as its notes give them.</summary>
    public static readonly Vector2[] StopAt =
    {
        new(-0.84f, 0.40f), new(-0.28f, 0.32f), new(0.28f, 0.40f), new(0.84f, 0.32f),
        new(0.84f, -0.34f), new(0.28f, -0.42f), new(-0.28f, -0.34f), new(-0.84f, -0.42f),
    };
    /// <summary>A stop rests at scale 0.69; its picture is drawn larger so that it fills its spot.</summary>
    public const float StopPictureScale = 1.25f;
    public const float StopTouchRadius = 0.2f;
    /// <summary>The finger hint in the middle of the card: the destination's picture, and a hand pointing at it.</summary>
    public static readonly Vector3 FingAt = new(0, 0.0f, -0.05f);
    public const float FingPictureScale = 1.3f;
    /// <summary>A tap on the hint's picture makes the right stop pulse; its circle stays clear of the stops' own.</summary>
    public const float FingTouchRadius = 0.2f;
    /// <summary>The hint bobs gently while it waits.</summary>
    public const float FingBob = 0.012f;
    public const string Hand = "train/hand";
    /// <summary>The hand lies to the right of the picture, pointing left at it, in the free band between the two rows of stops.</summary>
    public static readonly Vector3 HandAt = new(0.2f, -0.01f, -0.01f);
    public const float HandRotation = 50, HandScale = 0.7f;

    public static readonly Curve FingScale = new(
        new CurveKey(0f, 0f, 0, 3f), new CurveKey(0.5f, 1.2f, 0, 0), new CurveKey(0.75f, 0.92f, 0, 0), new CurveKey(1f, 1f, 0, 0));
    /// <summary>The target stop's pulse: from its rest scale 0.69 up, a dip, and back to rest.</summary>
    public static readonly Curve ScalePoint = new(
        new CurveKey(0f, 0.69f, 0, 2f), new CurveKey(0.3f, 0.97f, 0, 0), new CurveKey(0.55f, 0.62f, 0, 0), new CurveKey(0.8f, 0.75f, 0, 0), new CurveKey(1f, 0.69f, 0, 0));
    /// <summary>A wrong stop's wobble: rests at 1, shakes sideways and dies out back at 1.</summary>
    public static readonly Curve MissClick = new(
        new CurveKey(0f, 1f, 0, 4f), new CurveKey(0.12f, 1.18f, 0, 0), new CurveKey(0.3f, 0.84f, 0, 0), new CurveKey(0.5f, 1.1f, 0, 0),
        new CurveKey(0.7f, 0.95f, 0, 0), new CurveKey(0.85f, 1.02f, 0, 0), new CurveKey(1f, 1f, 0, 0));

    // ---- boarding ----

    /// <summary>Under each window of the train: where an animal can be dropped, and the ring that shows it may.</summary>
    public const string WindowGlow = "station/window_glow";
    public static readonly Vector2 WindowDropSize = new(0.26f, 0.34f);
    public static readonly Vector2 WindowDropCenter = new(0, -0.05f);
    public const int WindowGlowOrder = 13;
    public const float WindowGlowBreath = 0.12f, WindowGlowPeriod = 0.9f;
    /// <summary>A dropped animal boards a window that the middle half of its body (each way) covers, not only its fingertip.</summary>
    public const float BoardReach = 0.5f;
    /// <summary>A tap on the waiting animal: the lit rings swell twice and settle.</summary>
    public static readonly Curve WindowFlash = new(
        new CurveKey(0f, 1f, 0, 6f), new CurveKey(0.2f, 1.5f, 0, 0), new CurveKey(0.4f, 1.1f, 0, 0), new CurveKey(0.6f, 1.4f, 0, 0), new CurveKey(1f, 1f, 0, 0));

    /// <summary>The layer drawn over the train, by a camera of its own, for the animal coming forward to board.</summary>
    public const float FrontCameraDepth = 2;
}
