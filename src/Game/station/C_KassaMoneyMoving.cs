using System.Collections;
using Game.Core;
using Host;

namespace Game.Station;

/// <summary>The coin the finger holds; let go anywhere, it flies into its own hollow of the tray and is paid.</summary>
public sealed class C_KassaMoneyMoving : Component
{
    /// <summary>The value each end point of the tray pays, by index.</summary>
    public static readonly int[] Values = { 1, 5, 10, 20 };

    public Transform mh_trans;
    public C_KassaMoneyEnd mc_moneyEnd;
    public int m_indexPosInMas_PointEndMoving;
    /// <summary>Where the coin rests, hidden, between flights.</summary>
    public Vector3 m_posRest = new(-0.08f, 0, -0.4f);

    /// <summary>The office's input lock: while set, touches are ignored.</summary>
    public static bool m_isAuto;

    [RunReset] static void ResetRun() => m_isAuto = false;

    public C_KassaMoneyMoving f_Show()
    {
        f_Moving();
        mc_moneyEnd.f_SetScaleDefault();
        mh_trans.GameObject.SetActive(true);
        return this;
    }

    /// <summary>The coin under the finger, at full size.</summary>
    public void f_Moving()
    {
        var p = Camera.Main.ScreenToWorld(World.Touch.Position);
        mh_trans.Position = new Vector3(p.X, p.Y, mh_trans.Position.Z);
        mh_trans.LocalScale = Vector3.One;
    }

    public void f_SetMovingToEnd(Vector3 _posEnd)
    {
        m_isAuto = true;
        StartCoroutine(nameof(MovingToEnd), _posEnd);
    }

    IEnumerator MovingToEnd(Vector3 _posEnd)
    {
        float step = 0;
        var start = mh_trans.Position;
        var span = _posEnd - start;
        C_Audio.f_PlayOneShot(Sounds.CoinPut, 0.55f);
        var curve = C_Kassa.mc_this.mac_scaleMoneyMoving;
        while (step < 1)
        {
            step += Time.DeltaTime * 1.44f;
            mh_trans.Position = start + new Vector3(span.X * step, span.Y * step, 0);
            float s = curve.Evaluate(step);
            mh_trans.LocalScale = new Vector3(s, s, 1);
            yield return null;
        }
        f_Callback();
    }

    void f_Hide()
    {
        mh_trans.GameObject.SetActive(false);
        mh_trans.LocalPosition = m_posRest;
    }

    void f_Callback()
    {
        f_Hide();
        mc_moneyEnd.f_ScaleStart();
    }

    /// <summary>The coin has landed: its value is paid and the next coin can be taken.</summary>
    public void f_CallBack2()
    {
        C_Kassa.mc_this.f_IsFinish(Values[m_indexPosInMas_PointEndMoving]);
        m_isAuto = false;
    }
}
