using System.Globalization;
using System.Xml;

namespace Host;

/// <summary>
/// Finds pictures by name ("menu/button_play") under a folder of SVG files. Only the view box is read here;
/// the window backend rasterises the drawing itself when it first draws it.
/// </summary>
public sealed class SpriteLibrary
{
    readonly string _root;
    readonly Dictionary<string, Sprite> _cache = new();

    public SpriteLibrary(string root) => _root = root;

    public Sprite Get(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (_cache.TryGetValue(name, out var s)) return s;
        string path = _root == null ? null : System.IO.Path.Combine(_root, name + ".svg");
        s = path != null && File.Exists(path) ? new Sprite(name, path, ReadViewBox(path)) : null;
        _cache[name] = s;
        return s;
    }

    /// <summary>The view box of an SVG file in world units, y up (an SVG's y grows downwards).</summary>
    public static RectF ReadViewBox(string path)
    {
        using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element || reader.LocalName != "svg") continue;
            var vb = reader.GetAttribute("viewBox");
            if (vb == null) break;
            var p = vb.Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries)
                      .Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
            if (p.Length != 4) break;
            float u = Sprite.UnitsPerWorld;
            return new RectF(p[0] / u, -(p[1] + p[3]) / u, p[2] / u, p[3] / u);
        }
        throw new InvalidDataException($"{path}: no viewBox on the svg element");
    }
}
