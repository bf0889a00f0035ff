namespace Host;

/// <summary>A flat colour over the whole view of the camera that draws it (faders, dimming behind dialogs).</summary>
public sealed class ScreenRect : Renderer
{
    public Color Color { get; set; } = Color.Black;

    public override RectF WorldBounds => new(-1e6f, -1e6f, 2e6f, 2e6f);

    protected override void Draw(RenderPass pass)
    {
        if (Color.A <= 0) return;
        pass.Add(DrawCommand.ForRect(pass.Camera.View, Color, SortingOrder, Transform.Position.Z));
    }
}
