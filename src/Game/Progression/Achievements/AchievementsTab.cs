/*
 * Draws the tab of one list as a button with a plate, a label and a red dot. A click only reports
 * the list to the callback and changes no looks, so the owner must call Select on both the tab
 * chosen and the one left.
 */
namespace Drevanth.Game.Progression.Achievements;

/// <summary>The tab of one list: white on gold when chosen, else dark ink on paper.</summary>
public sealed class AchievementsTab : PressButton
{
    private static readonly TextStyle TabTextActive = TextStyle.Body with { Size = 34 };
    private static readonly TextStyle TabTextDeactive = new(34, Color.Hex(0x191931), LocalizeFontStyle.Normal);

    private readonly Image plate = new();
    private readonly Label label;

    public AchievementsTab(TypeTabAchievements list, Phrase text, Action<TypeTabAchievements> onClick) : base($"{list}Tab", () => onClick(list))
    {
        List = list;
        this.Grow().Height(128).Pad(26, 8, 26, 24).With(plate.Stretch(), label = Text(text), Dot = RedDot());
    }

    public TypeTabAchievements List { get; }

    public Image Dot { get; }

    /// <summary>
    /// Also needed once after construction, which sets neither the plate's picture nor either tab
    /// style.
    /// </summary>
    public void Select(bool isSelected)
    {
        plate.Picture = isSelected ? Art.Button(Hue.Gold) : Art.Paper;
        (isSelected ? TabTextActive : TabTextDeactive).Apply(label);
    }
}
