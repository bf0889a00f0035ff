using System.Numerics;
using System.Runtime.InteropServices;

namespace Host.Audio.Synth;

/// <summary>Loops over runs of samples shared by the renderer's stages.</summary>
internal static class SampleOps
{
    /// <summary>dest[i] += source[i] for every sample of <paramref name="source"/>; each sum is the plain float sum.</summary>
    public static void AddInto(Span<float> dest, ReadOnlySpan<float> source)
    {
        dest = dest[..source.Length];
        int i = 0;
        if (Vector.IsHardwareAccelerated && source.Length >= Vector<float>.Count)
        {
            var d = MemoryMarshal.Cast<float, Vector<float>>(dest);
            var s = MemoryMarshal.Cast<float, Vector<float>>(source);
            for (int v = 0; v < s.Length; v++)
                d[v] += s[v];
            i = s.Length * Vector<float>.Count;
        }
        for (; i < source.Length; i++)
            dest[i] += source[i];
    }
}
