/*
 * Collects what the cameras draw in one frame as plain data. The frame holds a pass per added
 * camera, renderers add commands to a pass, and Sort puts them in drawing order for the indexer
 * and Commands to read. Until Sort runs, both give the order of adding.
 */
namespace Host;

public enum DrawKind { Sprite, Text, Rect }

/// <summary>One thing to draw, already in world space.</summary>
public readonly struct DrawCommand
{
    /// <summary>
    /// Tells which other fields are filled: the factory methods set only those their kind uses, so
    /// a text command has a null Sprite.
    /// </summary>
    public DrawKind Kind { get; init; }
    public Sprite Sprite { get; init; }
    public Matrix3x2 World { get; init; }
    public Color Color { get; init; }
    public bool FlipX { get; init; }
    public int SortingOrder { get; init; }
    public float Depth { get; init; }
    public RectF Rect { get; init; }
    public string Text { get; init; }
    public float FontSize { get; init; }
    public Color Outline { get; init; }
    public TextAlign Align { get; init; }
    public bool Bold { get; init; }
    public string? Font { get; init; }

    public static DrawCommand ForSprite(Sprite s, Matrix3x2 world, Color c, bool flip, int order, float depth) =>
        new() { Kind = DrawKind.Sprite, Sprite = s, World = world, Color = c, FlipX = flip, SortingOrder = order, Depth = depth };

    public static DrawCommand ForText(TextRenderer t, Matrix3x2 world, int order, float depth) =>
        new() { Kind = DrawKind.Text, Text = t.Text, FontSize = t.FontSize, Color = t.Color, Outline = t.Outline, Align = t.Align, Bold = t.Bold, Font = t.Font, World = world, SortingOrder = order, Depth = depth };

    /// <summary>
    /// World stays an all-zero matrix here, since Rect is already in world coordinates.
    /// </summary>
    public static DrawCommand ForRect(RectF rect, Color c, int order, float depth) =>
        new() { Kind = DrawKind.Rect, Rect = rect, Color = c, SortingOrder = order, Depth = depth };
}

/// <summary>What one camera draws, in order.</summary>
public sealed class RenderPass
{
    readonly List<(DrawCommand cmd, int seq)> _items = new();
    public Camera Camera { get; }
    public RectF View { get; }
    public RectF PixelRect { get; }
    public Color Background { get; }

    /// <summary>
    /// View and pixel rectangle are taken once, so ToScreen keeps mapping with them even if the
    /// camera moves afterwards.
    /// </summary>
    internal RenderPass(Camera cam) { Camera = cam; View = cam.View; PixelRect = cam.PixelRect; Background = cam.Background; }

    public void Add(DrawCommand cmd) => _items.Add((cmd, _items.Count));

    /// <summary>A world point in this pass's pixels, from the view the pass was built with.</summary>
    public Vector2 ToScreen(Vector2 world) => Host.Camera.WorldToScreen(world, View, PixelRect);

    /// <summary>
    /// Lower SortingOrder comes first, then larger Depth, then order of adding. The sequence number
    /// is needed because List.Sort is unstable and could otherwise reorder commands that tie.
    /// </summary>
    internal void Sort() => _items.Sort((a, b) =>
    {
        int c = a.cmd.SortingOrder.CompareTo(b.cmd.SortingOrder);
        if (c != 0) return c;
        c = b.cmd.Depth.CompareTo(a.cmd.Depth);
        return c != 0 ? c : a.seq.CompareTo(b.seq);
    });

    public int Count => _items.Count;
    public DrawCommand this[int i] => _items[i].cmd;
    public IEnumerable<DrawCommand> Commands => _items.Select(i => i.cmd);
}

/// <summary>Every camera's pass for one frame, by depth.</summary>
public sealed class RenderFrame
{
    readonly List<RenderPass> _passes = new();
    public Vector2 Screen { get; }
    public IReadOnlyList<RenderPass> Passes => _passes;

    public RenderFrame(Vector2 screen) => Screen = screen;

    /// <summary>
    /// Passes stay in call order, so cameras must be added in the order they are to be drawn.
    /// </summary>
    internal RenderPass AddPass(Camera cam) { var p = new RenderPass(cam); _passes.Add(p); return p; }
}
