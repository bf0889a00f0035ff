using Host;

namespace Game.Station;

/// <summary>
/// The ticket office as a designer sets it up: the booth with the till on its counter, the tray that slides out
/// of the till, the receipt, and the four stacks of coins in front of the booth. Places inside the till are in
/// the till's own units, as its drawing's notes give them.
/// </summary>
public static class KassaSceneData
{
    public const string Background = "station/platform_background";
    public static readonly Color BackgroundTint = Color.Hex("#c4d3e2");
    public static readonly Vector3 BackgroundAt = new(0, 0, 5);
    public const int BackgroundOrder = -100;
    /// <summary>The platform's sun and clock, placed as there, under the office's tint.</summary>
    public static readonly Vector3 SunAt = PeronSceneData.SunAt;
    public const int SunOrder = BackgroundOrder + 1;
    public static readonly Vector3 ClockAt = PeronSceneData.ClockAt;
    public const int ClockOrder = BackgroundOrder + 1;

    /// <summary>A finger takes a coin a little above its row's middle, on the top coin of the stack.</summary>
    public static readonly Vector2 CoinGrip = new(0, 0.04f);

    public const string Booth = "station/kassa_booth";
    public static readonly Vector3 BoothAt = new(0, -1.02f, 2);
    public const float BoothScale = 1.15f;
    public const int BoothOrder = 10;

    public const string Till = "station/kassa_till";
    public static readonly Vector3 TillAt = new(0, -0.03f, 0);
    public const float TillScale = 1.3f;
    public const int TillOrder = 30;
    /// <summary>The price's digit slots in the till's display: hundreds, tens, ones.</summary>
    public static readonly Vector3[] DigitAt = { new(-0.086f, 0.265f, -0.01f), new(0, 0.265f, -0.01f), new(0.086f, 0.265f, -0.01f) };
    public const string DigitFormat = "train/digit_{0}";
    public const int DigitOrder = 31;

    /// <summary>The tray starts inside the till and slides down out of it.</summary>
    public const string Tray = "station/kassa_tray";
    public static readonly Vector3 TrayAnchorAt = new(0, -0.12f, 0);
    /// <summary>The tray is drawn a little narrower than its picture, so that it hides wholly inside the till when closed.</summary>
    public const float TrayScale = 0.86f;
    public const int TrayOrder = 25;
    /// <summary>The hollows of the tray, for the coins of 1, 5, 10 and 20.</summary>
    public static readonly Vector3[] HollowAt = { new(-0.31f, -0.014f, 0), new(-0.12f, -0.014f, 0), new(0.095f, -0.014f, 0), new(0.32f, -0.014f, 0) };
    public const int MarkOrder = 26;

    public const string Receipt = "station/receipt";
    public static readonly Vector3 ReceiptAnchorAt = new(0, 0.36f, 0.01f);
    /// <summary>The receipt comes out of the till's top larger than its picture, so that most of it shows.</summary>
    public const float ReceiptScale = 1.6f;
    public const int ReceiptOrder = 28;

    /// <summary>The stacks of coins, by value 1, 5, 10, 20, standing in front of the booth.</summary>
    public static readonly string[] Coins = { "station/coin_1", "station/coin_5", "station/coin_10", "station/coin_20" };
    public static readonly Vector3[] RowAt = { new(-1.16f, -0.74f, -1), new(-0.82f, -0.74f, -1), new(0.82f, -0.74f, -1), new(1.16f, -0.74f, -1) };
    public const float CoinScale = 1.4f;
    /// <summary>Each coin of a stack lies a little higher than the one under it.</summary>
    public static readonly Vector3 StackStep = new(0.008f, 0.032f, -0.01f);
    public const int CoinOrder = 40, MovingCoinOrder = 60;
    /// <summary>The stacks bob a little while they wait to be taken.</summary>
    public const float RowBob = 0.008f, RowBreath = 0.015f, RowBobPeriod = 2.2f;
    public static readonly Vector2 RowTouchSize = new(0.22f, 0.3f);
    public static readonly Vector2 RowTouchCenter = new(0, 0.04f);

    /// <summary>A flying coin grows a little and lands at the size of its mark in the tray.</summary>
    public static readonly Curve ScaleMoneyMoving = new(new CurveKey(0f, 1f, 0, 1.2f), new CurveKey(0.45f, 1.2f, 0, 0), new CurveKey(1f, 0.8f, -1f, 0));
    /// <summary>The tray's width as it slides out: a little past full and back.</summary>
    public static readonly Curve ScaleKassaDown = new(new CurveKey(0f, 0.87f, 0, 0.4f), new CurveKey(0.7f, 1.06f, 0, 0), new CurveKey(1f, 1f, 0, 0));
    /// <summary>A coin landing in its hollow: it bounces and settles at 0.8.</summary>
    public static readonly Curve ScaleMoneyEnd = new(
        new CurveKey(0f, 1.3f, 0, -3f), new CurveKey(0.4f, 0.7f, 0, 0), new CurveKey(0.7f, 0.88f, 0, 0), new CurveKey(1f, 0.8f, 0, 0));
}
