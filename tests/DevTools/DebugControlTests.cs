/*
 * Starts a live run with the developer tools on and works its debug buttons: hiding the HUD,
 * switching maps, changing the enemy count and setting skill grades. InARun provides the session,
 * and results are read from GameManager, the skill system, raised events and what is on screen.
 * The tests also check that the run keeps going or resumes after the buttons are used.
 */
using Drevanth.Game.DevTools.InRun;
using Drevanth.Game.Run;
using Drevanth.Game.Skills;

namespace Drevanth.Tests.DevTools;

public sealed class DebugControlTests
{
    [Fact]
    public void TheButtonsHideTheHudAndCycleTheMapsWhileTheRunGoesOn()
    {
        using var game = InARun();
        List<int> maps = [];
        Hub.OnChangeBackground.Listen(Stage.Root, maps.Add);

        game.Tap("ShowHideUIGameplay");
        // 63 frames of two steps are 126 steps, or 2.1 seconds at sixty a second. One draw for
        // every two steps gives the 30 FPS shown, and the run's clock reads 2.
        for (var frame = 0; frame < 63; frame++)
        {
            game.Step(2);
            game.Draw();
        }

        Assert.Equal(["ShowHideUIGameplay"], game.Controls);
        Assert.Equal(["FPS: 30.00", "HUD"], game.Texts);
        Assert.Equal(2, GameManager.Instance.CurrentTimeInSecond);

        game.Tap("ShowHideUIGameplay");
        Assert.True(game.CanTap("Pause"));
        // Eight taps go once round the maps and begin again: after 1 comes 2, the first map
        // reported. One increase and one decrease of the enemies cancel out, leaving the
        // multiplier at 1.
        Array.ForEach([.. Enumerable.Repeat("TestSwitchBackground", 8), "TestIncreaseEnemy", "TestDecreaseEnemy"], game.Tap);
        Assert.Equal([2, 6, 8, 11, 14, 15, 1, 2], maps);
        Assert.Equal(1, GameConfig.EnemySpawnMultiplier);
    }

    [Fact]
    public void EverySkillCanBeRaisedToItsLimitAndLoweredAgainInALiveRun()
    {
        using var game = InARun();
        var run = GameManager.Instance;
        // Keeps the player from dying while the run goes on between the presses.
        run.OnOffImmortality();
        var rows = Stage.Nodes().OfType<TestModifySkillElement>().ToList();
        Assert.Equal(22, rows.Count);

        PressAll("IncreaseGrade");
        Assert.All(rows, row => Assert.Equal(row.Name == "DrillShot" ? Grade.Last : Grade.Evolved, row.CurrentGrade));
        Assert.Equal(Grade.Evolved, run.ActiveSkillDict[SkillType.Kunai]);

        // Ten weapons, of which six exist, and passives past their tables: whatever lists the skills has to cope.
        Array.ForEach(["Pause", "Resume"], game.Tap);
        Hub.OnLevelUp.Raise();
        game.StepSeconds(1);
        game.Tap(game.Controls.First(name => name.StartsWith("SkillChoice", StringComparison.Ordinal)));

        PressAll("DecreaseGrade");
        // The first row stops at grade 0 while the other 21 become unowned, and Kunai is left as
        // the only active weapon.
        Assert.Equal([0, .. Enumerable.Repeat(TestModifySkillElement.Unowned, 21)], rows.Select(row => row.CurrentGrade));
        Assert.Equal([SkillType.Kunai], SkillSystemManager.Instance.CurrentActiveSkillDict.Where(pair => pair.Value.Active).Select(pair => pair.Key));

        // A grant made outside the panel must show in its row too.
        game.Grant(PassiveType.LifeRegeneration, 3);
        Assert.Equal(3, rows[^1].CurrentGrade);

        // Seven taps per row carry a skill to its limit in either direction. The panel must be the
        // only thing pausing the run while open, and closing it must let the run continue.
        void PressAll(string button)
        {
            game.Tap("ShowTestModifySkill");
            Assert.True(run.IsPausedOnlyBy(GameplayPopupType.TestSkill));
            Array.ForEach([.. rows.SelectMany(row => Enumerable.Repeat($"{row.Name}/{button}", 7)), "Close"], game.Tap);

            // No level-up may interrupt the weapons while they fire at their new grades.
            Hub.OnChangeExpMulti.Raise(0);
            game.StepSeconds(3);
            Assert.False(run.IsPauseGame);
        }
    }

    private static GameSession InARun()
    {
        var game = GameSession.Start(new SessionOptions { Dev = true });
        game.StartRun();
        return game;
    }
}
