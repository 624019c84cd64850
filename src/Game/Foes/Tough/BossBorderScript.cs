/*
 * Rings a boss's cell with border sprites on one event and removes them on another, with
 * borderElementList as the link between the two. The open layout gets rows and columns, the square
 * gets nothing, and other layouts get only the rows above and below.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Tough;

/// <summary>Fences the open sides of a boss's arena with spikes while it lives.</summary>
public sealed class BossBorderScript : Node
{
    private static readonly Template<Sprite> Element = new(() => new("bosses/effects/border") { Layer = WorldLayer.Figures });

    private readonly List<Sprite> borderElementList = [];

    public IReadOnlyList<Sprite> BorderElementList => borderElementList;

    protected override void OnCreate()
    {
        Hub.OnSpawnBossBorder.Listen(this, OnSpawnBossBorder);
        Hub.OnDespawnBossBorder.Listen(this, OnDespawnBossBorder);
    }

    private void OnSpawnBossBorder(Vector2Int bossCell, LayoutEnum layout)
    {
        if (layout == LayoutEnum.SquareLayout)
        {
            return;
        }

        var hasColumns = layout == LayoutEnum.OpenLayout;
        // The first cell line beyond the half size: a half size of 5 with cells of 2 gives 2 + 1 =
        // 3.
        var distance = Maths.FloorToInt(GameConfig.BossBorderHalfSize / GameConfig.CellSize) + 1;

        // An open arena's rows end where its columns stand; a corridor's run on to its kerbs, so that it reads as closing the road.
        var reach = hasColumns ? distance - 1 : Maths.RoundToInt(BorderData.Of(layout).HalfWidth / GameConfig.CellSize);
        // With a distance of 3, an open arena runs from -2 to 2 and gets 5 sprites a side, 20 in
        // all, with the corners left empty.
        for (var i = -reach; i <= reach; i++)
        {
            foreach (var side in (ReadOnlySpan<int>)[distance, -distance])
            {
                Place(bossCell + new Vector2Int(i, side));
                if (hasColumns)
                {
                    Place(bossCell + new Vector2Int(side, i));
                }
            }
        }
    }

    private void Place(Vector2Int cell)
    {
        var element = Element.Spawn(Cells.Center(cell), this);
        (element.Z, element.FlipX, element.Scale) = (WorldLayer.Depth(element.Y), (cell.X + cell.Y) % 2 == 0, Vector2.UnitX);
        // Starts from a scale of (1, 0), so only the height grows. It runs in real time, as the
        // boss's appearance does, and so goes on through a pause.
        element.ScaleTo(1, 0.35f).Delay(Rng.Looks.Range(0f, 0.3f)).Ease(Ease.OutBack).RealTime();
        borderElementList.Add(element);
    }

    private void OnDespawnBossBorder()
    {
        borderElementList.ForEach(element => element.Despawn());
        // Emptied so that the next despawn does not touch these sprites again.
        borderElementList.Clear();
    }
}
