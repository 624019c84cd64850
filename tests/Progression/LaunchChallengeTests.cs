/*
 * Checks the seven-day launch challenge, in which events raised on Hub advance task counters,
 * claimed tasks and gift boxes pay out, and the feature closes when its week is over. Raise feeds
 * the counters and Counts reads them back, while Payouts supplies the return to the game and the
 * comparison of the purse. The bar and the task texts are tested on plain data without a session,
 * and the last test loads a save in an older form.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.LaunchChallenge;
using Drevanth.Game.Shell;
using static Drevanth.Game.Progression.LaunchChallenge.TypeEventTriggerServerLaunchChallenge;
using static Drevanth.Tests.Progression.Payouts;

namespace Drevanth.Tests.Progression;

public sealed class LaunchChallengeTests
{
    private const string HomeButton = "ServerLaunchChallengeButton";

    private static ServerLaunchChallengesData Table => ServerLaunchChallengesData.Table;

    /// <summary>
    /// Looked up at each use, because a restart may leave an earlier reference pointing at a screen
    /// no longer on the stage.
    /// </summary>
    private static ServerLaunchChallengeScreen Challenge => Stage.Find<ServerLaunchChallengeScreen>()!;

    [Fact]
    public void EveryRewardOfTheWeekIsPaidOnceAndThenItClosesForGood()
    {
        using var game = GameSession.Veteran();
        var before = Purse;
        List<BasicItemDetailData> due = [];
        // The largest value and a top rarity meet the other tasks at once, so only the passing
        // days still hold rewards back. Logins are left out because the days themselves must
        // produce them.
        foreach (var type in Enum.GetValues<TypeEventTriggerServerLaunchChallenge>().Except([LoginForXDay]))
        {
            Raise(type, int.MaxValue, Rarity.Mythical);
        }

        for (var day = 0; day < 7; day++)
        {
            // Odd days begin at a midnight passed in the running game and even ones with a restart
            // a day later, so both ways of changing the day are covered.
            if (day % 2 == 1)
            {
                game.PassMidnight();
            }

            game.ComeBack(days: day > 0 && day % 2 == 0 ? 1 : 0);
            Assert.True(HasDot(KeyFunction.ServerLaunchChallenge));
            game.Tap(HomeButton);
            Assert.Equal(day == 0, game.CanTap("Claim"));
            // Tabs are named from 1 while day counts from 0, so this is tomorrow's tab.
            Assert.False(game.CanTap($"Day{day + 2}"));
            game.Tap($"Day{day + 1}");
            foreach (var (i, task) in Table.TasksOf(day).Index().Reverse())
            {
                game.ClaimReward($"Task{i}/Claim");
                due.Add(task.BasicItemDetailData);
                // Comparing after each claim with the purse from before the week pins a wrong or
                // double payment to the claim that made it.
                AssertPaid(before, due);
            }

            Assert.False(game.CanTap("Claim"));
        }

        foreach (var (i, box) in Table.ServerLaunchChallengeBoxItemDatas.Index())
        {
            game.ClaimReward($"Gift{i}");
            due.AddRange(box.BasicItemDetailDatas);
        }

        game.ComeBack();
        game.Tap(HomeButton);
        // This gift has been claimed already, so the tap must add nothing to the purse.
        game.Tap("Gift0");
        Assert.False(HasDot(KeyFunction.ServerLaunchChallenge));
        AssertPaid(before, due);

        game.PassMidnight();
        Assert.True(game.CanTap("Start"));
        game.ComeBack();
        Assert.False(game.CanTap(HomeButton));
        Assert.Equal(StatusFunctionNew.Close, NewFunctionManager.Instance.CheckStatusFunction(KeyFunction.ServerLaunchChallenge));
    }

    [Fact]
    public void TheWeekStartsAtTheUnlockAndCountsByRarityLevelAndCheckin()
    {
        using var game = GameSession.AtHome();
        Raise(ReachXTotalMonsterKill, 900);
        game.ComeBack(days: 20);
        // The 900 kills came before the unlock and must not count, while the 400 after it must
        // survive the second activation below.
        NewFunctionManager.Instance.ActiveFunctionNew(KeyFunction.ServerLaunchChallenge, forceSave: false);
        Raise(ReachXTotalMonsterKill, 400);
        NewFunctionManager.Instance.Activate(KeyFunction.ServerLaunchChallenge);
        foreach (var type in new[] { CompleteXEvolutions, OpenXEDFCrates, ObtainXGems })
        {
            Raise(type, 1);
            game.Step();
        }

        game.UnlockEverything();
        Assert.Equal(6, Challenge.DayLeft);
        Raise(EquipXEquipmentYPlus, 1, Rarity.Uncommon);
        // Levels keep the highest value instead of adding up: 4 and then 2 leaves 4, and the first
        // task stops at 3.
        Raise(ReachLvX, 4);
        Raise(ReachLvX, 2);
        game.ComeBack(days: 3);
        Assert.Equal([400, 400, 400], Counts(ReachXTotalMonsterKill));
        Assert.Equal([1, 1, 1, 1, 1], [.. Counts(CompleteXEvolutions), .. Counts(OpenXEDFCrates), .. Counts(ObtainXGems)]);
        Assert.Equal([1, 0], Counts(EquipXEquipmentYPlus));
        Assert.Equal([3, 4, 4], Counts(ReachLvX));
        // Logins count days with a visit, not days passed: the first day and the return make 2,
        // while three days are gone from the 6 left.
        Assert.Equal((2, 3), (Counts(LoginForXDay).Max(), Challenge.DayLeft));

        game.Tap(HomeButton);
        game.Tap("Day2");
        Assert.True(game.Shows("Equip 1 item of Uncommon grade") && game.Shows("Time left :03d 11h"));
        game.Tap("Task2/GoTo");
        Assert.False(Challenge.IsShown);
        // Three and four days make seven since the start, so the week is over.
        game.ComeBack(days: 4);
        Assert.False(game.CanTap(HomeButton));
    }

    [Fact]
    public void EachStretchOfTheBarFillsAtItsOwnRate()
    {
        // The numbers are lengths of stretches, not running totals, and each stretch takes a third
        // of the bar. 35 points fill the first 20 and 15 of the next 30, so 1.5 of 3 stretches or
        // 0.5; 400 is past the total of 100 and stays at 1.
        var table = new ServerLaunchChallengesData([], [new(20, true, []), new(30, true, []), new(50, true, [])]);
        Assert.Equal([0, 0.5f, 1], [table.BarFill(0), table.BarFill(35), table.BarFill(400)]);
    }

    /// <summary>
    /// A lone {0} becomes the rarity or the number depending on the type. Once the text also has
    /// {1}, the number 3 goes first and the rarity second, whatever the type.
    /// </summary>
    [Theory]
    [InlineData(WearFullXEqpt, "Wear {0}", "Wear Epic_1")]
    [InlineData(WearFullLvXPlusEqpt, "Lv.{0}+", "Lv.3+")]
    [InlineData(EquipXEquipmentYPlus, "{0} of {1}", "3 of Epic_1")]
    [InlineData(WearFullXEqpt, "{0} of {1}", "3 of Epic_1")]
    [InlineData(ObtainXGold, "Gold", "Gold")]
    public void ATaskTextTakesTheRaritysOwnNameWhereItAsks(TypeEventTriggerServerLaunchChallenge type, string text, string shown) =>
        Assert.Equal(shown, new ServerLaunchChallengeItemDetailData(type, 3, 0, new(), Rarity: Rarity.Epic_1).GetDesItem(text));

    [Fact]
    public void TheOlderFileCarriesOverByPosition()
    {
        // The second task has no type and no claimed flag, so only its position can tie its count
        // of 2 to a task. One box flag is saved, and the other four must come out as false.
        using var game = WithSave(Common.ServerLaunchChallengeFileName, """
            { "TotalPoint": 95, "StartDate": 46454, "CheckinDate": 46456, "ServerLaunchChallengeBoxItemDatas": [{ "Claimed": true }],
              "ServerLaunchChallengeDayItemDatas": [{ "ServerLaunchChallengeItemDetailDatas": [
                { "TypeEvent": 3, "Claimed": true, "TriggerEventCount": 1 }, { "TriggerEventCount": 2, "DesItem": "" }] }] }
            """);
        game.ComeBack();
        Assert.Equal((95, 4), (Challenge.Data.TotalPoint, Challenge.DayLeft));
        Assert.Equal([true, false, false, false, false], Challenge.Data.BoxItemClaimeds);
        game.Tap(HomeButton);
        Assert.Equal((false, true), (game.CanTap("Task0/Claim"), game.CanTap("Task1/Claim")));
    }

    private static void Raise(TypeEventTriggerServerLaunchChallenge type, int value, Rarity rarity = Rarity.Common) =>
        Hub.OnTriggerServerLaunchChallengeEvent.Raise(type, new(value, rarity));

    /// <summary>
    /// Runs through the seven days in order, including those not yet open, so the expected arrays
    /// above list tasks from the earliest day on.
    /// </summary>
    private static int[] Counts(TypeEventTriggerServerLaunchChallenge type) =>
        [.. Enumerable.Range(0, 7).SelectMany(Challenge.Data.TasksOf).Where(task => task.TypeEvent == type).Select(task => task.TriggerEventCount)];
}
