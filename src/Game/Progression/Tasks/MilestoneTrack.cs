namespace Drevanth.Game.Progression.Tasks;

/// <summary>A running total beside a bar with gifts at even steps along it.</summary>
public sealed class MilestoneTrack : Image
{
    private readonly Label total = Text(TextStyle.Accent).MaxSize(120);
    private readonly ProgressBar bar = new(Hue.Gold, 40);

    /// <param name="emblem">Says what is counted; the total stands under it.</param>
    public MilestoneTrack(Element emblem, IReadOnlyList<Milestone> boxes) : base(Art.Inset)
    {
        Emblem = emblem;
        this.Wide().Height(216).Pad(20, 0, 88, 32).AsRow(12,
            Column(-12, emblem, total).Width(120).Margin(top: 32),
            Stack(bar).Grow().With(boxes.Select((box, index) => box.Pin(new Vector2((index + 1f) / boxes.Count, 0.5f), y: 4))));
    }

    public Element Emblem { get; }

    public void Show(int points, float fill) => (total.Text, bar.Fill) = ($"{points}", Math.Min(fill, 1));

    /// <summary>Five boxes whose wrapping grows richer toward the end.</summary>
    public static GiftBox Wrapped(int index) => new(index switch { < 2 => Hue.Blue, < 4 => Hue.Purple, _ => Hue.Red });
}
