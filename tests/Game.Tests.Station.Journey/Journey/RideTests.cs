/*
 * Drives rides from departure to the menu on a simulated game and checks what they leave in static
 * state, the log and the bank. Each test gets a train ready to ride, through RideSteps.Ride,
 * BoardAndDepart or seats written into C_Bridge, then lets PlayUntil or PlayToMenu play on until
 * the medals or the menu appear. The game keeps its state in statics and changes it while it runs,
 * so the queue, passengers, bank and log length have to be read before the run is advanced. The
 * later assertions compare those earlier values with the end state.
 */
using System.Text.RegularExpressions;
using Game.Core;
using Game.Journey;
using Game.Menu;
using Game.MiniGames.Pick;
using Game.MiniGames.Shake;
using Game.MiniGames.TrainStop;
using Game.Startup;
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
        // A copy is needed because the live queue shrinks as entries are played, while the log is
        // compared with the full order afterwards.
        var queue = RideSteps.Game.ml_gamesQueue.ToList();
        Assert.Equal(10, queue.Count);
        // Positions 0, 2, 4, 6 and 8 hold the games 0 to 4, each once and in any order; positions
        // 1, 3, 5, 7 and 9 are train stops, so a ride ends on a stop.
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, queue.Where((_, i) => i % 2 == 0).Select(g => (int)g).Order());
        Assert.All(queue.Where((_, i) => i % 2 == 1), g => Assert.Equal(C_Enums.Games._5_trainStop, g));
        // Copied because the ride empties this dictionary, yet the windows are examined after
        // their passengers have gone.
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

        // Lines that do not match are dropped, so the two captured groups give the entry number
        // and the name of the game in the order they were logged.
        var entries = run.Log.Select(l => Regex.Match(l, @"Ride entry (\d+) of 10: (\w+)")).Where(m => m.Success).ToList();
        Assert.Equal(Enumerable.Range(1, 10), entries.Select(m => int.Parse(m.Groups[1].Value)));
        // The enum name is cut after its second underscore to match the log: in _5_trainStop the
        // search from index 1 finds the underscore at index 2, which leaves trainStop.
        Assert.Equal(queue.Select(g => g.ToString()[(g.ToString().IndexOf('_', 1) + 1)..]), entries.Select(m => m.Groups[2].Value));
        Assert.Equal(10, probe.StartCounts.Count);
        Assert.All(probe.StartCounts, c => Assert.InRange(c, 5, 7));
        // Lists are compared element by element, so a surplus in one entry cannot make up for a
        // shortfall in another.
        Assert.Equal(probe.StartCounts, probe.WrapsBeforeStop);
        Assert.Empty(probe.Misplaced);
        Assert.Equal(10, ads.Count("InterstitialShow")); // asked for after every entry; nothing waits for it

        var off = run.Log.Select(l => Regex.Match(l, @"Passenger off: \w+ at destination (\d+)")).Where(m => m.Success)
            .Select(m => int.Parse(m.Groups[1].Value)).ToList();
        // Sorting the destinations gives the expected order of leaving, lowest first, and also
        // fails if a passenger is missing or logged twice.
        Assert.Equal(passengers.Keys.Order(), off);

        // The payout is measured as the growth of the bank, so the test does not depend on how
        // much money the player started with.
        int medals = C_db.f_GetMoney() - bank;
        Assert.InRange(medals, 2, 3);
        // Joining the log lets the text match inside a longer line; Contains on the list itself
        // would need a line equal to it.
        Assert.Contains($"Medals banked: {medals}, bank {bank + medals}", string.Join("\n", run.Log));
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.selTrain, 5), "the menu opens on locomotive selection");
        Assert.False(C_Menu.mc_this.mc_inputGame.GameObject.ActiveSelf, "and only there: the title screen stays hidden");
        var cells = C_SelectVagon.mc_this.mlh_cells;
        int[] lockedAfter = C_db.f_Get_dbVagon();
        // A positive entry means a locked wagon and 0 an open one, so at least one wagon must have
        // gone from locked to open during the ride.
        Assert.Contains(Enumerable.Range(0, cells.Count), i => lockedBefore[i] > 0 && lockedAfter[i] == 0);
        Assert.All(Enumerable.Range(0, cells.Count), i => Assert.Equal(lockedAfter[i] > 0, cells[i].mh_objcellLock.ActiveSelf));
        Assert.Equal(-1, C_Bridge.m_idTrain);
        run.AssertNothingFailed();
        Console.WriteLine($"whole ride: {gameSeconds:F0} s of game in {sw.Elapsed.TotalSeconds:F1} s wall ({gameSeconds / sw.Elapsed.TotalSeconds:F0}x)");
    }

    /// <summary>Who rides now, as the carrier holds it: animal kind and destination.</summary>
    static List<(int animal, int point)> Aboard() => BoardingSteps.Seated().Select(s => (s.animal, s.point)).ToList();

    [Fact]
    public void Two_rides_in_one_run_each_start_afresh_from_the_menu()
    {
        using var run = StationSteps.RichPlayer(seed: 9);
        for (int ride = 1; ride <= 2; ride++)
        {
            // A train of other colours the second time: its tickets must be drawn from its own wagons.
            run.BoardAndDepart(ride == 1 ? new[] { 0, 1, 2 } : StationSteps.ThreeColours);
            // The log and the bank run on through both rides, so these marks separate what this
            // ride adds from what came before it.
            int from = run.Log.Count, bank = C_db.f_GetMoney();
            var aboard = Aboard();
            Assert.Equal(5, aboard.Count);
            Assert.Equal(5, C_MG_TrainStop_Logotip.md_vagonAnimals.Count);
            // Membership in the current train's windows shows that no window of the previous
            // ride's train is still registered.
            Assert.All(C_MG_TrainStop_Logotip.md_vagonAnimals.Values, w => Assert.Contains(w, C_ManagerSostav.mc_this.f_Windows()));

            // Watched between the player's steps: the rock as it shows, the logs as the crane first waits.
            var stone = C_MG_Shake_Stone.mc_this;
            var woods = C_MG_Pick.mc_this.mc_woods;
            bool[]? stages = null;
            int stage = -1, onTheGround = -1;
            Assert.True(run.PlayUntil(() =>
            {
                // The condition runs repeatedly while the ride plays, so the null check makes this
                // a single sample, taken when the stone is first seen active. Without it, later
                // stages would overwrite the first.
                if (stages == null && stone.GameObject.ActiveInHierarchy)
                {
                    stage = C_MG_Shake_Stone.m_indexStoneActive;
                    stages = stone.mm_stoneForShot.Select(g => g.ActiveSelf).ToArray();
                }
                // The value -1 means not yet counted, since 0 would be a valid count. Logs are
                // counted by their parent, when touches are first accepted.
                if (onTheGround < 0 && C_MG_Pick.mc_this.mh_trans.ActiveSelf && C_ManagerMiniGames.m_isActiveTouch)
                    onTheGround = woods.mmc_wood.Count(w => w.mh_trans.Parent == woods.mh_transWoodInBg);
                // Only the medal panel ends the wait; the samples above are side effects of
                // evaluating the condition.
                return C_Game.mc_this.mc_medals.GameObject.ActiveSelf;
            }), $"ride {ride}: the medal ceremony begins");
            Assert.Equal(0, stage);
            Assert.Equal(new[] { true, false, false, false, false, false }, stages);
            Assert.Equal(6, onTheGround);
            var lines = run.Log.Skip(from).ToList();
            // Every passenger off at its own destination, lowest first.
            Assert.Equal(RideSteps.OffInOrder(aboard), lines.PassengersOff());
            // The six logs, thrown off, are loaded into the wagon's six places, in order, and lying there.
            Assert.Equal(Enumerable.Range(1, 6).Select(n => $"place {n} of 6"),
                lines.Where(l => l.StartsWith("Pick: log", StringComparison.Ordinal)).Select(l => l[l.IndexOf("place", StringComparison.Ordinal)..]));
            Assert.All(woods.mmc_wood, w => Assert.Same(woods.mh_trans, w.mh_trans.Parent));
            // Both sides are sorted by X and then Y because any log may lie in any place; what
            // matters is that the six positions are all filled.
            Assert.Equal(woods.mm_woodDefaultPos.OrderBy(p => p.X).ThenBy(p => p.Y), woods.mmc_wood.Select(w => w.mh_trans.LocalPosition).OrderBy(p => p.X).ThenBy(p => p.Y));

            run.PlayToMenu();
            int medals = C_db.f_GetMoney() - bank;
            Assert.InRange(medals, 2, 3);
            Assert.Empty(C_MG_TrainStop_Logotip.md_vagonAnimals);
            Assert.Empty(Aboard());
            // The train has stopped: the rolling of its wheels is not heard over the menu.
            run.Seconds(0.5);
            var rolling = C_Audio.mc_this.au_soundTrainInRoad;
            // Either a stopped sound or one at zero volume passes, so a player left running
            // silently is accepted.
            Assert.False(rolling.IsPlaying && rolling.Volume > 0, $"the rolling train is silent in the menu (volume {rolling.Volume})");
        }
        // Counted over the whole log, so a second payout for either ride would show up here.
        Assert.Equal(2, run.Log.Count(l => l.StartsWith("Medals banked", StringComparison.Ordinal)));
        run.AssertNothingFailed();
    }

    [Fact]
    public void A_passenger_still_aboard_when_a_ride_ends_does_not_ride_on_into_the_next()
    {
        using var run = new GameRun(seed: 6, boot: false);
        GameSetup.Boot(run.World, GameSceneData.SceneName);
        // With the normal start left out, the train and its seats are written into C_Bridge by
        // hand before the first frames are run.
        C_Bridge.f_SetTrain(1);
        for (int k = 0; k < 3; k++) C_Bridge.f_SetVagon(k, k);
        // Six passengers for five stops: the one for destination 7 is still aboard when the ride ends.
        (int vagon, int window, int animal, int point)[] seats = { (0, 0, 1, 6), (0, 2, 7, 2), (1, 1, 0, 5), (2, 0, 4, 0), (2, 2, 3, 3), (1, 0, 5, 7) };
        foreach (var s in seats) C_Bridge.f_SetAnimal(s.vagon, s.window, s.animal, s.point);
        Assert.True(run.Until(() => C_ManagerBg.m_isMoving, 5), "the ride begins");
        // Keeping only the train stops leaves five entries and skips the mini-games, which have no
        // part in who gets off.
        RideSteps.Game.ml_gamesQueue.RemoveAll(g => g != C_Enums.Games._5_trainStop);
        run.PlayToMenu();
        // The passenger for destination 7 is left out of the expected list, so the departures must
        // be 0, 2, 3, 5 and 6.
        Assert.Equal(RideSteps.OffInOrder(seats.Where(s => s.point != 7).Select(s => (s.animal, s.point))), run.Log.PassengersOff());

        int from = run.Log.Count;
        run.BoardAndDepart();
        var aboard = Aboard();
        // Equal key sets mean that destination 7 appears only if the new boarding itself drew it,
        // not as a leftover.
        Assert.Equal(aboard.Select(a => a.point).Order(), C_MG_TrainStop_Logotip.md_vagonAnimals.Keys.Order());
        Assert.All(C_MG_TrainStop_Logotip.md_vagonAnimals.Values, w => Assert.Contains(w, C_ManagerSostav.mc_this.f_Windows()));
        Assert.True(run.PlayUntil(() => C_Game.mc_this.mc_medals.GameObject.ActiveSelf), "the second ride reaches its medals");
        Assert.Equal(RideSteps.OffInOrder(aboard), run.Log.Skip(from).PassengersOff());
        run.AssertNothingFailed();
    }

    /// <summary>Where the slots rest on the board, by the number of medals.</summary>
    static readonly Dictionary<int, float[]> SlotX = new() { [2] = new[] { 0.305f, -0.305f }, [3] = new[] { -0.61f, 0f, 0.61f } };

    [Fact]
    public void The_ceremony_shows_two_or_three_medals_each_filling_its_own_slot_and_banks_the_medals_shown()
    {
        var counts = new HashSet<int>();
        // The number of medals varies with the seed, so seeds are tried until both 2 and 3 have
        // been seen. If 16 seeds do not give both, the last assertion fails.
        for (int seed = 1; seed <= 16 && counts.Count < 2; seed++)
        {
            using var run = RideSteps.Ride(seed);
            // Dropping the first nine entries leaves the tenth, a train stop, so the ride goes
            // almost directly to the ceremony.
            RideSteps.Game.ml_gamesQueue.RemoveRange(0, 9);
            int bank = C_db.f_GetMoney();
            Assert.True(run.PlayUntil(() => C_Game.mc_this.mc_medals.GameObject.ActiveSelf), "the last stop leads to the medals");
            var medal = C_Game.mc_this.mc_medals.mc_medal;
            var slots = medal.mmh_medalPanel.Select(p => p.mh_trans).ToArray();
            Assert.All(slots, s => Assert.False(s.GameObject.ActiveSelf));

            // Frame by frame: each flight ends as a slot begins to slide down, the i-th flight's in slot i.
            var filledBy = new List<(int flight, int slot)>();
            var rest = new Vector3[slots.Length];
            int flights = 0;
            while (run.World.Scenes.Current == GameSceneData.SceneName)
            {
                // The renderer and the slots are read before the frame and again after it, because
                // a flight's end and a slot's appearance are recognised only as changes between
                // the two.
                bool flying = medal.mh_spRen.Enabled;
                var shown = slots.Select(s => s.GameObject.ActiveSelf).ToArray();
                run.Frames(1);
                // Leaving at once when the scene has changed keeps the last positions taken in the
                // game scene.
                if (run.World.Scenes.Current != GameSceneData.SceneName) break;
                // The flight is counted before the slots are checked, so a slot that appears in
                // the same frame is paired with it: when the third flight ends, flights becomes 3
                // and slot 2 is recorded as (2, 2).
                if (flying && !medal.mh_spRen.Enabled) flights++;
                for (int i = 0; i < slots.Length; i++)
                {
                    if (!shown[i] && slots[i].GameObject.ActiveSelf) filledBy.Add((flights - 1, i));
                    // Overwritten every frame, so after the loop it holds where each slot came to
                    // rest.
                    rest[i] = slots[i].LocalPosition;
                }
            }
            int n = filledBy.Count;
            Assert.InRange(n, 2, 3);
            counts.Add(n);
            Assert.Equal(n, flights);
            // Pairs must read (0, 0), (1, 1) and, with three medals, (2, 2); a skipped, repeated
            // or swapped slot breaks the match.
            Assert.Equal(Enumerable.Range(0, n).Select(i => (i, i)), filledBy);
            for (int i = 0; i < n; i++)
            {
                Assert.Equal(SlotX[n][i], rest[i].X, 3);
                Assert.Equal(-0.377f, rest[i].Y, 3);
            }
            Assert.Equal(bank + n, C_db.f_GetMoney());
            Assert.Contains($"Medals banked: {n}, bank {bank + n}", run.Log);
            run.AssertNothingFailed();
        }
        Assert.Equal(new[] { 2, 3 }, counts.Order());
    }
}
