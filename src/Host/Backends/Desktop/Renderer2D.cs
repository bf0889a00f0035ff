using Raylib_cs;

namespace Host.Desktop;

/// <summary>Draws a frame's camera passes as textured quads, in premultiplied alpha.</summary>
sealed class Renderer2D : IDisposable
{
    readonly TextureCache _textures;

    public Renderer2D(PictureCache pictures) => _textures = new TextureCache(pictures);

    /// <summary>What the textures held now take.</summary>
    public long TextureBytes => _textures.Bytes;

    /// <summary>True when the frame just drawn was held back for pictures still being made (it shows only the fade).</summary>
    public bool Held { get; private set; }

    public void Draw(RenderFrame frame)
    {
        _textures.NextFrame((long)frame.Screen.X * (long)frame.Screen.Y);
        // The first camera's own colour clears the window when it fills it; otherwise the bars stay dark.
        var first = frame.Passes.Count > 0 ? frame.Passes[0] : null;
        bool clearWithFirst = first != null && first.Background.A >= 1 && first.PixelRect.Width >= frame.Screen.X && first.PixelRect.Height >= frame.Screen.Y;
        // Just after a new scene or screen, a frame that lacks a picture shows only its full-screen rectangles (the
        // fade, opaque by then, as the frames before it) until every picture is there.
        bool hold = Held = _textures.JustShown && frame.Passes.Any(LacksAPicture);
        Raylib.ClearBackground(clearWithFirst && !hold ? Premul(first.Background) : new Raylib_cs.Color(24, 18, 14, 255));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var pass in frame.Passes)
        {
            var r = pass.PixelRect;
            Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
            if (hold)
            {
                for (int i = 0; i < pass.Count; i++)
                    if (pass[i].Kind == DrawKind.Rect) DrawRect(pass, pass[i]);
                Raylib.EndScissorMode();
                continue;
            }
            if (pass.Background.A > 0 && !(clearWithFirst && pass == first))
                Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, r.Width, r.Height), Premul(pass.Background));
            float ppu = r.Height / pass.View.Height;
            for (int i = 0; i < pass.Count; i++)
            {
                var cmd = pass[i];
                switch (cmd.Kind)
                {
                    case DrawKind.Sprite: DrawSprite(pass, cmd, ppu); break;
                    case DrawKind.Text: DrawText(pass, cmd, ppu); break;
                    case DrawKind.Rect: DrawRect(pass, cmd); break;
                }
            }
            Raylib.EndScissorMode();
        }
        Raylib.EndBlendMode();
    }

    /// <summary>True when a sprite of the pass has no texture at any size yet (its rasterising is started).</summary>
    bool LacksAPicture(RenderPass pass)
    {
        float ppu = pass.PixelRect.Height / pass.View.Height;
        for (int i = 0; i < pass.Count; i++)
        {
            var cmd = pass[i];
            if (cmd.Kind != DrawKind.Sprite) continue;
            var (w, h) = PixelSize(cmd, ppu);
            if (w >= 0.5f && h >= 0.5f && !_textures.Ready(cmd.Sprite, w, h)) return true;
        }
        return false;
    }

    static (float w, float h) PixelSize(DrawCommand cmd, float ppu)
    {
        var (sx, sy, _) = Decompose(cmd.World);
        var b = cmd.Sprite.Bounds;
        return (b.Width * MathF.Abs(sx) * ppu, b.Height * MathF.Abs(sy) * ppu);
    }

    /// <summary>
    /// Starts rasterising every picture the world's new scene shows, at the size its camera shows it, and gives
    /// back the textures of the scene before.
    /// </summary>
    public void PrepareScene(World world) => _textures.PrepareScene(Shown(world));

    /// <summary>Starts rasterising every picture a new screen of the scene shows; the scene's other textures stay.</summary>
    public void PrepareScreen(World world) => _textures.PrepareScreen(Shown(world));

    static List<(Sprite, float, float)> Shown(World world)
    {
        var cameras = world.FindComponents<Camera>().OrderBy(c => c.Depth).ToList();
        return world.FindComponents<SpriteRenderer>()
            .Where(r => r.Sprite != null)
            .Select(r => (r, cam: cameras.FirstOrDefault(c => (c.CullingMask & (1 << r.GameObject.Layer)) != 0)))
            .Where(p => p.cam != null)
            .Select(p =>
            {
                var (sx, sy, _) = Decompose(p.r.Transform.LocalToWorld);
                var b = p.r.Sprite.Bounds;
                float ppu = p.cam.PixelsPerUnit;
                return (p.r.Sprite, b.Width * MathF.Abs(sx) * ppu, b.Height * MathF.Abs(sy) * ppu);
            })
            .Where(s => s.Item2 >= 0.5f && s.Item3 >= 0.5f)
            .ToList();
    }

    static Raylib_cs.Color Premul(Color c)
    {
        float a = Math.Clamp(c.A, 0, 1);
        return new Raylib_cs.Color((byte)(Math.Clamp(c.R, 0, 1) * a * 255), (byte)(Math.Clamp(c.G, 0, 1) * a * 255), (byte)(Math.Clamp(c.B, 0, 1) * a * 255), (byte)(a * 255));
    }

    static (float sx, float sy, float deg) Decompose(Matrix3x2 m)
    {
        float sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        float sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        if (m.M11 * m.M22 - m.M12 * m.M21 < 0) sy = -sy;
        return (sx, sy, MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI);
    }

    void DrawSprite(RenderPass pass, DrawCommand cmd, float ppu)
    {
        var (sx, sy, deg) = Decompose(cmd.World);
        if (cmd.FlipX) sx = -sx;
        var b = cmd.Sprite.Bounds;
        var (w, h) = PixelSize(cmd, ppu);
        if (w < 0.5f || h < 0.5f) return;
        var tex = _textures.Sprite(cmd.Sprite, w, h);
        if (tex == null) return;
        var t = tex.Value;
        var pivot = pass.ToScreen(new Vector2(cmd.World.M31, cmd.World.M32));
        float ox = (sx < 0 ? b.Right : -b.X) * MathF.Abs(sx) * ppu;
        float oy = (sy < 0 ? -b.Y : b.Top) * MathF.Abs(sy) * ppu;
        var src = new Rectangle(0, 0, sx < 0 ? -t.Width : t.Width, sy < 0 ? -t.Height : t.Height);
        Raylib.DrawTexturePro(t, src, new Rectangle(pivot.X, pivot.Y, w, h), new Vector2(ox, oy), -deg, Premul(cmd.Color));
    }

    void DrawText(RenderPass pass, DrawCommand cmd, float ppu)
    {
        var (sx, _, deg) = Decompose(cmd.World);
        float px = cmd.FontSize * sx * ppu;
        if (px < 3) return;
        float made = TextPixels(px);
        var tex = _textures.Text(cmd.Text, made, cmd.Color with { A = 1 }, cmd.Outline, cmd.Bold, cmd.Align, cmd.Font);
        float k = made > px ? px / made : 1, w = tex.Width * k, h = tex.Height * k;
        var pivot = pass.ToScreen(new Vector2(cmd.World.M31, cmd.World.M32));
        float ox = cmd.Align switch { TextAlign.Left => 0, TextAlign.Right => w, _ => w / 2f };
        var tint = new Color(1, 1, 1, cmd.Color.A);
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), new Rectangle(pivot.X, pivot.Y, w, h),
            new Vector2(ox, h / 2f), -deg, Premul(tint));
    }

    /// <summary>
    /// The size a text is rasterised at: small ones at their own size, larger ones in steps of about 5 %, drawn a
    /// little smaller, so that a heading that breathes is rasterised twice or so rather than at every pixel size.
    /// </summary>
    internal static float TextPixels(float px)
    {
        const float exact = 24, step = 1.05f;
        if (px <= exact) return px;
        float n = MathF.Ceiling(MathF.Log(px / exact) / MathF.Log(step) - 1e-4f);
        return MathF.Ceiling(exact * MathF.Pow(step, n));
    }

    static void DrawRect(RenderPass pass, DrawCommand cmd)
    {
        var a = pass.ToScreen(new Vector2(cmd.Rect.X, cmd.Rect.Top));
        var b = pass.ToScreen(new Vector2(cmd.Rect.Right, cmd.Rect.Y));
        Raylib.DrawRectangleRec(new Rectangle(a.X, a.Y, b.X - a.X, b.Y - a.Y), Premul(cmd.Color));
    }

    public void Dispose() => _textures.Dispose();
}
