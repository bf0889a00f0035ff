/*
 * Builds wagon selection from SelectTrainScene's panel and back button, then adds its own drag
 * limits, the wagon templates and the consist's camera. It makes no background, medal bank or
 * panel block, and relies on locomotive selection for those.
 */
using Game.Core;
using Game.Core.Train;
using D = Game.Menu.SelectVagonSceneData;

namespace Game.Menu;

/// <summary>Builds wagon selection: its panel of twenty-four wagons and its back button.</summary>
public static class SelectVagonScene
{
    public static C_SelectVagon Build(C_Vagon[] templates, Host.Camera consistCamera)
    {
        var root = SceneKit.Node("Select Vagon");
        var screen = root.AddComponent<C_SelectVagon>();
        // The catalogue's order numbers the cells, just as for locomotives.
        var pictures = TrainSceneData.Vagons.Select(v => v.art).ToArray();
        SelectTrainScene.BuildPanel(screen, root.Transform, pictures, D.PictureScale, D.PictureHeight);
        screen.mc_buttonBack = SelectTrainScene.BuildBack(root.Transform, D.BackName, C_Enums.Button.goSelTrainWithSelVagon);
        screen.m_limitSide = D.LimitSide;
        screen.m_limitDown = D.LimitDown;
        screen.m_limitY = D.LimitY;
        screen.mmp_vagons = templates;
        screen.mc_cameraAdd = consistCamera;
        return screen;
    }
}
