using Game.Core;
using Host;

namespace Game.Core.Animals;

/// <summary>
/// One animal as the illustrator drew it: the sprite name stem ("animals/bear" → bear_body, bear_head, bear_leg,
/// bear_tail) and where the parts attach on the body, in world units at scale 1 with y up, from the body's pivot
/// on the hip line. Legs: back pair then front pair, the far leg of each pair first.
/// </summary>
public readonly record struct AnimalArt(string Stem, Vector2 Head, Vector2[] Legs, Vector2 Tail, float Feet)
{
    public string Body => Stem + "_body";
    public string HeadSprite => Stem + "_head";
    public string Leg => Stem + "_leg";
    public string TailSprite => Stem + "_tail";
}

/// <summary>How lively a rigged animal moves: angles in degrees, heights in the animal's units, rates in cycles a second.</summary>
public readonly record struct RigStyle(
    float WalkRate, float WalkSwing, float WalkBob, float WalkHeadNod, float WalkTail,
    float IdleBreath, float IdleBreathPeriod, float IdleHeadSway, float IdleHeadPeriod, float IdleTail, float IdleTailPeriod,
    (float min, float max) BlinkEvery, float BlinkSeconds, float BlinkSquash,
    float HopHeight, float HopRate, float HopHeadUp,
    float DropSquashSeconds, Vector2 DropSquash, Vector2 DropStretch, float DropSwing, float DropRate,
    float TalkSeconds, float TalkFlapRate, float TalkNod);

/// <summary>The animals of the platform and the hippo conductor: their drawings' attach points and how they move.</summary>
public static class AnimalSceneData
{
    /// <summary>A point as the drawings' notes give it (hundredths of a world unit, y growing downwards).</summary>
    static Vector2 P(float x, float y) => new(x / 100f, -y / 100f);

    static Vector2[] Legs(float backFar, float backNear, float frontFar, float frontNear) =>
        new[] { P(backFar, 0), P(backNear, 0), P(frontFar, 0), P(frontNear, 0) };

    /// <summary>The passengers, in the order of the animal kinds.</summary>
    public static readonly AnimalArt[] Animals =
    {
        new("animals/bear", P(14.4f, -17.1f), Legs(-13.5f, -6.3f, 7.2f, 14.4f), P(-21.6f, -14.4f), 0.099f),
        new("animals/giraffe", P(13.5f, -13.5f), Legs(-13.5f, -7.2f, 8.1f, 14.4f), P(-18.9f, -11.7f), 0.216f),
        new("animals/zebra", P(13.5f, -12.6f), Legs(-13.5f, -7.2f, 8.1f, 14.4f), P(-19.8f, -10.8f), 0.18f),
        new("animals/crocodile", P(18.9f, -7.2f), Legs(-14.4f, -8.1f, 8.1f, 14.4f), P(-18.9f, -7.2f), 0.081f),
        new("animals/lion", P(15.3f, -14.4f), Legs(-13.5f, -6.3f, 7.2f, 14.4f), P(-19.8f, -12.6f), 0.117f),
        new("animals/monkey", P(9.9f, -16.2f), Legs(-9.9f, -4.5f, 4.5f, 9.9f), P(-13.5f, -11.7f), 0.144f),
        new("animals/elephant", P(18.9f, -18.9f), Legs(-16.2f, -8.1f, 8.1f, 16.2f), P(-24.3f, -17.1f), 0.126f),
        new("animals/turtle", P(18.0f, -5.4f), Legs(-12.6f, -6.3f, 6.3f, 12.6f), P(-18.9f, -3.6f), 0.072f),
    };

    /// <summary>How big each kind stands on the platform, so that an elephant is bigger than a monkey.</summary>
    public static readonly float[] KindScale = { 1.1f, 1.12f, 1.08f, 1.15f, 1.1f, 1.0f, 1.3f, 1.05f };

    /// <summary>How high a kind lifts the picture of where it wants to go (by the curve's rise): tall ones higher.</summary>
    public static readonly float[] PointRise = { 0.44f, 0.64f, 0.5f, 0.5f, 0.5f, 0.5f, 0.64f, 0.44f };

    public static readonly AnimalArt Hippo =
        new("animals/hippo", P(22.5f, -17.1f), Legs(-17.1f, -8.1f, 9.0f, 18.0f), P(-26.1f, -15.3f), 0.117f);
    public const string HippoTalking = "animals/hippo_mouth_open";

    /// <summary>The far leg of each pair is a little darker, so the legs read as near and far.</summary>
    public static readonly Color FarLegTint = Color.Hex("#d9cfc6");

    /// <summary>Drawing order inside one animal, from its base order: tail and legs behind the body, the head in front.</summary>
    public const int TailOrder = 0, FarLegOrder = 1, NearLegOrder = 2, BodyOrder = 3, HeadOrder = 4;

    /// <summary>Animation states of a passenger (the state machine's states are named as its triggers).</summary>
    public const string EntryState = "NONE", LeftState = "IDDLE_X";

    /// <summary>The hippo's states and triggers.</summary>
    public const string HippoIdle = "idle", HippoTalk = "talking";

    /// <summary>Idle, walking, hopping, dangling from the finger and talking.</summary>
    public static readonly RigStyle Style = new(
        WalkRate: 1.9f, WalkSwing: 24f, WalkBob: 0.02f, WalkHeadNod: 3f, WalkTail: 12f,
        IdleBreath: 0.022f, IdleBreathPeriod: 2.6f, IdleHeadSway: 3f, IdleHeadPeriod: 3.4f, IdleTail: 10f, IdleTailPeriod: 1.7f,
        BlinkEvery: (2.2f, 4.8f), BlinkSeconds: 0.18f, BlinkSquash: 0.09f,
        HopHeight: 0.07f, HopRate: 2.2f, HopHeadUp: 7f,
        DropSquashSeconds: 0.2f, DropSquash: new Vector2(1.12f, 0.86f), DropStretch: new Vector2(0.96f, 1.05f), DropSwing: 16f, DropRate: 1.4f,
        TalkSeconds: 2.2f, TalkFlapRate: 7f, TalkNod: 3.5f);
}
