namespace Game.Core;

/// <summary>Render layers and the cameras' masks.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Consist = 8;
    /// <summary>Drawn over the consist by a camera of its own (an animal on the platform coming forward to board the train).</summary>
    public const int Front = 9;
    /// <summary>The ride's world (scenery, the road train, the mini-games), drawn by the ride's second camera.</summary>
    public const int Ride = 10;
    public const int Overlay = 30;
    public const int Fader = 31;

    public const int MainMask = ~((1 << Consist) | (1 << Front) | (1 << Ride) | (1 << Overlay) | (1 << Fader));
    public static int Only(int layer) => 1 << layer;

    /// <summary>A render layer by its scene name; the consist camera's layer is called "Water". -1 if there is none.</summary>
    public static int NameToLayer(string name) => name switch
    {
        "Default" => Default,
        "Water" => Consist,
        "Front" => Front,
        "Ride" => Ride,
        "Overlay" => Overlay,
        "Fader" => Fader,
        _ => -1,
    };
}
