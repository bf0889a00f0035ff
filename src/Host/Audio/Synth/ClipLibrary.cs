using System.Text.Json;
using System.Text.Json.Serialization;

namespace Host.Audio.Synth;

/// <summary>
/// Reads sound definition files (JSON, see <see cref="DefinitionFile"/>) and renders their clips, keyed by clip
/// name. Any mistake in any file — malformed JSON, an unknown field, instrument or note, a duplicate name — stops
/// the load with an <see cref="AudioDefinitionException"/> naming the file and clip, so a broken definition never
/// ships as a silently missing sound.
/// </summary>
public static class ClipLibrary
{
    public const int SampleRate = 44100;
    /// <summary>Raise it whenever rendering changes how a definition sounds: clips kept by an older version are made again.</summary>
    public const int SynthVersion = 1;

    private static readonly DefinitionJson Json = new(new JsonSerializerOptions
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter<ClipKind>(JsonNamingPolicy.CamelCase, allowIntegerValues: false),
            new JsonStringEnumConverter<FilterType>(JsonNamingPolicy.CamelCase, allowIntegerValues: false),
            new JsonStringEnumConverter<Waveform>(JsonNamingPolicy.CamelCase, allowIntegerValues: false),
        },
    });

    /// <summary>
    /// Reads every *.json under <paramref name="directory"/> (recursively) and renders all clips in parallel, on
    /// at most <paramref name="threads"/> threads (all cores when not given).
    /// </summary>
    public static IReadOnlyDictionary<string, AudioClip> LoadDirectory(string directory, int sampleRate = SampleRate, int threads = 0) =>
        Render(ReadDirectory(directory), sampleRate, threads);

    /// <summary>
    /// As <see cref="LoadDirectory(string, int, int)"/>, keeping the clips in the file at <paramref name="cachePath"/>:
    /// while it was made from the same definition texts at the same rate by this <see cref="SynthVersion"/>, the
    /// clips are read from it; otherwise they are rendered and the file is written anew. A file that cannot be
    /// written is one warning in the log and nothing more. Without a path nothing is kept. Clips of the kinds in
    /// <paramref name="onDemand"/> are not made now: the set holds how to make each when it is played (the very
    /// samples this load would give), and the file holds only the others.
    /// </summary>
    public static ClipSet LoadDirectory(string directory, string? cachePath, Log log, IReadOnlyCollection<ClipKind>? onDemand = null,
        int sampleRate = SampleRate, int threads = 0)
    {
        var texts = ReadTexts(directory);
        onDemand ??= [];
        List<ClipScore>? scores = null;
        List<ClipScore> Scores() => scores ??= Parse(texts);
        var recipes = onDemand.Count == 0 ? null
            : Scores().Where(s => onDemand.Contains(s.Kind)).ToDictionary(s => s.Name, s => Recipe(s, sampleRate), StringComparer.Ordinal);
        var key = cachePath == null ? null : CacheKey(directory, texts, onDemand);
        if (cachePath != null && key != null && ClipSetFile.TryRead(cachePath, SynthVersion, sampleRate, key) is { } kept) return new ClipSet(kept, recipes);
        var clips = Render([.. Scores().Where(s => !onDemand.Contains(s.Kind))], sampleRate, threads);
        if (cachePath != null && key != null)
        {
            try { ClipSetFile.Write(cachePath, SynthVersion, sampleRate, key, clips.Values); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Warning($"The sounds could not be kept for the next start ({e.Message}); they are made afresh each time");
            }
        }
        return new ClipSet(clips, recipes);
    }

    /// <summary>Makes one clip on the calling thread and gives the scratch of its making back to the system.</summary>
    static Func<AudioClip> Recipe(ClipScore score, int sampleRate) => () =>
    {
        try { return ClipRenderer.Render(score, sampleRate); }
        finally { NativeHeap.GiveBackFree(); }
    };

    /// <summary>
    /// The key of the file that keeps the clips of the definitions under <paramref name="directory"/> (their names
    /// within it and their texts) other than those of the kinds made on demand.
    /// </summary>
    public static byte[] CacheKey(string directory, IReadOnlyCollection<ClipKind>? onDemand = null) =>
        CacheKey(directory, ReadTexts(directory), onDemand ?? []);

    // A file of every clip keeps the key of the texts alone; one without some kinds says which (no definition file
    // has that name), so a file that holds other clips than asked for is never taken.
    static byte[] CacheKey(string directory, IReadOnlyList<(string File, string Text)> texts, IReadOnlyCollection<ClipKind> onDemand)
    {
        var parts = texts.Select(t => (Path.GetRelativePath(directory, t.File).Replace('\\', '/'), t.Text));
        if (onDemand.Count > 0)
            parts = parts.Append(("made on demand", string.Join(",", onDemand.Distinct().Order())));
        return ClipSetFile.Key(parts);
    }

    public static IReadOnlyList<ClipScore> ReadDirectory(string directory) => Parse(ReadTexts(directory));

    /// <summary>Every *.json under the folder (recursively) with its text, in a fixed order.</summary>
    static IReadOnlyList<(string File, string Text)> ReadTexts(string directory)
    {
        if (!Directory.Exists(directory))
            throw new DirectoryNotFoundException($"sound definitions folder '{directory}' does not exist");
        var files = Directory.GetFiles(directory, "*.json", SearchOption.AllDirectories);
        Array.Sort(files, StringComparer.Ordinal);
        return [.. files.Select(file => (file, File.ReadAllText(file)))];
    }

    static List<ClipScore> Parse(IReadOnlyList<(string File, string Text)> texts)
    {
        var scores = new List<ClipScore>();
        var origin = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (file, text) in texts)
        {
            foreach (var score in Parse(text, file))
            {
                if (!origin.TryAdd(score.Name, file))
                    throw new AudioDefinitionException($"{file}: clip '{score.Name}' is already defined in {origin[score.Name]}");
                scores.Add(score);
            }
        }
        return scores;
    }

    /// <param name="source">Where the text came from, for error messages.</param>
    public static IReadOnlyList<ClipScore> Parse(string json, string source)
    {
        DefinitionFile? file;
        try
        {
            file = JsonSerializer.Deserialize(json, Json.DefinitionFile);
        }
        catch (JsonException e)
        {
            throw new AudioDefinitionException($"{source}: {e.Message}", e);
        }
        if (file?.Clips is not { Length: > 0 })
            throw new AudioDefinitionException($"{source}: no clips");

        var scores = new List<ClipScore>(file.Clips.Length);
        foreach (var clip in file.Clips)
        {
            try
            {
                scores.Add(ClipScore.Compile(clip, file.Instruments));
            }
            catch (AudioDefinitionException e)
            {
                throw new AudioDefinitionException($"{source}: clip '{clip?.Name}': {e.Message}", e);
            }
        }
        return scores;
    }

    /// <summary>Renders scores on all cores or the threads given. The samples do not depend on scheduling: noise is seeded per note.</summary>
    public static IReadOnlyDictionary<string, AudioClip> Render(IReadOnlyList<ClipScore> scores, int sampleRate = SampleRate, int threads = 0) =>
        ClipRenderer.RenderAll(scores, sampleRate, threads).ToDictionary(c => c.Name, StringComparer.Ordinal);
}
