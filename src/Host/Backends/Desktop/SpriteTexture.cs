using Raylib_cs;

namespace Host.Desktop;

/// <summary>
/// Where a picture is drawn from: a texture, the rectangle of it the picture takes (the whole texture, or its place
/// on a shared page), and its cells.
/// </summary>
readonly record struct SpriteTexture(Texture2D Texture, TexelRect Region, PictureCells Cells);
