/*
 * Raises the hero's strength through the same taps a player would make, while reading the live
 * inventory and ladder to decide what to tap. Outfit merges whatever the bag can merge in bulk,
 * then fills each slot and feeds spare items to the worn one, and levels equipment only once those
 * choices are settled. Keystones and ladder steps follow, each stage running only if its feature
 * is open. Successful actions are recorded in the diary.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Evolution;
using Drevanth.Game.Shell;

namespace Drevanth.Playtest.Careers;

/// <summary>Makes the hero stronger: merges, wears and levels the best of each slot, and climbs the ladder with what is left.</summary>
internal sealed class Outfitter(Hand hand, Diary diary)
{
    private static InventorySystem Inventory => InventorySystem.Instance;

    private static List<BaseItem> Bag => Inventory.ItemData.ItemOnInventoryList;

    private static Dictionary<SlotType, BaseItem> Worn => Inventory.ItemData.ItemOnEquipmentDict;

    public void Outfit()
    {
        if (Hand.IsOpen(KeyFunction.Inventory))
        {
            hand.Tap("EquipmentTab");
            MergeLowGrades();
            foreach (var slot in Enum.GetValues<SlotType>())
            {
                WearTheBest(slot);
                // Each merge changes both the bag and the worn item, so the fodder is worked out
                // afresh before every round.
                hand.While(() => FodderFor(slot) is not null, () => MergeWorn(slot));
            }

            LevelWhatIsWorn();
        }

        if (Hand.IsOpen(KeyFunction.Evol))
        {
            Climb(Deed.Keystones, ladder => ladder.KeystoneEvoData.Above(ladder.CurrentKeystoneEvoUnlockedLevel) is { } next
                ? EvoStep.KeystoneOf(next.LevelUnlock)
                : null);
            Climb(Deed.LadderSteps, ladder => ladder.CurrentEvoLevel.Next);
        }

        hand.GoBack();
    }

    /// <summary>
    /// Tuples compare left to right, so rarity decides and the S flag only breaks ties: (2, true)
    /// beats (2, false) but loses to (3, false).
    /// </summary>
    private static (Rarity, bool) Rank(BaseItem item) => (item.Rarity, InventoryData.Instance.IsSItem(item.SlotType, item.ItemKindIndex));

    /// <summary>The places of the unworn items that would raise the worn one, or null if there are too few.</summary>
    private static int[]? FodderFor(SlotType slot)
    {
        if (!Worn.TryGetValue(slot, out var worn) || !MergeRules.HasNextGrade(worn.Rarity))
        {
            return null;
        }

        // If two are needed and bag places 1, 4 and 6 match, the result is [1, 4].
        var (fodder, needed) = (Bag.Index().Where(entry => MergeRules.CompareItemCanMerge(entry.Item, worn)), MergeRules.MaterialCount(worn.Rarity));
        return fodder.Count() >= needed ? [.. fodder.Take(needed).Select(entry => entry.Index)] : null;
    }

    private void MergeLowGrades() => hand.While(Inventory.CanMergeAll, Deed.Merges, "OpenMerge", "MergeAll", "Back");

    private void MergeWorn(SlotType slot)
    {
        hand.Tap("OpenMerge");
        // The worn item goes in first, then its fodder. The places are worked out once, before the
        // first cell is tapped.
        foreach (var cell in FodderFor(slot)!.Select(index => $"MergeItem{index}").Prepend($"MergeWorn{slot}"))
        {
            hand.Tap(cell);
            hand.Settle(0.5f);
        }

        hand.Tap("Merge", "Back");
        diary.Note(Deed.Merges);
    }

    private void WearTheBest(SlotType slot)
    {
        var isWorn = Worn.TryGetValue(slot, out var worn);
        // A tie keeps the worn item, which avoids a pointless swap.
        if (Bag.Where(item => item.SlotType == slot).OrderByDescending(Rank).ToList() is not [var best, ..]
            || (isWorn && Rank(best).CompareTo(Rank(worn)) <= 0))
        {
            return;
        }

        if (worn.ItemLevel > 1)
        {
            hand.Tap($"Worn{slot}", "Recycle", "LevelDownTab", "Execute");
            diary.Note(Deed.ItemsLevelledDown);
        }

        // The place is looked up only now, after any level-down, because the cell's name must
        // match the bag as it stands.
        hand.Tap($"Item{Bag.IndexOf(best)}", "Equip");
        diary.Note(Deed.ItemsEquipped);
    }

    private void LevelWhatIsWorn()
    {
        // Lowest levels come first. The filter runs lazily after the copy, so each item is checked
        // against what the earlier upgrades left in the purse.
        foreach (var item in Worn.Values.OrderBy(item => (item.ItemLevel, item.SlotType)).ToList().Where(Inventory.CheckUserCanPayUpgrade))
        {
            hand.Tap($"Worn{item.SlotType}", "MaxLevel", "PropertiesPopup/Close");
            diary.Note(Deed.ItemsLevelled);
        }
    }

    private void Climb(Deed deed, Func<EvoSystem, EvoStep?> next) =>
        hand.While(() => next(EvoSystem.Instance) is { } place && EvoSystem.Instance.CanUpgrade(place), () =>
        {
            // Cannot be null, since the loop's condition has just found a step.
            var place = next(EvoSystem.Instance)!.Value;
            if (!Hand.Sees("Ladder/Step0"))
            {
                hand.Tap("EvolveTab");
            }

            hand.Tap($"Row{place.Row}/{(place.IsKeystone ? "Keystone" : $"Step{place.Step}")}", "Unlock");
            diary.NoteOnce(deed, $"{place}");
        });
}
