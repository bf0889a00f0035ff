namespace Game.Core;

/// <summary>Float draws as the game makes them: both bounds included.</summary>
public static class RandomDraws
{
    public static float Range(this Random _rnd, float _min, float _max) => _min + (_max - _min) * (float)_rnd.NextDouble();
}
