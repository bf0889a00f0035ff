using Game.Core;
using Host;

namespace Game.Journey;

/// <summary>
/// While the train stands with the lever in reach, the hint hand shows a waiting child the drag from the red knob
/// to the right (the hand itself waits for a quiet spell and repeats). Once the train rolls, or the panel goes,
/// the hint is put away; it comes back whenever the train stands again with the lever free.
/// </summary>
public sealed class C_LeverHint : Component
{
    public HintHand mc_hint;
    public C_PanelSpeed mc_panelSpeed;
    /// <summary>How far to the right the hand carries the knob, in world units (the speed it would give).</summary>
    public float m_drag;

    bool TrainWaits => C_ManagerBg.m_isMoving && C_Lever.m_speedTrain == 0 && C_GameUpdate.mc_lever == null
                       && mc_panelSpeed.mh_knobCollider.Live && C_Game.mc_this.mc_gameUpdate.GameObject.ActiveSelf;

    protected override void Update()
    {
        bool waits = TrainWaits;
        if (waits && !mc_hint.mb_armed) mc_hint.ArmDrag(mc_panelSpeed.f_KnobPoint, () => mc_panelSpeed.f_KnobPoint() + new Vector2(m_drag, 0));
        else if (!waits && mc_hint.mb_armed) mc_hint.Disarm();
    }
}
