using Host;
using Pelta.Ads.Common;

namespace Pelta.Extra.Platforms;

/// <summary>
/// The extras platform layer: holds the one-shot callbacks of the rate dialog, the pop-ups and the camera
/// check. One instance a run; making it makes the client and with it the plug-in's object.
/// </summary>
public sealed class Platform : IOnClient
{
    /// <summary>Ratings above this are the plug-in's own codes: no analytics, no store page.</summary>
    const int LastRating = 98;
    /// <summary>From this rating on the store page opens.</summary>
    const int StorePageRating = 4;

    static Platform _instance;

    [RunReset] static void ResetRun() => _instance = null;

    public static Platform getInstance => _instance ??= new Platform();

    public readonly Client mi_client;
    public IOnPeltaExtra mi_onPeltaExtra;
    public dg_onRateDialog mDel_onRateDialog;
    public dg_OnPopups mDel_onPopups;
    public dg_OnCheckPermissionCamera mDel_onCheckPermissionCamera;

    Platform() => mi_client = new Client(this);

    public int GetRateValue() => mi_client.GetRateValue();

    /// <summary>Replaces an earlier caller's callback: only the latest caller hears the rating.</summary>
    public void ShowRate(dg_onRateDialog _onRateDialog)
    {
        mDel_onRateDialog = _onRateDialog;
        mi_client.ShowRateDialog();
    }

    public void ToastShow(int _duration, string _message) => mi_client.ToastShow(_duration, _message);

    /// <summary>One pop-up at a time: ignored while an earlier pop-up's callback waits for its answer.</summary>
    public void PopupsShow(dg_OnPopups _onPopups, params string[] _texts)
    {
        if (mDel_onPopups != null) return;
        mDel_onPopups = _onPopups;
        mi_client.PopupsShow(_texts);
    }

    public void CheckPermissionCamera(dg_OnCheckPermissionCamera _onCheckPermissionCamera)
    {
        mDel_onCheckPermissionCamera = _onCheckPermissionCamera;
        mi_client.CheckPermissionCamera();
    }

    public void ShowRequestPermissionCamera() => mi_client.ShowRequestPermissionCamera();
    public void ShowRequestPermissionMicrophone() => mi_client.ShowRequestPermissionMicrophone();

    /// <summary>Shows the quit confirmation; if it cannot be shown, the answer is yes.</summary>
    public void AppTryQuit()
    {
        if (!mi_client.AppTryQuitShow(Utils.SystemLanguageCode())) OnAppTryQuit((int)EButtonResponse._YES);
    }

    public void OnRateDialogResult(int _rateValue)
    {
        if (_rateValue <= LastRating)
        {
            mi_client.SendRateDialogAnalitics();
            if (_rateValue >= StorePageRating) Links.Open(Links.Rate());
        }
        var callback = mDel_onRateDialog;
        mDel_onRateDialog = null;
        callback?.Invoke(_rateValue);
    }

    public void OnPopupsResponse(int _response)
    {
        var callback = mDel_onPopups;
        mDel_onPopups = null;
        callback?.Invoke((EButtonResponse)_response);
    }

    public void OnCheckPermissionCamera(int _response)
    {
        var callback = mDel_onCheckPermissionCamera;
        mDel_onCheckPermissionCamera = null;
        callback?.Invoke((EButtonResponse)_response);
    }

    public void OnShowRequestPermissionCamera(int _response) { }
    public void OnShowRequestPermissionMicrophone(int _response) { }

    public void OnAppTryQuit(int _response) => mi_onPeltaExtra?.OnAppTryQuit((EButtonResponse)_response);
}
