/*
 * Builds the recycle popup's window once, in the constructor, and keeps the elements that change
 * with the item in fields. SelectTab serves as the tab bar's callback and OnExecuteButtonClicked
 * as the button's, so both run against elements made here. ShowPopup must supply an item before
 * either has anything to work on.
 */
using Drevanth.Game.Equipment.Inventory;
using Drevanth.Game.Equipment.Merge;

namespace Drevanth.Game.Equipment.Recycle;

public sealed partial class RecyclePopup
{
    private const float SelectedTabHeight = 112, DeselectedTabHeight = 96;

    private static readonly Color DeselectedTabText = new(0.5f, 0.5f, 0.5f);

    private readonly InventoryScroller screen;
    private readonly Action onExecuted;
    private readonly PopupWindow window;
    private readonly TabBar tabs;
    private readonly MergePanelVisualTargetResultItem targetItem = new(216);
    private readonly Element refundsContainer = Row(24);
    /// <summary>
    /// The reporter shares one inset with refundsContainer. SelectTab activates exactly one of
    /// them, so the refund cells and the red notice don't show together.
    /// </summary>
    private readonly Label descText = Prose(), lowestGradeReporter = Prose(style: TextStyle.Body with { Color = Palette.Red });
    private readonly ActionButton executeButton;
    private readonly PopUpRewardRefund popupReward = new();

    public RecyclePopup(InventoryScroller screen, Action onExecuted) : base(Layers.Dialog)
    {
        (this.screen, this.onExecuted) = (screen, onExecuted);
        // The window, tabs and executeButton fields are assigned inside this one expression.
        View.Add(window = Window(LocaliKey.EqptLevelDown, Hide,
            tabs = new TabBar(SelectTab, new Tab("LevelDownTab", LocaliKey.LevelDown), new Tab("DowngradeTab", LocaliKey.Downgrade))
                .Height(SelectedTabHeight),
            Stack(new Rays(440, Palette.Sky.WithAlpha(0.6f)), targetItem).Margin(top: 24),
            Icon(Icons.Arrow, 88).Rotated(-90),
            Inset(refundsContainer, lowestGradeReporter).Wide().Height(240),
            descText.Height(104),
            executeButton = new ActionButton("Execute", LocaliKey.LevelDown, OnExecuteButtonClicked).Large()));
        Add(popupReward);
    }
}
