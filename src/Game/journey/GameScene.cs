/*
 * Assembles the ride's object tree in code and stores the parts in C_Game, which the other classes
 * reach through its static instance. Build runs the private builders in order: cameras, scenery,
 * road train and panel first, then, after a yield, the mini-games and medals. The order matters
 * because the later builders take transforms made earlier, namely the rails and the consist root.
 * Numbers, pictures and curves come from GameSceneData, so the code here mostly decides parentage,
 * layers, tags and which component holds which reference.
 */
using System.Collections;
using Game.Core;
using Game.Core.Train;
using Game.MiniGames.Bridge;
using Game.MiniGames.Pick;
using Game.MiniGames.Repair;
using Game.MiniGames.Shake;
using Game.MiniGames.TrainStop;
using Game.MiniGames.Tunnel;
using Host;
using D = Game.Journey.GameSceneData;

namespace Game.Journey;

/// <summary>
/// Builds the ride from its data: the cameras, the scenery, the road train, the speed panel, the mini-games and the
/// medals, in two parts (a window builds them in two frames).
/// </summary>
public static class GameScene
{
    /// <summary>
    /// An iterator: nothing is built until the caller enumerates it, and it must be run to its end,
    /// or the mini-games and medals stay unset in C_Game.
    /// </summary>
    public static IEnumerable Build()
    {
        C_Bridge.f_Obtain(out _);
        var second = BuildCameras();
        var root = SceneKit.Node("Game");
        RideShortcut.f_Fill(root);
        var game = root.AddComponent<C_Game>();
        game.mh_cameraAdd = second;
        game.mc_faderGames = SceneKit.Fader<C_FaderGames>(EffectsData.FaderColour);
        game.mc_particle = EffectsData.Build();
        game.mc_gameUpdate = SceneKit.Node("Game Update", root.Transform).AddComponent<C_GameUpdate>();
        game.mc_gameUpdate.GameObject.SetActive(false);

        // The second camera draws only the Ride layer and the main camera only the default one, so
        // anything placed in this world must be on Ride to appear behind the panel.
        var world = SceneKit.Node("Ride World", layer: Layers.Ride);
        game.mc_managerBg = BuildScenery(world.Transform);
        game.mc_managerSostav = BuildRoadTrain(world.Transform);
        (game.mc_panelSpeed, game.mc_lever) = BuildPanel(root.Transform);
        yield return null;
        // The mini-games receive the rails' transform, so the scenery has to exist by now.
        game.mc_managerMiniGames = BuildMiniGames(root.Transform, game.mc_managerBg.mc_bgCommon_6_relsu.Transform);
        game.mc_medals = MedalsScene.Build(root.Transform, game.mc_managerSostav.mh_transSostav);
    }

    /// <summary>
    /// The main camera takes the touches and draws the panel and the effects; the second camera, under it, draws
    /// the ride's world. Both keep the view's shape the window has when the ride begins.
    /// </summary>
    static Camera BuildCameras()
    {
        var second = SceneKit.Camera("Second Camera", 1, D.SecondCameraDepth, Layers.Only(Layers.Ride), D.Sky);
        // The main camera has the higher depth, 1 over 0, and a clear background, which lets the
        // second camera's picture show through.
        var main = SceneKit.Camera("Main Camera", 1, D.MainCameraDepth, Layers.Only(Layers.Default), Color.Clear, "MainCamera");
        // Both cameras need identical limits, or the panel and the world would be framed
        // differently. With a half-height of 1, the half-width stays between about 1.33 and 2.1.
        foreach (var cam in new[] { main, second })
        {
            cam.MinAspect = D.MinAspect;
            cam.MaxAspect = D.MaxAspect;
            cam.KeepsFirstShape = true;
        }
        return second;
    }

