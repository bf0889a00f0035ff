// Art preview tool.
//
//   dotnet run --project tools/SpriteSheet -- <folder> <out.png> [cellPx]
//       Renders every SVG under <folder> into one contact sheet: each picture is
//       scaled to fit its cell on a light checker, its viewBox edge is outlined,
//       and a small cross marks the pivot (the SVG origin).
//
//   dotnet run --project tools/SpriteSheet -- --scene <out.png> <pxPerWorldUnit> <item>...
//       Composes a mock scene. Each item is  file.svg@x,y[,scale[,tint]]  with x,y in
//       world units (y up, like the game camera) and tint an optional #rrggbb
//       multiply colour. The canvas covers x -1.78..1.78, y -1..1, unless the first
//       item is  win=x0,y0,x1,y1  (world units).
//
//   dotnet run --project tools/SpriteSheet -- --one <in.svg> <out.png> <pxPerWorldUnit>
//       Renders one picture at the given scale.
using System.Globalization;
using SkiaSharp;
using Svg.Skia;

static class Program
{
    static int Main(string[] args)
    {
        // The flag stays in the array, so Scene and One find their own values from args[1] on.
        if (args.Length >= 1 && args[0] == "--scene") return Scene(args);
        if (args.Length >= 1 && args[0] == "--one") return One(args);
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: SpriteSheet <folder> <out.png> [cellPx] | --scene <out.png> <pxPerUnit> file@x,y[,s[,#tint]]... | --one <in.svg> <out.png> <pxPerUnit>");
            return 2;
        }
        return Sheet(args[0], args[1], args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 220);
    }

    /// <summary>
    /// Throws when no picture results, so DrawAtPivot can count on svg.Picture being set.
    /// </summary>
    static SKSvg Load(string path)
    {
        var svg = new SKSvg();
        if (svg.Load(path) == null) throw new InvalidOperationException("cannot load " + path);
        return svg;
    }

    static readonly char[] ViewBoxSeparators = { ' ', ',' };

    // The picture's viewBox in user units (SVG origin = pivot). Svg.Skia records the
    // picture with the viewBox's top-left at (0,0), so it is read from the file.
    static SKRect ViewBox(string path)
    {
        // Takes the first viewBox in the text, and only one in double quotes.
        var m = System.Text.RegularExpressions.Regex.Match(File.ReadAllText(path), "viewBox=\"([^\"]+)\"");
        if (!m.Success) throw new InvalidOperationException("no viewBox in " + path);
        var n = m.Groups[1].Value.Split(ViewBoxSeparators, StringSplitOptions.RemoveEmptyEntries)
            .Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        // The file gives left, top, width and height, but SKRect takes edges: "-50 -80 100 90"
        // becomes left -50, top -80, right 50, bottom 10.
        return new SKRect(n[0], n[1], n[0] + n[2], n[1] + n[3]);
    }

    // Draws the picture so that user-unit (0,0) lands on the canvas origin.
    static void DrawAtPivot(SKCanvas c, SKSvg svg, SKRect vb, SKPaint? paint = null)
    {
        var cull = svg.Picture!.CullRect;
        c.Save();
        // The recording starts at (0,0), so moving it by the viewBox corner, (-50, -80) for
        // instance, brings the pivot to the origin. This comes before the scale so that the offset
        // is not scaled too.
        c.Translate(vb.Left, vb.Top);
        // Fits the recorded size to the viewBox where the two differ; an empty recording is left
        // alone because it would mean dividing by zero.
        if (cull.Width > 0 && cull.Height > 0) c.Scale(vb.Width / cull.Width, vb.Height / cull.Height);
        if (paint != null) c.DrawPicture(svg.Picture, paint); else c.DrawPicture(svg.Picture);
        c.Restore();
    }

    static int Sheet(string folder, string outPath, int cell)
    {
        var files = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .OrderBy(f => NaturalKey(f), StringComparer.Ordinal).ToArray();
        if (files.Length == 0) { Console.Error.WriteLine("no svg files in " + folder); return 1; }
        // Makes the grid a little wider than square: 10 files give the root of 13, rounded up to 4
        // columns, and so 3 rows. A single file would give 2 columns, which the Min cuts to 1.
        int cols = Math.Min(files.Length, Math.Max(1, (int)Math.Ceiling(Math.Sqrt(files.Length * 1.3))));
        int rows = (files.Length + cols - 1) / cols;
        const int label = 22, pad = 10;
        int w = cols * cell, h = rows * (cell + label);
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        var c = surface.Canvas;
        c.Clear(new SKColor(250, 250, 250));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var textPaint = new SKPaint { Color = new SKColor(60, 60, 60), IsAntialias = true };
        for (int i = 0; i < files.Length; i++)
        {
            int cx = (i % cols) * cell, cy = (i / cols) * (cell + label);
            Checker(c, new SKRect(cx + 2, cy + 2, cx + cell - 2, cy + cell - 2), 10);
            // A picture that cannot be loaded costs only its own cell, which gets an ERR label.
            // The sheet is still saved and the exit code stays 0.
            try
            {
                var svg = Load(files[i]);
                var vb = ViewBox(files[i]);
                // The tighter direction decides, so the whole viewBox fits: in a 220 px cell 200
                // px are free, and a 100x400 picture gets 0.5.
                float s = Math.Min((cell - 2 * pad) / vb.Width, (cell - 2 * pad) / vb.Height);
                // (ox, oy) is where the pivot lands once the viewBox is centred in the cell. In
                // the first 220 px cell, a viewBox from -50 to 150 at scale 1 has its middle at
                // 50, so ox is 110 - 50 = 60.
                float ox = cx + cell / 2f - (vb.Left + vb.Width / 2) * s;
                float oy = cy + cell / 2f - (vb.Top + vb.Height / 2) * s;
                c.Save();
                c.Translate(ox, oy);
                c.Scale(s);
                DrawAtPivot(c, svg, vb);
                c.Restore();
                // Drawn after the Restore, in canvas pixels, so the outline stays 1 px wide
                // whatever the picture's scale.
                using var edge = new SKPaint { Color = new SKColor(0, 150, 255, 120), Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
                c.DrawRect(new SKRect(ox + vb.Left * s, oy + vb.Top * s, ox + vb.Right * s, oy + vb.Bottom * s), edge);
                Cross(c, ox, oy);
                string name = Path.GetRelativePath(folder, files[i]);
                // The label gives the size in world units, at 100 SVG units to one, the same ratio
                // that One and Scene use.
                string size = string.Format(CultureInfo.InvariantCulture, "{0}  {1:0.##}x{2:0.##}", name, vb.Width / 100f, vb.Height / 100f);
                c.DrawText(size, cx + 6, cy + cell + 15, SKTextAlign.Left, font, textPaint);
            }
            catch (Exception e)
            {
                c.DrawText("ERR " + Path.GetFileName(files[i]), cx + 6, cy + cell + 15, SKTextAlign.Left, font, textPaint);
                Console.Error.WriteLine(files[i] + ": " + e.Message);
            }
        }
        Save(surface, outPath);
        Console.WriteLine($"{files.Length} pictures -> {outPath}");
        return 0;
    }

    // "wagon_2" sorts before "wagon_10": runs of digits are padded for comparison.
    static string NaturalKey(string path) =>
        System.Text.RegularExpressions.Regex.Replace(path, "[0-9]+", m => m.Value.PadLeft(8, '0'));

    static int One(string[] args)
    {
        var svg = Load(args[1]);
        // Pixels per SVG unit from here on: an argument of 200 pixels per world unit gives 2.
        float ppu = float.Parse(args[3], CultureInfo.InvariantCulture) / 100f;
        var vb = ViewBox(args[1]);
        int w = (int)Math.Ceiling(vb.Width * ppu), h = (int)Math.Ceiling(vb.Height * ppu);
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        var c = surface.Canvas;
        Checker(c, new SKRect(0, 0, w, h), 12);
        c.Scale(ppu);
        // Brings the viewBox corner to the canvas corner, cancelling the shift that DrawAtPivot
        // makes. It follows the Scale, so it is in SVG units.
        c.Translate(-vb.Left, -vb.Top);
        DrawAtPivot(c, svg, vb);
        Save(surface, args[2]);
        return 0;
    }

    static int Scene(string[] args)
    {
        string outPath = args[1];
        // Stays in pixels per world unit, unlike in One; the division by 100 comes when each item
        // is scaled.
        float ppu = float.Parse(args[2], CultureInfo.InvariantCulture);
        // optional  win=x0,y0,x1,y1  (world units) picks the part of the world to show
        float wx0 = -1.78f, wy0 = -1f, wx1 = 1.78f, wy1 = 1f;
        var items = args.Skip(3).ToList();
        if (items.Count > 0 && items[0].StartsWith("win=", StringComparison.Ordinal))
        {
            var v = items[0][4..].Split(',').Select(t => float.Parse(t, CultureInfo.InvariantCulture)).ToArray();
            (wx0, wy0, wx1, wy1) = (v[0], v[1], v[2], v[3]);
            items.RemoveAt(0);
        }
        int w = (int)((wx1 - wx0) * ppu), h = (int)((wy1 - wy0) * ppu);
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        var c = surface.Canvas;
        Checker(c, new SKRect(0, 0, w, h), 16);
        // Brings the middle of the window to the middle of the canvas, with y turned round because
        // world y goes up and canvas y down. For win=0,0,4,2 at 100 px the shift is (-200, 100),
        // so world (2,1) lands at (200, 100) on a 400x200 canvas. The checker is drawn before this
        // so that it still fills the canvas.
        c.Translate(-(wx0 + wx1) / 2 * ppu, (wy0 + wy1) / 2 * ppu);
        // Items are drawn in the order given, so a later one covers an earlier one.
        foreach (var item in items)
        {
            // The last @ divides the item, so the file path may contain one itself.
            int at = item.LastIndexOf('@');
            string file = item[..at];
            var parts = item[(at + 1)..].Split(',');
            float x = float.Parse(parts[0], CultureInfo.InvariantCulture);
            float y = float.Parse(parts[1], CultureInfo.InvariantCulture);
            float s = parts.Length > 2 ? float.Parse(parts[2], CultureInfo.InvariantCulture) : 1f;
            var svg = Load(file);
            var vb = ViewBox(file);
            c.Save();
            c.Translate(w / 2f + x * ppu, h / 2f - y * ppu);
            // Follows the Translate, so the picture grows around its pivot and its place in the
            // scene stays put.
            c.Scale(s * ppu / 100f);
            if (parts.Length > 3)
            {
                var tint = SKColor.Parse(parts[3]);
                // Modulate multiplies each channel: #ffffff changes nothing, and #ff0000 keeps
                // only the red.
                using var p = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) };
                DrawAtPivot(c, svg, vb, p);
            }
            else DrawAtPivot(c, svg, vb);
            c.Restore();
        }
        Save(surface, outPath);
        Console.WriteLine("scene -> " + outPath);
        return 0;
    }

