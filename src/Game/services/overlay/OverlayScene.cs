/*
 * Builds each overlay as a tree of nodes on the overlay layer and hands back the component that
 * runs it. Quit, Rate, Gate and Popup start from Card, which makes the dimmed root, panel and
 * texts, then add pictures paired with the number each one answers. Quit, Rate and Popup call Show
 * last, once the buttons are in place, while Gate returns its dialog without that call. Toast
 * builds its own smaller tree on Root. The one shared state is the cached camera, which Root makes
 * sure exists before any node is created.
 */
using Game.Core;
using Host;

namespace Game.Services;

/// <summary>
/// Builds the overlay cards and toasts from their data. They are drawn by their own camera over everything
/// (the faders too), which is made the first time one is needed and kept across scene loads, as they are.
/// </summary>
public static class OverlayScene
{
    /// <summary>
    /// Text width is estimated as characters × size × this share, not measured, so FitSize and Wrap
    /// give approximate fits.
    /// </summary>
    const float CharWidth = OverlaySceneData.FontCharWidth;
    /// <summary>
    /// The floor for both FitSize and Wrap. Wrap also relies on it to end its loop, so text too
    /// long even at this size overflows instead of shrinking further.
    /// </summary>
    const float SmallestText = 0.045f;
    /// <summary>Line height as a share of the font size, as the text is drawn.</summary>
    const float LineHeight = 1.2f;

    static Camera _camera;


    /// <summary>
    /// Forgets the cached camera, so the next read of Camera builds a new one.
    /// </summary>
    [RunReset] static void ResetRun() => _camera = null;

    /// <summary>The overlay camera: it sees only the overlay layer.</summary>
    public static Camera Camera
    {
        get
        {
            // A destroyed camera can still be referenced here, so the Destroyed test is needed as
            // well as the null test.
            if (_camera != null && !_camera.GameObject.Destroyed) return _camera;
            _camera = SceneKit.Camera("Overlay Camera", OverlaySceneData.CameraSize, OverlaySceneData.CameraDepth,
                Layers.Only(Layers.Overlay), Color.Clear);
            GameObject.DontDestroyOnLoad(_camera.GameObject);
            return _camera;
        }
    }

    /// <summary>The scale at which something this wide fits the overlay camera's view (never above 1).</summary>
    public static float FitScale(float width) => Math.Min(1f, Camera.View.Width / width);

    public static OverlayDialog Quit(Action<int> onAnswer)
    {
        var dialog = Card("Overlay Quit", OverlaySceneData.Quit.Title, OverlaySceneData.Quit.Message, OverlaySceneData.Quit.EscapeAnswer, onAnswer);
        // Each entry carries its own answer, so the order of the list affects only the order in
        // which the buttons are added.
        foreach (var (name, sprite, answer, at) in OverlaySceneData.Quit.Buttons)
            dialog.Buttons.Add((Picture(name, sprite, dialog.Panel, at, OverlaySceneData.Quit.ButtonScale), answer));
        dialog.Show();
        return dialog;
    }

    public static OverlayDialog Rate(Action<int> onAnswer)
    {
        var dialog = Card("Overlay Rate", OverlaySceneData.Rate.Title, OverlaySceneData.Rate.Message, OverlaySceneData.Rate.NoRating, onAnswer);
        dialog.StarLit = OverlaySceneData.StarFull;
        dialog.ShowChoiceSeconds = OverlaySceneData.Rate.ShowChoiceSeconds;
        // Star i answers i + 1, so five stars answer 1 to 5 and 0 stays free for NoRating. With a
        // spacing of 0.3 from -0.6 they stand at -0.6, -0.3, 0, 0.3 and 0.6. Each star goes into
        // both lists: Buttons for its answer, Stars for lighting.
        for (int i = 0; i < OverlaySceneData.Rate.Stars; i++)
        {
            var at = OverlaySceneData.Rate.FirstStarAt + new Vector3(i * OverlaySceneData.Rate.StarSpacing, 0, 0);
            var star = Picture($"Overlay Star {i + 1}", OverlaySceneData.StarEmpty, dialog.Panel, at, OverlaySceneData.Rate.StarScale);
            dialog.Stars.Add(star);
            dialog.Buttons.Add((star, i + 1));
        }
        var later = Picture("Overlay Not Now", OverlaySceneData.ButtonNo, dialog.Panel, OverlaySceneData.Rate.LaterAt, OverlaySceneData.Rate.LaterScale);
        dialog.Buttons.Add((later, OverlaySceneData.Rate.NoRating));
        dialog.Show();
        return dialog;
    }

