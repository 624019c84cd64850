namespace Drevanth.Game.Theme;

/// <summary>
/// The opaque backing that a tooltip spreads, where it can stand clear of no text, under what it cuts as well, so that the text
/// hides whole rather than leave a fragment beside the bubble.
/// </summary>
public sealed class Underlay : Image
{
    /// <summary>How far it reaches past the text that it hides.</summary>
    private const float Reach = 16;

    public Underlay() : base(Art.Tooltip) => this.Pin(Anchor.Center).Pivot(Anchor.Center).Hidden();

    /// <summary>
    /// Spreads under a bubble, at its full size, and under the texts that it cuts, in place of the bubble's own backing, so that
    /// one rim goes round both; hides where it cuts none.
    /// </summary>
    /// <param name="isPanel">Whether a node is of the tooltip, whose own texts it does not cut.</param>
    public void Spread(Image bubble, Func<Node, bool> isPanel)
    {
        // What the bubble or its backing cut of a list, a word, a button or a badge, hides whole; the backing spreads only over the rest.
        ScrollView.LayOver(bubble);
        ScrollView.LayOver(this);
        var place = bubble.WorldBounds;
        var backing = Clearance.Backing(place, Clearance.TextsToBack(isPanel), Reach);
        Active = backing != place;
        bubble.Color = Color.White.WithAlpha(Active ? 0 : 1);
        if (Active)
        {
            (Width, Height) = (backing.Width, backing.Height);
            WorldPosition = backing.Center;
        }
    }
}
