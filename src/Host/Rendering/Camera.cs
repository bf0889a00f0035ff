namespace Host;

/// <summary>
/// An orthographic camera: half-height <see cref="Size"/> in world units, looking along +z.
/// Cameras draw in order of depth; each sees the render layers in its mask.
/// </summary>
public sealed class Camera : Component
{
    public float Size { get; set; } = 1f;
    public float Depth { get; set; }
    public int CullingMask { get; set; } = ~0;
    /// <summary>Colour the camera clears to first; Clear leaves what earlier cameras drew.</summary>
    public Color Background { get; set; } = Color.Clear;
    /// <summary>Widest aspect shown; wider windows get bars at the sides.</summary>
    public float MaxAspect { get; set; } = float.PositiveInfinity;
    /// <summary>Narrowest aspect shown; narrower windows get bars above and below.</summary>
    public float MinAspect { get; set; }
    /// <summary>
    /// Keeps the shape the window has at the camera's first frame (within <see cref="MinAspect"/> and
    /// <see cref="MaxAspect"/>): a window resized afterwards gets bars rather than a wider or narrower view.
    /// </summary>
    public bool KeepsFirstShape { get; set; }

    public static Camera? Main => World.Current?.FindComponents<Camera>().Where(c => c.GameObject.Tag == "MainCamera").FirstOrDefault();

    Vector2 Screen => World.Platform.ScreenSize;

    protected override void Start()
    {
        var s = Screen;
        if (!KeepsFirstShape || s.X <= 0 || s.Y <= 0) return;
        MinAspect = MaxAspect = Math.Clamp(s.X / s.Y, MinAspect, MaxAspect);
    }

    /// <summary>The part of the window this camera draws into, in pixels.</summary>
    public RectF PixelRect
    {
        get
        {
            var s = Screen;
            float aspect = s.X / s.Y;
            if (aspect > MaxAspect)
            {
                float w = s.Y * MaxAspect;
                return new RectF((s.X - w) / 2f, 0, w, s.Y);
            }
            if (aspect < MinAspect)
            {
                float h = s.X / MinAspect;
                return new RectF(0, (s.Y - h) / 2f, s.X, h);
            }
            return new RectF(0, 0, s.X, s.Y);
        }
    }

    public float Aspect { get { var r = PixelRect; return r.Width / r.Height; } }

    /// <summary>The world rectangle this camera shows.</summary>
    public RectF View
    {
        get
        {
            var p = Transform.Position;
            float h = Size, w = Size * Aspect;
            return new RectF(p.X - w, p.Y - h, 2 * w, 2 * h);
        }
    }

    /// <summary>Pixels per world unit.</summary>
    public float PixelsPerUnit => PixelRect.Height / (2 * Size);

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var r = PixelRect; var v = View;
        return new Vector2(v.X + (screen.X - r.X) / r.Width * v.Width, v.Top - (screen.Y - r.Y) / r.Height * v.Height);
    }

    public Vector2 WorldToScreen(Vector2 world) => WorldToScreen(world, View, PixelRect);

    /// <summary>A world point in pixels, for a view shown in a pixel rectangle (y grows downwards on screen).</summary>
    public static Vector2 WorldToScreen(Vector2 world, RectF view, RectF pixels) =>
        new(pixels.X + (world.X - view.X) / view.Width * pixels.Width, pixels.Y + (view.Top - world.Y) / view.Height * pixels.Height);

    /// <summary>The touch ray: from the camera's plane through the screen point, along +z.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var w = ScreenToWorld(screen);
        return new Ray(new Vector3(w, Transform.Position.Z), Vector3.UnitZ);
    }
}

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
