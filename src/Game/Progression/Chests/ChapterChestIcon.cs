/*
 * Draws one of the three chests in the popup's strip. The slot fixes its place and size for good,
 * while SetChestInfo changes which chest it stands for. Move only animates, so the new chest has
 * to be set before it for the strip to seem to scroll.
 */
namespace Drevanth.Game.Progression.Chests;

/// <summary>One chest of the popup's strip, over its chapter and its condition.</summary>
public sealed class ChapterChestIcon : Element
{
    private const string ChapterAbreviation = "Ch. ";
    private const float EdgeScale = 0.65f, RelativeMovingX = 300, SlideSeconds = 0.1f;

    private readonly int slot;
    private readonly Image chest = new();
    private readonly Image tick = Icon(Icons.Tick, 150);
    private readonly Label chapterLevelText = Text(TextStyle.Heading with { Size = 50 });
    private readonly Label contentText = Text(TextStyle.Accent with { Size = 50 });

    /// <param name="slot">-1 on the left, 0 in the middle, 1 on the right.</param>
    public ChapterChestIcon(int slot)
    {
        this.slot = slot;
        this.At(Anchor.Center, slot * RelativeMovingX).Scaled(ScaleAt(slot)).AsColumn(0,
            chapterLevelText,
            chest.Size(320, 294).With(tick),
            Pill(contentText).MinSize(220, 80).MaxSize(320));
    }

    /// <summary>By step.</summary>
    public static IReadOnlyList<Picture> Pictures { get; } =
        ["progression/badges/chest-wood", "progression/badges/chest-silver", "progression/badges/chest-gold"];

    public void SetChestInfo(ChestPosition position)
    {
        var chests = ChapterChestDataSystem.Instance;
        // The neighbour of the first or last chest doesn't exist: Previous of (1, 0) is (0, 2).
        // Such an icon is hidden, and its reward isn't looked up.
        Active = position.Exists;
        if (Active)
        {
            // Claims go strictly in order, so whatever comes before the next chest is claimed.
            // With (2, 1) next, at order 4, (2, 0) at order 3 is ticked.
            tick.Active = position.Order < chests.CurrentUnclaimedChapterIndexTuple.Order;
            (chest.Picture, chest.Color) = (Pictures[position.Step], tick.Active ? Palette.Spent : Color.White);
            chapterLevelText.Text = ChapterAbreviation + position.Chapter;
            contentText.Text = chests.GetAchievementConditionText(position);
        }
    }

    /// <summary>Slides in from the slot on its right.</summary>
    public void Move()
    {
        X = RelativeMovingX;
        this.MoveXTo(0, SlideSeconds).Linear();
        // Starts at the size of the slot to the right: the left icon shrinks from 1 to 0.65, the
        // middle one grows from 0.65 to 1, and the right one stays at 0.65.
        this.Scaled(ScaleAt(slot + 1)).ScaleTo(ScaleAt(slot), SlideSeconds).Linear();
    }

    private static float ScaleAt(int slot) => slot == 0 ? 1 : EdgeScale;
}
