using Game.Core;
using Host;

namespace Game.Menu;

/// <summary>Locomotive selection as a designer sets it up, with the top area and panel layout both selection screens share.</summary>
public static class SelectTrainSceneData
{
    /// <summary>The area both selection screens show: background, panel shelf, medal bank and the panel block.</summary>
    public static class Common
    {
        public const string Background = "train/selection_background";
        public static readonly Vector3 BackgroundAt = new(0, 0, 5);
        public const int BackgroundOrder = -100;

        public const string PanelStrip = "train/panel_strip";
        public const int PanelStripOrder = -20;

        /// <summary>Medal bank under the panel at the right edge: the medal, then the digits.</summary>
        public const float MedalY = 0.38f;
        public const string Medal = "train/medal";
        public static readonly Vector3 MedalAt = new(-0.62f, 0, 0);
        public const float MedalScale = 1.7f;
        public static readonly Vector3 MoneyAt = new(-0.49f, 0, 0);
        public const float MoneyScale = 1.6f;
        public const int MoneyOrder = 30;

        /// <summary>The panel block lies in front of the panel's collider and its cells.</summary>
        public const float BlockZ = -3f;
    }

    /// <summary>The scrolling panel: its shelf height, its collider in front of the cells, and the cells in a row.</summary>
    public const float PanelY = 0.75f;
    public static readonly Vector2 PanelColliderSize = new(24f, 0.5f);
    public const float PanelColliderZ = -1f;
    public const float CellFirstX = 0.3f;
    public const float CellPitch = 0.5f;
    public const float ScrollMargin = 0.3f;

    public const string Cell = "train/cell";
    public static readonly Vector2 CellSize = new(0.43f, 0.385f);
    public const int CellOrder = 1, CellPictureOrder = 2, CellLockOrder = 5;
    /// <summary>The centre of the cell's tray, where its vehicle picture stands.</summary>
    public static readonly Vector2 TrayCenter = new(0, 0.015f);
    public static readonly Color LockVeil = new(1, 1, 1, 0.55f);
    public static readonly Vector3 LockAt = new(0, 0.125f, -0.1f);
    /// <summary>A lock the bank has opened jiggles, then springs up this far, swelling and fading (speed per second).</summary>
    public const float UnlockRise = 0.12f, UnlockGrow = 0.5f, UnlockSpeed = 1.6f;
    public const string Lock = "train/lock";
    public static readonly Vector3 PriceAt = new(0, -0.115f, -0.1f);

    /// <summary>How far the finger moves before the panel scrolls or gives a locomotive.</summary>
    public const float LimitSide = 0.064f, LimitDown = 0.0377f, LimitY = 0.66f;

    /// <summary>The hint hand's drag: from a little above a cell's middle to the waiting silhouette (or the track's height).</summary>
    public static readonly Vector2 HintGrip = new(0, 0.08f);
    public const float HintTrackY = -0.1f;

    /// <summary>A locomotive's picture in its cell: its height fits the tray.</summary>
    public const float PictureScale = 0.25f;
    public const float PictureHeight = 1.01f;

    public const string BackName = "Button Back Train";
    public const string BackSprite = "menu/button_back";
    public const float BackY = -0.78f, BackInsetX = 0.28f, BackScale = 1.3f, BackRadius = 0.16f;
    public const int BackOrder = 30;
}
