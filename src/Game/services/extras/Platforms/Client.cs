using Host;
using Pelta.Extra.Platforms.Desktop;

namespace Pelta.Extra.Platforms;

/// <summary>
/// The client of the extras plug-in: each operation is one call by name on the plug-in's main object, and the
/// client is the plug-in's callback proxy. A call that fails is logged and answers nothing (a rate value of 0).
/// </summary>
public sealed class Client : IOnClient
{
    /// <summary>
    /// Makes the plug-in's main object with this client as its proxy. On the desktop it is our overlay stand-in;
    /// a test may put its own in before the extras are first used.
    /// </summary>
    public static Func<IOnClient, IPlugin> mDel_createSdk;

    public readonly IPlugin mc_sdk;
    public readonly IOnClient mi_onPlatform;

    [RunReset] static void ResetRun() => mDel_createSdk = proxy => new DesktopExtras(proxy);

    public Client(IOnClient _onPlatform)
    {
        mi_onPlatform = _onPlatform;
        mc_sdk = mDel_createSdk(this);
    }

    public int GetRateValue() => TryCall("GetRateValue", out var result) && result is int rate ? rate : 0;
    public void ShowRateDialog() => TryCall("ShowRateDialog", out _);
    public void SendRateDialogAnalitics() => TryCall("SendRateDialogAnalitics", out _);
    public void ToastShow(int _duration, string _message) => TryCall("ToastShow", out _, _duration, _message);
    /// <summary>Title, message and one to three button labels.</summary>
    public void PopupsShow(string[] _texts) => TryCall("PopupsShow", out _, _texts.Cast<object>().ToArray());
    public void CheckPermissionCamera() => TryCall("CheckPermissionCamera", out _);
    public void ShowRequestPermissionCamera() => TryCall("ShowRequestPermissionCamera", out _);
    public void ShowRequestPermissionMicrophone() => TryCall("ShowRequestPermissionMicrophone", out _);
    /// <summary>False when the dialog could not be shown.</summary>
    public bool AppTryQuitShow(int _systemLanguage) => TryCall("AppTryQuitShow", out _, _systemLanguage);

    bool TryCall(string _method, out object _result, params object[] _args)
    {
        try
        {
            _result = mc_sdk.Call(_method, _args);
            return true;
        }
        catch (Exception e)
        {
            Debug.LogWarning($"Extras call \"{_method}\" failed: {e.Message}");
            _result = null;
            return false;
        }
    }

    public void OnRateDialogResult(int _rateValue) => mi_onPlatform.OnRateDialogResult(_rateValue);
    public void OnPopupsResponse(int _response) => mi_onPlatform.OnPopupsResponse(_response);
    public void OnCheckPermissionCamera(int _response) => mi_onPlatform.OnCheckPermissionCamera(_response);
    public void OnShowRequestPermissionCamera(int _response) => mi_onPlatform.OnShowRequestPermissionCamera(_response);
    public void OnShowRequestPermissionMicrophone(int _response) => mi_onPlatform.OnShowRequestPermissionMicrophone(_response);
    public void OnAppTryQuit(int _response) => mi_onPlatform.OnAppTryQuit(_response);
}
