using Drevanth.Game.Run;

namespace Drevanth.Game.Progression.Chapters;

/// <summary>The highest unlocked chapter and the one chosen at home. Each return home records the run that was just played.</summary>
public sealed class MapProgressSystem : SceneService<MapProgressSystem>
{
    public const string FileName = "MapProgressData";
    public const int MaxItem = GameManager.MaxChapter;

    private readonly SaveFile<MapProgressData> file = new(FileName, SaveStyle.Background);

    public MapProgressSystem(Node contentObject) => ContentObject = Add(contentObject.Hidden());

    /// <summary>The Home tab's page.</summary>
    public Node ContentObject { get; }

    public MapProgressData MapProgressData { get; private set; } = new();

    /// <summary>The run that led to this home screen cleared the highest unlocked chapter.</summary>
    public bool ChapterJustCompleted { get; private set; }

    public bool DataLoaded { get; private set; }

    public bool StartCompleted { get; private set; }

    public int GetCurrentMapChapterUnlocked() => MapProgressData.CurrentMapChapterUnlocked;

    public int GetCurrentMapIDSlectedAtHomePage() => MapProgressData.CurrentMapIDSelectedAtHomePage;

    public int GetChoosenChapter() => GetCurrentMapIDSlectedAtHomePage() + 1;

    public bool IsLastestBattleMap() => GetChoosenChapter() == GetCurrentMapChapterUnlocked();

    public void SetCurrentMapIDSelectedAtHomePage(int id)
    {
        MapProgressData.CurrentMapIDSelectedAtHomePage = id;
        SaveData();
    }

    public void Show() => ContentObject.Active = true;

    public void Hide() => ContentObject.Active = false;

    public void SaveData() => file.SaveData(MapProgressData);

    // Done on creation, so that all that comes later in the scene finds the record up to date.
    protected override void OnRegistered()
    {
        LoadData();

        var run = GameManager.Instance;
        if (run.CurrentChapter == GetCurrentMapChapterUnlocked())
        {
            CheckSurvivalTime(run);
            CheckUnlockNewChapter(run);
            SaveData();
        }

        // The profile is saved on the win screen, so it knows of a clear even if the game was closed there.
        var reached = Math.Min(UserInfoSystem.Instance.GetCurrentChapter(), MaxItem + 1);
        if (reached > GetCurrentMapChapterUnlocked())
        {
            Unlock(reached);
            SaveData();
        }

        (run.MapCleared, run.SurvivalTimeInChapter) = (false, 0);
        StartCompleted = true;
    }

    private void LoadData() => (MapProgressData, DataLoaded) = (file.LoadData(new MapProgressData(), saved => saved.IsValid()), true);

    private void CheckSurvivalTime(GameManager run) => MapProgressData.CurrentUnlockedChapterSurvivalTimeInSeconds =
        Math.Max(MapProgressData.CurrentUnlockedChapterSurvivalTimeInSeconds, run.SurvivalTimeInChapter);

    private void CheckUnlockNewChapter(GameManager run)
    {
        ChapterJustCompleted = run.MapCleared;
        if (ChapterJustCompleted)
        {
            Unlock(run.CurrentChapter + 1);
        }
    }

    private void Unlock(int chapter)
    {
        (MapProgressData.CurrentMapChapterUnlocked, MapProgressData.CurrentUnlockedChapterSurvivalTimeInSeconds) = (chapter, 0);
        if (chapter <= MaxItem)
        {
            MapProgressData.CurrentMapIDSelectedAtHomePage = chapter - 1;
        }
    }
}
