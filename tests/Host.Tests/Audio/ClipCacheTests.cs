/*
 * Checks that a cache file of sounds is used only when it matches the definitions, the synth
 * version, the sample rate and the choice of clips made on demand, and is replaced otherwise. Most
 * tests put a file at CachePath with ClipSetFile.Write, holding the recognisable samples of
 * Marked, then call Load and compare its clips with Synthesised, which works without a file. Kept
 * then reads the file back to show what the load left on disk. The definitions lie outside the
 * cache's folder, so a test can alter or lock one without the other.
 */
using Host.Audio;
using Host.Audio.Synth;
using Host.Tests.Storage;

namespace Host.Tests.Audio;

/// <summary>The sounds kept in the data folder: read back while they match, made and written again otherwise.</summary>
public sealed class ClipCacheTests : StorageFixture
{
    /// <summary>
    /// Inflict turns the E6 in this text into G6; with another note here that damage would change
    /// nothing.
    /// </summary>
    const string Chime = """
        { "clips": [ { "name": "Sounds/chime", "events": [ { "note": "E6", "patch": { "osc": [{ "wave": "triangle" }], "env": { "a": 0.001, "d": 0.2, "s": 0 } } } ] } ] }
        """;
    const string Tune = """
        { "clips": [ { "name": "Sounds/tune", "kind": "music", "tempo": 240,
            "tracks": [ { "patch": { "osc": [{ "wave": "square", "duty": 0.3 }] }, "notes": ["C4 E4 G4 C5"] } ] } ] }
        """;

    readonly string _definitions;

    public ClipCacheTests()
    {
        _definitions = Path.Combine(Outside, "audio");
        Directory.CreateDirectory(_definitions);
        File.WriteAllText(Path.Combine(_definitions, "chime.json"), Chime);
        File.WriteAllText(Path.Combine(_definitions, "tune.json"), Tune);
    }

    string CachePath => InDir("sounds.cache");

    /// <summary>The kinds made on demand: none, or the tunes (as the game's window does), which the file then leaves out.</summary>
    static ClipKind[] OnDemand(bool tunes) => tunes ? [ClipKind.Music] : [];

    /// <summary>
    /// Made holds only the clips synthesised or read up front, so with tunesOnDemand the tune is
    /// absent from it.
    /// </summary>
    IReadOnlyDictionary<string, AudioClip> Load(bool tunesOnDemand = false) =>
        ClipLibrary.LoadDirectory(_definitions, CachePath, Log, OnDemand(tunesOnDemand), threads: 2).Made;

    /// <summary>What a load without a file makes up front.</summary>
    IReadOnlyDictionary<string, AudioClip> Synthesised(bool tunesOnDemand = false) =>
        ClipLibrary.LoadDirectory(_definitions, threads: 2).Where(c => !(tunesOnDemand && c.Key == "Sounds/tune")).ToDictionary();

    /// <summary>
    /// Worked out from the definitions folder at each call, so a key taken before a definition is
    /// edited differs from one taken after. The on-demand kinds are part of it too.
    /// </summary>
    byte[] Key(bool tunesOnDemand = false) => ClipLibrary.CacheKey(_definitions, OnDemand(tunesOnDemand));

    /// <summary>
    /// Goes to the file directly instead of through the library, so it shows what is on disk; a
    /// file under another key gives null.
    /// </summary>
    IReadOnlyDictionary<string, AudioClip>? Kept(bool tunesOnDemand = false) =>
        ClipSetFile.TryRead(CachePath, ClipLibrary.SynthVersion, ClipLibrary.SampleRate, Key(tunesOnDemand));

    /// <summary>Clips under the current key whose samples no synthesis makes: reading them back shows the file was used.</summary>
    static AudioClip[] Marked(bool tunesOnDemand = false) =>
        [new AudioClip("Sounds/chime", new short[] { 1, 2, 3 }, ClipLibrary.SampleRate), .. tunesOnDemand ? Array.Empty<AudioClip>() : [new AudioClip("Sounds/tune", new short[] { 4 }, ClipLibrary.SampleRate)]];

