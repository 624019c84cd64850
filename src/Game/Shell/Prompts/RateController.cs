using Drevanth.Game.Shell.Prompts.Vorn.Rate;

namespace Drevanth.Game.Shell.Prompts;

/// <summary>Opens the sliding rating panel each time a rating is asked for, whatever the remote switch says.</summary>
public sealed class RateController : Node
{
    private readonly RateManager rateManager;

    // The panel is in the window, so no return to the window would use the flag up.
    public RateController() => rateManager = Add(new RateManager { Closed = () => AdsManager.Instance.IsShowCheckAOA = false });

    protected override void OnCreate() => Hub.OnShowRatePopup.Listen(this, ShowPopup);

    private void ShowPopup()
    {
        AdsManager.Instance.IsShowCheckAOA = true;
        rateManager.ShowPopup();
    }
}
