using System.Collections;
using Game.Core;
using Host;

namespace Game.Journey;

/// <summary>
/// The ride's speed lever. Dragging it sideways sets the train speed (0 standing, 1 full speed): one world unit
/// of drag spans the whole range, relative to the speed the train had when the lever was grabbed. Above 0.61
/// the second camera widens the view a little. Before every stop the lever's stop sequence takes over.
/// </summary>
public sealed class C_Lever : Component
{
    public const float StopSpeed = 0.34f;
    public const float ZoomFrom = 0.61f, ZoomGain = 0.144f;

    public Transform mh_transPos;
    public Transform mh_transRot;
    public Curve mac_LevelPos;
    public Curve mac_LevelRot;
    /// <summary>The pose the lever rests in after a reset: where the slider stands and how far the stick leans.</summary>
    public Vector3 m_resetPos = new(-0.21f, -0.3f, 0.1f);
    public float m_resetRot = 13f;

    public static float m_speedTrain;
    public static float m_speedTemp;
    public static float m_downX;

    [RunReset]
    static void ResetRun()
    {
        m_speedTrain = 0;
        m_speedTemp = 0;
        m_downX = 0;
    }

    public void f_Reset()
    {
        f_SetSpeedTrain(0);
        mh_transPos.LocalPosition = m_resetPos;
        mh_transRot.LocalRotation = m_resetRot;
    }

    /// <summary>The second camera's half-height for a train speed.</summary>
    public static float f_CameraSize(float _speed) => _speed < ZoomFrom ? 1f : (_speed - ZoomFrom) / (1 - ZoomFrom) * ZoomGain + 1f;

    public void f_SetSpeedTrain(float _value)
    {
        m_speedTrain = _value;
        // A very wide view widens only as far as the scenery reaches.
        if (C_Game.mc_this?.mh_cameraAdd is { } cam) cam.Size = MathF.Min(f_CameraSize(m_speedTrain), A_BgCommon.SeamlessHalfWidth / cam.Aspect);
        var p = mh_transPos.LocalPosition;
        mh_transPos.LocalPosition = p with { X = mac_LevelPos.Evaluate(m_speedTrain) };
        mh_transRot.LocalRotation = mac_LevelRot.Evaluate(m_speedTrain);
    }

    /// <summary>The drag: the finger's world x against where the lever was grabbed.</summary>
    public void f_ClickPress(float _preesX)
    {
        float d = _preesX - m_downX;
        if (d == 0) return;
        float v = m_speedTemp + d;
        v = d > 0 ? (v < 1 ? v : 1) : (v > 0 ? v : 0);
        f_SetSpeedTrain(v);
    }

    public void f_Update_AutoStop_forMiniGames(bool _isTrainStop) => StartCoroutine(nameof(AutoStop_forMiniGames), _isTrainStop);

    /// <summary>The stop sequence: ease to the stop speed, hold, send the panel away, then go on to the stop.</summary>
    IEnumerator AutoStop_forMiniGames(bool _isTrainStop)
    {
        float _step = 0;
        m_speedTemp = m_speedTrain;
        if (m_speedTemp < StopSpeed)
            while (m_speedTrain < StopSpeed)
            {
                _step += Time.DeltaTime * StopSpeed;
                f_SetSpeedTrain(MathF.Min(m_speedTemp + _step, StopSpeed));
                yield return null;
            }
        else
            while (m_speedTrain > StopSpeed)
            {
                _step += Time.DeltaTime * StopSpeed;
                f_SetSpeedTrain(MathF.Max(m_speedTemp - _step, StopSpeed));
                yield return null;
            }
        f_SetSpeedTrain(StopSpeed);
        yield return new WaitForSeconds(1.44f);
        C_Game.mc_this.mc_panelSpeed.f_HideMoving();
        yield return new WaitForSeconds(0.89f);
        if (_isTrainStop) C_Game.mc_this.f_MiniGames_RunUp();
        else
        {
            C_Audio.f_StopTrainInRoad();
            C_ManagerSostav.mc_this.f_TrainMovingLeft();
        }
    }
}
