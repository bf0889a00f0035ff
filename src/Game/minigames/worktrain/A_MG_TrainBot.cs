using System.Collections;
using Game.Core;
using Game.Journey;
using Host;

namespace Game.MiniGames.WorkTrain;

/// <summary>
/// The little work train of the repair and the pick: its body rolls along the track on five spoked wheels. It
/// comes in from beyond the left edge of the view and drives on until it is well past the right one.
/// </summary>
public abstract class A_MG_TrainBot : Component
{
    /// <summary>Its rolling speed, and how fast its spokes turn, in degrees a second.</summary>
    public const float Speed = 0.8f, SpokeSpeed = -144f;
    /// <summary>Where it starts, left of the view's left edge, and how far right of the view it drives.</summary>
    public const float StartLeft = 0.89f, EndRight = 2.1f;
    /// <summary>Its rolling sound comes round every so many seconds.</summary>
    public const int SoundMoving = Sounds.TrainMoving;
    public const float SoundMovingPeriod = 8.4f;

    public Transform mh_transTrainBot;
    public Transform[] mmh_transSpicu = new Transform[5];

    public void f_Init() => mh_transTrainBot.GameObject.SetActive(false);

    public void f_SetTrainPosForStart()
    {
        var p = mh_transTrainBot.Position;
        mh_transTrainBot.Position = p with { X = C_Game.m_minX - StartLeft };
        mh_transTrainBot.GameObject.SetActive(true);
    }

    public float f_GetPosEnd() => mh_transTrainBot.Position.X;

    /// <summary>True while it has not yet driven past the right edge of the view.</summary>
    public bool f_IsOnTheWay() => f_GetPosEnd() < EndRight - C_Game.m_minX;

    public void f_Move(float _dx)
    {
        var l = mh_transTrainBot.LocalPosition;
        mh_transTrainBot.LocalPosition = l with { X = l.X + _dx };
    }

    /// <summary>Turns the spokes by the given angle.</summary>
    public void f_SpizuRot(float _degrees)
    {
        foreach (var s in mmh_transSpicu) s.LocalRotation += _degrees;
    }

    /// <summary>
    /// The crossing: from the left of the view, at rolling speed, until it is past the right edge, with its
    /// rolling sound; each frame also does the game's own step.
    /// </summary>
    protected IEnumerator Cross(Action _everyFrame)
    {
        f_SetTrainPosForStart();
        C_Audio.f_SetPeriod(SoundMoving, SoundMovingPeriod);
        while (f_IsOnTheWay())
        {
            C_Audio.f_PlayPeriod();
            f_Move(Time.DeltaTime * Speed);
            f_SpizuRot(Time.DeltaTime * SpokeSpeed);
            _everyFrame?.Invoke();
            yield return null;
        }
    }
}
