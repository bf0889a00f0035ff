using Game.Journey;
using Host;

namespace Game.MiniGames.Repair;

/// <summary>
/// The repair as a designer sets it up: the track with a gap where its three rails lie, the spike places on them,
/// the work train with its heavy load, the tool panel with its tools, and the motions' curves. Positions are in the
/// set (one rail piece wide, standing on its left edge), y in world units; the panel's in the main view.
/// </summary>
public static class RepairSceneData
{
    public const float SetWidth = MiniGameSet.Width, Middle = MiniGameSet.Middle;

    public const string TrackGap = "minigames/repair/track_gap";
    public const int GapOrder = -149;

    /// <summary>The rails, each as long as its piece of the gap, lying on the sleepers.</summary>
    public const string Rail = "minigames/repair/rail", RailSiluet = "minigames/repair/rail_silhouette";
    public const float RailLength = 0.795f;
    public static readonly float[] RailX = { Middle - RailLength, Middle, Middle + RailLength };
    public const float RailY = -0.55f;
    public const int RailOrder = -148;
    public static readonly Vector2 RailAreaCenter = new(0, 0.05f), RailAreaSize = new(0.78f, 0.36f);

    /// <summary>
    /// A spike place at the left joint of each rail. The spike stands tall until it is driven in (five blows take it
    /// 0.32 down), its shaft behind the track; its head, drawn again in front of the rails once it is set, comes to
    /// rest on the rail. The place takes a spike dropped anywhere over the spike or the rail beneath it.
    /// </summary>
    public const string Spike = "minigames/repair/spike", SpikeSiluet = "minigames/repair/spike_silhouette", SpikeHead = "minigames/repair/spike_head";
    public static readonly float[] SpikeX = RailX.Select(x => x - RailLength / 2).ToArray();
    public const float SpikeY = -0.48f;
    public const int SpikeOrder = -151, SpikeHeadOrder = -147;
    public static readonly Vector2 SpikeAreaCenter = new(0, 0.1f), SpikeAreaSize = new(0.36f, 0.5f);
    public static readonly Vector2 SpikeHeadCenter = new(0, 0.32f);
    public const float SpikeHeadRadius = 0.18f;

    /// <summary>The work train's body stands on the rail top; its sensor touches the rails as it rolls over them.</summary>
    public const float TrainY = -0.52f, TrainZ = -0.5f;
    public static readonly Vector2 TrainAreaCenter = new(0, 0.2f), TrainAreaSize = new(0.6f, 0.4f);
    public const string Load = "minigames/repair/work_load";
    public static readonly Vector3 LoadAt = new(0, 0.24f, 0);

    /// <summary>The panel hangs from above the view; its board and tools sit this far under its pivot.</summary>
    public const string Panel = "minigames/repair/tool_panel";
    public static readonly Vector3 BoardAt = new(0, -1.28f, 0);
    public const int BoardOrder = 100, ToolOrder = 110;
    public const string Hammer = "minigames/repair/hammer";

    public readonly record struct Tool(string Picture, Vector3 At, Vector2 AreaCenter, Vector2 AreaSize);

    /// <summary>The rail, the spike and the hammer, in their phase order.</summary>
    public static readonly Tool[] Tools =
    {
        new(Rail, new(-0.6f, -1.26f, 0), Vector2.Zero, new(0.8f, 0.26f)),
        new(Spike, new(0.08f, -1.36f, 0), new(0, 0.11f), new(0.3f, 0.46f)),
        new(Hammer, new(0.86f, -1.16f, 0), new(-0.2f, -0.1f), new(0.6f, 0.32f)),
    };

    /// <summary>A broken rail sways aside and drops out of the view.</summary>
    public static readonly Curve RailFallX = Curve.Smooth((0, 0), (0.3f, 0.05f), (1, 0.22f));
    public static readonly Curve RailFallY = Curve.Smooth((0, 0), (0.15f, 0.06f), (1, -0.8f));
    /// <summary>A blow: the hammer swings back, comes down a little past the spike and rests on it.</summary>
    public static readonly Curve Blow = Curve.Smooth((0, 0), (0.45f, -1f), (0.8f, 0.06f), (0.9f, 0), (1, 0));
}
