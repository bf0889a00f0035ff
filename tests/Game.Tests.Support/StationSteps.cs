using Game.Core;
using Game.Core.Train;
using Game.Menu;
using Game.Startup;
using Game.Station;
using Host;

namespace Game.Tests.Support;

/// <summary>What a player does on the station platform and at the ticket office, through the real input path (world points of the main view).</summary>
public static class StationSteps
{
    /// <summary>Wagons of three colours: blue, orange and red.</summary>
    public static readonly int[] ThreeColours = { 0, 3, 6 };

    /// <summary>A run of a player whose medal bank opens every wagon, so any consist can be built.</summary>
    public static GameRun RichPlayer(int seed = 1)
    {
        var run = new GameRun(seed: seed, boot: false);
        run.World.Store.SetInt(C_db.mk_money, 100);
        GameSetup.Boot(run.World, MenuSceneData.SceneName);
        return run;
    }

    /// <summary>From the title screen through the building screens to the platform, until the first animal walks in.</summary>
    public static void ToPlatform(this GameRun run, params int[] wagons)
    {
        run.ToPlatformOpening(wagons);
        Assert.True(run.Until(() => run.Find("Fader") is { ActiveSelf: false }, 3), "the fade clears");
    }

    /// <summary>From the title screen to the moment the platform opens behind the fade.</summary>
    public static void ToPlatformOpening(this GameRun run, params int[] wagons)
    {
        run.ToWagonSelection();
        foreach (int w in wagons.Length > 0 ? wagons : new[] { 0, 1, 2 }) run.PlaceWagon(w);
        Assert.True(run.Until(() => C_Sostav.mc_this.mh_boxColliderButNext.Enabled, 6), "the next button arrives");
        run.Host.Tap(run.NextButton());
        Assert.True(run.Until(() => C_Menu.me_scenaCur == C_Enums.Scene.peron, 15), "the platform opens");
    }


    /// <summary>
    /// Waits, touching nothing, for the hint hand and follows one showing: where its fingertip starts and ends.
    /// The wait is cut to a second here (the hint's own tests hold it to six), so the suite stays quick.
    /// </summary>
    public static (Vector2 from, Vector2 to) HintShowing(this GameRun run, double within = 8)
    {
        var hint = C_Menu.mc_this.mc_hint;
        hint.Delay = 1;
        Assert.True(run.Until(() => hint.mb_showing, within), "the hint hand comes");
        var from = Flat(hint.Transform.Position);
        var to = from;
        while (hint.mb_showing) { to = Flat(hint.Transform.Position); run.Frames(1); }
        return (from, to);
    }

    /// <summary>No component threw: the frame loop logs every exception it catches.</summary>
    public static void AssertNothingFailed(this GameRun run) =>
        Assert.DoesNotContain(run.Log, l => l.StartsWith("Unexpected exception", StringComparison.Ordinal));

    public static C_PeronMap Map => C_PeronMap.mc_this;

    /// <summary>True once the map has slid all the way in and waits for a stop.</summary>
    public static bool MapWaits => Map.GameObject.ActiveInHierarchy && Map.m_isWaitingPoint
        && Map.mh_transMap.LocalPosition.Y <= -Map.m_slide + 1e-3f;

    public static void WaitForMap(this GameRun run) => Assert.True(run.Until(() => MapWaits, 25), "the map is shown");

    public static Vector2 Stop(int i) => Flat(Map.mm_transPoint[i].Position);
    public static int RightStop => C_PeronMap.m_indexPointLast;
    public static int WrongStop => (RightStop + 3) % 8;

    public static void TapStop(this GameRun run, int i) => run.Host.Tap(Stop(i));

    /// <summary>Waits for the ticket to become touchable and taps it.</summary>
    public static void TapTicket(this GameRun run)
    {
        Assert.True(run.Until(() => C_PeronTikets.mc_this.mh_boxCollider.Live, 10), "the ticket waits for a tap");
        run.Host.Tap(Flat(C_PeronTikets.mc_this.mh_trans.Position));
    }

