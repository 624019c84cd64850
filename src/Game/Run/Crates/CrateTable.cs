namespace Drevanth.Game.Run.Crates;

/// <summary>A crate's radius, and its pictures: the whole crate, then one for each step of its breaking. From tables/crates.json.</summary>
public sealed record CrateTable(float BoxSize, Picture[] BoxAnimSpriteArray)
{
    public static CrateTable Shipped => field ??= Content.Table<CrateTable>("crates");
}
