using System.Runtime.CompilerServices;

namespace Host.Audio.Synth;

/// <summary>Sine by table lookup with linear interpolation: several times faster than Math.Sin, error below 1e-6.</summary>
internal static class SineTable
{
    private const int Size = 4096;
    private static readonly double[] Table = Build();

    /// <summary>sin(2π·phase) for a phase in cycles, 0 ≤ phase &lt; 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double Cycle(double phase)
    {
        double x = phase * Size;
        int i = (int)x;
        double frac = x - i;
        double a = Table[i];
        return a + (Table[i + 1] - a) * frac;
    }

    private static double[] Build()
    {
        var table = new double[Size + 1];
        for (int i = 0; i <= Size; i++)
            table[i] = Math.Sin(2 * Math.PI * i / Size);
        return table;
    }
}
