/*
 * Shows a fixed set of animal names in a recycling list. List() gives the row count and height,
 * and its callback fills whichever cell it is handed from the array entry of that row.
 */
namespace Drevanth.Game.DevTools.Demos;

public sealed record ScrollerData(string AnimalName);

/// <summary>The simplest cell of a recycling list.</summary>
public sealed class AnimalCellView : Element
{
    /// <summary>
    /// Split at single spaces, so a name of two words would become two rows.
    /// </summary>
    private static readonly ScrollerData[] Animals =
        [.. "Lion Bear Eagle Dolphin Ant Cat Sparrow Dog Spider Elephant Falcon Mouse".Split(' ').Select(name => new ScrollerData(name))];

    private readonly Label animalNameText = Text();

    public AnimalCellView() => this.With(Pill(animalNameText).Wide());

    public static RecyclingList List()
    {
        var list = new RecyclingList { Spacing = 8 }.Wide().Height(250);
        list.Reload<AnimalCellView>(Animals.Length, 64, (cell, row) => cell.SetData(Animals[row]));
        return list;
    }

    public void SetData(ScrollerData data) => animalNameText.Text = data.AnimalName;
}
