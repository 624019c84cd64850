using Drevanth.Game.Equipment;

namespace Drevanth.Game.Foundation;

public static partial class Utils
{
    /// <summary>Shows the picture of a reward. Points and unknown kinds leave the image as it was.</summary>
    public static void SetIconItemBasic(Image image, BasicItemDetailData entry) => image.Picture = entry.ItemType switch
    {
        BasicItemType.Equipment => InventoryData.Instance.GetItemIcon(entry.SlotType, entry.EquipmentKindIndex, entry.Rarity),
        BasicItemType.SpecificDesign => ArtManager.Instance.GetSpriteDesign(entry.SlotType),
        BasicItemType.ChestEquipment => ArtManager.Instance.GetEpicChestSprite(entry.SlotType),
        BasicItemType.Point or > BasicItemType.DNA => image.Picture,
        _ => ArtManager.Instance.GetSpriteBasicItem(entry.ItemType),
    };
}
