/*
 * Names the states of a day's gift, from out of reach to taken.
 */
namespace Drevanth.Game.Progression.RookieGifts;

public enum RookieLoginGiftsItemStatus
{
    Locked,
    /// <summary>
    /// The gift opens at the next midnight.
    /// </summary>
    UnlockCountDown,
    CanClaim,
    Claimed,
}
