/*
 * Assembles the station's object tree from TrainStopSceneData and hands back its controller. Build
 * creates the root through MiniGameSet.Begin, adds the logo, decor, animals and arrow components
 * to that root, and stores the references they use at run time. The roof and logo sprites start
 * without a picture, because those are chosen anew at each stop. The root, each animal's place and
 * the arrow are left inactive.
 */
using Game.Core;
using Game.Journey;
using Game.Core.Animals;
using Host;
using A = Game.Core.Animals.AnimalSceneData;
using D = Game.MiniGames.TrainStop.TrainStopSceneData;

namespace Game.MiniGames.TrainStop;

/// <summary>Builds the station, hidden, in the rails layer: ground, house, roof, sign, decorations, animals and the arrow.</summary>
public static class TrainStopScene
{
    public static C_MG_TrainStop Build(Transform holder, Transform rails)
    {
        var (controller, root) = MiniGameSet.Begin<C_MG_TrainStop>(holder, rails, "trainStop", "Station");
        SceneKit.Sprite("Ground", D.Ground, root.Transform, Vector3.Zero, D.GroundOrder);
        SceneKit.Sprite("House", D.House, root.Transform, D.HouseAt, D.HouseOrder);

        var logo = root.AddComponent<C_MG_TrainStop_Logotip>();
        SceneKit.Sprite("Sign", D.Sign, root.Transform, D.SignAt, D.SignOrder, D.SignScale);
        // Sits at the sign's position with the next higher drawing order, so the logo appears on
        // the board; f_SetIcon_TrainStop sets its picture.
        logo.mh_spRen = SceneKit.Sprite("Logo", null, root.Transform, D.SignAt + new Vector3(0, 0, -0.01f), D.LogoOrder, D.SignScale);
        logo.mmp_logotip_trainStop = D.Logos;
        logo.mc_decor = BuildDecor(root.Transform);
        controller.mc_logotip = logo;

        controller.mc_animals = BuildAnimals(root.Transform);
        controller.mc_arrow = BuildArrow(root.Transform);
        root.SetActive(false);
        return controller;
    }

    static C_MG_TrainStop_Decor BuildDecor(Transform root)
    {
        var decor = root.GameObject.AddComponent<C_MG_TrainStop_Decor>();
        decor.mh_spRenKrusha_left = SceneKit.Sprite("Roof Left", null, root, D.RoofAt, D.RoofOrder);
        decor.mh_spRenKrusha_rigth = SceneKit.Sprite("Roof Right", null, root, D.RoofAt, D.RoofOrder);
        // Both halves share one position and one picture, so the flip alone tells the right half
        // from the left.
        decor.mh_spRenKrusha_rigth.FlipX = true;
        decor.mmp_krusha = D.Roofs;
        // Array positions matter from here on: C_MG_TrainStop_Decor picks decorations by index, so
        // reordering a data list changes what each destination shows.
        decor.mmh_flowers = Group(root, "Flowers", D.Flowers);
        decor.mmh_trash = Group(root, "Trash", D.Trash);
        decor.mmh_barrel = Group(root, "Barrel", D.Barrels);
        decor.mmh_rails = Group(root, "Rails", D.SpareRails);
        decor.mmh_drova = Group(root, "Firewood", D.Firewood);
        decor.mmh_house = Group(root, "House", D.Houses);
        return decor;
    }

    static GameObject[] Group(Transform root, string name, D.Decor[] items) =>
        items.Select((d, i) =>
        {
            // Far is tested first and wins over InFront. The two small houses are Far and get
            // -159, just behind the station house at -158.
            int order = d.Far ? D.FarOrder : d.InFront ? D.FrontOrder : D.BehindOrder;
            return SceneKit.Sprite($"{name} {i}", d.Picture, root, new Vector3(d.At, d.InFront ? -1 : 0), order).GameObject;
        }).ToArray();

    static C_MG_TrainStop_Animals BuildAnimals(Transform root)
    {
        var animals = root.GameObject.AddComponent<C_MG_TrainStop_Animals>();
        // The loop length comes from the shared animal list, while mmh_animals and WaitingHappy
        // hold eight entries each. A ninth kind would run past them, and a missing one would leave
        // a null that f_Reset trips over.
        for (int i = 0; i < A.Animals.Length; i++)
        {
            var go = SceneKit.Node($"Animal {(C_Enums.Animals)i}", root, D.AnimalAt);
            // The outer node keeps the platform spot and only this inner one walks, so setting its
            // local position to zero brings the animal back for a later stop.
            var place = SceneKit.Node("Place", go.Transform);
            var animal = go.AddComponent<C_MG_TrainStop_Animal>();
            animal.mh_trans = place.Transform;
            animal.m_waitingHappy = D.WaitingHappy[i];
            animal.mc_animator = AnimalScene.BuildPassenger(place.Transform, A.Animals[i], A.KindScale[i] * D.AnimalScale, D.AnimalOrder, i * 0.37f);
            place.SetActive(false);
            animals.mmh_animals[i] = animal;
        }
        return animals;
    }

    static C_MG_TrainStop_Arrow BuildArrow(Transform root)
    {
        var arrow = root.GameObject.AddComponent<C_MG_TrainStop_Arrow>();
        // This node carries the height, and the picture bobs 0.144 either way around its local
        // zero, so within the set it swings between -0.244 and 0.044.
        var go = SceneKit.Node("Arrow", root, new Vector3(D.Middle, D.ArrowY, -2));
        arrow.mh_obj = go;
        arrow.mh_transArrow = SceneKit.Sprite("Picture", D.Arrow, go.Transform, Vector3.Zero, D.ArrowOrder, D.ArrowScale).Transform;
        arrow.mh_glow = SceneKit.Sprite("Window Glow", D.WindowGlow, go.Transform, Vector3.Zero, D.WindowGlowOrder);
        // The ring is a child of this node, so arrow and ring hide together, and f_InRing rejects
        // touches while the node is inactive.
        go.SetActive(false);
        return arrow;
    }
}
