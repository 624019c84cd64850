namespace Drevanth.Game.Theme;

/// <summary>Tabs of equal width, named at one size, one of them selected.</summary>
public sealed class TabBar : Element
{
    private readonly Tab[] tabs;

    /// <param name="onSelect">Called with the index of a tab that the player presses, after it has been marked.</param>
    public TabBar(Action<int> onSelect, params IEnumerable<Tab> tabs)
    {
        this.tabs = [.. tabs];
        var names = new SizeGroup();
        Array.ForEach(this.tabs, tab => tab.Label.SizedWith(names));
        this.Wide().AsRow(8, this.tabs.Select((tab, index) => tab.OnClick(() => onSelect(Selected = index))));
        Selected = 0;
    }

    /// <summary>Setting it only moves the mark.</summary>
    public int Selected
    {
        get => Array.FindIndex(tabs, tab => tab.IsSelected);
        set
        {
            for (var i = 0; i < tabs.Length; i++)
            {
                tabs[i].IsSelected = i == value;
            }
        }
    }

    public Tab this[int index] => tabs[index];
}
