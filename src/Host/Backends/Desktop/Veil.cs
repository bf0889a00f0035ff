using Raylib_cs;

namespace Host.Desktop;

/// <summary>
/// Flat colours laid over the whole window at the very end of a frame (a fade): drawing the frame with each colour
/// it draws scaled down and the veil's colour mixed in by its coverage gives the same picture as the rectangles over
/// it, without blending a whole screen of pixels once more. <see cref="Keep"/> is the share of the picture kept,
/// <see cref="Add"/> the colour laid over it, premultiplied.
/// </summary>
readonly record struct Veil(float Keep, Color Add)
{
    public static readonly Veil None = new(1, Color.Clear);

    /// <summary>This veil with a rectangle of a colour (not premultiplied) laid over it.</summary>
    public Veil Under(Color over)
    {
        float a = Math.Clamp(over.A, 0, 1), k = 1 - a;
        return new Veil(Keep * k, new Color(Add.R * k + over.R * a, Add.G * k + over.G * a, Add.B * k + over.B * a, 1));
    }

    /// <summary>A colour (premultiplied) as it shows through the veil.</summary>
    public Color Through(Color premultiplied) => new(premultiplied.R * Keep + Add.R * premultiplied.A,
        premultiplied.G * Keep + Add.G * premultiplied.A, premultiplied.B * Keep + Add.B * premultiplied.A, premultiplied.A);

    /// <summary>
    /// The veil at the end of a frame: the last commands drawn, when they are rectangles over the whole window, and how
    /// many of them there are (in <paramref name="pass"/>); none when the frame ends otherwise.
    /// </summary>
    public static Veil Find(RenderFrame frame, out RenderPass? pass, out int count)
    {
        pass = null; count = 0;
        for (int p = frame.Passes.Count - 1; p >= 0; p--)
        {
            var last = frame.Passes[p];
            if (last.Count == 0 && last.Background.A <= 0) continue;
            var r = last.PixelRect;
            if (r.X > 0 || r.Y > 0 || r.Right < frame.Screen.X || r.Top < frame.Screen.Y) return None;
            var view = last.View;
            var veil = None;
            var over = new List<Color>();
            for (int i = last.Count - 1; i >= 0; i--)
            {
                var cmd = last[i];
                if (cmd.Kind != DrawKind.Rect || cmd.Rect.X > view.X || cmd.Rect.Y > view.Y || cmd.Rect.Right < view.Right || cmd.Rect.Top < view.Top) break;
                over.Add(cmd.Color);
            }
            for (int i = over.Count - 1; i >= 0; i--) veil = veil.Under(over[i]);
            if (over.Count > 0) { pass = last; count = over.Count; }
            return veil;
        }
        return None;
    }
}

/// <summary>The shader that draws a frame through a <see cref="Veil"/>: the default one with the veil's sum after it.</summary>
sealed class VeilShader : IDisposable
{
    const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        // rgb: the veil's colour, premultiplied; a: the share of the picture kept
        uniform vec4 veil;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            finalColor = vec4(c.rgb * veil.a + veil.rgb * c.a, c.a);
        }
        """;

    Shader _shader;
    int _veil = -1;
    bool _tried;

    /// <summary>Draws what follows through the veil; false when the shader cannot be made here.</summary>
    public unsafe bool Begin(Veil veil)
    {
        if (!_tried)
        {
            _tried = true;
            _shader = Raylib.LoadShaderFromMemory(null, Fragment);
            if (_shader.Id != Rlgl.GetShaderIdDefault()) _veil = Raylib.GetShaderLocation(_shader, "veil");
        }
        if (_veil < 0) return false;
        Raylib.BeginShaderMode(_shader);
        var v = new Vector4(veil.Add.R, veil.Add.G, veil.Add.B, veil.Keep);
        Raylib.SetShaderValue(_shader, _veil, &v, ShaderUniformDataType.Vec4);
        return true;
    }

    public static void End() => Raylib.EndShaderMode();

    public void Dispose()
    {
        if (_veil >= 0) Raylib.UnloadShader(_shader);
        _veil = -1;
    }
}
