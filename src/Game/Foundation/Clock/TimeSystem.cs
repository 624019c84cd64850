namespace Drevanth.Game.Foundation.Clock;

/// <summary>The game's calendar: the time server's last answer plus the real time since. Days change at 00:00 UTC.</summary>
public sealed class TimeSystem(IServerTime server) : AppService<TimeSystem>
{
    private const int SecondsPerDay = 86_400;

    private readonly SaveFile<TimeData> checkinFile = new(Common.TimeDataFileName);
    private DateTime currentTime;
    private double checkTimeInApp;
    private DateTime nextMidnight;
    private DateTime announcedMidnight;
    private float remainTimeToNewDayTmp;
    private float miliSecond;

    /// <summary>Takes the time of day from this machine's local clock whenever the server answers.</summary>
    public bool IsTestMod { get; init; }

    /// <summary>False from the start of every request until it succeeds.</summary>
    public bool HasGetServerTime { get; private set; }

    /// <summary>The server has answered at least once, so the clock runs on even if a later request fails.</summary>
    public bool HasEverKnownTime => currentTime != default;

    public bool IsRequesting { get; private set; }

    public TimeData TimeDataCurrent { get; private set; } = new();

    /// <summary>Now, in UTC. Before the first answer it is in the year 1.</summary>
    public DateTime GetCurrentDateTime() => currentTime.AddSeconds(Time.Real - checkTimeInApp);

    public float SecondsToMidnight() => SecondsPerDay - (float)GetCurrentDateTime().TimeOfDay.TotalSeconds;

    /// <summary>Asks the server again, unless a request is under way. The request runs on the clock, so it outlives the caller.</summary>
    public void GetRealtimeFromCloud()
    {
        if (!IsRequesting)
        {
            Run(Synchronise());
        }
    }

    protected override void OnRegistered() => GetRealtimeFromCloud();

    protected override void OnStart() => this.WhenTimeIsKnown(CheckIn);

    protected override void OnUpdate()
    {
        if (HasGetServerTime)
        {
            CountDown();
            AnnounceNewDay();
        }
    }

    protected override void OnBackground(bool inBackground)
    {
        if (!inBackground)
        {
            GetRealtimeFromCloud();
        }
    }

    private IEnumerator<Wait> Synchronise()
    {
        (IsRequesting, HasGetServerTime) = (true, false);
        var request = server.Ask();
        while (!request.IsCompleted)
        {
            yield return Wait.NextStep;
        }

        IsRequesting = false;
        var reply = request.Result;
        if (reply.Result == HttpResult.Success && StoredDate.CanHold(reply.Utc))
        {
            SetTime(IsTestMod ? Engine.Host.Clock.GetLocalNow().DateTime : reply.Utc);
        }
        else
        {
            Log.Warning(reply.Result == HttpResult.ProtocolError ? "PROTOCOL ERROR" : "NO INTERNET");
        }
    }

    private void SetTime(DateTime time)
    {
        currentTime = time;
        checkTimeInApp = Time.Real;
        nextMidnight = time.Date.AddDays(1);
        remainTimeToNewDayTmp = SecondsPerDay - (int)time.TimeOfDay.TotalSeconds;
        miliSecond = time.Millisecond;
        HasGetServerTime = true;
    }

    private void CountDown()
    {
        miliSecond += Time.Delta * 1000;
        if (miliSecond < 1000)
        {
            return;
        }

        miliSecond -= 1000;
        Hub.OnEventCountTimeSystem.Raise(--remainTimeToNewDayTmp);
        if (remainTimeToNewDayTmp <= 0)
        {
            remainTimeToNewDayTmp = SecondsPerDay;
        }
    }

    private void AnnounceNewDay()
    {
        var midnight = nextMidnight;
        if (GetCurrentDateTime() < midnight)
        {
            return;
        }

        nextMidnight = midnight.AddDays(1);

        // An answer in whole seconds can set the clock back across midnight, and a day must not pay out twice.
        if (midnight != announcedMidnight)
        {
            announcedMidnight = midnight;
            Hub.OnNewDay.Raise();
        }
    }

    private void CheckIn()
    {
        TimeDataCurrent = checkinFile.LoadData(new TimeData(), saved => StoredDate.IsValid(saved.DayCheckinTime));
        if (StoredDate.DaysSince(TimeDataCurrent.DayCheckinTime) > 0)
        {
            TimeDataCurrent.DayCheckinTime = StoredDate.Today;
            checkinFile.SaveData(TimeDataCurrent);
        }
    }
}
