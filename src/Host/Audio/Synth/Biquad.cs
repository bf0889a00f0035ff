using System.Runtime.CompilerServices;

namespace Host.Audio.Synth;

/// <summary>Second-order filter (RBJ cookbook coefficients, transposed direct form II).</summary>
public struct Biquad
{
    private double b0, b1, b2, a1, a2;
    private double z1, z2;

    /// <summary>Sets the response; the filter's memory is kept so the cutoff can move while it runs.</summary>
    public void Set(FilterType type, double cutoff, double q, int sampleRate)
    {
        double f = Math.Clamp(cutoff, 10, sampleRate * 0.45);
        double w = 2 * Math.PI * f / sampleRate;
        double cos = Math.Cos(w);
        double alpha = Math.Sin(w) / (2 * q);
        double a0 = 1 + alpha;
        switch (type)
        {
            case FilterType.LowPass:
                b1 = (1 - cos) / a0;
                b0 = b2 = b1 / 2;
                break;
            case FilterType.HighPass:
                b1 = -(1 + cos) / a0;
                b0 = b2 = -b1 / 2;
                break;
            default: // band-pass, 0 dB at the centre
                b0 = alpha / a0;
                b1 = 0;
                b2 = -b0;
                break;
        }
        a1 = -2 * cos / a0;
        a2 = (1 - alpha) / a0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float x)
    {
        double y = b0 * x + z1;
        z1 = b1 * x - a1 * y + z2;
        z2 = b2 * x - a2 * y;
        return (float)y;
    }
}
