using Game.Core;
using Host;
using static Host.Vectors;

namespace Game.Menu;

/// <summary>
/// What locomotive and wagon selection share: a panel of cells that scrolls with the finger, a vehicle pulled down
/// out of its cell and carried to the track, the back button (Esc too) and the next button. The drag state is
/// class-wide, one for both screens.
/// </summary>
public abstract class A_SelectScreen : Component, I_ScenaActivity
{
    public GameObject mh_objLeft;
    public GameObject mh_objCells;
    /// <summary>The panel's collider (tag "s"); it lies in front of the cells (tag "c"), so a ray reaches a cell only while it is off.</summary>
    public BoxCollider mh_boxColliderPanel;
    public List<C_SelectPanelCell> mlh_cells = new();
    public C_Button mc_buttonBack;

    /// <summary>How far the finger may move sideways, and down, before the panel scrolls or gives a vehicle; and the height below which it gives one at once.</summary>
    public float m_limitSide, m_limitDown, m_limitY;
    /// <summary>Cell i stands at i × pitch + first x in the strip; the strip stops with a margin after the last cell.</summary>
    public float m_cellFirstX, m_cellPitch, m_scrollMargin;

    /// <summary>The hint hand's drag: where a finger takes a cell's vehicle, and the height of the track when no silhouette shows.</summary>
    public Vector2 m_hintGrip;
    public float m_hintTrackY;

    /// <summary>What the hint hand shows now on this screen.</summary>
    enum Awaited { Nothing, Vehicle, Next }
    Awaited _awaited;

    public static bool m_isScroll;
    public static Vector3 m_posDown;
    public static Vector3 m_posPress;
    public static Vector3 m_posStart;
    public static uint m_forward;
    public static C_SelectPanelCell mc_selectPanelCell;
    /// <summary>A back button was pressed: no touch counts until the screen has been switched behind the fade.</summary>
    public static bool m_isBackPressed;

    [RunReset]
    static void ResetRun()
    {
        m_isScroll = false;
        m_posDown = m_posPress = m_posStart = Vector3.Zero;
        m_forward = 0;
        mc_selectPanelCell = null;
        m_isBackPressed = false;
    }

    public abstract void f_Init();
    public abstract void f_ActiveOn();
    public abstract void f_ActiveOff();
    public abstract void f_ResetScroll();
    public abstract void OnButtonClick(C_Enums.Button _buttonClick);

    /// <summary>The leftmost strip position.</summary>
    protected abstract float MaxScroll { get; set; }
    /// <summary>The vehicle the finger carries, if any.</summary>
    protected abstract Transform Carried { get; }
    /// <summary>The finger pulled down onto a cell.</summary>
    protected abstract void f_TakeCell(C_SelectPanelCell _cell);
    /// <summary>The finger let go after a touch that began on the panel.</summary>
    protected abstract void f_Release(Vector2 _screenPoint);

    protected static bool PanelBlockShown => C_SelectTrain.mc_this.mh_boxColliderPanelBlock.ActiveSelf;

    /// <summary>Lays out the strip and its cells from the left edge of the view; returns the leftmost strip position.</summary>
    protected float f_LayOutPanel()
    {
        var left = mh_objLeft.Transform;
        left.Position = left.Position with { X = C_Menu.m_X };
        var strip = mh_objCells.Transform;
        strip.LocalPosition = strip.LocalPosition with { X = 0 };
        for (int i = 0; i < mlh_cells.Count; i++)
            mlh_cells[i].Transform.LocalPosition = new Vector3(i * m_cellPitch + m_cellFirstX, 0, 0);
        return C_Menu.m_X * -2 - ((mlh_cells.Count - 1) * m_cellPitch + m_cellFirstX + m_scrollMargin);
    }

    /// <summary>The view's edges moved: the panel is laid out again and the strip stays where it was, within the new limits.</summary>
    public void f_Refit()
    {
        var strip = mh_objCells.Transform;
        float x = strip.LocalPosition.X;
        MaxScroll = f_LayOutPanel();
        strip.LocalPosition = strip.LocalPosition with { X = Math.Clamp(x, Math.Min(MaxScroll, 0), 0) };
    }

    /// <summary>Every screen opening starts with no touch in progress and no back press pending.</summary>
    protected void f_OpenTouch()
    {
        m_isBackPressed = false;
        m_isScroll = false;
        m_forward = 0;
        mh_boxColliderPanel.Enabled = true;
    }

    protected override void Update()
    {
        if (m_isBackPressed) return;
        AwaitHint();
        var touch = World.Touch;
        if (World.Keys.Take(Key.Escape) && !PanelBlockShown) { f_PressBack(mc_buttonBack); return; }
        if (touch.Began) f_TouchBegan(touch.Position);
        else if (touch.Held) { if (m_isScroll) f_TouchHeld(touch.Position); }
        else if (touch.Ended && m_isScroll)
        {
            f_ResetScroll();
            f_Release(touch.Position);
        }
    }

