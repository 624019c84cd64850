/*
 * Lets the player pick a chapter from a ring of cells. Show fills the ring once, turns it to the
 * saved choice and opens the popup; after that the ring's events drive the display. A spin hides
 * the words and shrinks the header, and coming to rest stores the middle id in CurrentID and sets
 * header, text and button from it. The select button writes that id to the map progress, calls
 * back and hides the popup.
 */
namespace Drevanth.Game.Progression.Chapters;

/// <summary>The chapters on a ring that the player spins. The words about the middle one show whenever the ring is at rest.</summary>
public sealed class MapSelectionPopUp : Popup
{
    /// <summary>
    /// Chapter ids run from 0 to MaxItem - 1, which leaves MaxItem itself free as the id of the
    /// extra cell.
    /// </summary>
    private const int ComingSoon = MapProgressSystem.MaxItem;
    private const float HeaderSeconds = 0.2f;

    private static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f);

    private readonly Action onSelected;
    private readonly ChapterSky sky = new();
    private readonly CircularList scroller = new(pitch: 520) { SideScale = 0.42f, SideOpacity = 0.85f };
    private readonly Ribbon headerContainer = new("");
    private readonly Label infoText = Prose(style: TextStyle.Body);
    private readonly Label requirement = Text(TextStyle.Accent);
    private readonly ActionButton selectButton;
    private readonly Element infoContainer, lockedNote;

    public MapSelectionPopUp(Action onSelected) : base(Layers.Page)
    {
        this.onSelected = onSelected;
        selectButton = new ActionButton("Select", LocaliKey.HomeUI_SelectText, OnSelectButtonClicked).Large();
        View.With(
            sky,
            scroller.Named("Chapters").Height(1000).At(Anchor.Center, y: 170),
            headerContainer.At(Anchor.Top, y: -150),
            infoContainer = Column(40,
                    Band(infoText).Height(176).Pad(120, 16),
                    Stack(selectButton, lockedNote = Pill(requirement.MaxSize(880)).Pad(40, 16)).Height(152))
                .Wide().At(Anchor.Bottom, y: 236),
            Strip(SquareButton("Back", Icons.Back, Hide)).Height(176).AlignChildren(Anchor.Left).At(Anchor.Bottom));
        scroller.Spun += OnSpun;
        scroller.Settled += OnSettled;
    }

    /// <summary>The chapter id in the middle of the ring.</summary>
    public int CurrentID { get; private set; }

    private static MapProgressSystem Progress => MapProgressSystem.Instance;

    public override void Show()
    {
        // The cells are added only while the ring is empty; a second run would put each chapter on
        // it twice.
        if (scroller.Entries.Count == 0)
        {
            SpawnAndAddListBoxes();
        }

        scroller.Select(Progress.GetCurrentMapIDSlectedAtHomePage(), atOnce: true);
        sky.Show(CurrentID);
        base.Show();
    }

    /// <summary>
    /// The id counts from 0 and is held against a count of open chapters: with 3 unlocked, ids 0 to
    /// 2 are open and 3 is the first locked one. The extra cell is exempt, so it gets neither lock
    /// nor tint.
    /// </summary>
    private static bool IsLocked(int id) => id != ComingSoon && id >= Progress.GetCurrentMapChapterUnlocked();

    private static Element ListBox(int id) => Stack(
        new ChapterIsland().Show(id, IsLocked(id) ? LockedTint : Color.White, withHero: false).Scaled(1.14f),
        IsLocked(id) ? Icon(Icons.Lock, 200) : null).Named($"{id}");

    private void OnSpun()
    {
        infoContainer.Active = false;
        // The growth begun in OnSettled may still be running, and two tweens would pull at the
        // same scale.
        headerContainer.KillTweens();
        headerContainer.ScaleTo(0, HeaderSeconds).Linear();
    }

    private void OnSettled(int id)
    {
        (CurrentID, infoContainer.Active) = (id, true);
        SetHeaderAndInfoText(id);
        SetSelectButton(id);
        headerContainer.KillTweens();
        headerContainer.ScaleTo(1, HeaderSeconds).Linear();
        sky.Show(id, seconds: 0.4f);
    }

    // The cell after the last chapter reads the same in every language.
    private void SetHeaderAndInfoText(int id)
    {
        var texts = GlobalStringInGame.Instance;
        headerContainer.Label.Source = () => id == ComingSoon ? texts.MapName_NewChallenge : $"{id + 1}. {GlobalStringInGame.GetMapName(id)}";
        infoText.Source = () => id == ComingSoon ? texts.MapInfo_ComingSoon : GlobalStringInGame.GetMapInfo(id);
    }

    private void SetSelectButton(int id)
    {
        var texts = GlobalStringInGame.Instance;
        // The bare id is the number of the chapter before this one, as titles show id + 1: the
        // cell titled 4 has id 3 and asks for 3.
        requirement.Source = () => texts.HomeUI_UnlockRequirementHomeMap_1 + id + texts.HomeUI_UnlockRequirementHomeMap_2;
        (lockedNote.Active, selectButton.Active) = (IsLocked(id), id != ComingSoon && !IsLocked(id));
    }

    private void SpawnAndAddListBoxes() => scroller.AddEntries(Enumerable.Range(0, ComingSoon + 1).Select(ListBox));

    private void OnSelectButtonClicked()
    {
        // Stored before the callback runs, so that onSelected can already read the new choice.
        Progress.SetCurrentMapIDSelectedAtHomePage(CurrentID);
        onSelected();
        Hide();
    }
}
