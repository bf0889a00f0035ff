using Host;

namespace Game.Station;

/// <summary>One row of coins of a value: a stack of up to four, and the one coin the finger takes from it.</summary>
public sealed class C_KassaMoneyRow : Component
{
    public GameObject[] mmh_objMoney = new GameObject[4];
    public C_KassaMoneyMoving mc_MoneyMoving;
    public BoxCollider mh_boxCollider;

    public int Count => mmh_objMoney.Count(o => o.ActiveSelf);

    public void f_Hide()
    {
        foreach (var o in mmh_objMoney) o.SetActive(false);
        mh_boxCollider.Enabled = false;
    }

    /// <summary>One more coin on the stack.</summary>
    public void f_ShowNext()
    {
        if (!mmh_objMoney[0].ActiveSelf)
        {
            mmh_objMoney[0].SetActive(true);
            mh_boxCollider.Enabled = true;
        }
        else if (!mmh_objMoney[1].ActiveSelf) mmh_objMoney[1].SetActive(true);
        else if (mmh_objMoney[2].ActiveSelf) mmh_objMoney[3].SetActive(true);
        else mmh_objMoney[2].SetActive(true);
    }

    /// <summary>Takes the top coin off the stack; the row can no longer be touched once it is empty.</summary>
    public C_KassaMoneyMoving f_GetMoving()
    {
        for (int i = mmh_objMoney.Length - 1; i >= 0; i--)
        {
            if (!mmh_objMoney[i].ActiveSelf) continue;
            mmh_objMoney[i].SetActive(false);
            if (i == 0) mh_boxCollider.Enabled = false;
            break;
        }
        return mc_MoneyMoving.f_Show();
    }
}
