namespace Drevanth.Platform.Audio.Synthesis;

/// <summary>Arithmetic on runs of samples. Levels are in decibels below full scale.</summary>
public static class Samples
{
    public const int Rate = 44100;

    public static int In(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    /// <summary>How loud the loudest tenth of a second is heard: the measure of an effect.</summary>
    public static float PeakLoudness(ReadOnlySpan<float> samples) => 10 * MathF.Log10(Powers(samples, In(0.1)).Max());

    /// <summary>How loud the passages that are not rests are heard: the measure of music.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        float[] powers = Powers(samples, In(0.4));
        float gate = powers.Max() / 20;
        return 10 * MathF.Log10(powers.Where(power => power >= gate).Average());
    }

    /// <summary>Adds the source from an offset on. What runs off the end comes back in at the start, which is what makes loops seamless.</summary>
    internal static void Mix(Span<float> target, ReadOnlySpan<float> source, float gain, int offset = 0)
    {
        for (offset %= target.Length; gain != 0 && !source.IsEmpty; offset = 0)
        {
            int count = Math.Min(source.Length, target.Length - offset), i = 0;
            for (; i <= count - Vector<float>.Count; i += Vector<float>.Count)
            {
                (new Vector<float>(target[(offset + i)..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[(offset + i)..]);
            }

            for (; i < count; i++)
            {
                target[offset + i] += source[i] * gain;
            }

            source = source[count..];
        }
    }

    /// <summary>Mean power per window, weighted like the ear: less for rumble, more for treble.</summary>
    private static float[] Powers(ReadOnlySpan<float> samples, int window)
    {
        var powers = new float[samples.Length / window + 1];
        float rumble = 0, body = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // The tiny offset keeps the filters out of denormal numbers, which are very slow, during rests.
            float sample = samples[i] + 1e-9f;
            rumble += 0.009f * (sample - rumble);
            body += 0.2f * (sample - body);
            float heard = sample - rumble + 0.7f * (sample - body);
            powers[i / window] += heard * heard / window;
        }

        return powers;
    }
}
