/*
 * Checks the WAV export by reading the written bytes back with an independent little parser. One
 * test compares header fields and samples in memory, another the mapping from resource names to
 * file paths, and the last writes real files into a temporary folder. Read is shared by the tests
 * that look at file contents.
 */
using Host.Audio;

namespace Host.Tests.Audio;

public class WavWriterTests
{
    private static (string riff, int riffSize, string wave, string fmt, int fmtSize, short format, short channels, int rate,
        int byteRate, short blockAlign, short bits, string data, int dataSize, short[] samples) Read(byte[] bytes)
    {
        using var r = new BinaryReader(new MemoryStream(bytes));
        string Tag() => new(r.ReadChars(4));
        // Tuple elements are evaluated from left to right, so the order of these calls is the byte
        // layout of the file. Moving one shifts every field after it.
        var header = (Tag(), r.ReadInt32(), Tag(), Tag(), r.ReadInt32(), r.ReadInt16(), r.ReadInt16(), r.ReadInt32(),
            r.ReadInt32(), r.ReadInt16(), r.ReadInt16(), Tag(), r.ReadInt32());
        // The data size is in bytes and each sample takes two.
        var samples = new short[header.Item13 / 2];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = r.ReadInt16();
        // Nothing may follow the sample data, so a wrong data size or stray trailing bytes fail
        // here for every file read.
        Assert.Equal(bytes.Length, r.BaseStream.Position);
        return (header.Item1, header.Item2, header.Item3, header.Item4, header.Item5, header.Item6, header.Item7, header.Item8,
            header.Item9, header.Item10, header.Item11, header.Item12, header.Item13, samples);
    }

    [Theory]
    [InlineData(44100)]
    [InlineData(22050)]
    public void Writes_a_16_bit_mono_pcm_file_that_reads_back_to_the_same_samples(int rate)
    {
        // The expected values follow from scaling by 32767 and rounding: 0.5 gives 16383.5, stored
        // as 16384, and 0.25 gives 8191.75, stored as 8192.
        float[] samples = [0f, 0.5f, -0.5f, 1f, -1f, 0.25f, 3f, -3f];
        var stream = new MemoryStream();

        WavWriter.Write(stream, new AudioClip("x", samples, rate));
        var wav = Read(stream.ToArray());

        Assert.Equal(("RIFF", "WAVE", "fmt ", "data"), (wav.riff, wav.wave, wav.fmt, wav.data));
        // The RIFF size leaves out the first eight bytes, which are the tag and the size field
        // itself.
        Assert.Equal(stream.Length - 8, wav.riffSize);
        Assert.Equal((16, (short)1, (short)1, rate), (wav.fmtSize, wav.format, wav.channels, wav.rate));
        Assert.Equal((rate * 2, (short)2, (short)16), (wav.byteRate, wav.blockAlign, wav.bits));
        Assert.Equal(samples.Length * 2, wav.dataSize);
        // Out-of-range samples are clipped to full scale rather than wrapping round.
        Assert.Equal(new short[] { 0, 16384, -16384, 32767, -32767, 8192, 32767, -32767 }, wav.samples);
    }

    /// <summary>
    /// The bar in the expected path stands for the platform's separator. A colon becomes an
    /// underscore, a ".." segment becomes a plain "_" so it cannot climb out of the folder, and
    /// empty segments disappear.
    /// </summary>
    [Theory]
    [InlineData("Sounds/1_Menu/0_but_play", "Sounds|1_Menu|0_but_play.wav")]
    [InlineData("Sounds/trainInRoad", "Sounds|trainInRoad.wav")]
    [InlineData("a:b/../c", "a_b|_|c.wav")]
    [InlineData("/lead//trail/", "lead|trail.wav")]
    public void Resource_names_become_relative_paths_that_stay_inside_the_export_folder(string name, string path)
    {
        Assert.Equal(Path.Combine(path.Split('|')), WavWriter.FileNameFor(name));
    }

    [Fact]
    public void Exports_each_clip_to_its_own_file()
    {
        string dir = Path.Combine(Path.GetTempPath(), "wavexport-" + Guid.NewGuid().ToString("N"));
        try
        {
            var clips = new[] { new AudioClip("Sounds/1_Menu/a", [0.5f], 44100), new AudioClip("Sounds/b", [0.25f, -0.25f], 44100) };

            var written = WavWriter.ExportAll(clips, dir);

            // The returned paths follow the order of the clips, which lets the next line pick the
            // second file by index.
            Assert.Equal([Path.Combine(dir, "Sounds", "1_Menu", "a.wav"), Path.Combine(dir, "Sounds", "b.wav")], written);
            Assert.Equal(new short[] { 8192, -8192 }, Read(File.ReadAllBytes(written[1])).samples);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
