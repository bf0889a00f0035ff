/*
 * Drives the quit, rate, pop-up, toast and gate overlays with simulated taps and key presses and
 * checks what the game does in answer. Title starts a full run and brings it to the title screen;
 * a test then opens an overlay from a title button or by calling PeltaExtra directly, lets some
 * game time pass and taps. Outcomes are read from the world's objects, the run's log and the
 * values handed to callbacks. PeltaExtra.getInstance is static and is filled during start-up, so a
 * test may use it only after Title has returned.
 */
using Game.Core;
using Game.Menu;
using Game.Services;
using Game.Tests.Support;
using Host;
using Pelta.Extra;

namespace Game.Tests.Services;

/// <summary>The desktop's own overlays for the extras, played through the real input path.</summary>
public class OverlayTests
{
    /// <summary>
    /// The caller owns the returned run and has to dispose it, hence the using in the tests. The
    /// default height of 720 is also relied on where button sizes are worked out in pixels.
    /// </summary>
    static GameRun Title(int width = 1280, int height = 720)
    {
        var run = new GameRun(fullStart: true, width: width, height: height);
        run.ToTitle();
        return run;
    }

    /// <summary>
    /// A card counts as up for as long as the world can find an object of its name, so tests wait
    /// with Until for it to go instead of checking right after a tap.
    /// </summary>
    static bool Up(GameRun run, string overlay) => run.World.FindByName(overlay) != null;

    static void OpenQuit(GameRun run)
    {
        run.Tap("Button Quit");
        Assert.True(run.Until(() => Up(run, "Overlay Quit"), 2), "the quit card opens");
        // The card can be found before this pause. Callers tap straight after OpenQuit returns, so
        // a test that opens a card without this helper has to wait for itself.
        run.Seconds(0.4);
    }

