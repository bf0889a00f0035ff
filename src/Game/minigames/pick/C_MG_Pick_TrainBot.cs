using System.Collections;
using Game.Core;
using Game.Journey;
using Game.MiniGames.WorkTrain;
using Host;

namespace Game.MiniGames.Pick;

/// <summary>
/// The work train with the log wagon: it drives through, throwing its logs as the wagon comes into view, backs up
/// so that the empty wagon stands in the view for the crane, and when the logs are back it speeds off.
/// </summary>
public sealed class C_MG_Pick_TrainBot : A_MG_TrainBot
{
    /// <summary>Where it backs up to, from the view's left edge, and how fast.</summary>
    public const float BackTo = 0.34f, BackSpeed = 0.21f;
    public const float LeaveSpokes = 233f;
    public const int SoundBack = Sounds.TrainBotCallback;

    public Curve mac_movingCallback;
    public C_MG_Pick_Woods mc_woods;

    public void f_MovingRigth() => StartCoroutine(nameof(TrainBotStart));
    public void f_CallbackReturnWood() => StartCoroutine(nameof(CallbackReturnWood));
    public void f_MovingRigth2() => StartCoroutine(nameof(MovingRigth2));

    IEnumerator TrainBotStart()
    {
        yield return Cross(() =>
        {
            if (!C_MG_Pick_Woods.m_isWoodInBg && mc_woods.f_IsAddForseWood()) mc_woods.f_SetRndRot();
        });
        yield return new WaitForSeconds(0.55f);
        C_Audio.f_StopPeriod();
        f_CallbackReturnWood();
    }

    IEnumerator CallbackReturnWood()
    {
        float _step = 0;
        float _posX = f_GetPosEnd();
        float _distanCallback = BackTo - C_Game.m_minX - _posX;
        C_Audio.f_PlayOneShot(SoundBack);
        while (_step < 1)
        {
            _step += Time.DeltaTime * BackSpeed;
            f_SetX(_posX + mac_movingCallback.Evaluate(_step) * _distanCallback);
            f_SpizuRot(Time.DeltaTime * MathF.Max(0, 1 - _step) * -SpokeSpeed);
            yield return null;
        }
        f_SetX(_posX + _distanCallback);
        yield return new WaitForSeconds(0.34f);
        C_MG_Pick.mc_this.mc_crane.f_Show();
    }

    void f_SetX(float _x)
    {
        var p = mh_transTrainBot.Position;
        mh_transTrainBot.Position = p with { X = _x };
    }

    IEnumerator MovingRigth2()
    {
        float _step = 0;
        C_Audio.f_SetPeriod(SoundMoving, SoundMovingPeriod);
        while (f_IsOnTheWay())
        {
            C_Audio.f_PlayPeriod();
            _step += Time.DeltaTime * Speed;
            f_Move(Time.DeltaTime * _step);
            f_SpizuRot(-(Time.DeltaTime * _step * LeaveSpokes));
            yield return null;
        }
        yield return new WaitForSeconds(0.55f);
        C_Audio.f_StopPeriod();
        A_MiniGame.Particles.f_PullSalut();
        yield return new WaitForSeconds(4.4f);
        C_Audio.f_SetPeriod(SoundMoving, SoundMovingPeriod);
        C_ManagerSostav.mc_this.f_TrainMovingRigth(true, true);
    }
}
