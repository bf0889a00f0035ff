/*
 * Assembles the whole office under one root node, fills the fields of its C_Kassa and returns it
 * switched off. Pictures, places and curves come from KassaSceneData, so layout changes belong
 * there. One index ties a coin value together: entry i of the coin pictures, row places and tray
 * hollows must mean the same value, in the order 1, 5, 10, 20. The hollows are made before the
 * rows, because BuildRow hangs each coin's mark in its hollow.
 */
using Game.Core;
using Game.Menu;
using Host;
using D = Game.Station.KassaSceneData;

namespace Game.Station;

/// <summary>Builds the ticket office from its data: booth, till with its price display, tray, receipt and the four coin stacks.</summary>
public static class KassaScene
{
    public static C_Kassa Build()
    {
        var go = SceneKit.Node("Kassa");
        var kassa = go.AddComponent<C_Kassa>();
        kassa.mg_obj = go;

        var bg = SceneKit.Sprite("Background", D.Background, go.Transform, D.BackgroundAt, D.BackgroundOrder);
        bg.Color = D.BackgroundTint;
        bg.GameObject.AddComponent<AutoScaleBackgraund>();
        PeronScene.BuildSun(go.Transform, D.SunAt, D.SunOrder).sun.Color = D.BackgroundTint;
        // The clock hangs from the background and so follows its stretching, while the sun hangs
        // from the office root.
        PeronScene.BuildClock(bg.Transform, D.ClockAt, D.ClockOrder).Color = D.BackgroundTint;
        SceneKit.Sprite("Booth", D.Booth, go.Transform, D.BoothAt, D.BoothOrder, D.BoothScale);

        var till = SceneKit.Sprite("Till", D.Till, go.Transform, D.TillAt, D.TillOrder, D.TillScale).Transform;
        // The slots start without a picture. The next assignment reads entries 0 to 2 as hundreds,
        // tens and ones, so DigitAt needs at least three places in that order.
        var digits = new SpriteRenderer[D.DigitAt.Length];
        for (int i = 0; i < digits.Length; i++) digits[i] = SceneKit.Sprite($"Digit {i}", null, till, D.DigitAt[i], D.DigitOrder);
        (kassa.mh_spRenSyma_100, kassa.mh_spRenSyma_10, kassa.mh_spRenSyma_1) = (digits[0], digits[1], digits[2]);
        // Entry n is the picture of digit n, so 7 gives "train/digit_7".
        kassa.mmp_numbers = Enumerable.Range(0, 10).Select(n => string.Format(System.Globalization.CultureInfo.InvariantCulture, D.DigitFormat, n)).ToArray();

        // The anchor holds the place inside the till, so the tray itself starts at local zero and
        // can slide and scale from there. Its order, 25, is below the till's 30, which hides it
        // while closed.
        var trayAnchor = SceneKit.Node("Tray Anchor", till, D.TrayAnchorAt);
        var tray = SceneKit.Node("Tray", trayAnchor.Transform);
        kassa.mh_kassaDown = tray.Transform;
        var trayPicture = SceneKit.Sprite("Tray Picture", D.Tray, tray.Transform, Vector3.Zero, D.TrayOrder, D.TrayScale).Transform;
        // Children of the tray picture, so the hollows and the marks in them travel with the tray.
        for (int i = 0; i < D.HollowAt.Length; i++) kassa.mmh_pointEndMoney[i] = SceneKit.Node($"Hollow {i}", trayPicture, D.HollowAt[i]).Transform;

        var receiptAnchor = SceneKit.Node("Receipt Anchor", till, D.ReceiptAnchorAt, D.ReceiptScale);
        var receipt = SceneKit.Sprite("Receipt", D.Receipt, receiptAnchor.Transform, Vector3.Zero, D.ReceiptOrder);
        receipt.GameObject.SetActive(false);
        kassa.mh_transCheck = receipt.Transform;

        // The four named rows below are read by position, so Coins needs at least four entries.
        var rows = new C_KassaMoneyRow[D.Coins.Length];
        for (int i = 0; i < rows.Length; i++) rows[i] = BuildRow(go.Transform, i, kassa.mmh_pointEndMoney[i]);
        (kassa.mc_moneyRow_1, kassa.mc_moneyRow_5, kassa.mc_moneyRow_10, kassa.mc_moneyRow_20) = (rows[0], rows[1], rows[2], rows[3]);

        kassa.mac_scaleMoneyMoving = D.ScaleMoneyMoving;
        kassa.mac_scaleKassaDown = D.ScaleKassaDown;
        kassa.mac_scaleMoneyEnd = D.ScaleMoneyEnd;
        go.SetActive(false);
        return kassa;
    }

    /// <summary>A stack of up to four coins of one value (tag "bb"), its draggable coin, and the coin's mark in its hollow.</summary>
    static C_KassaMoneyRow BuildRow(Transform parent, int index, Transform hollow)
    {
        string coin = D.Coins[index];
        var go = SceneKit.Node($"Coins {index}", parent, D.RowAt[index], D.CoinScale);
        go.Tag = MenuTags.Coins;
        var row = go.AddComponent<C_KassaMoneyRow>();
        // The phase grows by 0.27 per stack (0, 0.27, 0.54, 0.81), so the stacks don't bob in
        // step.
        var bob = go.AddComponent<Bobbing>();
        (bob.Height, bob.Breath, bob.Period, bob.Phase) = (D.RowBob, D.RowBreath, D.RowBobPeriod, index * 0.27f);
        var box = go.AddComponent<BoxCollider>();
        box.Size = D.RowTouchSize;
        box.Center = D.RowTouchCenter;
        row.mh_boxCollider = box;
        // Coin k lies k steps up and is drawn k orders later, so upper coins cover lower ones:
        // coin 3 sits at (0.024, 0.096, -0.03) with order 43.
        for (int k = 0; k < row.mmh_objMoney.Length; k++)
            row.mmh_objMoney[k] = SceneKit.Sprite($"Coin {k}", coin, go.Transform, D.StackStep * k, D.CoinOrder + k).GameObject;

        var moving = SceneKit.Sprite("Moving Coin", coin, go.Transform, Vector3.Zero, D.MovingCoinOrder);
        var money = moving.GameObject.AddComponent<C_KassaMoneyMoving>();
        money.mh_trans = moving.Transform;
        // This index also picks the hollow in mmh_pointEndMoney; the demo aims its drag with it.
        money.m_indexPosInMas_PointEndMoving = index;
        moving.Transform.LocalPosition = money.m_posRest;
        moving.GameObject.SetActive(false);

        // Drawn at order 26, just over the tray but under the till, so a closed till covers the
        // mark too.
        var mark = SceneKit.Sprite("Mark", coin, hollow, new Vector3(0, 0, -0.01f), D.MarkOrder);
        var end = mark.GameObject.AddComponent<C_KassaMoneyEnd>();
        end.mh_trans = mark.Transform;
        end.mh_spRen = mark;
        end.mc_moneyMoving = money;
        end.f_SetScaleDefault();
        end.f_Clear();
        // The flying coin and its mark refer to each other, and the row reaches the mark through
        // the coin.
        money.mc_moneyEnd = end;
        row.mc_MoneyMoving = money;
        return row;
    }
}
