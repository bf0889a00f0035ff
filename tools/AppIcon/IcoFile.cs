using System.Buffers.Binary;

namespace AppIcon;

/// <summary>
/// A Windows icon file: a directory of images, the small ones as 32-bit bitmaps (what every part of Windows reads),
/// the large one as a PNG.
/// </summary>
public static class IcoFile
{
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];
    /// <summary>Images this size and larger are kept as PNG.</summary>
    public const int PngFrom = 256;

    public readonly record struct Image(int Size, byte[] Data);

    public static Image Png(int size, byte[] png) => new(size, png);

    /// <summary>A bottom-up 32-bit bitmap with its (empty) transparency mask, from top-down BGRA rows.</summary>
    public static Image Bitmap(int size, byte[] bgra)
    {
        int maskRow = (size + 31) / 32 * 4;
        var data = new byte[40 + bgra.Length + maskRow * size];
        var header = data.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(header[0..], 40);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], size);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], size * 2); // the colours and the mask, one above the other
        BinaryPrimitives.WriteInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], bgra.Length + maskRow * size);
        for (int y = 0; y < size; y++)
            bgra.AsSpan(y * size * 4, size * 4).CopyTo(data.AsSpan(40 + (size - 1 - y) * size * 4));
        return new Image(size, data);
    }

    public static byte[] Write(IEnumerable<Image> images)
    {
        var list = images.ToList();
        using var file = new MemoryStream();
        using var w = new BinaryWriter(file);
        w.Write((short)0); w.Write((short)1); w.Write((short)list.Count);
        int offset = 6 + 16 * list.Count;
        foreach (var image in list)
        {
            w.Write((byte)(image.Size % 256)); w.Write((byte)(image.Size % 256)); // 0 stands for 256
            w.Write((byte)0); w.Write((byte)0);
            w.Write((short)1); w.Write((short)32);
            w.Write(image.Data.Length); w.Write(offset);
            offset += image.Data.Length;
        }
        foreach (var image in list) w.Write(image.Data);
        w.Flush();
        return file.ToArray();
    }
}
