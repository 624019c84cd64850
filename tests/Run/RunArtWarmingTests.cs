using Drevanth.Game.Run;
using Drevanth.Game.Run.Hud;

namespace Drevanth.Tests.Run;

/// <summary>
/// The run's popups and banner show more art at their first showing than a frame can paint, so the run has it painted ahead while
/// they wait hidden.
/// </summary>
public sealed class RunArtWarmingTests
{
    public static TheoryData<string> Showings => ["lucky train", "victory", "boss warning"];

    [Theory]
    [MemberData(nameof(Showings))]
    public void APopupFirstShowsArtPaintedAhead(string showing)
    {
        List<(Artwork Artwork, float Density)> warmed = [];
        using var game = GameSession.AtHome(new() { Customise = host => host with { WarmArt = (artwork, density) => warmed.Add((artwork, density)) } });
        game.StartRun();
        game.StepSeconds(1);
        var before = Drawn().Select(quad => quad.Artwork).ToHashSet();

        Show(game, showing);
        game.StepSeconds(1);
        var first = Drawn().Where(quad => !before.Contains(quad.Artwork)).ToList();

        // A picture painted at any size stands in while the right one is painted; a letter at most half an octave smaller does.
        Assert.NotEmpty(first);
        Assert.Empty(first.Where(quad => !warmed.Exists(warm => warm.Artwork == quad.Artwork && (quad.Artwork is Picture || warm.Density >= quad.Density * 0.8f)))
            .Select(quad => $"{quad.Artwork} at {quad.Density}").Distinct());
    }

    private static void Show(GameSession game, string showing)
    {
        switch (showing)
        {
            case "lucky train": Hub.OnLootChest.Raise(); break;
            case "victory": GameManager.Instance.WinGame(); break;
            case "boss warning": game.Find<WarningScript>().TriggerWarning(LocaliKey.Warning_Boss.Text()); break;
        }
    }

    private static List<Quad> Drawn()
    {
        var list = new DrawList();
        Engine.Draw(list);
        return [.. Enumerable.Range(0, list.Count).Select(index => list[index])];
    }
}
