namespace Drevanth.Game.Shell.Prompts.Vorn.Rate;

/// <summary>Makes a sliding rating panel on demand, for a scene that holds none.</summary>
public sealed class VornRate : Node
{
    private RateManager? panel;

    public void CallRatePopup() => (panel ??= Add(new RateManager())).ShowPopup();
}
