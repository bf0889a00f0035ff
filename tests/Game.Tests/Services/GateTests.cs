/*
 * Checks the multiplication gate that stands between a child and the site or rating. A test
 * reaches the title screen, taps a button, waits for the "Overlay Gate" object, then taps or types
 * digits through the platform's pointer and keys. The expected product is read from the digits the
 * gate draws, not from its internal state. The right product lets the action run; anything else
 * tried here closes the gate and leaves the title screen in charge. No scripted plug-in is
 * installed, so the rating test uses the extras that come with a full start.
 */
using Game.Menu;
using Game.Services;
using Game.Tests.Support;
using Host;
using Pelta.Extra;

namespace Game.Tests.Services;

/// <summary>The grown-ups' gate in front of the site and the rating, played through the real input path.</summary>
public class GateTests
{
    const string Site = "https://meadowline.example/";

    /// <summary>
    /// Passing the same folder to two runs lets the second find what the first saved.
    /// </summary>
    static GameRun Title(string? dataDir = null)
    {
        var run = new GameRun(dataDir, fullStart: true);
        run.ToTitle();
        return run;
    }

    static bool GateUp(GameRun run) => run.Find("Overlay Gate") != null;

    /// <summary>
    /// The point is in the overlay camera's units, so it is converted to a screen point before the
    /// press and release.
    /// </summary>
    static void TapScreen(GameRun run, Vector2 overlayPoint)
    {
        var screen = OverlayScene.Camera.WorldToScreen(overlayPoint);
        run.Host.Platform.PointerDown(screen);
        run.Host.Platform.PointerUp(screen);
        run.Frames(2);
    }

    /// <summary>
    /// Relies on the digit keys following one another from Digit0, with digit in 0..9.
    /// </summary>
    static void Type(GameRun run, int digit)
    {
        run.Host.Platform.PressKey(Key.Digit0 + digit);
        run.Frames(1);
    }

    /// <summary>
    /// Only Taps and TypedDigits give the right product; the other ways must end with the gate
    /// closed.
    /// </summary>
    public enum Way { Taps, TypedDigits, WrongAnswer, SameKeyOverAndOver, TapOutside, Cross, Escape }

    [Theory]
    [InlineData(Way.Taps, true)]
    [InlineData(Way.TypedDigits, true)]
    [InlineData(Way.WrongAnswer, false)]
    [InlineData(Way.SameKeyOverAndOver, false)]
    [InlineData(Way.TapOutside, false)]
    [InlineData(Way.Cross, false)]
    [InlineData(Way.Escape, false)]
    public void The_site_opens_only_after_the_right_product_and_anything_else_closes_the_gate(Way way, bool opens)
    {
        using var run = Title();
        run.Tap("Button Site");
        Assert.True(run.Until(() => GateUp(run), 2), "the site button asks a grown-up first");
        Assert.Empty(run.Host.Platform.OpenedUrls);
        run.Seconds(0.3);
        int answer = run.GateAnswer();
        // Split into single keys in reading order: 7 x 8 = 56 gives 5, then 6.
        var digits = answer.ToString(System.Globalization.CultureInfo.InvariantCulture).Select(c => c - '0').ToArray();
        switch (way)
        {
            case Way.Taps:
                foreach (int d in digits) run.TapOverlay($"Gate Key {d}");
                break;
            case Way.TypedDigits:
                foreach (int d in digits) Type(run, d);
                break;
            case Way.WrongAnswer:
                run.TapOverlay($"Gate Key {digits[0]}");
                // The first digit is right, so only the second makes the answer wrong. The
                // remainder keeps it on a real key: for 49 it taps 4, then 0.
                run.TapOverlay($"Gate Key {(digits[1] + 1) % 10}");
                break;
            case Way.SameKeyOverAndOver:
                // Can never be right: the factors run from 6 to 9, and no product of two of them
                // is 11.
                for (int i = 0; i < 12; i++) run.TapOverlay("Gate Key 1");
                break;
            case Way.TapOutside:
                TapScreen(run, new Vector2(-1.6f, -0.9f));
                break;
            case Way.Cross:
                run.TapOverlay("Gate Close");
                break;
            case Way.Escape:
                run.Host.Platform.PressKey(Key.Escape);
                break;
        }
        Assert.True(run.Until(() => !GateUp(run), 2), "the gate closes");
        run.Frames(3);
        Assert.Equal(opens, run.Host.Platform.OpenedUrls.Any(u => u.StartsWith(Site, StringComparison.Ordinal)));
        Assert.Single(run.Log, l => l.EndsWith(opens ? "gate for the site: passed" : "gate for the site: closed", StringComparison.Ordinal));
        // While open, the gate owns the touch. If that were not given back, the title screen would
        // stay dead.
        Assert.False(run.World.Touch.Suppressed);
        Assert.Equal(Game.Core.C_Enums.Scene.input, C_Menu.me_scenaCur);
        Assert.True(run.Get("Title Screen").ActiveInHierarchy, "the child is still in the game");
    }

