/*
 * Shows one weapon's icon, name and share of the damage, as a number and as a bar that fills up to
 * it.
 */
namespace Drevanth.Game.Run.Popups;

/// <summary>One weapon's row of the damage summary.</summary>
public sealed class SummaryElement : Image
{
    private static readonly Picture NormalBG = Art.Card(Hue.Navy), EvoBG = Art.Card(Hue.Purple);

    private readonly Image skillIcon = Icon(null, 112);
    private readonly Label skillNameText = Text(TextStyle.Body), percentageText = Text(TextStyle.Accent);
    private readonly ProgressBar percentageImage = new(Hue.Gold, height: 36);

    public SummaryElement() : base(NormalBG) => this.Wide().Pad(24, 16, 32, 24).AsRow(gap: 24,
        skillIcon,
        Column(gap: 8, Row(gap: 16, skillNameText.Left().Grow(), percentageText).Wide(), percentageImage).Grow());

    /// <summary>
    /// The share comes as a fraction: 0.257 reads 25%. Rounding down lets the rows add up to less
    /// than 100%.
    /// </summary>
    public void SetElementState(Picture skillIconSprite, float percentage, bool isEvoSkill, string skillName)
    {
        (Picture, skillIcon.Picture) = (isEvoSkill ? EvoBG : NormalBG, skillIconSprite);
        (skillNameText.Text, percentageText.Text) = (skillName, $"{Maths.FloorToInt(percentage * 100)}%");
        // Real time, so that the bar fills even while game time stands still.
        percentageImage.FillTo(percentage, 0.4f).RealTime();
    }
}
