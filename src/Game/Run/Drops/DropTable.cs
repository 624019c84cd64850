namespace Drevanth.Game.Run.Drops;

/// <summary>The look and the worth of every kind of drop, from tables/drops.json.</summary>
public sealed record DropTable(Dictionary<DropItemType, Picture> DropItemSpriteDict, Dictionary<DropItemType, int> ItemTypeValueDict)
{
    public static DropTable Shipped => field ??= Content.Table<DropTable>("drops");
}
