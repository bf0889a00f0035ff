using Game.Core;
using Game.Journey;
using Game.Station;
using Host;

namespace Game.Tests.Support;

/// <summary>
/// Focused boarding tests begin here: the train is built through the menu as a player builds it, and the five
/// passengers are put on the board with their tickets as the office hands them over, without serving each one
/// at the map and the office (the platform visit tests play that part).
/// </summary>
public static class BoardingSteps
{
    /// <summary>
    /// The platform with these wagons (the first three when none are given), its five passengers, drawn from the
    /// run's seed, put on the board with their tickets; the celebration follows, then the fade to the boarding side.
    /// </summary>
    public static void ServeAllAtOnce(this GameRun run, params int[] wagons)
    {
        run.ToPlatform(wagons);
        var peron = C_Peron.mc_this;
        // The first animal is on its way in: it goes back, and the platform skips to its passengers being served.
        peron.StopCoroutine("PullToMap");
        foreach (var animal in peron.mmc_Animals) animal.f_Reset();
        C_Peron.mc_animalActive = null;

        var kinds = Enumerable.Range(0, peron.mmc_Animals.Length).ToList();
        for (int i = 0; i < peron.mc_panel.mh_spRen.Length; i++)
        {
            int kind = kinds[run.World.Random.Next(kinds.Count)];
            kinds.Remove(kind);
            C_PeronPanelTop.f_GetColorTikets();
            peron.mc_panel.f_AddAnimals(kind);
        }
        // What the platform does once the fifth portrait is on the board: the celebration, then the fade to boarding.
        peron.Invoke("PullToMaps", 0);
    }

    /// <summary>Who sits where, as the carrier hands it to the ride.</summary>
    public static List<(int wagon, int window, int animal, int point)> Seated() =>
        C_Bridge.mm_Vagons.SelectMany(v => v.m_dataWindows.Select((w, n) => (v.m_index, n, w.m_idAnimal, w.m_pointLast)))
            .Where(s => s.Item3 >= 0).ToList();

    /// <summary>
    /// From the menu to the ride as a player gets there: the train built, each of the five animals served at the
    /// map and the office and then dropped into a window of its ticket's colour; until the ride has begun.
    /// </summary>
    public static void BoardAndDepart(this GameRun run, params int[] wagons)
    {
        run.ToPlatform(wagons);
        for (int k = 0; k < 5; k++) run.ServeAnimal();
        Assert.True(run.Until(() => !C_Peron.m_isPeronOne, 10), "the boarding phase starts behind a fade");
        for (int k = 0; k < 5; k++)
        {
            run.WaitForBoardingAnimal();
            var window = StationSteps.Windows.First(w => w.f_isAddAnimal(StationSteps.TicketNow) != null);
            run.DropAnimalAt(StationSteps.OnScreen(window));
        }
        Assert.True(run.Until(() => run.World.Scenes.Current == GameSceneData.SceneName && C_ManagerBg.m_isMoving, 30), "the train leaves and the ride begins");
    }

    /// <summary>As <see cref="ServeAllAtOnce"/>, until the first passenger can be dragged to the train.</summary>
    public static void ToBoardingServed(this GameRun run, params int[] wagons)
    {
        run.ServeAllAtOnce(wagons);
        Assert.True(run.Until(() => !C_Peron.m_isPeronOne, 10), "the boarding phase starts behind a fade");
        run.WaitForBoardingAnimal();
    }
}
