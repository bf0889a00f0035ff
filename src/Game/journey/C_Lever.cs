using Host;

namespace Game.Journey;

/// <summary>The ride's speed lever. Its speed (0..1) drives the rolling-train sound.</summary>
public sealed class C_Lever : Component
{
    public static float m_speedTrain;

    [RunReset] static void ResetRun() => m_speedTrain = 0;
}
