using System.Collections;
using Game.Core;
using Game.Menu;
using Host;
using static Host.Vectors;

namespace Game.Station;

/// <summary>
/// The ticket office: a till shows a price of three or four coins, the coins lie in four rows by value, and the
/// player drags them into the tray. When the price is paid the salute plays, the tray closes, a receipt rises
/// and the office hands back to the platform. A coin is never lost: should a new touch begin while a coin is
/// still held (its release was never seen), the held coin is paid first.
/// </summary>
public sealed class C_Kassa : Component, I_ScenaActivity
{
    public static C_Kassa mc_this;
    public static C_KassaMoneyMoving mc_moneyMoving;
    public static int m_moneySyma;

    public GameObject mg_obj;
    public Transform mh_kassaDown;
    public string[] mmp_numbers = new string[10];
    public C_KassaMoneyRow mc_moneyRow_1, mc_moneyRow_5, mc_moneyRow_10, mc_moneyRow_20;
    public SpriteRenderer mh_spRenSyma_1, mh_spRenSyma_10, mh_spRenSyma_100;
    public Transform[] mmh_pointEndMoney = new Transform[4];
    public Transform mh_transCheck;
    public Curve mac_scaleMoneyMoving, mac_scaleKassaDown, mac_scaleMoneyEnd;
    /// <summary>How far the tray slides out of the till, and the receipt out of its top.</summary>
    public float m_kassaDownTravel = 0.377f, m_checkRise = 0.33f;

    /// <summary>The coins of the next price, when something (a lesson, a test) sets them; otherwise they are drawn.</summary>
    public int[] mm_coinsNext;

    /// <summary>Four coins of each value, in this order, are what a price is drawn from.</summary>
    static readonly int[] Pool = { 1, 1, 1, 1, 5, 5, 5, 5, 10, 10, 10, 10, 20, 20, 20, 20 };

    [RunReset]
    static void ResetRun()
    {
        mc_this = null;
        mc_moneyMoving = null;
        m_moneySyma = 0;
    }

    C_KassaMoneyRow[] Rows => new[] { mc_moneyRow_1, mc_moneyRow_5, mc_moneyRow_10, mc_moneyRow_20 };

    public void f_Init() => mc_this = this;

    public void f_ActiveOn()
    {
        C_KassaMoneyMoving.m_isAuto = true;
        mc_moneyMoving = null;
        mg_obj.SetActive(true);
        mh_transCheck.GameObject.SetActive(false);
        f_CreateSyma();
        StartCoroutine(nameof(ShowKassaDown));
    }

    public void f_ActiveOff()
    {
        C_KassaMoneyMoving.m_isAuto = false;
        mg_obj.SetActive(false);
    }

    /// <summary>Pays part of the price; once it is all paid, the salute and the closing.</summary>
    public void f_IsFinish(int _moneyCount)
    {
        m_moneySyma -= _moneyCount;
        if (m_moneySyma > 0) return;
        Hint?.Disarm();
        C_Menu.mc_this?.mc_particle?.f_PullSalut();
        StartCoroutine(nameof(HideKassaDown));
    }

    /// <summary>Three or four coins left from the pool are this visit's price; the rows show them and the till its sum.</summary>
    void f_CreateSyma()
    {
        var pool = mm_coinsNext?.ToList() ?? DrawCoins(World.Random);
        mm_coinsNext = null;
        foreach (var row in Rows)
        {
            row.f_Hide();
            row.mc_MoneyMoving.mc_moneyEnd.f_Clear();
        }
        m_moneySyma = 0;
        foreach (int coin in pool)
        {
            m_moneySyma += coin;
            RowOf(coin).f_ShowNext();
        }
        mh_spRenSyma_100.SpriteName = null;
        mh_spRenSyma_10.SpriteName = mmp_numbers[m_moneySyma / 10];
        mh_spRenSyma_1.SpriteName = mmp_numbers[m_moneySyma % 10];
    }

    static List<int> DrawCoins(Random rnd)
    {
        var pool = Pool.ToList();
        int count = rnd.Next(3, 5);
        while (pool.Count > count) pool.RemoveAt(rnd.Next(pool.Count));
        return pool;
    }

