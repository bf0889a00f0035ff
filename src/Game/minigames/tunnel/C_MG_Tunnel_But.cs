using System.Collections;
using Game.Core;
using Host;

namespace Game.MiniGames.Tunnel;

/// <summary>
/// One of the puzzle's two signs: the start button (touch area tagged "bb") or the finish sign at the tunnel,
/// which greets every arriving piece. Each pops up when shown; the button dips when pressed and springs back.
/// </summary>
public sealed class C_MG_Tunnel_But : Component
{
    public const string Tag = "bb";
    public const int ShowSound = Sounds.ButtonShow, GreetSound = Sounds.MagicEnd;
    public const float ShowPause = 0.34f, GreetRate = 2.33f;

    public Transform mh_trans;
    public bool m_isFihish;
    public BoxCollider mh_boxCollider;

    public void f_Show(Curve _macButShow)
    {
        f_SetChangeBoxCollider(false);
        mh_trans.LocalScale = Vector3.One;
        GameObject.SetActive(true);
        StartCoroutine(nameof(Show), _macButShow);
    }

    /// <summary>Standing at full size and touchable (after the demonstration and after every restart).</summary>
    public void f_Ready()
    {
        mh_trans.LocalScale = Vector3.One;
        GameObject.SetActive(true);
        f_SetChangeBoxCollider(true);
    }

    public void f_SetChangeBoxCollider(bool _status)
    {
        if (mh_boxCollider != null) mh_boxCollider.Enabled = _status;
    }

    /// <summary>Pressed: the button dips and springs back to full size, then the small train sets off.</summary>
    public void f_ClickDown(Curve _macButHide)
    {
        f_SetChangeBoxCollider(false);
        StartCoroutine(nameof(Hide), _macButHide);
    }

    public void f_FinishOK(Curve _macButFinish)
    {
        StopCoroutine(nameof(FinishOK));
        mh_trans.LocalScale = Vector3.One;
        StartCoroutine(nameof(FinishOK), _macButFinish);
    }

    void SetScale(float _c) => mh_trans.LocalScale = new Vector3(_c, _c, 1);

    /// <summary>The sign's scale follows the curve over a step from 0 to 1.</summary>
    IEnumerator Animate(Curve _curve, float _rate)
    {
        float _step = 0;
        while (_step < 1)
        {
            _step += Time.DeltaTime * _rate;
            SetScale(_curve.Evaluate(_step));
            yield return null;
        }
    }

    IEnumerator Show(Curve _curve)
    {
        C_Audio.f_PlayOneShot(ShowSound);
        yield return Animate(_curve, 1);
        yield return new WaitForSeconds(ShowPause);
        if (m_isFihish) C_MG_Tunnel.mc_this.mc_butStart.f_Show(_curve);
        else C_MG_Tunnel.mc_this.mc_field.f_Demostration();
    }

    IEnumerator Hide(Curve _curve)
    {
        yield return Animate(_curve, 1);
        SetScale(1);
        C_MG_Tunnel.mc_this.mc_sostav.f_PullTrain();
    }

    IEnumerator FinishOK(Curve _curve)
    {
        C_Audio.f_PlayOneShot(GreetSound);
        yield return Animate(_curve, GreetRate);
        SetScale(1);
    }
}
