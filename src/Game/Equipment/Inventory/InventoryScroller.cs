/*
 * Turns the player's equipment into a flat list of row records and shows them in a recycling list.
 * LoadItemList rebuilds the records with BuildRows, then ReloadData makes the list ask
 * GetCellViewSize and GetCellView for each row by its index. Equipping, unequipping, changing the
 * sort order and the two load signals all end in LoadItemList. Taps on items open the properties
 * popup, while taps on stacks travel through OnSelectItem back to the stack cells.
 */
using Drevanth.Game.Equipment.Merge;
using Drevanth.Game.Equipment.Properties;
using Drevanth.Game.Progression.Evolution;
using Drevanth.Game.Progression.Tutorial;

namespace Drevanth.Game.Equipment.Inventory;

/// <summary>The Equipment tab: one recycling list of the hero, the unworn items, the designs and the common materials.</summary>
public sealed class InventoryScroller : Popup
{
    private readonly RecyclingList listMemberScroller = new();
    private readonly InventorySmallInfoPopUp smallInfoPopUp = new();
    private readonly PropertiesPopup propertiesPopup;
    private readonly MergePanelController mergePanel;
    /// <summary>
    /// The list's callbacks read this by row index, so after a rebuild it must be reloaded before
    /// it asks for rows again. BuildRows puts the header at index 0.
    /// </summary>
    private readonly List<InventoryRowBaseData> data = [];

    public InventoryScroller() : base(Layers.Tabs)
    {
        View.With(new Backdrop(), Bottom.RunsToTheBar(listMemberScroller.Named("InventoryList")), smallInfoPopUp);
        this.With(propertiesPopup = new(this), mergePanel = new(this));
        // Made once and handed out again for row 0, since Rehearse needs the same view before the
        // list does.
        HeaderRow = new(propertiesPopup.ShowPopup, SortByNext, OpenMergePanel);
    }

    public InventoryHeaderRowView HeaderRow { get; }

    /// <summary>A stack was tapped: its kind and its item index.</summary>
    public Signal<DesignMaterialItem, int> OnSelectItem { get; } = new();

    private static InventorySystem Service => InventorySystem.Instance;

    public override void Show()
    {
        // Must come first, because LoadItemList does nothing while IsShown is false.
        base.Show();
        LoadItemList();
    }

    /// <summary>Rebuilds every row and returns to the top. A hidden tab waits until it is shown.</summary>
    public void LoadItemList()
    {
        if (!IsShown)
        {
            return;
        }

        BuildRows();
        ReloadData(0);
    }

    /// <param name="offset">Where to scroll to, from 0 at the top to 1 at the end.</param>
    public void ReloadData(float offset)
    {
        // The reload comes before the offset, so that the fraction is applied to the extent of the
        // new rows.
        listMemberScroller.Reload(data.Count, GetCellViewSize, GetCellView);
        listMemberScroller.Offset = offset * listMemberScroller.MaxOffset;
    }

    /// <summary>The first row in sight.</summary>
    public int GetItemIndex() => listMemberScroller.FirstVisibleRow;

    /// <summary>
    /// The inverse of ReloadData's parameter: an offset of 300 out of 1200 gives 0.25. It is 0 when
    /// there is nothing to scroll, which avoids a division by zero.
    /// </summary>
    public float GetItemOffset() => listMemberScroller.MaxOffset > 0 ? listMemberScroller.Offset / listMemberScroller.MaxOffset : 0;

    public void SelectItem(DesignMaterialItem kind, int itemIndex)
    {
        if (OnSelectItem.HasListeners)
        {
            OnSelectItem.Raise(kind, itemIndex);
        }
    }

    public void OnEquipItem(InventoryItemDisplayData record)
    {
        // The record may have been made before the last sort, so its position is looked up again
        // just before use.
        Service.AddInventoryItemToItemOnEquipmentDict(record.Located().ItemIndex);
        LoadItemList();
    }

    public void OnUnequipItem(SlotType slot)
    {
        Service.AddUnequipItemToItemOnInventoryList(slot);
        LoadItemList();
    }

    protected override void OnCreate()
    {
        // Both signals may arrive while the tab is hidden. LoadItemList then returns at once, and
        // Show builds the rows later.
        Service.OnLoadInventoryFinish.Listen(this, LoadItemList);
        EvoSystem.Instance.OnLoadEvoFinish.Listen(this, LoadItemList);
    }

    protected override void OnStart() => this.AfterReal(0.5f, Rehearse);

