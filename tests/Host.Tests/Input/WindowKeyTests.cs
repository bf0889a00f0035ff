/*
 * Checks the rules behind the window's keys without opening a window. KeyReader.Translate gets the
 * raw presses of one poll as an array and fills a list with the keys they mean.
 * ScreenshotAllowance is asked with a time in seconds whether a press may save a shot; it
 * remembers earlier presses, so the tests ask in rising order of time.
 */
using Host.Desktop;
using Raylib_cs;

namespace Host.Tests.Input;

/// <summary>The window's own keys: a quick Alt+Enter, and how many F12 presses save a screenshot.</summary>
public class WindowKeyTests
{
    const KeyboardKey Alt = KeyboardKey.LeftAlt, Enter = KeyboardKey.Enter;

    /// <summary>
    /// Each row holds a description, the presses in order, whether Alt is held, and the keys
    /// expected. Order decides: Alt then Enter gives AltEnter, Enter then Alt a plain Enter, and
    /// Alt by itself adds no key.
    /// </summary>
    public static TheoryData<string, KeyboardKey[], bool, Key[]> Polls => new()
    {
        { "Alt pressed and let go with Enter between two polls", [Alt, Enter], false, [Key.AltEnter] },
        { "two quick Alt+Enter in one poll", [Alt, Enter, Alt, Enter], false, [Key.AltEnter, Key.AltEnter] },
        { "Alt held since the last poll", [Enter], true, [Key.AltEnter] },
        { "right Alt", [KeyboardKey.RightAlt, KeyboardKey.KpEnter], false, [Key.AltEnter] },
        { "Enter alone", [Enter], false, [Key.Enter] },
        { "Enter before Alt", [Enter, Alt], false, [Key.Enter] },
        { "F11 and M around an Alt", [KeyboardKey.F11, Alt, KeyboardKey.M], false, [Key.F11, Key.M] },
    };

    [Theory, MemberData(nameof(Polls))]
    public void Every_press_of_alt_enter_counts_however_quick(string how, KeyboardKey[] pressed, bool altHeld, Key[] expected)
    {
        var keys = new List<Key>();
        KeyReader.Translate(pressed, altHeld, keys);
        Assert.True(expected.SequenceEqual(keys), $"{how}: {string.Join(",", keys)}");
    }

    /// <summary>Shots saved for presses at the given times.</summary>
    static int Saved(IEnumerable<double> times)
    {
        // A new allowance for each call, so one row's presses do not use up another's.
        var allowance = new ScreenshotAllowance();
        return times.Count(allowance.TryTake);
    }

    [Fact]
    public void Quick_taps_each_give_a_screenshot()
    {
        // Ten taps 150 ms apart, then two 1.5 s and 0.7 s later, then one in full screen a little after.
        var taps = Enumerable.Range(0, 10).Select(i => 2 + i * 0.15).Concat(new[] { 4.9, 5.6, 7.0 });
        Assert.Equal(13, Saved(taps));
    }

    /// <summary>
    /// The first two rows press every 0.05 s, the last every 0.5 ms. The least of 1 makes sure that
    /// hammering still saves something.
    /// </summary>
    [Theory]
    [InlineData(300, 15.0, 1, 40)]
    [InlineData(1200, 60.0, 1, 36)]
    [InlineData(1000, 0.5, 1, 15)]
    public void A_hammered_or_held_key_saves_at_most_a_few_dozen_a_minute(int presses, double seconds, int least, int most)
    {
        int saved = Saved(Enumerable.Range(0, presses).Select(i => 10 + i * seconds / presses));
        Assert.InRange(saved, least, most);
    }

    [Fact]
    public void After_a_rest_quick_taps_give_screenshots_again()
    {
        var allowance = new ScreenshotAllowance();
        // Presses from 0 to 4.95 s use the allowance up, so the one at 5.1 s is refused. The same
        // allowance, left alone for about a minute, must then grant ten quick taps in full.
        int first = Enumerable.Range(0, 100).Count(i => allowance.TryTake(i * 0.05));
        Assert.False(allowance.TryTake(5.1));
        int after = Enumerable.Range(0, 10).Count(i => allowance.TryTake(65 + i * 0.15));
        Assert.Equal(10, after);
        Assert.InRange(first, 10, 20);
    }
}
