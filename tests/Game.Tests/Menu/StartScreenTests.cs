/*
 * Covers the route from the command line to a menu that opens directly on a building screen. One
 * test checks how CommandLine.Parse reads and refuses the options; the other arms MenuShortcut
 * itself and watches the menu place the train.
 */
using Game.Core;
using Game.Menu;
using Game.Startup;
using Game.Tests.Support;

namespace Game.Tests.Menu;

/// <summary>--start-screen and --wagons: the menu opens on a building screen, for screenshots and the benchmark.</summary>
public class StartScreenTests
{
    [Fact]
    public void The_options_are_read_and_bad_values_refused()
    {
        var c = CommandLine.Parse(new[] { "--start-screen", "selVagon", "--wagons", "0,2,1" });
        Assert.Equal(C_Enums.Scene.selVagon, c.StartScreen);
        Assert.Equal(new[] { 0, 2, 1 }, c.Wagons);
        Assert.Null(CommandLine.Parse(Array.Empty<string>()).StartScreen);
        // Refused in turn: a screen that can't be opened this way, four wagons for three places,
        // wagon 24 when the ids end at 23, and wagons without a start screen.
        foreach (var bad in new[] { new[] { "--start-screen", "peron" }, new[] { "--start-screen", "selVagon", "--wagons", "0,1,2,3" },
                     new[] { "--start-screen", "selVagon", "--wagons", "24" }, new[] { "--wagons", "0" } })
            Assert.Throws<CommandLineException>(() => CommandLine.Parse(bad));
    }

    [Fact]
    public void Wagon_selection_opens_with_a_locomotive_and_the_given_wagons_placed()
    {
        // Booting is done by hand so that the shortcut is armed before the first frame runs.
        using var run = new GameRun(boot: false);
        GameSetup.Boot(run.World);
        MenuShortcut.Arm(C_Enums.Scene.selVagon, new[] { 2, 0, 1 });
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.selVagon, 20));
        Assert.False(run.Get("Title Screen").ActiveSelf);
        // All three stand within a few seconds of real time, as a screenshot or the benchmark expects.
        Assert.True(run.Until(() => run.Log.Any(l => l.EndsWith("3 wagon(s) placed", StringComparison.Ordinal)), 3), "the wagons are placed at once");
        // Placing the wagons quickly must not leave the game running at another speed.
        Assert.Equal(1f, run.World.Time.TimeScale);
        Assert.True(run.Until(() => C_Sostav.mc_this.mh_boxColliderButNext.Enabled, 3), "three wagons placed and the hand arrived");
        // Only wagons were given, so the locomotive is number 0.
        Assert.Equal(0, C_Bridge.m_idTrain);
        Assert.Equal(new[] { 2, 0, 1 }, C_Sostav.mlc_sostav.Select(v => v.m_idVagon));
        Assert.Equal(1.99f, C_Sostav.mc_this.mhc_cameraAdd.Size, 4);
    }
}
