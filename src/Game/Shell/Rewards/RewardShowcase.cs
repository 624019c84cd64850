namespace Drevanth.Game.Shell.Rewards;

/// <summary>Cells on a lit band under a ribbon, over a dimmer that a tap anywhere closes.</summary>
public sealed class RewardShowcase : Element
{
    private const int UsualColumns = 5, MostRows = 6;
    private const float CellGap = 20;

    private readonly Element stage;
    private readonly Element holder;

    public RewardShowcase(Phrase title, Label closeHint, Action onClose) => this.Stretch().With(
        new DarkPanel(onClose).Named("Close").Tinted(Palette.DeepDimmer),
        stage = Stack(
            Glow(1200, Palette.Ember).Pin(Anchor.Top),
            new Rays(1000, Palette.Beam) { Glow = true }.Pin(Anchor.Top),
            Band(holder = Stack(Cells.Pin(Anchor.Center))).Pad(0, 112, 0, 72),
            new Sparkles(10).Stretch(left: 40, top: -240, right: 40),
            Title = new Ribbon(title).Pin(Anchor.Top)).Wide(),
        closeHint.At(Anchor.Bottom, y: 216));

    public Ribbon Title { get; }

    public Element Cells { get; } = Grid(UsualColumns, CellGap).AlignChildren(Anchor.Center);

    /// <summary>Makes room for so many cells, shrinking them if they would not fit on the screen.</summary>
    public void Fit(int count)
    {
        var columns = Math.Max(UsualColumns, Maths.CeilToInt(MathF.Sqrt((float)count * UsualColumns / MostRows)));
        var scale = (float)UsualColumns / columns;
        var rows = Math.Max(1, (count + columns - 1) / columns);
        Cells.Columns = columns;
        Cells.Width(columns * (Cell.Side + CellGap)).Scaled(scale);
        holder.Height(rows * (Cell.Side + CellGap) * scale);
    }

    protected override void OnEnable() => CommonTweener.SpringOpen(stage);
}
