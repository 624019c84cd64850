/*
 * Checks that chapter chests become claimable by survival time or by a clear, strictly one after
 * another, and that the position is kept over restarts. GameSession supplies the runs, Chests
 * holds the next unclaimed position, and the popup and the dot on its button must agree with it.
 * Positions are a chapter and a milestone from 0 to 2, the last being the clear.
 */
using Drevanth.Game.Progression.Chests;
using Drevanth.Game.Shell;

namespace Drevanth.Tests.Progression;

public sealed class ChestTests
{
    private static ChapterChestDataSystem Chests => ChapterChestDataSystem.Instance;

    private static bool HasDot => NotyFuncManager.Instance.NotyFuncObject[KeyFunction.ChapterChest].Active;

    [Fact]
    public void ChestsOpenInOrderAsTheyAreEarned()
    {
        using var game = GameSession.AtHome();
        game.ReturnFromRun(1, seconds: 119);
        Assert.False(HasDot);

        // 119 seconds fell short of the first milestone; 179 reaches it but not the second, at 4
        // minutes.
        game.ReturnFromRun(1, seconds: 179);
        Assert.True(HasDot);
        game.Tap("ChapterChest");
        Claim(game);
        // The purse must hold the reward alone, so this relies on a new game starting without
        // gold.
        Assert.Equal(Chests.GetReward(new(1, 0)).RewardAmount, UserInfoSystem.Instance.GetMoney(MoneyType.Gold));
        Assert.False(HasDot);

        game.Tap("Close");
        game.Tap("ChapterChest");
        Assert.True(game.Shows("Survive more than 4m to claim"));
        Assert.False(game.CanTap("Claim"));

        // 470 seconds pass the 4 minutes without a clear, so after the second chest the third
        // still asks for one.
        game.ReturnFromRun(1, seconds: 470);
        game.Restart();
        game.GoHome();
        game.Tap("ChapterChest");
        Claim(game);
        Assert.True(game.Shows("Clear Chapter 1 to claim"));
    }

    [Fact]
    public void NeighboursShowTheirOwnMilestonesAndTheLastChestIsGranted()
    {
        using var game = GameSession.AtHome();
        game.ClearChaptersUpTo(15);
        ClaimUpTo(new(3, 2));
        game.Tap("ChapterChest");
        // With (3, 2) next, its neighbours are (3, 1) and (4, 0), and each must show the milestone
        // of its own chapter.
        Assert.Equal(["Ch. 3", "4m", "Ch. 3", "Clear", "Ch. 4", "3m"], game.Texts.SkipWhile(text => text != "Ch. 3").Take(6));

        game.Tap("Close");
        ClaimUpTo(new(15, 2));
        // Read after the earlier chests are claimed, so that the difference below is the last
        // reward alone.
        var keys = UserInfoSystem.Instance.GetMoney(MoneyType.GoldKey);
        game.Tap("ChapterChest");
        Claim(game);
        game.Restart();
        game.GoHome();
        game.Tap("ChapterChest");

        Assert.Equal(keys + Chests.GetReward(new(15, 2)).RewardAmount, UserInfoSystem.Instance.GetMoney(MoneyType.GoldKey));
        Assert.True(game.Shows("All chests claimed"));
        Assert.False(game.CanTap("Claim") || HasDot);
    }

    /// <summary>
    /// Compares the exact text, so a renamed or reordered property shows up here before it changes
    /// what is written to players' saves.
    /// </summary>
    [Fact]
    public void TheSaveKeepsItsShape() => Assert.Equal(
        """{"CurrentUnclaimedChapterIndexTuple":{"x":1,"y":0},"ChapterClearedRecord":{"x":1,"y":-1}}""", RecordJson.Write(new ChapterChestData()));

    private static void Claim(GameSession game)
    {
        game.Tap("Claim");
        game.Tap("PopupClaim/Close");
    }

    /// <summary>
    /// Claims directly, without the popup, and stops with the given chest still unclaimed. It must
    /// not lie behind the current position, or the loop has nothing to stop it.
    /// </summary>
    private static void ClaimUpTo(ChestPosition chest)
    {
        while (Chests.CurrentUnclaimedChapterIndexTuple != chest)
        {
            Chests.Claim();
        }
    }
}