    /// <summary>
    /// The smallest product is 36 and the largest 81, so two digits always fill the two boxes.
    /// Several seeds are tried because the factors vary with the seed.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_gate_asks_a_times_table_product_no_child_of_six_can_count_and_no_single_key_answers(int seed)
    {
        using var run = new GameRun(seed: seed, fullStart: true);
        run.ToTitle();
        run.Tap("Button Site");
        Assert.True(run.Until(() => GateUp(run), 2));
        run.Seconds(0.3);
        var (a, b) = run.GateFactors();
        Assert.InRange(a, 6, 9);
        Assert.InRange(b, 6, 9);
        var digits = (a * b).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(2, digits.Length);
        Assert.NotEqual(digits[0], digits[1]); // one key tapped twice never passes
    }

    [Fact]
    public void Keys_typed_in_the_gate_fill_its_boxes_and_a_key_tapped_outside_the_game_does_not_reach_the_title()
    {
        using var run = Title();
        run.Tap("Button Rate");
        Assert.True(run.Until(() => GateUp(run), 2));
        run.Seconds(0.3);
        // Whole division gives the tens digit: 63 / 10 = 6. Typing only this one leaves the second
        // box empty and the answer unchecked.
        int first = run.GateAnswer() / 10;
        Type(run, first);
        Assert.Equal(OverlayScene.DigitSprite(first), run.Get("Gate Answer 0").Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.SpriteName);
        Assert.Null(run.Get("Gate Answer 1").Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.SpriteName);
        Assert.True(GateUp(run), "half an answer keeps the gate open");
        run.Tap("Button Play"); // behind the card: the gate owns the touch; outside the card it only closes
        Assert.True(run.Until(() => !GateUp(run), 2));
        // Starting the game takes a moment, so the wait gives a tap that leaked through time to
        // change the scene.
        run.Seconds(2);
        Assert.Equal(Game.Core.C_Enums.Scene.input, C_Menu.me_scenaCur);
        Assert.Null(run.Find("Overlay Rate"));
    }

    [Fact]
    public void A_rating_is_kept_with_the_progress_so_the_rate_button_stays_away_at_the_next_launch()
    {
        // A fresh folder for each test run, so an earlier rating cannot hide the button at the
        // first launch.
        var data = Path.Combine(Path.GetTempPath(), "meadowline-tests", Guid.NewGuid().ToString("N"));
        try
        {
            // The first run is disposed before the second starts, like closing the game and
            // launching it again.
            using (var run = Title(data))
            {
                Assert.True(run.Get("Button Rate").ActiveSelf);
                run.Tap("Button Rate");
                run.PassGate();
                Assert.True(run.Until(() => run.Find("Overlay Rate") != null, 2));
                run.Seconds(0.4);
                // Three stars stay below the 4 that opens the store.
                run.TapOverlay("Overlay Star 3");
                Assert.True(run.Until(() => !run.Get("Button Rate").ActiveSelf, 2));
            }
            using (var again = Title(data))
            {
                Assert.Equal(3, PeltaExtra.getInstance.GetRateValue());
                Assert.False(again.Get("Button Rate").ActiveSelf, "a rated game does not ask again");
            }
        }
        finally
        {
            // A folder that cannot be removed must not fail the test or hide its real result.
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
    }
}
