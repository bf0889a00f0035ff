using Raylib_cs;

namespace Host.Desktop;

/// <summary>Draws a frame's camera passes as textured quads, in premultiplied alpha.</summary>
sealed class Renderer2D : IDisposable
{
    readonly TextureCache _textures;
    readonly VeilShader _veilShader = new();
    readonly List<Item> _items = new();
    readonly List<RectF> _pieces = new(), _occluders = new(), _inTexels = new();
    double _covered;

    /// <summary>
    /// One command of a pass; a picture drawn upright also has its texture, its cells and its pieces (rectangles of
    /// texels, y downwards) to draw over its rectangle of the screen.
    /// </summary>
    struct Item
    {
        public DrawCommand Command;
        public Texture2D Texture;
        public PictureCells? Cells;
        public Raylib_cs.Color Tint;
        public RectF Screen;
        public bool FlipX, FlipY;
        public int First, Count;

        /// <summary>
        /// A rectangle of texels on the screen (y downwards there too). Each edge is worked out from its own texel
        /// line alone, so that two pieces side by side meet on exactly the same pixel line.
        /// </summary>
        public (float Left, float Top, float Right, float Bottom) Edges(RectF texels) =>
            (ScreenX(FlipX ? texels.Right : texels.X), ScreenY(FlipY ? texels.Top : texels.Y),
             ScreenX(FlipX ? texels.X : texels.Right), ScreenY(FlipY ? texels.Y : texels.Top));

        public RectF OnScreen(RectF texels)
        {
            var (l, t, r, b) = Edges(texels);
            return new RectF(l, t, r - l, b - t);
        }

        float ScreenX(float texel) => Screen.X + (FlipX ? Texture.Width - texel : texel) * (Screen.Width / Texture.Width);
        float ScreenY(float texel) => Screen.Y + (FlipY ? Texture.Height - texel : texel) * (Screen.Height / Texture.Height);

        /// <summary>A rectangle of the screen in the texture's texels.</summary>
        public RectF InTexels(RectF screen)
        {
            float kx = Texture.Width / Screen.Width, ky = Texture.Height / Screen.Height;
            float x0 = (screen.X - Screen.X) * kx, y0 = (screen.Y - Screen.Y) * ky, w = screen.Width * kx, h = screen.Height * ky;
            return new RectF(FlipX ? Texture.Width - x0 - w : x0, FlipY ? Texture.Height - y0 - h : y0, w, h);
        }
    }

    public Renderer2D(PictureCache pictures) => _textures = new TextureCache(pictures);

    /// <summary>What the textures held now take.</summary>
    public long TextureBytes => _textures.Bytes;

    /// <summary>True when the frame just drawn was held back for pictures still being made (it shows only the fade).</summary>
    public bool Held { get; private set; }

    /// <summary>The pixels the last frame covered, in screens (a clear not counted).</summary>
    public double CoveredScreens { get; private set; }

    /// <summary>The colour of the bars beside (or above and below) a camera that does not fill the window.</summary>
    static readonly Color Bars = new(24 / 255f, 18 / 255f, 14 / 255f);

