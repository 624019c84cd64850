/*
 * Drives the drop controller, the gold bag and the damage numbers through a run without foes,
 * where deaths, heals and pickups are raised on the hub by hand. Start must come first in a test
 * of drops: it begins the run, adds the controller for the mode and empties the experience it lays
 * out. Results are then read from the controller's dictionaries, from the run's counters and from
 * the values that Watch gathers off a signal. Flights and lifetimes are counted in game steps, so
 * the step numbers are part of what is checked.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Run.DamageNumbers;
using Drevanth.Game.Run.Drops;
using Drevanth.Game.Skills;

namespace Drevanth.Tests.Run;

public sealed class DropTests : EmptyArena
{
    /// <summary>
    /// Out of the hero's reach, so that what drops here stays in the dictionaries to be counted
    /// until a magnet pulls it.
    /// </summary>
    private static readonly Vector2 Far = new(20, 0);

    private static int Worth(DropItemType kind) => DropTable.Shipped.ItemTypeValueDict[kind];

    [Fact]
    public void WhatLiesWithinReachFliesInAndIsCreditedAsOneSum()
    {
        var drops = Start();
        var credits = Watch(Hub.OnChangeExp);
        Hub.OnChangeExpMulti.Raise(1.5f);
        // Reach ends at 0.75: the first two items fly in and the other three stay. Their credit is
        // 2 × 1.5 = 3 times the worth of one, paid as a single sum.
        foreach (var x in new[] { 0, 0.75f, 0.76f, 0.8f, 0.8f })
        {
            drops.DropXP(new(x, 0), DropItemType.SmallXP, new(1, 0));
        }

        // The flight takes 27 steps of play. The 20 before the pause and the 6 after it make 26,
        // the 60 paused ones do not count, and the next step pays.
        Game.Step(20);
        Run.PauseGame(GameplayPopupType.PausePopup, 0);
        Game.Step(60);
        Run.ResumeGame(GameplayPopupType.PausePopup);
        Game.Step(6);
        Assert.Empty(credits);
        Game.Step();
        Assert.Equal([3 * Worth(DropItemType.SmallXP)], credits);
        Assert.Equal(3, drops.XPItemDict.Count);

        // Doubling the radius brings 0.76 and 0.8 within reach, and a single step takes all three
        // out of the dictionary.
        Hub.OnChangeLootRadiusMulti.Raise(2);
        Game.Step();
        Assert.Equal(0, drops.XPItemDict.Count);
    }

    [Fact]
    public void AMagnetPullsExperienceAndAGoldMagnetGoldTooWhichAloneCountsAfterTheEnd()
    {
        var drops = Start();
        var (exp, gold) = (Watch(Hub.OnChangeExp), Watch(Hub.OnLootGold));
        drops.DropXP(Far, DropItemType.LargeXP, Cells.Of(Far));
        drops.DropGold(Far, DropItemType.SmallGold, Cells.Of(Far));

        drops.OnLootOtherItem(DropItemType.NormalMagnet);
        Assert.Equal(61, Game.StepUntil(() => exp.Count > 0));
        Assert.Empty(gold);

        // Both kinds are in flight when the run ends. The gold is still credited, while this
        // second experience item leaves the dictionary without adding to the one credit already
        // seen.
        drops.DropXP(Far, DropItemType.LargeXP, Cells.Of(Far));
        drops.OnLootOtherItem(DropItemType.GoldMagnet);
        Hub.OnEndGame.Raise();
        Game.Step(70);
        Assert.Equal([Worth(DropItemType.LargeXP)], exp);
        Assert.Equal([Worth(DropItemType.SmallGold)], gold);
        Assert.Equal(0, drops.XPItemDict.Count);
    }

    [Theory]
    [InlineData(GameMode.Chapter, TrialMode.Merciless, 0.9, true)]
    [InlineData(GameMode.Trial, TrialMode.Normal, 0.9, false)]
    [InlineData(GameMode.Trial, TrialMode.Cruel, 0.45, false)]
    public void FoesDropByTheModeOfTheRun(GameMode mode, TrialMode trial, double expShare, bool dropsMore)
    {
        // If each kill is a separate draw, the share over 10,000 kills strays by about 0.005 at
        // 0.45, so the tolerance of 0.02 leaves room for four times that.
        const int Kills = 10_000;
        Run.CanDropGoldFromEnemy = Run.CanDropMeatFromEnemy = true;
        var drops = Start(mode, trial);

        Kill(Kills);
        Assert.Equal(0, drops.GoldItemDict.Count);
        Assert.Equal(expShare, (double)drops.XPItemDict.Count / Kills, tolerance: 0.02);

        // No gold falls until a second of the run has been announced, even with both flags set.
        // After it, only the chapter run yields gold and other items.
        Hub.OnChangeIngameTime.Raise(1);
        Kill(Kills);
        Assert.Equal((dropsMore, dropsMore), (drops.GoldItemDict.Count > 0, drops.OthersItemDict.Count > 0));
    }

    [Fact]
    public void TheGoldBagDealsItsWeightsAndFollowsTheMilestones()
    {
        // Each entry's weights add up to 10 and entry n holds n medium pieces, so ten draws empty
        // one bag and the count of mediums tells which entry filled it.
        List<MonsterDropConfig> table = [.. Enumerable.Range(0, 4).Select(index =>
            new MonsterDropConfig { GoldWeightList = [(DropItemType.SmallGold, 10 - index), (DropItemType.MediumGold, index)] })];
        var bag = new GoldBag();

        // The entry changes after 120 seconds, at 121, and is the third by 241. At 361 it is still
        // the third, so the fourth, with 3 mediums, is not reached.
        int[] seconds = [1, 120, 121, 241, 361];
        Assert.Equal([0, 0, 1, 2, 2], seconds.Select(second =>
        {
            bag.Advance(second, LayoutEnum.SquareLayout, table);
            return Enumerable.Range(0, 10).Count(_ => bag.Draw() == DropItemType.MediumGold);
        }).ToList());
    }

    [Fact]
    public void ThreeBossesShareOutTheirGiftsAndTheLastLeavesNoChest()
    {
        // A single gift goes to the middle boss, and with four the middle one gets the extra: 1 +
        // 2 + 1.
        Assert.Equal([0, 1, 0], IngameItemController.SpreadOverBosses(1));
        Assert.Equal([1, 2, 1], IngameItemController.SpreadOverBosses(4));
        var drops = Start();

        // The third of these four deaths may drop no chest, and the totals must still come to the
        // whole of both quantity lists.
        foreach (var canDropChest in new[] { true, true, false, true })
        {
            Hub.OnBossDie.Raise(Far, Cells.Of(Far), canDropChest);
        }

        Game.Step(27);
        Assert.Equal(9, drops.OthersItemDict.Count);
        Assert.Equal((drops.DesignQtyList.Sum(), drops.EquipmentQtyList.Sum()), (Run.DesignCount, Run.ChestCount));
        Assert.InRange(Run.DesignCount, 4, 5);
    }

    [Fact]
    public void TheGoldMinePaysByTheHighestChapter()
    {
        // The run itself starts at chapter 1, so the rate of 15 can only follow the chapter set
        // here. The mob counts 1, the elite 60 and the boss 200, which makes 15 × 261 = 3,915.
        UserInfoSystem.Instance.SetChapter(6);
        var drops = Start(GameMode.DailyEvent);
        var gold = Watch(Hub.OnLootGold);

        Hub.OnMobDie.Raise(Far, Cells.Of(Far), DropItemType.SmallGold);
        Hub.OnEliteDie.Raise(Far, Cells.Of(Far));
        Hub.OnBossDie.Raise(Far, Cells.Of(Far), false);
        drops.OnLootGoldMagnet();
        Game.Step(90);

        Assert.Equal(15 * (1 + 20 * 3 + 20 * 10), gold.Sum());
        Assert.Equal((3, 0), (drops.OthersItemDict.Count, Run.DesignCount));
    }

    [Fact]
    public void NumbersNeedNoAnnouncementAndLastHalfASecondOfPlay()
    {
        Game.StartRun();
        var numbers = Stage.Add(new DamageDisplayerController());
        Hub.OnDisplayDamage.Raise(default, 4321, DamageTexColorType.Red, DamageType.Divine);
        // A heal of zero shows no number, so the count below stays at one.
        Hub.OnPlayerHeal.Raise(0, default);

        Run.PauseGame(GameplayPopupType.PausePopup, 0);
        Game.Step(60);
        Run.ResumeGame(GameplayPopupType.PausePopup);
        Assert.Equal(1, numbers.DisplayerCount);
        Assert.Equal(31, Game.StepUntil(() => numbers.DisplayerCount == 0));

        // Zero is spelled as nothing, and numbers stay whole up to 9,999. Beyond that the
        // remainder is cut, not rounded: 999,999 gives 999K.
        int[] values = [0, 9_999, 10_000, 999_999, 12_345_678];
        Assert.Equal(["", "9999", "10K", "999K", "12M"], values.Select(NumberImage.Spell));
    }

    [Fact]
    public void DropsAndNumbersAllocateNothingOnceWarm()
    {
        var drops = Start();
        Stage.Add(new DamageDisplayerController());
        // The first round lets whatever is kept for reuse grow to size, so that only the second,
        // identical one is measured.
        Round();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Round();

        // What is left is the run clock's text, once a second.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);

        void Round()
        {
            for (var step = 0; step < 100; step++)
            {
                for (var i = 0; i < 30; i++)
                {
                    // Thirty places 12 degrees apart make a full ring, which widens by 0.1 a step
                    // up to 9.9, so drops fall both within reach and beyond it.
                    var position = Vector2.FromDegrees(i * 12) * (step * 0.1f);
                    Hub.OnMobDie.Raise(position, Cells.Of(position), DropItemType.SmallXP);
                    Hub.OnDisplayDamage.Raise(position, i, DamageTexColorType.White, DamageType.Critical);
                }

                Game.Step();
            }

            drops.OnLootMagnet();
            Game.Step(40);
        }
    }

    private static void Kill(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Hub.OnMobDie.Raise(Far, Cells.Of(Far), DropItemType.SmallXP);
        }
    }

    /// <summary>A run with the drop controller, cleared of its starting drops.</summary>
    private IngameItemController Start(GameMode mode = GameMode.Chapter, TrialMode trial = TrialMode.Normal)
    {
        Game.StartRun(1, mode, trial);
        var drops = Stage.Add(mode == GameMode.DailyEvent ? new IngameItemController_Gold() : new IngameItemController());
        Game.Step();
        // The same 15 are expected in every mode, the daily event too. Clearing them lets a test
        // count from zero.
        Assert.Equal(15, drops.XPItemDict.Count);
        drops.XPItemDict.Clear();
        return drops;
    }
}
