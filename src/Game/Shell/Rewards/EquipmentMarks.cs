namespace Drevanth.Game.Shell.Rewards;

/// <summary>The badges on the face of an equipment cell. One without a picture doesn't show.</summary>
public sealed class EquipmentMarks : Element
{
    public EquipmentMarks() => this.Stretch().With(
        SlotBG.At(Anchor.TopLeft, -4, 4).With(Slot),
        Grade.At(Anchor.BottomRight, 4, -4),
        S.At(Anchor.BottomLeft, -8, -6).Hidden());

    public Image SlotBG { get; } = Icon(null, 56);

    public Image Slot { get; } = Icon(null, 36);

    public Image Grade { get; } = Icon(null, 60);

    public Image S { get; } = new(Art.SGrade);
}
