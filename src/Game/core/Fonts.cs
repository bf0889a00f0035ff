namespace Game.Core;

/// <summary>The game's lettering: a rounded family whose font files travel with the game (see <see cref="GameFiles.FontFiles"/>).</summary>
public static class Fonts
{
    public const string Rounded = "Quicksand";
}
