using Game.Core;
using Game.Core.Train;
using Host;

namespace Game.Menu;

/// <summary>Locomotive selection: eight locomotives in a scrolling panel, one dragged onto the track.</summary>
public sealed class C_SelectTrain : A_SelectScreen
{
    public static C_SelectTrain mc_this;
    public static float m_maxWidthScrool;

    public DigitText mh_textMoney;
    /// <summary>The top area both selection screens share: medal bank, panel frame and the panel block.</summary>
    public GameObject mh_objCommon;
    /// <summary>Shown over the panel while a vehicle is on its way to the track or the next button has been pressed.</summary>
    public GameObject mh_boxColliderPanelBlock;
    public C_Train[] mmp_train = Array.Empty<C_Train>();

    [RunReset]
    static void ResetRun()
    {
        mc_this = null;
        m_maxWidthScrool = 0;
    }

    protected override float MaxScroll { get => m_maxWidthScrool; set => m_maxWidthScrool = value; }
    protected override Transform Carried => C_Sostav.mc_train?.Transform;

    public void f_SetPanelBlock(bool _isShown) => mh_boxColliderPanelBlock.SetActive(_isShown);

    public override void f_Init()
    {
        mc_this = this;
        MaxScroll = f_LayOutPanel();
        m_isScroll = false;
        mh_boxColliderPanel.Enabled = true;
        f_SetPanelBlock(false);
        f_CheckCellInLock();
        mc_selectPanelCell = null;
        C_Sostav.mc_train = null;
        mh_objCommon.SetActive(false);
        GameObject.SetActive(false);
    }

    public override void f_ActiveOn()
    {
        var sostav = C_Sostav.mc_this;
        mh_objCommon.SetActive(true);
        var cam = sostav.mhc_cameraAdd.Transform;
        cam.Position = new Vector3(0, cam.Position.Y, -10);
        f_CheckCellInLock();
        sostav.f_ActiveOn();
        GameObject.SetActive(true);
        C_Menu.me_scenaCur = C_Enums.Scene.selTrain;
        sostav.f_SetParentSelectPoint();
        f_OpenTouch();
        f_SetPanelBlock(false);
        // The last taken cell may be a wagon's: every locomotive cell opens bright.
        mc_selectPanelCell?.f_Reset();
        foreach (var cell in mlh_cells) cell.f_Reset();
        C_Sostav.f_ClearTrain();
        C_Sostav.f_ClearVagon();
        sostav.f_SetSiluets(true, false, false, false);
    }

    public override void f_ActiveOff()
    {
        mh_objCommon.SetActive(false);
        C_Sostav.mc_this.f_StopMoving();
        C_Sostav.mc_this.f_ResetHand();
        GameObject.SetActive(false);
    }

    public void f_CheckCellInLock()
    {
        foreach (var cell in mlh_cells) cell.f_SetLock(0);
        mh_textMoney.Value = C_db.f_GetMoney();
    }

    public override void f_ResetScroll()
    {
        mh_boxColliderPanel.Enabled = true;
        m_isScroll = false;
        m_forward = 0;
    }

    public override void OnButtonClick(C_Enums.Button _buttonClick) =>
        C_Menu.mc_this.mc_faderMenu.f_Start(C_Menu.mc_this, nameof(C_Menu.OnFader), C_Enums.Scene.input);

    protected override void f_TakeCell(C_SelectPanelCell _cell)
    {
        mc_selectPanelCell?.f_Reset();
        mc_selectPanelCell = _cell.f_GetTrain();
        if (mc_selectPanelCell == null) return;
        f_TakeTrain(mc_selectPanelCell.Number, new Vector2(m_posPress.X, m_posPress.Y));
        m_forward = 2;
        mh_boxColliderPanel.Enabled = true;
    }

    /// <summary>Locomotive number n comes out of its panel where the finger is and joins the consist.</summary>
    public C_Train f_TakeTrain(int n, Vector2 _at)
    {
        C_Audio.f_PlayOneShot(Sounds.TrainAndWagonSelected);
        var train = f_CreateVehicle(mmp_train[n], _at);
        C_Sostav.mc_this.f_SetTrain(train);
        C_Bridge.f_SetTrain(n);
        f_SetPanelBlock(true);
        return train;
    }

    protected override void f_Release(Vector2 _screenPoint)
    {
        if (C_Sostav.mc_train != null && PanelBlockShown) C_Sostav.mc_this.f_SetTrainPosition();
    }
}
