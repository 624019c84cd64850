/*
 * Checks how the game treats a server time source that fails and comes back. Each test starts a
 * session whose host asks the nested connection for the time, then flips IsUp to cut or restore it
 * between taps.
 */
using Drevanth.Game.Shell;

namespace Drevanth.Tests.Shell;

public sealed class OfflineTests
{
    private readonly Connection connection = new();

    [Fact]
    public void ATabAnswersWithAToastAndAsksForTheTimeAgainUnlessItsHandlerWasReplaced()
    {
        using var game = Start();
        game.UnlockEverything();
        connection.IsUp = false;
        game.Background();

        connection.IsUp = true;
        // The failed answer from the return to the game still counts here, so the first tap gives
        // the toast and asks again; the second tap goes through.
        game.Tap("TrialTab");
        Assert.Equal((KeyScreen.Home, true), (Common.KeyScreenCurrent, game.Shows(GlobalStringInGame.NotConnectted)));

        game.Tap("TrialTab");
        Assert.Equal(KeyScreen.Trial, Common.KeyScreenCurrent);

        connection.IsUp = false;
        game.Background();
        Bottom.Instance.AddListener(KeyScreen.Shop);
        game.Tap("ShopTab");
        Assert.Equal(KeyScreen.Shop, Common.KeyScreenCurrent);
    }

    [Fact]
    public void TheEnergyOfAnAbsenceWaitsUntilTheTimeIsKnown()
    {
        using var game = Start();
        UserInfoSystem.Instance.CheckEnergy(10);
        game.Step();
        connection.IsUp = false;
        game.Restart(TimeSpan.FromSeconds(3700));
        game.GoHome();
        // Spending 10 of 30 leaves 20, and 3700 seconds away add nothing until a reply arrives;
        // then they add 3, giving 23.
        Assert.Equal(20, UserInfoSystem.Instance.GetEnergy());

        connection.IsUp = true;
        game.Tap("HomeTab");
        game.Step();
        Assert.True(game.Shows("23/30"));
    }

    private GameSession Start() => GameSession.AtHome(new() { Customise = host => host with { ServerTime = connection } });

    private sealed class Connection : IServerTime
    {
        public bool IsUp { get; set; } = true;

        public Task<TimeReply> Ask() =>
            IsUp ? new LocalServerTime(Engine.Host.Clock).Ask() : Task.FromResult(new TimeReply(HttpResult.ConnectionError));
    }
}
