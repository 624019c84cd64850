using System.Runtime.InteropServices;

namespace Drevanth.Desktop.Audio;

/// <summary>Packs synthesised channels as the interleaved 16-bit samples that a sound card takes.</summary>
internal static class Pcm
{
    public static int SizeOf(int samples, int channels) => samples * channels * sizeof(short);

    /// <summary>Fills the start of <paramref name="into"/>.</summary>
    public static void Encode(ReadOnlySpan<float> mono, Span<byte> into)
    {
        var samples = MemoryMarshal.Cast<byte, short>(into[..SizeOf(mono.Length, 1)]);
        for (var i = 0; i < mono.Length; i++)
        {
            samples[i] = Quantise(mono[i]);
        }
    }

    /// <summary>Fills the start of <paramref name="into"/>, which must not overlap either channel.</summary>
    public static void Encode(ReadOnlySpan<float> left, ReadOnlySpan<float> right, Span<byte> into)
    {
        var samples = MemoryMarshal.Cast<byte, short>(into[..SizeOf(left.Length, 2)]);
        for (var i = 0; i < left.Length; i++)
        {
            (samples[2 * i], samples[2 * i + 1]) = (Quantise(left[i]), Quantise(right[i]));
        }
    }

    private static short Quantise(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
