namespace Drevanth.Game.Progression.Tasks;

/// <summary>A feature that checks in once a day. Its record needs the date, so until the time is known it answers with the offline toast.</summary>
public abstract class CheckinPopup(KeyPopup address, int layer) : Popup(layer)
{
    private const int SecondsPerDay = 86_400;

    private int secondsToMidnight;

    public bool DataLoaded { get; private set; }

    protected abstract double LastCheckin { get; }

    protected static BoxGiftStatus GetBoxGiftStatus(int points, int threshold, bool opened) =>
        points < threshold ? BoxGiftStatus.Close : opened ? BoxGiftStatus.Open : BoxGiftStatus.CanOpen;

    /// <summary>The time until the midnight that lies this many whole days after the next one.</summary>
    protected string TimeLeft(int days = 0) => Utils.FormatTimeToStringType4(days * SecondsPerDay + secondsToMidnight);

    protected override void OnCreate()
    {
        OpensOn(address, ShowPopup, chime: false);
        Hub.OnEventCountTimeSystem.Listen(this, OnEventCountTimeSystem);
        this.WhenTimeIsKnown(Begin);
    }

    protected abstract void LoadData();

    /// <summary>The check-in: on loading on a later date than the last, and at every midnight.</summary>
    protected abstract void SetupNewDay();

    /// <summary>Follows the load and its check-in within the same step, so that no event falls between them.</summary>
    protected abstract void OnLoaded();

    /// <summary>Fills the view, which is about to be shown.</summary>
    protected abstract void OnOpening();

    protected abstract void ShowTimeLeft();

    private void Begin()
    {
        LoadData();
        DataLoaded = true;
        this.AtEveryNewDay(() => LastCheckin, SetupNewDay);
        if (StoredDate.DaysSince(LastCheckin) > 0)
        {
            SetupNewDay();
        }

        OnLoaded();
    }

    private void ShowPopup()
    {
        if (!DataLoaded)
        {
            SmallDarkPopup.ToastOfflineAndRetry();
            return;
        }

        Chime();
        OnOpening();
        Show();
        OnEventCountTimeSystem(SecondsPerDay - (int)TimeSystem.Instance.GetCurrentDateTime().TimeOfDay.TotalSeconds);
    }

    private void OnEventCountTimeSystem(float seconds)
    {
        if (IsShown)
        {
            secondsToMidnight = (int)seconds;
            ShowTimeLeft();
        }
    }
}
