namespace Host.Audio;

/// <summary>
/// A run's clips made on demand. Each is handed out as one clip object for the whole run, empty until it is made.
/// In the frame a voice starts on it, its making starts on a worker thread; a later frame fills it in, and the
/// voice, waiting silently at its start meanwhile, sounds from its first sample. Once no voice plays it, its
/// samples are let go; played again, it is made again. A making whose clip nobody plays by the time it is done is
/// dropped. Driven from the game's thread.
/// </summary>
internal sealed class ClipsOnDemand
{
    /// <summary>One making at a time, on a pool thread: a tune is made in a fraction of a second, and the frame loop keeps the other cores.</summary>
    static readonly TaskScheduler Worker =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 1).ConcurrentScheduler;

    readonly IReadOnlyDictionary<string, Func<AudioClip>> _recipes;
    readonly Dictionary<string, Entry> _handedOut = new(StringComparer.Ordinal);
    readonly HashSet<AudioClip> _playing = new();
    readonly int _sampleRate;
    readonly Log _log;
    readonly TaskScheduler _worker;

    sealed class Entry(AudioClip clip, Func<AudioClip> recipe)
    {
        public AudioClip Clip { get; } = clip;
        public Func<AudioClip> Recipe { get; } = recipe;
        public Task<AudioClip>? Making { get; set; }
    }

    public ClipsOnDemand(IReadOnlyDictionary<string, Func<AudioClip>> recipes, int sampleRate, Log log, TaskScheduler? worker)
    {
        _recipes = recipes;
        _sampleRate = sampleRate;
        _log = log;
        _worker = worker ?? Worker;
    }

    /// <summary>
    /// The clip at <paramref name="path"/>, the same object all run long: <paramref name="pending"/> when that was
    /// handed out for the path before it was known to be made on demand. Null when the path is not made on demand.
    /// </summary>
    public AudioClip? Get(string path, AudioClip? pending = null)
    {
        if (_handedOut.TryGetValue(path, out var entry)) return entry.Clip;
        if (!_recipes.TryGetValue(path, out var recipe)) return null;
        var clip = pending ?? new AudioClip(path, Array.Empty<short>(), _sampleRate);
        clip.MakeOnDemand();
        _handedOut.Add(path, new Entry(clip, recipe));
        return clip;
    }

    /// <summary>Once a frame: fills in what was made for clips still played, lets go of clips no voice plays, starts making clips newly played.</summary>
    public void Update(Mixer mixer)
    {
        if (_handedOut.Count == 0) return;
        _playing.Clear();
        mixer.CollectPlaying(_playing);
        foreach (var entry in _handedOut.Values)
        {
            var clip = entry.Clip;
            bool played = _playing.Contains(clip);
            if (entry.Making is { IsCompleted: true } done)
            {
                entry.Making = null;
                var made = done.IsCompletedSuccessfully ? done.Result : null;
                if (made is not { Pcm.Length: > 0 }) GiveUp(clip, done.Exception?.GetBaseException().Message ?? "it has no samples");
                else if (played) clip.FillFrom(made);
            }
            if (!clip.MadeOnDemand) continue;
            if (!played)
            {
                if (clip.Pcm.Length > 0) clip.LetGo();
            }
            else if (clip.Pcm.Length == 0 && entry.Making == null)
            {
                entry.Making = Task.Factory.StartNew(entry.Recipe, CancellationToken.None, TaskCreationOptions.DenyChildAttach, _worker);
            }
        }
    }

    void GiveUp(AudioClip clip, string why)
    {
        clip.GiveUp();
        _log.Warning($"Audio: \"{clip.Name}\" could not be made and stays silent: {why}");
    }
}
