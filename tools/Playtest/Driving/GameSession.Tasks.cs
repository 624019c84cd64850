namespace Drevanth.Playtest.Driving;

public sealed partial class GameSession
{
    /// <summary>Skips to the end of the day and plays on into the next.</summary>
    public void PassMidnight()
    {
        SetDate(Now.Date.AddDays(1).AddSeconds(-1));
        StepSeconds(2.1);
    }

    /// <summary>Taps a control that pays a reward, and closes the popup that presents it.</summary>
    public void ClaimReward(string name)
    {
        Tap(name);
        var popup = Find<PopupClaim>();
        StepUntil(() => popup.IsShown, maxSteps: 5);
        StepSeconds(0.5);
        Tap(new Vector2(540, 120));
        StepUntil(() => !popup.IsShown, maxSteps: 5);
    }
}
