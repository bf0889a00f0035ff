namespace Host.Audio.Synth;

/// <summary>
/// The rendering of one clip, cut into parts of consecutive notes that can be rendered on different cores. Each
/// part renders into its own buffer and the parts are summed in order, so the samples are the same whichever
/// thread renders what.
/// </summary>
internal sealed class ClipJob
{
    // Work per part in oscillator-seconds (a few milliseconds of one core): small enough that one long tune
    // spreads over all cores, large enough that the bookkeeping stays negligible.
    private const double PartWork = 15;

    private readonly ClipScore score;
    private readonly int sampleRate;
    private readonly List<Part> parts = [];

    public ClipJob(ClipScore score, int sampleRate)
    {
        this.score = score;
        this.sampleRate = sampleRate;
        var notes = score.Notes;
        int first = 0;
        double work = 0;
        for (int i = 0; i < notes.Count; i++)
        {
            work += notes[i].Patch.Env.Length(notes[i].Hold) * notes[i].Patch.Osc.Length;
            if (work >= PartWork || i == notes.Count - 1)
            {
                parts.Add(NewPart(first, i + 1 - first, work));
                first = i + 1;
                work = 0;
            }
        }
    }

    public int PartCount => parts.Count;

    public double Work(int part) => parts[part].Work;

    public void RenderPart(int part)
    {
        var p = parts[part];
        for (int i = p.First; i < p.First + p.Count; i++)
            VoiceRenderer.Render(score.Notes[i], p.Samples, p.Offset, sampleRate);
    }

    /// <summary>Sums the rendered parts, adds the echo, closes the loop and levels the clip. The parts are let go.</summary>
    public AudioClip Finish()
    {
        int loopLength = Math.Max(1, (int)Math.Round(score.Duration * sampleRate));
        float[] samples;
        if (score.Echo == null && score.Loop)
        {
            // Nothing needs the straight timeline, so the parts are folded onto the loop directly.
            samples = new float[loopLength];
            foreach (var p in parts)
                Add(p, samples);
        }
        else
        {
            int length = (int)Math.Ceiling(score.RenderLength * sampleRate) + 1;
            foreach (var p in parts)
                length = Math.Max(length, p.Offset + p.Samples.Length);
            samples = new float[length];
            foreach (var p in parts)
                Add(p, samples);
            if (score.Echo != null)
                AddEcho(samples, score.Echo);
            if (score.Loop)
            {
                var loop = new float[loopLength];
                for (int i = 0; i < samples.Length; i++)
                    loop[i % loopLength] += samples[i];
                samples = loop;
            }
        }
        parts.Clear();
        Loudness.Normalise(samples, score.Kind);
        return new AudioClip(score.Name, samples, sampleRate);
    }

    /// <summary>Adds a part at its place, wrapping round the end of <paramref name="dest"/>.</summary>
    private static void Add(Part part, float[] dest)
    {
        int at = part.Offset % dest.Length;
        foreach (float s in part.Samples)
        {
            dest[at] += s;
            if (++at == dest.Length)
                at = 0;
        }
    }

    private Part NewPart(int first, int count, double work)
    {
        int from = int.MaxValue, to = 0;
        for (int i = first; i < first + count; i++)
        {
            var n = score.Notes[i];
            int start = (int)Math.Round(n.Start * sampleRate);
            from = Math.Min(from, start);
            to = Math.Max(to, start + (int)Math.Ceiling(n.Patch.Env.Length(n.Hold) * sampleRate));
        }
        return new Part(first, count, from, new float[to - from], work);
    }

    // Feedback delay in place: only the last delay's worth of dry and wet samples has to be remembered.
    private void AddEcho(float[] buffer, EchoDefinition echo)
    {
        int delay = Math.Max(1, (int)Math.Round(echo.Delay * sampleRate));
        var dry = new float[delay];
        var wet = new float[delay];
        for (int i = 0; i < buffer.Length; i++)
        {
            int slot = i % delay;
            float w = dry[slot] + echo.Feedback * wet[slot];
            dry[slot] = buffer[i];
            wet[slot] = w;
            buffer[i] += echo.Mix * w;
        }
    }

    private readonly record struct Part(int First, int Count, int Offset, float[] Samples, double Work);
}
