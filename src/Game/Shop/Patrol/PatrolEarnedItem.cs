namespace Drevanth.Game.Shop.Patrol;

/// <summary>A small cell for one entry of the pile, hidden until there is a whole one.</summary>
public sealed class PatrolEarnedItem() : Cell(100)
{
    public PatrolEarnedItem Init(ItemPatrolEarned item)
    {
        Active = item.Quantity >= 1;
        Symbol.Picture = ArtManager.Instance.GetSpriteBasicItem(item.ItemType);
        Frame.Picture = ArtManager.Instance.GetSpriteRaityItem(item.Rarity);
        Figure.Text = $"X{Utils.ConvertNumber(item.Quantity)}";
        return this;
    }
}
