namespace Game.Core;

/// <summary>The game's lettering: a rounded family whose font files travel with the game (assets/fonts, handed to the rasteriser at start-up).</summary>
public static class Fonts
{
    public const string Rounded = "Quicksand";
}
