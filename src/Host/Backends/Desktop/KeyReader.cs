using Raylib_cs;

namespace Host.Desktop;

/// <summary>
/// Reads the window's keys from the library's queue of presses, so a tap shorter than a frame still counts, and
/// keeps the library's own capture keys (F12 saves a numbered PNG into the working folder, Ctrl+F12 records a GIF
/// there) from ever firing: the library only acts on a press it sees as new, so F12 is held down in its state.
/// </summary>
sealed class KeyReader
{
    const int KeyDownEvent = 2;
    readonly List<Key> _keys = new();

    /// <summary>Every press queued since the last call, mapped to the keys the game knows.</summary>
    public IReadOnlyList<Key> Poll()
    {
        _keys.Clear();
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            if (Map((KeyboardKey)code, alt) is Key key) _keys.Add(key);
        return _keys;
    }

    internal static Key? Map(KeyboardKey code, bool alt) => code switch
    {
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => alt ? Key.AltEnter : Key.Enter,
        KeyboardKey.F11 => Key.F11,
        KeyboardKey.F12 => Key.F12,
        KeyboardKey.M => Key.M,
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (code - KeyboardKey.Zero),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.Digit0 + (code - KeyboardKey.Kp0),
        _ => null,
    };

    /// <summary>Called before each end of frame, where the library polls events and checks its capture keys.</summary>
    public unsafe void HoldLibraryCaptureKey()
    {
        var e = new AutomationEvent { Type = KeyDownEvent };
        e.Params[0] = (int)KeyboardKey.F12;
        Raylib.PlayAutomationEvent(e);
    }
}
