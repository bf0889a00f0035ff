/*
 * Gives the game one entry point for the publisher's extras and keeps no state of its own beyond
 * its settings. Site and store links are built and opened by Links from the two text fields, which
 * the template fills. Dialogs, toasts and permission requests go to mi_platform together with the
 * caller's callback.
 */
using Host;

namespace Pelta.Extra;

/// <summary>The extras manager: the publisher's site and name from its template, and the facade the game talks to.</summary>
public class Extra : Component, IPeltaExtra
{
    /// <summary>Duration codes of the plug-in's toasts.</summary>
    public const int ToastShort = 1, ToastLong = 0;

    public string m_urlYourSite = "";
    public string m_developerName = "";
    /// <summary>
    /// Null until PeltaExtra.Init assigns it after instantiating the template; the link methods
    /// work without it.
    /// </summary>
    public Platforms.Platform mi_platform;

    public int GetRateValue() => mi_platform.GetRateValue();
    public void ShowRate(dg_onRateDialog _onRateDialog) => mi_platform.ShowRate(_onRateDialog);
    public void ShowSite() => Links.Open(Links.Site(m_urlYourSite));
    /// <summary>
    /// The name is percent-encoded into a store search link, so "A B" becomes "A%20B".
    /// </summary>
    public void ShowMoreGames() => Links.Open(Links.MoreGames(m_developerName));
    public void ShowToastShort(string _message) => mi_platform.ToastShow(ToastShort, _message);
    public void ShowToastLong(string _message) => mi_platform.ToastShow(ToastLong, _message);

    /// <summary>
    /// The number of labels passed decides how many buttons the pop-up has, from one to three.
    /// </summary>
    public void PopupsShow(dg_OnPopups _onPopups, string _title, string _mess, string _butYes) =>
        mi_platform.PopupsShow(_onPopups, _title, _mess, _butYes);
    public void PopupsShow(dg_OnPopups _onPopups, string _title, string _mess, string _butYes, string _butNo) =>
        mi_platform.PopupsShow(_onPopups, _title, _mess, _butYes, _butNo);
    public void PopupsShow(dg_OnPopups _onPopups, string _title, string _mess, string _butYes, string _butNo, string _butLaiter) =>
        mi_platform.PopupsShow(_onPopups, _title, _mess, _butYes, _butNo, _butLaiter);

    public void CheckPermissionCamera(dg_OnCheckPermissionCamera _onCheckPermissionCamera) =>
        mi_platform.CheckPermissionCamera(_onCheckPermissionCamera);
    public void ShowRequestPermissionCamera() => mi_platform.ShowRequestPermissionCamera();
    public void ShowRequestPermissionMicrophone() => mi_platform.ShowRequestPermissionMicrophone();
    public void AppTryQuit() => mi_platform.AppTryQuit();
}
