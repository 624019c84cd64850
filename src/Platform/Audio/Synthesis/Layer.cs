/*
 * Parses one line of a sound recipe or instrument and synthesises it into a shared buffer. The
 * constructor checks and stores all settings; Render then adds every strike of every layer to the
 * mix, which the caller sizes with SampleCount. Strike runs oscillators through drive, filters and
 * a loudness envelope, keeping its running state in locals, so strikes can overlap without
 * disturbing one another.
 */
namespace Drevanth.Platform.Audio.Synthesis;

/// <summary>One line of a recipe or an instrument: a wave at a pitch, filtered and shaped in time.</summary>
internal sealed class Layer
{
    /// <summary>
    /// Pitch, filters and envelope are worked out once per this many samples, which spares costly
    /// maths on each one.
    /// </summary>
    private const int SamplesPerControlStep = 16;

    private readonly Wave wave;
    private readonly Sweep[] pitches;
    private readonly bool followsNote;
    private readonly float start, every, gain, falloff;
    private readonly int strikes, voices;
    private readonly float? ownLength;
    private readonly float attack, hold, fade, decay, sustain, release;
    private readonly Sweep? lowPass, highPass, bandPass, bend;
    private readonly float resonance, modulatorRatio, drive, detune, vibrato, tremolo, wobbleRate;

    public Layer(SourceLine line, bool inInstrument)
    {
        if (!Enum.TryParse(line[0], ignoreCase: true, out wave))
        {
            throw line.Error($"unknown wave '{line[0]}'");
        }

        // Noise takes no pitch word, so a constant 1 stands in and one word fewer is allowed.
        string pitch = wave == Wave.Noise ? "1" : line[1];
        if (line.Words.Count > (wave == Wave.Noise ? 1 : 2))
        {
            throw line.Error($"unexpected '{line.Words[^1]}'");
        }

        // An x marks a multiple of the played note: "x2" sounds an octave above it.
        followsNote = pitch[0] == 'x';
        pitches = [.. pitch.TrimStart('x').Split(',').Select(text => Sweep.Parse(line, text))];

        start = line.Number("at", 0);
        every = line.Number("every", 0);
        // A repeat is one pass through the whole pitch list: three pitches with repeat=2 make six
        // strikes.
        strikes = pitches.Length * (int)line.Number("repeat", 1);
        gain = line.Number("gain", 1);
        falloff = line.Number("falloff", 1);

        ownLength = line.Option("for") is { } seconds ? line.ToNumber(seconds) : null;
        // A sound has no played note to supply a pitch or a length, so its layers must bring both.
        if (!inInstrument && (ownLength is null || followsNote))
        {
            throw line.Error("a layer of a sound needs a pitch of its own and for=SECONDS");
        }

        // The minimum keeps Envelope from dividing by zero and the onset from being an instant
        // jump.
        attack = Math.Max(line.Number("attack", 0.003f), 0.0005f);
        hold = line.Number("hold", 0);
        fade = line.Number("fade", 3);
        // This keeps the divisor of the fade in Envelope above zero. Without a length of its own
        // the comparison is false, and the layer passes.
        if (ownLength <= attack + hold)
        {
            throw line.Error("for= must be longer than attack and hold together");
        }

        decay = line.Number("decay", 0.3f);
        sustain = line.Number("sustain", 0.7f);
        release = Math.Max(line.Number("release", 0.06f), 0.005f);

        lowPass = Sweep.Option(line, "lp");
        highPass = Sweep.Option(line, "hp");
        bandPass = Sweep.Option(line, "bp");
        resonance = line.Number("q", bandPass is null ? 0.7f : 1.5f);
        modulatorRatio = line.Number("fm", 1);
        bend = Sweep.Option(line, "depth");
        drive = line.Number("drive", 0);
        voices = (int)line.Number("voices", 1);
        detune = line.Number("detune", 10);
        vibrato = line.Number("vibrato", 0);
        tremolo = line.Number("tremolo", 0);
        wobbleRate = line.Number("rate", 5.5f);
        line.RejectUnknownOptions();
    }

    /// <summary>How many samples the layers ring for, for a note held <paramref name="held"/> seconds; layers with their own length ignore it.</summary>
    public static int SampleCount(Layer[] layers, float held = 0) => layers.Max(layer => layer.Offset(layer.strikes - 1) + Samples.In(layer.Length(held)));

