using Drevanth.Game.Equipment.Inventory;
using Drevanth.Game.Equipment.Merge;
using Drevanth.Game.Equipment.Recycle;

namespace Drevanth.Game.Equipment.Properties;

public sealed partial class PropertiesPopup
{
    private readonly InventoryScroller screen;
    private readonly RecyclePopup recyclePopup;
    private readonly ItemTile itemIcon = new(248, levelFormat: "");
    private readonly ItemModScroller itemModScroller = new();
    private readonly LevelStatUp levelAnimator = new(), statAnimator = new();
    private readonly Amount stat = new(null, style: TextStyle.Heading), goldPrice = new(Icons.Gold), designPrice = new(null);
    private readonly Label rarityText = Text(new TextStyle(48, Color.White, LocalizeFontStyle.Normal)), nameText = Text(TextStyle.Title with { Size = 52 });
    private readonly Label levelText = Text(TextStyle.Body), descText = Prose(), levelCapText = Text(TextStyle.Ink);
    private readonly Image panel, rarityRibbon, rarityGlow;
    private readonly Element prices, levelCapNote, pressShield;
    private readonly ActionButton recycleButton, equipButton, unequipButton, levelUpButton, maxLevelButton;
    private readonly SmallReportTextPopUp report = new();
    private readonly MergePanelVisualTargetResultItem visualItemDecoy = new();

    public PropertiesPopup(InventoryScroller screen)
    {
        this.screen = screen;
        panel = Panel(
            Row(32,
                Stack(rarityGlow = Glow(400), itemIcon),
                Column(12,
                    nameText.Left(),
                    Pill(stat, statAnimator).Height(80).Pad(20, 0, 32, 0),
                    Pill(levelText, levelAnimator)).Grow().AlignChildren(Anchor.Left)).Wide(),
            descText.Height(96),
            Heading(LocaliKey.StringGradeSkills),
            itemModScroller,
            Stack(
                prices = Row(32, Pill(goldPrice).MinSize(320, 76), Pill(designPrice).MinSize(320, 76)),
                levelCapNote = Paper(levelCapText).Pad(48, 0, 48, 8).Height(88)).Wide().Height(88),
            Row(16,
                equipButton = Command("Equip", LocaliKey.Equip, OnEquipItemClicked, Hue.Blue),
                unequipButton = Command("Unequip", LocaliKey.Unequip, OnUnequipItemClicked, Hue.Blue),
                levelUpButton = Command("LevelUp", LocaliKey.LevelUp, () => LevelUp(asFarAsAffordable: false), Hue.Gold),
                maxLevelButton = Command("MaxLevel", LocaliKey.MaxLevel, () => LevelUp(asFarAsAffordable: true), Hue.Green)),
            rarityRibbon = new Image().Size(600, 116).Pad(100, 12, 100, 32).Pin(Anchor.Top, y: -12).With(rarityText),
            recycleButton = SquareButton("Recycle", EquipmentArt.Recycle, OpenRecylePopup, Hue.Navy).Size(112).Pin(Anchor.TopLeft, 36, -24),
            CloseButton(ClosePopup).Pin(Anchor.TopRight, -28, -28)).Width(976).Pad(56, 104, 56, 72);

        // The box around the panel keeps its full size, so a quick second tap never falls on the dimmer while the panel springs open.
        View.With(new DarkPanel(ClosePopup), Stack(panel).Blocking(), report, pressShield = new Element().Stretch().Blocking().Hidden());
        this.With(visualItemDecoy.Pin(Anchor.Center).Hidden(), recyclePopup = new(screen, onExecuted: Hide));
    }

    private static ActionButton Command(string name, LocaliKey text, Action onClick, Hue hue) =>
        new ActionButton(name, text, onClick, hue).Width(276);
}
