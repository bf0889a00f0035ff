/*
 * Packs PNG images into one ICNS byte array, as a file header followed by a header and the
 * unchanged PNG bytes for each image.
 */
using System.Buffers.Binary;
using System.Text;

namespace AppIcon;

/// <summary>A macOS icon file: PNG images, each under the four-letter type that names its size.</summary>
public static class IcnsFile
{
    public static readonly (string type, int size)[] Types =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <summary>
    /// Each type must be four ASCII letters, because its length field starts four bytes after it.
    /// </summary>
    public static byte[] Write(IEnumerable<(string type, byte[] png)> images)
    {
        var list = images.ToList();
        // Lengths include their own 8-byte header: a single PNG of 100 bytes gives an entry of 108
        // and a file of 116.
        var file = new byte[8 + list.Sum(i => 8 + i.png.Length)];
        Encoding.ASCII.GetBytes("icns").CopyTo(file, 0);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), file.Length);
        int at = 8;
        foreach (var (type, png) in list)
        {
            Encoding.ASCII.GetBytes(type).CopyTo(file, at);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + png.Length);
            png.CopyTo(file, at + 8);
            at += 8 + png.Length;
        }
        return file;
    }
}
