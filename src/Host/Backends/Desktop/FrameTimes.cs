namespace Host.Desktop;

/// <summary>
/// Frame times counted in bins one per cent wide, so that a run of any length keeps the same small memory. The mean
/// and the worst are exact; the 99th percentile is the slowest time met in its bin, at most one per cent above the
/// exact figure (and exact when the frames in that bin took the same time).
/// </summary>
sealed class FrameTimes
{
    /// <summary>Times from a microsecond to a minute have bins of their own; the rest share the end bins.</summary>
    const double Smallest = 0.001, Growth = 1.01;
    static readonly int BinCount = (int)Math.Ceiling(Math.Log(60_000 / Smallest) / Math.Log(Growth)) + 1;
    static readonly double LogGrowth = Math.Log(Growth);

    int[]? _counts;
    double[]? _slowestInBin;
    double _sum, _worst;

    public int Count { get; private set; }

    public void Add(double ms)
    {
        _counts ??= new int[BinCount];
        _slowestInBin ??= new double[BinCount];
        int bin = Bin(ms);
        _counts[bin]++;
        _slowestInBin[bin] = Math.Max(_slowestInBin[bin], ms);
        _sum += ms;
        _worst = Count == 0 ? ms : Math.Max(_worst, ms);
        Count++;
    }

    static int Bin(double ms) =>
        ms <= Smallest ? 0 : Math.Min(BinCount - 1, 1 + (int)(Math.Log(ms / Smallest) / LogGrowth));

    public FrameStats.Figures Figures
    {
        get
        {
            if (_counts == null || _slowestInBin == null) return default; // no frame yet
            // Nearest rank: the smallest time that at least 99 % of the frames do not exceed.
            int rank = (int)Math.Ceiling(0.99 * Count);
            int seen = 0, bin = 0;
            for (; bin < BinCount; bin++)
                if ((seen += _counts[bin]) >= rank) break;
            return new FrameStats.Figures(Count, _sum / Count, _slowestInBin[bin], _worst);
        }
    }
}
