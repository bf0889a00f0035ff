/*
 * Assembles the pick's object tree from the values in PickSceneData and wires its components to
 * one another. The train is built before the logs, because they hang on the wagon that its builder
 * returns. BuildLogs and BuildCrane hand back components that Build stores on the controller,
 * through which the crane later reaches the woods and the train. The logs ride with the wagon,
 * while the crane hangs on the set's root and stays put when the train moves.
 */
using Game.Core;
using Game.Journey;
using Game.MiniGames.WorkTrain;
using Host;
using D = Game.MiniGames.Pick.PickSceneData;

namespace Game.MiniGames.Pick;

/// <summary>Builds the pick, hidden, in the rails layer: track, work train, logs, crane and the crane's field.</summary>
public static class PickScene
{
    public static C_MG_Pick Build(Transform holder, Transform rails)
    {
        var (controller, root) = MiniGameSet.Begin<C_MG_Pick>(holder, rails, "pick", "Set pick");
        MiniGameSet.LayTrack(root);

        var train = SceneKit.Node("Work Train Holder", root.Transform).AddComponent<C_MG_Pick_TrainBot>();
        var wagon = WorkTrainScene.Build(train, root.Transform, new Vector3(0, D.TrainY, D.TrainZ));
        SceneKit.Sprite("Stakes", D.Stakes, wagon, Vector3.Zero, D.StakesOrder);
        train.mac_movingCallback = D.MovingCallback;
        controller.mc_trainBot = train;

        var woods = BuildLogs(root.Transform, wagon);
        train.mc_woods = woods;
        controller.mc_woods = woods;
        controller.mc_crane = BuildCrane(root.Transform);

        var field = SceneKit.Node("Crane Field", root.Transform);
        controller.mh_boxArea = field.AddComponent<BoxCollider>();
        controller.mh_boxArea.Center = D.FieldCenter;
        controller.mh_boxArea.Size = D.FieldSize;
        controller.mc_hint = HintHand.Create(root.Transform, Layers.Default);
        root.SetActive(false);
        return controller;
    }

    /// <summary>
    /// Logs and places both come from D.Places, so they agree in index and number; the load counts
    /// as full when the sixth place is taken.
    /// </summary>
    static C_MG_Pick_Woods BuildLogs(Transform root, Transform wagon)
    {
        var load = SceneKit.Node("Logs", wagon, D.LoadAt);
        var woods = load.AddComponent<C_MG_Pick_Woods>();
        woods.mh_trans = load.Transform;
        // Hangs on the root, not the wagon, so thrown logs stay on the ground when the train backs
        // up.
        woods.mh_transWoodInBg = SceneKit.Node("Logs On The Ground", root).Transform;
        woods.mac_addForse = D.AddForse;
        // A copy, since throwing the logs writes into this array and D.Places is shared.
        woods.mm_woodDefaultPos = D.Places.ToArray();
        woods.mmc_wood = D.Places.Select((at, i) =>
        {
            var r = SceneKit.Sprite($"Log {i}", D.Log, load.Transform, at, D.LogOrder + i);
            r.GameObject.Tag = C_MG_Pick.WoodTag;
            var wood = r.GameObject.AddComponent<C_MG_Pick_Wood>();
            wood.mh_trans = r.Transform;
            wood.m_posNormal = at;
            wood.mh_boxCollider = r.GameObject.AddComponent<BoxCollider>();
            wood.mh_boxCollider.Size = D.LogArea;
            return wood;
        }).ToArray();
        return woods;
    }

    static C_MG_Pick_Crane BuildCrane(Transform root)
    {
        var go = SceneKit.Node("Crane", root, D.CraneAt);
        var crane = go.AddComponent<C_MG_Pick_Crane>();
        crane.mh_transCrane = go.Transform;
        SceneKit.Sprite("Hook Block", D.Crane, go.Transform, Vector3.Zero, D.CraneOrder);
        crane.m_hookBlock = D.HookBlock;
        crane.mh_hand_left = SceneKit.Sprite("Jaw Left", D.JawLeft, go.Transform, D.JawLeftAt, D.JawOrder).Transform;
        crane.mh_hand_rigth = SceneKit.Sprite("Jaw Right", D.JawRight, go.Transform, D.JawRightAt, D.JawOrder).Transform;
        // Closed is 360 here, not 0, so that opening to 323 is a turn of 37 degrees, mirroring the
        // right jaw's 0 to 37.
        crane.mh_hand_left.LocalRotation = C_MG_Pick_Crane.ClosedLeft;
        crane.mh_hand_rigth.LocalRotation = C_MG_Pick_Crane.ClosedRight;
        // A gripped log becomes this node's child, and lowering stops once the node is down at the
        // free place's height.
        crane.mh_craneRay = SceneKit.Node("Grip Point", go.Transform, D.GripAt).Transform;
        crane.mh_sightPicture = SceneKit.Sprite("Sight", D.Sight, go.Transform, D.GripAt, D.SightOrder);
        crane.mh_transPricel = crane.mh_sightPicture.Transform;
        crane.mh_transPricel.GameObject.SetActive(false);
        crane.mac_moveUpX = D.MoveUpX;
        crane.mac_moveUpY = D.MoveUpY;
        // Stays off until f_Show, which lowers it from 1.6 to RestY.
        go.SetActive(false);
        return crane;
    }
}
