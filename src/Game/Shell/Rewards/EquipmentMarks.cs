namespace Drevanth.Game.Shell.Rewards;

/// <summary>The badges on the face of an equipment cell. One without a picture doesn't show.</summary>
public sealed class EquipmentMarks : Element
{
    public EquipmentMarks() => this.Stretch().With(
        ImgSlotBG.At(Anchor.TopLeft, -4, 4).With(ImgSlotItem),
        ImgGradeBGLV.At(Anchor.BottomRight, 4, -4),
        GoS.At(Anchor.BottomLeft, -8, -6).Hidden());

    public Image ImgSlotBG { get; } = Icon(null, 56).Whole();

    public Image ImgSlotItem { get; } = Icon(null, 36);

    public Image ImgGradeBGLV { get; } = Icon(null, 60).Whole();

    public Image GoS { get; } = new Image(Art.SGrade).Whole();
}
