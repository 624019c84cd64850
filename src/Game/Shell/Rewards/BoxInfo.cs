namespace Drevanth.Game.Shell.Rewards;

/// <summary>The one tooltip: the contents of a gift box. It closes at the next tap anywhere else.</summary>
public sealed class BoxInfo : AppService<BoxInfo>
{
    private const int MostColumns = 7;
    private const float CellSize = 124, LastBoxShift = 100, ScreenMargin = 16;

    /// <summary>From the middle of a one-row panel down to its edge. More rows grow upward, clear of the box.</summary>
    private const float HalfHeight = 86;

    /// <summary>How far over its box the panel may stand to keep clear of text.</summary>
    private const float Rise = 64;

    private readonly Image tail = new Image(Art.TooltipTail).Pivot(Anchor.Top).Pin(Anchor.BottomLeft);
    private readonly Canvas canvas = new Canvas(Layers.Tooltip).Hidden();
    private readonly Underlay underlay = new();
    private bool isFirstClick;

    public BoxInfo() => Add(canvas.With(underlay, BoxRect, tail));

    public Image BoxRect { get; } = new Image(Art.Tooltip).Pad(24).Pivot(Anchor.Bottom).Pin(Anchor.BottomLeft).Blocking().AsGrid(1, 8);

    public bool IsShown => canvas.Active;

    public bool MouseEntered => BoxRect.IsHovered;

    public void ShowBox(Vector2 position, IReadOnlyList<BasicItemDetailData> items, bool isLastBox)
    {
        (isFirstClick, canvas.Active) = (true, true);
        BoxRect.Columns = Math.Clamp(items.Count, 1, MostColumns);
        foreach (var (cell, item) in Utils.OnScrollInit(BoxRect, NewCell, items.Count).Zip(items))
        {
            cell.Init(item);
        }

        var foot = position - new Vector2(0, HalfHeight);
        var reach = BoxRect.Size.X / 2 + ScreenMargin;
        var x = Math.Clamp(foot.X - (isLastBox ? LastBoxShift : 0), reach, Screen.Bounds.Width - reach);
        var slack = MathF.Max(BoxRect.Size.X / 2 - tail.Size.X, 0);
        Place(foot, new Vector2(x, foot.Y), slack);

        // Clear of the screen's text, as far as the tail still reaches the box; else over the whole of what it cuts.
        var texts = Clearance.TextsBeside(node => node == canvas);
        var tailReach = MathF.Max(slack, MathF.Abs(foot.X - x));
        var moves = Clearance.TooltipMoves(2 * tailReach, Rise).Where(move => MathF.Abs(foot.X - (x + move.X)) <= tailReach);
        Place(foot, new Vector2(x, foot.Y) + Clearance.Clear(BoxRect.WorldBounds, moves, texts), slack);
        underlay.Spread(BoxRect, node => node == canvas);
    }

    public void HideBox() => canvas.Active = false;

    /// <summary>Stands the panel's foot at <paramref name="at"/>, its tail under it towards <paramref name="foot"/>.</summary>
    private void Place(Vector2 foot, Vector2 at, float slack)
    {
        BoxRect.Position = at;

        // The tail follows a panel so narrow that the shift takes it off the box.
        tail.Position = new Vector2(Math.Clamp(foot.X, at.X - slack, at.X + slack), at.Y + 10);
    }

    protected override void OnRegistered() => Stage.Loaded.Listen(this, _ => HideBox());

    protected override void OnUpdate()
    {
        if (!Pointer.Released || !IsShown)
        {
            return;
        }

        if (isFirstClick)
        {
            isFirstClick = false;
        }
        else if (!MouseEntered)
        {
            HideBox();
        }
    }

    private static ItemClaim NewCell() => new(CellSize);
}
