using Game.Core;
using Game.Core.Train;
using Host;

namespace Game.Menu;

/// <summary>Wagon selection: twenty-four wagons, locked until the medal bank reaches their price; three go behind the locomotive.</summary>
public sealed class C_SelectVagon : A_SelectScreen
{
    public const int Places = 3;

    public static C_SelectVagon mc_this;
    public static float m_maxWidthScrool;
    /// <summary>The locks as the child last saw them on this screen (none yet in this run).</summary>
    public static int[] m_locksSeen;

    /// <summary>The consist camera, through which a replacement finds the placed wagon under the finger.</summary>
    public Camera mc_cameraAdd;
    public C_Vagon[] mmp_vagons = Array.Empty<C_Vagon>();

    [RunReset]
    static void ResetRun()
    {
        mc_this = null;
        m_maxWidthScrool = 0;
        m_locksSeen = null;
    }

    protected override float MaxScroll { get => m_maxWidthScrool; set => m_maxWidthScrool = value; }
    protected override Transform Carried => C_Sostav.mc_vagon?.Transform;

    static C_SelectTrain Shared => C_SelectTrain.mc_this;

    public override void f_Init()
    {
        mc_this = this;
        MaxScroll = f_LayOutPanel();
        m_isScroll = false;
        mh_boxColliderPanel.Enabled = true;
        Shared.f_SetPanelBlock(true);
        f_CheckCellInLock();
        GameObject.SetActive(false);
    }

    public override void f_ActiveOn()
    {
        var sostav = C_Sostav.mc_this;
        Shared.mh_objCommon.SetActive(true);
        GameObject.SetActive(true);
        C_Menu.me_scenaCur = C_Enums.Scene.selVagon;
        f_CheckCellInLock();
        f_OpenLocksSinceSeen();
        f_OpenTouch();
        Shared.f_SetPanelBlock(true);
        C_Sostav.f_ClearVagon();
        sostav.f_SetSiluets(false, true, false, false);
        sostav.StartCoroutine(nameof(C_Sostav.f_SostavMoving_SelVagonFormSelTrain));
    }

    /// <summary>The consist stops whatever it was doing and the hand goes, so nothing of this screen reaches the next.</summary>
    public override void f_ActiveOff()
    {
        Shared.mh_objCommon.SetActive(false);
        C_Sostav.mc_this.f_StopMoving();
        C_Sostav.mc_this.f_ResetHand();
        GameObject.SetActive(false);
    }

    public void f_CheckCellInLock()
    {
        var locks = C_db.f_Get_dbVagon();
        for (int i = 0; i < mlh_cells.Count; i++) mlh_cells[i].f_SetLock(locks[i]);
    }

    /// <summary>
    /// The wagons the bank has opened since the child last saw them locked show their old lock, which opens with a
    /// little celebration once the cell is in view; the locks shown now are what the child has seen.
    /// </summary>
    void f_OpenLocksSinceSeen()
    {
        var locks = C_db.f_Get_dbVagon();
        for (int i = 0; m_locksSeen != null && i < mlh_cells.Count && i < m_locksSeen.Length; i++)
            if (m_locksSeen[i] > 0 && locks[i] == 0) mlh_cells[i].f_OpenWhenSeen(m_locksSeen[i]);
        m_locksSeen = locks;
    }

    public override void f_ResetScroll()
    {
        mc_selectPanelCell?.f_Reset();
        mh_boxColliderPanel.Enabled = true;
        m_isScroll = false;
        m_forward = 0;
    }

    public override void OnButtonClick(C_Enums.Button _buttonClick) =>
        C_Menu.mc_this.mc_faderMenu.f_Start(C_Menu.mc_this, nameof(C_Menu.OnFader), C_Enums.Scene.selTrain);

    protected override void f_TakeCell(C_SelectPanelCell _cell)
    {
        mc_selectPanelCell = _cell.f_GetTrain();
        if (mc_selectPanelCell == null) return;
        f_TakeVagon(mc_selectPanelCell.Number, new Vector2(m_posPress.X, m_posPress.Y));
        m_forward = 2;
        mh_boxColliderPanel.Enabled = true;
    }

    /// <summary>
    /// Wagon number n comes out of its panel where the finger is. While fewer than three wagons are placed it is the
    /// next one; with three it can only replace one (even before the hand has arrived), so there is never a fourth.
    /// </summary>
    public C_Vagon f_TakeVagon(int n, Vector2 _at)
    {
        C_Audio.f_PlayOneShot(Sounds.TrainAndWagonSelected);
        var vagon = f_CreateVehicle(mmp_vagons[n], _at);
        if (C_Sostav.mlc_sostav.Count < Places) C_Sostav.mc_this.f_SetVagon(vagon);
        else C_Sostav.mc_this.f_SetVagonChange(vagon);
        Shared.f_SetPanelBlock(true);
        return vagon;
    }

    protected override void f_Release(Vector2 _screenPoint)
    {
        var vagon = C_Sostav.mc_vagon;
        if (vagon == null || !PanelBlockShown) return;
        var sostav = C_Sostav.mc_this;
        if (C_Sostav.mlc_sostav.Contains(vagon))
        {
            sostav.StartCoroutine(nameof(C_Sostav.SetVagonPosition));
            return;
        }
        var ray = mc_cameraAdd.ScreenPointToRay(_screenPoint);
        if (World.Physics.Raycast(ray, 50f, out var hit) && hit.GameObject.Tag == MenuTags.Wagon)
        {
            var placed = hit.GameObject.Transform;
            while (placed.GameObject.GetComponent<C_Vagon>() == null) placed = placed.Parent;
            string anchor = placed.Parent.GameObject.Name;
            sostav.f_SetVagonPositionChange(anchor[^1] - '0');
            return;
        }
        vagon.f_Destroy();
        C_Sostav.mc_vagon = null;
        Shared.f_SetPanelBlock(false);
        f_ResetScroll();
    }
}
