/*
 * Plays thousands of random inventory operations and keeps a model of its own beside them, to show
 * that items, gold, designs and materials are neither lost nor made. Each operation acts on the
 * real inventory and then books the same change in the model through Expect; MergeAll, whose
 * outcome is not predicted item by item, checks a total and copies the result back. After every
 * step the model and the inventory are compared, and every 500 steps the game restarts, so saved
 * state is tested too.
 */
using Drevanth.Game.Equipment;

namespace Drevanth.Tests.Equipment;

public sealed class ConservationTests : Outfitted
{
    /// <summary>
    /// The gold is split among the three slots, 300,000 with each Fund call, while the designs are
    /// given in full to each slot.
    /// </summary>
    private const int Operations = 4000, StartingGold = 900_000, StartingDesigns = 300;

    private static readonly SlotType[] Slots = [SlotType.Weapon, SlotType.Gloves, SlotType.Shoes];

    /// <summary>
    /// The choices of the whole run are drawn from this one generator; its fixed seed lets a
    /// failing sequence be played again.
    /// </summary>
    private readonly Rng dice = new(8);
    private readonly Dictionary<string, int> done = [];
    private List<BaseItem> expected = [];
    private int expectedMaterials;

    [Fact]
    public void NothingAppearsOrVanishesOverThousandsOfOperationsAndRestarts()
    {
        Array.ForEach(Slots, slot => Fund(StartingGold / Slots.Length, StartingDesigns, slot));
        // An operation listed more than once is drawn more often: Merge has three chances in
        // twelve, LevelDown one.
        Action[] operations = [Claim, Claim, Equip, Unequip, LevelUp, LevelUp, LevelDown, Downgrade, Merge, Merge, Merge, MergeAll];
        // Below 20 items a Claim is forced. With at most one item worn in each of three slots, at
        // least 17 are then in the bag, so Equip and PickPlace have something to draw.
        for (var i = 1; i <= Operations; i++)
        {
            (expected.Count < 20 ? Claim : dice.Pick(operations))();
            if (i % 500 == 0)
            {
                var effects = RunEffects();
                Session.Restart();
                Session.GoHome();
                Assert.Equal(effects, RunEffects());
            }

            AssertAllIsAccountedFor();
        }

        // A run in which these hardly ever succeeded would prove little. MergeAll is counted by
        // its results, not its calls.
        Assert.All([nameof(LevelUp), nameof(Downgrade), nameof(Merge), nameof(MergeAll)], name => Assert.True(done[name] > 20, name));
    }

    private static object RunEffects() => (Run.CriticalChance, Run.CriticalMultiplier, Run.InstantKillChance, Run.PlayerItemBonusMS);

    private static IEnumerable<BaseItem> Ordered(IEnumerable<BaseItem> items) =>
        items.OrderBy(item => (item.SlotType, item.Rarity, item.ItemKindIndex, item.ItemLevel));

    /// <summary>
    /// Merge tells places apart by index alone, so a worn item's index must differ from those of
    /// the bag.
    /// </summary>
    private static List<(BaseItem Item, int Index, bool IsWorn)> Places() =>
        [.. Bag.Select((item, index) => (item, index, false)), .. Worn.Values.Select(item => (item, Inventory.IndexOfWorn(item.SlotType), true))];

    private void AssertAllIsAccountedFor()
    {
        Assert.True(Ordered(expected).SequenceEqual(Ordered(Inventory.ItemData.AllItems())));
        Assert.Equal(expectedMaterials, Inventory.ItemData.CommonMaterialDict.Values.Sum());

        // What was paid is still held in the levels: the refund of each item above level 1, added
        // to the purse, must give back the starting sum. A slot with no such item adds zero.
        var invested = expected.Where(item => item.ItemLevel > 1).ToLookup(item => item.SlotType, item => Data.GetRefundFromItem(item.ItemLevel));
        Assert.Equal(StartingGold, InventorySystem.Gold + invested.Sum(prices => prices.Sum(price => price.Gold)));
        Assert.All(Slots, slot => Assert.Equal(StartingDesigns, Inventory.GetDesignQtyMaterials(slot) + invested[slot].Sum(price => price.Designs)));

        Assert.Equal(Inventory.GetCalculatedEntranceDamageAndHp(), (Run.PlayerEntranceDamage, Run.PlayerEntranceHP));
        Assert.Equal(Inventory.GetEquippedWeaponKindOfType(), Run.CurrentWeapon);
    }

