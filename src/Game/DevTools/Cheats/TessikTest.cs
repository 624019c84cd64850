/*
 * Lays out buttons that change the equipment record, log totals or restyle a sample rig. Grants of
 * items go through Append, which adds them to the inventory list and reloads the scroller that
 * shows it. Grants of designs and materials fill dictionary entries only where none exist, while
 * GiveMeMoney goes through the systems' own methods. The log buttons only read.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Equipment.Inventory;
using Drevanth.Game.Progression.Evolution;
using static Drevanth.Game.DevTools.DevWidgets;
using static Drevanth.Game.Equipment.Rarity;
using static Drevanth.Game.Equipment.SlotType;

namespace Drevanth.Game.DevTools.Cheats;

/// <summary>Equipment cheats and diagnostics. They write straight into the equipment record, which its next save takes along.</summary>
public sealed class TessikTest : Element
{
    /// <summary>
    /// Kinds run from 0 to 5 here, a fixed range, where GenDataTest asks the catalogue for each
    /// slot's count.
    /// </summary>
    private const int KindsPerSlot = 6;
    /// <summary>
    /// Width over height above this counts as matched to the height. A screen of 1080 by 1920 gives
    /// 0.5625, so it would report the width.
    /// </summary>
    private const float WideScreenRatio = 0.63f;

    private static readonly SlotType[] Slots = Enum.GetValues<SlotType>();

    /// <summary>
    /// One rig serves the whole panel: the constructor places it in the layout, and the skin and
    /// animation buttons act on that same instance.
    /// </summary>
    private readonly Rig skeletonGraphic = new("dev-dummy");

    public TessikTest() => this.Wide().AsColumn(16,
        Section("Grant",
            Line(Operation("AddItems", "Lv.20 weapons", AddItems), Operation("AddSimliarMergeItems", "Merge sets", AddSimliarMergeItems)),
            Line(Operation("AddItemsToItemData", "Test set", AddItemsToItemData), Operation("AddCommonMaterial", "Materials", AddCommonMaterial)),
            Line(Operation("AddDesigns", "Missing designs", AddDesigns), Operation("GiveMeMoney", "Gold and designs", GiveMeMoney))),
        Section("Log",
            Line(
                Operation("CheckerCurrency", "Currency", CheckerCurrency),
                Operation("GetDamage", "Stats", GetDamage),
                Operation("AutoCanvas", "Canvas", AutoCanvas))),
        Section("Rig",
            Line(
                Stack(skeletonGraphic).Size(240, 216),
                Column(16,
                    Line(Operation("SetSkinPurple", "Purple", SetSkinPurple, ButtonRole.Second), Operation("SetSkinRed", "Red", SetSkinRed, ButtonRole.Danger)),
                    Line(
                        Operation("SetSkinYellow", "Yellow", SetSkinYellow, ButtonRole.Main),
                        Operation("PlayAnimation", "Animate", PlayAnimation))).Grow())));

    private static InventorySystem Inventory => InventorySystem.Instance;

    /// <summary>
    /// Read afresh from the inventory system at each use, so no reference to the record is kept
    /// between presses.
    /// </summary>
    private static InventoryItemData Record => Inventory.ItemData;

    /// <summary>A slot that has designs keeps its count.</summary>
    internal static void AddDesigns() => Array.ForEach(Slots, slot => Record.DesignQtyDict.TryAdd(slot, 1000));

    private static void AddItems() => Append(Three(new(Weapon, Uncommon, 0, 20)));

    /// <summary>
    /// Nine weapons in three sets; the three in a set share slot, rarity, kind and level.
    /// </summary>
    private static void AddSimliarMergeItems() =>
        Append([.. Three(new(Weapon, Uncommon, 0, 1)), .. Three(new(Weapon, Rare, 1, 1)), .. Three(new(Weapon, Epic, 2, 1))]);

    private static void AddItemsToItemData()
    {
        // The weapon slot is left out, so whatever weapon is equipped, or none, stays as it is.
        foreach (var slot in Slots.Except([Weapon]))
        {
            // TryAdd leaves a filled slot alone: only empty ones get the Rare item of kind 2.
            Record.ItemOnEquipmentDict.TryAdd(slot, new BaseItem(slot, Rare, 2, 1));
        }

        // Comes after the loop so that the handover sees the slots just filled; the items appended
        // below go to the inventory list, not to the equipped slots.
        Inventory.HandOverToRun();
        // Each press appends 39 items: 3 gloves, then 6 slots × 6 kinds, with weapons and shoes in
        // Epic_2 and the rest in Mythical.
        Append(
        [
            .. Three(new(Gloves, Rarity.Common, 3, 1)),
            .. from slot in new[] { Weapon, Shoes, Necklake, Clothing, Belt, Gloves }
               from kind in Enumerable.Range(0, KindsPerSlot)
               select new BaseItem(slot, slot is Weapon or Shoes ? Epic_2 : Mythical, kind, 1),
        ]);
    }

    /// <summary>
    /// An existing entry keeps its count, so a second press adds nothing for these three slots.
    /// </summary>
    private static void AddCommonMaterial() => Array.ForEach(
        [Belt, Weapon, Clothing], slot => Record.CommonMaterialDict.TryAdd(InventoryItemData.GetCommonMaterialIndex(slot, Legendary), 10));

    private static void GiveMeMoney()
    {
        UserInfoSystem.Instance.AddMoney(MoneyType.Gold, 10_000_000, forceSave: false, isShow: true);
        Array.ForEach(Slots, slot => Inventory.AddDesignQty(slot, 100));
    }

    private static void CheckerCurrency()
    {
        Log.Info($"{UserInfoSystem.Instance.GetMoney(MoneyType.Gold)} money change");
        Array.ForEach(Slots, slot => Log.Info($"Key value desgin: {slot} {Inventory.GetDesignQtyMaterials(slot)}"));
    }

    private static void GetDamage()
    {
        var evolution = EvoSystem.Instance.StatSums;
        // Equipped items give two separate totals, which are logged beside the evolution sums and
        // never added together here.
        var (items, mods) = (Inventory.GetTotalStatsFromEquippedItems(), Inventory.GetTotalModAttackAndHpStatsFromEquippedItems());
        Log.Info($"{evolution.Attack} evototaldamgage");
        Log.Info($"{items[StatType.Attack]} equipTotalDamage");
        Log.Info($"{mods[StatType.Attack]} itemModDmg");
        Log.Info($"{evolution.Hp} evoTotalHp");
        Log.Info($"{items[StatType.HP]} equipTotalHp");
        Log.Info($"{mods[StatType.HP]}itemModHp");
    }

    // The window letterboxes one fixed screen, so there is nothing to switch: this only reports the side that the canvas is matched to.
    private static void AutoCanvas() =>
        Log.Info($"{Screen.Width} x {Screen.Height}, matching the {(Screen.Size.X / Screen.Size.Y > WideScreenRatio ? "height" : "width")}");

    private static IEnumerable<BaseItem> Three(BaseItem item) => Enumerable.Repeat(item, 3);

    /// <summary>
    /// Writing to the list does not refresh the view, hence the reload after it. The scroller's
    /// instance must exist by then, or the call throws with the items already added.
    /// </summary>
    private static void Append(IEnumerable<BaseItem> items)
    {
        Record.ItemOnInventoryList.AddRange(items);
        SingletonComponent<InventoryScroller>.Instance!.LoadItemList();
    }

    private void SetSkinPurple() => skeletonGraphic.Skin = "purple";

    private void SetSkinRed() => skeletonGraphic.Skin = "red";

    private void SetSkinYellow() => skeletonGraphic.Skin = "yellow";

    /// <summary>
    /// Starts the loop and logs the duration asked of what Play returns, so a press both shows and
    /// measures the animation.
    /// </summary>
    private void PlayAnimation() => Log.Info($"{skeletonGraphic.Play("animation", loop: true).Duration("animation")}");
}
