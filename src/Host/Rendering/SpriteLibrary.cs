using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Host;

/// <summary>
/// Finds pictures by name ("menu/button_play") under a folder of SVG files. Only the view box is read here (and
/// the share of its on-screen pixels a picture asks to be rasterised with, its root's "data-raster-scale");
/// the window backend rasterises the drawing itself when it first draws it. The whole folder can be read on a
/// worker thread ahead, so that building a scene reads no files.
/// </summary>
public sealed class SpriteLibrary
{
    readonly string? _root;
    readonly ConcurrentDictionary<string, Sprite?> _cache = new();
    static readonly char[] ViewBoxSeparators = { ' ', ',' };

    public SpriteLibrary(string? root) => _root = root;

    public Sprite? Get(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        return _cache.GetOrAdd(name, n =>
        {
            string? path = _root == null ? null : System.IO.Path.Combine(_root, n + ".svg");
            if (path == null || !File.Exists(path)) return null;
            var (bounds, rasterScale) = ReadHeader(path);
            return new Sprite(n, path, bounds, rasterScale);
        });
    }

    /// <summary>Reads the view box of every picture under the folder in the background.</summary>
    public Task Preload() => _root == null || !Directory.Exists(_root) ? Task.CompletedTask : Task.Run(() =>
    {
        foreach (var file in Directory.EnumerateFiles(_root, "*.svg", SearchOption.AllDirectories))
        {
            var name = System.IO.Path.ChangeExtension(System.IO.Path.GetRelativePath(_root, file), null).Replace('\\', '/');
            try { Get(name); }
            catch (Exception e) when (e is IOException or XmlException or InvalidDataException or FormatException) { }
        }
    });

    /// <summary>
    /// The view box of an SVG file in world units, y up (an SVG's y grows downwards), and its raster scale as
    /// written (the sprite takes 1 for anything not in 0..1).
    /// </summary>
    static (RectF Bounds, float RasterScale) ReadHeader(string path)
    {
        using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element || reader.LocalName != "svg") continue;
            var vb = reader.GetAttribute("viewBox");
            if (vb == null) break;
            var p = vb.Split(ViewBoxSeparators, StringSplitOptions.RemoveEmptyEntries)
                      .Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
            if (p.Length != 4) break;
            float u = Sprite.UnitsPerWorld;
            float scale = float.TryParse(reader.GetAttribute("data-raster-scale"), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) ? s : 1;
            return (new RectF(p[0] / u, -(p[1] + p[3]) / u, p[2] / u, p[3] / u), scale);
        }
        throw new InvalidDataException($"{path}: no viewBox on the svg element");
    }
}
