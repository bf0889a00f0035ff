namespace Host.Audio;

/// <summary>
/// The run's sound: clips by resource path, the mixer and the output device (or silence). The clips may still be
/// in the making when the run starts: a clip asked for before then is handed out empty and filled in on the
/// first frame after they are ready, so no frame waits for them. Clips the set makes on demand are made while
/// voices play them and let go afterwards (see <see cref="ClipsOnDemand"/>). A run that starts muted opens no
/// sound device (the sound system may keep files of its own) until its sound is first turned on; until then, and
/// without a device, silence keeps the sounds' time.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    readonly Task<ClipSet> _making;
    readonly TaskScheduler? _worker;
    IReadOnlyDictionary<string, AudioClip>? _clips;
    ClipsOnDemand? _onDemand;
    readonly Dictionary<string, AudioClip> _waiting = new();
    IAudioOutput _output;
    readonly IAudioOutput? _device;
    bool _deviceTried;
    readonly Log _log;
    readonly HashSet<string> _missingReported = new();
    Action? _whenReady;

    public Mixer Mixer { get; } = new();
    /// <summary>True once the sound device is open; false while muted from the start, or when none could be opened.</summary>
    public bool DeviceReady { get; private set; }

    /// <param name="worker">Where clips made on demand are made: one worker thread when not given.</param>
    public AudioSystem(Task<ClipSet>? clips, Log log, IAudioOutput? output, bool muted, TaskScheduler? worker = null)
    {
        _making = clips ?? Task.FromResult(ClipSet.None);
        _worker = worker;
        _log = log;
        Mixer.Muted = muted;
        _device = output;
        _output = new NullAudioOutput();
        _output.Start(Mixer);
        if (!muted) OpenDevice();
        Resolve();
    }

    public bool Muted
    {
        get => Mixer.Muted;
        set
        {
            Mixer.Muted = value;
            if (!value) OpenDevice();
        }
    }

    /// <summary>Opens the device once, when the sound is first on; without one, the silence goes on.</summary>
    void OpenDevice()
    {
        if (_deviceTried) return;
        _deviceTried = true;
        if (_device != null && _device.Start(Mixer))
        {
            _output.Stop();
            _output = _device;
            DeviceReady = true;
        }
        else _log.Info("Audio: no sound device is available; playing silently");
    }

    /// <summary>
    /// True once every clip made up front has been made (or failed to be) and the clips handed out are filled in;
    /// those made on demand are then known, and made when played.
    /// </summary>
    public bool ClipsReady => _clips != null;

    /// <summary>Calls the action on the game's thread once the clips are ready (at once if they are).</summary>
    public void WhenReady(Action action)
    {
        if (ClipsReady) action();
        else _whenReady += action;
    }

    /// <summary>A clip by its resource path; null (reported once) when there is none.</summary>
    public AudioClip? Load(string? path)
    {
        if (path == null) return null;
        if (_clips == null)
        {
            if (!_waiting.TryGetValue(path, out var pending))
                _waiting[path] = pending = new AudioClip(path, Array.Empty<short>(), Mixer.SampleRate);
            return pending;
        }
        if (_clips.TryGetValue(path, out var clip) || (clip = _onDemand!.Get(path)) != null) return clip;
        ReportMissing(path);
        return null;
    }

    void ReportMissing(string path)
    {
        if (_missingReported.Add(path)) _log.Warning($"Audio: no clip \"{path}\"");
    }

    /// <summary>Once the clips are made, fills in those handed out while waiting; one made on demand stays the clip handed out, made when played.</summary>
    void Resolve()
    {
        if (_clips != null || !_making.IsCompleted) return;
        var set = ClipSet.None;
        if (_making.IsCompletedSuccessfully) set = _making.Result ?? ClipSet.None;
        else _log.Error("Audio: the sounds could not be made: " + _making.Exception?.GetBaseException().Message);
        _clips = set.Made;
        _onDemand = new ClipsOnDemand(set.OnDemand, Mixer.SampleRate, _log, _worker);
        foreach (var (path, pending) in _waiting)
        {
            if (_clips.TryGetValue(path, out var made)) pending.FillFrom(made);
            else if (_onDemand.Get(path, pending) == null) ReportMissing(path);
        }
        _waiting.Clear();
        var ready = _whenReady;
        _whenReady = null;
        ready?.Invoke();
    }

    internal void Tick(double realSeconds)
    {
        Resolve();
        _onDemand?.Update(Mixer);
        _output.Pump(realSeconds);
    }

    public void Dispose() => _output.Stop();
}
