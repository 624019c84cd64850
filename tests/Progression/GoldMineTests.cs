/*
 * Plays the daily gold mine up to its two runs and checks that a restart does not refill them but
 * midnight does, with the feature's dot following.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Shell;

namespace Drevanth.Tests.Progression;

public sealed class GoldMineTests
{
    private static bool HasDot => NotyFuncManager.Instance.NotyFuncObject[KeyFunction.DailyEvent].Active;

    [Fact]
    public void TwoPlaysADayAcrossRunsRestartsAndMidnight()
    {
        using var game = GameSession.Veteran();
        game.Tap("DailyEventButton");
        Assert.True(HasDot);
        for (var play = 0; play < 2; play++)
        {
            game.Tap("StartMine");
            game.StepUntil(() => Stage.SceneName == GameConfig.PLAY_GOLD_SCENE);
            Assert.Equal(GameMode.DailyEvent, GameManager.Instance.GameMode);
            game.ReturnFromRun(1);
        }

        game.Restart();
        game.GoHome();
        game.Tap("DailyEventButton");
        game.Tap("StartMine");
        game.StepUntil(() => game.Shows("Chances used up"));
        Assert.False(HasDot || Stage.IsLoading);

        // Two seconds before midnight, so the open screen itself must live through the change of
        // day and refill.
        game.SetDate(game.Now.Date.AddDays(1).AddSeconds(-2));
        game.StepUntil(() => game.Shows("Challenges left: 2"));
        game.Tap("Back");
        Assert.True(game.CanTap("EvolveTab"));
        // The plays are back, yet the dot waits for the next start.
        Assert.False(HasDot);

        game.Restart();
        game.GoHome();
        game.StepUntil(() => HasDot);
    }
}
