namespace Pelta.Extra;

/// <summary>The extras manager's side of the quit confirmation.</summary>
public interface IOnPeltaExtra
{
    void OnAppTryQuit(EButtonResponse _response);
}
