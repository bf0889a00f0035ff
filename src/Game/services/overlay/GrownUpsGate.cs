using Host;
using G = Game.Services.OverlaySceneData.Gate;

namespace Game.Services;

/// <summary>
/// The grown-ups' gate in front of anything that leaves the game or asks for a rating. A grown-up multiplies two
/// numbers and taps (or types) the two digits of the product; the first wrong answer, a tap outside the card, the
/// cross and Esc all close it, and only the right product lets the caller go on.
/// </summary>
public static class GrownUpsGate
{
    /// <summary>Opens the gate; <paramref name="onPass"/> runs only after the right answer.</summary>
    public static OverlayDialog Ask(string what, Action onPass)
    {
        var rnd = World.Current.Random;
        int a = rnd.Next(G.Smallest, G.Largest + 1);
        int b = rnd.Next(G.Smallest, G.Largest + 1);
        string product = (a * b).ToString(System.Globalization.CultureInfo.InvariantCulture);
        string typed = "";
        var (dialog, answer) = OverlayScene.Gate(a, b, result =>
        {
            Debug.Log($"Grown-ups' gate for {what}: {(result == G.PassAnswer ? "passed" : "closed")}");
            if (result == G.PassAnswer) onPass();
        });
        dialog.OnPress = key =>
        {
            if (key == G.CloseAnswer) return G.CloseAnswer;
            answer[typed.Length].SpriteName = OverlayScene.DigitSprite(key);
            typed += (char)('0' + key);
            if (typed.Length < product.Length) return null;
            return typed == product ? G.PassAnswer : G.CloseAnswer;
        };
        dialog.Show();
        Debug.Log($"Grown-ups' gate for {what}: asked");
        return dialog;
    }
}
