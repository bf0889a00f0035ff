/*
 * Lets the automatic player run the game from program start until the ride scene loads, then
 * checks that each animal sits where its ticket sends it. A second test covers the command line
 * switch that asks for this demo.
 */
using Game.Core;
using Game.Startup;
using Game.Station;
using Game.Tests.Support;

namespace Game.Tests.Station;

public class AutoPlayTests
{
    [Fact]
    public void The_demo_plays_from_the_program_start_to_the_departure_with_touches_alone()
    {
        using var run = new GameRun(seed: 11, fullStart: true);
        AutoPlayer.Arm(run.World, 11);
        Assert.True(run.Until(() => run.World.Scenes.Current == C_FaderMenu.GameScene, 900), "the train leaves for the ride");

        var kinds = C_PeronPanelTop.ml_idAnimals;
        var seats = C_Bridge.mm_Vagons.SelectMany(v => v.m_dataWindows.Select(w => (v, w))).Where(s => s.w.m_idAnimal >= 0).ToList();
        Assert.Equal(5, seats.Count);
        for (int k = 0; k < 5; k++)
        {
            // Index k ties the animal, destination and ticket colour lists together. Single fails
            // if an animal has no seat or more than one.
            var (vagon, window) = seats.Single(s => s.w.m_idAnimal == kinds[k]);
            Assert.Equal(C_PeronPanelTop.ml_pointLast[k], window.m_pointLast);
            Assert.Equal(C_PeronPanelTop.ml_tiketsColors2[k], Game.Core.Train.TrainSceneData.Vagons[vagon.m_idVagon].colour);
        }
        Assert.Contains("Auto play: the train has left for the ride", run.Log);
        run.AssertNothingFailed();
    }

    [Fact]
    public void The_command_line_asks_for_the_demo_with_autoplay()
    {
        Assert.True(CommandLine.Parse(new[] { "--autoplay", "--capture", "cap" }).AutoPlay);
        // With no arguments the demo must stay off.
        Assert.False(CommandLine.Parse(Array.Empty<string>()).AutoPlay);
    }
}
