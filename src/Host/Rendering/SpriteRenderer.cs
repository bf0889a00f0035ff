/*
 * Adds at most one sprite command per pass, looking its picture up by name on first use and
 * keeping it until SpriteName is set again.
 */
namespace Host;

/// <summary>Draws a picture at the object's transform, tinted (multiplied) by a colour.</summary>
public sealed class SpriteRenderer : Renderer
{
    string? _spriteName;
    Sprite? _sprite;

    public string? SpriteName
    {
        get => _spriteName;
        set { _spriteName = value; _sprite = null; }
    }

    /// <summary>
    /// A null result is not kept, so a name without a picture is looked up again on each access.
    /// </summary>
    public Sprite? Sprite => _sprite ??= World.Sprites.Get(_spriteName);
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }

    public override RectF WorldBounds => Sprite == null ? default : Bounds(Transform, Sprite.Bounds);

    protected override void Draw(RenderPass pass)
    {
        if (Sprite == null || Color.A <= 0) return;
        pass.Add(DrawCommand.ForSprite(Sprite, Transform.LocalToWorld, Color, FlipX, SortingOrder, Transform.Position.Z));
    }
}
