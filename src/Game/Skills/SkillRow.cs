namespace Drevanth.Game.Skills;

/// <summary>The six slots for weapons, or for passives, with the icons of those taken.</summary>
public sealed class SkillRow : Element
{
    private readonly Image[] icons;

    public SkillRow(float size)
    {
        icons = [.. Enumerable.Range(0, SkillPools.MaxSkillCount).Select(_ => Icon(null, size - 12))];
        this.AsRow(8, icons.Select(icon => new Image(Art.Inset).Size(size).With(icon)));
    }

    public void Show(IEnumerable<Picture> taken)
    {
        foreach (var (slot, icon) in icons.Index())
        {
            icon.Picture = taken.ElementAtOrDefault(slot);
        }
    }
}
