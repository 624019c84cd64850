namespace Drevanth.Game.Progression.RookieGifts;

/// <summary>When the newcomer's week began, and which of its gifts are taken.</summary>
public sealed class RookieLoginGiftsDataCore
{
    public double StartDate { get; set; }
    public double CheckinDate { get; set; }
    public List<bool> ItemCliameds { get; set; } = [];

    public bool IsValid() => StoredDate.IsValid(StartDate) && StoredDate.IsValid(CheckinDate);
}
