/*
 * Checks the translation from window key codes to the game's own keys, including keys that have no
 * meaning there.
 */
using Host.Desktop;
using Raylib_cs;

namespace Host.Tests.Input;

public class KeyMapTests
{
    /// <summary>
    /// Both digit rows give the same result, so Zero and Kp0 are each Digit0. Enter is tried with
    /// Alt held, which makes it AltEnter.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.Zero, false, Key.Digit0)]
    [InlineData(KeyboardKey.Seven, false, Key.Digit7)]
    [InlineData(KeyboardKey.Nine, false, Key.Digit9)]
    [InlineData(KeyboardKey.Kp0, false, Key.Digit0)]
    [InlineData(KeyboardKey.Kp4, false, Key.Digit4)]
    [InlineData(KeyboardKey.Kp9, false, Key.Digit9)]
    [InlineData(KeyboardKey.Enter, true, Key.AltEnter)]
    [InlineData(KeyboardKey.Escape, false, Key.Escape)]
    public void Window_keys_map_to_the_games_keys_digits_from_both_rows(KeyboardKey code, bool alt, Key expected) =>
        Assert.Equal(expected, KeyReader.Map(code, alt));

    [Theory]
    [InlineData(KeyboardKey.A)]
    [InlineData(KeyboardKey.KpDecimal)]
    [InlineData(KeyboardKey.Minus)]
    public void Other_keys_mean_nothing(KeyboardKey code) => Assert.Null(KeyReader.Map(code, false));
}
