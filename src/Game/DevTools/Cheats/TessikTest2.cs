/*
 * Wires its fields and buttons in the constructor to static handlers, so the panel itself keeps no
 * state. The level, stock and chest handlers change the shared system instances directly. The two
 * save handlers work on files instead, and both walk the same list of names, so a check after a
 * deletion looks at just the files that were deleted.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Progression.Chests;
using Drevanth.Game.Progression.Evolution;
using static Drevanth.Game.DevTools.DevWidgets;

namespace Drevanth.Game.DevTools.Cheats;

/// <summary>Cheats on levels, chapter chests and the progression saves.</summary>
public sealed class TessikTest2 : Element
{
    private static readonly string[] SaveNames = [EvoJSONDataManager.FileName, ChapterChestDataSystem.FileName, MapProgressSystem.FileName];

    public TessikTest2()
    {
        var additionalXp = NumberField("AdditionalXp", 5000);
        var (chapter, step) = (NumberField("ChestChapter", 1), NumberField("ChestStep", ChestPosition.ClearStep));

        this.Wide().AsColumn(16,
            Section("Level and stock",
                Line(additionalXp, Operation("AddNewLevel", "Add EXP", additionalXp.Feeds(AddNewLevel))),
                Line(Operation("AddDesigns", "Missing designs", TessikTest.AddDesigns), Operation("AddInventory", "21 daggers", AddInventory))),
            Section("Chests earned: chapter, step",
                Line(chapter, step, Operation("ChapterChestData", "Set, skip one", () => ChapterChestData(chapter.Number(), step.Number())))),
            Section("Progression saves",
                Line(Operation("CheckJson", "Check", CheckJson), Operation("ClearJson", "Delete", ClearJson, ButtonRole.Danger))));
    }

    private static void AddNewLevel(int additionalXp)
    {
        // The experience goes in first, so the level logged next is the one reached with it.
        TestClass.AddExp(additionalXp);
        Log.Info($"{UserInfoSystem.Instance.GetLevel()}");
    }

    private static void ChapterChestData(int? chapter, int? step)
    {
        // Number() gives null for text that is not an integer, so a blank field ends the method
        // without a log line.
        if (chapter is null || step is null)
        {
            return;
        }

        var record = new ChestPosition(chapter.Value, step.Value);
        // The pair is checked before it is stored: a refused one is logged and leaves the present
        // record as it was.
        if (!ChapterChestDataSystem.IsRecord(record))
        {
            Log.Warning($"There is no chest {record}");
            return;
        }

        ChapterChestDataSystem.Instance.ChapterClearedRecord = record;
        ChapterChestDataSystem.Instance.SaveNextNewUnclaimedChapterIndex();
    }

    /// <summary>
    /// Works on the files alone; this method resets nothing that the systems already hold in
    /// memory.
    /// </summary>
    private static void ClearJson() => Array.ForEach(SaveNames, name => FileStore.Delete(Utils.GetFullPath(name)));

    private static void CheckJson() => Array.ForEach(SaveNames, name => Log.Info($"{name}: {FileStore.Exists(Utils.GetFullPath(name))}"));

    /// <summary>
    /// Appends behind the items already owned, so a second press adds another 21.
    /// </summary>
    private static void AddInventory() =>
        InventorySystem.Instance.ItemData.ItemOnInventoryList.AddRange(Enumerable.Repeat(new BaseItem(SlotType.Weapon, Rarity.Common, 2, 1), 21));
}
