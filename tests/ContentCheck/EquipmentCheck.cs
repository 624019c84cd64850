/*
 * Checks the equipment tables grade by grade: level caps, prices, stats, the text of mods and the
 * art. The test class holds one session for each test, opened when the class is built and stepped
 * once more in Dispose. Several checks therefore only ask for a picture or a text and leave the
 * failing to that last step.
 */
using Drevanth.Game.Equipment;

namespace Drevanth.Tests.ContentCheck;

public sealed class EquipmentCheck : IDisposable
{
    private static readonly Rarity[] Grades = Enum.GetValues<Rarity>();

    // A missing picture, skin or text key is a logged error, which fails the session's next step.
    private readonly GameSession game = GameSession.AtHome();

    private static InventoryData Data => InventoryData.Instance;

    /// <summary>
    /// The step must come before the session is disposed, or errors logged by the test's last calls
    /// would go unreported.
    /// </summary>
    public void Dispose()
    {
        game.Step();
        game.Dispose();
    }

    [Fact]
    public void NoMergeLowersACapOrAStatAndEveryLevelHasAPrice()
    {
        var caps = Grades.Select(Data.GetMaxLevel).ToList();
        // Compared with its own sorted copy, the list may hold equal neighbours but no fall.
        Assert.Equal(caps.Order(), caps);
        // Levels start at 1, so a cap of 30 needs 29 prices.
        Assert.True(Data.UpgradePriceConfig.Count >= caps[^1] - 1);
        Assert.All(Data.UpgradePriceConfig, price => Assert.True(price is { Designs: > 0, Gold: > 0 }));
        foreach (var slot in Enum.GetValues<SlotType>())
        {
            Assert.Equal((6, 5), (Data.GetItemKindCount(slot), Data.GetIndexSItem(slot)));
            // Each grade is held against the one below at level 1 and at the lower grade's cap,
            // the highest level that both can have. The lowest grade has nothing to be compared
            // with.
            Assert.All(Grades[1..], grade => Assert.All([1, Data.GetMaxLevel(grade - 1)], level =>
                Assert.True(Data.GetItemStat(slot, 0, level, grade).Value > Data.GetItemStat(slot, 0, level, grade - 1).Value, $"{slot} {grade}")));
        }
    }

    [Fact]
    public void EveryComputedModSaysWhatItAdds()
    {
        var mods = Data.ItemDataDict.Values.SelectMany(kinds => kinds).SelectMany(kind => kind.ItemModByGrade.Values).ToList();
        Assert.All(mods, mod => Assert.NotEmpty(mod.Describe()));
        // The text must carry the computed figure: an attack mod of 10 percent reads "Attack
        // +10%", and any other computed mod must read as HP.
        Assert.All(mods.Where(mod => mod.Mod is not null), mod =>
            Assert.Equal($"{(mod.Mod == ItemMod.IncreaseAttack ? "Attack" : "HP")} +{mod.Percent(mod.Mod!.Value)}%", mod.Describe()));
    }

    [Fact]
    public void EveryGradeSlotAndWeaponHasItsArt()
    {
        var (hero, effect) = (RigData.Get("hero"), RigData.Get("merge-effect"));
        foreach (var grade in Grades)
        {
            // The results are discarded because the lookup itself is the check: art that is
            // missing logs an error.
            _ = (EquipmentArt.RarityRibbon(grade), EquipmentArt.ModMark(grade, true), EquipmentArt.ModMark(grade, false));
            Assert.NotEmpty(Data.GetRarityText(grade));
            foreach (var weapon in Enum.GetValues<WeaponType>())
            {
                Assert.Contains(InventoryData.GetSkinName((int)weapon, grade), hero.SkinNames);
                Assert.Contains(InventoryData.GetAttackingAnimationName((int)weapon, grade), hero.AnimationNames);
            }
        }

        Assert.All(Grades[1..], grade => Assert.Contains(InventoryData.GetSkeletonMergeSkinColorFxName(grade), effect.SkinNames));
        Assert.All(InventorySystem.DowngradeRefundDict.Keys, grade => EquipmentArt.MaterialBox(grade));
        Assert.All(Enum.GetValues<SlotType>(), slot => EquipmentArt.MaterialIcon(slot));
    }
}
