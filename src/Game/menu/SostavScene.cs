using Game.Core;
using Game.Core.Train;
using Host;
using D = Game.Menu.SostavSceneData;

namespace Game.Menu;

/// <summary>Builds the consist holder and the vehicle templates from the consist's data.</summary>
public static class SostavScene
{
    /// <summary>A vehicle picture (body and wheels) under a parent; returns the body and the wheels.</summary>
    public static (SpriteRenderer body, Transform[] wheels) BuildArt(Transform parent, VehicleArt art, float scale, int order, Color tint)
    {
        var body = SceneKit.Sprite("Body", art.Body, parent, Vector3.Zero, order, scale);
        body.Color = tint;
        var wheels = new Transform[art.Wheels.Length];
        for (int k = 0; k < wheels.Length; k++)
        {
            var w = SceneKit.Sprite($"Wheel {k}", art.Wheels[k].Sprite, body.Transform, new Vector3(art.Wheels[k].Hub, 0), order + 1);
            w.Color = tint;
            wheels[k] = w.Transform;
        }
        return (body, wheels);
    }

    public static C_Sostav Build()
    {
        var holder = SceneKit.Node("Sostav", layer: Layers.Consist);
        var sostav = holder.AddComponent<C_Sostav>();

        var cam = SceneKit.Camera("Consist Camera", D.SelectCameraSize, D.CameraDepth, Layers.Only(Layers.Consist), Color.Clear);
        cam.Transform.SetParent(holder.Transform, true);
        sostav.mhc_cameraAdd = cam;

        var select = SceneKit.Node("Select Sostav Point", holder.Transform);
        var root = SceneKit.Node("Sostav Root", select.Transform, D.SostavAtSelectPoint);
        sostav.mh_objSelectSostavPoint = select;
        sostav.mh_objPeronSostavPoint = SceneKit.Node("Peron Sostav Point", holder.Transform, D.PeronSostavPoint);
        sostav.mh_objSostav = root;
        sostav.mh_objTrain = SceneKit.Node("Train Point", root.Transform, D.TrainAnchor);
        sostav.mh_objVagon_0 = SceneKit.Node("Vagon_0", root.Transform, D.VagonAnchors[0]);
        sostav.mh_objVagon_1 = SceneKit.Node("Vagon_1", root.Transform, D.VagonAnchors[1]);
        sostav.mh_objVagon_2 = SceneKit.Node("Vagon_2", root.Transform, D.VagonAnchors[2]);

        var trainArt = new VehicleArt(D.TrainSilhouette, D.Trains[0].Wheels);
        var vagonArt = D.Vagons[0].art;
        sostav.mmh_objSiluets[0] = Silhouette("Silhouette Train", select.Transform, D.TrainAnchor, trainArt);
        for (int i = 0; i < 3; i++)
            sostav.mmh_objSiluets[i + 1] = Silhouette($"Silhouette Vagon {i}", select.Transform, D.VagonAnchors[i], vagonArt);

        BuildHand(sostav, holder.Transform);

        sostav.mac_startTrainSpeed = D.StartTrainSpeed;
        sostav.mac_startTrainColeso = D.StartTrainColeso;
        sostav.mac_stopTrainSpeed = D.StopTrainSpeed;
        sostav.mac_stopTrainColeso = D.StopTrainColeso;
        sostav.mac_trainShowPeronX = D.TrainShowPeronX;
        sostav.mac_settle = D.Settle;
        return sostav;
    }

    /// <summary>An outline of where a vehicle goes, standing where that vehicle will stand.</summary>
    static GameObject Silhouette(string name, Transform select, Vector3 anchor, VehicleArt art)
    {
        var go = SceneKit.Node(name, select, D.SostavAtSelectPoint + anchor + D.PosInSostave);
        BuildArt(go.Transform, art, D.ArtScale, D.SilhouetteOrder, D.SilhouetteTint);
        go.SetActive(false);
        return go;
    }

