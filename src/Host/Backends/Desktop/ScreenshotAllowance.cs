namespace Host.Desktop;

/// <summary>
/// How many F12 screenshots may be saved: a handful of quick taps each give one, but a key held or hammered
/// cannot fill the disk. The allowance holds up to <see cref="Burst"/> shots and one more comes back every
/// <see cref="RefillSeconds"/>, so a minute of hammering saves at most Burst + 60 / RefillSeconds.
/// </summary>
public sealed class ScreenshotAllowance
{
    public const int Burst = 15;
    public const double RefillSeconds = 3;

    double _left = Burst, _at;

    /// <summary>True, and one shot used, when a screenshot asked for at this time (seconds of real time) may be saved.</summary>
    public bool TryTake(double now)
    {
        _left = Math.Min(Burst, _left + Math.Max(0, now - _at) / RefillSeconds);
        _at = now;
        if (_left < 1) return false;
        _left--;
        return true;
    }
}
