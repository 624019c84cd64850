using Drevanth.Desktop.Startup;

namespace Drevanth.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    private readonly GameSession game = GameSession.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFolderIsRefusedWhileHeldOrUnwritable()
    {
        var path = Path.Combine(game.DataFolder, "other");
        using (DataFolder.Open(path))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(path)).Message);
        }

        DataFolder.Open(path).Dispose();
        var belowAFile = Path.Combine(path, ".lock", "saves");
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => DataFolder.Open(belowAFile)).Message);
    }
}
