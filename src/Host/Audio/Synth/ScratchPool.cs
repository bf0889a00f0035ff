namespace Host.Audio.Synth;

/// <summary>
/// Scratch buffers of one length for clip parts, handed back once a part has been added to its clip, so a load
/// needs only as many as there are parts in flight. Belongs to one load and is let go with it.
/// </summary>
internal sealed class ScratchPool
{
    private readonly int length;
    private readonly Stack<float[]> free = new();

    public ScratchPool(int length) => this.length = length;

    /// <summary>A buffer whose first <paramref name="count"/> samples are zero.</summary>
    public float[] Rent(int count)
    {
        float[] buffer;
        lock (free)
            free.TryPop(out buffer);
        if (buffer == null)
            return new float[length];
        Array.Clear(buffer, 0, count);
        return buffer;
    }

    public void Return(float[] buffer)
    {
        lock (free)
            free.Push(buffer);
    }
}
