using Game.Core;
using Host;

namespace Game.Journey;

/// <summary>
/// The ride's touch handler: grabbing and dragging the lever, and the whistle. Switched off as a whole while a
/// mini-game runs. Its ray-cast record is shared with the mini-games, which cast into it too.
/// </summary>
public sealed class C_GameUpdate : Component
{
    /// <summary>How far a touch ray reaches in the game scene.</summary>
    public const float RayDistance = 20f;
    public const string LeverTag = "a", WhistleTag = "b";
    /// <summary>The wagon windows' colliders carry the lever's tag.</summary>
    public const string WindowTag = LeverTag;

    public static C_Lever mc_lever;
    public static RaycastHit m_hit;

    [RunReset]
    static void ResetRun()
    {
        mc_lever = null;
        m_hit = default;
    }

    public void f_ChangeStatus_GameUpdate(bool _flag)
    {
        if (!_flag) mc_lever = null;
        GameObject.SetActive(_flag);
    }

    /// <summary>The touch point in the world of the main camera.</summary>
    public static Vector2 f_TouchWorld() => Camera.Main.ScreenToWorld(World.Current.Touch.Position);

    /// <summary>Casts the touch ray from the main camera into the shared record; true when it hit something.</summary>
    public static bool f_Cast()
    {
        var ray = Camera.Main.ScreenPointToRay(World.Current.Touch.Position);
        return World.Current.Physics.Raycast(ray, RayDistance, out m_hit);
    }

    protected override void Update()
    {
        var touch = World.Touch;
        if (touch.Began)
        {
            if (!f_Cast()) return;
            // The lever's tag is shared with the wagon windows: only a hit object that carries a lever grabs it.
            if (m_hit.GameObject.Tag == LeverTag && m_hit.GameObject.GetComponent<C_LeverGrip>() is { } grip)
            {
                mc_lever = grip.mc_lever;
                C_Lever.m_downX = f_TouchWorld().X;
                C_Lever.m_speedTemp = C_Lever.m_speedTrain;
            }
            else if (m_hit.GameObject.Tag == WhistleTag && m_hit.GameObject.GetComponent<C_Svitok>() is { } whistle)
            {
                whistle.f_Click();
                C_ManagerSostav.mc_this.f_PuffSteam();
            }
        }
        else if (touch.Held && mc_lever != null) mc_lever.f_ClickPress(f_TouchWorld().X);
        else if (touch.Ended && mc_lever != null) mc_lever = null;
    }
}
