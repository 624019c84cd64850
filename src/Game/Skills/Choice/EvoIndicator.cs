using Drevanth.Game.Run;

namespace Drevanth.Game.Skills.Choice;

/// <summary>Under a passive's card, the weapons that it evolves. Those that the hero carries are ticked.</summary>
public sealed class EvoIndicator : Image
{
    private readonly Element icons = Row(8);

    public EvoIndicator() : base(Art.Card(Hue.Navy)) =>
        this.Height(112).MaxSize(328).Pad(24, 4, 20, 12).AsRow(8, Text(LocaliKey.Gameplay_Evo, TextStyle.Small with { Color = Palette.Gold }), icons);

    public void ShowEvoIndicator(IEnumerable<SkillType> weapons)
    {
        Active = true;
        icons.DestroyChildren();
        icons.With(weapons.Select(weapon => Icon(SkillIcons.Of(weapon, 0), 84).With(
            GameManager.Instance.ActiveSkillDict.ContainsKey(weapon) ? Icon(Icons.Tick, 44).At(Anchor.BottomRight, 8, -4) : null)));
    }
}
