namespace Drevanth.Game.Progression.RookieGifts;

/// <summary>The older save file, which held the gifts along with the progress.</summary>
public sealed class RookieLoginGiftsData
{
    public double StartDate { get; set; }
    public double CheckinDate { get; set; }
    public List<OlderDay> RookieLoginGiftsItemDatas { get; set; } = [];

    public RookieLoginGiftsDataCore ChangeDateToNewFile() =>
        new() { StartDate = StartDate, CheckinDate = CheckinDate, ItemCliameds = RookieLoginGiftsItemDatas.ConvertAll(day => day.Claimed) };

    public sealed record OlderDay(bool Claimed);
}
