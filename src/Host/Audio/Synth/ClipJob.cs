namespace Host.Audio.Synth;

/// <summary>
/// The rendering of one clip, cut into parts of consecutive notes that can be rendered on different cores. Each
/// part's notes are summed on their own and the part sums are added into the clip in part order, so the samples
/// are the same whichever thread renders what.
/// </summary>
/// <remarks>
/// A part renders straight into the clip from where the parts before it have fallen silent: nothing else is there
/// yet, and the parts after it are added only once it is done. Only the stretch where earlier parts still ring
/// (and, for a loop, the overhang that folds onto its start) needs scratch, which waits until the earlier parts
/// are in. So a load needs little memory beyond the clips themselves.
/// </remarks>
internal sealed class ClipJob : IDisposable
{
    // Work per part in oscillator-seconds (a few milliseconds of one core): small enough that one long tune
    // spreads over all cores, large enough that the bookkeeping stays negligible.
    private const double PartWork = 15;

    private readonly ClipScore score;
    private readonly int sampleRate;
    private readonly Part[] parts;

    // Scratch of parts rendered ahead of an earlier part, waiting for their turn; guarded by itself.
    private readonly SampleBuffer?[] waiting;
    private int added;

    // The clip's timeline. A loop without echo is folded as the parts go in, so its timeline wraps round
    // `samples`; an echoing loop keeps the stretch past its end in `overhang` until the echo has run over it.
    private readonly bool wraps;
    private SampleBuffer? samples;
    private SampleBuffer? overhang;

    public ClipJob(ClipScore score, int sampleRate)
    {
        this.score = score;
        this.sampleRate = sampleRate;
        int loopLength = Math.Max(1, (int)Math.Round(score.Duration * sampleRate));
        wraps = score.Loop && score.Echo == null;

        var cut = new List<Part>();
        var notes = score.Notes;
        int first = 0, reach = 0;
        double work = 0;
        for (int i = 0; i < notes.Count; i++)
        {
            work += notes[i].Patch.Env.Length(notes[i].Hold) * notes[i].Patch.Osc.Length;
            if (work >= PartWork || i == notes.Count - 1)
            {
                var part = NewPart(first, i + 1 - first, work, reach, wraps ? loopLength : int.MaxValue);
                cut.Add(part);
                reach = Math.Max(reach, part.To);
                first = i + 1;
                work = 0;
            }
        }
        if (cut.Count == 0)
            cut.Add(new Part(0, 0, 0, 0, 0, 0, 0)); // a tune of rests: one empty part still finishes the clip
        parts = [.. cut];
        waiting = new SampleBuffer?[parts.Length];
        LongestScratch = parts.Max(p => p.ScratchLength);

        if (wraps)
        {
            samples = new SampleBuffer(loopLength);
            return;
        }
        int length = (int)Math.Ceiling(score.RenderLength * sampleRate) + 1;
        length = Math.Max(length, reach);
        if (score.Loop)
        {
            samples = new SampleBuffer(loopLength);
            overhang = new SampleBuffer(length - loopLength);
        }
        else
        {
            samples = new SampleBuffer(length);
        }
    }

    public int PartCount => parts.Length;

    /// <summary>Scratch samples of the part that needs most: a buffer this long serves any part of the clip.</summary>
    public int LongestScratch { get; }

    /// <summary>Work of a part and all after it: what still stands between that part and the finished clip.</summary>
    public double WorkFrom(int part)
    {
        double work = 0;
        for (int i = part; i < parts.Length; i++)
            work += parts[i].Work;
        return work;
    }

    /// <summary>The finished clip, once its last part is in.</summary>
    public AudioClip Clip => clip ?? throw new InvalidOperationException("the clip is made once every part is rendered");
    private AudioClip? clip;

    /// <summary>
    /// Renders a part, then adds its scratch and that of any parts waiting behind it if every earlier part is in;
    /// otherwise its scratch waits for the thread that adds the earlier part. Whoever adds the last part finishes
    /// the clip.
    /// </summary>
    public void RenderPart(int index, ScratchPool pool)
    {
        var part = parts[index];
        var target = new PartTarget(this, part, pool.Rent(part.ScratchLength));
        for (int i = part.First; i < part.First + part.Count; i++)
            VoiceRenderer.Render(score.Notes[i], ref target, part.To, sampleRate);

        lock (waiting)
        {
            waiting[index] = target.Scratch;
            while (added < parts.Length && waiting[added] is { } ready)
            {
                var p = parts[added];
                AddAt(p.From, ready.Span[..p.Head]);
                AddAt(p.DirectEnd, ready.Span[p.Head..p.ScratchLength]);
                waiting[added] = null;
                pool.Return(ready);
                added++;
            }
            if (added < parts.Length)
                return;
        }
        clip = Finish();
    }

