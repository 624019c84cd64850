namespace Drevanth.Game.Equipment.Properties;

/// <summary>The mods of a kind of item, lowest grade first, with those that its grade has not reached greyed out.</summary>
public sealed class ItemModScroller : Image
{
    private const string TextColorCodeLock = "#b4bdea";
    private const int LettersPerLine = 46, MostLines = 3;
    private const float LineHeight = 40, RowGap = 16, Rim = 24, MostHeight = 420;

    private static readonly TextStyle Unlocked = TextStyle.Small;
    private static readonly TextStyle Locked = new(32, Color.Parse(TextColorCodeLock), LocalizeFontStyle.Normal);

    private readonly Element rows = Column(RowGap);

    // The panel's dark well: white letters for the mods that the grade has reached, muted ones for the rest.
    public ItemModScroller() : base(Art.Inset) =>
        this.Wide().Pad(Rim, 0).With(new ScrollView(rows).Pad(0, Rim));

    public void LoadModList(SortedDictionary<Rarity, ItemModData> mods, Rarity itemRarity)
    {
        rows.DestroyChildren();
        var made = mods.Select(entry => ModRow(entry.Key, entry.Value, unlocked: itemRarity >= entry.Key)).ToList();
        rows.With(made);
        Height = MathF.Min(made.Sum(row => row.Height!.Value + RowGap) - RowGap + 2 * Rim, MostHeight);
    }

    private static string ChooseTextColorCode(bool unlocked) => unlocked ? InventoryData.RichTextGreenCodeColorUnlock : TextColorCodeLock;

    private static float CalculateTheCellHeight(string plainText) =>
        LineHeight * Math.Clamp((plainText.Length + LettersPerLine - 1) / LettersPerLine, 1, MostLines);

    private static Element ModRow(Rarity grade, ItemModData mod, bool unlocked)
    {
        var text = mod.Describe(ChooseTextColorCode(unlocked));
        return Row(16, Icon(EquipmentArt.ModMark(grade, unlocked), LineHeight), Text(text, unlocked ? Unlocked : Locked).Wrap().Left().Grow())
            .Wide().Height(CalculateTheCellHeight(mod.Describe()));
    }
}