    /// <summary>
    /// The grown-ups' gate's card: the product a × b drawn in digits, two empty answer boxes, a keypad whose keys
    /// answer their digit and a cross that answers <see cref="OverlaySceneData.Gate.CloseAnswer"/>. The caller
    /// decides, press by press, when it closes; a tap outside the card and Esc close it.
    /// </summary>
    public static (OverlayDialog dialog, SpriteRenderer[] answer) Gate(int a, int b, Action<int> onAnswer)
    {
        var dialog = Card("Overlay Gate", OverlaySceneData.Gate.Title, "", OverlaySceneData.Gate.CloseAnswer, onAnswer);
        dialog.OutsideAnswer = OverlaySceneData.Gate.CloseAnswer;
        var task = new List<string>();
        task.AddRange(Digits(a));
        task.Add(OverlaySceneData.Gate.Times);
        task.AddRange(Digits(b));
        task.Add(OverlaySceneData.Gate.EqualsSign);
        // The two answer boxes count as places, so task and boxes are centred together. For 7 × 8
        // the task has 4 pictures, giving 6 places and x0 = -5 × 0.17 / 2 = -0.425; the boxes then
        // land at 0.255 and 0.425.
        int places = task.Count + 2;
        float x0 = -(places - 1) * OverlaySceneData.Gate.TaskPitch / 2;
        for (int i = 0; i < task.Count; i++)
            Picture($"Gate Task {i}", task[i], dialog.Panel, new Vector3(x0 + i * OverlaySceneData.Gate.TaskPitch, OverlaySceneData.Gate.TaskY, 0), OverlaySceneData.Gate.TaskScale);
        var answer = new SpriteRenderer[2];
        for (int i = 0; i < answer.Length; i++)
        {
            var at = new Vector3(x0 + (task.Count + i) * OverlaySceneData.Gate.TaskPitch, OverlaySceneData.Gate.TaskY, 0);
            var slot = Picture($"Gate Answer {i}", OverlaySceneData.Gate.Slot, dialog.Panel, at, OverlaySceneData.Gate.SlotScale);
            // Starts with no sprite, so the box looks empty until the caller sets one on the
            // returned renderer. Order 11 puts the digit over its slot, which Picture draws at 10.
            answer[i] = SceneKit.Sprite("Digit", null, slot.Transform, new Vector3(0, 0, -0.01f), 11, OverlaySceneData.Gate.DigitOnSlotScale);
        }
        for (int row = 0; row < OverlaySceneData.Gate.KeyRows.Length; row++)
        {
            var keys = OverlaySceneData.Gate.KeyRows[row];
            for (int i = 0; i < keys.Length; i++)
            {
                // Centres the row on x = 0. Dividing by 2f keeps the half step a row with an even
                // number of keys would need; five keys run from -0.54 to 0.54.
                var at = new Vector3((i - (keys.Length - 1) / 2f) * OverlaySceneData.Gate.KeyPitch, OverlaySceneData.Gate.KeyRowY[row], 0);
                var key = Picture($"Gate Key {keys[i]}", OverlaySceneData.Gate.Key, dialog.Panel, at, OverlaySceneData.Gate.KeyScale);
                SceneKit.Sprite("Digit", DigitSprite(keys[i]), key.Transform, OverlaySceneData.Gate.DigitOnKeyAt, 11, OverlaySceneData.Gate.DigitOnKeyScale);
                dialog.Buttons.Add((key, keys[i]));
            }
        }
        var close = Picture("Gate Close", OverlaySceneData.ButtonNo, dialog.Panel, OverlaySceneData.Gate.CloseAt, OverlaySceneData.Gate.CloseScale);
        dialog.Buttons.Add((close, OverlaySceneData.Gate.CloseAnswer));
        return (dialog, answer);
    }

