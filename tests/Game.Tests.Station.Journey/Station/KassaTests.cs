/*
 * Tests paying at the ticket office, by quick clicks, drags, ill-timed touches and a coin whose
 * release is missed. AtTheKassa walks a run from the platform through the map to the open office,
 * and Landing follows a coin until it is paid. The price left, the coin in flight and the coin in
 * hand are statics of C_Kassa and C_KassaMoneyMoving, so a test has to wait for one coin to land
 * before the next touch can count.
 */
using Game.Core;
using Game.Station;
using Game.Tests.Support;
using Host;
using static Game.Tests.Support.StationSteps;

namespace Game.Tests.Station;

public class KassaTests
{
    /// <summary>At the open ticket office; with coins given, the price is those coins whatever the random draws.</summary>
    static GameRun AtTheKassa(int seed, int[]? coins = null)
    {
        var run = new GameRun(seed: seed);
        run.ToPlatform();
        run.WaitForMap();
        run.TapStop(RightStop);
        // Set before the ticket is tapped, because that tap opens the office with its price; null
        // leaves the price to the random draw.
        Kassa.mm_coinsNext = coins;
        run.TapTicket();
        run.WaitForKassa();
        return run;
    }

    /// <summary>Runs until the flying coin of a row has landed; returns where it was in its last frame in the air.</summary>
    static Vector2 Landing(GameRun run, C_KassaMoneyRow row)
    {
        var coin = row.mc_MoneyMoving.mh_trans;
        var last = Flat(coin.Position);
        var view = GameRun.MainCamera.View;
        // The wait ends when the flight flag clears or nothing is left to pay, so the last coin is
        // finished even if the flag stays set. The limit of 300 frames turns a stuck coin into a
        // failed assertion instead of an endless loop.
        for (int i = 0; i < 300 && C_KassaMoneyMoving.m_isAuto && C_Kassa.m_moneySyma > 0; i++)
        {
            // Positions count only while the coin is active, so the result is its last point in
            // the air, and each one must lie inside the camera's view.
            if (coin.GameObject.ActiveInHierarchy)
            {
                last = Flat(coin.Position);
                Assert.InRange(last.X, view.X, view.Right);
                Assert.InRange(last.Y, view.Y, view.Top);
            }
            run.Frames(1);
        }
        Assert.False(C_KassaMoneyMoving.m_isAuto && C_Kassa.m_moneySyma > 0, "the coin lands");
        return last;
    }

    static int CoinsShown => Rows.Sum(r => r.Count);
    /// <summary>
    /// Rows and Values share their index: coins 1, 1, 5 and 20 give 2 + 5 + 20 = 27.
    /// </summary>
    static int ValueShown => Rows.Select((r, i) => r.Count * C_KassaMoneyMoving.Values[i]).Sum();
    static string Digit(int d) => $"train/digit_{d}";

    [Theory]
    [InlineData(new[] { 5, 10, 20 })]
    [InlineData(new[] { 1, 1, 5, 20 })]
    public void A_price_of_three_or_four_coins_is_shown_and_paid_by_a_quick_click_and_by_drags_let_go_anywhere(int[] pinned)
    {
        using var run = AtTheKassa(1, pinned);
        int price = C_Kassa.m_moneySyma;
        int coins = pinned.Length;
        Assert.Equal(pinned.Sum(), price);
        Assert.Equal(coins, CoinsShown);
        Assert.Equal(price, ValueShown);
        // Both pinned prices are below 100, so the hundreds place stays empty: 35 shows 3 and 5,
        // and 27 shows 2 and 7.
        Assert.Null(Kassa.mh_spRenSyma_100.SpriteName);
        Assert.Equal(Digit(price / 10), Kassa.mh_spRenSyma_10.SpriteName);
        Assert.Equal(Digit(price % 10), Kassa.mh_spRenSyma_1.SpriteName);

        // A quick click on a row: the coin is taken and let go at once, and still flies into the tray.
        var first = Rows.First(r => r.mh_boxCollider.Live);
        // The value is found through the row's index, to know how much the price must drop once
        // the coin has landed.
        int firstValue = C_KassaMoneyMoving.Values[Array.IndexOf(Rows, first)];
        run.Host.Tap(RowPoint(first));
        Assert.True(C_KassaMoneyMoving.m_isAuto, "the coin flies and the office waits for it");
        Assert.True(Vector2.Distance(Hollow(first), Landing(run, first)) < 0.03f, "the coin lands in its hollow");
        Assert.Equal(price - firstValue, C_Kassa.m_moneySyma);
        Assert.Equal(coins - 1, CoinsShown);

        // The rest by drags let go far from the tray: every coin goes to its own hollow.
        while (C_Kassa.m_moneySyma > 0)
        {
            var row = Rows.First(r => r.mh_boxCollider.Live);
            var hollow = Hollow(row);
            // The release point is far from the tray, so the landing checked next must come from
            // the coin's own flight and not from where the finger let go.
            run.Host.Drag(RowPoint(row), new Vector2(-1.5f, 0.8f), 10);
            Assert.True(Vector2.Distance(hollow, Landing(run, row)) < 0.03f, "the coin flies into its own hollow");
        }
        Assert.Equal(0, C_Kassa.m_moneySyma);
        Assert.Equal(0, CoinsShown);
        // The display keeps the price and does not count down: after paying 35 the last digit is
        // still 5, although 0 is left.
        Assert.Equal(Digit(price % 10), Kassa.mh_spRenSyma_1.SpriteName);

        Assert.True(run.Until(() => Kassa.mh_transCheck.GameObject.ActiveSelf, 8), "the receipt rises");
        Assert.True(run.Until(() => !Kassa.mg_obj.ActiveSelf && C_Peron.mc_this.mh_obj.ActiveSelf, 8), "the office hands back to the platform");
        Assert.True(run.Until(() => C_PeronPanelTop.ml_idAnimals.Count == 1, 15), "the animal walks off and its portrait fills the first cell");
        Assert.Equal($"animals/{(C_Enums.Animals)C_PeronPanelTop.ml_idAnimals[0]}_panel", C_Peron.mc_this.mc_panel.mh_spRen[0].SpriteName);
    }

