namespace Drevanth.Platform.Audio.Synthesis;

internal enum Wave { Sine, Triangle, Saw, Square, Pulse, Bell, String, Noise }

/// <summary>One raw waveform. Edges are rounded off, so that high notes do not alias.</summary>
internal sealed class Oscillator(Wave wave, int seed, double phase)
{
    private uint noise = (uint)(seed + 1) * 2654435761u;
    private float overtones = 1;
    private float[]? loop;
    private int loopIndex;
    private float loopLast, tuningIn, tuningOut, tuning;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="bend">How far a modulator at <paramref name="ratio"/> times the pitch pushes the phase, in radians.</param>
    public float Next(float step, float ratio, float bend)
    {
        phase += step;
        double at = bend > 0 ? phase + bend / Math.Tau * Sine(phase * ratio) : phase;
        return wave switch
        {
            Wave.Sine => Sine(at),
            Wave.Triangle => 4 * MathF.Abs(Fraction(at + 0.75) - 0.5f) - 1,
            Wave.Saw => Saw(at, step),
            Wave.Square => Saw(at, step) - Saw(at + 0.5, step),
            Wave.Pulse => Saw(at, step) - Saw(at + 0.25, step),
            Wave.Bell => Bell(at, step),
            Wave.String => Pluck(step),
            _ => Noise(),
        };
    }

    private static float Fraction(double cycles) => (float)(cycles - Math.Floor(cycles));

    private static float Sine(double cycles) => MathF.Sin(MathF.Tau * Fraction(cycles));

    private static float Saw(double cycles, float step)
    {
        float at = Fraction(cycles);
        float after = 1 - at / step, before = 1 - (1 - at) / step;
        return 2 * at - 1 + (after > 0 ? after * after : before > 0 ? -before * before : 0);
    }

    /// <summary>The first modes of a struck bar; the upper ones die first.</summary>
    private float Bell(double cycles, float step)
    {
        overtones = overtones < 1e-4f ? 0 : overtones * (1 - 11f / Samples.Rate);
        float third = step * 5.4f < 0.4f ? 0.16f * overtones * Sine(cycles * 5.4) : 0;
        return 0.7f * Sine(cycles) + overtones * (0.3f * Sine(cycles * 2.756) + third);
    }

    /// <summary>A plucked shape circling a delay line that dulls it at each turn; an all-pass makes up the fraction of a sample.</summary>
    private float Pluck(float step)
    {
        if (loop is null)
        {
            float period = 1 / step - 0.5f;
            loop = new float[Math.Max(2, (int)(period - 0.2f))];
            tuning = (1 - (period - loop.Length)) / (1 + (period - loop.Length));
            for (var i = 0; i < loop.Length; i++)
            {
                loop[i] = 0.5f * Noise() + 1 - 2f * i / loop.Length;
            }

            float mean = loop.Average();
            for (var i = 0; i < loop.Length; i++)
            {
                loop[i] -= mean;
            }
        }

        float sample = loop[loopIndex];
        float dulled = 0.499f * (sample + loopLast);
        tuningOut = tuning * (dulled - tuningOut) + tuningIn;
        (tuningIn, loopLast, loop[loopIndex]) = (dulled, sample, tuningOut);
        loopIndex = (loopIndex + 1) % loop.Length;
        return sample;
    }

    private float Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / 2147483648f;
    }
}
