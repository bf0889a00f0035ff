namespace Pelta.Extra.Platforms;

/// <summary>
/// The extras plug-in's answers, one int each: the rating, or an <see cref="EButtonResponse"/> value. The plug-in
/// calls them on the client, which passes each on unchanged to the platform layer.
/// </summary>
public interface IOnClient
{
    void OnRateDialogResult(int _rateValue);
    void OnPopupsResponse(int _response);
    void OnCheckPermissionCamera(int _response);
    void OnShowRequestPermissionCamera(int _response);
    void OnShowRequestPermissionMicrophone(int _response);
    void OnAppTryQuit(int _response);
}
