/*
 * Contrasts two ways of copying, one for an array of structs and one for a record that holds a
 * list of records, and logs source and copy after each change.
 */
using Drevanth.Game.Progression.Achievements;

namespace Drevanth.Game.DevTools.Demos;

/// <summary>Changes copies of records, and logs that their sources are untouched.</summary>
public sealed class TestData : ActionButton
{
    public TestData() : base(nameof(TestData), "Copy", CopyAndChange, ButtonRole.Second) => Compact().Grow();

    private static void CopyAndChange()
    {
        DataCheck[] source = [new("first"), new("second")];
        // The spread copies the struct values into a new array, so source[0] still reads "first"
        // after copy[0] is changed.
        DataCheck[] copy = [.. source];
        copy[0].Des = "changed";
        Log.Info($"Data Des: {source[0].Des}");
        Log.Info($"Data Copy: {copy[0].Des}");

        var asset = AchievementData.Table;
        // A with expression copies a record shallowly, so the list is rebuilt and each item copied
        // too.
        var assetCopy = asset with { AchievementsItemDatas = [.. asset.AchievementsItemDatas.Select(item => item with { EventPointTarget = 0 })] };
        Log.Info($"AchievementsItemDatas Des : {assetCopy.AchievementsItemDatas[0].EventPointTarget}");
        Log.Info($"dataCheck Des : {source[0].Des}");
        Log.Info($"AchievementData Des : {asset.AchievementsItemDatas[0].EventPointTarget}");
    }

    private record struct DataCheck(string Des);
}
