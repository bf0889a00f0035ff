/*
 * Samples every fourth pixel each way and judges the image by size, colour count and near-black
 * share, ending with 0 for a pass, 1 for a missing, unreadable or failing image and 2 for no
 * arguments.
 */
using System.Globalization;
using SkiaSharp;

// Checks that a screenshot shows a real picture: the right size, many colours, not one flat fill.
if (args.Length < 1) { Console.Error.WriteLine("usage: ImageCheck PNG [minWidth minHeight]"); return 2; }
var path = args[0];
if (!File.Exists(path)) { Console.Error.WriteLine($"{path}: no screenshot (did the window open?)"); return 1; }
using var bmp = SKBitmap.Decode(path);
if (bmp == null) { Console.Error.WriteLine($"{path}: not a readable image"); return 1; }
// A width given without a height is ignored, and both defaults apply.
int minW = args.Length > 2 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 320;
int minH = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 200;
var colours = new HashSet<uint>();
long dark = 0, total = 0;
for (int y = 0; y < bmp.Height; y += 4)
    for (int x = 0; x < bmp.Width; x += 4)
    {
        var c = bmp.GetPixel(x, y);
        // Drops the low three bits of each channel so that close shades count once: 0x41 and 0x47
        // both become 0x40.
        colours.Add((uint)c & 0xF8F8F8F8);
        if (c.Red + c.Green + c.Blue < 60) dark++;
        total++;
    }
double darkShare = dark / (double)total;
Console.WriteLine($"{path}: {bmp.Width}x{bmp.Height}, {colours.Count} colours, {darkShare:P0} near-black");
bool ok = bmp.Width >= minW && bmp.Height >= minH && colours.Count >= 64 && darkShare < 0.9;
if (!ok) Console.Error.WriteLine($"{path}: the picture looks blank");
return ok ? 0 : 1;
