/*
 * Assembles the start-up scene in code and hands both canvases to PeltaPreloader. Both are built
 * whatever the orientation, because its Start switches one on and the other off. The two fields
 * must therefore be filled before Start runs.
 */
using Game.Core;
using Host;
using Pelta.Preloader;

namespace Game.Services;

/// <summary>Builds the start-up scene: a camera and the landscape and portrait canvases with the logo.</summary>
public static class PreloaderScene
{
    public static void Build()
    {
        SceneKit.Camera("Main Camera", 1, 0, Layers.MainMask, PreloaderSceneData.Sky, "MainCamera");
        var preloader = SceneKit.Node("Preloader").AddComponent<PeltaPreloader>();
        preloader.mc_canvasLand = Canvas("Canvas Landscape", PreloaderSceneData.LandscapeLogoAt, PreloaderSceneData.LandscapeLogoScale);
        preloader.mc_canvasPort = Canvas("Canvas Portrait", PreloaderSceneData.PortraitLogoAt, PreloaderSceneData.PortraitLogoScale);
    }

    static PeltaPreloaderCanvas Canvas(string name, Vector3 logoAt, float logoScale)
    {
        var root = SceneKit.Node(name);
        var fon = SceneKit.Node("Background", root.Transform).AddComponent<ScreenRect>();
        fon.Color = PreloaderSceneData.Background;
        // Below the logo's order of 0, so the card stays behind it.
        fon.SortingOrder = -10;
        var logo = SceneKit.Sprite("Logo", PreloaderSceneData.Logo, root.Transform, logoAt, 0, logoScale);
        // Transparent from the outset, so the logo cannot show before PeltaPreloader begins its
        // fade.
        logo.Color = Color.White.WithAlpha(0);
        return new PeltaPreloaderCanvas { mh_obj = root, mh_logo = logo, mh_fon = fon };
    }
}
