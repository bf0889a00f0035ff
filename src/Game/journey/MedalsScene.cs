/*
 * Builds the ceremony's node tree and wires it by reference: the C_Medals returned to the caller
 * holds the C_Medal, which holds the train, its flight parent, the board, the slots and the motion
 * curves. The root is switched off last, so the whole ceremony stays hidden until something
 * activates it.
 */
using Game.Core;
using Host;
using D = Game.Journey.MedalsSceneData;

namespace Game.Journey;

/// <summary>Builds the medal ceremony, hidden until the ride's end: the flying medal and the board with its slots.</summary>
public static class MedalsScene
{
    public static C_Medals Build(Transform root, Transform train)
    {
        var go = SceneKit.Node("Medals", root);
        var medals = go.AddComponent<C_Medals>();
        var medal = go.AddComponent<C_Medal>();
        medals.mc_medal = medal;
        medal.mh_objSostav = train;

        // The medal hangs under a parent of its own, so the parent fixes height and depth while
        // the medal starts at local zero.
        var parent = SceneKit.Node("Medal Flight", go.Transform, new Vector3(0, D.FlightY, -2));
        medal.mh_transParent = parent.Transform;
        medal.mh_spRen = SceneKit.Sprite("Medal", D.Medal, parent.Transform, Vector3.Zero, D.MedalOrder);
        medal.mh_trans = medal.mh_spRen.Transform;

        var board = SceneKit.Node("Medal Board", go.Transform, D.BoardAt);
        board.Transform.LocalScale = new Vector3(medal.m_panelScale, medal.m_panelScale, 1);
        SceneKit.Sprite("Picture", D.Board, board.Transform, D.BoardPictureAt, D.BoardOrder, D.BoardPictureScale);
        medal.mh_PanelMedal = board.Transform;
        // Slot positions are local to the board, so m_panelScale shrinks or stretches their
        // spacing too. mmh_medalPanel needs room for each entry of D.Slots, and each slot starts
        // hidden.
        for (int i = 0; i < D.Slots.Length; i++)
        {
            var slot = SceneKit.Sprite($"Slot {i}", D.Medal, board.Transform, D.Slots[i], D.SlotOrder, D.SlotPictureScale);
            var panel = slot.GameObject.AddComponent<C_MedalPanel>();
            panel.mh_trans = slot.Transform;
            panel.mc_medal = medal;
            medal.mmh_medalPanel[i] = panel;
            slot.GameObject.SetActive(false);
        }
        medal.mac_X = D.FlourishX;
        medal.mac_Y = D.FlourishY;
        medal.mac_Sc = D.FlourishScale;
        medal.mac_scalePanel = D.PanelPulse;
        go.SetActive(false);
        return medals;
    }
}
