using System.Collections;
using Game.Journey;
using Host;

namespace Game.MiniGames.Bridge;

/// <summary>The river's ripples while the ground shakes, and the trembling of the view that draws the ride.</summary>
public sealed class C_MG_Bridge_Volnu : Component
{
    /// <summary>Seconds a ripple frame is shown.</summary>
    public const float FrameSeconds = 0.144f;
    /// <summary>The view trembles this far to each side, this fast (radians a second).</summary>
    public const float TrembleWidth = 0.01f, TrembleSpeed = 34f;

    public SpriteRenderer[] mm_spRen = new SpriteRenderer[4];
    public string[] mm_sprite = new string[3];

    /// <summary>Where the view stood before it began to tremble; none while it stands still.</summary>
    Vector3? _cameraRest;

    public void f_Start()
    {
        foreach (var strip in mm_spRen) strip.GameObject.SetActive(true);
        StopCoroutine(nameof(StartVolnu));
        _cameraRest ??= A_MiniGame.ShakeCamera.Transform.LocalPosition;
        StartCoroutine(nameof(StartVolnu));
    }

    public void f_Stop()
    {
        foreach (var strip in mm_spRen) strip.GameObject.SetActive(false);
        StopCoroutine(nameof(StartVolnu));
        if (_cameraRest is not { } rest) return;
        A_MiniGame.ShakeCamera.Transform.LocalPosition = rest;
        _cameraRest = null;
    }

    IEnumerator StartVolnu()
    {
        float _step = 0, _stepShake = 0;
        int _index = 0;
        var _camera = A_MiniGame.ShakeCamera.Transform;
        var rest = _cameraRest.Value;
        while (true)
        {
            _step += Time.DeltaTime;
            if (_step > FrameSeconds)
            {
                _index = (_index + 1) % mm_sprite.Length;
                foreach (var strip in mm_spRen) strip.SpriteName = mm_sprite[_index];
                _step -= FrameSeconds;
            }
            _stepShake += Time.DeltaTime * TrembleSpeed;
            _camera.LocalPosition = rest + new Vector3(TrembleWidth * MathF.Sin(_stepShake), 0, 0);
            yield return null;
        }
    }
}
