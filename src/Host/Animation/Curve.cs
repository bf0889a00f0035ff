namespace Host;

/// <summary>One key of a curve: a value at a time, with the slopes coming in and going out.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A keyframe curve: cubic Hermite between keys, held at the end values outside them.</summary>
public sealed class Curve
{
    readonly CurveKey[] _keys;

    public Curve(params CurveKey[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a curve needs at least one key");
        _keys = keys.OrderBy(k => k.Time).ToArray();
    }

    public IReadOnlyList<CurveKey> Keys => _keys;
    public float StartTime => _keys[0].Time;
    public float EndTime => _keys[^1].Time;

    /// <summary>Keys given as (time, value) pairs with smooth slopes worked out from the neighbours.</summary>
    public static Curve Smooth(params (float t, float v)[] points)
    {
        var keys = new CurveKey[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            float slope = 0;
            if (i > 0 && i < points.Length - 1)
                slope = (points[i + 1].v - points[i - 1].v) / (points[i + 1].t - points[i - 1].t);
            keys[i] = new CurveKey(points[i].t, points[i].v, slope, slope);
        }
        return new Curve(keys);
    }

    public static Curve Linear(float t0, float v0, float t1, float v1)
    {
        float s = (v1 - v0) / (t1 - t0);
        return new Curve(new CurveKey(t0, v0, s, s), new CurveKey(t1, v1, s, s));
    }

    public float Evaluate(float t)
    {
        if (float.IsNaN(t) || t <= _keys[0].Time) return _keys[0].Value;
        if (t >= _keys[^1].Time) return _keys[^1].Value;
        int i = 1;
        while (_keys[i].Time < t) i++;
        var a = _keys[i - 1]; var b = _keys[i];
        float dt = b.Time - a.Time;
        float u = (t - a.Time) / dt;
        float u2 = u * u, u3 = u2 * u;
        return (2 * u3 - 3 * u2 + 1) * a.Value + (u3 - 2 * u2 + u) * dt * a.OutTangent
             + (-2 * u3 + 3 * u2) * b.Value + (u3 - u2) * dt * b.InTangent;
    }
}
