/*
 * Builds a ready C_Particle with its emitters and holds the settings they get. Build makes one
 * star and one balloon emitter per index, passes them through Star and Balloon, and stores them in
 * the component's arrays. Nothing is played here; that happens when the component's own methods
 * are called.
 */
using Host;

namespace Game.Core;

/// <summary>How the effects of both scenes look: star bursts and rising balloons.</summary>
public static class EffectsData
{
    /// <summary>The shade a fader darkens the view to between screens.</summary>
    public static readonly Color FaderColour = Color.Hex("#1e140e");

    /// <summary>
    /// C_Particle's salute addresses stars 0 to 5, so a smaller number would silently thin its
    /// volleys.
    /// </summary>
    public const int Emitters = 6;
    public const int SortingOrder = 900;

    public static readonly Color[] StarColours =
        { Color.Hex("#ffd43b"), Color.Hex("#fff3b0"), Color.Hex("#ffffff"), Color.Hex("#ffb347") };

    public static readonly Color[] BalloonColours =
    {
        Color.Hex("#3d8bfd"), Color.Hex("#ff7eb6"), Color.Hex("#34b356"), Color.Hex("#ff9a2e"),
        Color.Hex("#9b6bff"), Color.Hex("#ef4444"), Color.Hex("#a3e048"), Color.Hex("#ffd43b"),
    };

    public static void Star(ParticleEmitter e)
    {
        e.SpriteName = "fx/star";
        e.Burst = 14; e.Duration = 0.25f; e.Rate = 30;
        e.Life = (0.7f, 1.2f); e.Speed = (0.5f, 1.3f); e.Spread = 360;
        e.Gravity = new Vector2(0, -1.2f); e.Drag = 1.4f;
        e.StartSize = (0.8f, 1.5f); e.EndSize = 0.2f; e.SpinSpeed = (-220, 220);
        e.Colors = StarColours;
        e.SortingOrder = SortingOrder;
    }

    /// <summary>Balloons start below the view, spread along its width, and rise swaying.</summary>
    public static void Balloon(ParticleEmitter e)
    {
        e.SpriteName = "fx/balloon";
        e.Burst = 3; e.Duration = 0.8f; e.Rate = 5;
        e.Life = (3.5f, 4.5f); e.Speed = (0.45f, 0.7f); e.Direction = 90; e.Spread = 20;
        // The positive y pull adds to the upward launch, where the stars' negative one draws them
        // down.
        e.Gravity = new Vector2(0, 0.05f); e.Drag = 0;
        e.StartSize = (0.8f, 1.1f); e.EndSize = 1f; e.SpinSpeed = (0, 0);
        e.Sway = 0.06f; e.EmitRadius = 0.25f;
        e.Colors = BalloonColours;
        // One below the stars, 899 against 900, so the two kinds have a fixed order where they
        // overlap.
        e.SortingOrder = SortingOrder - 1;
    }

    public static C_Particle Build(Transform parent = null)
    {
        var root = SceneKit.Node("Particles", parent);
        var fx = root.AddComponent<C_Particle>();
        fx.mh_particleStar = new ParticleEmitter[Emitters];
        fx.mh_particleBalon = new ParticleEmitter[Emitters];
        for (int i = 0; i < Emitters; i++)
        {
            var s = SceneKit.Node($"Stars {i}", root.Transform, new Vector3(0, 0, -1)).AddComponent<ParticleEmitter>();
            Star(s);
            fx.mh_particleStar[i] = s;
            // Dividing by Emitters - 1 puts the first at -1.5 and the last at 1.5, 0.6 apart with
            // six; a single emitter would divide zero by zero.
            float x = -1.5f + 3.0f * i / (Emitters - 1);
            var b = SceneKit.Node($"Balloons {i}", root.Transform, new Vector3(x, -1.25f, -1)).AddComponent<ParticleEmitter>();
            Balloon(b);
            fx.mh_particleBalon[i] = b;
        }
        return fx;
    }
}
