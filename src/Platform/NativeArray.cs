using System.Runtime.InteropServices;

namespace Drevanth.Platform;

/// <summary>
/// Zeroed values outside the collected heap, handed back to the system when disposed. For the buffers of tens of megabytes that live for a
/// second or two, such as a piece's mix or a backdrop's pixels, which on the large object heap would leave holes that only a blocking
/// compaction takes away.
/// </summary>
public sealed unsafe class NativeArray<T> : IDisposable
    where T : unmanaged
{
    private T* items;

    public NativeArray(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        items = (T*)NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(T));
        Length = length;
    }

    ~NativeArray() => NativeMemory.Free(items);

    public int Length { get; }

    public Span<T> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(items is null, this);
            return new(items, Length);
        }
    }

    /// <summary>Where the values start, for a library that reads them itself while this is alive.</summary>
    public nint Address => (nint)items;

    public void Dispose()
    {
        NativeMemory.Free(items);
        items = null;
        GC.SuppressFinalize(this);
    }
}
