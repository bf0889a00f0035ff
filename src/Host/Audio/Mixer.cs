namespace Host.Audio;

/// <summary>
/// Software mixer: sums the playing voices into a mono buffer. Thread-safe: the game may start and stop sounds on
/// its thread while an output mixes on another. Volume changes and stops are slewed (full scale in about 5 ms),
/// and the sum passes through a soft clipper so overlapping sounds saturate gently instead of wrapping.
/// </summary>
public sealed class Mixer
{
    /// <summary>Below this level the soft clipper is exactly linear.</summary>
    public const float SoftClipKnee = 0.6f;

    private readonly object gate = new();
    private readonly List<Voice> voices = [];
    private readonly float slewPerSample;
    private float appliedMaster;
    private volatile float masterVolume = 1f;
    private volatile bool muted;
    private double advanceCarry;

    public Mixer(int sampleRate = 44100)
    {
        SampleRate = sampleRate;
        slewPerSample = 1f / (0.005f * sampleRate);
        appliedMaster = masterVolume;
    }

    public int SampleRate { get; }

    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = float.IsNaN(value) ? 0 : Math.Max(0, value);
    }

    /// <summary>Silences the output; voices keep running so unmuting resumes them where they would be.</summary>
    public bool Muted
    {
        get => muted;
        set => muted = value;
    }

    /// <summary>Raised on the calling thread whenever a clip starts (tests and diagnostics listen).</summary>
    public event Action<Voice>? VoiceStarted;

    public Voice Play(AudioClip clip, float volume = 1f, bool loop = false)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (clip.SampleRate != SampleRate)
            throw new ArgumentException($"clip '{clip.Name}' is {clip.SampleRate} Hz but the mixer runs at {SampleRate} Hz", nameof(clip));
        var voice = new Voice(clip, volume, loop);
        lock (gate)
        {
            // An empty one-shot is over at once, unless its clip is still to be made on demand; an empty loop
            // waits, silent, for its clip to be filled in.
            if (clip.Pcm.Length == 0 && !Waits(voice, 0))
                voice.Finish();
            else
                voices.Add(voice);
        }
        VoiceStarted?.Invoke(voice);
        return voice;
    }

    public void Stop(Voice? voice) => voice?.Stop();

    public void StopAll()
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Stop();
        }
    }

    /// <summary>Fills <paramref name="dest"/> with the next samples and moves every voice on by its length.</summary>
    public void Mix(Span<float> dest)
    {
        dest.Clear();
        lock (gate)
        {
            for (int v = voices.Count - 1; v >= 0; v--)
            {
                if (!MixVoice(voices[v], dest))
                {
                    voices[v].Finish();
                    voices.RemoveAt(v);
                }
            }

            float master = muted ? 0 : masterVolume;
            for (int i = 0; i < dest.Length; i++)
            {
                appliedMaster = Slew(appliedMaster, master);
                dest[i] = SoftClip(dest[i] * appliedMaster);
            }
        }
    }

    /// <summary>
    /// Moves every voice on by <paramref name="seconds"/> without producing sound, as a silent device would play:
    /// a one-shot ends once its length has passed, a loop wraps for ever. Fractions of a sample carry over.
    /// </summary>
    public void Advance(double seconds)
    {
        if (!(seconds > 0))
            return;
        lock (gate)
        {
            advanceCarry += seconds * SampleRate;
            long frames = (long)Math.Floor(advanceCarry);
            advanceCarry -= frames;
            for (int v = voices.Count - 1; v >= 0; v--)
            {
                var voice = voices[v];
                long length = voice.Clip.Pcm.Length;
                long frame = voice.Frame + frames;
                bool waits = Waits(voice, length);
                if (voice.StopRequested || (!voice.Loop && !waits && frame >= length))
                {
                    voice.Finish();
                    voices.RemoveAt(v);
                    continue;
                }
                voice.SetFrame(waits ? 0 : voice.Loop ? frame % length : frame);
            }
        }
    }

    /// <summary>Adds one voice into the buffer; false once it has ended.</summary>
    private bool MixVoice(Voice voice, Span<float> dest)
    {
        var samples = voice.Clip.Pcm;
        if (samples.Length == 0)
            return Waits(voice, 0) && !voice.StopRequested;
        long frame = voice.Frame;
        float applied = voice.AppliedVolume;
        float target = voice.StopRequested ? 0 : voice.Volume;
        bool alive = true;
        for (int i = 0; i < dest.Length; i++)
        {
            if (frame >= samples.Length)
            {
                if (!voice.Loop)
                {
                    alive = false;
                    break;
                }
                frame = 0;
            }
            applied = Slew(applied, target);
            dest[i] += samples[frame++] * (applied * (1f / AudioClip.FullScale));
            if (applied == 0 && voice.StopRequested)
            {
                alive = false;
                break;
            }
        }
        voice.AppliedVolume = applied;
        if (frame >= samples.Length)
        {
            if (!voice.Loop)
                return false;
            frame = 0;
        }
        voice.SetFrame(frame);
        return alive;
    }

    /// <summary>
    /// Whether a voice whose clip has <paramref name="length"/> samples (as read once by the caller, since the clip may
    /// be filled in meanwhile) waits silently at its start: a loop on an empty clip, or any voice on an empty clip
    /// that is still to be made.
    /// </summary>
    private static bool Waits(Voice voice, long length) => length == 0 && (voice.Loop || voice.Clip.MadeOnDemand);

    /// <summary>Adds the clip of every voice still on the mixer to <paramref name="into"/>: the clips that must keep their samples.</summary>
    internal void CollectPlaying(HashSet<AudioClip> into)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                into.Add(voice.Clip);
        }
    }

    private float Slew(float current, float target)
    {
        float delta = target - current;
        if (delta > slewPerSample)
            return current + slewPerSample;
        if (delta < -slewPerSample)
            return current - slewPerSample;
        return target;
    }

    /// <summary>Linear up to the knee, then a tanh curve that approaches ±1 with matching slope.</summary>
    public static float SoftClip(float x)
    {
        float a = Math.Abs(x);
        if (a <= SoftClipKnee)
            return x;
        float room = 1 - SoftClipKnee;
        return MathF.CopySign(SoftClipKnee + room * MathF.Tanh((a - SoftClipKnee) / room), x);
    }
}