    /// <summary>
    /// Arms the hint hand when what the screen waits for changes: the next button once it is there, else a vehicle
    /// pulled from an open cell in view onto the silhouette that waits for it while the panel is free, else nothing.
    /// </summary>
    void AwaitHint()
    {
        var next = C_Sostav.mc_this.mh_boxColliderButNext;
        var awaited = next.Enabled ? Awaited.Next : PanelBlockShown || !OpenCells().Any() ? Awaited.Nothing : Awaited.Vehicle;
        if (awaited == _awaited && Hint.mb_armed == (awaited != Awaited.Nothing)) return;
        _awaited = awaited;
        switch (awaited)
        {
            case Awaited.Next:
                Hint.ArmTap(() => Flat(next.Transform.Position));
                break;
            case Awaited.Vehicle:
                var place = HintPlace();
                // The cell straight above the place if there is one: a drag that goes down more than sideways
                // takes the vehicle, where one that goes sideways would scroll the panel.
                var cell = OpenCells().OrderBy(c => MathF.Abs(c.Transform.Position.X - place.X)).First();
                Hint.ArmDrag(() => Flat(cell.Transform.Position) + m_hintGrip, HintPlace);
                break;
            default:
                Hint.Disarm();
                break;
        }
    }

    /// <summary>The cells whose vehicle can be taken and that the view shows whole.</summary>
    IEnumerable<C_SelectPanelCell> OpenCells()
    {
        var view = Camera.Main.View;
        return mlh_cells.Where(c => !c.mh_objcellLock.ActiveSelf
            && c.Transform.Position.X > view.X + m_cellPitch / 2 && c.Transform.Position.X < view.Right - m_cellPitch / 2);
    }

    /// <summary>Where the next vehicle goes: the middle of the silhouette shown on the track, or the track under the view's middle.</summary>
    static Vector2 HintPlace()
    {
        var sostav = C_Sostav.mc_this;
        var silhouette = sostav.mmh_objSiluets.FirstOrDefault(s => s.ActiveInHierarchy)?.GetComponentInChildren<SpriteRenderer>();
        if (silhouette == null) return new Vector2(0, C_SelectTrain.mc_this.m_hintTrackY);
        var b = silhouette.WorldBounds;
        return sostav.f_OnScreen(new Vector2(b.X + b.Width / 2, b.Y + b.Height / 2));
    }

    static HintHand Hint => C_Menu.mc_this.mc_hint;

    void f_PressBack(C_Button _button)
    {
        m_isBackPressed = true;
        _button.f_Click(this, nameof(OnButtonClick));
    }

    void f_TouchBegan(Vector2 _screenPoint)
    {
        switch (C_Menu.f_RaycastTag(_screenPoint))
        {
            case MenuTags.Panel:
                m_posDown = f_ToWorld(_screenPoint);
                m_posStart = mh_objCells.Transform.LocalPosition;
                m_isScroll = true;
                break;
            case MenuTags.Button when !PanelBlockShown:
                f_PressBack(C_Menu.m_hit.GameObject.GetComponent<C_Button>());
                break;
            case MenuTags.NextButton:
                C_SelectTrain.mc_this.f_SetPanelBlock(true);
                C_Menu.m_hit.GameObject.GetComponent<C_ButtonSelectNext>().f_Click();
                break;
        }
    }

    void f_TouchHeld(Vector2 _screenPoint)
    {
        switch (m_forward)
        {
            case 0:
                m_posPress = f_ToWorld(_screenPoint);
                if (MathF.Abs(m_posPress.X - m_posDown.X) > m_limitSide) m_forward = 1;
                else if (m_posPress.Y < m_limitY || m_posDown.Y - m_posPress.Y > m_limitDown)
                {
                    mh_boxColliderPanel.Enabled = false;
                    if (C_Menu.f_RaycastTag(_screenPoint) == MenuTags.Cell) f_TakeCell(C_Menu.m_hit.GameObject.GetComponent<C_SelectPanelCell>());
                    else f_ResetScroll();
                }
                break;
            case 1:
                var strip = mh_objCells.Transform;
                float x = m_posStart.X + (f_ToWorld(_screenPoint).X - m_posDown.X) * 1.21f;
                strip.LocalPosition = strip.LocalPosition with { X = Math.Clamp(x, Math.Min(MaxScroll, 0), 0) };
                break;
            case 2:
                var carried = Carried;
                if (carried == null) break;
                m_posPress = f_ToWorld(_screenPoint);
                carried.Position = new Vector3(m_posPress.X, m_posPress.Y, carried.Position.Z);
                break;
        }
    }

    /// <summary>A new vehicle from a template, where the finger is, at the size it will start settling at.</summary>
    protected static T f_CreateVehicle<T>(T _template, Vector2 _at) where T : Component
    {
        var go = GameObject.Instantiate(_template.GameObject);
        go.SetActive(true);
        go.Transform.Position = new Vector3(_at, -5);
        go.Transform.LocalRotation = 0;
        float s = C_Sostav.mc_this.f_DragScale();
        go.Transform.LocalScale = new Vector3(s, s, 1);
        return go.GetComponent<T>();
    }

    static Vector3 f_ToWorld(Vector2 _screenPoint) => new(Camera.Main.ScreenToWorld(_screenPoint), 0);
}