    [Fact]
    public void The_quit_card_owns_the_touch_and_no_leaves_the_game_running()
    {
        using var run = Title();
        OpenQuit(run);
        Assert.True(run.World.Touch.Suppressed);
        // The Play button is tapped while the card is up, and 2.5 seconds are allowed for a scene
        // change that must not come. The same tap at the end of the test does change the scene,
        // which shows that the card was what held it back.
        run.Tap("Button Play");
        run.Seconds(2.5);
        Assert.Equal(C_Enums.Scene.input, C_Menu.me_scenaCur);
        Assert.True(Up(run, "Overlay Quit"), "a tap beside its buttons keeps the card");

        run.TapOverlay("Overlay No");
        Assert.True(run.Until(() => !Up(run, "Overlay Quit"), 1));
        // Two frames are left for the answer to arrive after the card has gone. Assert.Single then
        // fails on no answer as well as on a repeated one.
        run.Frames(2);
        Assert.Single(run.Log, l => l == "pressed the button Continue");
        Assert.False(run.World.QuitRequested);
        Assert.False(run.World.Touch.Suppressed);
        run.Tap("Button Play");
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.selTrain, 4), "the title screen answers again");
    }

    [Fact]
    public void Yes_on_the_quit_card_quits()
    {
        using var run = Title();
        OpenQuit(run);
        run.TapOverlay("Overlay Yes");
        Assert.True(run.Until(() => run.World.QuitRequested, 1));
    }

    [Fact]
    public void Esc_opens_the_quit_card_and_a_second_esc_answers_it_as_escape()
    {
        using var run = Title();
        run.Host.Platform.PressKey(Key.Escape);
        run.Frames(1);
        Assert.True(Up(run, "Overlay Quit"));
        run.Seconds(0.4);
        // The key that opened the card now answers it. The log line is the one the No button
        // gives, and no quit is requested, so Escape means stay.
        run.Host.Platform.PressKey(Key.Escape);
        Assert.True(run.Until(() => !Up(run, "Overlay Quit"), 1));
        run.Frames(2);
        Assert.Single(run.Log, l => l == "pressed the button Continue");
        Assert.False(run.World.QuitRequested);
        // Looked up again two frames after the card went, so a second Escape that closed the card
        // and opened a new one would be noticed.
        Assert.Null(run.Find("Overlay Quit"));
    }

    /// <summary>
    /// The two rows lie on either side of the four-star mark: 4 is expected to log the store
    /// address, 1 is not.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(1)]
    public void Tapping_a_star_lights_it_and_those_before_it_and_rates_the_game(int star)
    {
        using var run = Title();
        run.Tap("Button Rate");
        run.PassGate();
        Assert.True(run.Until(() => Up(run, "Overlay Rate"), 2));
        run.Seconds(0.4);
        run.TapOverlay($"Overlay Star {star}");
        // Three frames are enough for the stars to change while the card is still there. Once it
        // had gone, Find would return null and the query below would throw.
        run.Frames(3);
        // A lazy query: the sprites are read when Assert.Equal walks through it, which has to be
        // before the Until below lets time run on. For star 4 the expected row is true, true,
        // true, true, false.
        var lit = Enumerable.Range(1, 5).Select(i => run.Find($"Overlay Star {i}")!.GetComponent<SpriteRenderer>()!.SpriteName == OverlaySceneData.StarFull);
        Assert.Equal(Enumerable.Range(1, 5).Select(i => i <= star), lit);
        Assert.True(run.Until(() => !run.Get("Button Rate").ActiveSelf, 2), "rated: the rate button goes");
        Assert.Equal(star, PeltaExtra.getInstance.GetRateValue());
        Assert.Equal(star >= 4, run.Log.Any(l => l.Contains("market://details?id=com.meadowline.game")));
    }

    [Fact]
    public void Not_now_on_the_rate_card_keeps_the_rate_button()
    {
        using var run = Title();
        run.Tap("Button Rate");
        run.PassGate();
        Assert.True(run.Until(() => Up(run, "Overlay Rate"), 2));
        run.Seconds(0.4);
        run.TapOverlay("Overlay Not Now");
        Assert.True(run.Until(() => !Up(run, "Overlay Rate"), 1));
        // Half a second more is allowed so that a button hidden late, after the card has gone,
        // would still fail the test. A rate value of 0 here means no rating was stored.
        run.Seconds(0.5);
        Assert.True(run.Get("Button Rate").ActiveSelf);
        Assert.Equal(0, PeltaExtra.getInstance.GetRateValue());
    }

    /// <summary>
    /// The numbered buttons follow the order of the labels given to PopupsShow: 1 is Yes, 2 is No,
    /// 3 is Later. The null row has no button and presses Escape instead.
    /// </summary>
    [Theory]
    [InlineData("Overlay Button 1", EButtonResponse._YES)]
    [InlineData("Overlay Button 2", EButtonResponse._NO)]
    [InlineData("Overlay Button 3", EButtonResponse._LAITER)]
    [InlineData(null, EButtonResponse._ESC)]
    public void A_pop_up_answers_with_the_button_tapped_or_escape(string? button, EButtonResponse expected)
    {
        using var run = Title();
        var answers = new List<EButtonResponse>();
        PeltaExtra.getInstance.PopupsShow(answers.Add, "A new engine!", "Shall we go and see it?", "Yes", "No", "Later");
        run.Seconds(0.4);
        Assert.Equal("A new engine!", run.Get("Overlay Popup").Find("Panel/Title")!.GetComponent<TextRenderer>()!.Text);
        if (button == null) run.Host.Platform.PressKey(Key.Escape);
        else run.TapOverlay(button);
        Assert.True(run.Until(() => answers.Count > 0, 1));
        // Comparing the whole list checks the count as well as the value, so a pop-up that had
        // answered twice by now would fail.
        Assert.Equal(new[] { expected }, answers);
        Assert.False(Up(run, "Overlay Popup"));
    }

    [Fact]
    public void A_toast_shows_for_its_time_without_taking_the_touch_and_the_next_one_waits()
    {
        using var run = Title();
        // Both toasts are asked for in the same frame, so the second has to queue. By the waits
        // below, the first is still up at about 2.2 seconds and replaced by 2.7; the second is
        // still up at about 6.3 and gone by 6.9, which puts its own time between 3.6 and 4.7
        // seconds.
        PeltaExtra.getInstance.ShowToastShort("First");
        PeltaExtra.getInstance.ShowToastLong("Second");
        run.Frames(1);
        Assert.Single(run.World.Objects, o => o.Name == "Overlay Toast");
        Assert.Equal("First", run.Get("Overlay Toast").Find("Message")!.GetComponent<TextRenderer>()!.Text);
        Assert.False(run.World.Touch.Suppressed);
        run.Seconds(2.2);
        Assert.Equal("First", run.Get("Overlay Toast").Find("Message")!.GetComponent<TextRenderer>()!.Text);
        run.Seconds(0.5);
        Assert.Equal("Second", run.Get("Overlay Toast").Find("Message")!.GetComponent<TextRenderer>()!.Text);
        run.Seconds(3.6);
        Assert.NotNull(run.Find("Overlay Toast"));
        run.Seconds(0.6);
        Assert.Null(run.Find("Overlay Toast"));
    }

    [Fact]
    public void Cards_are_drawn_by_their_own_camera_over_everything_and_live_through_a_scene_load()
    {
        using var run = Title();
        OpenQuit(run);
        var camera = OverlayScene.Camera;
        Assert.Equal(200, camera.Depth);
        Assert.Equal(Layers.Only(Layers.Overlay), camera.CullingMask);
        var frame = run.World.BuildFrame(run.Host.Platform.ScreenSize);
        Assert.Same(camera, frame.Passes.Last().Camera);
        Assert.Contains(frame.Passes.Last().Commands, c => c.Sprite?.Name == OverlaySceneData.Panel);
        // The panel must be in the last pass and in none before it; otherwise the card would be
        // drawn twice, or underneath something else.
        Assert.DoesNotContain(frame.Passes.Take(frame.Passes.Count - 1).SelectMany(p => p.Commands), c => c.Sprite?.Name == OverlaySceneData.Panel);

        // Loading a scene with the card open must leave the same camera object in place, and the
        // card has to go on answering taps.
        run.World.Scenes.Load("menu");
        run.Seconds(0.5);
        Assert.Same(camera, OverlayScene.Camera);
        run.TapOverlay("Overlay No");
        Assert.True(run.Until(() => run.Log.Contains("pressed the button Continue"), 1));
    }

    [Fact]
    public void On_a_tall_narrow_window_the_card_shrinks_to_fit_and_still_answers()
    {
        using var run = Title(720, 1280);
        OpenQuit(run);
        var card = run.Get("Overlay Quit").Find("Panel/Card")!.GetComponent<SpriteRenderer>()!.WorldBounds;
        var view = OverlayScene.Camera.View;
        // Both edges are compared in the overlay camera's own units, so the check holds at any
        // scale. The tap that follows shows that the button can still be hit at the smaller size.
        Assert.True(card.X >= view.X && card.Right <= view.Right, "the card fits the width");
        run.TapOverlay("Overlay Yes");
        Assert.True(run.Until(() => run.World.QuitRequested, 1));
    }

    [Fact]
    public void A_second_kind_of_card_waits_for_the_first_and_camera_requests_are_answered_no()
    {
        using var run = Title();
        var rated = new List<int>();
        PeltaExtra.getInstance.ShowRate(rated.Add);
        // Asked for in the same frame as the rate card, so the quit card has to be held back until
        // the first one is answered. Not Now answers the rate callback with 0.
        PeltaExtra.getInstance.AppTryQuit();
        run.Seconds(0.4);
        Assert.True(Up(run, "Overlay Rate"));
        Assert.False(Up(run, "Overlay Quit"));
        run.TapOverlay("Overlay Not Now");
        Assert.True(run.Until(() => Up(run, "Overlay Quit") && rated.Count == 1, 1));
        Assert.Equal(new[] { 0 }, rated);

        var camera = new List<EButtonResponse>();
        // The quit card is still open at this point, yet the answer is expected within two frames:
        // a camera request does not queue behind a card.
        PeltaExtra.getInstance.CheckPermissionCamera(camera.Add);
        run.Frames(2);
        Assert.Equal(new[] { EButtonResponse._NO }, camera);
    }

    [Theory]
    [InlineData("quit", "Overlay Quit")]
    [InlineData("rate", "Overlay Rate")]
    [InlineData("popup", "Overlay Popup")]
    [InlineData("gate", "Overlay Gate")]
    public void Every_card_button_is_a_picture_at_least_64_px_tall_and_the_title_heading_steps_aside(string kind, string card)
    {
        using var run = Title();
        switch (kind)
        {
            case "quit": run.Tap("Button Quit"); break;
            case "rate": run.Tap("Button Rate"); run.PassGate(); break;
            case "popup": PeltaExtra.getInstance.PopupsShow(_ => { }, "A new engine!", "Shall we go and see it?", "Yes", "No", "Later"); break;
            case "gate": run.Tap("Button Site"); break;
        }
        Assert.True(run.Until(() => Up(run, card), 2));
        run.Seconds(0.5);
        var dialog = run.Find(card)!.GetComponent<OverlayDialog>();
        Assert.NotNull(dialog);
        // An orthographic camera's Size is half its view height, so the window's 720 pixels cover
        // 2 * Size units. With a Size of 3.6, for example, that is 100 pixels a unit, and a button
        // 0.64 units tall would just pass.
        float pixelsPerUnit = 720 / (2 * OverlayScene.Camera.Size);
        // Assert.All passes on an empty list, so a card without buttons has to be ruled out first.
        Assert.NotEmpty(dialog.Buttons);
        Assert.All(dialog.Buttons, b =>
        {
            Assert.True(b.picture.WorldBounds.Height * pixelsPerUnit >= 64, $"{b.picture.GameObject.Name} is {b.picture.WorldBounds.Height * pixelsPerUnit:0} px tall");
            Assert.NotNull(b.picture.SpriteName);
        });
        Assert.False(run.Get("Heading").ActiveInHierarchy, "nothing of the title shows around the card");
        // Escape closes all four kinds of card, so one ending serves every row.
        run.Host.Platform.PressKey(Key.Escape);
        Assert.True(run.Until(() => !Up(run, card), 2));
        run.Frames(2);
        Assert.True(run.Get("Heading").ActiveInHierarchy, "the heading is back once the card has gone");
    }
}
