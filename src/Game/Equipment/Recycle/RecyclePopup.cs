/*
 * Shows what an item would give back and carries out the level-down or downgrade. ShowPopup stores
 * the record and picks a tab, and SelectTab then derives the texts, the lock and the refund
 * preview from the item and that tab. The execute button changes the item through InventorySystem,
 * refreshes the list, and hands the same preview to the reward popup. ShowPopup must come first,
 * since the other steps read the stored record.
 */
using Drevanth.Game.Equipment.Inventory;

namespace Drevanth.Game.Equipment.Recycle;

/// <summary>Takes an item's levels, or its plus grades too, back for a refund.</summary>
public sealed partial class RecyclePopup : Popup
{
    private const int LevelDownTab = 0, DownGradeTab = 1;
    private const float OpeningScale = 0.4f;

    private InventoryItemDisplayData itemDisplayData = new(default, 0, false);
    private List<RecycleRefundItemData> preview = [];

    private BaseItem Item => itemDisplayData.BaseItem;

    private bool IsDowngrade => tabs.Selected == DownGradeTab;

    /// <summary>
    /// Each tab has its own lock: an item at level 1 with a plus grade can be downgraded but not
    /// levelled down.
    /// </summary>
    private bool ExecuteButtonLocked => IsDowngrade ? CheckItemAtLowestGrade() : CheckItemAtLowestLevel();

    public void ShowPopup(InventoryItemDisplayData record)
    {
        itemDisplayData = record;
        targetItem.SetVisualData(Item);
        // Opens on the downgrade tab when the item has a plus grade to lose, otherwise on the
        // level tab.
        SelectTab(CheckItemAtLowestGrade() ? LevelDownTab : DownGradeTab);
        Show();
        window.Body.KillTweens();
        CommonTweener.TweenNormalObjectDefaultScale(window.Body.Scaled(OpeningScale));
    }

    private bool CheckItemAtLowestGrade() => !InventoryData.IsPlusGrade(Item.Rarity);

    /// <summary>
    /// Level 1 is the floor, so level 2 is the first that can be taken back.
    /// </summary>
    private bool CheckItemAtLowestLevel() => Item.ItemLevel < 2;

    private void SelectTab(int selected)
    {
        // Must be set before the rest, because IsDowngrade and ExecuteButtonLocked read the
        // selected tab.
        tabs.Selected = selected;
        tabs[selected].Height(SelectedTabHeight);
        // The subtraction finds the other tab only while there are two, numbered 0 and 1.
        tabs[1 - selected].Height(DeselectedTabHeight).Label.Color = DeselectedTabText;

        var strings = GlobalStringInGame.Instance;
        (window.Title.Label.Text, descText.Text, executeButton.Label.Text, lowestGradeReporter.Text) = IsDowngrade
            ? (strings.EqptDowngrade, strings.DowngradeDesc, strings.Downgrade, strings.AtLowestGrade)
            : (strings.EqptLevelDown, strings.LevelDownDesc, strings.LevelDown, strings.AtLowestLevel);
        (lowestGradeReporter.Active, refundsContainer.Active) = (ExecuteButtonLocked, !ExecuteButtonLocked);
        executeButton.Available = !ExecuteButtonLocked;

        preview = ExecuteButtonLocked ? [] : [.. Refunds.OfLevels(Item)];
        if (IsDowngrade && !ExecuteButtonLocked)
        {
            // A downgrade returns the levels as well, so materials are added after the item, gold
            // and designs. The lock has already ruled out grades that are not plus grades before
            // this lookup.
            preview.Add(Refunds.Materials(Item.SlotType, Item.Rarity, InventorySystem.DowngradeRefundDict[Item.Rarity].Count));
        }

        refundsContainer.DestroyChildren();
        refundsContainer.With(Refunds.Cells(preview));
    }

    private void OnExecuteButtonClicked()
    {
        if (ExecuteButtonLocked)
        {
            return;
        }

        var record = itemDisplayData.Located();
        if (IsDowngrade)
        {
            InventorySystem.Instance.DownGradeItem(record.FromEquipment, Item, record.ItemIndex);
        }
        else
        {
            InventorySystem.Instance.DownLevelItem(record.FromEquipment, Item, record.ItemIndex);
        }

        screen.LoadItemList();
        // New cells are made from the preview built before the item changed, so they show what was
        // just given back.
        popupReward.SetItems(Refunds.Cells(preview));
        Hide();
        onExecuted();
    }
}
