using System.Collections;
using Game.Core;
using Game.Journey;
using Host;
using static Host.Vectors;

namespace Game.MiniGames.Shake;

/// <summary>
/// The shake: a rocky stretch of track rolls in, the earth trembles, dust billows up and a big rock lands on the
/// track. When the dust has settled a wrecking weight comes down on its rope; the player pulls it aside and
/// lets go until the rock is broken away, then the weight rises, stars and balloons go up and the train drives
/// through.
/// </summary>
public sealed class C_MG_Shake : A_MiniGame
{
    /// <summary>The tremor: its phase rate, its length in phase (10 s) and the phase at which the rock lands (about 4.24 s).</summary>
    public const float ShakeRate = 34f, ShakeEnd = 340f, ShowTimeStone = 144f;
    /// <summary>How far the view trembles to each side.</summary>
    public const float ShakeAmplitude = 0.01f;

    public C_MG_Shake_Stone mc_stone;
    public C_MG_Shake_Dust[] mm_dust = Array.Empty<C_MG_Shake_Dust>();

    public static C_MG_Shake mc_this;

    /// <summary>The demo's first swings of a visit are timid ones, as a child's are.</summary>
    const int TimidSwings = 2;
    int _timidLeft;

    [RunReset] static void ResetRun() => mc_this = null;

    public override void f_Init()
    {
        mc_this = this;
        mc_stone.f_Init();
    }

    public override void f_Show_MiniGame()
    {
        C_Audio.f_PlayMusic(ShakeSceneData.Music);
        IsPlaying = true;
        TakesTouch = false;
        StopAllCoroutines();
        _timidLeft = TimidSwings;
        mc_stone.f_Hide();
        foreach (var d in mm_dust) d.f_Hide();
        mh_trans.SetActive(true);
        f_StartApproach();
    }

    protected override void OnApproached() => StartCoroutine(nameof(Shake));

    /// <summary>The earthquake: the view trembles for ten seconds, the dust billows, the rock lands on the track.</summary>
    IEnumerator Shake()
    {
        C_Audio.f_SetPeriod(33, 1.8f);
        C_Audio.f_PlayPeriod();
        foreach (var d in mm_dust) d.f_Show();
        StepsLeft = mm_dust.Length;
        float _stepShake = 0;
        var _camera = ShakeCamera.Transform;
        var rest = _camera.LocalPosition;
        while (_stepShake < ShakeEnd)
        {
            _stepShake += Time.DeltaTime * ShakeRate;
            _camera.LocalPosition = rest with { X = ShakeAmplitude * MathF.Sin(_stepShake) };
            if (_stepShake > ShowTimeStone && !mc_stone.GameObject.ActiveSelf) mc_stone.f_StoneShow();
            yield return null;
        }
        _camera.LocalPosition = rest;
    }

    /// <summary>One dust cloud has faded; once all have, the weight comes down.</summary>
    public void f_ShakeOK()
    {
        if (!StepDone()) return;
        C_Audio.f_StopPeriod();
        mc_stone.f_GuraMovingDown();
    }

    protected override void Update()
    {
        var touch = World.Touch;
        if (mc_stone.f_GetTransGuraRot() == null)
        {
            if (!f_TouchOpen() || !touch.Began || !CastTouch(out var hit)) return;
            // The weight's tag is shared with other pieces: only the weight's own touch area takes it.
            if (hit.Collider == mc_stone.mh_sphereCollider_gura) mc_stone.f_ClickDown_SetTransGuraRot();
            return;
        }
        float x = TouchWorld.X;
        if (touch.Held && mh_trans.ActiveInHierarchy) mc_stone.f_ClickPress_TransGuraRot(x);
        else
        {
            // Let go, or the touch was lost (taken by an overlay, the set closed): the weight swings from where it is.
            TakesTouch = false;
            mc_stone.f_ClickUp_GuraFreeFall(x);
        }
    }

    /// <summary>A child's go at the weight: now and then a timid pull that only knocks, mostly a good wide one.</summary>
    public override IEnumerator f_AutoPlay(AutoPlayer _player)
    {
        var ball = mc_stone.mh_sphereCollider_gura;
        if (!ball.Live) yield break;
        yield return _player.Think(0.8f, 1.8f);
        if (!f_TouchOpen() || !ball.Live) yield break;
        bool weak = _timidLeft > 0 || _player.Chance();
        if (weak && _timidLeft > 0) _timidLeft--;
        float degrees = weak ? _player.Between(8f, 18f) : C_MG_Shake_Stone.m_minGradusForShot + _player.Between(8f, 22f);
        float side = _player.Chance() ? -1 : 1;
        var from = Flat(ball.Transform.Position);
        // A finger stays in the window: in a narrow one the widest pulls end at its edge.
        var view = Camera.Main.View;
        float x = Math.Clamp(mc_stone.mh_transGura.Position.X + side * degrees / 45f, view.X + 0.05f, view.Right - 0.05f);
        var to = new Vector2(x, from.Y + 0.1f);
        yield return _player.Drag(from, to, 0.7f, 0.06f);
        yield return AutoPlayer.Until(() => !mh_trans.ActiveInHierarchy || !mc_stone.IsRunning(nameof(C_MG_Shake_Stone.GuraFreeFall)));
    }
}
