using Drevanth.Game.Skills;

namespace Drevanth.Game.Run.Popups;

/// <summary>One slot of the pause popup: a skill over its stars, or empty.</summary>
public sealed class PausePopupElement : Image
{
    private readonly Hue hue;
    private readonly Image card = new();
    private readonly Image elementIcon = Icon(null, 128);
    private readonly GradeStars stars = new(size: 42);

    public PausePopupElement(Hue hue) : base(Art.Shade)
    {
        this.hue = hue;
        this.Size(260, 216).With(card.Stretch().Pad(8, 12, 8, 24).AsColumn(gap: 4, elementIcon, stars));
    }

    public void SetElementData(Picture? elementIconSprite, int elementGradeIndex)
    {
        (card.Active, card.Picture) = (elementIconSprite is not null, Art.Card(elementGradeIndex >= Grade.Evolved ? Hue.Purple : hue));
        elementIcon.Picture = elementIconSprite;
        stars.Show(elementGradeIndex);
    }
}
