namespace Drevanth.Tests.Shell;

/// <summary>The screens whose first view holds more art than a frame can paint have it painted while the home screen shows.</summary>
public sealed class FirstViewWarmingTests
{
    [Theory]
    [InlineData("DailyEventButton", "progression/mine/", "foes/mine/", "ui/cards/", "ui/panels/", "ui/light/pattern")] // the gold mine: mirrored, sized, sliced and tiled art
    [InlineData("EquipmentTab", "equipment/")] // the hero's row, built while the tab is hidden
    [InlineData("AchivementButton", "tasks/", "ui/cards/", "ui/ribbons/")] // its rows, built while it is hidden, and their frames
    [InlineData("AddGems", "shop/gems/", "shop/gold/", "ui/cards/")] // the shop tab, scrolled down to its packs
    public void TheScreenOpensOnArtPaintedAheadAtTheSizeThatItShows(string control, params string[] art)
    {
        List<(Artwork Artwork, float Density)> warmed = [];
        using var game = GameSession.AtHome(new() { Customise = host => host with { WarmArt = (artwork, density) => warmed.Add((artwork, density)) } });
        game.UnlockEverything();
        game.StepSeconds(1);

        game.Tap(control);
        game.StepSeconds(1);
        var list = new DrawList();
        Engine.Draw(list);
        var shown = Enumerable.Range(0, list.Count).Select(index => list[index])
            .Where(quad => quad.Artwork is Picture picture && art.Any(prefix => picture.Path.StartsWith(prefix, StringComparison.Ordinal))).ToList();

        // Within a quarter of an octave, where the painted sizes are half an octave apart.
        Assert.NotEmpty(shown);
        Assert.All(shown, quad => Assert.Contains(warmed, warm => warm.Artwork == quad.Artwork && MathF.Abs(MathF.Log2(warm.Density / quad.Density)) < 0.25f));
    }

    [Theory]
    [InlineData(LangCode.JP)]
    [InlineData(LangCode.KR)]
    [InlineData(LangCode.TW)]
    public void ALanguageOpensOnGlyphsPaintedAheadWhileThePopupShows(LangCode language)
    {
        List<(Artwork Artwork, float Density)> warmed = [];
        using var game = GameSession.AtHome(new() { Customise = host => host with { WarmArt = (artwork, density) => warmed.Add((artwork, density)) } });
        game.UnlockEverything();
        game.StepSeconds(1);
        game.Tap("Settings");
        game.Tap("Language");
        var texts = game.Texts;

        // The other tables are read on a worker, in real time, however fast the steps go. Warming leaves every text in the language shown.
        game.StepUntil(() =>
        {
            Thread.Sleep(2);
            return warmed.Any(warm => warm.Artwork is Glyph glyph && glyph.Language == language.Tag());
        });
        game.StepSeconds(0.1);
        Assert.Equal(texts, game.Texts);

        game.Tap(language.ToString());
        game.StepUntil(() => Label.CurrentLanguage == language.Tag());
        var list = new DrawList();
        Engine.Draw(list);
        var shown = Enumerable.Range(0, list.Count).Select(index => list[index]).Where(quad => quad.Artwork is Glyph).ToList();

        Assert.Contains(shown, quad => ((Glyph)quad.Artwork).Language == language.Tag());
        Assert.All(shown, quad => Assert.Contains(warmed, warm => warm.Artwork == quad.Artwork && MathF.Abs(MathF.Log2(warm.Density / quad.Density)) < 0.25f));
    }
}
