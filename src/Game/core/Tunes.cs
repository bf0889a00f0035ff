namespace Game.Core;

/// <summary>The tunes of <see cref="SoundTable.Music"/> by name; each one's value is its place in the table.</summary>
public static class Tunes
{
    public const int Menu = 0;
    public const int Selected = 1;
    public const int Peron = 2;
    public const int GameRoad = 3;
    public const int Bridge = 4;
    public const int Shake = 5;
    public const int Repair = 6;
    public const int Pick = 7;
    public const int Tunnel = 8;
}