    public static C_Kassa Kassa => C_Kassa.mc_this;
    public static C_KassaMoneyRow[] Rows => new[] { Kassa.mc_moneyRow_1, Kassa.mc_moneyRow_5, Kassa.mc_moneyRow_10, Kassa.mc_moneyRow_20 };

    /// <summary>True while the office is open and takes a coin.</summary>
    public static bool KassaWaits => Kassa.mg_obj.ActiveInHierarchy && !C_KassaMoneyMoving.m_isAuto && C_Kassa.m_moneySyma > 0;

    public static void WaitForKassa(this GameRun run) => Assert.True(run.Until(() => KassaWaits, 10), "the office takes coins");

    public static Vector2 RowPoint(C_KassaMoneyRow row) => C_Kassa.f_CoinPoint(row);
    public static Vector2 Hollow(C_KassaMoneyRow row) => Flat(Kassa.mmh_pointEndMoney[row.mc_MoneyMoving.m_indexPosInMas_PointEndMoving].Position);

    /// <summary>Drags one coin of a row to the tray and waits until it has landed and is paid.</summary>
    public static void PayCoin(this GameRun run, C_KassaMoneyRow row)
    {
        run.Host.Drag(RowPoint(row), Hollow(row), 12);
        Assert.True(run.Until(() => !C_KassaMoneyMoving.m_isAuto || C_Kassa.m_moneySyma <= 0, 5), "the coin lands");
    }

    /// <summary>Pays the whole price, coin by coin, and waits until the platform is back.</summary>
    public static void PayPrice(this GameRun run)
    {
        run.WaitForKassa();
        while (C_Kassa.m_moneySyma > 0)
        {
            var row = Rows.First(r => r.mh_boxCollider.Live);
            run.PayCoin(row);
        }
        Assert.True(run.Until(() => C_Peron.mc_this.mh_obj.ActiveSelf && !Kassa.mg_obj.ActiveSelf, 15), "the office hands back to the platform");
    }

    /// <summary>One animal from its arrival to its portrait on the board: the right stop, the ticket, the price.</summary>
    public static void ServeAnimal(this GameRun run)
    {
        int collected = C_PeronPanelTop.ml_idAnimals.Count;
        run.WaitForMap();
        run.TapStop(RightStop);
        run.TapTicket();
        run.PayPrice();
        Assert.True(run.Until(() => C_PeronPanelTop.ml_idAnimals.Count == collected + 1, 15), "the animal's portrait is on the board");
    }

    public static void WaitForBoardingAnimal(this GameRun run) =>
        Assert.True(run.Until(() => C_Peron.mc_animalActive is { } a && a.mh_boxCollder.Live, 15), "the boarding animal can be touched");

    /// <summary>Where the active animal can be taken by the finger.</summary>
    public static Vector2 BoardingAnimal
    {
        get
        {
            var box = C_Peron.mc_animalActive.mh_boxCollder;
            return box.Transform.TransformPoint(box.Center);
        }
    }

    /// <summary>The main-view point over a window of the train.</summary>
    public static Vector2 OnScreen(C_VagonAnimal window) => MenuSteps.OnScreen(window.Transform.Position);

    /// <summary>A window's drop area, as the main view shows it.</summary>
    public static RectF DropArea(C_VagonAnimal window)
    {
        var seat = window.Transform.Find("Window Seat")?.GameObject.GetComponent<Collider>();
        Assert.NotNull(seat);
        var area = seat.WorldBounds;
        var a = MenuSteps.OnScreen(new Vector3(area.X, area.Y, 0));
        var b = MenuSteps.OnScreen(new Vector3(area.Right, area.Top, 0));
        return new RectF(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }

    public static IEnumerable<C_VagonAnimal> Windows => C_Sostav.mlc_sostav.SelectMany(v => v.mmh_animals);

    public static C_Enums.Colors TicketNow => C_PeronPanelTop.ml_tiketsColors2[C_PeronPanelTop.m_indexPosadkiCur];

    /// <summary>Drags the boarding animal from where it stands to a point and lets it go there.</summary>
    public static void DropAnimalAt(this GameRun run, Vector2 at) => run.Host.Drag(BoardingAnimal, at, 20);
}
