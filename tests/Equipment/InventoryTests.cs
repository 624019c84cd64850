/*
 * Drives the equipment system through its shared instances and checks the save, the entrance
 * stats, the bag's order, merging and shop offers. A test hands out items with the helpers of its
 * base class, calls an inventory operation and compares the bag, the worn items or the raised
 * events with literal values. xUnit builds a new instance of the class per test case, so a case
 * starts with its own session and not with another's items.
 */
using Drevanth.Game.Equipment;
using static Drevanth.Game.Equipment.Rarity;

namespace Drevanth.Tests.Equipment;

public sealed class InventoryTests : Outfitted
{
    private static string SavePath => Utils.GetFullPath("InventoryData");

    [Fact]
    public void TheSaveIsWrittenOnlyOnAChangeAndKeepsItsFormat()
    {
        Assert.False(FileStore.Exists(SavePath));
        Assert.Equal((10, 100, WeaponType.Dagger), (Run.PlayerEntranceDamage, Run.PlayerEntranceHP, Run.CurrentWeapon));

        Wear(new(SlotType.Belt, Mythical_2, 3, 1));
        Inventory.DownGradeItem(true, Worn[SlotType.Belt], 0);
        Give(Weapon(Rare, 2, 4));
        Fund(0, 7, SlotType.Shoes);
        Inventory.SetInventorySortType(InventorySortType.ByQuality);

        // The comparison is on the exact text, so it pins property order and the numbers behind
        // the enums: a slot is written by name as a dictionary key but as 3 inside the item. The
        // space after the opening quotes keeps the literal's first quote from joining the
        // delimiter, and TrimStart removes it again.
        Assert.Equal(
            """{"InventorySortType":1,"ItemOnEquipmentDict":{"Belt":{"SlotType":3,"Rarity":10,"ItemKindIndex":3,"ItemLevel":1}},"""
            + """ "ItemOnInventoryList":[{"SlotType":0,"Rarity":2,"ItemKindIndex":2,"ItemLevel":4}],""".TrimStart()
            + """ "DesignQtyDict":{"Shoes":7},"CommonMaterialDict":{"103":2}}""".TrimStart(),
            EncryptUtil.Instance.DecryptStringFromBytes_Aes(FileStore.Read(SavePath)));
    }

    [Fact]
    public void ASaveWithAnUnknownKindIsKeptAside()
    {
        // Kind 9 gets through the claim and into the save; it is the load after the restart that
        // rejects it and leaves the bag empty.
        Give(Weapon(Rare, kind: 9));
        Session.Restart();
        Session.GoHome();

        Assert.Empty(Bag);
        Assert.True(File.Exists(SavePath + ".bad"));
    }

    [Fact]
    public void EntranceStatsAddItemsThenModsThenThePerk()
    {
        Wear(Weapon(Rare, kind: 5, level: 3));
        var (growth, mods) = (Data.StatConfig[SlotType.Weapon][Rare], Data.GetItemData(SlotType.Weapon, 5).ItemModByGrade);
        var percent = 100 + int.Parse(mods[Uncommon].Values!) + int.Parse(mods[Rare].Values!);
        // Level 3 counts as two steps of growth above level 1, and the 10 is the damage of a
        // player without equipment. The Uncommon and Rare mods scale that sum, so they must come
        // after the additions. Base is multiplied by 3 before the division, because 3 / 2 alone
        // would be 1.
        var damage = percent * (10 + growth.Base * 3 / 2 + 2 * growth.PerLevel) / 100;
        Assert.Equal((damage, 100), (Run.PlayerEntranceDamage, Run.PlayerEntranceHP));

        Run.ItemStatMultiplier = 1.05f;
        Assert.Equal((Maths.RoundToInt(1.05f * damage), 105), Inventory.GetCalculatedEntranceDamageAndHp());
    }

    [Theory]
    [InlineData(InventorySortType.BySlot, "1,0,3,2")]
    [InlineData(InventorySortType.ByQuality, "3,0,1,2")]
    [InlineData(InventorySortType.ByLevel, "0,3,2,1")]
    public void EachOrderBreaksItsTies(InventorySortType order, string expected)
    {
        // The expected strings list positions in this list. The pairs force ties: by level, the
        // belts share level 5 and the Mythical one (3) goes before the Rare one (2); by quality,
        // three Rares tie and the weapons go before the belt.
        List<BaseItem> items = [Weapon(Rare, level: 9), Weapon(Rare, level: 2), new(SlotType.Belt, Rare, 0, 5), new(SlotType.Belt, Mythical, 0, 5)];
        Inventory.ClaimItems(items, forceSave: false);
        Inventory.SetInventorySortType(order);
        Assert.Equal(expected, string.Join(',', Bag.Select(item => items.IndexOf(item))));
    }

