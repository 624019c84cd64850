/*
 * Shows one reward box and, when it is claimed, tells the caller and then grants the rewards.
 */
using Drevanth.Game.Progression.Tasks;

namespace Drevanth.Game.Progression.Achievements;

/// <summary>A plain box of the daily or the weekly list.</summary>
public sealed class AchievementsBoxItem() : BoxItem("AchievementsBox")
{
    /// <summary>
    /// Box 0 gets day 2, box 1 day 4.
    /// </summary>
    public void Init(
        DailyWeeklyAchievementsBoxItemData box, StatusBoxItem status, TypeTabAchievements tab, int index, Action<int, TypeTabAchievements> onClaim) =>
        Show(status, day: 2 * index + 2, () =>
        {
            // Runs before the grant, so if it throws, nothing is granted.
            onClaim(index, tab);
            PopupClaim.Grant(box.DailyWeeklyAchievementsBoxItemDatas);
        });
}
