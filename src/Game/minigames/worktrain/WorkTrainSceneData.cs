namespace Game.MiniGames.WorkTrain;

/// <summary>
/// The work train as a designer sets it up: an engine on three wheels pulling a flat wagon on two, both standing
/// on the rail top. Positions are in the body's units, from the engine's pivot between its wheels on the rail.
/// </summary>
public static class WorkTrainSceneData
{
    public const string Engine = "minigames/repair/work_engine", Wagon = "minigames/repair/work_wagon", Wheel = "minigames/repair/work_wheel";
    /// <summary>The wagon is coupled this far behind the engine.</summary>
    public const float WagonX = -1.12f;
    public const float WheelY = 0.09f;
    public static readonly float[] EngineWheels = { -0.27f, 0f, 0.27f };
    public static readonly float[] WagonWheels = { -0.4f, 0.4f };
    /// <summary>Drawn over the track and the laid rails, under what can be touched.</summary>
    public const int BodyOrder = 6, WheelOrder = 7, LoadOrder = 5;
}
