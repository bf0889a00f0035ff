using Game.Services;
using Host;

namespace Pelta.Extra.Platforms.Desktop;

/// <summary>
/// The desktop's stand-in for the extras plug-in: it takes every call of the plug-in's protocol and answers
/// with the same callbacks, on a later frame, through our own overlays (never a system dialog). One card is
/// shown at a time and later ones wait; a new pop-up replaces a shown one (its caller kept no callback, or the
/// platform layer would not have sent it). The rating is kept with the progress, so a rated game does not ask
/// again at the next launch. A desktop has no camera or
/// microphone to grant, so those requests are answered no.
/// </summary>
public sealed class DesktopExtras : IPlugin
{
    enum Kind { Rate, Popup, Quit }

    readonly IOnClient mi_proxy;
    readonly List<(Kind kind, Func<OverlayDialog> show)> _waiting = new();
    readonly Queue<(string message, float seconds)> _toasts = new();
    (Kind kind, OverlayDialog dialog)? _shown;
    bool _toastShown;

    /// <summary>The rating given, in the progress store.</summary>
    public const string mk_rate = "rate";

    public DesktopExtras(IOnClient _proxy) => mi_proxy = _proxy;

    public object Call(string _method, params object[] _args)
    {
        _args ??= Array.Empty<object>();
        switch (_method)
        {
            case "GetRateValue":
                Expect(_method, _args);
                return World.Current.Store.GetInt(mk_rate);
            case "ShowRateDialog":
                Expect(_method, _args);
                Request(Kind.Rate, () => OverlayScene.Rate(OnRated));
                return null;
            case "SendRateDialogAnalitics":
                Expect(_method, _args);
                return null;
            case "ToastShow":
                Expect(_method, _args, typeof(int), typeof(string));
                ShowToast((string)_args[1], (int)_args[0] == Extra.ToastShort ? OverlaySceneData.Toast.ShortSeconds : OverlaySceneData.Toast.LongSeconds);
                return null;
            case "PopupsShow":
                if (_args.Length is < 3 or > 5 || _args.Any(a => a is not string)) throw Mismatch(_method, _args);
                var texts = _args.Cast<string>().ToArray();
                Request(Kind.Popup, () => OverlayScene.Popup(texts[0], texts[1], texts[2..], r => Answer(mi_proxy.OnPopupsResponse, r)));
                return null;
            case "CheckPermissionCamera":
                Expect(_method, _args);
                Later(mi_proxy.OnCheckPermissionCamera, (int)EButtonResponse._NO);
                return null;
            case "ShowRequestPermissionCamera":
                Expect(_method, _args);
                Later(mi_proxy.OnShowRequestPermissionCamera, (int)EButtonResponse._NO);
                return null;
            case "ShowRequestPermissionMicrophone":
                Expect(_method, _args);
                Later(mi_proxy.OnShowRequestPermissionMicrophone, (int)EButtonResponse._NO);
                return null;
            case "AppTryQuitShow":
                Expect(_method, _args, typeof(int));
                Request(Kind.Quit, () => OverlayScene.Quit(r => Answer(mi_proxy.OnAppTryQuit, r)));
                return null;
            default:
                throw new MissingMethodException($"the extras have no method \"{_method}\"");
        }
    }

    static void Expect(string method, object[] args, params Type[] types)
    {
        if (args.Length != types.Length || args.Where((a, i) => !types[i].IsInstanceOfType(a)).Any()) throw Mismatch(method, args);
    }

    static ArgumentException Mismatch(string method, object[] args) =>
        new($"\"{method}\" does not take {args.Length} argument(s) of these types");

    /// <summary>Delivers an answer on the next frame, as a plug-in's answer arrives.</summary>
    static void Later(Action<int> callback, int value) => World.Current.Post(() => callback(value));

    void OnRated(int rating)
    {
        if (rating > 0) World.Current.Store.SetInt(mk_rate, rating);
        Answer(mi_proxy.OnRateDialogResult, rating);
    }

    /// <summary>A card has closed: its answer goes out on the next frame and the next waiting card shows.</summary>
    void Answer(Action<int> callback, int value)
    {
        _shown = null;
        Later(callback, value);
        ShowNext();
    }

    void Request(Kind kind, Func<OverlayDialog> show)
    {
        if (_shown is { } shown && shown.kind == kind)
        {
            if (kind != Kind.Popup) return;
            shown.dialog.Dismiss();
            _shown = (kind, show());
            return;
        }
        int waiting = _waiting.FindIndex(w => w.kind == kind);
        if (waiting >= 0)
        {
            if (kind == Kind.Popup) _waiting[waiting] = (kind, show);
            return;
        }
        _waiting.Add((kind, show));
        if (_shown == null) ShowNext();
    }

    void ShowNext()
    {
        if (_waiting.Count == 0) return;
        var (kind, show) = _waiting[0];
        _waiting.RemoveAt(0);
        _shown = (kind, show());
    }

    void ShowToast(string message, float seconds)
    {
        _toasts.Enqueue((message, seconds));
        if (!_toastShown) NextToast();
    }

    void NextToast()
    {
        _toastShown = _toasts.Count > 0;
        if (!_toastShown) return;
        var (message, seconds) = _toasts.Dequeue();
        OverlayScene.Toast(message, seconds, NextToast);
    }
}
