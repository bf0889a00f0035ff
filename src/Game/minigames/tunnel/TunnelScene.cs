/*
 * Builds the puzzle's object tree top-down and wires it together by hand: each helper creates
 * nodes, adds components, fills their fields and returns the component for Build to store on the
 * controller. Contacts depend on that tree, because a train piece ignores any collider that has no
 * mh_field among its ancestors, so tiles, obstacles and finish all hang from the field node. Names
 * and tags matter too, since the run logic reads them to tell pieces and contacts apart.
 * Everything is left inactive for the running code to switch on.
 */
using Game.Core;
using Game.Journey;
using Host;
using D = Game.MiniGames.Tunnel.TunnelSceneData;

namespace Game.MiniGames.Tunnel;

/// <summary>Builds the tunnel, hidden, in the rails layer: the track and the mountain, and the puzzle field with its tiles, train and signs.</summary>
public static class TunnelScene
{
    public static C_MG_Tunnel Build(Transform holder, Transform rails)
    {
        var (controller, root) = MiniGameSet.Begin<C_MG_Tunnel>(holder, rails, "tunnel", "Tunnel");
        var track = MiniGameSet.LayTrack(root);
        controller.mh_transGora = BuildMountain(root.Transform, "Mountain", D.MountainAt, 1, D.MouthOrder, D.MountainOrder);
        controller.mmh_approach = new[] { track.GameObject, controller.mh_transGora.GameObject };

        // The puzzle covers the whole view: the main camera draws it while the ride's camera rests.
        var field = SceneKit.Node("Field", root.Transform, D.FieldAt, layer: Layers.Default);
        controller.mc_field = BuildField(field);
        controller.mc_sostav = BuildTrain(field.Transform);
        BuildMountain(field.Transform, "Field Mountain", D.FieldMountainAt, D.FieldMountainScale, D.FieldMouthOrder, D.FieldMountainOrder);
        BuildBorders(field.Transform);
        // The signs differ by the last flag, which steers the chain in C_MG_Tunnel_But.Show: the
        // finish sign, once shown, shows the start button, and the start button then starts the
        // field's demonstration.
        controller.mc_butStart = BuildSign(field.Transform, "Start Button", D.StartButton, D.StartButtonAt, false);
        controller.mc_butFinish = BuildSign(field.Transform, "Finish Sign", D.FinishSign, D.FinishSignAt, true);
        controller.mc_hint = HintHand.Create(field.Transform, Layers.Default, D.HintScale);
        controller.mac_butShow = D.ButShow;
        controller.mac_butHide = D.ButHide;
        controller.mac_butFinish = D.ButFinish;
        field.SetActive(false);
        root.SetActive(false);
        return controller;
    }

    /// <summary>
    /// Two sprites share one spot so a train can pass between them by sorting order. On the field
    /// the mouth is 115 and the rock 130, with the pieces at 120 to 124, so a piece covers the
    /// mouth and slips under the rock.
    /// </summary>
    static Transform BuildMountain(Transform parent, string name, Vector3 at, float scale, int mouthOrder, int rockOrder)
    {
        var mountain = SceneKit.Node(name, parent, at, scale);
        SceneKit.Sprite("Mouth", D.Mouth, mountain.Transform, Vector3.Zero, mouthOrder);
        SceneKit.Sprite("Rock", D.Mountain, mountain.Transform, Vector3.Zero, rockOrder);
        return mountain.Transform;
    }

    static C_MG_Tunnel_Field BuildField(GameObject go)
    {
        var field = go.AddComponent<C_MG_Tunnel_Field>();
        SceneKit.Sprite("Ground", D.Ground, go.Transform, Vector3.Zero, D.GroundOrder);
        field.mh_transCells = SceneKit.Node("Cells", go.Transform, D.CellsAt).Transform;
        // Indexed by tile type, so the array needs a picture for each type 0 to 8.
        field.mmp_spriteCell = D.Cells;
        field.mac_demoScale = D.DemoScale;

        // The template hangs from the field, not from "Cells": f_Cells also collects inactive
        // children there and parses their names as numbers, which would throw on "Cell".
        var template = SceneKit.Node("Cell", go.Transform);
        template.Tag = C_MG_Tunnel_Cell.Tag;
        var cell = template.AddComponent<C_MG_Tunnel_Cell>();
        cell.mh_trans = template.Transform;
        cell.mh_spRen = template.AddComponent<SpriteRenderer>();
        cell.mh_spRen.SortingOrder = D.CellOrder;
        var box = template.AddComponent<BoxCollider>();
        box.Size = new Vector2(C_MG_Tunnel_Field.CellSize, C_MG_Tunnel_Field.CellSize);
        box.IsTrigger = true;
        template.SetActive(false);
        field.mp_cellOR = template;
        return field;
    }

