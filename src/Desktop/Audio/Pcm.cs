using System.Runtime.InteropServices;

namespace Drevanth.Desktop.Audio;

/// <summary>Packs synthesised channels as the interleaved 16-bit samples that a sound card takes.</summary>
internal static class Pcm
{
    public static byte[] Encode(params float[][] channels)
    {
        var bytes = new byte[channels.Length * channels[0].Length * sizeof(short)];
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)(Math.Clamp(channels[i % channels.Length][i / channels.Length], -1, 1) * short.MaxValue);
        }

        return bytes;
    }
}