    /// <summary>
    /// Digit 7 gives "train/digit_7".
    /// </summary>
    public static string DigitSprite(int d) => string.Format(System.Globalization.CultureInfo.InvariantCulture, OverlaySceneData.Gate.DigitFormat, d);

    /// <summary>
    /// Splits a number into one sprite name per decimal digit, so 42 gives the names for 4 and 2.
    /// The number must not be negative: a minus sign would be turned into -3 by the subtraction.
    /// </summary>
    static IEnumerable<string> Digits(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture).Select(c => DigitSprite(c - '0'));

    /// <summary>A pop-up: title, message, and one to three labelled buttons that answer 0, 1, 2.</summary>
    public static OverlayDialog Popup(string title, string message, IReadOnlyList<string> buttons, Action<int> onAnswer)
    {
        var dialog = Card("Overlay Popup", title, message, OverlaySceneData.Popup.EscapeAnswer, onAnswer);
        // The count picks the row of places: two buttons use Rows[1], at -0.44 and 0.44. An empty
        // list still picks the first row but adds no button, and labels after the third are
        // dropped.
        var xs = OverlaySceneData.Popup.Rows[Math.Clamp(buttons.Count, 1, 3) - 1];
        for (int i = 0; i < xs.Length && i < buttons.Count; i++)
        {
            var at = new Vector3(xs[i], OverlaySceneData.Popup.ButtonY, 0);
            var button = LabelledButton($"Overlay Button {i + 1}", OverlaySceneData.Popup.Pictures[i], buttons[i], dialog.Panel, at, OverlaySceneData.Popup.ButtonScale);
            dialog.Buttons.Add((button, i));
        }
        dialog.Show();
        return dialog;
    }

    public static OverlayToast Toast(string message, float seconds, Action onDone)
    {
        var root = Root("Overlay Toast", OverlaySceneData.Toast.At);
        var toast = root.AddComponent<OverlayToast>();
        toast.Pill = SceneKit.Sprite("Pill", OverlaySceneData.ToastPill, root.Transform, Vector3.Zero, 50);
        toast.Text = Text("Message", message ?? "", root.Transform, OverlaySceneData.Toast.TextAt, OverlaySceneData.Toast.TextSize, OverlaySceneData.ToastText, 51);
        // Measured before Show, because Show scales the root and would change the world bounds.
        // Text 2.0 wide gives (2.0 + 0.16) / 1.58 ≈ 1.37; text 1.0 wide gives 0.73, which the next
        // line raises to 1 so the pill never shrinks. Only the pill's X is stretched, and the text
        // is its sibling, so the letters keep their shape.
        float wanted = (toast.Text.WorldBounds.Width + OverlaySceneData.Toast.PillPadding) / OverlaySceneData.Toast.PillWidth;
        toast.Pill.Transform.LocalScale = new Vector3(Math.Max(1f, wanted), 1, 1);
        toast.Seconds = seconds;
        toast.OnDone = onDone;
        toast.Show();
        return toast;
    }

    static GameObject Root(string name, Vector3 at)
    {
        // Read only for its side effect: the getter creates the camera if there is none, and
        // without it nothing would draw this layer.
        _ = Camera;
        var go = SceneKit.Node(name, null, at, layer: Layers.Overlay);
        GameObject.DontDestroyOnLoad(go);
        return go;
    }

