using Host;

namespace Game.Services;

/// <summary>The start-up scene as a designer sets it up: the publisher's logo on a warm card, per orientation.</summary>
public static class PreloaderSceneData
{
    public const string SceneName = "preloader";
    /// <summary>The scene loaded after the logo: the menu.</summary>
    public const int NextSceneIndex = 1;
    /// <summary>Numbers and dates are formatted the British English way from start-up on.</summary>
    public const string Culture = "en-GB";

    public const string Logo = "services/publisher_logo";
    /// <summary>What shows once the background has faded: the menu's sky, so the title screen follows smoothly.</summary>
    public static readonly Color Sky = Color.Hex("#bfe6ff");
    public static readonly Color Background = Color.Hex("#fff6e3");

    public static readonly Vector3 LandscapeLogoAt = new(0, 0, 0);
    public const float LandscapeLogoScale = 1f;
    public static readonly Vector3 PortraitLogoAt = new(0, 0.08f, 0);
    public const float PortraitLogoScale = 0.75f;

    /// <summary>Opacity per second: the logo fades in (about 1.25 s) and out (1.12 s), then the background (0.83 s).</summary>
    public const float LogoInRate = 0.8f;
    public const float LogoOutRate = 0.89f;
    public const float BackgroundOutRate = 1.2f;
}
