using System.Runtime.CompilerServices;

namespace Host.Audio.Synth;

/// <summary>
/// ADSR amplitude envelope in seconds (sustain is a level 0..1). Attack rises linearly; decay and release
/// fall on a quadratic curve that lands exactly on the sustain level and on zero, so every note ends silent.
/// An envelope without sustain is struck, like a bell or a wood block: it rings through attack and decay however
/// briefly the key is held, and its release is not used.
/// </summary>
public sealed class EnvelopeDefinition
{
    public float A { get; set; } = 0.005f;
    public float D { get; set; } = 0.1f;
    public float S { get; set; } = 0.8f;
    public float R { get; set; } = 0.1f;

    public bool Struck => S <= 0;

    /// <summary>Seconds from note-on until the envelope is back at zero.</summary>
    public double Length(double hold) => Struck ? A + D : hold + R;

    /// <summary>Level at <paramref name="t"/> seconds after note-on for a key held <paramref name="hold"/> seconds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Level(double t, double hold)
    {
        if (Struck)
            return t < A + D ? GateLevel(t) : 0f;
        if (t < hold)
            return GateLevel(t);
        if (R <= 0)
            return 0f;
        double u = (t - hold) / R;
        if (u >= 1)
            return 0f;
        double fall = 1 - u;
        return (float)(GateLevel(hold) * fall * fall);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float GateLevel(double t)
    {
        if (t < A)
            return (float)(t / A);
        double u = D > 0 ? (t - A) / D : 1;
        if (u >= 1)
            return S;
        double fall = 1 - u;
        return (float)(S + (1 - S) * fall * fall);
    }

    internal void Validate()
    {
        if (A < 0 || D < 0 || R < 0 || S < 0 || S > 1)
            throw new AudioDefinitionException($"envelope needs a, d, r >= 0 and 0 <= s <= 1 (got a={A}, d={D}, s={S}, r={R})");
        if (Struck && D <= 0)
            throw new AudioDefinitionException("an envelope without sustain needs a decay to ring out");
    }
}
