using System.Runtime.CompilerServices;

namespace Host.Audio.Synth;

/// <summary>Seeded white noise (xorshift32), so a definition renders to the same samples on every run and thread.</summary>
public struct NoiseSource
{
    private uint state;

    public NoiseSource(uint seed) => state = seed == 0 ? 0x6D2B79F5u : seed;

    /// <summary>Next sample, uniform in -1..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / (1 << 24)) - 1f;
    }
}