    [Fact]
    public void ClaimsCountMythicalAndExcellentItemsButNotLegendaryOnes()
    {
        var events = RecordEvents();
        Inventory.ClaimItems([Weapon(Mythical), Weapon(Epic_1), Weapon(Epic), Weapon(Legendary)], forceSave: false);
        // Pieces are reported item by item, but the excellent ones as a single sum after them.
        // Comparing the whole list also shows that a claim raises no launch-challenge event, since
        // those are recorded here too.
        Assert.Equal(["GetLegendEquipment 1", .. Enumerable.Repeat("GetTotalEquipmentPieces 1", 4), "GetTotalExcellentEquipment 2"], events);
    }

    [Theory]
    [InlineData(Rare, Rare, 0, true, false)]
    [InlineData(Rare, Rare, 1, false, false)]
    [InlineData(Epic, Epic, 1, true, true)]
    [InlineData(Epic, Rare, 0, false, false)]
    [InlineData(Epic_1, Epic_1, 1, true, false)]
    [InlineData(Epic_2, Epic_2, 0, true, true)]
    [InlineData(Epic_2, Epic_2, 1, false, false)]
    [InlineData(Legendary_2, Legendary, 1, true, true)]
    [InlineData(Legendary_3, Legendary, 0, false, false)]
    [InlineData(Mythical, Mythical, 0, false, true)]
    [InlineData(Mythical_3, Mythical, 0, false, false)]
    public void ATargetAndOneOtherItem(Rarity target, Rarity other, int otherKind, bool isFodder, bool isMarkedMergeable)
    {
        Assert.Equal(isFodder, MergeRules.CompareItemCanMerge(Weapon(other, otherKind), Weapon(target)));
        Assert.False(MergeRules.CompareItemCanMerge(new(SlotType.Belt, other, otherKind, 1), Weapon(target)));
        // The mark depends on quantity as well as on fit: one matching Rare is valid fodder but
        // not enough, while one matching Epic is. The Mythical pair is marked although the
        // comparison above refuses it.
        Assert.Equal(isMarkedMergeable, new MergeStock([Weapon(target), Weapon(other, otherKind)]).CanMergeItem(Weapon(target)));
    }

    /// <summary>
    /// Three equal items make one of the next rarity. With 9 commons the three Uncommons go
    /// straight on into a Rare and only that is shown. The worn item is used just when the bag
    /// falls short: 2 commons need it, 3 do not.
    /// </summary>
    [Theory]
    [InlineData(7, 0, false, "Uncommon,Uncommon", "Uncommon,Uncommon,Common", false)]
    [InlineData(9, 0, false, "Rare", "Rare", false)]
    [InlineData(3, 2, false, "Uncommon,Rare", "Rare", false)]
    [InlineData(2, 0, true, "Uncommon", "Uncommon", false)]
    [InlineData(3, 0, true, "Uncommon", "Uncommon", true)]
    public void MergeAllChainsAndUsesTheWornItemLast(int commons, int uncommons, bool wearsOne, string shown, string left, bool stillWears)
    {
        Give(Weapon(Rarity.Common), commons);
        Give(Weapon(Uncommon), uncommons);
        if (wearsOne)
        {
            Wear(Weapon(Rarity.Common));
        }

        Assert.Equal(shown, string.Join(',', Inventory.MergeAllItem().Results.Select(item => item.Rarity)));
        Assert.Equal(left, string.Join(',', Bag.Select(item => item.Rarity)));
        Assert.Equal(stillWears ? WeaponType.Axe : WeaponType.Dagger, Run.CurrentWeapon);
    }

    [Fact]
    public void ShopOffersKeepToTheirKindsAndPrices()
    {
        // The list is needed because the checks below read it several times, and a lazy query
        // would draw new offers at each reading.
        var offers = Enumerable.Range(0, 2000).Select(_ => InventorySystem.GetRandomItemForShop()).ToList();
        Assert.Equal([0, 1, 2, 3], offers.Select(offer => offer.BasicItemDetailData.EquipmentKindIndex).Distinct().Order());
        // The range is centred on 500, a quarter of the draws, and leaves about 3.6 standard
        // deviations on either side.
        Assert.InRange(offers.Count(offer => offer.SaleOffPercent == 10), 430, 570);
        Assert.Equal(315, offers.First(offer => offer is { SaleOffPercent: 30, BasicItemDetailData.Rarity: Rare }).PriceShop.Value);

        var designs = Enumerable.Range(0, 2000).Select(_ => InventorySystem.GetRandomDesign());
        // Ten designs for 16000 at 20 percent off means 20000 before the discount, or 2000 apiece.
        var ten = designs.First(offer => offer is { SaleOffPercent: 20, BasicItemDetailData.Quantity: 10 });
        Assert.Equal(new(PriceShopType.Gold, 16000), ten.PriceShop);
    }
}
