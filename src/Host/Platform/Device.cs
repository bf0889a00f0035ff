using System.Globalization;

namespace Host;

public enum ScreenOrientation { Landscape, Portrait }

/// <summary>Device services: screen, language, links, culture, pause and quit.</summary>
public sealed class Device
{
    readonly World _world;
    readonly IPlatform _platform;

    public string ApplicationId { get; }
    public string SystemLanguage { get; }
    public string PlatformName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";
    public bool KeepAwake { get; set; }
    public bool Paused { get; private set; }

    internal Device(World world, IPlatform platform, WorldOptions options)
    {
        _world = world;
        _platform = platform;
        ApplicationId = options.ApplicationId;
        SystemLanguage = options.SystemLanguage ?? CultureInfo.CurrentUICulture.EnglishName.Split(' ')[0];
    }

    public int ScreenWidth => (int)_platform.ScreenSize.X;
    public int ScreenHeight => (int)_platform.ScreenSize.Y;
    public ScreenOrientation Orientation => ScreenHeight > ScreenWidth ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;

    /// <summary>Opens an absolute http or https address in the default browser; anything else is logged and skipped.</summary>
    public bool OpenUrl(string? url)
    {
        if (!IsWebAddress(url))
        {
            _world.Log.Warning($"Link skipped (not an http or https address): {url}");
            return false;
        }
        _platform.OpenUrl(url);
        return true;
    }

    /// <summary>
    /// An absolute http or https address with a host, exactly as written: the address parser would quietly trim
    /// spaces and turn backslashes into slashes, so an address needing either is refused.
    /// </summary>
    public static bool IsWebAddress([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? url) =>
        !string.IsNullOrEmpty(url) && !url.Any(c => char.IsWhiteSpace(c) || char.IsControl(c) || c == '\\')
        && Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host);

    /// <summary>Sets the thread culture; a culture the runtime cannot create keeps the current one.</summary>
    public bool SetCulture(string name)
    {
        try
        {
            var c = CultureInfo.GetCultureInfo(name, predefinedOnly: true);
            CultureInfo.CurrentCulture = c;
            CultureInfo.DefaultThreadCurrentCulture = c;
            return true;
        }
        catch (CultureNotFoundException)
        {
            _world.Log.Warning($"Culture \"{name}\" is not available; keeping {CultureInfo.CurrentCulture.Name}");
            return false;
        }
    }

    /// <summary>Pauses or resumes the game; every component hears "OnApplicationPause".</summary>
    public void SetPaused(bool paused)
    {
        if (Paused == paused) return;
        Paused = paused;
        foreach (var go in _world.Objects.ToList()) if (go.ActiveInHierarchy) go.SendMessage("OnApplicationPause", paused);
    }

    public void Quit() => _world.Quit();
}
