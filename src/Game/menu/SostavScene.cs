/*
 * Builds the holder that carries the train through selection and platform, with a camera that
 * draws only the consist layer. The movable root starts under the selection point and holds one
 * anchor for the locomotive and three for wagons. The silhouettes hang from the selection point
 * itself, so they stay put when the root moves. The hand with the next button shares the holder
 * but is put on the default layer, which the consist camera leaves out.
 */
using Game.Core;
using Game.Core.Train;
using Host;
using D = Game.Menu.SostavSceneData;

namespace Game.Menu;

/// <summary>Builds the consist holder of the selection screens: its camera, anchors, silhouettes and the hand with the next button.</summary>
public static class SostavScene
{
    public static C_Sostav Build()
    {
        var holder = SceneKit.Node("Sostav", layer: Layers.Consist);
        var sostav = holder.AddComponent<C_Sostav>();

        // Depth 1 draws after the main camera's 0, and the clear colour lets the main view show
        // through around the train.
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

        // The locomotive's outline has its own picture but borrows the first locomotive's wheels;
        // the wagons' outlines use the first wagon's art whole.
        var trainArt = new VehicleArt(D.TrainSilhouette, TrainSceneData.Trains[0].Wheels);
        var vagonArt = TrainSceneData.Vagons[0].art;
        // Slot 0 is the locomotive and slot i + 1 is wagon i, so the silhouettes, the anchors and
        // this loop must agree on three wagons.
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
        // Adds up the offsets a vehicle gets through root, anchor and its own place, because the
        // outline has no root above it. The root's -0.055 cancels out, as PosInSostave subtracts
        // it: y ends at the rail, 0.1 - 0.3 * 0.8 = -0.14, and x is the anchor's, such as -1.022
        // for the first wagon.
        var go = SceneKit.Node(name, select, D.SostavAtSelectPoint + anchor + D.PosInSostave);
        TrainScene.BuildArt(go.Transform, art, D.ArtScale, D.SilhouetteOrder, D.SilhouetteTint);
        // Outlines start hidden and have to be switched on when a place is waiting.
        go.SetActive(false);
        return go;
    }

    /// <summary>The hand and the next button, at the right edge of the main view; height 1 lies out of view above.</summary>
    static void BuildHand(C_Sostav sostav, Transform holder)
    {
        var anchor = SceneKit.Node("Hand Anchor", holder, new Vector3(0, D.HandAnchorY, 0), layer: Layers.Default);
        anchor.AddComponent<C_BorderAuto>().me_position = 5;
        // The scale turns the hand's local height into a 0 to 1 range: at 1 it stands 2.1 above
        // its resting place, at 0 it is there. The content below is scaled by 1 / 2.1, so the
        // pictures and the collider keep their true size.
        var slide = SceneKit.Node("Hand Slide", anchor.Transform, new Vector3(D.HandInsetX, 0, 0), D.HandTravel);
        var hand = SceneKit.Node("Hand", slide.Transform, new Vector3(0, 1, 0));
        var content = SceneKit.Node("Hand Content", hand.Transform, Vector3.Zero, 1 / D.HandTravel);

        var button = SceneKit.Node("Button Next", content.Transform);
        button.Tag = MenuTags.NextButton;
        var collider = button.AddComponent<SphereCollider>();
        collider.Radius = D.NextButtonRadius;
        // Off at first, because the hand starts out of view. The button and the consist both hold
        // this same collider, so a change by either counts for both.
        collider.Enabled = false;
        var picture = SceneKit.Sprite("picture", D.NextButton, button.Transform, Vector3.Zero, D.HandOrder, D.NextButtonScale);
        var next = button.AddComponent<C_ButtonSelectNext>();
        // Only the picture is given to the press curve, so the touch area stays still while the
        // button sinks and springs back.
        next.mh_trans = picture.Transform;
        next.mac_ClickDown = D.NextClickDown;
        next.Collider = collider;
        // A press reaches the consist through this delegate, so the button needs no reference to
        // it.
        next.SendOn = sostav.SendOn;

        var finger = SceneKit.Node("Pointing", content.Transform, D.HandAtButton);
        // One order above the button, so the finger is drawn over it.
        SceneKit.Sprite("picture", D.Hand, finger.Transform, Vector3.Zero, D.HandOrder + 1);
        finger.AddComponent<Bobbing>().Height = 0.012f;

        sostav.mh_objHand = hand;
        sostav.mh_boxColliderButNext = collider;
    }
}
