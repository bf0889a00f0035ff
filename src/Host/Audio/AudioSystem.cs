namespace Host.Audio;

/// <summary>The run's sound: clips by resource path, the mixer and the output device (or silence).</summary>
public sealed class AudioSystem : IDisposable
{
    readonly IReadOnlyDictionary<string, AudioClip> _clips;
    readonly IAudioOutput _output;
    readonly Log _log;
    readonly HashSet<string> _missingReported = new();

    public Mixer Mixer { get; } = new();
    /// <summary>False when no audio device could be opened: the game then runs silently.</summary>
    public bool DeviceReady { get; }

    public AudioSystem(IReadOnlyDictionary<string, AudioClip> clips, Log log, IAudioOutput output, bool muted)
    {
        _clips = clips ?? new Dictionary<string, AudioClip>();
        _log = log;
        Mixer.Muted = muted;
        _output = output;
        DeviceReady = output != null && output.Start(Mixer);
        if (!DeviceReady)
        {
            log.Info("Audio: no sound device is available; playing silently");
            _output = new NullAudioOutput();
            _output.Start(Mixer);
        }
    }

    public bool Muted { get => Mixer.Muted; set => Mixer.Muted = value; }

    /// <summary>A clip by its resource path; null (reported once) when there is none.</summary>
    public AudioClip Load(string path)
    {
        if (path != null && _clips.TryGetValue(path, out var clip)) return clip;
        if (path != null && _missingReported.Add(path)) _log.Warning($"Audio: no clip \"{path}\"");
        return null;
    }

    internal void Tick(double realSeconds) => _output.Pump(realSeconds);

    public void Dispose() => _output.Stop();
}
