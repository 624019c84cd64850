namespace Drevanth.Platform.Ui;

/// <summary>
/// Labels that read as one set, such as the titles of a row of cards or the names of a column of slots. Each is fitted to its own
/// box, then all are drawn at the size of the one that had to shrink most, so that a long title does not read as a lesser one
/// beside a short one. A hidden label takes no part.
/// </summary>
public sealed class SizeGroup
{
    private readonly List<Label> members = [];

    /// <summary>The least of the scales at which the shown members fit alone.</summary>
    internal float Scale
    {
        get
        {
            var least = 1f;
            foreach (var member in members)
            {
                if (member.IsActive)
                {
                    least = MathF.Min(least, member.ScaleAlone);
                }
            }

            return least;
        }
    }

    internal void Join(Label label)
    {
        members.RemoveAll(member => member.IsDestroyed);
        members.Add(label);
    }

    internal void Leave(Label label) => members.Remove(label);
}
