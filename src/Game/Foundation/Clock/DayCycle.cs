namespace Drevanth.Game.Foundation.Clock;

/// <summary>How a feature that depends on the date starts up. Nothing here runs once its owner is destroyed; hiding it changes nothing.</summary>
public static class DayCycle
{
    private static bool isForced;

    /// <summary>Calls back on a later step, once the time is known and <paramref name="andWhen"/>, if given, holds.</summary>
    public static void WhenTimeIsKnown(this Node owner, Action action, Func<bool>? andWhen = null)
    {
        var clock = TimeSystem.Instance;
        clock.Run(WaitForTime());

        IEnumerator<Wait> WaitForTime()
        {
            yield return Wait.Until(() => owner.IsDestroyed || (clock.HasGetServerTime && andWhen?.Invoke() != false));
            if (!owner.IsDestroyed)
            {
                action();
            }
        }
    }

    /// <summary>
    /// Once the time is known: loads, then calls <paramref name="newDay"/> if the stored check-in date is before today and
    /// <paramref name="sameDay"/> if not. From then on every midnight calls <paramref name="newDay"/>, which stores the new date and saves.
    /// </summary>
    public static void RunDaily(this Node owner, Action load, Func<double> checkin, Action newDay, Action? sameDay = null, Func<bool>? andWhen = null)
    {
        owner.WhenTimeIsKnown(Begin, andWhen);

        void Begin()
        {
            load();
            owner.AtEveryNewDay(checkin, newDay);
            (StoredDate.DaysSince(checkin()) > 0 ? newDay : sameDay)?.Invoke();
        }
    }

    /// <summary>Calls back at every midnight that begins a day after the stored one. A clock that was put back pays no day twice.</summary>
    public static void AtEveryNewDay(this Node owner, Func<double> checkin, Action newDay) => Hub.OnNewDay.Listen(owner, () =>
    {
        if (isForced || StoredDate.DaysSince(checkin()) > 0)
        {
            newDay();
        }
    });

    /// <summary>For testers: starts a new day although the date is the same.</summary>
    public static void ForceNewDay()
    {
        isForced = true;
        Log.Guard(Hub.OnNewDay.Raise);
        isForced = false;
    }
}
