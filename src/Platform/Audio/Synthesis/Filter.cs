/*
 * Splits a stream of samples into low, band and high parts at once, carrying two state values
 * between samples. Tune must come before Feed, and can be repeated mid-stream without resetting
 * that state.
 */
namespace Drevanth.Platform.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cut-off moves.</summary>
internal struct Filter
{
    public float Low, Band, High;

    private float slope, damping, scale, first, second;

    public void Tune(float hertz, float resonance)
    {
        // The cap keeps the tangent's argument below a quarter turn, where it would shoot to
        // infinity.
        slope = MathF.Tan(MathF.PI * Math.Min(hertz / Samples.Rate, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public void Feed(float sample)
    {
        High = (sample - (damping + slope) * first - second) * scale;
        Band = slope * High + first;
        Low = slope * Band + second;
        first = slope * High + Band;
        second = slope * Band + Low;
    }
}
