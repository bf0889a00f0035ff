using Host;

namespace Game.Core;

/// <summary>
/// The mini-games' gentle "not this one": the touched thing shakes its head, a few quick turns either way that die
/// away within <see cref="Seconds"/>, and rests as it was. The same answer for every wrong move, so a child learns
/// it once; the sound that goes with a move stays the caller's.
/// <code>
/// C_NotThisOne.f_Play(tile.Transform);   // adds itself to the object the first time
/// </code>
/// It turns the object about the view axis around the angle it had when the answer began; played again while it
/// runs, it starts afresh from that same angle. Hidden mid-way, it rests at once.
/// </summary>
public sealed class C_NotThisOne : Component
{
    public const float Seconds = 0.4f, Degrees = 10f, Swings = 3f;

    float _rest, _t = -1;

    /// <summary>True while the answer plays.</summary>
    public bool mb_playing => _t >= 0;

    /// <summary>Plays the answer on a thing, adding the component to its object the first time.</summary>
    public static C_NotThisOne f_Play(Transform _thing)
    {
        var answer = _thing.GameObject.GetComponent<C_NotThisOne>() ?? _thing.GameObject.AddComponent<C_NotThisOne>();
        answer.f_Play();
        return answer;
    }

    /// <summary>A thing taken up again stops answering at once (if it was), so it lies straight in the hand.</summary>
    public static void f_Settle(Transform _thing) => _thing.GameObject.GetComponent<C_NotThisOne>()?.f_Stop();

    public void f_Play()
    {
        if (_t < 0) _rest = Transform.LocalRotation;
        _t = 0;
    }

    /// <summary>Ends the answer now, the thing back at its resting angle.</summary>
    public void f_Stop()
    {
        if (_t < 0) return;
        _t = -1;
        Transform.LocalRotation = _rest;
    }

    protected override void Update()
    {
        if (_t < 0) return;
        _t += Time.DeltaTime;
        if (_t >= Seconds)
        {
            f_Stop();
            return;
        }
        float k = _t / Seconds;
        Transform.LocalRotation = _rest + Degrees * (1 - k) * MathF.Sin(k * Swings * MathF.Tau);
    }

    protected override void OnHide() => f_Stop();
}
