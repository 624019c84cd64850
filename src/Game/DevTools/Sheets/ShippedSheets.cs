using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run.Arena;

namespace Drevanth.Game.DevTools.Sheets;

/// <summary>The sheets under content/sheets, and which resource each one makes.</summary>
public static class ShippedSheets
{
    private static readonly Dictionary<string, (string Sheet, Func<Sheet, object> Convert)> Sources = ListSources();

    /// <summary>The resources whose sheet is shipped.</summary>
    public static IEnumerable<string> Resources => Sources.Keys.Where(resource => FileOf(resource) is not null);

    public static string LevelSheet(int chapter) => $"LV_{chapter}";

    public static Sheet Read(string name) => Sheet.FromCsv(name, File.ReadAllText(PathOf(name)));

    /// <summary>The file that a resource is made from, if there is one.</summary>
    public static string? FileOf(string resource) =>
        Sources.TryGetValue(resource, out var source) && File.Exists(PathOf(source.Sheet)) ? PathOf(source.Sheet) : null;

    /// <exception cref="SheetException">The resource has no sheet, or a bad one.</exception>
    public static string ToJson(string resource) => FileOf(resource) is null
        ? throw new SheetException("no sheet makes this resource")
        : RecordJson.Write(Sources[resource].Convert(Read(Sources[resource].Sheet)));

    private static string PathOf(string name) => Content.PathOf($"sheets/{name}.csv");

    private static Dictionary<string, (string, Func<Sheet, object>)> ListSources()
    {
        Dictionary<string, (string, Func<Sheet, object>)> sources = new()
        {
            ["SkillDataConfig"] = ("SkillDataConfig", SheetConverter.Weapons),
            ["MonsterDropConfig"] = ("MonsterDropConfig", SheetConverter.Drops),
            ["SkillDescConfig"] = ("SkillDesc", SheetConverter.SkillTexts),
        };
        foreach (var chapter in Enumerable.InfiniteSequence(0, 1).TakeWhile(ChapterLayouts.Has).Append(ChapterLayouts.GoldMine))
        {
            sources[LevelData.ResourceOf(chapter)] = (LevelSheet(chapter), sheet => SheetConverter.Level(sheet, chapter));
        }

        return sources;
    }
}
