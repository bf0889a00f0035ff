/*
 * Assembles the menu around one C_Menu, whose fields receive the title built here and the screens,
 * consist and effects made by the other scene builders. Build is an iterator, so nothing happens
 * until a caller steps through it: the first step goes as far as locomotive selection, and the
 * rest runs only on the next step. Order matters, because wagon selection takes its camera from
 * the consist, and the platform builder is given the menu itself.
 */
using System.Collections;
using Game.Core;
using Game.Core.Train;
using Game.Station;
using Host;

namespace Game.Menu;

/// <summary>
/// Builds the menu scene from its data: cameras, fader, effects, the title screen and the other screens, in two
/// parts (a window builds them in two frames).
/// </summary>
public static class MenuScene
{
    public static IEnumerable Build()
    {
        SceneKit.Camera("Main Camera", 1, 0, Layers.MainMask, MenuSceneData.Sky, "MainCamera");
        var menuGo = SceneKit.Node("Menu");
        var menu = menuGo.AddComponent<C_Menu>();
        menu.mac_buttonScaleDown = MenuSceneData.ButtonScaleDown;
        // This hook and the next are static and look the menu up at each call, so they keep no
        // reference to this particular menu. With no menu, the press curve comes back as null.
        C_Button.PressCurve = () => C_Menu.mc_this?.mac_buttonScaleDown;
        // The train is drawn by the consist camera: the stars go where the main view shows the window.
        C_VagonAnimal.StarsAt = p =>
        {
            // The point goes through the consist's f_OnScreen before the particles get it. If the
            // consist, the menu or its particles are missing, the stars are silently left out.
            if (C_Sostav.mc_this is { } sostav) C_Menu.mc_this?.mc_particle?.f_PullPoint(sostav.f_OnScreen(p));
        };
        menu.mac_lockMoving = MenuSceneData.LockMoving;
        menu.mc_faderMenu = SceneKit.Fader<C_FaderMenu>(EffectsData.FaderColour);
        menu.mc_particle = EffectsData.Build();
        menu.mc_inputGame = BuildTitle();
        menu.mc_sostav = SostavScene.Build();
        // The templates get the same scale and place as the silhouettes in SostavScene, so a
        // vehicle put on its anchor covers its outline. Change them together.
        menu.mc_selectTrain = SelectTrainScene.Build(TrainScene.BuildTrainTemplates(SostavSceneData.ArtScale, SostavSceneData.PosInSostave));
        // The frame break. A caller that stops here leaves the menu without wagon selection,
        // platform, ticket office and hint.
        yield return null;
        menu.mc_selectVagon = SelectVagonScene.Build(TrainScene.BuildVagonTemplates(SostavSceneData.ArtScale, SostavSceneData.PosInSostave), menu.mc_sostav.mhc_cameraAdd);
        (menu.mc_peron, menu.mc_kassa) = PeronScene.Build(menu);
        // Drawn by the platform's front camera, over the train and everything else but the overlays and the fader.
        menu.mc_hint = HintHand.Create(layer: Layers.Front, scale: MenuSceneData.HintScale);
    }

    static C_InputGame BuildTitle()
    {
        var root = SceneKit.Node("Title Screen");
        var title = root.AddComponent<C_InputGame>();
        var bg = SceneKit.Sprite("Background", MenuSceneData.Title.Background, root.Transform, new Vector3(0, 0, 5), -100);
        bg.GameObject.AddComponent<AutoScaleBackgraund>();

        foreach (var (sprite, at, speed) in MenuSceneData.Title.Clouds)
        {
            var cloud = SceneKit.Sprite("Cloud", sprite, root.Transform, at, -90);
            var drift = cloud.GameObject.AddComponent<Drift>();
            drift.Speed = speed;
        }

        var train = SceneKit.Sprite("Title Train", MenuSceneData.Title.Train, root.Transform, MenuSceneData.Title.TrainAt, -50);
        train.GameObject.AddComponent<Drift>().Speed = MenuSceneData.Title.TrainSpeed;

        // Two nested nodes keep the width fitting and the bobbing from working on the same
        // transform. The title gets the outer one, so switching it off hides the text too.
        var fit = SceneKit.Node("Heading", root.Transform, MenuSceneData.Title.HeadingAt);
        title.mh_objHeading = fit;
        fit.AddComponent<FitWidth>().Width = MenuSceneData.Title.HeadingWidth;
        var heading = SceneKit.Node("Heading Text", fit.Transform);
        var text = heading.AddComponent<TextRenderer>();
        text.Text = MenuSceneData.Title.Heading;
        text.FontSize = MenuSceneData.Title.HeadingSize;
        text.Color = MenuSceneData.Title.HeadingFill;
        text.Outline = MenuSceneData.Title.HeadingOutline;
        text.Font = Fonts.Rounded;
        text.SortingOrder = 10;
        heading.AddComponent<Bobbing>();

        foreach (var (name, sprite, id, edge, at, radius) in MenuSceneData.Title.Buttons)
        {
            var anchor = SceneKit.Node(name + " Anchor", root.Transform);
            // Each place is an offset from the button's own anchor. On edge 5, the right one, x is
            // negative to go inwards: centres at -0.58 and -0.22 are 0.36 apart, which clears two
            // radii of 0.15.
            anchor.AddComponent<C_BorderAuto>().me_position = edge;
            var button = SceneKit.Button(name, sprite, id, anchor.Transform, at, radius, 20);
            if (id == C_Enums.Button.goRate) title.mh_objRate = button.GameObject;
            if (id == C_Enums.Button.goNext) title.mh_objPlay = button.GameObject;
            // The bobbing sits on the anchor, leaving the button's own transform free for its
            // press.
            if (id == C_Enums.Button.goNext) anchor.AddComponent<Bobbing>().Height = 0.01f;
        }
        return title;
    }
}
