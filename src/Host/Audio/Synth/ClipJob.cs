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

    /// <summary>Sums the rendered parts, adds the echo, closes the loop and levels the clip.</summary>
    public AudioClip Finish()
    {
        int length = (int)Math.Ceiling(score.RenderLength * sampleRate) + 1;
        foreach (var p in parts)
            length = Math.Max(length, p.Offset + p.Samples.Length);
        var buffer = new float[length];
        foreach (var p in parts)
        {
            for (int i = 0; i < p.Samples.Length; i++)
                buffer[p.Offset + i] += p.Samples[i];
        }
        if (score.Echo != null)
            AddEcho(buffer, score.Echo);

        var samples = buffer;
        if (score.Loop)
        {
            samples = new float[(int)Math.Round(score.Duration * sampleRate)];
            for (int i = 0; i < buffer.Length; i++)
                samples[i % samples.Length] += buffer[i];
        }
        Loudness.Normalise(samples, score.Kind);
        return new AudioClip(score.Name, samples, sampleRate);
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

    private void AddEcho(float[] buffer, EchoDefinition echo)
    {
        int delay = Math.Max(1, (int)Math.Round(echo.Delay * sampleRate));
        var wet = new float[buffer.Length];
        for (int i = delay; i < buffer.Length; i++)
            wet[i] = buffer[i - delay] + echo.Feedback * wet[i - delay];
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] += echo.Mix * wet[i];
    }

    private readonly record struct Part(int First, int Count, int Offset, float[] Samples, double Work);
}
