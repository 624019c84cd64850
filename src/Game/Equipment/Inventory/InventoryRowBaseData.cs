/*
 * Describes the rows that the Equipment tab's list is made of, each kind with its data and its
 * fixed height.
 */
namespace Drevanth.Game.Equipment.Inventory;

/// <summary>One row of the Equipment tab's list.</summary>
public abstract record InventoryRowBaseData(float Height);

/// <summary>
/// A slot with nothing worn has no key here, rather than a null value.
/// </summary>
public sealed record InventoryHeaderData(Dictionary<SlotType, InventoryItemDisplayData> DataList) : InventoryRowBaseData(1092);

/// <summary>The title of a section.</summary>
public sealed record InventoryFooterData(LocaliKey FooterLocalKey) : InventoryRowBaseData(150);

/// <summary>
/// Holds at most CellRow.Columns items, and the last row may hold fewer.
/// </summary>
public sealed record InventoryItemRowData(InventoryItemDisplayData[] DataList) : InventoryRowBaseData(CellRow.RowHeight);

public sealed record InventoryStackRowData(InventoryStackDisplayData[] DataList) : InventoryRowBaseData(CellRow.RowHeight);