    /// <summary>The dimmed screen and the empty card with its title and message.</summary>
    static OverlayDialog Card(string name, string title, string message, int escapeAnswer, Action<int> onAnswer)
    {
        var root = Root(name, Vector3.Zero);
        var dialog = root.AddComponent<OverlayDialog>();
        dialog.Dim = root.AddComponent<ScreenRect>();
        dialog.Dim.Color = OverlaySceneData.Dim;
        dialog.Dim.SortingOrder = -10;
        dialog.Panel = SceneKit.Node("Panel", root.Transform).Transform;
        dialog.Card = SceneKit.Sprite("Card", OverlaySceneData.Panel, dialog.Panel, Vector3.Zero, 0);
        title ??= "";
        Text("Title", title, dialog.Panel, OverlaySceneData.TitleAt,
            FitSize(title, OverlaySceneData.TitleSize, OverlaySceneData.TitleWidth), OverlaySceneData.TitleColour, 5);
        var (lines, size) = Wrap(message ?? "", OverlaySceneData.MessageSize, OverlaySceneData.MessageWidth, OverlaySceneData.MessageLines);
        // The text is placed by its middle, so half the height is taken off to keep its top at
        // MessageTop. One line at 0.08 is 0.096 high and centred at 0.152; three lines are 0.288
        // high and centred at 0.056.
        float height = (lines.Count(c => c == '\n') + 1) * size * LineHeight;
        Text("Message", lines, dialog.Panel, new Vector3(0, OverlaySceneData.MessageTop - height / 2, 0), size, OverlaySceneData.MessageColour, 5);
        dialog.EscapeAnswer = escapeAnswer;
        dialog.OnAnswer = onAnswer;
        return dialog;
    }

    static SpriteRenderer Picture(string name, string sprite, Transform parent, Vector3 at, float scale) =>
        SceneKit.Sprite(name, sprite, parent, at, 10, scale);

    /// <summary>A big round button with its picture, and its label under it.</summary>
    static SpriteRenderer LabelledButton(string name, string sprite, string label, Transform parent, Vector3 at, float scale)
    {
        var button = Picture(name, sprite, parent, at, scale);
        label ??= "";
        Text("Label", label, button.Transform, OverlaySceneData.LabelAt,
            FitSize(label, OverlaySceneData.LabelSize, OverlaySceneData.LabelWidth), OverlaySceneData.LabelColour, 11);
        return button;
    }

    static TextRenderer Text(string name, string text, Transform parent, Vector3 at, float size, Color colour, int order)
    {
        var t = SceneKit.Node(name, parent, at).AddComponent<TextRenderer>();
        t.Text = text;
        t.FontSize = size;
        t.Color = colour;
        t.SortingOrder = order;
        t.Font = OverlaySceneData.FontFamily;
        return t;
    }

    /// <summary>The font size at which one line of text fits the width.</summary>
    static float FitSize(string text, float size, float width) =>
        Math.Max(SmallestText, Math.Min(size, width / (CharWidth * Math.Max(1, text.Length))));

    /// <summary>Breaks text into lines that fit the width, shrinking the font until it fits the lines allowed.</summary>
    static (string text, float size) Wrap(string text, float size, float width, int maxLines)
    {
        while (true)
        {
            // At size 0.08 and width 1.7 this is 40 characters; one step down, at 0.072, it is 45.
            int perLine = Math.Max(1, (int)(width / (CharWidth * size)));
            var lines = new List<string>();
            foreach (var paragraph in text.Split('\n'))
            {
                var line = "";
                foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    // The 1 is the joining space. A word longer than perLine is never split: it
                    // gets a line of its own and may stick out.
                    if (line.Length > 0 && line.Length + 1 + word.Length > perLine) { lines.Add(line); line = word; }
                    else line = line.Length == 0 ? word : line + " " + word;
                }
                // Runs for empty paragraphs too, so blank lines in the message are kept and count
                // towards maxLines.
                lines.Add(line);
            }
            if (lines.Count <= maxLines || size <= SmallestText) return (string.Join("\n", lines), size);
            size = Math.Max(SmallestText, size * 0.9f);
        }
    }
}