    /// <summary>Adds the layers sounding together into the first <see cref="SampleCount"/> samples of <paramref name="mix"/>.</summary>
    public static void Render(Layer[] layers, Span<float> mix, float hertz = 1, float held = 0)
    {
        foreach (var (index, layer) in layers.Index())
        {
            for (var strike = 0; strike < layer.strikes; strike++)
            {
                // Seeds depend only on position, so a render repeats exactly. Strikes are ten
                // apart, which leaves up to ten voices a seed each within a layer.
                layer.Strike(mix[layer.Offset(strike)..], strike, hertz, held, seed: index * 1000 + strike * 10);
            }
        }
    }

    private int Offset(int strike) => Samples.In(start + strike * every);

    private float Length(float held) => ownLength ?? held + release;

    private void Strike(Span<float> output, int strike, float hertz, float held, int seed)
    {
        Sweep pitch = pitches[strike % pitches.Length];
        Oscillator[] oscillators = [.. Enumerable.Range(0, voices).Select(voice => new Oscillator(wave, seed + voice, voice * 0.29))];
        // Detune is the gap between neighbouring voices in hundredths of a semitone, centred on
        // the pitch: two voices at 10 lie at -5 and +5, and a single voice stays in tune.
        float[] tunings = [.. Enumerable.Range(0, voices).Select(voice => MathF.Pow(2, detune * (voice - (voices - 1) / 2f) / 1200))];
        Filter low = default, high = default, band = default;
        // Dividing by the square root of the voice count keeps loudness about level as voices that
        // drift apart are added: four voices play at half strength each.
        float length = Length(held), loudness = gain * MathF.Pow(falloff, strike), evenness = 1 / MathF.Sqrt(voices);
        float step = 0, depth = 0, level = 0, slope = 0;

        for (int i = 0, count = Samples.In(length); i < count; i++)
        {
            if (i % SamplesPerControlStep == 0)
            {
                float time = (float)i / Samples.Rate, wobble = MathF.Sin(MathF.Tau * wobbleRate * time);
                // A player lets a held note settle before adding vibrato.
                float semitones = vibrato * wobble * (ownLength is null ? Math.Min(time / 0.35f, 1) : 1);
                // The step is in cycles per sample, hence the division by the sample rate.
                step = pitch.At(time, length) * (followsNote ? hertz : 1) * MathF.Pow(2, semitones / 12) / Samples.Rate;
                depth = bend?.At(time, length) ?? 0;
                low.Tune(lowPass?.At(time, length) ?? 1, resonance);
                high.Tune(highPass?.At(time, length) ?? 1, 0.7f);
                band.Tune(bandPass?.At(time, length) ?? 1, resonance);
                // The envelope is read one control step ahead, and the level climbs in a straight
                // line to meet it, so loudness has no audible stairs. Tremolo only lowers it: at
                // the wobble's peak nothing is lost, at its trough the full tremolo fraction.
                float target = Envelope(time + (float)SamplesPerControlStep / Samples.Rate, held) * (1 - tremolo * (1 - wobble) / 2);
                slope = (target * loudness - level) / SamplesPerControlStep;
            }

            float sample = 0;
            for (var voice = 0; voice < voices; voice++)
            {
                sample += evenness * oscillators[voice].Next(step * tunings[voice], modulatorRatio, depth);
            }

            // Zero must skip this, as it would multiply the sample to silence. The curve bends
            // peaks to stay within -1 and 1, before the filters colour the result.
            if (drive > 0)
            {
                sample = MathF.Tanh(sample * drive);
            }

            if (lowPass is not null)
            {
                low.Feed(sample);
                sample = low.Low;
            }

            if (highPass is not null)
            {
                high.Feed(sample);
                sample = high.High;
            }

            if (bandPass is not null)
            {
                band.Feed(sample);
                sample = band.Band;
            }

            output[i] += sample * level;
            level += slope;
        }
    }

    private float Envelope(float time, float held)
    {
        float rise = Math.Min(time / attack, 1);
        if (ownLength is { } length)
        {
            // Full until attack and hold are over, then down to zero at the end. With length 1,
            // attack 0.1, hold 0.1 and fade 3, time 0.6 gives 0.5 cubed, or 0.125.
            return rise * MathF.Pow(Math.Clamp((length - time) / (length - attack - hold), 0, 1), fade);
        }

        // Stays at 1 while the note is held, then falls to 0 over the release; squared below, it
        // is a quarter at halfway.
        float letGo = Math.Clamp(1 - (time - held) / release, 0, 1);
        // The level sinks from 1 toward sustain: with sustain 0.7 it is about 0.81 after one decay
        // time.
        return rise * float.Lerp(sustain, 1, MathF.Exp(-time / decay)) * letGo * letGo;
    }
}
