namespace Game.MiniGames.Shake;

/// <summary>Float draws that include both bounds, as the shake's dust and fragments use them.</summary>
static class ShakeRandom
{
    public static float Range(this Random _rnd, float _min, float _max) => _min + (_max - _min) * (float)_rnd.NextDouble();
}
