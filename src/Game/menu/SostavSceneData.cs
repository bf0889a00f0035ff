using Game.Core;
using Host;

namespace Game.Menu;

/// <summary>The consist as a designer sets it up: the track's anchors, the silhouettes, the hand, the camera and the curves.</summary>
public static class SostavSceneData
{
    /// <summary>Vehicle pictures are drawn this much smaller on the track, so the locomotive stays clear of the panel.</summary>
    public const float ArtScale = 0.6f;
    /// <summary>Where a star burst marks a settled vehicle, in the vehicle's own units.</summary>
    public static readonly Vector2 TrainStarAt = new(0, 0.27f);
    public static readonly Vector2 VagonStarAt = new(0, 0.22f);

    // The consist camera draws the train over the main view. On the selection screens its rail must lie on the
    // rail that the background draws (main-camera y -0.3), whatever its size.
    public const float CameraDepth = 1;
    public const float SelectCameraSize = 0.8f;
    public const float SelectCameraX = 0f;
    public const float BackgroundRailY = -0.3f;
    /// <summary>The rail in the consist's world: where the selection camera (size 0.8, y 0.1) shows the background's rail.</summary>
    public const float RailY = 0.1f + BackgroundRailY * SelectCameraSize;

    /// <summary>The consist root under the selection anchor; the anchors and every vehicle's place on them.</summary>
    public static readonly Vector3 SostavAtSelectPoint = new(0, -0.055f, 0);
    public static readonly Vector3 TrainAnchor = new(-0.35f, 0, 0);
    public static readonly Vector3[] VagonAnchors = { new(-1.022f, 0, 0), new(-1.622f, 0, 0), new(-2.222f, 0, 0) };
    public static readonly Vector3 PosInSostave = new(0, RailY - SostavAtSelectPoint.Y, 0);

    public const string TrainSilhouette = "train/loco_0";
    public const string VagonSilhouette = "train/wagon_0";
    public static readonly Color SilhouetteTint = Color.Hex("#3b2a20").WithAlpha(0.26f);
    public const int SilhouetteOrder = 0;

    /// <summary>The hand with the next button: at the right edge; its height 1 lies HandTravel above, out of view.</summary>
    public const float HandAnchorY = -0.45f;
    public const float HandInsetX = -0.42f;
    public const float HandTravel = 2.1f;
    public const string NextButton = "menu/button_next";
    public const float NextButtonScale = 1.3f;
    public const float NextButtonRadius = 0.2f;
    public const string Hand = "train/hand";
    public static readonly Vector3 HandAtButton = new(0.13f, -0.13f, -0.1f);
    public const int HandOrder = 40;

    /// <summary>The settling blend: a little past the place and back.</summary>
    public static readonly Curve Settle = new(
        new CurveKey(0f, 0f, 0, 2.2f), new CurveKey(0.62f, 1.05f, 0, 0), new CurveKey(0.84f, 0.985f, 0, 0), new CurveKey(1f, 1f, 0, 0));

    /// <summary>Driving off: the consist root's x for the locomotive's drive (0..1); its start (0..0.144) is the per-frame step to the platform.</summary>
    public static readonly Curve StartTrainSpeed = new(
        new CurveKey(0f, 0f, 0, 0), new CurveKey(0.144f, 0.09f, 1.25f, 1.25f), new CurveKey(0.5f, 1.15f, 4.6f, 4.6f), new CurveKey(1f, 4.6f, 8f, 8f));

    /// <summary>Wheel turns while driving off (negative: rolling to the right). The wheels slip a little as they start.</summary>
    public static readonly Curve StartTrainColeso = new(
        new CurveKey(0f, 0f, -6f, -6f), new CurveKey(0.144f, -1.6f, -14f, -14f), new CurveKey(1f, -11f, -12f, -12f));

    /// <summary>Rolling back in from x -3: quick at first, a little past its place, and settled.</summary>
    public static readonly Curve StopTrainSpeed = new(
        new CurveKey(0f, -3f, 0, 8f), new CurveKey(0.68f, 0.05f, 0, 0), new CurveKey(0.85f, -0.015f, 0, 0), new CurveKey(1f, 0f, 0, 0));

    /// <summary>Wheel turns while rolling in, following the distance (for the big wheels) so they roll rather than slip.</summary>
    public static readonly Curve StopTrainColeso = new(
        new CurveKey(0f, 0f, 0, -16.3f), new CurveKey(0.68f, -6.22f, 0, 0), new CurveKey(0.85f, -6.09f, 0, 0), new CurveKey(1f, -6.12f, 0, 0));

    /// <summary>
    /// The platform: the train stands on the platform's rail (which lies where the selection background's does),
    /// seen through a camera sized so that the wagons are big next to the animals and the whole train fits a 4:3 view.
    /// </summary>
    public static readonly Vector3 PeronSostavPoint = new(0, SostavAtSelectPoint.Y, 0);
    public const float PeronCameraSize = 1.05f;
    public const float PeronSetX = -2f, PeronStartX = -3f;

    /// <summary>Riding into the platform from x -3: quick, a little past the place where the train is centred, and back.</summary>
    public static readonly Curve TrainShowPeronX = new(
        new CurveKey(0f, -3f, 0, 9f), new CurveKey(0.7f, 1.31f, 0, 0), new CurveKey(0.86f, 1.22f, 0, 0), new CurveKey(1f, 1.25f, 0, 0));

    /// <summary>The next button's press: it sinks, springs back a little past its place and rests.</summary>
    public static readonly Curve NextClickDown = new(
        new CurveKey(0f, 0f, 0, -0.6f), new CurveKey(0.12f, -0.045f, 0, 0), new CurveKey(0.3f, 0.012f, 0, 0),
        new CurveKey(0.45f, -0.004f, 0, 0), new CurveKey(0.6f, 0f, 0, 0), new CurveKey(1f, 0f, 0, 0));
}