    public void Draw(RenderFrame frame)
    {
        _textures.NextFrame((long)frame.Screen.X * (long)frame.Screen.Y);
        _covered = 0;
        // Just after a new scene or screen, a frame that lacks a picture shows only its full-screen rectangles (the
        // fade, opaque by then, as the frames before it) until every picture is there.
        bool hold = Held = _textures.JustShown && frame.Passes.Any(LacksAPicture);
        // Otherwise a fade over everything is drawn as a tint of everything under it, where the shader can be made.
        var veil = Veil.Find(frame, out var veilPass, out int veiled);
        bool opaqueVeil = !hold && veiled > 0 && veil.Keep <= 0;
        bool throughVeil = !hold && veiled > 0 && !opaqueVeil && _veilShader.Begin(veil);
        if (!opaqueVeil && !throughVeil) { veil = Veil.None; veiled = 0; }
        // The first camera's own colour clears the window when it fills it; otherwise the bars stay dark.
        var first = frame.Passes.Count > 0 ? frame.Passes[0] : null;
        var clearing = first != null && first.Background.A >= 1 && first.PixelRect.Width >= frame.Screen.X && first.PixelRect.Height >= frame.Screen.Y ? first : null;
        ColourClear.Clear(Bytes(veil.Through(clearing != null && !hold ? Premultiplied(clearing.Background) : Bars)));
        if (!opaqueVeil)
        {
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
                if (pass.Background.A > 0 && pass != clearing)
                {
                    Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, r.Width, r.Height), Premul(pass.Background));
                    _covered += r.Width * r.Height;
                }
                DrawPass(pass, pass == veilPass ? pass.Count - veiled : pass.Count);
                Raylib.EndScissorMode();
            }
            Raylib.EndBlendMode();
        }
        if (throughVeil) VeilShader.End();
        CoveredScreens = _covered / Math.Max(1, frame.Screen.X * frame.Screen.Y);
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
    /// The first <paramref name="count"/> commands of a pass: each one's pieces first (a picture's shown cells when it is
    /// drawn upright), then, from the last drawn back, what opaque pieces drawn later hide is cut away, then all of it is
    /// drawn in order.
    /// </summary>
    void DrawPass(RenderPass pass, int count)
    {
        _items.Clear(); _pieces.Clear(); _occluders.Clear();
        float ppu = pass.PixelRect.Height / pass.View.Height;
        for (int i = 0; i < count; i++)
        {
            var cmd = pass[i];
            if (cmd.Kind != DrawKind.Sprite || !PrepareUpright(pass, cmd, ppu)) _items.Add(new Item { Command = cmd });
        }
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (item.Command.Kind == DrawKind.Rect)
            {
                if (item.Command.Color.A >= 1) AddOccluder(RectOnScreen(pass, item.Command.Rect));
                continue;
            }
            if (item.Cells is not { } cells) continue;
            if (_occluders.Count > 0) CutHidden(ref item);
            _items[i] = item;
            if (item.Tint.A == 255)
                foreach (var o in cells.Opaque) AddOccluder(item.OnScreen(new RectF(o.X, o.Y, o.Width, o.Height)));
        }
        var clip = pass.PixelRect;
        foreach (var item in _items)
        {
            if (item.Cells != null) DrawPieces(item, clip);
            else switch (item.Command.Kind)
            {
                case DrawKind.Sprite: DrawSprite(pass, item.Command, ppu); break;
                case DrawKind.Text: DrawText(pass, item.Command, ppu); break;
                case DrawKind.Rect: DrawRect(pass, item.Command); break;
            }
        }
    }

    /// <summary>
    /// A picture drawn upright, as the rectangles of its texture's shown cells (in texels) over a rectangle of the
    /// screen: false for one turned at an angle, which is drawn whole.
    /// </summary>
    bool PrepareUpright(RenderPass pass, DrawCommand cmd, float ppu)
    {
        var (sx, sy, deg) = Decompose(cmd.World);
        if (deg != 0) return false;
        if (cmd.FlipX) sx = -sx;
        var b = cmd.Sprite.Bounds;
        float w = b.Width * MathF.Abs(sx) * ppu, h = b.Height * MathF.Abs(sy) * ppu;
        if (w < 0.5f || h < 0.5f) return true;
        var got = _textures.Sprite(cmd.Sprite, w, h);
        if (got is not { Cells: not null } tex) return got == null;
        var pivot = pass.ToScreen(new Vector2(cmd.World.M31, cmd.World.M32));
        float left = pivot.X - (sx < 0 ? b.Right : -b.X) * MathF.Abs(sx) * ppu;
        float top = pivot.Y - (sy < 0 ? -b.Y : b.Top) * MathF.Abs(sy) * ppu;
        var item = new Item
        {
            Command = cmd, Texture = tex.Texture, Cells = tex.Cells, Tint = Premul(cmd.Color), Screen = new RectF(left, top, w, h),
            FlipX = sx < 0, FlipY = sy < 0, First = _pieces.Count,
        };
        foreach (var p in tex.Cells.Shown) _pieces.Add(new RectF(p.X, p.Y, p.Width, p.Height));
        item.Count = _pieces.Count - item.First;
        _items.Add(item);
        return true;
    }

    /// <summary>Opaque pieces further than this many are not looked for: the largest ones hide the most.</summary>
    const int MaxOccluders = 64;

    /// <summary>
    /// An opaque rectangle of the screen, taken a pixel in on every side: the pieces it cuts then reach a little under
    /// it, and no pixel at its edge is left out by rounding.
    /// </summary>
    void AddOccluder(RectF r)
    {
        r = new RectF(r.X + 1, r.Y + 1, r.Width - 2, r.Height - 2);
        if (r.Width < LeastHidden || r.Height < LeastHidden) return;
        if (_occluders.Count == MaxOccluders)
        {
            int smallest = 0;
            for (int i = 1; i < _occluders.Count; i++)
                if (Area(_occluders[i]) < Area(_occluders[smallest])) smallest = i;
            if (Area(_occluders[smallest]) >= Area(r)) return;
            _occluders.RemoveAt(smallest);
        }
        _occluders.Add(r);
    }

    static float Area(RectF r) => r.Width * r.Height;

    /// <summary>The least width and height, in pixels, of a part of a piece an occluder must hide to cut it.</summary>
    const float LeastHidden = 8;

    /// <summary>
    /// The pixels a cut must hide for each rectangle it adds: a software renderer sends, sorts and fills a rectangle
    /// for about the time of this many more pixels (measured on the ride: a cut worth less made the frame slower).
    /// </summary>
    const float PiecePixels = 2500;

    /// <summary>Cuts from an item's pieces what the occluders met so far (all drawn after it) hide.</summary>
    void CutHidden(ref Item item)
    {
        _inTexels.Clear();
        foreach (var o in _occluders) _inTexels.Add(item.InTexels(o));
        float kx = item.Texture.Width / item.Screen.Width, ky = item.Texture.Height / item.Screen.Height;
        float least = LeastHidden * kx, perPiece = PiecePixels * kx * ky;
        int first = _pieces.Count;
        for (int i = item.First; i < item.First + item.Count; i++) Occlusion.Cut(_pieces[i], _inTexels, least, perPiece, _pieces);
        item.First = first;
        item.Count = _pieces.Count - first;
    }

    void DrawPieces(in Item item, RectF clip)
    {
        if (item.Count == 0) return;
        float tw = item.Texture.Width, th = item.Texture.Height;
        Rlgl.SetTexture(item.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(item.Tint.R, item.Tint.G, item.Tint.B, item.Tint.A);
        Rlgl.Normal3f(0, 0, 1);
        for (int i = item.First; i < item.First + item.Count; i++)
        {
            var p = _pieces[i];
            var (l, t, r, b) = item.Edges(p);
            float shown = Clipped(new RectF(l, t, r - l, b - t), clip);
            if (shown <= 0) continue;
            float uL = (item.FlipX ? p.Right : p.X) / tw, uR = (item.FlipX ? p.X : p.Right) / tw;
            float vT = (item.FlipY ? p.Top : p.Y) / th, vB = (item.FlipY ? p.Y : p.Top) / th;
            Rlgl.TexCoord2f(uL, vT); Rlgl.Vertex2f(l, t);
            Rlgl.TexCoord2f(uL, vB); Rlgl.Vertex2f(l, b);
            Rlgl.TexCoord2f(uR, vB); Rlgl.Vertex2f(r, b);
            Rlgl.TexCoord2f(uR, vT); Rlgl.Vertex2f(r, t);
            _covered += shown;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static float Clipped(RectF r, RectF clip) =>
        MathF.Max(0, MathF.Min(r.Right, clip.Right) - MathF.Max(r.X, clip.X)) * MathF.Max(0, MathF.Min(r.Top, clip.Top) - MathF.Max(r.Y, clip.Y));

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
                var sprite = p.r.Sprite!; // both kept by the filters above (the sprite, once found, stays)
                var b = sprite.Bounds;
                float ppu = p.cam!.PixelsPerUnit;
                return (sprite, b.Width * MathF.Abs(sx) * ppu, b.Height * MathF.Abs(sy) * ppu);
            })
            .Where(s => s.Item2 >= 0.5f && s.Item3 >= 0.5f)
            .ToList();
    }

    static Raylib_cs.Color Premul(Color c) => Bytes(Premultiplied(c));

    static Color Premultiplied(Color c)
    {
        float a = Math.Clamp(c.A, 0, 1);
        return new Color(Math.Clamp(c.R, 0, 1) * a, Math.Clamp(c.G, 0, 1) * a, Math.Clamp(c.B, 0, 1) * a, a);
    }

    static Raylib_cs.Color Bytes(Color c) => new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));

    /// <summary>
    /// Scales are the lengths of the matrix rows, so a mirror shows only as a negative determinant
    /// and is put on sy. A mirror in x (M11 = -1, M22 = 1) comes out as sx 1, sy -1 and 180
    /// degrees, which is the same picture.
    /// </summary>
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
        if (_textures.Sprite(cmd.Sprite, w, h) is not { } tex) return;
        var t = tex.Texture;
        var pivot = pass.ToScreen(new Vector2(cmd.World.M31, cmd.World.M32));
        float ox = (sx < 0 ? b.Right : -b.X) * MathF.Abs(sx) * ppu;
        float oy = (sy < 0 ? -b.Y : b.Top) * MathF.Abs(sy) * ppu;
        var src = new Rectangle(0, 0, sx < 0 ? -t.Width : t.Width, sy < 0 ? -t.Height : t.Height);
        Raylib.DrawTexturePro(t, src, new Rectangle(pivot.X, pivot.Y, w, h), new Vector2(ox, oy), -deg, Premul(cmd.Color));
        _covered += w * h;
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
        _covered += w * h;
    }

    /// <summary>
    /// The size a text is rasterised at: small ones at their own size, larger ones in steps of about 5 %, drawn a
    /// little smaller, so that a heading that breathes is rasterised twice or so rather than at every pixel size.
    /// </summary>
    internal static float TextPixels(float px)
    {
        const float exact = 24, step = 1.05f;
        if (px <= exact) return px;
        // For 30 pixels the logarithm gives 4.57, so n is 5 and the result 30.63, rounded up to
        // 31. The small subtraction keeps a size lying on a step from slipping to the next through
        // rounding error.
        float n = MathF.Ceiling(MathF.Log(px / exact) / MathF.Log(step) - 1e-4f);
        return MathF.Ceiling(exact * MathF.Pow(step, n));
    }

    void DrawRect(RenderPass pass, DrawCommand cmd)
    {
        var r = RectOnScreen(pass, cmd.Rect);
        Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, r.Width, r.Height), Premul(cmd.Color));
        _covered += Clipped(r, pass.PixelRect);
    }

    /// <summary>A world rectangle on the screen, y downwards.</summary>
    static RectF RectOnScreen(RenderPass pass, RectF world)
    {
        var a = pass.ToScreen(new Vector2(world.X, world.Top));
        var b = pass.ToScreen(new Vector2(world.Right, world.Y));
        return new RectF(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }

    public void Dispose()
    {
        _textures.Dispose();
        _veilShader.Dispose();
    }
}
