/*
 * Plays one complete ride from a fixed seed and judges it from outside the game. The queue, the
 * passengers and the bank balance are copied before play starts; a probe and the run log then
 * record what happens, and the two sides are compared afterwards. The checks follow the order of
 * the ride: first up to the medal ceremony, then back to the menu, where the banked medals, the
 * opened locomotive and its lock pictures can be read.
 */
using System.Text.RegularExpressions;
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
        var sw = System.Diagnostics.Stopwatch.StartNew();
        using var run = RideSteps.Ride(seed: 4);
        var ads = RecordingAdsClient.Install();
        ads.InterstitialAnswer = true;
        Pelta.Ads.ZeruzAdi.Init();
        var probe = RideProbe.Attach(run);
        var queue = RideSteps.Game.ml_gamesQueue.ToList();
        Assert.Equal(10, queue.Count);
        // Of the ten entries, indexes 0, 2, 4, 6 and 8 must hold games 0 to 4 once each, in
        // whatever order the seed gives, and the odd indexes a train stop, so that a stop follows
        // each game.
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, queue.Where((_, i) => i % 2 == 0).Select(g => (int)g).Order());
        Assert.All(queue.Where((_, i) => i % 2 == 1), g => Assert.Equal(C_Enums.Games._5_trainStop, g));
        // Copied because the ride empties the static dictionary; the windows and destination keys
        // are still needed after that.
        var passengers = C_MG_TrainStop_Logotip.md_vagonAnimals.ToDictionary(p => p.Key, p => p.Value);
        Assert.Equal(5, passengers.Count);
        int bank = C_db.f_GetMoney();
        int[] lockedBefore = C_db.f_Get_dbVagon();

        Assert.True(run.PlayUntil(() => C_Game.mc_this.mc_medals.GameObject.ActiveSelf), "the medal ceremony begins");
        Assert.All(passengers.Values, w =>
        {
            Assert.True(w.mh_objStoru.ActiveSelf, "the curtain of a passenger who got off is closed");
            Assert.Null(w.mh_spRenAnimal.SpriteName);
        });
        Assert.Empty(C_MG_TrainStop_Logotip.md_vagonAnimals);
        run.PlayToMenu();
        double gameSeconds = run.World.Time.Now;

        var entries = run.Log.Select(l => Regex.Match(l, @"Ride entry (\d+) of 10: (\w+)")).Where(m => m.Success).ToList();
        Assert.Equal(Enumerable.Range(1, 10), entries.Select(m => int.Parse(m.Groups[1].Value)));
        // For _5_trainStop the search from index 1 passes over the leading underscore and finds
        // the one at index 2, so the slice keeps trainStop, the word the log prints.
        Assert.Equal(queue.Select(g => g.ToString()[(g.ToString().IndexOf('_', 1) + 1)..]), entries.Select(m => m.Groups[2].Value));
        Assert.Equal(10, probe.StartCounts.Count);
        Assert.All(probe.StartCounts, c => Assert.InRange(c, 5, 7));
        Assert.Equal(probe.StartCounts, probe.WrapsBeforeStop);
        Assert.Empty(probe.Misplaced);
        Assert.Equal(10, ads.Count("InterstitialShow")); // asked for after every entry; nothing waits for it

        var off = run.Log.Select(l => Regex.Match(l, @"Passenger off: \w+ at destination (\d+)")).Where(m => m.Success)
            .Select(m => int.Parse(m.Groups[1].Value)).ToList();
        // The log is left in its own order and only the keys are sorted, so this proves that
        // passengers leave by rising destination number.
        Assert.Equal(passengers.Keys.Order(), off);

        int medals = C_db.f_GetMoney() - bank;
        Assert.InRange(medals, 2, 3);
        Assert.Contains($"Medals banked: {medals}, bank {bank + medals}", string.Join("\n", run.Log));
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.selTrain, 5), "the menu opens on locomotive selection");
        Assert.False(C_Menu.mc_this.mc_inputGame.GameObject.ActiveSelf, "and only there: the title screen stays hidden");
        var cells = C_SelectVagon.mc_this.mlh_cells;
        int[] lockedAfter = C_db.f_Get_dbVagon();
        // A positive entry means locked, so at least one cell must go from positive to 0 during
        // the ride.
        Assert.Contains(Enumerable.Range(0, cells.Count), i => lockedBefore[i] > 0 && lockedAfter[i] == 0);
        Assert.All(Enumerable.Range(0, cells.Count), i => Assert.Equal(lockedAfter[i] > 0, cells[i].mh_objcellLock.ActiveSelf));
        Assert.Equal(-1, C_Bridge.m_idTrain);
        run.AssertNothingFailed();
        Console.WriteLine($"whole ride: {gameSeconds:F0} s of game in {sw.Elapsed.TotalSeconds:F1} s wall ({gameSeconds / sw.Elapsed.TotalSeconds:F0}x)");
    }
}
