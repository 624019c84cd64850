/*
 * Counts down six seconds for each point of energy until the maximum is reached. The buttons
 * change the fields alone; OnUpdate moves the countdown, restarts it when needed and rewrites both
 * displays.
 */
using static Drevanth.Game.DevTools.DevWidgets;

namespace Drevanth.Game.DevTools.Demos;

/// <summary>A model of energy coming back, on a count of its own that is never saved.</summary>
public sealed class TestRecoveryAndTimeCountDownt : Element
{
    private const float IntervalRecoveryEnergy = 6;
    private const int MaxEnergy = 30;
    private const string KeyEnergy = "energy";

    private readonly Label energyDisplay = Text(TextStyle.Heading);
    private readonly Label timeDisplay = Text(TextStyle.Heading);
    private int currentEnergy = Prefs.GetInt(KeyEnergy, MaxEnergy);
    private float remainingTime;
    private bool isCountingDown;

    public TestRecoveryAndTimeCountDownt() => this.Wide().AsColumn(16,
        Row(Spacing, Pill(Icon(Icons.Energy), energyDisplay), Pill(Icon(Icons.Clock), timeDisplay)),
        Line(
            Operation("StartCountdown", "Start", StartCountdown),
            Operation("ReducedEnergy", "-1", () => currentEnergy = Math.Max(currentEnergy - 1, 0)),
            Operation("IncreaseEnergy", "+1", () => currentEnergy++)));

    protected override void OnUpdate()
    {
        // Time is subtracted only while a countdown runs, because the left operand is tested
        // first.
        if (isCountingDown && (remainingTime -= Time.Delta) <= 0)
        {
            (isCountingDown, remainingTime) = (false, 0);
            // Start also works at full energy; such a countdown ends without adding a point.
            currentEnergy += currentEnergy < MaxEnergy ? 1 : 0;
        }

        // At 28 a finished countdown gives 29 and starts the next in the same update; at 29 it
        // gives 30 and stops.
        if (!isCountingDown && currentEnergy < MaxEnergy)
        {
            StartCountdown();
        }

        // Rounded up, so 5.2 seconds read as 6 and zero appears only when no time is left.
        var seconds = (int)MathF.Ceiling(remainingTime);
        (energyDisplay.Text, timeDisplay.Text) = ($"{currentEnergy}/{MaxEnergy}", $"{seconds / 60:00} : {seconds % 60:00}");
    }

    private void StartCountdown() => (isCountingDown, remainingTime) = (true, IntervalRecoveryEnergy);
}
