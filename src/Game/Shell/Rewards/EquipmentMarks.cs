namespace Drevanth.Game.Shell.Rewards;

/// <summary>
/// The badges on the face of an equipment cell, each in a place of its own: the slot's badge and the figure share the head, the S grade
/// and the plus grade stand at the foot's corners, and a worn item's tag lies across the band between head and foot. One without a
/// picture doesn't show.
/// </summary>
public sealed class EquipmentMarks : Element
{
    /// <summary>In units of the face: how far the head's and the foot's badges jut out past its edges.</summary>
    private const float SlotBadge = 56, SlotOut = 4, GradeBadge = 60, GradeOut = 4, SGradeWidth = 64, SGradeHeight = 68, SGradeOutX = 8, SGradeOut = 6;

    /// <summary>Between the tag and the badges above and below it, and between the figure's room and the slot's badge.</summary>
    private const float Clearance = 4, FigureClearance = 2;

    public EquipmentMarks() => this.Stretch().With(
        ImgSlotBG.At(Anchor.TopLeft, -SlotOut, SlotOut).With(ImgSlotItem),
        ImgGradeBGLV.At(Anchor.BottomRight, GradeOut, -GradeOut),
        GoS.At(Anchor.BottomLeft, -SGradeOutX, -SGradeOut).Hidden(),
        Worn.Height(Cell.Side - HeadHeight - FootHeight - 2 * Clearance).MaxSize(Cell.Side - 2 * Cell.Rim).Pad(14, 0)
            .At(Anchor.Bottom, y: FootHeight + Clearance).Hidden());

    /// <summary>How far down the face the slot's badge reaches.</summary>
    public const float HeadHeight = SlotBadge - SlotOut;

    /// <summary>How far up the face the S grade and the plus grade reach.</summary>
    public const float FootHeight = SGradeHeight - SGradeOut > GradeBadge - GradeOut ? SGradeHeight - SGradeOut : GradeBadge - GradeOut;

    /// <summary>The width that the head leaves for a figure on the right, from the right edge of the slot's badge to the face's.</summary>
    public const float FigureRoom = Cell.Side - (SlotBadge - SlotOut) - FigureClearance;

    /// <summary>The side of the square on the foot between the S grade and the plus grade, in the middle of the face.</summary>
    public const float FootMiddle = Cell.Side - (SGradeWidth - SGradeOutX) - (GradeBadge - GradeOut) < FootHeight
        ? Cell.Side - (SGradeWidth - SGradeOutX) - (GradeBadge - GradeOut) : FootHeight;

    public Image ImgSlotBG { get; } = Icon(null, SlotBadge).Whole();

    public Image ImgSlotItem { get; } = Icon(null, 36);

    public Image ImgGradeBGLV { get; } = Icon(null, GradeBadge).Whole();

    public Image GoS { get; } = new Image(Art.SGrade).Size(SGradeWidth, SGradeHeight).Whole();

    /// <summary>"Equipped", on a worn item's card among the others.</summary>
    public Image Worn { get; } = Tag(LocaliKey.Equipped, Hue.Teal);
}
