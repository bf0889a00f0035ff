using System.Collections;
using Host;

namespace Game.Core;

/// <summary>The next button of the two selection screens: it sinks when touched and sends the train on.</summary>
public sealed class C_ButtonSelectNext : Component
{
    public Transform mh_trans;
    public Curve mac_ClickDown;
    /// <summary>The collider that takes the touch; the consist turns it on when the train may go on.</summary>
    public Collider Collider;
    /// <summary>What the screen does once the button has sunk: it sends the train on to the next screen.</summary>
    public Action SendOn;

    /// <summary>Only while the consist has enabled the button's collider; a touch while it is off does nothing.</summary>
    public void f_Click()
    {
        var collider = Collider;
        if (collider == null || !collider.Enabled) return;
        collider.Enabled = false;
        StartCoroutine(nameof(Click));
    }

    IEnumerator Click()
    {
        C_Audio.f_PlayOneShot(Sounds.HandUsed, 0.3f);
        yield return new WaitForSeconds(0.3f);
        float step = 0;
        while (step < 1)
        {
            step += Time.DeltaTime * 0.55f;
            var p = mh_trans.LocalPosition;
            mh_trans.LocalPosition = p with { Y = mac_ClickDown.Evaluate(step) };
            yield return null;
        }
        SendOn?.Invoke();
    }
}
