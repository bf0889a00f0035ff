using System.Runtime.InteropServices;

namespace Host.Audio.Synth;

/// <summary>
/// Zeroed float samples outside the garbage-collected heap, for the scratch and timelines of rendering. They are
/// many megabytes while the sounds are made and garbage a moment later: on the collected heap they would stay as
/// holes in its large-object part for the whole run, while a native block of this size is given back to the system
/// the moment it is freed.
/// </summary>
internal sealed unsafe class SampleBuffer : IDisposable
{
    private float* data;

    static SampleBuffer() => NativeHeap.Configure();

    public SampleBuffer(int length)
    {
        Length = length;
        data = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(1, length), sizeof(float));
    }

    public int Length { get; }

    public Span<float> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(data == null, this);
            return new Span<float>(data, Length);
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(data);
        data = null;
    }
}
