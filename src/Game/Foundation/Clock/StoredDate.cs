namespace Drevanth.Game.Foundation.Clock;

/// <summary>Dates as save files hold them: OLE Automation dates, a count of days since 1899-12-30, with 0 for "never".</summary>
public static class StoredDate
{
    // Well short of the calendar's end, so that adding a season or a subscription to a valid date cannot overflow.
    private static readonly double Latest = new DateTime(9000, 1, 1).ToOADate();

    /// <summary>Today at 00:00.</summary>
    public static double Today => TimeSystem.Instance.GetCurrentDateTime().Date.ToOADate();

    public static bool IsValid(double date) => date >= 0 && date < Latest;

    /// <summary>Whether a clock's reading can be stored, and reckoned with in either direction.</summary>
    public static bool CanHold(DateTime time) => time.Year is > 1900 and < 8999;

    /// <summary>Calendar days from a stored date to today: 0 on the same day, negative for a day to come.</summary>
    public static int DaysSince(double date) => (int)(Today - Math.Floor(date));
}
