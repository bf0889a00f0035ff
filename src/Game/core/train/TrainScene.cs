/*
 * Assembles locomotives and wagons as node trees and wires their parts into C_Train and C_Vagon,
 * which later turn the wheels, seat animals and switch touch on through those references. Both
 * template builders call BuildArt for the picture, fill the component's fields, then deactivate
 * the root. Wheels, windows and touch box hang from the body, not the root, so they follow the
 * scale given to the body.
 */
using Host;
using D = Game.Core.Train.TrainSceneData;

namespace Game.Core.Train;

/// <summary>Builds the vehicles from their pictures: the locomotive and wagon templates the menu and the ride both use.</summary>
public static class TrainScene
{
    /// <summary>A vehicle picture (body and wheels) under a parent; returns the body and the wheels.</summary>
    public static (SpriteRenderer body, Transform[] wheels) BuildArt(Transform parent, VehicleArt art, float scale, int order, Color tint)
    {
        var body = SceneKit.Sprite("Body", art.Body, parent, Vector3.Zero, order, scale);
        body.Color = tint;
        var wheels = new Transform[art.Wheels.Length];
        for (int k = 0; k < wheels.Length; k++)
        {
            // The wheel's node sits on its hub, an offset in the body's own units, so C_Train and
            // C_Vagon spin it by changing only its LocalRotation.
            var w = SceneKit.Sprite($"Wheel {k}", art.Wheels[k].Sprite, body.Transform, new Vector3(art.Wheels[k].Hub, 0), order + 1);
            w.Color = tint;
            wheels[k] = w.Transform;
        }
        return (body, wheels);
    }

    /// <summary>The eight locomotive templates, hidden, in catalogue order, their pictures drawn at the given size.</summary>
    public static C_Train[] BuildTrainTemplates(float artScale, Vector3 posInSostave)
    {
        var templates = new C_Train[D.Trains.Length];
        for (int i = 0; i < templates.Length; i++)
        {
            var go = SceneKit.Node($"Train {i}");
            var train = go.AddComponent<C_Train>();
            var (_, wheels) = BuildArt(go.Transform, D.Trains[i], artScale, D.BodyOrder, Color.White);
            train.mh_trans = go.Transform;
            train.mh_transColesos = wheels;
            train.m_posInSostaveFiks = posInSostave;
            train.m_posInSostaveFiks_game = D.PosInSostaveGame;
            go.SetActive(false);
            templates[i] = train;
        }
        return templates;
    }

    /// <summary>The twenty-four wagon templates, hidden, in catalogue order: colour, wheels, windows (with their curtains) and touch box.</summary>
    public static C_Vagon[] BuildVagonTemplates(float artScale, Vector3 posInSostave)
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
            vagon.m_posInSostaveFiks = posInSostave;

            vagon.mmh_animals = new C_VagonAnimal[D.Windows.Length];
            for (int k = 0; k < D.Windows.Length; k++)
            {
                // The node's name is data: C_VagonAnimal parses it back as the window number when
                // an animal boards, so it has to stay a plain integer equal to k, such as "2" for
                // the third window.
                var window = SceneKit.Node(k.ToString(System.Globalization.CultureInfo.InvariantCulture), body.Transform, new Vector3(D.Windows[k], 0));
                var seat = window.AddComponent<C_VagonAnimal>();
                seat.mc_vagon = vagon;
                // A window without a sprite name counts as empty, which f_isAddAnimal tests before
                // offering it.
                seat.mh_spRenAnimal = SceneKit.Sprite("Animal", null, window.Transform, Vector3.Zero, D.WindowOrder);
                // Drawn one order above the animal; ShowIcon deactivates this object and
                // f_SetStoruClosing activates it again.
                seat.mh_objStoru = SceneKit.Sprite("Storu", D.Curtain, window.Transform, new Vector3(0, 0, -0.005f), D.WindowOrder + 1).GameObject;
                vagon.mmh_animals[k] = seat;
            }

            var box = SceneKit.Node("Collider", body.Transform);
            box.Tag = C_Vagon.TouchTag;
            var collider = box.AddComponent<BoxCollider>();
            collider.Center = D.VagonBoxCenter;
            collider.Size = D.VagonBoxSize;
            // Touch stays off until f_BoxColliderEnabledForSelVagon turns it on; that call also
            // sets this node's Z, and as the box has its own node the wagon does not move.
            collider.Enabled = false;
            vagon.mh_boxCollider = collider;

            go.SetActive(false);
            templates[i] = vagon;
        }
        return templates;
    }
}
