using System.Collections;
using Game.Core;
using Game.Menu;
using Host;

namespace Game.Station;

/// <summary>
/// The board at the top of the platform, one cell per passenger of the visit. It also keeps the visit's
/// bookkeeping, class-wide: the destinations, the ticket colours still to draw and each passenger's colour,
/// the boarding order and who boards now. Entry k of the boarding order, the destinations and the drawn
/// colours always describe the same animal.
/// </summary>
public sealed class C_PeronPanelTop : Component
{
    public SpriteRenderer[] mh_spRen = Array.Empty<SpriteRenderer>();
    public string mp_spriteDefault;
    public List<SpriteRenderer> ml_spRenPosadkaCheck = new();
    public Curve mac_scaleAdd;
    public Curve mac_showCheck;
    public Transform mh_transTicket;
    public SpriteRenderer mh_spRenTicket;
    public Curve mac_showTicket_ScaleMoving;
    /// <summary>How far the boarding ticket rises from its place.</summary>
    public float m_ticketRise;

    public static List<int> ml_idAnimals;
    public static List<int> ml_pointLast;
    public static List<C_Enums.Colors> ml_tiketsColors;
    public static List<C_Enums.Colors> ml_tiketsColors2;
    public static int m_indexPosadkiCur;

    /// <summary>The eight stops a destination is drawn from; three are left out on every visit.</summary>
    public const int Points = 8, PointsLeftOut = 3;

    [RunReset]
    static void ResetRun()
    {
        ml_idAnimals = new List<int>();
        ml_pointLast = new List<int>();
        ml_tiketsColors = new List<C_Enums.Colors>();
        ml_tiketsColors2 = new List<C_Enums.Colors>();
        m_indexPosadkiCur = 0;
    }

    public void f_Reset()
    {
        foreach (var cell in mh_spRen)
        {
            cell.SpriteName = mp_spriteDefault;
            cell.Transform.LocalScale = Vector3.One;
        }
        foreach (var check in ml_spRenPosadkaCheck) check.GameObject.SetActive(false);
        ml_idAnimals.Clear();
    }

    /// <summary>Five different stops in random order, and three tickets of each wagon's colour to draw from.</summary>
    public static void f_RndPointLast()
    {
        var rnd = World.Current.Random;
        ml_pointLast.Clear();
        var work = Enumerable.Range(0, Points).ToList();
        while (work.Count > PointsLeftOut)
        {
            int i = rnd.Next(work.Count);
            ml_pointLast.Add(work[i]);
            work.RemoveAt(i);
        }
        ml_tiketsColors.Clear();
        ml_tiketsColors2.Clear();
        foreach (var vagon in C_Sostav.mlc_sostav)
            for (int k = 0; k < 3; k++) ml_tiketsColors.Add(vagon.me_colors);
    }

    /// <summary>Draws the colour of the next passenger's ticket from what is left, and logs it by name.</summary>
    public static C_Enums.Colors f_GetColorTikets()
    {
        int i = World.Current.Random.Next(ml_tiketsColors.Count);
        var colour = ml_tiketsColors[i];
        ml_tiketsColors2.Add(colour);
        ml_tiketsColors.RemoveAt(i);
        Debug.Log($"Ticket {ml_tiketsColors2.Count} of {ml_pointLast.Count}: {colour}");
        return colour;
    }

    public void f_AddAnimals(int _idAnimal)
    {
        ml_idAnimals.Add(_idAnimal);
        int cell = ml_idAnimals.Count - 1;
        mh_spRen[cell].SpriteName = C_db_Animals.mc_this?.mmp_dataAnimals[_idAnimal]?.m_iconPanel;
        StartCoroutine(nameof(AddAnimals), cell);
    }

    IEnumerator AddAnimals(int _idAnimalLastAdd)
    {
        var cell = mh_spRen[_idAnimalLastAdd].Transform;
        float step = 0;
        C_Audio.f_PlayOneShot(Sounds.MapHelper);
        while (step < 1)
        {
            step += Time.DeltaTime * 1.1f;
            float s = mac_scaleAdd.Evaluate(step);
            cell.LocalScale = new Vector3(s, s, 1);
            yield return null;
        }
        cell.LocalScale = Vector3.One;
    }

    public int f_PosadkaReset() => m_indexPosadkiCur = 0;
    public int f_GetPosadkaAnimalCur() => ml_idAnimals[m_indexPosadkiCur];
    public C_Enums.Colors f_GetCurTiketColor() => ml_tiketsColors2[m_indexPosadkiCur];
    public int f_GetCurPointLast() => ml_pointLast[m_indexPosadkiCur];

    /// <summary>The ticket of the animal that boards now rises next to the board; then the animal can be touched.</summary>
    public void f_ShowTicket()
    {
        mh_spRenTicket.SpriteName = C_PeronTikets.mc_this.mmp_iconTikets[(int)f_GetCurTiketColor()];
        mh_transTicket.LocalPosition = Vector3.Zero;
        mh_transTicket.LocalScale = new Vector3(0, 0, 1);
        mh_transTicket.GameObject.SetActive(true);
        StartCoroutine(nameof(ShowTicket));
    }

    IEnumerator ShowTicket()
    {
        float step = 0;
        C_Audio.f_PlayOneShot(Sounds.AnimalPointEndShow);
        while (step < 1)
        {
            step += Time.DeltaTime;
            float c = mac_showTicket_ScaleMoving.Evaluate(step);
            mh_transTicket.LocalPosition = new Vector3(0, step * m_ticketRise, 0);
            mh_transTicket.LocalScale = new Vector3(c, c, 1);
            yield return null;
        }
        C_Peron.mc_this.f_AnimalCollderEnableOK();
    }

    public void f_HideTicket()
    {
        mh_spRenTicket.SpriteName = null;
        mh_transTicket.GameObject.SetActive(false);
    }

    public void f_SetAnimalCur_Check() => StartCoroutine(nameof(Show_AnimalCur_Check));

    IEnumerator Show_AnimalCur_Check()
    {
        var check = ml_spRenPosadkaCheck[m_indexPosadkiCur].Transform;
        check.LocalScale = new Vector3(0, 0, 1);
        check.GameObject.SetActive(true);
        float step = 0;
        while (true)
        {
            step += Time.DeltaTime;
            float c = mac_showCheck.Evaluate(step);
            check.LocalScale = new Vector3(c, c, 1);
            if (step >= 1) yield break;
            yield return null;
        }
    }

    /// <summary>On to the next animal; after the last one the train leaves and there is none.</summary>
    public bool f_PosadkaNextAnimal()
    {
        if (m_indexPosadkiCur + 1 == ml_idAnimals.Count)
        {
            C_Sostav.mc_this.f_TrainHidePeron();
            return false;
        }
        m_indexPosadkiCur++;
        return true;
    }
}
