/*
 * Checks the random draws of the crates and of the S-grade supplies by statistics and by counters.
 * GachaBoxSystem is drawn from 100,000 times per case and its shares compared with the stated
 * odds, while SGradeSuppliesData is followed draw by draw to see that its guarantees fall due
 * exactly. FreshInstall gives each test clean saved data, which matters because the first crate
 * holds a fixed gift.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Shop.Boxes;
using Drevanth.Game.Shop.SGrade;
using Drevanth.Tests.Foundation;
using static Drevanth.Game.Shop.Boxes.SupplyCrateItemType;

namespace Drevanth.Tests.Shop;

public sealed class BoxDrawTests : FreshInstall
{
    private const int Draws = 100_000;

    private readonly GachaBoxSystem boxes;

    public BoxDrawTests() => boxes = Stage.Add(new GachaBoxSystem());

    [Theory]
    [InlineData(ArmyCrate, OpenBoxType.Normal, 50, 50, 0, 0, 0)]
    [InlineData(EDFSupplies, OpenBoxType.Normal, 0, 70, 29, 0, 1)]
    [InlineData(LargeDepot, OpenBoxType.Normal, 0, 70, 29, 0, 1)]
    [InlineData(LargeDepot, OpenBoxType.Excellent, 0, 0, 0, 98, 2)]
    [InlineData(LargeDepot, OpenBoxType.SExcellent, 0, 0, 0, 0, 100)]
    public void DrawsMatchTheirOdds(SupplyCrateItemType crate, OpenBoxType box, int common, int uncommon, int rare, int epic, int sGrade)
    {
        // This draw is thrown away: the first crate gives the fixed weapon, which would spoil the
        // shares.
        boxes.RandomItemInventory(crate, box);
        var items = Enumerable.Range(0, Draws).Select(_ => boxes.RandomItemInventory(crate, box)).ToList();

        // The position in the array is cast to Rarity, so the four columns must keep the order of
        // that enum.
        foreach (var (rarity, percent) in new[] { common, uncommon, rare, epic }.Index())
        {
            AssertShare(percent / 100.0, items.Count(item => item.Rarity == (Rarity)rarity && !IsS(item)));
        }

        // S items are Epic too and are kept out of the count above. At 1% the expected count is
        // 1000, give or take 4 * sqrt(990), about 126.
        AssertShare(sGrade / 100.0, items.Count(item => item.Rarity == Rarity.Epic && IsS(item)));
        Assert.All(Enum.GetValues<SlotType>(), slot => AssertShare(1 / 6.0, items.Count(item => item.SlotType == slot)));
    }

    [Theory]
    [InlineData(ArmyCrate, WeaponType.Axe)]
    [InlineData(EDFSupplies, WeaponType.Dagger)]
    public void OnlyTheFirstCrateEverHoldsTheGift(SupplyCrateItemType crate, WeaponType gift)
    {
        Assert.Equal(new(SlotType.Weapon, Rarity.Uncommon, (int)gift, 1), boxes.RandomItemInventory(crate, OpenBoxType.Excellent));
        Restart();
        // A new system after the restart must still know that the gift was given, so the mark is
        // saved and not held in the object.
        Assert.Equal(Rarity.Epic, Stage.Add(new GachaBoxSystem()).RandomItemInventory(crate, OpenBoxType.Excellent).Rarity);
    }

    [Fact]
    public void SGradeGuaranteesComeExactlyWhenTheirCountersSay()
    {
        var supplies = new SGradeSuppliesData { CountTimeOpenExcellentBoxMax = 10, CountTimeOpenSGradeExcellentBoxMax = 50 };
        supplies.Restart(excellent: true, sGrade: true);
        int sinceExcellent = 0, sinceS = 0, longestToExcellent = 0, longestToS = 0;
        for (var i = 0; i < Draws; i++)
        {
            // Each streak is raised and measured before it is reset, so the draw that brings the
            // prize counts as well. After nine draws without an Epic the counter stands at 1, and
            // the tenth must bring one.
            var item = supplies.DrawBox();
            (longestToExcellent, longestToS) = (Math.Max(longestToExcellent, ++sinceExcellent), Math.Max(longestToS, ++sinceS));
            (sinceExcellent, sinceS) = (item.Rarity == Rarity.Epic ? 0 : sinceExcellent, IsS(item) ? 0 : sinceS);
            Assert.Equal((10 - sinceExcellent, 50 - sinceS), (supplies.CountTimeOpenExcellentBox, supplies.CountTimeOpenSGradeExcellentBox));
        }

        Assert.Equal((10, 50), (longestToExcellent, longestToS));
    }

    /// <summary>
    /// S is a matter of the slot and the kind, not of the rarity.
    /// </summary>
    private static bool IsS(BaseItem item) => InventoryData.Instance.IsSItem(item.SlotType, item.ItemKindIndex);

    /// <summary>Within four standard deviations, which is exact for a sure or an impossible outcome.</summary>
    private static void AssertShare(double chance, int count) =>
        Assert.Equal(chance * Draws, count, tolerance: 4 * Math.Sqrt(Draws * chance * (1 - chance)));
}
