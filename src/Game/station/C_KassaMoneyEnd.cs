using System.Collections;
using Host;

namespace Game.Station;

/// <summary>A coin's hollow in the tray: empty until a coin of its value lands, which it then shows with a bounce.</summary>
public sealed class C_KassaMoneyEnd : Component
{
    public C_KassaMoneyMoving mc_moneyMoving;
    public Transform mh_trans;
    public SpriteRenderer mh_spRen;

    public void f_SetScaleDefault() => mh_trans.LocalScale = new Vector3(0.8f, 0.8f, 1);

    public void f_ScaleStart()
    {
        mh_spRen.Color = Color.White;
        StartCoroutine(nameof(MovingToEnd));
    }

    /// <summary>The hollow is empty again (a new price).</summary>
    public void f_Clear() => mh_spRen.Color = Color.White.WithAlpha(0);

    IEnumerator MovingToEnd()
    {
        float step = 0;
        var curve = C_Kassa.mc_this.mac_scaleMoneyEnd;
        while (step < 1)
        {
            step += Time.DeltaTime * 1.44f;
            float s = curve.Evaluate(step);
            mh_trans.LocalScale = new Vector3(s, s, 1);
            yield return null;
        }
        yield return new WaitForSeconds(0.1f);
        f_();
    }

    void f_() => mc_moneyMoving.f_CallBack2();
}
