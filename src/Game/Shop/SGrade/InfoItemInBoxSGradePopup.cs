/*
 * Shows one S-grade item at a time, with a row of tabs to switch between them. The constructor
 * makes one tab for each item in the same order, so a single index selects both. Opening the popup
 * and clicking a tab both go through OnClickButtonItem, which updates title, tabs and details.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Shop.Popups;

namespace Drevanth.Game.Shop.SGrade;

/// <summary>Presents the S-grade item of each slot, one to a tab.</summary>
public sealed class InfoItemInBoxSGradePopup : Popup
{
    private readonly BasicItemDetailData[] items = [.. Items];
    private readonly EquipmentInfo equipmentInfo = new();
    private readonly InfoItemInBoxSGradeTabItem[] infoItemInBoxSGradeTabItems;
    private readonly PopupWindow window;
    private int indexCurrentItem;

    public InfoItemInBoxSGradePopup()
    {
        infoItemInBoxSGradeTabItems =
            [.. items.Select((item, index) => new InfoItemInBoxSGradeTabItem(item, () => OnClickButtonItem(index)))];
        View.Add(window = Window("", Hide, equipmentInfo, Row(8, infoItemInBoxSGradeTabItems).Wide().Margin(top: 8)));
    }

    /// <summary>
    /// Builds new records at each enumeration, so the popup copies them into an array once.
    /// </summary>
    public static IEnumerable<BasicItemDetailData> Items => Enum.GetValues<SlotType>()
        .Select(slot => new BasicItemDetailData(BasicItemType.Equipment, 1, Rarity.Epic, slot, InventoryData.Instance.GetIndexSItem(slot)));

    protected override void OnCreate() => OpensOn(KeyPopup.InfoItemInBoxSGrade, ShowPopup);

    private void ShowPopup()
    {
        // Selects the tab viewed last, the first one initially, so the details are filled before
        // the popup shows.
        OnClickButtonItem(indexCurrentItem);
        Show();
    }

    private void OnClickButtonItem(int index)
    {
        var item = items[indexCurrentItem = index];
        window.Title.Label.Text = InventoryData.Instance.GetItemName(item.SlotType, item.EquipmentKindIndex);
        Array.ForEach(infoItemInBoxSGradeTabItems, tab => tab.SetActiveButton(tab == infoItemInBoxSGradeTabItems[index]));
        equipmentInfo.Init(item);
    }
}
