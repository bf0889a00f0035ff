/*
 * Drives both building screens with a simulated finger and checks where the strip of cells stops
 * and how far a vehicle must be pulled before it leaves its cell. Open walks the menu to the
 * locomotive or wagon screen and hands it back as the shared base type, so one test body serves
 * both. Results are read from the live static state: the strip's local X for scrolling, and the
 * consist in C_Sostav, through Taken, for a pull.
 */
using Game.Core;
using Game.Menu;
using Game.Tests.Support;
using Host;

namespace Game.Tests.Menu;

/// <summary>The scrolling panel both building screens share: scrolling, and pulling a vehicle down out of its cell.</summary>
public class SelectionPanelTests
{
    static A_SelectScreen Open(GameRun run, bool wagons)
    {
        if (wagons) run.ToWagonSelection();
        else run.ToLocomotiveSelection();
        return wagons ? C_SelectVagon.mc_this : C_SelectTrain.mc_this;
    }

    /// <summary>
    /// A wagon counts as soon as it is in the consist list and a locomotive as soon as mc_train is
    /// set, so this can be true while the finger is still down.
    /// </summary>
    static bool Taken(bool wagons) => wagons ? C_Sostav.mlc_sostav.Count > 0 : C_Sostav.mc_train != null;

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 24)]
    public void The_strip_scrolls_with_the_finger_and_stops_with_a_margin_at_either_end(bool wagons, int cells)
    {
        using var run = new GameRun();
        var screen = Open(run, wagons);
        // m_X is the view's left edge, so its negation is the right one; the end cells must stop
        // 0.3 inside these edges.
        float right = -C_Menu.m_X;
        var strip = screen.mh_objCells.Transform;

        run.Host.Drag(new Vector2(0.2f, 0.85f), new Vector2(0.1f, 0.85f));
        Assert.Equal(-0.121f, strip.LocalPosition.X, 3); // 0.1 of finger moves the strip 0.121
        // Each drag asks for 3.2 of finger, about 3.87 of strip at the ratio above, so four
        // overshoot the end and only the stop decides where the last cell rests.
        for (int i = 0; i < 4; i++) run.Host.Drag(new Vector2(1.6f, 0.85f), new Vector2(-1.6f, 0.85f));
        Assert.Equal(right - 0.3f, MenuSteps.CellPoint(screen, cells - 1).X, 3);
        Assert.True(strip.LocalPosition.X < 0);
        for (int i = 0; i < 4; i++) run.Host.Drag(new Vector2(-1.6f, 0.85f), new Vector2(1.6f, 0.85f));
        Assert.Equal(0f, strip.LocalPosition.X, 4);
        Assert.Equal(C_Menu.m_X + 0.3f, MenuSteps.CellPoint(screen, 0).X, 3);
        Assert.False(Taken(wagons), "scrolling takes nothing");
    }

    [Fact]
    public void On_a_window_wide_enough_for_all_locomotives_the_strip_stays_put()
    {
        // At 21:9 the whole row of locomotives fits, so a drag of 1.5 must move the strip by
        // nothing.
        using var run = new GameRun(width: 2520, height: 1080);
        run.ToLocomotiveSelection();
        run.Host.Drag(new Vector2(0.5f, 0.85f), new Vector2(-1f, 0.85f));
        Assert.Equal(0f, C_SelectTrain.mc_this.mh_objCells.Transform.LocalPosition.X, 4);
        Assert.Contains(run.Log, l => l == "Menu screen: selTrain");
        Assert.DoesNotContain(run.Log, l => l.Contains("Exception"));
    }

    /// <summary>The finger starts on cell 1 at a height, moves sideways, then down; is a vehicle taken?</summary>
    [Theory]
    [InlineData(false, 0.9f, 0f, -0.03f, false)]     // not yet 0.0377 down
    [InlineData(false, 0.9f, 0f, -0.045f, true)]     // past 0.0377
    [InlineData(false, 0.9f, 0.055f, -0.045f, true)] // a little sideways is still a pull
    [InlineData(false, 0.9f, 0.07f, -0.3f, false)]   // past 0.064 sideways: it scrolls, whatever follows
    [InlineData(false, 0.62f, 0f, 0f, true)]         // below 0.66: at once
    [InlineData(true, 0.9f, 0f, -0.09f, false)]      // wagons: not yet 0.1 down
    [InlineData(true, 0.9f, 0f, -0.11f, true)]
    [InlineData(true, 0.9f, 0.058f, -0.11f, true)]
    [InlineData(true, 0.9f, 0.063f, -0.3f, false)]   // past 0.061 sideways
    [InlineData(true, 0.62f, 0f, 0f, true)]
    public void A_vehicle_comes_out_of_its_cell_only_when_pulled_down_far_enough(bool wagons, float startY, float dx, float dy, bool taken)
    {
        using var run = new GameRun();
        var screen = Open(run, wagons);
        var start = new Vector2(MenuSteps.CellPoint(screen, 1).X, startY);
        // Sideways comes first, then down: with dx 0.07 the finger is already past 0.064 before it
        // drops, so the following 0.3 down takes nothing. The end point is given twice to hold the
        // finger there.
        run.PressAndMove(start, start + new Vector2(dx, 0), start + new Vector2(dx, dy), start + new Vector2(dx, dy));
        Assert.Equal(taken, Taken(wagons));
        if (taken)
        {
            // Checked before the release, because the dimmed cell and the blocked panel belong to
            // a vehicle still in the hand.
            Assert.Equal(C_SelectPanelCell.TakenAlpha, screen.mlh_cells[1].mh_spRen.Color.A, 3);
            Assert.True(MenuSteps.PanelBlocked);
        }
        run.Host.Release(start + new Vector2(dx, dy));
    }
}