    static void Checker(SKCanvas c, SKRect r, int sq)
    {
        using var a = new SKPaint { Color = new SKColor(236, 236, 236) };
        using var b = new SKPaint { Color = new SKColor(214, 214, 214) };
        c.Save();
        c.ClipRect(r);
        // Squares are counted from the rectangle's own corner, so each cell of a sheet gets the
        // same pattern. The clip trims those that run over the right and bottom edges.
        for (float y = r.Top; y < r.Bottom; y += sq)
            for (float x = r.Left; x < r.Right; x += sq)
                c.DrawRect(x, y, sq, sq, ((int)((x - r.Left) / sq) + (int)((y - r.Top) / sq)) % 2 == 0 ? a : b);
        c.Restore();
    }

    static void Cross(SKCanvas c, float x, float y)
    {
        using var white = new SKPaint { Color = SKColors.White, StrokeWidth = 3, IsAntialias = true, Style = SKPaintStyle.Stroke };
        using var red = new SKPaint { Color = new SKColor(230, 0, 60), StrokeWidth = 1.4f, IsAntialias = true, Style = SKPaintStyle.Stroke };
        // The wider white lines go first and remain as a rim around the red, which keeps the mark
        // visible on dark and on red pictures.
        foreach (var p in new[] { white, red })
        {
            c.DrawLine(x - 6, y, x + 6, y, p);
            c.DrawLine(x, y - 6, x, y + 6, p);
        }
    }

    static void Save(SKSurface surface, string outPath)
    {
        using var img = surface.Snapshot();
        using var data = img.Encode(SKEncodedImageFormat.Png, 95);
        // The full path is taken first because a bare name such as "out.png" has an empty
        // directory part, which CreateDirectory refuses.
        var dir = Path.GetDirectoryName(Path.GetFullPath(outPath));
        if (dir != null) Directory.CreateDirectory(dir);
        using var fs = File.Create(outPath);
        data.SaveTo(fs);
    }
}
