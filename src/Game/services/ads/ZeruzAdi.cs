using Game.Core;
using Host;

namespace Pelta.Ads;

/// <summary>The advert manager on its object "_ZeruzAdi", made once a run from its template and kept across scenes.</summary>
public sealed class ZeruzAdi : Ads
{
    public const string TemplatePath = "_ZeruzAdi";

    static IZeruzAdi _instance;

    [RunReset] static void ResetRun() => _instance = null;

    /// <summary>The facade, or none before <see cref="Init()"/>.</summary>
    public static IZeruzAdi getInstance => _instance;

    public static bool Init() => Init(null);

    /// <summary>Creates the service; false (and nothing changes) if it exists already.</summary>
    public static bool Init(dg_OnBannerHeight _onBannerHeight)
    {
        if (_instance != null) return false;
        World.Current.Device.KeepAwake = true;
        var go = Prefabs.Instantiate(TemplatePath);
        go.Name = TemplatePath;
        GameObject.DontDestroyOnLoad(go);
        var manager = go.GetComponent<Ads>();
        _instance = manager;
        manager.InitLocal(_onBannerHeight);
        Debug.LogWarning("Create " + go.Name + " ...");
        return true;
    }
}
