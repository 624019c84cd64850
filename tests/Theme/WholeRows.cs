namespace Drevanth.Tests.Theme;

/// <summary>A grid that scrolls, dragged by the real pointer: where it comes to rest after each drag, and that no row rests cut.</summary>
public static class WholeRows
{
    /// <summary>Drags the grid by each distance in turn and says where it rested each time; fails on a row cut by its edge at rest.</summary>
    public static List<float> RestsAfter(GameSession game, ScrollView view, params float[] drags)
    {
        Assert.Contains(view.Tree().OfType<Image>(), image => image.IsActive && image.Picture?.Path == "ui/bars/thumb");
        List<float> rests = [];
        foreach (var drag in drags)
        {
            var at = view.WorldBounds.Center;
            game.Drag(at, at + new Vector2(0, drag), steps: 20);
            game.StepSeconds(3);
            rests.Add(view.Offset);
            Assert.All(view.Body.Children.OfType<Element>(), row => Assert.True(
                view.WorldBounds.Contains(row.WorldBounds.Min + new Vector2(1)) == view.WorldBounds.Contains(row.WorldBounds.Max - new Vector2(1)),
                $"{row.WorldBounds} is cut by {view.WorldBounds} at {view.Offset}"));
        }

        return rests;
    }
}