    static C_ManagerBg BuildScenery(Transform world)
    {
        var sky = SceneKit.Sprite("Sky", D.SkyPicture, world, new Vector3(0, 0, 20), D.SkyOrder);
        sky.GameObject.Name = "Sky";
        // The sun is a child of the sky, so its position is relative to the sky picture. Its
        // order, -199, puts it over the sky at -200 and under the clouds at -190.
        var sun = SceneKit.Sprite("Sun", D.SunPicture, sky.Transform, D.SunAt, D.SkyOrder + 1).GameObject.AddComponent<Bobbing>();
        (sun.Height, sun.Breath, sun.Period) = (D.SunBob, D.SunBreath, D.SunPeriod);
        var moving = SceneKit.Node("Scenery", world);
        var bg = moving.AddComponent<C_ManagerBg>();
        bg.mh_transMoving = moving.Transform;
        // From clouds to rails, z falls from 10 to 2 while speed and sorting order rise, so nearer
        // bands cover farther ones and move faster.
        bg.mc_bgCommon_1_cloud = Layer<C_BgCommon>(moving.Transform, D.Clouds, 10);
        // The wind: the clouds drift to and fro whatever the train does (the band keeps its place and its wraps).
        var wind = bg.mc_bgCommon_1_cloud.GameObject.AddComponent<Bobbing>();
        (wind.Sway, wind.Height, wind.Breath, wind.Period) = (D.CloudsSway, D.CloudsSway / 4, 0, D.CloudsPeriod);
        bg.mc_bgCommon_2_goru = Layer<C_BgCommon>(moving.Transform, D.Mountains, 8);
        bg.mc_bgCommon_3_spedniy = Layer<C_BgCommon>(moving.Transform, D.Hills, 6);
        bg.mc_bgCommon_4_blizniy = Layer<C_BgCommon>(moving.Transform, D.Meadow, 4);
        bg.mc_bgCommon_6_relsu = Layer<C_BgCommonRelsu>(moving.Transform, D.Rails, 2);
        return bg;
    }

    /// <summary>
    /// One band made of two pieces standing at the A and B starts. The layer's name selects the
    /// pictures: "clouds" loads journey/clouds_a and journey/clouds_b. T lets the rails use their
    /// own component type.
    /// </summary>
    static T Layer<T>(Transform parent, D.Layer data, float z) where T : A_BgCommon, new()
    {
        var go = SceneKit.Node($"Layer {data.Name}", parent, new Vector3(0, 0, z));
        var layer = go.AddComponent<T>();
        layer.m_speed = data.Speed;
        layer.mh_trans_a = SceneKit.Sprite($"{data.Name} A", data.PieceA, go.Transform, new Vector3(A_BgCommon.StartA, 0, 0), data.Order).Transform;
        layer.mh_trans_b = SceneKit.Sprite($"{data.Name} B", data.PieceB, go.Transform, new Vector3(A_BgCommon.StartB, 0, 0), data.Order).Transform;
        return layer;
    }

    static C_ManagerSostav BuildRoadTrain(Transform world)
    {
        // The anchor stands at -0.52 + 0.107 = -0.413; vehicles hang 0.107 below it, which brings
        // them back to the rail top at -0.52. C_ManagerSostav puts the anchor on the view's left
        // edge and moves the root beneath it during transitions.
        var anchor = SceneKit.Node("Road Train", world, new Vector3(0, D.AnchorY, 0));
        var sostav = anchor.AddComponent<C_ManagerSostav>();
        sostav.mh_trans = anchor.Transform;
        sostav.mh_transSostav = SceneKit.Node("Road Train Root", anchor.Transform).Transform;
        sostav.mac_moveLeft = D.MoveLeft;
        sostav.mac_cameraSpeedUp = D.CameraSpeedUp;

        // These are templates, which C_ManagerSostav copies when it creates the train. Whatever is
        // set on them here, such as layers, tags and touch areas, is therefore carried into the
        // copies.
        sostav.mmp_train = TrainScene.BuildTrainTemplates(D.VehicleArtScale, TrainSceneData.PosInSostaveGame);
        for (int i = 0; i < sostav.mmp_train.Length; i++)
        {
            var t = sostav.mmp_train[i];
            t.m_posInSostaveFiks_game = D.TrainPosInSostave;
            // Steam points are matched to locomotives by index, so SteamFrom needs an entry for
            // each template. They are scaled like the art: 0.93 high becomes about 1.04.
            t.m_steamFrom = D.SteamFrom[i] * D.VehicleArtScale;
            C_Train.f_SetLayers(t.GameObject, "Ride");
        }
        // The emitter belongs to the world, not to the locomotive. f_PuffSteam moves it there in x
        // and y but keeps its z, so the depth given here is the one that lasts.
        sostav.mh_steam = SceneKit.Node("Whistle Steam", world, new Vector3(0, 0, D.SteamZ)).AddComponent<ParticleEmitter>();
        D.Steam(sostav.mh_steam);
        sostav.mmp_vagons = TrainScene.BuildVagonTemplates(D.VehicleArtScale, TrainSceneData.PosInSostaveGame);
        foreach (var v in sostav.mmp_vagons)
        {
            C_Train.f_SetLayers(v.GameObject, "Ride");
            foreach (var window in v.mmh_animals)
            {
                // The passengers look about a little in their windows, train or no train.
                var look = window.mh_spRenAnimal.GameObject.AddComponent<Bobbing>();
                (look.Height, look.Breath, look.Period, look.Phase) = (D.PassengerBob, D.PassengerBreath, D.PassengerPeriod, window.Transform.LocalPosition.X);
                window.GameObject.Tag = C_GameUpdate.WindowTag;
                // f_WindowPoint looks up this collider to find the middle of a window, so each
                // window must have one.
                var touch = window.GameObject.AddComponent<BoxCollider>();
                touch.Size = D.WindowTouchSize;
                touch.Center = D.WindowTouchCenter;
            }
        }
        return sostav;
    }

