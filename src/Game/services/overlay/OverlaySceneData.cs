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
    public const string ButtonWide = "services/button_wide";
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

    /// <summary>Where a wide button's label sits on its face, in the button's own units.</summary>
    public static readonly Vector3 WideLabelAt = new(0, 0.017f, 0);
    public const float WideLabelSize = 0.085f;
    /// <summary>The part of a wide button's face that a label may fill.</summary>
    public const float WideLabelWidth = 0.66f;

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
        public const string LaterLabel = "Not now";
        public static readonly Vector3 LaterAt = new(0, -0.42f, 0);
        public const float LaterScale = 0.75f;
        /// <summary>"Not now" (and Esc) gives no rating.</summary>
        public const int NoRating = 0;
        /// <summary>How long the chosen stars stay lit before the card closes.</summary>
        public const float ShowChoiceSeconds = 0.45f;
    }

    public static class Popup
    {
        /// <summary>Button places and scale for one, two and three buttons; the n-th answers n (yes, no, later).</summary>
        public static readonly (float[] xs, float scale)[] Rows =
        {
            (new[] { 0f }, 0.85f),
            (new[] { -0.44f, 0.44f }, 0.8f),
            (new[] { -0.6f, 0f, 0.6f }, 0.7f),
        };
        public const float ButtonY = -0.35f;
        /// <summary>Tints of the buttons in order, so yes and no read at a glance: a touch of green, of red, none.</summary>
        public static readonly Color[] Tints = { Color.Hex("#c4f2cc"), Color.Hex("#ffd0c8"), Color.White };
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
