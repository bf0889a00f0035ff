/*
 * Checks the train stop, where the passenger with the lowest destination gets off when its window
 * is tapped. A register maps destination numbers to windows; the arrow and the station sign follow
 * its lowest key, and a right tap removes that entry. Some tests use a ready-made ride, while
 * others boot the scene themselves and fill the carrier through C_Bridge before running any frame,
 * so that the seats are known. The ride's queue is then cut or replaced to reach the stops
 * quickly. The register, the queue and the touch flags are shared game state, so a test starts
 * from its own run.
 */
using Game.Core;
using Game.Journey;
using Game.MiniGames.TrainStop;
using Game.Startup;
using Game.Tests.Support;
using static Game.Tests.Support.MiniGameSteps;
using Host;

namespace Game.Tests.MiniGames;

public class TrainStopTests
{
    /// <summary>
    /// Collects the voices that start while the action runs, and no others. Unsubscribing works
    /// because both uses of started.Add name the same method on the same list and so compare as
    /// equal.
    /// </summary>
    static List<Host.Audio.Voice> Voices(GameRun run, Action act)
    {
        var started = new List<Host.Audio.Voice>();
        run.World.Audio.Mixer.VoiceStarted += started.Add;
        act();
        run.World.Audio.Mixer.VoiceStarted -= started.Add;
        return started;
    }

    [Fact]
    public void The_lowest_destination_gets_off_at_the_window_the_arrow_points_at_and_a_wrong_window_only_misses()
    {
        using var run = AtStation(RideSteps.Ride(seed: 5));
        int lowest = C_MG_TrainStop_Logotip.md_vagonAnimals.Keys.Min();
        var right = C_MG_TrainStop_Logotip.md_vagonAnimals[lowest];
        Assert.Same(right, C_MG_TrainStop_Arrow.mc_vagonAnimal);
        Assert.Equal($"station/stop_{lowest}", C_MG_TrainStop.mc_this.mc_logotip.mh_spRen.SpriteName);
        Assert.Equal(right.f_GetPosWorld_X(), C_MG_TrainStop.mc_this.mc_arrow.mh_transArrow.Position.X, 3);

        // A window counts as wrong when its id, the kind of animal in it, differs from that of the
        // passenger due to leave.
        var wrong = C_ManagerSostav.mc_this.f_Windows().First(w => w.f_GetId() != right.f_GetId());
        var miss = Voices(run, () => run.Host.Tap(C_ManagerSostav.f_WindowPoint(wrong)));
        Assert.Contains(miss, v => v.Clip == C_Audio.mmp_clip[17]);
        Assert.True(C_ManagerMiniGames.m_isActiveTouch, "a wrong window leaves the touch open");
        Assert.True(C_MG_TrainStop.mc_this.mc_arrow.mh_obj.ActiveSelf);

        // Read before the tap, because the same number later picks the passenger's figure on the
        // platform.
        int kind = right.f_GetId();
        var hit = Voices(run, () => run.Host.Tap(C_ManagerSostav.f_WindowPoint(right)));
        Assert.Contains(hit, v => v.Clip == C_Audio.mmp_clip[32]);
        Assert.False(C_ManagerMiniGames.m_isActiveTouch);
        Assert.True(right.mh_objStoru.ActiveSelf, "the curtain closes");
        Assert.False(C_MG_TrainStop_Logotip.md_vagonAnimals.ContainsKey(lowest));
        var animal = C_MG_TrainStop.mc_this.mc_animals.mmh_animals[kind].mh_trans;
        Assert.True(animal.GameObject.ActiveInHierarchy, "the passenger stands on the platform");
        Assert.True(run.Until(() => animal.Position.X > GameRun.MainCamera.View.Right, 20), "it walks off to the right");
        Assert.True(run.Until(() => C_Game.mc_this.mc_medals.GameObject.ActiveSelf, 20), "after the last entry the medals come");
        run.AssertNothingFailed();
    }

    /// <summary>
    /// Both parts are needed: the touch flag belongs to the mini-games in general, and the arrow
    /// shows that it is a station that waits.
    /// </summary>
    static bool ArrowWaits => C_ManagerMiniGames.m_isActiveTouch && C_MG_TrainStop.mc_this.mc_arrow.mh_obj.ActiveSelf;

    /// <summary>Who rides where, as the carrier holds it: wagon, window, animal kind, destination.</summary>
    public static TheoryData<string, (int vagon, int window, int animal, int point)[]> Passengers => new()
    {
        { "destinations 6, 2, 5, 0, 3 get off as 0, 2, 3, 5, 6", new[] { (0, 0, 1, 6), (0, 2, 7, 2), (1, 1, 0, 5), (2, 0, 4, 0), (2, 2, 3, 3) } },
        { "6 with 7 still on board, then 7 alone", new[] { (0, 1, 5, 7), (1, 0, 6, 1), (1, 2, 2, 6), (2, 1, 0, 4), (0, 0, 3, 3) } },
        { "the kinds in the opposite order of the destinations", new[] { (2, 2, 0, 7), (2, 0, 1, 6), (1, 1, 2, 5), (0, 2, 3, 4), (0, 0, 4, 3) } },
    };