    /// <summary>Adds the echo, closes the loop and levels the clip.</summary>
    private AudioClip Finish()
    {
        if (score.Echo != null)
            AddEcho(score.Echo);
        var timeline = Samples.Span;
        if (overhang != null)
        {
            var rest = overhang.Span;
            for (int i = 0; i < rest.Length; i++)
                timeline[(timeline.Length + i) % timeline.Length] += rest[i];
        }
        Loudness.Normalise(timeline, score.Kind);
        var clip = new AudioClip(score.Name, timeline, sampleRate);
        Dispose();
        return clip;
    }

    /// <summary>Gives back the timeline and any scratch still waiting (at the end, or when rendering failed).</summary>
    public void Dispose()
    {
        samples?.Dispose();
        overhang?.Dispose();
        samples = overhang = null;
        lock (waiting)
        {
            for (int i = 0; i < waiting.Length; i++)
            {
                waiting[i]?.Dispose();
                waiting[i] = null;
            }
        }
    }

    /// <summary>Adds samples to the timeline from <paramref name="position"/> on.</summary>
    private void AddAt(int position, ReadOnlySpan<float> source)
    {
        while (!source.IsEmpty)
        {
            var dest = Timeline(position);
            int n = Math.Min(dest.Length, source.Length);
            SampleOps.AddInto(dest, source[..n]);
            source = source[n..];
            position += n;
        }
    }

    /// <summary>The clip's samples, there until the job is disposed.</summary>
    private SampleBuffer Samples => samples ?? throw new ObjectDisposedException(nameof(ClipJob));

    /// <summary>The timeline from <paramref name="position"/> to the end of the buffer that holds it.</summary>
    private Span<float> Timeline(int position)
    {
        var buffer = Samples;
        if (wraps)
            return buffer.Span[(position % buffer.Length)..];
        if (position < buffer.Length)
            return buffer.Span[position..];
        return (overhang ?? throw new ArgumentOutOfRangeException(nameof(position), "past the end of the clip")).Span[(position - buffer.Length)..];
    }

    /// <param name="reach">Where the parts before it have all fallen silent.</param>
    /// <param name="fold">Where the timeline starts folding back onto samples that earlier parts have added to.</param>
    private Part NewPart(int first, int count, double work, int reach, int fold)
    {
        int from = int.MaxValue, to = 0;
        for (int i = first; i < first + count; i++)
        {
            var n = score.Notes[i];
            int start = (int)Math.Round(n.Start * sampleRate);
            from = Math.Min(from, start);
            to = Math.Max(to, start + (int)Math.Ceiling(n.Patch.Env.Length(n.Hold) * sampleRate));
        }
        int directStart = Math.Clamp(reach, from, to);
        int directEnd = Math.Max(directStart, Math.Min(to, fold));
        return new Part(first, count, from, to, directStart, directEnd, work);
    }

    // Feedback delay in place over the whole timeline: only the last delay's worth of dry and wet samples has to be
    // remembered.
    private void AddEcho(EchoDefinition echo)
    {
        int delay = Math.Max(1, (int)Math.Round(echo.Delay * sampleRate));
        var dry = new float[delay];
        var wet = new float[delay];
        int slot = 0;
        Run(Samples.Span);
        if (overhang != null)
            Run(overhang.Span);

        void Run(Span<float> buffer)
        {
            for (int i = 0; i < buffer.Length; i++)
            {
                float w = dry[slot] + echo.Feedback * wet[slot];
                dry[slot] = buffer[i];
                wet[slot] = w;
                buffer[i] += echo.Mix * w;
                if (++slot == delay)
                    slot = 0;
            }
        }
    }

    /// <summary>
    /// Notes <see cref="First"/> to <see cref="First"/> + <see cref="Count"/>, sounding over [<see cref="From"/>,
    /// <see cref="To"/>) of the timeline. They render straight into the clip over [<see cref="DirectStart"/>,
    /// <see cref="DirectEnd"/>), and into scratch before and after that.
    /// </summary>
    private readonly record struct Part(int First, int Count, int From, int To, int DirectStart, int DirectEnd, double Work)
    {
        /// <summary>Scratch samples before the direct stretch; those after it follow them in the same buffer.</summary>
        public int Head => DirectStart - From;

        public int ScratchLength => Head + To - DirectEnd;
    }

    /// <summary>Sends a part's samples into the clip or into its scratch, by where they fall.</summary>
    private readonly struct PartTarget(ClipJob job, Part part, SampleBuffer scratch) : IVoiceTarget
    {
        public SampleBuffer Scratch => scratch;

        public void Add(int position, scoped ReadOnlySpan<float> samples)
        {
            while (!samples.IsEmpty)
            {
                int n;
                if (position < part.DirectStart)
                {
                    n = Math.Min(samples.Length, part.DirectStart - position);
                    SampleOps.AddInto(scratch.Span[(position - part.From)..], samples[..n]);
                }
                else if (position < part.DirectEnd)
                {
                    n = Math.Min(samples.Length, part.DirectEnd - position);
                    job.AddAt(position, samples[..n]);
                }
                else
                {
                    n = samples.Length;
                    SampleOps.AddInto(scratch.Span[(part.Head + position - part.DirectEnd)..], samples);
                }
                samples = samples[n..];
                position += n;
            }
        }
    }
}
