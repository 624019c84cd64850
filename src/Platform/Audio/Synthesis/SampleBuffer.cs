using System.Runtime.InteropServices;

namespace Drevanth.Platform.Audio.Synthesis;

/// <summary>
/// Zeroed samples outside the collected heap, handed back to the system when disposed. A piece's mix is tens of megabytes for a second or two,
/// which on the large object heap would leave holes that only a blocking compaction takes away.
/// </summary>
public sealed unsafe class SampleBuffer : IDisposable
{
    private float* samples;

    public SampleBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        samples = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
        Length = length;
    }

    public int Length { get; }

    public Span<float> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(samples is null, this);
            return new(samples, Length);
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(samples);
        samples = null;
    }
}
