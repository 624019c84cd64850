/*
 * Runs a mono signal through a rumble filter, three all-pass diffusers in series and four
 * cross-coupled delay lines, and adds the result to two outputs. All filter state is local to one
 * call. A lead-in over the end of the loop fills the delay lines before anything is written.
 */
namespace Drevanth.Platform.Audio.Synthesis;

/// <summary>Reverberation: four delay lines that feed each other, losing treble at each turn.</summary>
internal static class Room
{
    /// <summary>Adds the room's answer to a pair of channels. The input is taken as a loop whose end still rings at its start.</summary>
    public static void Reverberate(ReadOnlySpan<float> input, Span<float> left, Span<float> right, float seconds)
    {
        float[] a = new float[1423], b = new float[1789], c = new float[2203], d = new float[2687];
        float[][] diffusers = [new float[139], new float[383], new float[587]];
        // The lines average about 2000 samples, so each turn loses its share of 60 dB: 1.6 s is
        // 70560 samples, hence 1.7 dB a turn. The 0.5 offsets the doubling by the four-way sums
        // below, without which the echoes would grow.
        float feedback = 0.5f * Samples.Gain(-60 * 2000f / Samples.In(seconds));
        float rumble = 0, outA = 0, outB = 0, outC = 0, outD = 0;
        int lead = Math.Min(Samples.In(seconds * 1.5f), input.Length);

        for (var clock = 0; clock < lead + input.Length; clock++)
        {
            // With 10 samples and a lead of 3, i runs 7, 8, 9, then 0 to 9.
            int i = (clock - lead + input.Length) % input.Length;
            rumble += 0.03f * (input[i] + 1e-9f - rumble);
            float sample = input[i] - rumble + 1e-12f;
            foreach (var diffuser in diffusers)
            {
                ref float slot = ref diffuser[clock % diffuser.Length];
                float delayed = slot;
                slot = sample + 0.6f * delayed;
                sample = delayed - 0.6f * slot;
            }

            ref float slotA = ref a[clock % a.Length], slotB = ref b[clock % b.Length];
            ref float slotC = ref c[clock % c.Length], slotD = ref d[clock % d.Length];
            outA += 0.55f * (slotA - outA);
            outB += 0.55f * (slotB - outB);
            outC += 0.55f * (slotC - outC);
            outD += 0.55f * (slotD - outD);
            slotA = sample + feedback * (outA + outB + outC + outD);
            slotB = sample + feedback * (outA - outB + outC - outD);
            slotC = sample + feedback * (outA + outB - outC - outD);
            slotD = sample + feedback * (outA - outB - outC + outD);
            if (clock >= lead)
            {
                left[i] += 0.4f * (outA + outC);
                right[i] += 0.4f * (outB + outD);
            }
        }
    }
}
