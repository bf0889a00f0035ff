namespace Host.Audio.Synth;

/// <summary>
/// Scratch buffers of one length for clip parts, handed back once a part has been added to its clip, so a load
/// needs only as many as there are parts in flight. Belongs to one load and is freed with it.
/// </summary>
internal sealed class ScratchPool : IDisposable
{
    private readonly int length;
    private readonly Stack<SampleBuffer> free = new();

    public ScratchPool(int length) => this.length = length;

    /// <summary>A buffer whose first <paramref name="count"/> samples are zero.</summary>
    public SampleBuffer Rent(int count)
    {
        SampleBuffer? buffer;
        lock (free)
            free.TryPop(out buffer);
        if (buffer == null)
            return new SampleBuffer(length);
        buffer.Span[..count].Clear();
        return buffer;
    }

    public void Return(SampleBuffer buffer)
    {
        lock (free)
            free.Push(buffer);
    }

    public void Dispose()
    {
        lock (free)
            while (free.TryPop(out var buffer))
                buffer.Dispose();
    }
}