    [Fact]
    public void Touches_while_the_office_opens_or_a_coin_flies_take_nothing()
    {
        using var run = new GameRun(seed: 2);
        run.ToPlatform();
        run.WaitForMap();
        run.TapStop(RightStop);
        run.TapTicket();
        Assert.True(run.Until(() => Kassa.mg_obj.ActiveInHierarchy, 5), "the office opens");
        int coins = CoinsShown;
        var row = Rows.First(r => r.mh_boxCollider.Live);
        // The office is already visible here but has not finished opening, so the tap must leave
        // the number of coins unchanged.
        run.Host.Tap(RowPoint(row));
        Assert.Equal(coins, CoinsShown);

        run.WaitForKassa();
        run.Host.Tap(RowPoint(row));
        var other = Rows.Last(r => r.mh_boxCollider.Live);
        run.Host.Tap(RowPoint(other));
        // Two taps cost only one coin, because the second comes while the first coin is still
        // flying.
        Assert.Equal(coins - 1, CoinsShown);

        // Left alone, the hand drags a coin of the first row that has one into its hollow; copying it pays.
        Assert.True(run.Until(() => !C_KassaMoneyMoving.m_isAuto, 5));
        // Chosen after the flight has ended, since the first tap may have emptied its row and the
        // hint starts from the first row with a live collider.
        var next = Rows.First(r => r.mh_boxCollider.Live);
        var (from, to) = run.HintShowing();
        Assert.True(Vector2.Distance(from, RowPoint(next)) < 0.02f, "from a coin (the stacks breathe a little)");
        Assert.True(Vector2.Distance(to, Hollow(next)) < 1e-3f, "to its hollow");
        run.Host.Drag(from, to, 12);
        Assert.True(run.Until(() => !C_KassaMoneyMoving.m_isAuto || C_Kassa.m_moneySyma <= 0, 5));
        Assert.Equal(coins - 2, CoinsShown);
    }

    [Fact]
    public void A_coin_still_held_when_a_new_touch_begins_is_paid_and_never_lost()
    {
        using var run = AtTheKassa(seed: 2);
        int price = C_Kassa.m_moneySyma;
        var held = Rows.First(r => r.mh_boxCollider.Live);
        int heldValue = C_KassaMoneyMoving.Values[Array.IndexOf(Rows, held)];
        // Pressing without releasing keeps the coin in hand, which mc_moneyMoving shows by not
        // being null.
        run.Host.Press(RowPoint(held));
        Assert.NotNull(C_Kassa.mc_moneyMoving);

        // An overlay takes the touch while the finger is lifted: the office never sees the release.
        run.World.Touch.Suppressed = true;
        run.Host.Release(RowPoint(held));
        run.Frames(3);
        run.World.Touch.Suppressed = false;
        // The coin is still held although the finger is up, which is the state the next touch has
        // to resolve.
        Assert.NotNull(C_Kassa.mc_moneyMoving);

        var other = Rows.First(r => r.mh_boxCollider.Live && r != held);
        int otherCoins = other.Count;
        run.Host.Tap(RowPoint(other));
        Assert.True(run.Until(() => !C_KassaMoneyMoving.m_isAuto || C_Kassa.m_moneySyma <= 0, 5), "the held coin lands");
        // Only the held coin is paid: the new touch sends it off, and the row that was tapped
        // keeps all its coins.
        Assert.Equal(price - heldValue, C_Kassa.m_moneySyma);
        Assert.Equal(otherCoins, other.Count);
        Assert.Null(C_Kassa.mc_moneyMoving);

        while (C_Kassa.m_moneySyma > 0) run.PayCoin(Rows.First(r => r.mh_boxCollider.Live));
        // Paying the rest down to zero and seeing the office close shows that the interrupted coin
        // left nothing stuck.
        Assert.True(run.Until(() => !Kassa.mg_obj.ActiveSelf, 15), "the whole price is paid and the office closes");
    }
}
