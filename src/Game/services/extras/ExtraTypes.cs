namespace Pelta.Extra;

/// <summary>A dialog's answer, as the extras plug-in reports it.</summary>
public enum EButtonResponse { _YES = 0, _NO = 1, _LAITER = 2, _ESC = 3 }

/// <summary>The rating the player gave in the rate dialog.</summary>
public delegate void dg_onRateDialog(int _rateValue);

/// <summary>The button the player chose in a pop-up.</summary>
public delegate void dg_OnPopups(EButtonResponse _response);

/// <summary>Whether the camera may be used.</summary>
public delegate void dg_OnCheckPermissionCamera(EButtonResponse _response);
