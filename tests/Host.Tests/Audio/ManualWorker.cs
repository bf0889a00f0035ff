namespace Host.Tests.Audio;

/// <summary>A worker thread stand-in: what is handed to it runs only when the test says, so a test decides when a making ends.</summary>
internal sealed class ManualWorker : TaskScheduler
{
    private readonly List<Task> queued = [];

    public int Queued
    {
        get
        {
            lock (queued)
                return queued.Count;
        }
    }

    /// <summary>Runs everything handed over so far, on the calling thread.</summary>
    public void RunAll()
    {
        Task[] tasks;
        lock (queued)
        {
            tasks = [.. queued];
            queued.Clear();
        }
        foreach (var task in tasks)
            TryExecuteTask(task);
    }

    protected override void QueueTask(Task task)
    {
        lock (queued)
            queued.Add(task);
    }

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (queued)
            return [.. queued];
    }
}
