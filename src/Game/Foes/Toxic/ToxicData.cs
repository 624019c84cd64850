namespace Drevanth.Game.Foes.Toxic;

/// <summary>A row of tables/pools.json. A pool hurts within its radius, but only in the block of cells around its own.</summary>
public sealed record ToxicData(float Radius, int HalfWidth, int HalfHeight)
{
    public static IReadOnlyDictionary<string, ToxicData> All { get; } = Content.Table<Dictionary<string, ToxicData>>("pools");

    private Template<ToxicDead> Template => field ??= new(() => new(this));

    public static Template<ToxicDead> Named(string name) => All[name].Template;
}
