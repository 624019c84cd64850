namespace Drevanth.Game.Equipment.Inventory;

/// <summary>The hero on the Equipment tab, holding whatever weapon is worn.</summary>
public sealed class HeroPreview() : Rig("hero", loop: InventoryData.GetUnEquippedIdleAnimation())
{
    public void Dress(BaseItem? weapon) =>
        Skin = weapon is { } held ? InventoryData.GetSkinName(held.ItemKindIndex, held.Rarity) : InventoryData.GetSkinNormalName();

    /// <summary>Tries a weapon out once.</summary>
    public void Brandish(BaseItem weapon) => Play(InventoryData.GetAttackingAnimationName(weapon.ItemKindIndex, weapon.Rarity))
        .Queue(InventoryData.GetUnEquippedIdleAnimation(), loop: true);
}
