/*
 * Builds the bridge mini-game's objects in code and wires them to the components that run it.
 * Build opens the set, lays the still pictures, then has one helper each make the supports, the
 * ripples and the tray, and stores the results in the controller's fields. Supports and pieces are
 * numbered from 1, and that number, kept as the object's name, is what later pairs a piece with
 * its support.
 */
using Game.Core;
using Game.Journey;
using Host;
using D = Game.MiniGames.Bridge.BridgeSceneData;

namespace Game.MiniGames.Bridge;

/// <summary>
/// Builds the bridge, hidden, in the rails layer: the track and the river it spans, the deck, the supports,
/// the ripples, and the tray with its pieces (on the main view, so it keeps still while the world trembles).
/// </summary>
public static class BridgeScene
{
    public static C_MG_Bridge Build(Transform holder, Transform rails)
    {
        var (controller, root) = MiniGameSet.Begin<C_MG_Bridge>(holder, rails, "bridge", "Bridge");
        MiniGameSet.LayTrack(root);
        SceneKit.Sprite("River", D.Gap, root.Transform, Vector3.Zero, D.GapOrder);
        SceneKit.Sprite("Deck", D.Deck, root.Transform, Vector3.Zero, D.DeckOrder);
        SceneKit.Sprite("Water Front", D.WaterFront, root.Transform, Vector3.Zero, D.WaterFrontOrder);

        // The array's length becomes the controller's StepsLeft for each phase, so every support
        // here has to report back before the next phase starts.
        controller.mc_suppors = Enumerable.Range(1, D.SupportX.Length).Select(n => BuildSupport(root.Transform, n)).ToArray();
        controller.mc_volnu = BuildWaves(root.Transform);
        controller.mc_panel = BuildTray(root.Transform);
        controller.mc_hint = HintHand.Create(root.Transform, Layers.Default, D.HintScale);
        root.SetActive(false);
        return controller;
    }

    static C_MG_Bridge_Support BuildSupport(Transform root, int number)
    {
        var at = new Vector3(D.SupportX[number - 1], D.SupportY, 0);
        // The name must stay a plain integer, because f_GetID parses it.
        var spRen = SceneKit.Sprite($"{number}", D.Normal(number), root, at, D.SupportOrder);
        var go = spRen.GameObject;
        go.Tag = D.SupportTag;
        go.AddComponent<BoxCollider>().Size = D.SupportSize;
        var support = go.AddComponent<C_MG_Bridge_Support>();
        support.mh_trans = go.Transform;
        support.mh_spRen = spRen;
        support.m_rigiboby = go.AddComponent<Rigidbody>();
        // Kinematic holds the support in place until its Shake coroutine clears the flag and
        // throws it.
        support.m_rigiboby.IsKinematic = true;
        support.mp_normal = D.Normal(number);
        support.mp_siluet = D.Siluet(number);
        // Set here because f_Reset moves the support to this local position before any shake has
        // recorded one.
        support.m_posStart = at;
        return support;
    }

    static C_MG_Bridge_Volnu BuildWaves(Transform root)
    {
        var waves = root.GameObject.AddComponent<C_MG_Bridge_Volnu>();
        waves.mm_sprite = D.WaveFrames;
        waves.mm_spRen = D.WaveAt.Select((at, i) => SceneKit.Sprite($"Ripples {i}", D.WaveFrames[0], root, at, D.WaveOrder)).ToArray();
        return waves;
    }

    static C_MG_Bridge_Panel BuildTray(Transform root)
    {
        var go = SceneKit.Node("Tray", root, new Vector3(D.Middle, D.TrayHiddenY, -1), layer: Layers.Default);
        SceneKit.Sprite("Picture", D.Tray, go.Transform, Vector3.Zero, D.TrayOrder, D.TrayScale);
        var panel = go.AddComponent<C_MG_Bridge_Panel>();
        panel.mh_trans = go.Transform;
        // One piece per place: f_Show draws a place for each piece and removes it from the list,
        // so fewer places than pieces would fail.
        var numbers = Enumerable.Range(1, D.ItemPlaces.Length).ToArray();
        panel.mm_item = numbers.Select(n => BuildItem(go.Transform, n)).ToArray();
        go.SetActive(false);
        return panel;
    }

    static C_MG_Bridge_Item BuildItem(Transform tray, int number)
    {
        // X 0 is provisional, as f_SetPos gives each piece its shuffled place when the tray is
        // shown.
        var spRen = SceneKit.Sprite($"{number}", D.Normal(number), tray, new Vector3(0, D.ItemY, -0.1f), D.ItemOrder, D.ItemTrayScale);
        var go = spRen.GameObject;
        go.Tag = D.ItemTag;
        var item = go.AddComponent<C_MG_Bridge_Item>();
        item.mh_trans = go.Transform;
        item.mh_boxCollider = go.AddComponent<BoxCollider>();
        // Unscaled size: at tray scale 0.78 the 0.3 width covers about 0.23, and the full 0.3 once
        // f_ClickDown restores scale 1.
        item.mh_boxCollider.Size = D.SupportSize;
        return item;
    }
}
