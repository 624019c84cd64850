/*
 * Steps a title and its sparkles through six seconds and examines the quads drawn at each shot, to
 * show that glints keep off the lettering. xUnit builds a new instance for each InlineData row, so
 * each width gets its own session.
 */
namespace Drevanth.Tests.Theme;

public sealed class SparklesTests : IDisposable
{
    private readonly GameSession game = GameSession.AtHome();

    public void Dispose() => game.Dispose();

    // A title that fills most of its ribbon, as the lucky train's does, and one that leaves the glints more room.
    [Theory]
    [InlineData("Lucky Train", 560)]
    [InlineData("Lucky Train", 1000)]
    public void AGlintNeverLiesOnTheLettersOfWhatItDecorates(string title, float width)
    {
        var canvas = Stage.Add(new Canvas(Layers.Popup));
        var label = Text(title, TextStyle.Heading with { Size = 72 });
        canvas.Add(Stack(label, new Sparkles(5)).Size(width, 140).Pin(Anchor.Center));
        var (glints, onText) = (0, 0);
        for (var shot = 0; shot < 60; shot++)
        {
            game.StepSeconds(0.1);
            var list = new DrawList();
            Engine.Draw(list);
            var letters = label.TextBounds;
            for (var i = 0; i < list.Count; i++)
            {
                ref readonly var quad = ref list[i];
                // The tint tells glints from other quads, so it must match the colour that
                // Sparkles draws with.
                if (quad.Tint == Color.Hex(0xfff6c8) && quad.Across.Length() > 1)
                {
                    glints++;
                    var glint = Rect.Between(quad.Corner, quad.Corner + quad.Across + quad.Up);
                    onText += glint.Intersect(letters) is { Width: > 0, Height: > 0 } ? 1 : 0;
                }
            }
        }

        // Keeps the test from passing without glints: 60 shots must show more than one each on
        // average.
        Assert.True(glints > 60, $"{glints} glints");
        Assert.Equal(0, onText);
    }
}
