/*
 * Draws one day's row in the newcomer's gift list. The popup builds it once with its gifts, then
 * calls Init whenever the status may have changed and ShowTimeLeft to refresh the waiting text.
 * ShowTimeLeft reads the status that Init stored, so Init has to come first.
 */
using static Drevanth.Game.Progression.RookieGifts.RookieLoginGiftsItemStatus;

namespace Drevanth.Game.Progression.RookieGifts;

/// <summary>The gifts of one day, with a button, a tick or the reason to wait.</summary>
public sealed class RookieLoginGiftItem : Image
{
    public const int MostGifts = 3;

    /// <summary>From the rosette's edge to the square that its points leave whole.</summary>
    private const float RosetteRim = 14;

    private readonly Label txtClaim = Text(TextStyle.Small with { Size = 30, Color = Palette.Muted });
    private readonly Image goTick = Icon(Icons.Tick, 88);
    private readonly ActionButton btnClaim;

    /// <summary>
    /// The index counts from zero and goes back to onClaim unchanged; only the name and the label
    /// add one. Button, text and tick share one stack, as Init shows exactly one of them.
    /// </summary>
    public RookieLoginGiftItem(int index, BasicItemDetailData[] gifts, Action<int> onClaim)
    {
        btnClaim = new ActionButton("Claim", LocaliKey.StringClaim, () => onClaim(index)).Compact();
        this.Named($"Day{index + 1}").Wide().Height(152).Pad(20, 8, 24, 20).AsRow(16,
            Icon("tasks/calendar/rosette", 128).Pad(RosetteRim).With(DayNumber(index + 1)),
            Row(12, gifts.Select(gift => new ItemClaim(112).Init(gift))).Grow().AlignChildren(Anchor.Left),
            Stack(btnClaim, txtClaim, goTick).Width(216));
    }

    /// <summary>
    /// The popup reads this back to decide on its red dot.
    /// </summary>
    public RookieLoginGiftsItemStatus Status { get; private set; }

    public void Init(RookieLoginGiftsItemStatus status)
    {
        (Status, Picture, Opacity) = (status, Art.Card(status == CanClaim ? Hue.Teal : Hue.Navy), status == Claimed ? 0.6f : 1);
        (btnClaim.Active, goTick.Active, txtClaim.Active) = (status == CanClaim, status == Claimed, status is Locked or UnlockCountDown);
    }

    public void ShowTimeLeft(string timeToMidnight) =>
        txtClaim.Text = Status == UnlockCountDown ? $"{GlobalStringInGame.StringUnlocksIn}\n{timeToMidnight}" : GlobalStringInGame.StringLocked;
}
