namespace Drevanth.Platform.Services;

/// <summary>The vibration motor.</summary>
public interface IHaptics
{
    void HeavyImpact();
}

/// <summary>A desktop has no motor; the pulses are only counted.</summary>
public sealed class NoHaptics : IHaptics
{
    public int Pulses { get; private set; }

    public void HeavyImpact() => Pulses++;
}
