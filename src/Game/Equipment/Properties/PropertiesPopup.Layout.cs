/*
 * Builds the item popup's elements and wires its buttons to the handlers in the other half of the
 * class. Elements that later code updates are assigned to fields inside the layout expression
 * itself. Several are alternatives that share a place, such as the prices and the level cap note,
 * and the class switches between them for each item.
 */
using Drevanth.Game.Equipment.Inventory;
using Drevanth.Game.Equipment.Merge;
using Drevanth.Game.Equipment.Recycle;

namespace Drevanth.Game.Equipment.Properties;

public sealed partial class PropertiesPopup
{
    private readonly InventoryScroller screen;
    private readonly RecyclePopup recyclePopup;
    private readonly ItemTile propertyItemIcon = new(248, levelFormat: "");
    private readonly ItemModScroller itemModScroller = new();
    private readonly LevelStatUp itemLevelAnimator = new(), itemStatAnimator = new();
    /// <summary>
    /// The symbols given as null depend on the item's slot and are set each time one is shown; gold
    /// keeps its icon.
    /// </summary>
    private readonly Amount stat = new(null, style: TextStyle.Heading), goldTextPrice = new(Icons.Gold), materialTextPrice = new(null);
    private readonly Label itemNameText = Text(TextStyle.Title with { Size = 52 });
    private readonly Label itemLevelText = Text(TextStyle.Body), itemDescText = Prose(), maxItemLevelAcquiredText = Text(TextStyle.Ink);
    private readonly Image panel, rarityGlow;
    private readonly Ribbon itemRarityRibbon;
    private readonly Element prices, levelCapNote, pressShield;
    private readonly ActionButton recycleButton, equipButton, unequipButton, levelUpButton, maxLevelButton;
    private readonly SmallReportTextPopUp smallReportPopUp = new();
    /// <summary>
    /// Stands in for the item on its flight after it is taken off.
    /// </summary>
    private readonly MergePanelVisualTargetResultItem visualItemDecoy = new();

    public PropertiesPopup(InventoryScroller screen)
    {
        this.screen = screen;
        // Prices and cap note are stacked in a fixed height of 88, so swapping them does not
        // resize the panel.
        panel = Panel(
            Row(32,
                Stack(rarityGlow = Glow(400), propertyItemIcon),
                Column(12,
                    itemNameText.Left(),
                    Pill(stat, itemStatAnimator).Height(80).Pad(20, 0, 32, 0),
                    Pill(itemLevelText, itemLevelAnimator)).Grow().AlignChildren(Anchor.Left)).Wide(),
            itemDescText.Height(96),
            Heading(LocaliKey.StringGradeSkills),
            itemModScroller,
            Stack(
                prices = Row(32, Pill(goldTextPrice).MinSize(320, 76), Pill(materialTextPrice).MinSize(320, 76)),
                levelCapNote = Paper(maxItemLevelAcquiredText).Pad(48, 0, 48, 8).Height(88)).Wide().Height(88),
            Row(16,
                equipButton = Command("Equip", LocaliKey.Equip, OnEquipItemClicked, ButtonRole.Second),
                unequipButton = Command("Unequip", LocaliKey.Unequip, OnUnequipItemClicked, ButtonRole.Second),
                levelUpButton = Command("LevelUp", LocaliKey.LevelUp, OnLevelUpItemClicked, ButtonRole.Main),
                maxLevelButton = Command("MaxLevel", LocaliKey.MaxLevel, OnMaxLevelItemClicked, ButtonRole.Second)),
            itemRarityRibbon = new Ribbon(default, EquipmentArt.RarityRibbon(Rarity.Common)).Size(600, 116).Pad(100, 12, 100, 32).Pin(Anchor.Top, y: -12),
            recycleButton = SquareButton("Recycle", EquipmentArt.Recycle, OpenRecylePopup, ButtonRole.Plain).Size(112).Pin(Anchor.TopLeft, 36, -24),
            CloseButton(ClosePopup).Pin(Anchor.TopRight, -28, -28)).Width(976).Pad(56, 104, 56, 72);

        // The box around the panel keeps its full size, so a quick second tap never falls on the dimmer while the panel springs open.
        View.With(new DarkPanel(ClosePopup), Stack(panel).Blocking(), smallReportPopUp, pressShield = new Element().Stretch().Blocking().Hidden());
        // These hang on the popup itself, outside the panel, so the closing shrink does not scale
        // the decoy in flight. The recycle popup receives Hide as its callback, which closes this
        // popup without the shrink.
        this.With(visualItemDecoy.Pin(Anchor.Center).Hidden(), recyclePopup = new(screen, onExecuted: Hide));
    }

    /// <summary>
    /// Equip and Unequip exclude each other, so at most three commands show: 3 × 276 plus two gaps
    /// of 16 is 860, within the 864 left by the panel's side padding.
    /// </summary>
    private static ActionButton Command(string name, LocaliKey text, Action onClick, ButtonRole role) =>
        new ActionButton(name, text, onClick, role).Width(276);
}