    /// <summary>The hand and the next button, at the right edge of the main view; height 1 lies out of view above.</summary>
    static void BuildHand(C_Sostav sostav, Transform holder)
    {
        var anchor = SceneKit.Node("Hand Anchor", holder, new Vector3(0, D.HandAnchorY, 0), layer: Layers.Default);
        anchor.AddComponent<C_BorderAuto>().me_position = 5;
        var slide = SceneKit.Node("Hand Slide", anchor.Transform, new Vector3(D.HandInsetX, 0, 0), D.HandTravel);
        var hand = SceneKit.Node("Hand", slide.Transform, new Vector3(0, 1, 0));
        var content = SceneKit.Node("Hand Content", hand.Transform, Vector3.Zero, 1 / D.HandTravel);

        var button = SceneKit.Node("Button Next", content.Transform);
        button.Tag = MenuTags.NextButton;
        var collider = button.AddComponent<SphereCollider>();
        collider.Radius = D.NextButtonRadius;
        collider.Enabled = false;
        var picture = SceneKit.Sprite("picture", D.NextButton, button.Transform, Vector3.Zero, D.HandOrder, D.NextButtonScale);
        var next = button.AddComponent<C_ButtonSelectNext>();
        next.mh_trans = picture.Transform;
        next.mac_ClickDown = D.NextClickDown;
        next.Collider = collider;
        next.SendOn = sostav.SendOn;

        var finger = SceneKit.Node("Pointing", content.Transform, D.HandAtButton);
        SceneKit.Sprite("picture", D.Hand, finger.Transform, Vector3.Zero, D.HandOrder + 1);
        finger.AddComponent<Bobbing>().Height = 0.012f;

        sostav.mh_objHand = hand;
        sostav.mh_boxColliderButNext = collider;
    }

    /// <summary>The eight locomotive templates, hidden, in catalogue order, their pictures drawn at the given size.</summary>
    public static C_Train[] BuildTrainTemplates(float artScale = D.ArtScale)
    {
        var templates = new C_Train[D.Trains.Length];
        for (int i = 0; i < templates.Length; i++)
        {
            var go = SceneKit.Node($"Train {i}");
            var train = go.AddComponent<C_Train>();
            var (_, wheels) = BuildArt(go.Transform, D.Trains[i], artScale, D.BodyOrder, Color.White);
            train.mh_trans = go.Transform;
            train.mh_transColesos = wheels;
            train.m_posInSostaveFiks = D.PosInSostave;
            train.m_posInSostaveFiks_game = D.PosInSostaveGame;
            go.SetActive(false);
            templates[i] = train;
        }
        return templates;
    }

    /// <summary>The twenty-four wagon templates, hidden, in catalogue order: colour, wheels, windows (with their curtains) and touch box.</summary>
    public static C_Vagon[] BuildVagonTemplates(float artScale = D.ArtScale)
    {
        var templates = new C_Vagon[D.Vagons.Length];
        for (int i = 0; i < templates.Length; i++)
        {
            var go = SceneKit.Node($"Vagon {i}");
            var vagon = go.AddComponent<C_Vagon>();
            var (body, wheels) = BuildArt(go.Transform, D.Vagons[i].art, artScale, D.BodyOrder, Color.White);
            vagon.me_colors = D.Vagons[i].colour;
            vagon.m_idVagon = i;
            vagon.mh_trans = go.Transform;
            vagon.mh_transColesos = wheels;
            vagon.m_posInSostaveFiks = D.PosInSostave;

            vagon.mmh_animals = new C_VagonAnimal[D.Windows.Length];
            for (int k = 0; k < D.Windows.Length; k++)
            {
                var window = SceneKit.Node(k.ToString(System.Globalization.CultureInfo.InvariantCulture), body.Transform, new Vector3(D.Windows[k], 0));
                var seat = window.AddComponent<C_VagonAnimal>();
                seat.mc_vagon = vagon;
                seat.mh_spRenAnimal = SceneKit.Sprite("Animal", null, window.Transform, Vector3.Zero, D.WindowOrder);
                seat.mh_objStoru = SceneKit.Sprite("Storu", D.Curtain, window.Transform, new Vector3(0, 0, -0.005f), D.WindowOrder + 1).GameObject;
                vagon.mmh_animals[k] = seat;
            }

            var box = SceneKit.Node("Collider", body.Transform);
            box.Tag = MenuTags.Wagon;
            var collider = box.AddComponent<BoxCollider>();
            collider.Center = D.VagonBoxCenter;
            collider.Size = D.VagonBoxSize;
            collider.Enabled = false;
            vagon.mh_boxCollider = collider;

            go.SetActive(false);
            templates[i] = vagon;
        }
        return templates;
    }
}
