using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.IO.Hashing;
using System.Text;

namespace Host.Audio;

/// <summary>
/// A set of clips kept in one file with the key of what they were made from, so that a later run reads them back
/// instead of making them again. The layout, little-endian: the magic, the maker's version, the sample rate, a
/// 16-byte key, the number of clips, each clip's name (UTF-8, length first) and sample count, then every clip's
/// 16-bit samples one after another (as the machine keeps them: little-endian on every platform the game is built
/// for), then an XXH128 of everything before it (a check against damage: the file is the player's own, and
/// nothing in it can do more than make a sound). A file is taken only when all of it
/// checks out; whatever else lies under the name reads as no file at all.
/// </summary>
public static class ClipSetFile
{
    /// <summary>Far beyond any real set of sounds (about 18 MB with the tunes): anything larger is not ours and is not opened.</summary>
    public const long SizeLimit = 256L * 1024 * 1024;
    public const int KeySize = 16;
    const int HashSize = 16, NameLimit = 1024, ClipLimit = 100_000;
    static ReadOnlySpan<byte> Magic => "MLCLIPS\u0002"u8;
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The key of named texts (a file name and its content, say): equal only for the same names and texts in the same order.</summary>
    public static byte[] Key(IEnumerable<(string Name, string Text)> parts)
    {
        var hash = new XxHash128();
        foreach (var (name, text) in parts)
            foreach (var s in new[] { name, text })
            {
                var bytes = Encoding.UTF8.GetBytes(s);
                hash.Append(Int32(bytes.Length));
                hash.Append(bytes);
            }
        return hash.GetHashAndReset();
    }

    /// <summary>
    /// Writes the clips under a fresh name and renames that over <paramref name="path"/>: a run killed meanwhile
    /// leaves the old file or the new one, never half of one, and a link planted at the path is replaced, never
    /// written through. A folder in the way is set aside first; fresh files of writes cut short are removed.
    /// </summary>
    public static void Write(string path, int version, int sampleRate, ReadOnlySpan<byte> key, IEnumerable<AudioClip> clips)
    {
        if (key.Length != KeySize) throw new ArgumentException($"a key has {KeySize} bytes", nameof(key));
        var list = clips.OrderBy(c => c.Name, StringComparer.Ordinal).ToArray();
        if (SafeFile.Inspect(path, long.MaxValue) == FileKind.Folder) SafeFile.SetAside(path, "aside");
        SafeFile.RemoveLeftovers(path);
        string? fresh = null;
        try
        {
            using (var fs = SafeFile.CreateFresh(path, out fresh))
            {
                var hash = new XxHash128();
                void Put(ReadOnlySpan<byte> bytes)
                {
                    fs.Write(bytes);
                    hash.Append(bytes);
                }
                var header = new MemoryStream();
                header.Write(Magic);
                foreach (int n in new[] { version, sampleRate }) header.Write(Int32(n));
                header.Write(key);
                header.Write(Int32(list.Length));
                foreach (var clip in list)
                {
                    var name = Encoding.UTF8.GetBytes(clip.Name);
                    header.Write(Int32(name.Length));
                    header.Write(name);
                    header.Write(Int32(clip.Pcm.Length));
                }
                Put(header.ToArray());
                foreach (var clip in list) Put(MemoryMarshal.AsBytes(clip.Pcm.AsSpan()));
                fs.Write(hash.GetHashAndReset());
            }
            File.Move(fresh, path, overwrite: true);
        }
        catch when (fresh != null)
        {
            SafeFile.TryDelete(fresh);
            throw;
        }
    }

    static byte[] Int32(int n)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, n);
        return bytes;
    }

    /// <summary>
    /// The clips kept at <paramref name="path"/> when they were made by this version at this rate from what has
    /// this key, keyed by name; null for anything else: no file, a link, a folder, another version or rate, another
    /// key, a file cut short, grown or changed anywhere.
    /// </summary>
    public static IReadOnlyDictionary<string, AudioClip>? TryRead(string path, int version, int sampleRate, ReadOnlySpan<byte> key)
    {
        if (SafeFile.Inspect(path, SizeLimit) != FileKind.Regular) return null;
        try
        {
            using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1 << 16);
            return new HashedReader(fs).ReadSet(version, sampleRate, key);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Cut short (EndOfStreamException is an IOException), unreadable, or a name that is not UTF-8.
            return null;
        }
    }

    /// <summary>Reads exactly what is asked and keeps a running hash of everything read.</summary>
    sealed class HashedReader(FileStream stream)
    {
        readonly XxHash128 _hash = new();
        long _read;

        public Dictionary<string, AudioClip>? ReadSet(int version, int sampleRate, ReadOnlySpan<byte> key)
        {
            if (!Bytes(Magic.Length).AsSpan().SequenceEqual(Magic) || Int() != version || Int() != sampleRate
                || !Bytes(KeySize).AsSpan().SequenceEqual(key))
                return null;
            int count = Int();
            if (count is < 0 or > ClipLimit) return null;
            var names = new string[count];
            var lengths = new int[count];
            long samples = 0;
            for (int i = 0; i < count; i++)
            {
                int nameLength = Int();
                if (nameLength is < 0 or > NameLimit) return null;
                names[i] = StrictUtf8.GetString(Bytes(nameLength));
                lengths[i] = Int();
                samples += lengths[i];
                if (lengths[i] < 0 || _read + samples * sizeof(short) > stream.Length) return null;
            }
            // Every byte accounted for before anything large is made.
            if (_read + samples * sizeof(short) + HashSize != stream.Length) return null;

            var clips = new Dictionary<string, AudioClip>(count, StringComparer.Ordinal);
            for (int i = 0; i < count; i++)
            {
                var pcm = new short[lengths[i]];
                Fill(MemoryMarshal.AsBytes(pcm.AsSpan()));
                if (!clips.TryAdd(names[i], new AudioClip(names[i], pcm, sampleRate))) return null;
            }
            var expected = _hash.GetHashAndReset();
            var stored = new byte[HashSize];
            stream.ReadExactly(stored);
            return expected.AsSpan().SequenceEqual(stored) ? clips : null;
        }

        int Int() => BinaryPrimitives.ReadInt32LittleEndian(Bytes(sizeof(int)));

        byte[] Bytes(int n)
        {
            var bytes = new byte[n];
            Fill(bytes);
            return bytes;
        }

        void Fill(Span<byte> into)
        {
            stream.ReadExactly(into);
            _hash.Append(into);
            _read += into.Length;
        }
    }
}
