/*
 * Assembles the repair's nodes, touch areas and references, so that the controller and its parts
 * find each other when the game starts. Build makes the rails and the work train in the set, then
 * BuildPanel adds the tools under the controller's node and the spike places in the set.
 * Positions, sizes and pictures come from RepairSceneData, and the order of its arrays gives
 * rails, spike places and tools their indices. What a later phase needs starts switched off.
 */
using Game.Core;
using Game.Journey;
using Game.MiniGames.WorkTrain;
using Host;
using D = Game.MiniGames.Repair.RepairSceneData;

namespace Game.MiniGames.Repair;

/// <summary>Builds the repair, hidden: the set in the rails layer, the tool panel in the main view.</summary>
public static class RepairScene
{
    public static C_MG_Repair Build(Transform holder, Transform rails)
    {
        var (controller, root) = MiniGameSet.Begin<C_MG_Repair>(holder, rails, "repair", "Set repair");
        MiniGameSet.LayTrack(root);
        SceneKit.Sprite("Track Gap", D.TrackGap, root.Transform, Vector3.Zero, D.GapOrder);
        controller.mm_relsa = D.RailX.Select((x, i) => BuildRail(root.Transform, i, x)).ToArray();
        controller.mac_relsaPadeniaX = D.RailFallX;
        controller.mac_relsaPadeniaY = D.RailFallY;
        controller.mac_molotokAndKostulDown = D.Blow;

        var train = SceneKit.Node("Work Train Holder", root.Transform).AddComponent<C_MG_Repair_TrainBot>();
        // Comes before the sensor is made, which needs the train's mh_transTrainBot to be filled.
        var wagon = WorkTrainScene.Build(train, root.Transform, new Vector3(0, D.TrainY, D.TrainZ));
        train.mh_transTazelo = SceneKit.Sprite("Load", D.Load, wagon, D.LoadAt, WorkTrainSceneData.LoadOrder).Transform;
        var body = train.mh_transTrainBot.GameObject;
        // A rail breaks only for this tag and only if the body is mc_trainBot's own
        // mh_transTrainBot, so the reference set below matters as much as the tag.
        body.Tag = C_MG_Repair_Relsa.TrainTag;
        body.AddComponent<Rigidbody>().IsKinematic = true;
        var sensor = body.AddComponent<BoxCollider>();
        sensor.IsTrigger = true;
        sensor.Center = D.TrainAreaCenter;
        sensor.Size = D.TrainAreaSize;
        controller.mc_trainBot = train;

        controller.mc_panel = BuildPanel(controller.Transform, root.Transform);
        controller.mc_hint = HintHand.Create(root.Transform, Layers.Default);
        root.SetActive(false);
        return controller;
    }

    static C_MG_Repair_Relsa BuildRail(Transform root, int i, float x)
    {
        var r = SceneKit.Sprite($"Rail {i}", D.Rail, root, new Vector3(x, D.RailY, 0), D.RailOrder);
        r.GameObject.Tag = C_MG_Repair.TargetTag;
        var rail = r.GameObject.AddComponent<C_MG_Repair_Relsa>();
        rail.mh_trans = r.Transform;
        rail.mh_spRen = r;
        // Overwritten when the train breaks the rail. Set here too, so f_SetSiluet has a right
        // place for a rail the train did not touch.
        rail.m_posNormal = r.Transform.LocalPosition;
        rail.mh_boxCollider = r.GameObject.AddComponent<BoxCollider>();
        // One box does two jobs: it senses the train, then takes the dropped rail until
        // f_SetNormal switches it off.
        rail.mh_boxCollider.IsTrigger = true;
        rail.mh_boxCollider.Center = D.RailAreaCenter;
        rail.mh_boxCollider.Size = D.RailAreaSize;
        return rail;
    }

    static C_MG_Repair_Panel BuildPanel(Transform node, Transform root)
    {
        var go = SceneKit.Node("Tool Panel", node, new Vector3(0, C_MG_Repair_Panel.HiddenY, 0), layer: Layers.Default);
        var panel = go.AddComponent<C_MG_Repair_Panel>();
        panel.mh_trans = go.Transform;
        panel.mp_relsaNormal = D.Rail;
        panel.mp_relsaSiluet = D.RailSiluet;
        panel.mp_kostulNormal = D.Spike;
        SceneKit.Sprite("Board", D.Panel, go.Transform, D.BoardAt, D.BoardOrder);
        panel.mmh_items = D.Tools.Select((t, i) => BuildTool(go.Transform, t, i)).ToArray();
        panel.mmh_kostuls = D.SpikeX.Select((x, i) => BuildSpikePlace(root, i, x)).ToArray();
        return panel;
    }

    static C_MG_Repair_Item BuildTool(Transform panel, D.Tool t, int i)
    {
        var go = SceneKit.Node($"Tool {i}", panel, t.At);
        go.Tag = C_MG_Repair.ToolTag;
        var item = go.AddComponent<C_MG_Repair_Item>();
        item.mh_trans = go.Transform;
        item.m_itemType = i;
        // The index also sets the drawing order, 110 to 112, so the hammer is drawn over the spike
        // and the spike over the rail.
        item.mh_spRen = SceneKit.Sprite("Picture", t.Picture, go.Transform, Vector3.Zero, D.ToolOrder + i);
        item.mh_boxCollider = go.AddComponent<BoxCollider>();
        item.mh_boxCollider.Center = t.AreaCenter;
        item.mh_boxCollider.Size = t.AreaSize;
        return item;
    }

    static C_MG_Repair_Kostul BuildSpikePlace(Transform root, int i, float x)
    {
        var go = SceneKit.Node($"Spike Place {i}", root, new Vector3(x, D.SpikeY, 0));
        go.Tag = C_MG_Repair.TargetTag;
        var place = go.AddComponent<C_MG_Repair_Kostul>();
        place.mh_spRen = SceneKit.Sprite("Spike", D.SpikeSiluet, go.Transform, Vector3.Zero, D.SpikeOrder);
        // The picture moves, not the place: f_SetYdar sinks this child with its head, while the
        // touch areas and f_GetPosWorld stay put for the hammer.
        place.mh_trans = place.mh_spRen.Transform;
        place.mh_spRenHead = SceneKit.Sprite("Spike Head", D.SpikeHead, place.mh_trans, Vector3.Zero, D.SpikeHeadOrder);
        place.mh_spRenHead.Enabled = false;
        place.mh_boxCollider = go.AddComponent<BoxCollider>();
        place.mh_boxCollider.Center = D.SpikeAreaCenter;
        place.mh_boxCollider.Size = D.SpikeAreaSize;
        place.mh_sphereCollider = go.AddComponent<SphereCollider>();
        place.mh_sphereCollider.Center = D.SpikeHeadCenter;
        place.mh_sphereCollider.Radius = D.SpikeHeadRadius;
        place.mh_sphereCollider.Enabled = false;
        // Woken by f_Show when the spike phase begins; the round area above waits for the hammer
        // phase and the head for f_SetNormal.
        go.SetActive(false);
        return place;
    }
}
