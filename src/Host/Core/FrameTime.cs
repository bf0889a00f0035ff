namespace Host;

/// <summary>The run's clocks. Scaled time drives the game; real time ignores the time scale.</summary>
public sealed class FrameTime
{
    /// <summary>Longest frame step the game sees; a stall beyond it is not replayed as one huge step.</summary>
    public float MaxDelta { get; set; } = 0.1f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float TimeScale { get; set; } = 1f;
    /// <summary>Scaled seconds since the run began.</summary>
    public double Now { get; private set; }
    /// <summary>Real seconds since the run began.</summary>
    public double RealNow { get; private set; }
    public long FrameCount { get; private set; }

    internal void Advance(double realSeconds)
    {
        float dt = (float)Math.Clamp(realSeconds, 0, MaxDelta);
        UnscaledDeltaTime = dt;
        DeltaTime = dt * TimeScale;
        Now += DeltaTime;
        RealNow += realSeconds;
        FrameCount++;
    }
}

/// <summary>Short static access to the running world's clock.</summary>
public static class Time
{
    static FrameTime T => World.Running.Time;
    public static float DeltaTime => T.DeltaTime;
    public static float UnscaledDeltaTime => T.UnscaledDeltaTime;
    public static float Now => (float)T.Now;
    public static float RealNow => (float)T.RealNow;
    public static long FrameCount => T.FrameCount;
    public static float TimeScale { get => T.TimeScale; set => T.TimeScale = value; }
}
