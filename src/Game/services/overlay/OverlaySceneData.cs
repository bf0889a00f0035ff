using Game.Core;
using Host;
using Pelta.Extra;

namespace Game.Services;

/// <summary>
/// The desktop's stand-ins for the publisher's dialogs and toasts, as a designer sets them up: pictures,
/// places (in the overlay camera's units, the card centred on 0, 0), texts, colours and motion.
/// </summary>
public static class OverlaySceneData
{
    public const float CameraDepth = 200;
    public const float CameraSize = 1;

    public const string Panel = "services/panel";
    public const string ButtonYes = "services/button_yes";
    public const string ButtonNo = "services/button_no";
    public const string ButtonLater = "services/button_later";
    public const string StarEmpty = "services/rate_star_empty";
    public const string StarFull = "services/rate_star_full";
    public const string ToastPill = "services/toast";
    /// <summary>A round, friendly face for every overlay text (under assets/).</summary>
    public const string FontFamily = Fonts.Rounded;
    /// <summary>The font's mean character width as a share of its size, for fitting and wrapping lines.</summary>
    public const float FontCharWidth = 0.52f;

    /// <summary>The card's width with a little air, for shrinking dialogs to narrow windows.</summary>
    public const float FitWidth = 2.1f;

    public static readonly Color Dim = Color.Hex("#3b2a20").WithAlpha(0.5f);
    public static readonly Color TitleColour = Color.Hex("#5a3a22");
    public static readonly Color MessageColour = Color.Hex("#7a5636");
    public static readonly Color LabelColour = Color.Hex("#4a3020");
    public static readonly Color ToastText = Color.Hex("#fff6e3");

    public static readonly Vector3 TitleAt = new(0, 0.33f, 0);
    public const float TitleSize = 0.12f;
    public const float TitleWidth = 1.7f;
    /// <summary>The top of the message's first line; the lines hang below it.</summary>
    public const float MessageTop = 0.2f;
    public const float MessageSize = 0.08f;
    public const float MessageWidth = 1.7f;
    public const int MessageLines = 3;

    /// <summary>A button's own label hangs under its picture, in the button's own units.</summary>
    public static readonly Vector3 LabelAt = new(0, -0.2f, 0);
    public const float LabelSize = 0.07f;
    /// <summary>The width a label may fill, in the button's own units.</summary>
    public const float LabelWidth = 0.5f;

    /// <summary>Taps this far outside a button's picture still count (small fingers).</summary>
    public const float TouchSlack = 0.03f;

    public static class Quit
    {
        public const string Title = "Leave the game?";
        public const string Message = "The train will wait for you!";
        public static readonly (string name, string sprite, int answer, Vector3 at)[] Buttons =
        {
            ("Overlay Yes", ButtonYes, (int)EButtonResponse._YES, new Vector3(-0.36f, -0.2f, 0)),
            ("Overlay No", ButtonNo, (int)EButtonResponse._NO, new Vector3(0.36f, -0.2f, 0)),
        };
        public const float ButtonScale = 1.45f;
        /// <summary>Esc answers as escape.</summary>
        public const int EscapeAnswer = (int)EButtonResponse._ESC;
    }

    public static class Rate
    {
        public const string Title = "Do you like Meadow Line?";
        public const string Message = "Tap a star to tell us!";
        public const int Stars = 5;
        public static readonly Vector3 FirstStarAt = new(-0.6f, -0.1f, 0);
        public const float StarSpacing = 0.3f;
        public const float StarScale = 1.15f;
        /// <summary>The cross under the stars: "not now".</summary>
        public static readonly Vector3 LaterAt = new(0, -0.4f, 0);
        public const float LaterScale = 0.8f;
        /// <summary>The cross (and Esc) gives no rating.</summary>
        public const int NoRating = 0;
        /// <summary>How long the chosen stars stay lit before the card closes.</summary>
        public const float ShowChoiceSeconds = 0.45f;
    }

