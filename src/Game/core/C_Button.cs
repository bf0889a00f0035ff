using System.Collections;
using Host;

namespace Game.Core;

/// <summary>A touch button: it dips and springs back with the menu's press curve, plays its sound, then calls its screen back.</summary>
public sealed class C_Button : Component
{
    public C_Enums.Button me_button;
    public Transform mh_trans;
    public string m_methodCallback;

    /// <summary>The press curve every touch button shares, as the menu holds it; none while no menu is open (the button then keeps its size).</summary>
    public static Func<Curve> PressCurve;

    object _receiver;

    public void f_Click(object receiver, string _methodCallback)
    {
        StopCoroutine(nameof(Click));
        _receiver = receiver;
        m_methodCallback = _methodCallback;
        StartCoroutine(nameof(Click));
    }

    IEnumerator Click()
    {
        switch (me_button)
        {
            case C_Enums.Button.goExit or C_Enums.Button.goInputWithSelTrain or C_Enums.Button.goSelTrainWithSelVagon:
                C_Audio.f_PlayOneShot(Sounds.ButtonBack); break;
            case C_Enums.Button.goPelta or C_Enums.Button.goRate or C_Enums.Button.goNext:
                C_Audio.f_PlayOneShot(Sounds.ButtonPlay); break;
        }
        var curve = PressCurve?.Invoke();
        float step = 0;
        while (step < 1)
        {
            step += Time.DeltaTime * 1.44f;
            float s = curve?.Evaluate(step) ?? 1f;
            mh_trans.LocalScale = new Vector3(s, s, 1);
            yield return null;
        }
        mh_trans.LocalScale = Vector3.One;
        MethodCaller.CallExpected(_receiver, m_methodCallback, me_button);
    }
}
