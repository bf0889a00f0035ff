/*
 * Keeps the mixer voices started for one object: Play replaces everything sounding with one voice
 * on Clip, PlayOneShot layers more on top, and hiding or destroying the object stops them all.
 */
namespace Host.Audio;

/// <summary>A sound player on an object: one clip with a volume and a loop flag, plus overlapping one-shots.</summary>
public sealed class AudioSource : Host.Component
{
    readonly List<Voice> _oneShots = new();
    Voice? _voice;
    float _volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            // NaN becomes 0 first, since Clamp would let it through.
            _volume = Math.Clamp(float.IsNaN(value) ? 0 : value, 0f, 1f);
            // One-shots already sounding keep the volume they started with.
            if (_voice != null) _voice.Volume = _volume;
        }
    }

    static Mixer Mixer => Host.World.Running.Audio.Mixer;

    public bool IsPlaying => (_voice != null && _voice.IsPlaying) || _oneShots.Exists(v => v.IsPlaying);

    public void Play()
    {
        // Silences one-shots too, even when Clip is null and nothing new starts.
        Stop();
        if (Clip != null) _voice = Mixer.Play(Clip, _volume, Loop);
    }

    public void Stop()
    {
        if (_voice != null) Mixer.Stop(_voice);
        _voice = null;
        foreach (var v in _oneShots) Mixer.Stop(v);
        _oneShots.Clear();
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (clip == null) return;
        // Finished voices are pruned here, so the list doesn't grow with each call.
        _oneShots.RemoveAll(v => !v.IsPlaying);
        _oneShots.Add(Mixer.Play(clip, _volume * volumeScale, false));
    }

    protected override void OnDestroy() => Stop();
    protected override void OnHide() => Stop();
}
