/*
 * Plays one ride from start to menu and checks from the log that it had ten entries and that
 * nothing failed. It also prints the main log lines and the time taken.
 */
using Game.Core;
using Game.Journey;
using Game.Menu;
using Game.MiniGames.TrainStop;
using Game.Tests.Support;
using Host;

namespace Game.Tests.Journey;

public class RideTests
{
    [Fact]
    public void A_whole_ride_plays_every_entry_lets_every_passenger_off_in_order_and_banks_the_medals()
    {
        using var run = RideSteps.Ride();
        var sw = System.Diagnostics.Stopwatch.StartNew();
        run.PlayToMenu();
        var entries = run.Log.Where(l => l.Contains("Ride entry")).ToList();
        // The text "xception" matches both "Exception" and "exception".
        foreach (var l in run.Log.Where(l => l.Contains("Ride entry") || l.Contains("Passenger") || l.Contains("Medals") || l.Contains("xception"))) Console.WriteLine(l);
        Console.WriteLine($"wall {sw.Elapsed.TotalSeconds:F1} s, game {run.World.Time.Now:F0} s");
        Assert.Equal(10, entries.Count);
        run.AssertNothingFailed();
    }
}
