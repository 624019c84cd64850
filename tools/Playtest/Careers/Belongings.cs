/*
 * Takes a snapshot of a player's holdings as plain values, so that two of them can be compared
 * with record equality. Career does this around each restart, and keeps one for each day.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Evolution;
using Drevanth.Game.Run;

namespace Drevanth.Playtest.Careers;

/// <summary>What a player has, all of which must survive a restart.</summary>
internal sealed record Belongings(int Level, int Damage, int Hp, string Worn, int Items, int Designs, int LadderRow, int Gold, int Gems, int Keys)
{
    /// <summary>Call it at home.</summary>
    public static Belongings Now()
    {
        var (profile, run, owned) = (UserInfoSystem.Instance, GameManager.Instance, InventorySystem.Instance.ItemData);
        // Sorted by slot, because a different dictionary order after a restart would otherwise
        // make equal gear compare as unequal.
        var worn = owned.ItemOnEquipmentDict.Values.OrderBy(item => item.SlotType).Select(item => $"{GradeMark(item.Rarity)}{item.ItemLevel}");
        return new(
            profile.GetLevel(),
            run.PlayerEntranceDamage,
            run.PlayerEntranceHP,
            string.Join(' ', worn),
            owned.AllItems().Count(),
            owned.DesignQtyDict.Values.Sum(),
            EvoSystem.Instance.CurrentEvoLevel.Row,
            (int)profile.GetMoney(MoneyType.Gold),
            (int)profile.GetMoney(MoneyType.Gem),
            (int)(profile.GetMoney(MoneyType.SiliverKey) + profile.GetMoney(MoneyType.GoldKey)));
    }

    /// <summary>
    /// The first letter of the rarity's name and a plus for each step: an E with two steps at level
    /// 12 reads "E++12".
    /// </summary>
    private static string GradeMark(Rarity rarity) => $"{rarity}"[0] + new string('+', InventoryData.GetPlusGradeStep(rarity));
}
