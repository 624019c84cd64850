/*
 * Offers the unbought chapter packs in a carousel that needs just three panels, however many packs
 * there are. Init filters the table into chapterPackItemCanShows, and SetIndex deals the current
 * pack and its two neighbours to the panels. Turn rotates the panels array and the index together,
 * so a panel that slides keeps the pack it already showed. A purchase marks the pack, saves the
 * table and runs Init again.
 */
using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Run;

namespace Drevanth.Game.Shop.Chapters;

/// <summary>A carousel of the packs of the chapters reached, each on offer until it is bought.</summary>
public sealed class ChapterPackList : ShopSection
{
    /// <summary>
    /// A saved table must hold exactly this many packs to pass IsValid.
    /// </summary>
    public const int MaxChapter = GameManager.MaxChapter;

    private const float SlotDistance = 1080, SlideSeconds = 0.5f;

    private static readonly string[] SlotNames = ["ChapterPack_LEFT", "ChapterPack_MID", "ChapterPack_RIGHT"];

    private readonly SaveFile<ChapterPackData> file = new(Common.ChapterPackFileName);
    private readonly Button btnLeft, btnRight;

    /// <summary>Left, middle and right.</summary>
    private ChapterPack[] panels = [.. SlotNames.Select((name, slot) => new ChapterPack { Name = name, X = SlotX(slot) })];

    private ChapterPackItemData[] chapterPackItemCanShows = [];
    private int indexCurrent;

    public ChapterPackList() => ContentObject.With(
        ShopLayout.Sign(LocaliKey.StringChapterPackTitle, "shop/signs/map"),
        Stack(panels).With(
            btnLeft = IconButton("PreviousPack", Icons.Chevron, OnClickButtonLeft, 88).Rotated(180).Pin(Anchor.Left, 16),
            btnRight = IconButton("NextPack", Icons.Chevron, OnClickButtonRight, 88).Pin(Anchor.Right, -16)));

    public ChapterPackData ChapterPackCurrent { get; private set; } = Content.Table<ChapterPackData>("shop/chapter-packs");

    protected override void OnStart()
    {
        ChapterPackCurrent = file.LoadData(ChapterPackCurrent, saved => saved.IsValid());
        FinishLoading();
    }

    /// <summary>
    /// With four chapters reached and pack 1 bought, the carousel holds packs 0, 2 and 3.
    /// </summary>
    protected override void Init()
    {
        var reached = Math.Min(MapProgressSystem.Instance.GetCurrentMapChapterUnlocked(), MaxChapter);
        chapterPackItemCanShows = [.. ChapterPackCurrent.ChapterPackItemDatas.Take(reached).Where(pack => !pack.Buyed)];
        // The &= can hide the section but not bring it back once it is hidden.
        ContentObject.Active &= chapterPackItemCanShows.Length > 0;
        // After the last pack is bought the index steps back, as from 2 to 1 when two are left. An
        // empty list gives 0; Math.Clamp would throw there, as its upper bound would be -1.
        SetIndex(Math.Max(0, Math.Min(indexCurrent, chapterPackItemCanShows.Length - 1)));
    }

    /// <summary>
    /// Gives -1080, 0 and 1080 for the three slots.
    /// </summary>
    private static float SlotX(int slot) => (slot - 1) * SlotDistance;

    private void SetIndex(int index)
    {
        (indexCurrent, btnLeft.Active, btnRight.Active) = (index, index >= 1, index + 1 < chapterPackItemCanShows.Length);
        foreach (var (slot, panel) in panels.Index())
        {
            // ElementAtOrDefault returns null outside the array, also for -1, so the first pack
            // has no left neighbour and the last no right one.
            var pack = chapterPackItemCanShows.ElementAtOrDefault(index + slot - 1);
            (panel.Name, panel.Active) = (SlotNames[slot], pack is not null);
            if (pack is not null)
            {
                panel.InitData(pack, OnBought);
            }
        }
    }

    private void OnClickButtonLeft() => Turn(-1);

    private void OnClickButtonRight() => Turn(1);

    /// <summary>Two panels slide, and the third jumps around behind them.</summary>
    private void Turn(int direction)
    {
        var arrow = direction < 0 ? btnLeft : btnRight;
        arrow.Interactable = false;
        this.After(SlideSeconds, () => arrow.Interactable = true);

        // On a turn to the right the old left panel becomes the right one, so it is the one that
        // jumps to slot 2 while the others slide one place left.
        panels = direction < 0 ? [panels[2], panels[0], panels[1]] : [panels[1], panels[2], panels[0]];
        foreach (var (slot, panel) in panels.Index())
        {
            // Only the pressed arrow is locked, so a turn the other way can begin while the panels
            // are still sliding.
            panel.KillTweens();
            if (slot == 1 + direction)
            {
                panel.X = SlotX(slot);
            }
            else
            {
                panel.MoveXTo(SlotX(slot), SlideSeconds);
            }
        }

        SetIndex(indexCurrent + direction);
    }

    private void OnBought(int id)
    {
        // The ID serves as the array index, a match that IsValid demands of a saved table.
        ChapterPackCurrent.ChapterPackItemDatas[id].Buyed = true;
        file.SaveData(ChapterPackCurrent);
        Init();
    }
}