    /// <summary>
    /// Names are sorted first because the order of the two dictionaries does not matter. Samples
    /// must match exactly, with no tolerance, since a cached clip has to be the one synthesis
    /// makes.
    /// </summary>
    static void AssertSameClips(IReadOnlyDictionary<string, AudioClip> expected, IReadOnlyDictionary<string, AudioClip>? actual)
    {
        Assert.NotNull(actual);
        Assert.Equal(expected.Keys.Order(StringComparer.Ordinal), actual.Keys.Order(StringComparer.Ordinal));
        foreach (var (name, clip) in expected)
        {
            Assert.Equal(clip.SampleRate, actual[name].SampleRate);
            Assert.True(clip.Pcm.AsSpan().SequenceEqual(actual[name].Pcm), $"{name}: the samples differ");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_load_reads_the_very_samples_the_first_one_made_and_a_write_cut_short_is_cleared_away(bool tunesOnDemand)
    {
        // Stands for the temporary file of a write that was interrupted; the load that writes the
        // cache has to remove it.
        var leftover = CachePath + ".tmp-1-cut";
        File.WriteAllBytes(leftover, new byte[100]);

        var made = Load(tunesOnDemand);

        AssertSameClips(Synthesised(tunesOnDemand), made);
        AssertSameClips(made, Kept(tunesOnDemand));
        Assert.False(File.Exists(leftover));
        Assert.Empty(Log.Lines);

        // The first load's file already holds the right samples, so a second load would look the
        // same whether it read or synthesised. Swapping in marked samples under the same key tells
        // the two apart.
        ClipSetFile.Write(CachePath, ClipLibrary.SynthVersion, ClipLibrary.SampleRate, Key(tunesOnDemand), Marked(tunesOnDemand));
        AssertSameClips(Marked(tunesOnDemand).ToDictionary(c => c.Name), Load(tunesOnDemand));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_kept_with_the_tunes_is_not_taken_by_a_load_that_makes_them_on_demand_nor_the_other_way_round(bool keptWithTunes)
    {
        // A file of every clip is what the start-ups before tunes were made on demand kept: it matches the definitions.
        ClipSetFile.Write(CachePath, ClipLibrary.SynthVersion, ClipLibrary.SampleRate, Key(tunesOnDemand: !keptWithTunes), Marked(!keptWithTunes));

        // With keptWithTunes true, the file holds both clips under the key for no on-demand kinds,
        // and this load asks for tunes on demand. It must make the chime afresh, list the tune
        // under OnDemand and rewrite the file, after which the old key finds nothing.
        var loaded = ClipLibrary.LoadDirectory(_definitions, CachePath, Log, OnDemand(keptWithTunes), threads: 2);

        AssertSameClips(Synthesised(keptWithTunes), loaded.Made);
        AssertSameClips(loaded.Made, Kept(keptWithTunes));
        Assert.Null(Kept(!keptWithTunes));
        Assert.Equal(keptWithTunes ? ["Sounds/tune"] : Array.Empty<string>(), loaded.OnDemand.Keys);
        Assert.Empty(Log.Lines);
    }

    /// <summary>
    /// Each name is matched as text in Inflict. A misspelt one would leave an intact file, and the
    /// test would fail on getting the marked samples back.
    /// </summary>
    static readonly string[] Damages =
    [
        "other magic", "changed definition", "older version", "other rate", "flipped sample byte", "flipped name byte", "truncated",
        "one byte more", "oversized", "foreign", "empty", "folder", "link to a kept set",
    ];

    /// <summary>Each damage, to a file of every clip and to one without the tunes.</summary>
    public static TheoryData<string, bool> Damage
    {
        // Pairs 13 damages with both settings, which gives 26 cases.
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var damage in Damages)
                foreach (bool tunesOnDemand in new[] { false, true })
                    cases.Add(damage, tunesOnDemand);
            return cases;
        }
    }

    /// <summary>Each damage to a file that would otherwise be read (it holds marked samples under the right key).</summary>
    void Inflict(string damage, bool tunesOnDemand)
    {
        // Taken before any damage, so after "changed definition" the file still carries the old
        // key while the load computes a new one.
        var key = Key(tunesOnDemand);
        // The wrong version and the wrong rate go in through the write itself, so the file is
        // otherwise well formed and these two damages need no case in the switch below.
        int version = damage == "older version" ? ClipLibrary.SynthVersion - 1 : ClipLibrary.SynthVersion;
        int rate = damage == "other rate" ? 22050 : ClipLibrary.SampleRate;
        ClipSetFile.Write(CachePath, version, rate, key, Marked(tunesOnDemand));
        var bytes = File.ReadAllBytes(CachePath);
        switch (damage)
        {
            case "changed definition":
                File.WriteAllText(Path.Combine(_definitions, "chime.json"), Chime.Replace("E6", "G6"));
                break;
            case "other magic":
                // Hashed again, so that only the magic tells it apart.
                bytes[0] ^= 0x40;
                System.IO.Hashing.XxHash128.Hash(bytes.AsSpan(..^16), bytes.AsSpan(^16..));
                File.WriteAllBytes(CachePath, bytes);
                break;
            // The last 16 bytes are the hash; this hits the third byte before it.
            case "flipped sample byte": Flip(bytes.Length - 16 - 3); break;
            case "flipped name byte": Flip(bytes.AsSpan().IndexOf("chime"u8)); break;
            case "truncated": File.WriteAllBytes(CachePath, bytes[..^1]); break;
            case "one byte more": File.WriteAllBytes(CachePath, [.. bytes, 0]); break;
            case "oversized":
                // One byte past the limit is the smallest size that has to be refused.
                using (var fs = new FileStream(CachePath, FileMode.Open)) fs.SetLength(ClipSetFile.SizeLimit + 1);
                break;
            case "foreign": File.WriteAllText(CachePath, "somebody else's notes"); break;
            case "empty": File.WriteAllBytes(CachePath, []); break;
            case "folder":
                // The folder gets an entry of its own because a non-empty folder cannot be removed
                // by a plain, non-recursive delete.
                File.Delete(CachePath);
                Directory.CreateDirectory(Path.Combine(CachePath, "inside"));
                break;
            case "link to a kept set":
                var victim = Path.Combine(Outside, "kept.cache");
                // The set behind the link is a valid one, so only the link itself can be the
                // reason to reject it.
                File.Move(CachePath, victim);
                File.CreateSymbolicLink(CachePath, victim);
                break;
        }

        // Changes one bit and leaves the stored hash as it was, so the two no longer agree. In the
        // name, the 'c' of chime (0x63) becomes '#' (0x23).
        void Flip(int at)
        {
            bytes[at] ^= 0x40;
            File.WriteAllBytes(CachePath, bytes);
        }
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_file_that_does_not_match_gives_freshly_made_sounds_and_is_written_anew(string damage, bool tunesOnDemand)
    {
        Inflict(damage, tunesOnDemand);
        // Exists only for the link damage. Its bytes are compared at the end because a write that
        // followed the link would change this file instead of replacing the link.
        var victim = Path.Combine(Outside, "kept.cache");
        var victimBefore = File.Exists(victim) ? File.ReadAllBytes(victim) : null;

        var loaded = Load(tunesOnDemand);

        var right = Synthesised(tunesOnDemand);
        AssertSameClips(right, loaded);
        // After the folder and link damages this shows that a plain file within the size limit has
        // taken their place.
        Assert.Equal(FileKind.Regular, SafeFile.Inspect(CachePath, ClipSetFile.SizeLimit));
        AssertSameClips(right, Kept(tunesOnDemand));
        Assert.Empty(Log.Lines);
        if (victimBefore != null) Assert.Equal(victimBefore, File.ReadAllBytes(victim));
    }

    [Fact]
    public void A_folder_that_takes_no_writes_still_gives_the_right_sounds_with_one_warning_and_its_old_file_untouched()
    {
        Inflict("older version", tunesOnDemand: false);
        var before = File.ReadAllBytes(CachePath);
        // The immutable flag on the folder stops entries from being created, renamed or removed,
        // but not writes into the existing file. Comparing its bytes below therefore rules out a
        // rewrite in place.
        Run("chattr", "+i", Dir);
        try
        {
            AssertSameClips(Synthesised(), Load());

            Assert.Single(Log.Lines, line => line.StartsWith("The sounds could not be kept"));
            Assert.Equal(before, File.ReadAllBytes(CachePath));
            // No temporary file may stay behind either. The flag is cleared in the finally block,
            // since nothing in the folder could be deleted while it is set.
            Assert.Equal([CachePath], Directory.GetFileSystemEntries(Dir));
        }
        finally { Run("chattr", "-i", Dir); }
    }
}
