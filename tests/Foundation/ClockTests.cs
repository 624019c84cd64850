/*
 * Checks the clock that takes its time from a server: the countdown to midnight, the announcement
 * of a new day, failed or odd answers, and features that run daily. A scripted server holds each
 * request open until a test answers it, so the moment of the answer is under control. StartAt adds
 * the clock with its listeners and gives the first answer; Seconds then lets game time pass in
 * steps.
 */
using System.Globalization;

namespace Drevanth.Tests.Foundation;

public sealed class ClockTests : FreshInstall
{
    private readonly ScriptedServer server = new();
    private readonly List<float> countdown = [];
    private int newDays;

    private static TimeSystem Clock => TimeSystem.Instance;

    [Fact]
    public void MidnightIsCountedDownAndAnnouncedOnceADay()
    {
        StartAt("2024-01-01 23:59:58");
        Seconds(1.9);
        Assert.Equal(0, newDays);

        Seconds(1.2);
        // The 3.1 seconds since 23:59:58 give one value per full second: 1 left, then 0 at
        // midnight, then 86399 of the new day.
        Assert.Equal([1, 0, 86399], countdown);
        Assert.Equal(1, newDays);

        Time.Skip(86_398);
        Step();
        Assert.Equal(1, newDays);
        Seconds(1);
        Assert.Equal(2, newDays);
    }

    [Fact]
    public void APauseStopsTheCountdownButNotTheCalendar()
    {
        StartAt("2024-01-01 23:59:58");
        Time.Scale = 0;
        Seconds(3);

        Assert.Equal((0, 1), (countdown.Count, newDays));
    }

    [Fact]
    public void AnAnswerThatSetsTheClockBackDoesNotRepeatTheDay()
    {
        StartAt("2024-01-01 23:59:59");
        Seconds(1.1);
        Clock.GetRealtimeFromCloud();
        Answer("2024-01-01 23:59:59");
        // Midnight passes a second time here, but that day was already announced.
        Seconds(2);

        Assert.Equal(1, newDays);
    }

    [Fact]
    public void TheTimeIsUnknownFromARequestUntilItSucceeds()
    {
        StartAt("2024-01-01 23:59:00");
        Engine.SetBackground(true);
        Assert.True(Clock.HasGetServerTime);

        Engine.SetBackground(false);
        Clock.GetRealtimeFromCloud();
        // The first request came from the start. The return from the background and the explicit
        // call share the second, because it is still pending.
        Assert.Equal(2, server.Requests);
        server.Pending.SetResult(new TimeReply(HttpResult.ProtocolError));
        Seconds(61);
        Assert.Equal(["PROTOCOL ERROR"], Warnings);
        Assert.Equal((false, 0, 2), (Clock.HasGetServerTime, newDays, Clock.GetCurrentDateTime().Day));

        Clock.GetRealtimeFromCloud();
        Answer("2024-01-02 00:00:00");
        Seconds(1.1);
        // Midnight went by while the time was unknown, so the countdown stayed silent until this
        // answer and no new day is announced afterwards.
        Assert.Equal([86399], countdown);
        Assert.Equal(0, newDays);
    }

    [Theory]
    [InlineData("0001-01-02")]
    [InlineData("9999-12-31")]
    public void ADateThatNoSaveCouldHoldIsNoAnswer(string time)
    {
        StartAt(time);

        Assert.False(Clock.HasGetServerTime);
    }

    [Fact]
    public void WithoutAServerTheMachineAnswersAtOnce() => Assert.True(Stage.Add(new TimeSystem(Engine.Host.ServerTime)).HasGetServerTime);

    [Fact]
    public void TheDayIsCheckedIn()
    {
        StartAt("2024-01-01 17:00:00");
        // The number counts days from 30 December 1899, as in DateTime.ToOADate. The 17 hours
        // would add a fraction, but only the date is saved.
        Assert.Equal("""{"DayCheckinTime":45292.0}""", SavedText("TimeData"));
    }

    [Theory]
    [InlineData(0, "load new")]
    [InlineData(45291.99, "load new")]
    [InlineData(45292.5, "load same")]
    [InlineData(45300, "load same")]
    public void ADailyFeatureWaitsForTheTimeAndThenFollowsTheDays(double checkin, string expected)
    {
        List<string> calls = [];
        Stage.Add(new TimeSystem(server));
        var (hidden, gone) = (Stage.Add(new Node()), Stage.Add(new Node()));
        foreach (var feature in (Node[])[hidden, gone])
        {
            feature.RunDaily(() => calls.Add("load"), () => checkin, () => calls.Add("new"), () => calls.Add("same"));
        }

        hidden.Active = false;
        gone.Destroy();
        Hub.OnNewDay.Raise();
        Step(3);
        Assert.Empty(calls);

        // The hidden node still gets its calls and the destroyed one does not, hence a single
        // load.
        Answer("2024-01-01 23:59:59");
        Assert.Equal(expected, string.Join(' ', calls));
        Seconds(1.1);
        // Midnight starts day 45293. A check-in date of 45300 lies beyond it, so that feature sees
        // no new day.
        Assert.Equal(checkin < 45293 ? expected + " new" : expected, string.Join(' ', calls));
    }

    private static void Seconds(double seconds) => Step((int)(seconds * Time.StepsPerSecond));

    private void StartAt(string time)
    {
        var clock = Stage.Add(new TimeSystem(server));
        Hub.OnNewDay.Listen(clock, () => newDays++);
        Hub.OnEventCountTimeSystem.Listen(clock, countdown.Add);
        // The clock must have sent its request before the answer, since Ask replaces Pending and
        // an earlier result would go to a source nobody awaits.
        Step();
        Answer(time);
    }

    private void Answer(string time)
    {
        server.Pending.SetResult(new TimeReply(HttpResult.Success, DateTime.Parse(time, CultureInfo.InvariantCulture)));
        Step();
    }

    private sealed class ScriptedServer : IServerTime
    {
        public TaskCompletionSource<TimeReply> Pending { get; private set; } = new();

        public int Requests { get; private set; }

        public Task<TimeReply> Ask()
        {
            Requests++;
            Pending = new();
            return Pending.Task;
        }
    }
}
