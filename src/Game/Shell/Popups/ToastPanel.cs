namespace Drevanth.Game.Shell.Popups;

/// <summary>
/// The dark pill that a short notice floats up on. It comes to rest nearest the place it was meant for where it hides no text
/// of the screen beneath, since a notice laid over a name reads as neither. Where there is no such place its backing is opaque,
/// so that what it covers does not show through.
/// </summary>
public abstract class ToastPanel : Image
{
    protected ToastPanel(float maxWidth) : base(Art.Toast) => this.MinSize(480, 104).MaxSize(maxWidth).Pad(48, 20).With(Line);

    protected Label Line { get; } = Text().Wrap();

    /// <summary>The height nearest <paramref name="meant"/> at which the toast, at this scale, covers the least text: none, where it can.</summary>
    protected float RestingHeight(float meant, float scale)
    {
        var (y, was) = (Y, Scale);
        Scale = new Vector2(scale);
        Y = meant;
        var resting = WorldBounds;
        Y = meant + Clearance.Step;
        var stepUp = WorldBounds.Y - resting.Y;
        (Y, Scale) = (y, was);

        var steps = Enumerable.Range(1, (int)(Screen.Size.Y / Clearance.Step)).SelectMany(step => new[] { step, -step }).Prepend(0);
        var best = Clearance.Best(resting, steps.Select(step => new Vector2(0, step * stepUp)), Clearance.TextsBeside(node => node is ToastPanel));
        return best is { } found && stepUp != 0 ? meant + (MathF.Round(found.Move.Y / stepUp) * Clearance.Step) : meant;
    }
}
