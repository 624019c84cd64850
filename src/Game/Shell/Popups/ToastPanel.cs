namespace Drevanth.Game.Shell.Popups;

/// <summary>
/// The dark pill that a short notice floats up on. It comes to rest nearest the place it was meant for where it hides no text
/// of the screen beneath, since a notice laid over a name reads as neither. Where there is no such place its backing is opaque,
/// so that what it covers does not show through.
/// </summary>
public abstract class ToastPanel : Image
{
    private const float Step = 8;

    protected ToastPanel(float maxWidth) : base(Art.Toast) => this.MinSize(480, 104).MaxSize(maxWidth).Pad(48, 20).With(Line);

    protected Label Line { get; } = Text().Wrap();

    /// <summary>The height nearest <paramref name="meant"/> at which the toast, at this scale, covers the least text: none, where it can.</summary>
    protected float RestingHeight(float meant, float scale)
    {
        var (y, was) = (Y, Scale);
        Scale = new Vector2(scale);
        Y = meant;
        var resting = WorldBounds;
        Y = meant + Step;
        var stepUp = WorldBounds.Y - resting.Y;
        (Y, Scale) = (y, was);

        var texts = Controls.Labels().Where(label => !IsOnAToast(label)).Select(label => label.TextBounds).ToList();
        var (best, leastHidden) = (meant, float.PositiveInfinity);
        for (var steps = 0; ; steps++)
        {
            var onScreen = false;
            for (var sign = 1; sign >= (steps == 0 ? 1 : -1); sign -= 2)
            {
                var place = resting with { Y = resting.Y + sign * steps * stepUp };
                if (!Screen.Bounds.Contains(place.Min) || !Screen.Bounds.Contains(place.Max))
                {
                    continue;
                }

                onScreen = true;
                var hidden = texts.Sum(text => text.Intersect(place) is var covered ? covered.Width * covered.Height : 0);
                if (hidden < leastHidden)
                {
                    (best, leastHidden) = (meant + sign * steps * Step, hidden);
                }
            }

            if (leastHidden == 0 || !onScreen)
            {
                return best;
            }
        }
    }

    private static bool IsOnAToast(Node node) => node is ToastPanel || (node.Parent is { } parent && IsOnAToast(parent));
}
