using Game.Core;
using Host;
using Pelta.Ads;

namespace Pelta.Extra;

/// <summary>The extras manager on its object "_PeltaExtra", made once a run from its template and kept across scenes.</summary>
public sealed class PeltaExtra : Extra, IOnPeltaExtra
{
    public const string TemplatePath = "_PeltaExtra";

    static IPeltaExtra mi_peltaExtra;

    [RunReset] static void ResetRun() => mi_peltaExtra = null;

    /// <summary>The facade, or none before <see cref="Init"/>.</summary>
    public static IPeltaExtra getInstance => mi_peltaExtra;

    /// <summary>Creates the service; false (and nothing changes) if it exists already.</summary>
    public static bool Init()
    {
        if (mi_peltaExtra != null) return false;
        var go = Prefabs.Instantiate(TemplatePath);
        go.Name = TemplatePath;
        GameObject.DontDestroyOnLoad(go);
        var extra = go.GetComponent<PeltaExtra>();
        mi_peltaExtra = extra;
        extra.mi_platform = Platforms.Platform.getInstance;
        extra.mi_platform.mi_onPeltaExtra = extra;
        Debug.LogWarning("Create " + go.Name + " ...");
        return true;
    }

    public void OnAppTryQuit(EButtonResponse _response)
    {
        if (_response == EButtonResponse._YES)
        {
            Debug.Log("pressed the button Quit");
            AppQuit();
        }
        else Debug.LogError("pressed the button Continue");
    }

    /// <summary>Leaves the game: the advert service hears of it first.</summary>
    public static void AppQuit()
    {
        ZeruzAdi.getInstance?.AppQuit();
        World.Current.Device.Quit();
    }
}