    /// <summary>
    /// Remove takes out one equal item and fails if there is none, so duplicates are counted one by
    /// one.
    /// </summary>
    private void Expect(string operation, IEnumerable<BaseItem> gone, BaseItem made)
    {
        Assert.All(gone, item => Assert.True(expected.Remove(item)));
        expected.Add(made);
        done[operation] = done.GetValueOrDefault(operation) + 1;
    }

    private void Claim()
    {
        var item = new BaseItem(dice.Pick(Slots), (Rarity)dice.Range(0, 8), dice.Pick([2, 3, 5]), 1);
        Give(item);
        Expect(nameof(Claim), [], item);
    }

    private void Equip() => Inventory.AddInventoryItemToItemOnEquipmentDict(dice.Range(0, Bag.Count));

    private void Unequip()
    {
        if (dice.Pick(Slots) is var slot && Worn.ContainsKey(slot))
        {
            Inventory.AddUnequipItemToItemOnInventoryList(slot);
        }
    }

    // Worn items are few, and it is with them that things go wrong.
    private (BaseItem Item, int Index, bool IsWorn) PickPlace() =>
        dice.Pick(Worn.Count > 0 && dice.Value < 0.3f ? Places().FindAll(place => place.IsWorn) : Places());

    private void LevelUp()
    {
        var (item, index, isWorn) = PickPlace();
        if (!Inventory.CheckUserCanPayUpgrade(item))
        {
            return;
        }

        // Paying returns a levelled copy and leaves the item in its place, so the copy still has
        // to be put back, by slot if worn or by index if in the bag.
        var levelled = Inventory.PayForLevels(item, asManyAsAffordable: dice.Value < 0.1f);
        Assert.InRange(levelled.ItemLevel, item.ItemLevel + 1, Data.GetMaxLevel(item.Rarity));
        if (isWorn)
        {
            Inventory.UpgradeItemFromEquipment(levelled);
        }
        else
        {
            Inventory.UpgradeItemFromInventory(index, levelled);
        }

        Expect(nameof(LevelUp), [item], levelled);
    }

    private void LevelDown()
    {
        var (item, index, isWorn) = PickPlace();
        Inventory.DownLevelItem(isWorn, item, index);
        Expect(nameof(LevelDown), [item], item with { ItemLevel = 1 });
    }

    private void Downgrade()
    {
        var (item, index, isWorn) = PickPlace();
        Inventory.DownGradeItem(isWorn, item, index);
        // At step 0 the call must change nothing, and nothing is booked. Otherwise the item falls
        // back by its step to level 1, and Epic_2 yields 3 materials rather than its step.
        if (InventoryData.GetPlusGradeStep(item.Rarity) is var step and > 0)
        {
            expectedMaterials += item.Rarity == Rarity.Epic_2 ? 3 : step;
            Expect(nameof(Downgrade), [item], item with { Rarity = item.Rarity - step, ItemLevel = 1 });
        }
    }

    private void Merge()
    {
        var (target, index, isWorn) = PickPlace();
        // A worn item sorts at 0.2 among random keys, so it is often taken as fodder, but not each
        // time.
        var fodder = Places().Where(place => place.Index != index && MergeRules.CompareItemCanMerge(place.Item, target))
            .OrderBy(place => place.IsWorn ? 0.2f : dice.Value).Take(MergeRules.MaterialCount(target.Rarity)).ToList();
        if (fodder.Count == MergeRules.MaterialCount(target.Rarity))
        {
            Inventory.SetInventoryIndexsToRemove(fodder.Select(place => place.Index));
            _ = isWorn ? Inventory.MergeItemOnEquipment(target) : Inventory.MergeItemOnInventoryList(index, target);
            Expect(nameof(Merge), [target, .. fodder.Select(place => place.Item)], target with { Rarity = target.Rarity + 1 });
        }
    }

    private void MergeAll()
    {
        // An item is worth 3 to the power of its grade, so three of grade 0 (3 x 1) equal one of
        // grade 1. The sum for each slot and kind must survive the merge.
        var before = Worth();
        done[nameof(MergeAll)] = done.GetValueOrDefault(nameof(MergeAll)) + Inventory.MergeAllItem().Results.Count;
        Assert.False(Inventory.CanMergeAll());
        Assert.Equal(before, Worth());
        expected = [.. Inventory.ItemData.AllItems()];

        // Three of a grade make one of the next.
        static Dictionary<(SlotType, int), double> Worth() => Inventory.ItemData.AllItems()
            .GroupBy(item => (item.SlotType, item.ItemKindIndex))
            .ToDictionary(kind => kind.Key, kind => kind.Sum(item => Math.Pow(3, (int)item.Rarity)));
    }
}
