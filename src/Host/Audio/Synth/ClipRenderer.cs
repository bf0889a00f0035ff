using System.Collections.Concurrent;

namespace Host.Audio.Synth;

/// <summary>Turns scores into clips: renders the notes, adds the echo, closes loops, levels the result.</summary>
public static class ClipRenderer
{
    public static AudioClip Render(ClipScore score, int sampleRate)
    {
        var job = new ClipJob(score, sampleRate);
        for (int i = 0; i < job.PartCount; i++)
            job.RenderPart(i);
        return job.Finish();
    }

    /// <summary>
    /// Renders many scores on all cores, cutting long clips into parts so one big tune does not hold the rest up.
    /// The samples are identical to rendering each score alone with <see cref="Render"/>.
    /// </summary>
    public static AudioClip[] RenderAll(IReadOnlyList<ClipScore> scores, int sampleRate)
    {
        var jobs = scores.Select(s => new ClipJob(s, sampleRate)).ToArray();
        // Biggest parts first, so the small ones fill the gaps at the end.
        var parts = jobs.SelectMany(job => Enumerable.Range(0, job.PartCount).Select(i => (job, i)))
            .OrderByDescending(p => p.job.Work(p.i))
            .ToArray();
        Parallel.ForEach(Partitioner.Create(parts, loadBalance: true), p => p.job.RenderPart(p.i));
        var clips = new AudioClip[jobs.Length];
        Parallel.For(0, jobs.Length, i => clips[i] = jobs[i].Finish());
        return clips;
    }
}
