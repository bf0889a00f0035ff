using Game.Core;
using Game.Journey;
using Host;

namespace Game.MiniGames.Shake;

/// <summary>
/// The rocky stretch of track as a designer sets it up: the track, the boulders beside it, the rock in its six
/// stages (each a little lower or narrower than the one before), the weight on its rope with its touch area and
/// glow, the dust clouds of the earthquake and the fragment templates. Positions are in the set (its left edge
/// at x 0), y in world units; the rock stands in the middle of the set.
/// </summary>
public static class ShakeSceneData
{
    public const float SetWidth = MiniGameSet.Width, Middle = MiniGameSet.Middle;
    public const int Music = Tunes.Shake;


    /// <summary>Boulders behind the track at both sides of the rock, and one in front at the right.</summary>
    public readonly record struct Boulder(string Picture, Vector3 At, int Order, bool Flip = false);
    public static readonly Boulder[] Boulders =
    {
        new("minigames/shake/boulders", new(0.55f, -0.47f, 0), -153),
        new("minigames/shake/boulders", new(3.75f, -0.47f, 0), -153, true),
        new("minigames/shake/pebbles", new(3.35f, -0.86f, 0), 25),
        new("minigames/shake/pebbles", new(0.85f, -0.9f, 0), 25, true),
    };

    // ---- the rock ----

    /// <summary>Where the rock stands: the middle of the set, its stages resting on the track.</summary>
    public static readonly Vector3 StoneAt = new(Middle, 0, -0.5f);
    /// <summary>The rock's foot (its pictures' pivot), a little into the ballast.</summary>
    public const float StageFoot = -0.56f;

    /// <summary>One stage: its picture, its size (the collider covers most of its width and all of its height).</summary>
    public readonly record struct Stage(string Picture, float Width, float Height);
    public static readonly Stage[] Stages =
    {
        new("minigames/shake/rock_0", 1.00f, 0.80f),
        new("minigames/shake/rock_1", 0.88f, 0.55f),
        new("minigames/shake/rock_2", 0.72f, 0.55f),
        new("minigames/shake/rock_3", 0.64f, 0.20f),
        new("minigames/shake/rock_4", 0.48f, 0.20f),
        new("minigames/shake/rock_5", 0.34f, 0.20f),
    };
    /// <summary>Each stage's object sits a little under its top, where the weight knocks pieces off it.</summary>
    public const float StageBurstBelowTop = 0.12f;
    public const float StageColliderWidth = 0.9f;
    public const string StageTag = "b";
    public const int StageOrder = -140;

    // ---- the weight ----

    /// <summary>The weight's hanger: its local y (the heights of the contract: 3.4 hidden, 2.3, 2.05, 1.7) is measured from here.</summary>
    public static readonly Vector3 HangerAt = new(0, -0.70f, -0.2f);
    /// <summary>From the pivot down to the middle of the ball.</summary>
    public const float RopeLength = 1.25f;
    public const string Rope = "minigames/shake/rope", Ring = "minigames/shake/ring", Weight = "minigames/shake/weight";
    public const string Glow = "minigames/shake/glow";
    /// <summary>The beads of the arc that shows how far to pull, just behind the rope.</summary>
    public const string PullBead = "minigames/shake/pull_dot";
    public const int PullBeadOrder = 103;
    /// <summary>The rope above the pivot, up out of the view.</summary>
    public const float UpperRope = 2f;
    public const int RopeOrder = 104, GlowOrder = 106, WeightOrder = 110, RingOrder = 111;
    /// <summary>The ball's touch area (tagged "a") is larger than the ball so a small finger finds it.</summary>
    public const float WeightTouchRadius = 0.19f;
    public const string WeightTag = "a";
    /// <summary>The glow's trigger that meets the rock: about the ball's size.</summary>
    public const float GlowTriggerRadius = 0.14f;

    /// <summary>The swing after the weight is let go: the release angle's share over the swing's time (1 at 0).</summary>
    public static readonly Curve Shot = new(
        new CurveKey(0f, 1f, 0, 0), new CurveKey(0.42f, 0f, -3.6f, -3.6f), new CurveKey(0.68f, -0.32f, 0, 0),
        new CurveKey(0.88f, 0.08f, 0, 0), new CurveKey(1f, 0f, 0, 0));

    /// <summary>The hint hand, and how far its finger pulls the weight aside (wide enough for any stage).</summary>
    public const float HintScale = 1.25f;
    public static readonly Vector2 HintPull = new(1f, 0.05f);

    // ---- the dust ----

    public const string Dust = "minigames/shake/dust";
    public const int DustOrder = 80;
    public static readonly Vector3[] DustAt =
    {
        new(1.35f, -0.42f, -1), new(1.8f, -0.12f, -1), new(2.25f, -0.46f, -1),
        new(2.6f, 0.02f, -1), new(2.95f, -0.38f, -1), new(1.95f, 0.3f, -1),
    };

    // ---- the fragments ----

    /// <summary>A fragment template: its picture and size, and how fast it spins while it flies.</summary>
    public readonly record struct Fragment(string Picture, float Scale, float Spin);
    public static readonly Fragment[] Fragments =
    {
        new("minigames/shake/fragment_0", 1.2f, 260), new("minigames/shake/fragment_1", 1.2f, -300),
        new("minigames/shake/fragment_2", 1.35f, 220), new("minigames/shake/fragment_3", 1.1f, -240),
        new("minigames/shake/fragment_0", 1.5f, -180), new("minigames/shake/fragment_1", 1.8f, 200),
        new("minigames/shake/fragment_2", 2f, -160),
    };
    /// <summary>Light pieces: the knock's impulse throws them up and away before they fall out of the view.</summary>
    public const float FragmentMass = 0.35f;
    public const int FragmentOrder = 60;
}
