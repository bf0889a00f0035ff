namespace Game.Menu;

/// <summary>Wagon selection as a designer sets it up; the panel layout and the top area are locomotive selection's.</summary>
public static class SelectVagonSceneData
{
    /// <summary>How far the finger moves before the panel scrolls or gives a wagon.</summary>
    public const float LimitSide = 0.061f, LimitDown = 0.1f, LimitY = 0.66f;

    /// <summary>A wagon's picture in its cell.</summary>
    public const float PictureScale = 0.3f;
    public const float PictureHeight = 0.76f;

    public const string BackName = "Button Back Vagon";
}
