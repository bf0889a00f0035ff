namespace Game.Core.Train;

/// <summary>
/// The train's speed on the ride, 0 to 1, for the shared pieces that follow it (the wagons' sway, the rolling
/// sound). The ride keeps the speed; the start-up hands over where. 0 while nothing has been handed over.
/// </summary>
public static class TrainSpeed
{
    public static Func<float> Source;

    public static float Now => Source?.Invoke() ?? 0;
}
