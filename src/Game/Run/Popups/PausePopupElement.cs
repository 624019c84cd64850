/*
 * Draws one skill slot: a faint rounded tile with a card of icon and stars inside it.
 */
using Drevanth.Game.Skills;

namespace Drevanth.Game.Run.Popups;

/// <summary>One slot of the pause popup: a skill over its stars, or empty.</summary>
public sealed class PausePopupElement : Image
{
    private readonly Hue hue;
    private readonly Image card = new();
    private readonly Image elementIcon = Icon(null, 128);
    private readonly GradeStars stars = new(size: 42);

    public PausePopupElement(Hue hue) : base(Art.Round)
    {
        this.hue = hue;
        this.Size(260, 208).Tinted(Palette.Muted.WithAlpha(0.08f)).With(card.Stretch().Pad(8, 10, 8, 22).AsColumn(gap: 4, elementIcon, stars));
    }

    /// <summary>
    /// A null picture hides the card and leaves the bare tile. A grade of Grade.Evolved or more
    /// turns the card gold; a lower one gets the slot's own hue.
    /// </summary>
    public void SetElementData(Picture? elementIconSprite, int elementGradeIndex)
    {
        (card.Active, card.Picture) = (elementIconSprite is not null, Art.Card(elementGradeIndex >= Grade.Evolved ? Hue.Gold : hue));
        elementIcon.Picture = elementIconSprite;
        stars.Show(elementGradeIndex);
    }
}
