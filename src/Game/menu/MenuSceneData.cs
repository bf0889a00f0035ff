using Game.Core;
using Host;

namespace Game.Menu;

/// <summary>The menu scene as a designer sets it up: pictures, places, curves and colours.</summary>
public static class MenuSceneData
{
    /// <summary>The hint hand of the menu's screens, a little larger than its picture so a small child sees it.</summary>
    public const float HintScale = 1.25f;

    public const string SceneName = "menu";

    public static readonly Color Sky = Color.Hex("#bfe6ff");

    /// <summary>A press: dips to about 0.85, springs back past 1 and settles.</summary>
    public static readonly Curve ButtonScaleDown = new(
        new CurveKey(0f, 1f, 0, -1.2f), new CurveKey(0.22f, 0.84f, 0, 0), new CurveKey(0.55f, 1.09f, 0, 0),
        new CurveKey(0.8f, 0.97f, 0, 0), new CurveKey(1f, 1f, 0, 0));

    /// <summary>A locked cell's wobble: swings either way, dies out and rests at 0.</summary>
    public static readonly Curve LockMoving = new(
        new CurveKey(0f, 0f, 0, 6f), new CurveKey(0.15f, 1f, 0, 0), new CurveKey(0.35f, -0.8f, 0, 0),
        new CurveKey(0.55f, 0.5f, 0, 0), new CurveKey(0.75f, -0.25f, 0, 0), new CurveKey(1f, 0f, 0, 0));

    public static class Title
    {
        public const string Background = "menu/title_background";
        public const string Heading = "Meadow Line";
        public static readonly Vector3 HeadingAt = new(0, 0.6f, 0);
        public const float HeadingSize = 0.27f;
        /// <summary>How wide the heading is drawn at full size, so it can shrink to fit a narrow window.</summary>
        public const float HeadingWidth = 2.1f;
        public static readonly Color HeadingFill = Color.Hex("#fff6df");
        public static readonly Color HeadingOutline = Color.Hex("#3b2a20");

        public static readonly (string sprite, Vector3 at, float speed)[] Clouds =
        {
            ("menu/cloud_0", new Vector3(-1.2f, 0.3f, 4), 0.035f),
            ("menu/cloud_1", new Vector3(0.9f, 0.38f, 4), 0.025f),
            ("menu/cloud_1", new Vector3(2.3f, 0.22f, 4), 0.02f),
        };

        public static readonly (string name, string sprite, C_Enums.Button id, int edge, Vector3 at, float radius)[] Buttons =
        {
            ("Button Play", "menu/button_play", C_Enums.Button.goNext, 4, new Vector3(0, -0.12f, 0), 0.29f),
            ("Button Quit", "menu/button_quit", C_Enums.Button.goExit, 3, new Vector3(0.23f, 0.8f, 0), 0.15f),
            ("Button Site", "menu/button_site", C_Enums.Button.goPelta, 5, new Vector3(-0.58f, 0.8f, 0), 0.15f),
            ("Button Rate", "menu/button_rate", C_Enums.Button.goRate, 5, new Vector3(-0.22f, 0.8f, 0), 0.15f),
        };

        public const string Train = "menu/title_train";
        public static readonly Vector3 TrainAt = new(-2.4f, -0.8f, 1);
        public const float TrainSpeed = 0.22f;
    }
}
