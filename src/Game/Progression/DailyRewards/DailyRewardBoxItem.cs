/*
 * Derives a box's state from the check-in count, which is tested before the received flag. Box 0
 * of cycle 1 needs 10 + 2 = 12 check-ins, so at 11 it can't open.
 */
using Drevanth.Game.Progression.Tasks;

namespace Drevanth.Game.Progression.DailyRewards;

/// <summary>A plain box of the calendar.</summary>
public sealed class DailyRewardBoxItem() : BoxItem("DailyRewardBox")
{
    public void Init(bool received, BasicItemDetailData item, int index, int boxRepeatCount, int dayPoint, Action<int> onClaim)
    {
        var day = DailyRewardCoreData.GetDayItem(index, boxRepeatCount);
        Show(dayPoint < day ? StatusBoxItem.CantOpen : received ? StatusBoxItem.Opened : StatusBoxItem.CanOpen, day, () =>
        {
            PopupClaim.GrantAsListed(item);
            onClaim(index);
        });
    }
}
