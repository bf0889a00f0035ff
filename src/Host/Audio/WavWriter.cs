using System.Text;

namespace Host.Audio;

/// <summary>Writes clips as 16-bit PCM mono WAV files, so the synthesised sounds can be checked with ordinary tools.</summary>
public static class WavWriter
{
    private const int HeaderBytes = 44;
    private const string UnsafeInFileNames = "<>:\"\\|?*";

    public static void Write(Stream stream, AudioClip clip)
    {
        int dataBytes = clip.Pcm.Length * 2;
        using var w = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        w.Write("RIFF"u8);
        w.Write(HeaderBytes - 8 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);               // size of the format chunk
        w.Write((short)1);         // PCM
        w.Write((short)1);         // mono
        w.Write(clip.SampleRate);
        w.Write(clip.SampleRate * 2); // bytes per second
        w.Write((short)2);         // bytes per frame
        w.Write((short)16);        // bits per sample
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (short s in clip.Pcm)
            w.Write(s);
    }

    /// <summary>
    /// Writes every clip to <paramref name="directory"/>, its resource name becoming the relative path
    /// ("Sounds/1_Menu/0_but_play" → "Sounds/1_Menu/0_but_play.wav"). Returns the files written.
    /// </summary>
    public static IReadOnlyList<string> ExportAll(IEnumerable<AudioClip> clips, string directory)
    {
        var written = new List<string>();
        foreach (var clip in clips)
        {
            string path = Path.Combine(directory, FileNameFor(clip.Name));
            Directory.CreateDirectory(Path.GetDirectoryName(path) ?? directory);
            using (var file = File.Create(path))
                Write(file, clip);
            written.Add(path);
        }
        return written;
    }

    /// <summary>
    /// Relative file path for a resource name: one folder per '/', and any character that some system does not allow
    /// in a file name becomes '_', so the same names come out on every platform and never climb out of the folder.
    /// </summary>
    public static string FileNameFor(string resourceName)
    {
        var parts = resourceName.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Select(part => new string(part.Select(c => char.IsControl(c) || UnsafeInFileNames.Contains(c) ? '_' : c).ToArray()))
            .Select(part => part is "." or ".." ? "_" : part);
        return Path.Combine(parts.ToArray()) + ".wav";
    }
}
