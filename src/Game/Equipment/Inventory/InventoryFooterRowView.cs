/*
 * Builds its heading once, around a phrase that reads the title field, so SetData must store the
 * new key before it refreshes the label.
 */
namespace Drevanth.Game.Equipment.Inventory;

/// <summary>The title over the designs or the common materials.</summary>
public sealed class InventoryFooterRowView : Element
{
    private readonly Element heading;
    private LocaliKey title;

    public InventoryFooterRowView() =>
        this.Pad(32, 32, 32, 0).With(heading = Heading(Phrase.Of(() => InventoryStackDisplayData.Capitalized(title.Text()))));

    public InventoryFooterRowView SetData(InventoryFooterData footer)
    {
        title = footer.FooterLocalKey;
        // Single throws unless the heading has exactly one direct Label child.
        heading.Children.OfType<Label>().Single().Refresh();
        return this;
    }
}
