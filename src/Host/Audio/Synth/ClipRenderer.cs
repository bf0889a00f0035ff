using System.Collections.Concurrent;

namespace Host.Audio.Synth;

/// <summary>Turns scores into clips: renders the notes, adds the echo, closes loops, levels the result.</summary>
public static class ClipRenderer
{
    public static AudioClip Render(ClipScore score, int sampleRate)
    {
        using var job = new ClipJob(score, sampleRate);
        using var scratch = new ScratchPool(job.LongestScratch);
        for (int i = 0; i < job.PartCount; i++)
            job.RenderPart(i, scratch);
        return job.Clip;
    }

    /// <summary>
    /// Renders many scores on all cores (or as many threads as given), cutting long clips into parts so one big tune does not hold the rest up.
    /// The samples are identical to rendering each score alone with <see cref="Render"/>.
    /// </summary>
    public static AudioClip[] RenderAll(IReadOnlyList<ClipScore> scores, int sampleRate, int threads = 0)
    {
        var jobs = scores.Select(s => new ClipJob(s, sampleRate)).ToArray();
        // Round by round: every clip's first part, then every second part, and so on, the biggest clips first in
        // each round. A clip's parts then go out in their order and seldom several at once, so little scratch
        // waits for an earlier part to be added.
        var parts = jobs.SelectMany(job => Enumerable.Range(0, job.PartCount).Select(i => (job, i)))
            .OrderBy(p => p.i)
            .ThenByDescending(p => p.job.WorkFrom(0))
            .ToArray();
        var scratch = new ScratchPool(jobs.Select(job => job.LongestScratch).DefaultIfEmpty().Max());
        var options = new ParallelOptions { MaxDegreeOfParallelism = threads > 0 ? threads : Environment.ProcessorCount };
        try
        {
            Parallel.ForEach(Partitioner.Create(parts, EnumerablePartitionerOptions.NoBuffering), options,
                p => p.job.RenderPart(p.i, scratch));
        }
        finally
        {
            foreach (var job in jobs)
                job.Dispose();
            scratch.Dispose();
            NativeHeap.GiveBackFree();
        }
        return [.. jobs.Select(job => job.Clip)];
    }
}