    C_KassaMoneyRow RowOf(int coin) => coin switch { 1 => mc_moneyRow_1, 5 => mc_moneyRow_5, 10 => mc_moneyRow_10, _ => mc_moneyRow_20 };

    protected override void Update()
    {
        if (C_KassaMoneyMoving.m_isAuto) return;
        var touch = World.Touch;
        if (touch.Began)
        {
            if (mc_moneyMoving != null)
            {
                f_Release();
                return;
            }
            if (C_Menu.f_Raycast(touch.Position, MenuTags.Coins) && C_Menu.m_hit.GameObject.GetComponent<C_KassaMoneyRow>() is { } row)
            {
                C_Audio.f_PlayOneShot(Sounds.CoinTaken);
                mc_moneyMoving = row.f_GetMoving();
            }
        }
        else if (touch.Held && mc_moneyMoving != null) mc_moneyMoving.f_Moving();
        else if (touch.Ended && mc_moneyMoving != null) f_Release();
    }

    /// <summary>The held coin flies to its own hollow, wherever it was let go.</summary>
    void f_Release()
    {
        var coin = mc_moneyMoving;
        mc_moneyMoving = null;
        coin.f_SetMovingToEnd(mmh_pointEndMoney[coin.m_indexPosInMas_PointEndMoving].Position);
    }

    IEnumerator ShowKassaDown()
    {
        float step = 0;
        mh_kassaDown.LocalPosition = mh_kassaDown.LocalPosition with { Y = 0 };
        mh_kassaDown.LocalScale = new Vector3(0.87f, 1, 1);
        yield return new WaitForSeconds(0.8f);
        C_Audio.f_PlayOneShot(Sounds.KassaOpen, 0.144f);
        while (step < 1)
        {
            step += Time.DeltaTime;
            SetKassaDown(step);
            yield return null;
        }
        C_KassaMoneyMoving.m_isAuto = false;
        Hint?.ArmDrag(() => f_CoinPoint(HintRow), () => f_HollowPoint(HintRow));
    }

    /// <summary>The row the hand takes a coin from: the first that still has one.</summary>
    C_KassaMoneyRow HintRow => Rows.FirstOrDefault(r => r.mh_boxCollider.Live) ?? mc_moneyRow_1;

    /// <summary>Where a finger takes a coin of a row.</summary>
    public static Vector2 f_CoinPoint(C_KassaMoneyRow _row) => Flat(_row.Transform.Position) + KassaSceneData.CoinGrip;

    /// <summary>The hollow of the tray a row's coins fly into.</summary>
    public Vector2 f_HollowPoint(C_KassaMoneyRow _row) => Flat(mmh_pointEndMoney[_row.mc_MoneyMoving.m_indexPosInMas_PointEndMoving].Position);

    static HintHand Hint => C_Menu.mc_this?.mc_hint;

    IEnumerator HideKassaDown()
    {
        C_KassaMoneyMoving.m_isAuto = true;
        float step = 1;
        yield return new WaitForSeconds(3.4f);
        C_Audio.f_PlayOneShot(Sounds.KassaOpen, 0.144f);
        while (step > 0)
        {
            step -= Time.DeltaTime;
            SetKassaDown(step);
            yield return null;
        }
        step = 0;
        yield return new WaitForSeconds(0.8f);
        mh_transCheck.LocalPosition = Vector3.Zero;
        mh_transCheck.GameObject.SetActive(true);
        C_Audio.f_PlayOneShot(Sounds.CheckShow);
        while (step < 1)
        {
            step += Time.DeltaTime;
            mh_transCheck.LocalPosition = mh_transCheck.LocalPosition with { Y = step * m_checkRise };
            yield return null;
        }
        yield return new WaitForSeconds(0.89f);
        ActiveOff();
    }

    void SetKassaDown(float step)
    {
        mh_kassaDown.LocalPosition = mh_kassaDown.LocalPosition with { Y = step * -m_kassaDownTravel };
        mh_kassaDown.LocalScale = new Vector3(mac_scaleKassaDown.Evaluate(step), 1, 1);
    }

    /// <summary>The hand-back: the menu fader covers the office and calls the platform back.</summary>
    void ActiveOff() =>
        C_Menu.mc_this.mc_faderMenu.f_Start(C_Peron.mc_this.GameObject, nameof(C_Peron.OnKassaActive), C_Enums.Scene.peron);
}
