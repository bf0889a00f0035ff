namespace Host.Desktop;

/// <summary>
/// Frame times by screen and phase: the frames of a screen's first half second (when its pictures arrive) apart
/// from those after, each with the mean, the 99th percentile and the worst of update and draw.
/// </summary>
public sealed class FrameStats
{
    /// <summary>How long after a screen appears its frames count as its first ones.</summary>
    public const double FirstPhaseSeconds = 0.5;

    public readonly record struct Figures(int Frames, double Mean, double P99, double Worst);
    /// <summary>A screen's frames in one phase; <paramref name="Covered"/> is the mean of the pixels a frame covered, in screens.</summary>
    public readonly record struct Group(string Screen, bool First, Figures Update, Figures Draw, double Covered);
    /// <summary>One frame: its screen, when it ran (seconds of real time) and how long its update and draw took.</summary>
    public readonly record struct Frame(string Screen, double At, double Update, double Draw)
    {
        public double Total => Update + Draw;
    }

    /// <summary>What the process held at a moment: all of it, the collected heap's objects and what it has committed, and the textures.</summary>
    public readonly record struct MemorySample(double At, string Screen, double ResidentMb, double HeapMb, double CommittedMb, double TexturesMb);

    /// <summary>How many of the slowest frames are kept by name.</summary>
    public const int SlowestKept = 12;

    /// <summary>Frame times (update and draw together) counted as slow.</summary>
    public const double SlowMs = 33, VerySlowMs = 50;

    readonly Dictionary<(string, bool), (FrameTimes update, FrameTimes draw, double[] covered)> _groups = new();
    readonly List<(string, bool)> _order = new();
    readonly FrameTimes _allUpdate = new(), _allDraw = new();
    readonly List<Frame> _slowest = new();
    string? _screen;
    double _since;

    /// <summary>One frame's times, and the pixels it covered in screens (none for a frame that only builds a scene).</summary>
    public void Add(string screen, double now, double update, double draw, double covered = 0)
    {
        if (screen != _screen) { _screen = screen; _since = now; }
        var key = (screen, now - _since < FirstPhaseSeconds);
        if (!_groups.TryGetValue(key, out var g))
        {
            _groups[key] = g = (new FrameTimes(), new FrameTimes(), new double[1]);
            _order.Add(key);
        }
        g.update.Add(update); g.draw.Add(draw); g.covered[0] += covered;
        _allUpdate.Add(update); _allDraw.Add(draw);
        if (update + draw > SlowMs) Slow++;
        if (update + draw > VerySlowMs) VerySlow++;
        KeepIfSlow(new Frame(screen, now, update, draw));
    }

    void KeepIfSlow(Frame frame)
    {
        if (_slowest.Count == SlowestKept && frame.Total <= _slowest[^1].Total) return;
        int at = _slowest.FindIndex(f => f.Total < frame.Total);
        _slowest.Insert(at < 0 ? _slowest.Count : at, frame);
        if (_slowest.Count > SlowestKept) _slowest.RemoveAt(SlowestKept);
    }

    /// <summary>Memory now and then over the run, oldest first.</summary>
    public List<MemorySample> Memory { get; } = new();

    /// <summary>The slowest frames (update and draw together), the slowest first.</summary>
    public IReadOnlyList<Frame> Slowest => _slowest;

    public int Frames => _allUpdate.Count;
    /// <summary>Frames that took longer than <see cref="SlowMs"/>, and than <see cref="VerySlowMs"/>.</summary>
    public int Slow { get; private set; }
    public int VerySlow { get; private set; }
    public Figures Update => _allUpdate.Figures;
    public Figures Draw => _allDraw.Figures;

    /// <summary>Every screen and phase met, in the order first met.</summary>
    public IEnumerable<Group> Groups => _order.Select(k =>
    {
        var (update, draw, covered) = _groups[k];
        return new Group(k.Item1, k.Item2, update.Figures, draw.Figures, covered[0] / update.Count);
    });
}