    static C_MG_Tunnel_Sostav BuildTrain(Transform field)
    {
        var root = SceneKit.Node("Small Train", field, D.StartAt);
        var sostav = root.AddComponent<C_MG_Tunnel_Sostav>();
        sostav.mh_root = root;
        sostav.mac_rotate = D.Rotate;
        sostav.mc_train = BuildPiece(sostav, field, C_MG_Tunnel_Sostav.Loco, D.Loco, D.LocoOrder);
        sostav.mc_vagon_1 = BuildPiece(sostav, field, C_MG_Tunnel_Sostav.Vagon1, D.Vagons[0], D.VagonOrder);
        sostav.mc_vagon_2 = BuildPiece(sostav, field, C_MG_Tunnel_Sostav.Vagon2, D.Vagons[1], D.VagonOrder + 1);
        sostav.mc_vagon_3 = BuildPiece(sostav, field, C_MG_Tunnel_Sostav.Vagon3, D.Vagons[2], D.VagonOrder + 2);
        // Hiding the root hides the wagons too, but their own active flags stay on. Only f_Init
        // clears those, and f_PullTrain calls it for the locomotive alone, so the train's f_Init
        // must run before the first run.
        root.SetActive(false);
        return sostav;
    }

    /// <summary>A piece is its moving body, named for its role, on its start anchor.</summary>
    static C_MG_Tunnel_Train BuildPiece(C_MG_Tunnel_Sostav sostav, Transform field, string name, string picture, int order)
    {
        // The body's local X is measured from this anchor: f_Init puts the locomotive at -0.135,
        // and it releases the first wagon on reaching 0.144.
        var anchor = SceneKit.Node($"Start {name}", sostav.Transform);
        var body = SceneKit.Sprite(name, picture, anchor.Transform, Vector3.Zero, order).GameObject;
        // Kinematic because the piece's coroutines write its position and rotation directly.
        body.AddComponent<Rigidbody>().IsKinematic = true;
        var trigger = body.AddComponent<BoxCollider>();
        trigger.Size = new Vector2(D.TriggerSize, D.TriggerSize);
        trigger.IsTrigger = true;
        var piece = body.AddComponent<C_MG_Tunnel_Train>();
        piece.mc_sostav = sostav;
        piece.mh_train = body.Transform;
        piece.mh_boxCollider = trigger;
        piece.mh_field = field;
        return piece;
    }

    /// <summary>
    /// The side obstacles leave the middle row open: at the right edge they span 0.234 to 0.858
    /// above and below the centre, while the row reaches only 0.156. A piece leaving there passes
    /// between them to the finish trigger.
    /// </summary>
    static void BuildBorders(Transform field)
    {
        var finish = SceneKit.Node("Finish", field, D.FinishAt);
        finish.Tag = C_MG_Tunnel_Train.FinishTag;
        Trigger(finish, D.FinishSize);
        for (int i = 0; i < D.Obstacles.Length; i++)
        {
            var stone = SceneKit.Node($"Obstacle {i}", field, D.Obstacles[i].at);
            stone.Tag = C_MG_Tunnel_Train.ObstacleTag;
            Trigger(stone, D.Obstacles[i].size);
        }
    }

    static void Trigger(GameObject go, Vector2 size)
    {
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
    }

    static C_MG_Tunnel_But BuildSign(Transform field, string name, string picture, Vector3 at, bool isFinish)
    {
        var go = SceneKit.Node(name, field, at);
        var sign = go.AddComponent<C_MG_Tunnel_But>();
        sign.mh_trans = go.Transform;
        sign.m_isFihish = isFinish;
        SceneKit.Sprite("Picture", picture, go.Transform, Vector3.Zero, D.SignOrder);
        // Only the start button takes touches; the finish sign keeps a null collider, which
        // f_SetChangeBoxCollider skips. The button's collider stays off until f_Ready enables it.
        if (!isFinish)
        {
            go.Tag = C_MG_Tunnel_But.Tag;
            sign.mh_boxCollider = go.AddComponent<BoxCollider>();
            sign.mh_boxCollider.Size = D.StartButtonSize;
            sign.mh_boxCollider.Enabled = false;
        }
        go.SetActive(false);
        return sign;
    }
}
