namespace Game.Core;

/// <summary>
/// Frame steps for things that move by themselves: a step towards a point never passes it, and a blend towards
/// a value covers the same share of the way in the same time whatever the frame rate.
/// </summary>
public static class Steps
{
    /// <summary>From towards to by at most maxStep, stopping on the goal.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        float length = d.Length();
        return length <= maxStep || length < 1e-6f ? to : from + d / length * maxStep;
    }

    /// <summary>The share of the remaining way that a blend at the given rate covers in one frame.</summary>
    public static float Blend(float rate, float deltaTime) => 1 - MathF.Exp(-rate * MathF.Max(deltaTime, 0));

    public static float Towards(float from, float to, float rate, float deltaTime) => from + (to - from) * Blend(rate, deltaTime);

    public static Vector3 Towards(Vector3 from, Vector3 to, float rate, float deltaTime) => Vector3.Lerp(from, to, Blend(rate, deltaTime));
}
