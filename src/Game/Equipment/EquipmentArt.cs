namespace Drevanth.Game.Equipment;

/// <summary>The pictures that only the equipment screens use. Frames, badges and designs are the <see cref="ArtManager"/>'s.</summary>
public static class EquipmentArt
{
    public static readonly Picture Hideout = "equipment/backdrops/hideout";
    public static readonly Picture Forge = "equipment/backdrops/forge";
    public static readonly Picture Recycle = "equipment/marks/recycle";
    public static readonly Picture Merge = "equipment/marks/merge";
    public static readonly Picture Sort = "equipment/marks/sort";
    public static readonly Picture AllSlots = "equipment/marks/all";
    public static readonly Picture Triangle = "equipment/marks/triangle";

    public static Picture RarityRibbon(Rarity rarity) => $"equipment/marks/ribbon-{Tier(rarity)}";

    public static Picture ModMark(Rarity rarity, bool unlocked) => $"equipment/marks/mod-{Tier(rarity)}{(unlocked ? "" : "-locked")}";

    /// <summary>The crystal of a common material, for Epic and above.</summary>
    public static Picture MaterialBox(Rarity rarity) => $"equipment/marks/material-{Tier(rarity)}";

    /// <summary>The emblem on a common material's crystal.</summary>
    public static Picture MaterialIcon(SlotType slot) =>
        $"equipment/marks/material-{(slot == SlotType.Necklake ? "necklace" : slot.ToString().ToLowerInvariant())}";

    public static Picture Stat(StatType type) => type == StatType.Attack ? Icons.Attack : Icons.Heart;

    private static string Tier(Rarity rarity) => InventoryData.TierOf(rarity).ToString().ToLowerInvariant();
}
