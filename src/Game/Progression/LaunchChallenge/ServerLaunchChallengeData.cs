/*
 * Turns an older launch-challenge save into the current progress object. ChangeDataToNewFile
 * copies the dates and points, reduces boxes to their claim flags and takes over the task progress
 * by reference. Entries are then matched to the table by position alone, so their order must not
 * change on the way.
 */
namespace Drevanth.Game.Progression.LaunchChallenge;

/// <summary>What is still of use in the older save file, which held the tables along with the progress.</summary>
public sealed class ServerLaunchChallengeData
{
    public List<OlderBox> ServerLaunchChallengeBoxItemDatas { get; set; } = [];
    public List<OlderDay> ServerLaunchChallengeDayItemDatas { get; set; } = [];
    public int TotalPoint { get; set; }
    public double StartDate { get; set; }
    public double CheckinDate { get; set; }

    /// <summary>
    /// IsUnlocked is not carried over: it starts as false and the screen's Init sets it from the
    /// date. FitTo comes last because it works on the filled lists.
    /// </summary>
    public ServerLaunchChallengeDataCore ChangeDataToNewFile() => new ServerLaunchChallengeDataCore
    {
        TotalPoint = TotalPoint,
        StartDate = StartDate,
        CheckinDate = CheckinDate,
        BoxItemClaimeds = ServerLaunchChallengeBoxItemDatas.ConvertAll(box => box.Claimed),
        ServerLaunchChallengeDayItemDataCores =
        [
            .. ServerLaunchChallengeDayItemDatas.Select(day =>
                new ServerLaunchChallengeDayItemDataCore { ServerLaunchChallengeItemDetailDataCores = day.ServerLaunchChallengeItemDetailDatas }),
        ],
    }.FitTo(ServerLaunchChallengesData.Table);

    public sealed record OlderBox(bool Claimed);

    public sealed class OlderDay
    {
        public List<ServerLaunchChallengeItemDetailDataCore> ServerLaunchChallengeItemDetailDatas { get; set; } = [];
    }
}
