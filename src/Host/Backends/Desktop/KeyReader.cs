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
    readonly List<KeyboardKey> _codes = new();
    readonly List<Key> _keys = new();
    bool _altWasDown;

    /// <summary>Every press queued since the last call, mapped to the keys the game knows.</summary>
    public IReadOnlyList<Key> Poll()
    {
        _codes.Clear();
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed()) _codes.Add((KeyboardKey)code);
        bool altDown = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        Translate(_codes, _altWasDown || altDown, _keys);
        _altWasDown = altDown;
        return _keys;
    }

    /// <summary>
    /// The presses of one poll as the game's keys. A quick Alt+Enter can be pressed and let go between two polls,
    /// so Alt counts for an Enter when it was held at the last poll or now, or was pressed before it in this poll.
    /// </summary>
    internal static void Translate(IReadOnlyList<KeyboardKey> codes, bool altHeld, List<Key> keys)
    {
        keys.Clear();
        bool alt = altHeld;
        foreach (var code in codes)
        {
            if (code is KeyboardKey.LeftAlt or KeyboardKey.RightAlt) alt = true;
            else if (Map(code, alt) is Key key) keys.Add(key);
        }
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
