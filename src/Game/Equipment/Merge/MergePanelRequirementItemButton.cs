/*
 * Shows one fodder slot in two states that swap places: the darkened outline of what is wanted, or
 * the tile of the picked item.
 */
using Drevanth.Game.Equipment.Inventory;

namespace Drevanth.Game.Equipment.Merge;

/// <summary>A place for one item of fodder. While empty it shows the target's slot and grade, darkened.</summary>
public sealed class MergePanelRequirementItemButton : PressButton
{
    private const float EmptyDarkness = 0.4f;

    private readonly Cell wanted = new(CellRow.CellSize);
    private readonly ItemTile tile = new(CellRow.CellSize);

    public MergePanelRequirementItemButton(string name, Action onTap) : base(name, onTap)
    {
        wanted.Symbol.Size(104);
        // The dark round sits inside the outline cell, so hiding that cell on filling removes the
        // shade with it.
        this.With(wanted.With(new Image(Art.Round).Tinted(Color.Black.WithAlpha(EmptyDarkness)).Stretch(3)), tile);
    }

    /// <summary>
    /// Also used to empty a filled slot. An empty one takes no taps, since there is nothing to give
    /// back.
    /// </summary>
    public void SetUnmergeVisual(BaseItem target)
    {
        wanted.Frame.Picture = ArtManager.Instance.GetSpriteRaityItem(target.Rarity);
        wanted.Symbol.Picture = ArtManager.Instance.GetSpriteItemSlot(target.SlotType);
        (wanted.Active, tile.Active, Interactable) = (true, false, false);
    }

    public void ActiveButton(BaseItem fodder)
    {
        tile.SetVisualData(fodder);
        (wanted.Active, Interactable) = (false, true);
    }
}
