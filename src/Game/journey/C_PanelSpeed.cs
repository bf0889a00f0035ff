using System.Collections;
using Host;

namespace Game.Journey;

/// <summary>The panel at the bottom that carries the lever: shown while driving, slid away for every stop.</summary>
public sealed class C_PanelSpeed : Component
{
    public const float ShownY = -1f, HiddenY = -2f;

    public Transform mh_trans;
    /// <summary>The panel's touch area through which the lever is grabbed.</summary>
    public BoxCollider mh_boxCollider;
    /// <summary>The lever knob's own touch area above the board, on and off with the panel's.</summary>
    public SphereCollider mh_knobCollider;

    void SetY(float y)
    {
        var p = mh_trans.Position;
        mh_trans.Position = p with { Y = y };
    }

    public void f_Show()
    {
        SetY(ShownY);
        f_BoxCollider_SetStatus(true);
        mh_trans.GameObject.SetActive(true);
    }

    /// <summary>The centre of the lever's red knob, where a finger grabs it.</summary>
    public Vector2 f_KnobPoint() => mh_knobCollider.Transform.TransformPoint(mh_knobCollider.Center);

    public void f_BoxCollider_SetStatus(bool _flag) => mh_boxCollider.Enabled = mh_knobCollider.Enabled = _flag;

    public void f_ShowMoving()
    {
        C_Game.mc_this.mc_lever.f_SetSpeedTrain(0);
        SetY(HiddenY);
        mh_trans.GameObject.SetActive(true);
        StopCoroutine(nameof(Moving));
        StartCoroutine(nameof(Moving), true);
    }

    public void f_HideMoving()
    {
        StopCoroutine(nameof(Moving));
        StartCoroutine(nameof(Moving), false);
    }

    /// <summary>The panel rises or sinks one unit a second; the lever can be grabbed only once it has arrived.</summary>
    IEnumerator Moving(bool _isShow)
    {
        float _step = 0;
        if (_isShow)
        {
            while (_step < 1)
            {
                _step += Time.DeltaTime;
                SetY(MathF.Min(_step, 1) + HiddenY);
                yield return null;
            }
            SetY(ShownY);
            f_BoxCollider_SetStatus(true);
            yield break;
        }
        SetY(ShownY);
        f_BoxCollider_SetStatus(false);
        while (_step < 1)
        {
            _step += Time.DeltaTime;
            SetY(ShownY - MathF.Min(_step, 1));
            yield return null;
        }
        SetY(HiddenY);
        mh_trans.GameObject.SetActive(false);
    }
}
