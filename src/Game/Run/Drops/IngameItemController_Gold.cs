/*
 * Replaces the usual drops with gold whose worth is set from the player's chapter before the run's
 * first drops are made. Mob and boss deaths bypass the base handlers, so the gold bag, the mobs'
 * rare items and the bosses' designs and equipment play no part, while elites keep their chest and
 * add gold.
 */
namespace Drevanth.Game.Run.Drops;

/// <summary>The gold mine's drops: heaps of gold, worth more the further the player has come.</summary>
public sealed class IngameItemController_Gold : IngameItemController
{
    private const int XPPercent = 80;
    private const int ScatteredGold = 20;

    protected override void OnStart()
    {
        // Chapter 1 makes small, normal and medium gold worth 10, 30 and 100.
        var coin = UserInfoSystem.Instance.GetCurrentChapter() + 9;
        ItemTypeValueDict[DropItemType.SmallGold] = coin;
        ItemTypeValueDict[DropItemType.NormalGold] = 3 * coin;
        ItemTypeValueDict[DropItemType.MediumGold] = 10 * coin;
        base.OnStart();
    }

    protected override void OnMobDie(Vector2 position, Vector2Int cell, DropItemType kind)
    {
        if (kind == DropItemType.SmallGold)
        {
            DropGold(position, kind, cell);
        }
        else if (Rng.Rules.Range(0, 100) < XPPercent)
        {
            RollXP(position, cell, kind);
        }
    }

    protected override void OnEliteDie(Vector2 position, Vector2Int cell)
    {
        base.OnEliteDie(position, cell);
        DropGoldAroundPos(cell, DropItemType.NormalGold);
    }

    protected override void OnBossDie(Vector2 position, Vector2Int cell, bool canDropChest)
    {
        DropOtherItem(position, DropItemType.GoldMagnet, cell);
        DropOtherAroundPos(cell, DropItemType.Meat);
        if (canDropChest)
        {
            DropOtherAroundPos(cell, DropItemType.BossBox);
        }

        DropGoldAroundPos(cell, DropItemType.MediumGold);
    }

    private void DropGoldAroundPos(Vector2Int cell, DropItemType kind)
    {
        // Every piece picks its own cell, so the heap spreads over a square of 3 by 3.
        for (var i = 0; i < ScatteredGold; i++)
        {
            var near = CellNear(cell);
            DropGold(GetPositionFromGridPos(near), kind, near);
        }
    }
}