    static (C_PanelSpeed, C_Lever) BuildPanel(Transform root)
    {
        // The components sit on the holder and the visible board is its child. Hiding the panel
        // deactivates only the board, so C_PanelSpeed stays active to bring it back.
        var holder = SceneKit.Node("Speed Panel Holder", root);
        var panel = holder.AddComponent<C_PanelSpeed>();
        var go = SceneKit.Node("Speed Panel", holder.Transform, new Vector3(0, C_PanelSpeed.ShownY, D.PanelZ));
        go.Tag = C_GameUpdate.LeverTag;
        SceneKit.Sprite("Picture", D.Panel, go.Transform, Vector3.Zero, D.PanelOrder);
        panel.mh_trans = go.Transform;
        panel.mh_boxCollider = go.AddComponent<BoxCollider>();
        panel.mh_boxCollider.Size = D.PanelTouchSize;
        panel.mh_boxCollider.Center = D.PanelTouchCenter;

        var lever = holder.AddComponent<C_Lever>();
        // The board and the knob each carry a grip, and both work the same lever; C_PanelSpeed
        // switches their two colliders together.
        go.AddComponent<C_LeverGrip>().mc_lever = lever;
        var hang = SceneKit.Node("Lever", go.Transform, D.LeverAt);
        var slider = SceneKit.Sprite("Lever Base", D.LeverBase, hang.Transform, Vector3.Zero, D.PanelOrder + 1);
        // The stick is a child of the slider, so it travels with the slide while leaning on its
        // own. The knob in turn hangs on the stick, and its touch area follows both motions.
        var stick = SceneKit.Sprite("Lever Stick", D.LeverStick, slider.Transform, Vector3.Zero, D.PanelOrder + 2);
        lever.mh_transPos = slider.Transform;
        lever.mh_transRot = stick.Transform;
        var knob = SceneKit.Node("Lever Knob", stick.Transform);
        knob.Tag = C_GameUpdate.LeverTag;
        knob.AddComponent<C_LeverGrip>().mc_lever = lever;
        panel.mh_knobCollider = knob.AddComponent<SphereCollider>();
        panel.mh_knobCollider.Center = D.KnobAt;
        panel.mh_knobCollider.Radius = D.KnobTouchRadius;
        lever.mac_LevelPos = D.LevelPos;
        lever.mac_LevelRot = D.LevelRot;

        var hint = holder.AddComponent<C_LeverHint>();
        hint.mc_panelSpeed = panel;
        // The hand is parented to the board, so it disappears when the panel is hidden.
        hint.mc_hint = HintHand.Create(go.Transform, scale: D.HintScale);
        hint.m_drag = D.HintDrag;

        var whistle = SceneKit.Node("Whistle", go.Transform, D.WhistleAt);
        whistle.Tag = C_GameUpdate.WhistleTag;
        whistle.AddComponent<SphereCollider>().Radius = D.WhistleRadius;
        // The touch sphere is on the outer node and the picture on this inner one, so swinging the
        // whistle does not shift the area a finger can hit.
        var swing = SceneKit.Node("Swing", whistle.Transform);
        // The whistle rests turned by its swing's rest angle: the picture is turned back so that it stands upright.
        SceneKit.Sprite("Picture", D.Whistle, swing.Transform, Vector3.Zero, D.PanelOrder + 5).Transform.LocalRotation = -C_Svitok.RestAngle;
        var svitok = whistle.AddComponent<C_Svitok>();
        svitok.mh_trans = swing.Transform;
        svitok.mac_scale = D.WhistleScale;
        swing.Transform.LocalRotation = C_Svitok.RestAngle;
        return (panel, lever);
    }

    static C_ManagerMiniGames BuildMiniGames(Transform root, Transform rails)
    {
        // All six mini-games share this parent and the same rails; the manager beside them keeps a
        // reference to each, together with the curve for the approach.
        var go = SceneKit.Node("Mini Games", root);
        var manager = go.AddComponent<C_ManagerMiniGames>();
        manager.mac_movingStop = D.MovingStop;
        manager.mc_bridge = BridgeScene.Build(go.Transform, rails);
        manager.mc_shake = ShakeScene.Build(go.Transform, rails);
        manager.mc_repair = RepairScene.Build(go.Transform, rails);
        manager.mc_pick = PickScene.Build(go.Transform, rails);
        manager.mc_tunnel = TunnelScene.Build(go.Transform, rails);
        manager.mc_trainStop = TrainStopScene.Build(go.Transform, rails);
        return manager;
    }
}