    /// <summary>
    /// The grown-ups' gate before anything that leaves the game: a product of two numbers from 6 to 9 drawn as
    /// digits, answered on a keypad of drawn digits. A grown-up knows it at once; a child of six can neither count
    /// it on the fingers nor knows the times tables yet. Every such product has two different digits (36 to 81),
    /// so a child tapping at random almost never passes (one in a hundred), one key tapped over and over never
    /// does, and the first wrong answer closes the gate.
    /// </summary>
    public static class Gate
    {
        public const string Title = "For grown-ups";
        public const int Smallest = 6, Largest = 9;
        public const string Key = "services/gate_key";
        public const string Slot = "services/gate_slot";
        public const string Times = "services/gate_times";
        public const string EqualsSign = "services/gate_equals";
        public const string DigitFormat = "train/digit_{0}";
        /// <summary>The task's row: each number's digits, the signs and two answer boxes, left to right.</summary>
        public const float TaskY = 0.11f;
        public const float TaskScale = 1.6f;
        public const float TaskPitch = 0.17f;
        public const float SlotScale = 1f;
        public const float DigitOnSlotScale = 1.5f;
        /// <summary>The keypad: 1 to 5 above, 6 to 9 and 0 below; every key far over 64 px at 1280x720.</summary>
        public static readonly int[][] KeyRows = { new[] { 1, 2, 3, 4, 5 }, new[] { 6, 7, 8, 9, 0 } };
        public const float KeyPitch = 0.27f;
        public static readonly float[] KeyRowY = { -0.16f, -0.42f };
        public const float KeyScale = 1.05f;
        public const float DigitOnKeyScale = 1.3f;
        public static readonly Vector3 DigitOnKeyAt = new(0, 0.005f, -0.01f);
        /// <summary>The cross at the card's top right closes the gate too.</summary>
        public static readonly Vector3 CloseAt = new(0.84f, 0.44f, 0);
        public const float CloseScale = 0.75f;
        public const int CloseAnswer = -1, PassAnswer = 100;
    }

    public static class Popup
    {
        /// <summary>Button places for one, two and three buttons; the n-th answers n (yes, no, later).</summary>
        public static readonly float[][] Rows = { new[] { 0f }, new[] { -0.44f, 0.44f }, new[] { -0.6f, 0f, 0.6f } };
        public const float ButtonY = -0.26f, ButtonScale = 0.85f;
        /// <summary>Each button's picture in order, so yes, no and later read at a glance: a tick, a cross, a clock.</summary>
        public static readonly string[] Pictures = { ButtonYes, ButtonNo, ButtonLater };
        public const int EscapeAnswer = (int)EButtonResponse._ESC;
    }

    public static class Toast
    {
        public static readonly Vector3 At = new(0, -0.74f, 0);
        public const float TextSize = 0.075f;
        public static readonly Vector3 TextAt = new(0, 0.005f, 0);
        /// <summary>The pill's own width, and the room kept around the text when it grows.</summary>
        public const float PillWidth = 1.58f;
        public const float PillPadding = 0.16f;
        /// <summary>Duration code 1 is short, anything else long.</summary>
        public const float ShortSeconds = 2f, LongSeconds = 3.5f;
        public const float FadeInSeconds = 0.2f, FadeOutSeconds = 0.35f;
    }

    /// <summary>A card pops in: grows a little past its size and settles.</summary>
    public static readonly Curve PopIn = new(
        new CurveKey(0f, 0.6f, 0, 2.5f), new CurveKey(0.6f, 1.06f, 0, 0), new CurveKey(1f, 1f, 0, 0));
    public const float PopInSeconds = 0.28f;
    public const float CloseSeconds = 0.16f;
    public const float CloseScale = 0.85f;

    /// <summary>A press: dips to about 0.85, springs back past 1 and settles.</summary>
    public static readonly Curve Press = new(
        new CurveKey(0f, 1f, 0, -1.2f), new CurveKey(0.3f, 0.85f, 0, 0), new CurveKey(0.7f, 1.08f, 0, 0), new CurveKey(1f, 1f, 0, 0));
    public const float PressSeconds = 0.3f;
}
