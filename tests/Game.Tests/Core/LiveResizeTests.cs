using Game.Core;
using Game.Menu;
using Game.Station;
using Game.Tests.Support;

namespace Game.Tests.Core;

/// <summary>
/// A window resized in the middle of a screen lays that screen out as a fresh start at the new size would: the
/// selection panels and how far they scroll, the platform's walk to the hippo.
/// </summary>
public class LiveResizeTests
{
    public static TheoryData<int, int> Sizes => new() { { 1024, 768 }, { 960, 720 }, { 2560, 1080 } };

    readonly record struct PanelLayout(float Left, float MaxScroll);

    static PanelLayout Locomotives => new(C_SelectTrain.mc_this.mh_objLeft.Transform.Position.X, C_SelectTrain.m_maxWidthScrool);
    static PanelLayout Wagons => new(C_SelectVagon.mc_this.mh_objLeft.Transform.Position.X, C_SelectVagon.m_maxWidthScrool);

    static void AssertSame(PanelLayout fresh, PanelLayout refitted)
    {
        Assert.Equal(fresh.Left, refitted.Left, 3);
        Assert.Equal(fresh.MaxScroll, refitted.MaxScroll, 3);
    }

    /// <summary>The finger scrolls the strip as far as it goes one way; the strip's position then.</summary>
    static float ScrollToTheEnd(GameRun run, A_SelectScreen screen, float way)
    {
        var from = MenuSteps.CellPoint(screen, 1);
        run.PressAndMove(from, Enumerable.Range(1, 30).Select(i => from + new Vector2(way * i * 0.5f, 0)).ToArray());
        run.Host.Release(from + new Vector2(way * 15, 0));
        return screen.mh_objCells.Transform.LocalPosition.X;
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Selection_panels_resized_in_the_middle_of_their_screen_scroll_as_far_as_a_fresh_start_lets_them(int w, int h)
    {
        PanelLayout freshLocomotives, freshWagons;
        using (var fresh = new GameRun(width: w, height: h))
        {
            fresh.ToLocomotiveSelection();
            freshLocomotives = Locomotives;
            fresh.PlaceLocomotive(0);
            fresh.Host.Tap(fresh.NextButton());
            Assert.True(fresh.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.selVagon, 10));
            freshWagons = Wagons;
        }

        using var run = new GameRun();
        run.ToLocomotiveSelection();
        Assert.Equal(Math.Min(Locomotives.MaxScroll, 0), ScrollToTheEnd(run, C_SelectTrain.mc_this, -1), 3);
        run.Host.Platform.Resize(w, h);
        run.Frames(2);
        AssertSame(freshLocomotives, Locomotives);
        Assert.Equal(Math.Min(freshLocomotives.MaxScroll, 0), ScrollToTheEnd(run, C_SelectTrain.mc_this, -1), 3);
        Assert.Equal(0f, ScrollToTheEnd(run, C_SelectTrain.mc_this, 1), 3);

        run.Host.Platform.Resize(1280, 720);
        run.Frames(1);
        run.PlaceLocomotive(0);
        run.Host.Tap(run.NextButton());
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.selVagon, 10));
        Assert.True(run.Until(() => !MenuSteps.PanelBlocked, 8));
        run.Host.Platform.Resize(w, h);
        run.Frames(2);
        AssertSame(freshWagons, Wagons);
        Assert.Equal(Math.Min(freshWagons.MaxScroll, 0), ScrollToTheEnd(run, C_SelectVagon.mc_this, -1), 3);
        Assert.Equal(0f, ScrollToTheEnd(run, C_SelectVagon.mc_this, 1), 3);
    }

    static float GapToHippo(GameRun run) => run.Position("Hippo").X - C_Peron.mc_animalActive.mh_trans.Position.X;

    [Fact]
    public void The_arriving_animal_stops_as_far_from_the_hippo_as_on_a_fresh_start_when_the_window_changes_on_its_way_or_after()
    {
        float freshGap;
        using (var fresh = new GameRun(width: 960, height: 720))
        {
            fresh.ToPlatform();
            fresh.WaitForMap();
            freshGap = GapToHippo(fresh);
        }
        Assert.InRange(freshGap, 0.5f, 2f);

        using var run = new GameRun();
        run.ToPlatform();
        Assert.True(run.Until(() => C_Peron.mc_animalActive?.GameObject.ActiveSelf == true, 3), "an animal walks in");
        run.Seconds(0.4);
        run.Host.Platform.Resize(960, 720);   // on its way
        run.WaitForMap();
        Assert.Equal(freshGap, GapToHippo(run), 2);

        // Standing at the hippo: the walk spans the view less a margin and the hippo stands by the right edge,
        // so the gap does not depend on the width.
        run.Host.Platform.Resize(2560, 1080);
        run.Frames(2);
        Assert.Equal(freshGap, GapToHippo(run), 2);
        run.AssertNothingFailed();
    }
}