    // Goes through the tab's first showing while the home screen shows, so that its code is compiled and the hero's row painted before
    // the tab opens; the rows are built again when it does.
    private void Rehearse()
    {
        if (IsShown)
        {
            return;
        }

        BuildRows();
        // The cast holds because BuildRows has just put the header first.
        Image.WarmAll(HeaderRow.SetData((InventoryHeaderData)data[0]));
    }

    /// <summary>
    /// The index 0 is only a filler: Located returns a worn record as it is, and its slot
    /// identifies it.
    /// </summary>
    private static InventoryItemDisplayData Worn(BaseItem item) => new(item, 0, FromEquipment: true, Service.CheckUserCanPayUpgrade(item));

    /// <summary>
    /// The index comes from a Select over the whole list, before it is cut into rows, so it is a
    /// position in ItemOnInventoryList and not in a row.
    /// </summary>
    private static InventoryItemDisplayData Unworn(BaseItem item, int index) =>
        new(item, index, FromEquipment: false, Service.CheckUserCanPayUpgrade(item), Service.CheckNotiItemOnInventoryCompareToEquipment(item));

    /// <summary>
    /// The order of these steps is the order on screen: header, unworn items, designs, materials.
    /// GetCellView relies on the header being row 0 and the first items being row 1.
    /// </summary>
    private void BuildRows()
    {
        var owned = Service.ItemData;
        data.Clear();
        data.Add(new InventoryHeaderData(owned.ItemOnEquipmentDict.ToDictionary(worn => worn.Key, worn => Worn(worn.Value))));
        // If Columns were 5, 12 items would give rows of 5, 5 and 2. No items give no row at all.
        data.AddRange(owned.ItemOnInventoryList.Select(Unworn).Chunk(CellRow.Columns).Select(items => new InventoryItemRowData(items)));
        AddSection(LocaliKey.Design, [.. owned.DesignQtyDict.Select(designs => new InventoryStackDisplayData(designs.Key, designs.Value))]);
        AddSection(LocaliKey.Common_Materials, [.. owned.CommonMaterialDict.Select(InventoryStackDisplayData.OfMaterials)]);
    }

    private void AddSection(LocaliKey title, InventoryStackDisplayData[] stacks)
    {
        // An empty section gets no title either.
        if (stacks.Length > 0)
        {
            data.Add(new InventoryFooterData(title));
            data.AddRange(stacks.Chunk(CellRow.Columns).Select(row => new InventoryStackRowData(row)));
        }
    }

    private float GetCellViewSize(int row) => data[row].Height;

    /// <summary>
    /// The last arm takes whatever is left and casts it to a stack row, so a new kind of row needs
    /// its own arm above it. A stack's index is row * Columns + position: with 5 columns, position
    /// 2 of row 4 is 22. The numbers skip those of the rows above, but no two stacks get the same
    /// one.
    /// </summary>
    private Element GetCellView(int row) => data[row] switch
    {
        InventoryHeaderData header => listMemberScroller.Take(() => HeaderRow).SetData(header),
        InventoryFooterData footer => listMemberScroller.Take<InventoryFooterRowView>().SetData(footer),
        InventoryItemRowData items => ItemRow(items, isFirst: row == 1),
        var stacks => listMemberScroller.Take(() => new CellRow<InventoryStackCellView>(() => new(this, smallInfoPopUp)))
            .SetData(((InventoryStackRowData)stacks).DataList, (cell, stack, position) => cell.SetData(stack, row * CellRow.Columns + position)),
    };

    private CellRow<InventoryItemCellView> ItemRow(InventoryItemRowData items, bool isFirst)
    {
        var view = listMemberScroller.Take(() => new CellRow<InventoryItemCellView>(() => new(propertiesPopup.ShowPopup)))
            .SetData(items.DataList, (cell, item) => cell.SetData(item));
        // Only an item row can get here, so a bag without items, where row 1 is a title or
        // missing, shows no tutorial. Cells[0] is filled because a chunk has at least one item.
        if (isFirst)
        {
            TutorialManager.Instance.ShowToturial(KeyTutorialName.Click_Inventory_Item, view.Cells[0]);
        }

        return view;
    }

    private void SortByNext()
    {
        // Steps through the orders and wraps round: 0, 1, 2, then 0 again. This needs the enum's
        // values to run from 0 without gaps.
        Service.SetInventorySortType((InventorySortType)(((int)Service.InventorySortType + 1) % Enum.GetValues<InventorySortType>().Length));
        LoadItemList();
    }

    private void OpenMergePanel()
    {
        mergePanel.Show();
        Bottom.Instance.Hide();
        Header.Instance.Hide();
    }
}
