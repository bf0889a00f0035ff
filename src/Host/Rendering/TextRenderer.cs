namespace Host;

public enum TextAlign { Left, Center, Right }

/// <summary>A line (or lines) of text in the system's sans-serif font or a font file, with an optional outline.</summary>
public sealed class TextRenderer : Renderer
{
    public string Text { get; set; } = "";
    /// <summary>Height of a line in world units.</summary>
    public float FontSize { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;
    public Color Outline { get; set; } = Color.Clear;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Bold { get; set; } = true;
    /// <summary>An installed font family to prefer; none, or one the system lacks, means the system's sans-serif.</summary>
    public string? Font { get; set; }

    public override RectF WorldBounds
    {
        get
        {
            float w = FontSize * 0.6f * Math.Max(1, Text?.Length ?? 0);
            float x = Align switch { TextAlign.Left => 0, TextAlign.Right => -w, _ => -w / 2 };
            return Bounds(Transform, new RectF(x, -FontSize / 2, w, FontSize));
        }
    }

    protected override void Draw(RenderPass pass)
    {
        if (string.IsNullOrEmpty(Text) || Color.A <= 0) return;
        pass.Add(DrawCommand.ForText(this, Transform.LocalToWorld, SortingOrder, Transform.Position.Z));
    }
}
