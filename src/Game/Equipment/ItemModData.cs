namespace Drevanth.Game.Equipment;

/// <summary>
/// What a kind of item unlocks at one grade. <paramref name="Values"/> are the text's arguments, comma-separated. With a
/// <paramref name="Mod"/> the one value is also the percentage that counts; without, the text describes a rule of the run.
/// </summary>
public sealed record ItemModData(LocaliKey Text, string? Values = null, ItemMod? Mod = null)
{
    public int Percent(ItemMod mod) => Mod == mod ? int.Parse(Values!) : 0;

    /// <summary>The text with its values, each in <paramref name="valueColor"/> if one is given.</summary>
    public string Describe(string? valueColor = null) => string.IsNullOrWhiteSpace(Values)
        ? Text.Text()
        : Text.Text([.. Values.Split(',').Select(value => valueColor is null ? value : $"<color={valueColor}>{value}</color>")]);
}
