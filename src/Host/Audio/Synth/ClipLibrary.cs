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

    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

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
    /// written is one warning in the log and nothing more. Without a path this is the plain load.
    /// </summary>
    public static IReadOnlyDictionary<string, AudioClip> LoadDirectory(string directory, string cachePath, Log log,
        int sampleRate = SampleRate, int threads = 0)
    {
        if (cachePath == null) return LoadDirectory(directory, sampleRate, threads);
        var texts = ReadTexts(directory);
        var key = CacheKey(directory, texts);
        if (ClipSetFile.TryRead(cachePath, SynthVersion, sampleRate, key) is { } kept) return kept;
        var clips = Render(Parse(texts), sampleRate, threads);
        try { ClipSetFile.Write(cachePath, SynthVersion, sampleRate, key, clips.Values); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The sounds could not be kept for the next start ({e.Message}); they are made afresh each time");
        }
        return clips;
    }

    /// <summary>The key of the definitions under <paramref name="directory"/>: their names within it and their texts.</summary>
    public static byte[] CacheKey(string directory) => CacheKey(directory, ReadTexts(directory));

    static byte[] CacheKey(string directory, IReadOnlyList<(string File, string Text)> texts) =>
        ClipSetFile.Key(texts.Select(t => (Path.GetRelativePath(directory, t.File).Replace('\\', '/'), t.Text)));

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

    static IReadOnlyList<ClipScore> Parse(IReadOnlyList<(string File, string Text)> texts)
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
        DefinitionFile file;
        try
        {
            file = JsonSerializer.Deserialize<DefinitionFile>(json, JsonOptions);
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
