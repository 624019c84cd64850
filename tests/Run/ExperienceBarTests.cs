/*
 * Feeds experience, chests and boss damage to the bar through the hub and watches when level
 * choices and lucky trains open. The two share one turn: while either is open, further levels and
 * trains wait until its closing signal is raised. The constructor starts the run and listens
 * before it adds the bar.
 */
using Drevanth.Game.Run.Hud;

namespace Drevanth.Tests.Run;

public sealed class ExperienceBarTests : EmptyArena
{
    private readonly HP_XPBar bar;
    private readonly List<long> levelUps, trains;

    public ExperienceBarTests()
    {
        Game.StartRun();
        (levelUps, trains) = (Watch(Hub.OnLevelUp), Watch(Hub.OnShowLuckyTrain));
        bar = Stage.Add(new Canvas()).Add(new HP_XPBar());
    }

    [Fact]
    public void EachLevelWaitsForItsOwnChoice()
    {
        // The first levels cost 509, 1362 and 2449. Of 2000, 1491 remain at level 2, enough for
        // the next level, but it waits for the choice to close; then 1491 - 1362 = 129 are left.
        Hub.OnChangeExp.Raise(2000);
        Game.Step(60);
        Assert.Equal((2, 1491), (Run.CurrentLevel, bar.CurrentExp));

        CloseChoice();
        CloseChoice();
        Assert.Equal((2, 3, 129f / 2449), (levelUps.Count, Run.CurrentLevel, bar.XP_Bar.Fill));

        Hub.OnSetGameplayLevel.Raise(10);
        Assert.Equal((10, 14440), (Run.CurrentLevel, bar.StepExp));
    }

    [Fact]
    public void ExperienceThatArrivesAsAChoiceClosesOpensOneChoiceAtATime()
    {
        Hub.OnChangeExp.Raise(509);
        Game.Step(2);
        Hub.OnCloseSkillChoice.Raise();
        // Exactly two more levels' worth arrives before any step follows the close, yet the third
        // choice opens only after the second is closed.
        Hub.OnChangeExp.Raise(1362 + 2449);
        Game.Step(10);
        CloseChoice();

        Assert.Equal((3, 4, 0), (levelUps.Count, bar.CurrentLevel, bar.CurrentExp));
    }

    [Fact]
    public void ChoicesAndTrainsTakeTurns()
    {
        Hub.OnChangeExp.Raise(509);
        Hub.OnLootChest.Raise();
        Hub.OnLootChest.Raise();
        Game.StepSeconds(2);
        Assert.Equal((1, 0), (levelUps.Count, trains.Count));

        CloseChoice();
        Hub.OnChangeExp.Raise(1362);
        Game.StepSeconds(2);
        Assert.Equal((1, 1), (levelUps.Count, trains.Count));

        Hub.OnHideLuckyTrain.Raise();
        Game.StepSeconds(2);
        Assert.Equal((2, 1), (levelUps.Count, trains.Count));

        CloseChoice();
        Assert.Equal(2, trains.Count);
    }

    [Fact]
    public void AChestTakenAsTheRunEndsOpensNothing()
    {
        // One chest is taken just before the win and one just after; neither may open a train.
        Hub.OnLootChest.Raise();
        Run.WinGame();
        Hub.OnLootChest.Raise();
        Game.StepSeconds(2);

        Assert.Empty(trains);
    }

    [Fact]
    public void ABossTakesOverTheBarUntilItFalls()
    {
        Hub.OnShowHPBoss.Raise(1000);
        Hub.OnBossTakeDamage.Raise(250);
        Assert.Equal((true, false, 0.75f), (bar.Boss_HP_Bar.Active, bar.XP_Bar.Active, bar.Boss_HP_Bar.Fill));

        // More than the 750 left, so the boss falls and the experience bar returns.
        Hub.OnBossTakeDamage.Raise(1000);
        Assert.Equal((false, true), (bar.Boss_HP_Bar.Active, bar.XP_Bar.Active));
    }

    private void CloseChoice()
    {
        Hub.OnCloseSkillChoice.Raise();
        Game.Step(40);
    }
}
