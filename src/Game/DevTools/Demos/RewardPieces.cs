/*
 * Fills each reward cell with fixed sample values and sets the cells in a row above a reward
 * panel. Each piece is initialised before it joins the layout.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.Chests;
using Drevanth.Game.Progression.DailyRewards;
using Drevanth.Game.Progression.Tasks;
using Drevanth.Game.Shop.Patrol;

namespace Drevanth.Game.DevTools.Demos;

/// <summary>The reward cells that no screen of the game uses, on show.</summary>
public sealed class RewardPieces : Element
{
    public RewardPieces()
    {
        var (taskBox, calendarBox, panel) = (new AchievementsBoxItem(), new DailyRewardBoxItem(), new ChapterChestPopUpRewardPanel());
        // One sample serves both the task box and the calendar box.
        var gems = new BasicItemDetailData(BasicItemType.Gem, 50);
        // The callbacks here and on the calendar box are empty, so they claim nothing.
        taskBox.Init(new([gems]), StatusBoxItem.Opened, TypeTabAchievements.Daily, index: 0, (_, _) => { });
        calendarBox.Init(received: false, gems, index: 1, boxRepeatCount: 0, dayPoint: 2, _ => { });
        // The panel takes a function that makes the reward's visual, not a finished one.
        panel.SetReward(() => new ChapterChestRewardVisual().SetData(Art.EmptyCell, Icons.Gold, 1500));
        var patrolCell = new PatrolEarnedItem().Init(new(BasicItemType.Gold, Rarity.Rare, Quantity: 4500));
        this.Wide().AsColumn(16, Row(Spacing, taskBox, calendarBox, patrolCell), panel);
    }
}
