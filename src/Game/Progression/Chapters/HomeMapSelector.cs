/*
 * Lays out the home page and keeps it in step with the chapter that MapProgressSystem holds as
 * chosen. SetHeaderMapInfo carries the choice into the title, report, island and sky; it runs on
 * creation and is handed to the map selection popup as its callback. The start button turns a
 * press away while a stage is loading or energy is short, and otherwise starts the chosen chapter.
 */
using Drevanth.Game.Progression.Chests;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;

namespace Drevanth.Game.Progression.Chapters;

/// <summary>The Home tab: the chosen chapter, its chests and the button that starts a run.</summary>
public sealed class HomeMapSelector : Canvas
{
    public const int EnergyPerRun = 5;

    private static readonly Color ClearedColor = new(0, 1, 0);

    private readonly ChapterSky sky = new();
    private readonly ChapterIsland homeMapIcon = new();
    private readonly Label headerTitle = Text(TextStyle.Title with { Size = 68 });
    private readonly Label textReporter = Text(TextStyle.Small);
    private readonly MapSelectionPopUp mapSelectionPopUp;

    public HomeMapSelector() : base(Layers.Tabs) => this.With(
        sky,
        new PressButton("MapIcon", OnMapIconButtonClicked).Size(680, 800).At(Anchor.Center, y: 30).With(homeMapIcon.Pin(Anchor.Center).Scaled(1.08f)),
        Column(12, headerTitle.MaxSize(680), Pill(textReporter).MaxSize(680)).At(Anchor.Top, y: -220),
        new PressButton("Start", OnStartButtonClicked).Size(460, 192).At(Anchor.Bottom, y: 272).Pad(32, 8, 32, 28).AsColumn(-8,
            Glow(760, Palette.Gold.WithAlpha(0.3f)),
            new Image(Art.Button(Hue.Gold)).Stretch(),
            Text(() => GlobalStringInGame.Instance.HomeUI_StartText, TextStyle.Title with { Size = 68 }),
            new Amount(Icons.Energy, $"x{EnergyPerRun}", TextStyle.Body)),
        new ChapterChestControl().At(Anchor.BottomLeft, 48, 272),
        mapSelectionPopUp = new MapSelectionPopUp(SetHeaderMapInfo));

    private static MapProgressSystem Progress => MapProgressSystem.Instance;

    public void SetHeaderMapInfo()
    {
        // Counts from 0 and indexes the art and names, so id 0 is titled 1; GetChoosenChapter has
        // the 1 already added.
        var id = Progress.GetCurrentMapIDSlectedAtHomePage();
        var best = StringFormatter.FormatStringOfMinuteAndSecond(Progress.MapProgressData.CurrentUnlockedChapterSurvivalTimeInSeconds);
        var texts = GlobalStringInGame.Instance;
        // The saved time belongs to the highest unlocked chapter alone, so it is shown only for
        // that one. Lower chapters have been cleared, and so has the last one when the unlocked
        // number has passed it.
        var isLatest = Progress.IsLastestBattleMap();
        headerTitle.Source = () => $"{id + 1}.{GlobalStringInGame.GetMapName(id)}";
        textReporter.Source = () => isLatest ? Labelled.Join(texts.HomeUI_LongestSurviveText, best, spaced: "") : texts.HomeUI_MapClearedText;
        textReporter.Color = isLatest ? Color.White : ClearedColor;
        homeMapIcon.Show(id, Color.White, withHero: true);
        sky.Show(id);
        // The choice can change while the tab stays enabled, so OnEnable alone would leave the new
        // chapter's ground unprepared.
        MapGenerator.WarmGround(Progress.GetChoosenChapter());
    }

    protected override void OnCreate() => SetHeaderMapInfo();

    // Painted again if it has been let go while the tab was away, since a run can start from here at any moment.
    protected override void OnEnable() => MapGenerator.WarmGround(Progress.GetChoosenChapter());

    private static void OnStartButtonClicked()
    {
        // A second press during loading would start another run.
        if (Stage.IsLoading)
        {
            return;
        }

        if (!UserInfoSystem.Instance.CheckEnergy(EnergyPerRun))
        {
            Log.Info("Not enough energy for a run.");
            Header.OnClickButtonAddEnergy();
            return;
        }

        var chapter = Progress.GetChoosenChapter();
        // Set before the run starts, so that the run can find the best time as it stood
        // beforehand.
        GameManager.Instance.CurrentBestSurvivalTimeInThisChapter = ChapterChestDataSystem.Instance.GetTheBestSurvivalTimeMilestoneInChapter(chapter);
        RunStarter.StartChapter(chapter);
    }

    private void OnMapIconButtonClicked() => mapSelectionPopUp.Show();
}
