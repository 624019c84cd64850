namespace Drevanth.Platform.Services;

/// <summary>The vibration motor.</summary>
public interface IHaptics
{
    void HeavyImpact();
}

/// <summary>A desktop has no motor.</summary>
public sealed class NoHaptics : IHaptics
{
    public void HeavyImpact()
    {
    }
}