    [Theory]
    [MemberData(nameof(Passengers))]
    public void Each_stop_lets_off_the_passenger_with_the_lowest_destination_still_on_board_from_the_window_it_boarded(
        string what, (int vagon, int window, int animal, int point)[] seats)
    {
        // Booting is left to the test so that it can seat its own passengers; they must be in
        // place before the first frames set the train moving.
        using var run = new GameRun(boot: false);
        GameSetup.Boot(run.World, GameSceneData.SceneName);
        C_Bridge.f_SetTrain(2);
        for (int k = 0; k < 3; k++) C_Bridge.f_SetVagon(k, 3 * k);
        foreach (var s in seats) C_Bridge.f_SetAnimal(s.vagon, s.window, s.animal, s.point);
        Assert.True(run.Until(() => C_ManagerBg.m_isMoving, 5), what);
        var queue = RideSteps.Game.ml_gamesQueue;
        queue.Clear();
        // Five stops in a row, one for each seated passenger, replace the usual mix of games.
        queue.AddRange(Enumerable.Repeat(C_Enums.Games._5_trainStop, 5));
        var sostav = C_ManagerSostav.mc_this;
        var wagons = new[] { sostav.mc_vagon_0, sostav.mc_vagon_1, sostav.mc_vagon_2 };

        // Sorting by destination gives the expected order of leaving. In the second row 7, 1, 6,
        // 4, 3 becomes 1, 3, 4, 6, 7, whatever the wagon or window.
        foreach (var seat in seats.OrderBy(s => s.point))
        {
            var window = wagons[seat.vagon].mmh_animals[seat.window];
            Assert.True(run.PlayUntil(() => ArrowWaits, 120), $"{what}: the station for destination {seat.point} waits for a tap");
            Assert.Same(window, C_MG_TrainStop_Arrow.mc_vagonAnimal);
            Assert.Equal($"station/stop_{seat.point}", C_MG_TrainStop.mc_this.mc_logotip.mh_spRen.SpriteName);
            run.Host.Tap(C_ManagerSostav.f_WindowPoint(window));
            // The newest log entry must name this animal and destination, which ties the tap to
            // the passenger and not just to a window.
            Assert.Equal(RideSteps.OffAt(seat.animal, seat.point), run.Log.PassengersOff().Last());
            Assert.True(window.mh_objStoru.ActiveSelf, "its curtain closes");
            Assert.True(C_MG_TrainStop.mc_this.mc_animals.mmh_animals[seat.animal].mh_trans.GameObject.ActiveInHierarchy, "it stands on the platform");
        }
        Assert.True(run.PlayUntil(() => C_Game.mc_this.mc_medals.GameObject.ActiveSelf), "the last stop hands back and the medals come");
        Assert.Equal(5, run.Log.PassengersOff().Count());
        run.AssertNothingFailed();
    }

    [Fact]
    public void A_hidden_station_takes_no_touches_even_with_both_flags_open()
    {
        using var run = RideSteps.Ride();
        // The flags are forced open with no station in view, so the flags alone must not be enough
        // for a tap to count.
        C_ManagerMiniGames.m_isMiniGameActive = C_ManagerMiniGames.m_isActiveTouch = true;
        // An id of zero or more means the window has a passenger, so the tap lands where a visible
        // station could have reacted.
        var window = C_ManagerSostav.mc_this.f_Windows().First(w => w.f_GetId() >= 0);
        var voices = Voices(run, () => run.Host.Tap(C_ManagerSostav.f_WindowPoint(window)));
        Assert.DoesNotContain(voices, v => v.Clip == C_Audio.mmp_clip[17] || v.Clip == C_Audio.mmp_clip[32]);
        Assert.False(window.mh_objStoru.ActiveSelf);
    }

    /// <summary>
    /// A row holds a description, the train number, the three wagon numbers and the seats; the
    /// first row uses -1 where there is no wagon.
    /// </summary>
    public static TheoryData<string, int, int[], (int vagon, int window, int animal, int point)[]> Carriers => new()
    {
        { "a fresh carrier: no wagons, nobody on board", 0, new[] { -1, -1, -1 }, Array.Empty<(int, int, int, int)>() },
        { "numbers the catalogues lack", 99, new[] { 40, -3, 5 }, new[] { (0, 1, 2, 4) } },
        { "two passengers for one stop", 2, new[] { 1, 2, 3 }, new[] { (0, 0, 0, 3), (1, 2, 5, 3) } },
    };

    [Theory]
    [MemberData(nameof(Carriers))]
    public void A_ride_begun_with_an_odd_carrier_still_plays_every_stop_through(string what, int train, int[] wagons, (int vagon, int window, int animal, int point)[] seats)
    {
        using var run = new GameRun(boot: false);
        GameSetup.Boot(run.World, GameSceneData.SceneName);
        C_Bridge.f_SetTrain(train);
        for (int k = 0; k < 3; k++) C_Bridge.f_SetVagon(k, wagons[k]);
        foreach (var s in seats) C_Bridge.f_SetAnimal(s.vagon, s.window, s.animal, s.point);
        Assert.True(run.Until(() => C_ManagerBg.m_isMoving, 5), what);
        int distinct = seats.Select(s => s.point).Distinct().Count();
        // The register is keyed by destination, so two passengers bound for stop 3 share one
        // entry: two seats, but a count of 1.
        Assert.Equal(distinct, C_MG_TrainStop_Logotip.md_vagonAnimals.Count);
        // A line about the register is expected just when destinations clash: none for the first
        // two rows, one for the third.
        Assert.Equal(seats.Length > distinct ? 1 : 0, run.Log.Count(l => l.Contains("Passenger register")));

        // Drops the first eight games so that the test plays just the end of the ride.
        RideSteps.Game.ml_gamesQueue.RemoveRange(0, 8);
        Assert.True(run.PlayUntil(() => C_Game.mc_this.mc_medals.GameObject.ActiveSelf), "both stops hand back and the medals come");
        // With nobody on board the expected count is 0 and the stops must still hand back; in the
        // other rows one passenger gets off, even where two shared the destination.
        Assert.Equal(Math.Min(distinct, 1), run.Log.Count(l => l.Contains("Passenger off")));
        run.AssertNothingFailed();
    }
}
