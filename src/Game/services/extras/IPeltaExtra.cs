namespace Pelta.Extra;

/// <summary>What the game asks of the publisher's extras: dialogs, links and the quit confirmation.</summary>
public interface IPeltaExtra
{
    /// <summary>The rating stored by the plug-in; above 0 means the player has rated.</summary>
    int GetRateValue();
    void ShowRate(dg_onRateDialog _onRateDialog);
    void ShowSite();
    void ShowMoreGames();
    void ShowToastShort(string _message);
    void ShowToastLong(string _message);
    void PopupsShow(dg_OnPopups _onPopups, string _title, string _mess, string _butYes);
    void PopupsShow(dg_OnPopups _onPopups, string _title, string _mess, string _butYes, string _butNo);
    void PopupsShow(dg_OnPopups _onPopups, string _title, string _mess, string _butYes, string _butNo, string _butLaiter);
    void CheckPermissionCamera(dg_OnCheckPermissionCamera _onCheckPermissionCamera);
    void ShowRequestPermissionCamera();
    void ShowRequestPermissionMicrophone();
    /// <summary>Asks the player to confirm leaving; quits on yes.</summary>
    void AppTryQuit();
}
