/*
 * Flattens the player's profile and inventory into one table of amounts by name, so that two
 * moments can be compared. Count reads the current state, and LostSince reads it again to set it
 * against an earlier table, so the caller must take that table before whatever might lose
 * something.
 */
using Drevanth.Game.Equipment;

namespace Drevanth.Playtest.Sturdiness;

/// <summary>All that the player owns, as amounts by name.</summary>
public static class Holdings
{
    public static SortedDictionary<string, double> Count()
    {
        var (profile, inventory) = (UserInfoSystem.Instance.UserInfoCurrent, InventorySystem.Instance.ItemData);
        var amounts = new SortedDictionary<string, double>
        {
            ["Energy"] = profile.EnergyValue,
            ["MaxEnergy"] = profile.MaxEnergy,
            ["Exp"] = profile.Exp,
            ["Chapter"] = profile.ChaperNumber,
            ["Items"] = inventory.AllItems().Count(),
            ["ItemLevels"] = inventory.AllItems().Sum(item => item.ItemLevel),
        };
        profile.MoneyDict.ToList().ForEach(money => amounts[$"{money.Key}"] = money.Value);
        inventory.DesignQtyDict.ToList().ForEach(designs => amounts[$"{designs.Key}Designs"] = designs.Value);
        inventory.CommonMaterialDict.ToList().ForEach(material => amounts[$"Material{material.Key}"] = material.Value);
        return amounts;
    }

    /// <summary>Each amount that is now smaller than it was.</summary>
    public static IEnumerable<string> LostSince(IReadOnlyDictionary<string, double> before)
    {
        var now = Count();
        // A name that is gone counts as zero: 5 before and absent now gives "5 became 0". Gains
        // and new names are passed over.
        return before.Where(had => now.GetValueOrDefault(had.Key) < had.Value)
            .Select(had => $"{had.Key} {had.Value} became {now.GetValueOrDefault(had.Key)}");
    }
}
