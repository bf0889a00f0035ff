using System.Collections;
using Game.Core;
using Host;

namespace Game.Menu;

/// <summary>One cell of a selection panel; its object's name is the number of its vehicle in the screen's catalogue.</summary>
public sealed class C_SelectPanelCell : Component
{
    public const float TakenAlpha = 0.34f;

    public SpriteRenderer mh_spRen;
    public GameObject mh_objcellLock;
    public Transform mh_lock;
    public DigitText mh_textMesh;

    public int Number => int.Parse(GameObject.Name, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A locked cell wobbles its lock and gives nothing; an open one looks emptied and gives itself.</summary>
    public C_SelectPanelCell f_GetTrain()
    {
        if (mh_objcellLock.ActiveSelf)
        {
            StopCoroutine("LockMoving");
            StartCoroutine("LockMoving");
            return null;
        }
        SetAlpha(TakenAlpha);
        return this;
    }

    public void f_Reset() => SetAlpha(1);

    public void f_SetLock(int _status)
    {
        mh_objcellLock.SetActive(_status != 0);
        if (_status != 0) mh_textMesh.Value = _status;
    }

    /// <summary>The picture is the vehicle's body with its wheels; all of it fades together.</summary>
    void SetAlpha(float a)
    {
        foreach (var r in mh_spRen.GameObject.GetComponentsInChildren<SpriteRenderer>(true)) r.Color = r.Color.WithAlpha(a);
    }

    IEnumerator LockMoving()
    {
        float step = 0;
        while (step < 1)
        {
            step += Time.DeltaTime;
            mh_lock.LocalRotation = C_Menu.mc_this.mac_lockMoving.Evaluate(step) * 21;
            yield return null;
        }
        mh_lock.LocalRotation = 0;
    }
}
