namespace Game.Core;

/// <summary>The lettering the game prefers where the system has it; otherwise the system's sans-serif is used.</summary>
public static class Fonts
{
    public const string Rounded = "Quicksand";
}
