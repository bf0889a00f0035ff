using System.Collections;
using Game.Core;
using Game.Journey;
using Host;

namespace Game.MiniGames.Bridge;

/// <summary>
/// The tray with the five pieces: it slides down from above the view with the pieces in a new order every
/// time, and when every support stands again it leaves upwards and the train comes to cross the bridge.
/// </summary>
public sealed class C_MG_Bridge_Panel : Component
{
    /// <summary>World units a second, down and up.</summary>
    public const float Speed = 0.89f;

    public Transform mh_trans;
    public C_MG_Bridge_Item[] mm_item = new C_MG_Bridge_Item[5];
    /// <summary>The five places along the tray.</summary>
    public float[] mm_places = BridgeSceneData.ItemPlaces;
    public float m_shownY = BridgeSceneData.TrayShownY, m_hiddenY = BridgeSceneData.TrayHiddenY;

    /// <summary>Above the view and hidden, as the set rolls in.</summary>
    public void f_Reset()
    {
        StopAllCoroutines();
        SetY(m_hiddenY);
        mh_trans.GameObject.SetActive(false);
    }

    public void f_Show()
    {
        A_MiniGame.TakesTouch = true;
        mh_trans.GameObject.SetActive(true);
        var work = mm_places.ToList();
        var rnd = World.Random;
        for (int i = 0; i < mm_item.Length; i++)
        {
            int k = rnd.Next(work.Count);
            mm_item[i].f_SetPos(work[k]);
            work.RemoveAt(k);
        }
        StartCoroutine(nameof(Show));
    }

    IEnumerator Show()
    {
        C_Audio.f_PlayOneShot(Sounds.PanelShow);
        while (mh_trans.Position.Y > m_shownY)
        {
            SetY(MathF.Max(m_shownY, mh_trans.Position.Y - Time.DeltaTime * Speed));
            yield return null;
        }
        yield return new WaitForSeconds(0.1f);
        A_MiniGame.IsPlaying = true;
        C_MG_Bridge.mc_this.f_ArmHint();
    }

    public void f_Hide() => StartCoroutine(nameof(Hide));

    IEnumerator Hide()
    {
        yield return new WaitForSeconds(0.89f);
        A_MiniGame.Particles.f_PullStarAndBallons(0);
        yield return new WaitForSeconds(1.3f);
        C_Audio.f_PlayOneShot(Sounds.PanelHide);
        while (mh_trans.Position.Y < m_hiddenY)
        {
            SetY(MathF.Min(m_hiddenY, mh_trans.Position.Y + Time.DeltaTime * Speed));
            yield return null;
        }
        yield return new WaitForSeconds(0.21f);
        mh_trans.GameObject.SetActive(false);
        C_ManagerSostav.mc_this.f_TrainMovingRigth(true, true);
        A_MiniGame.TakesTouch = true;
    }

    void SetY(float y)
    {
        var p = mh_trans.Position;
        mh_trans.Position = p with { Y = y };
    }
}
