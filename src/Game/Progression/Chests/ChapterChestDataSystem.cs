using Drevanth.Game.Progression.Chapters;

namespace Drevanth.Game.Progression.Chests;

/// <summary>The saved progress through the chests.</summary>
public sealed class ChapterChestData
{
    /// <summary>Rests on the first step of a chapter that doesn't exist once all are claimed.</summary>
    public ChestPosition CurrentUnclaimedChapterIndexTuple { get; set; } = new(1, 0);

    /// <summary>The furthest chest that has been earned.</summary>
    public ChestPosition ChapterClearedRecord { get; set; } = new(1, -1);

    public bool IsValid() =>
        (CurrentUnclaimedChapterIndexTuple.Exists || CurrentUnclaimedChapterIndexTuple == new ChestPosition(MapProgressSystem.MaxItem + 1, 0))
        && ChapterChestDataSystem.IsRecord(ChapterClearedRecord);
}

/// <summary>Three chests to a chapter, claimed strictly in order: two for surviving and one for the clear.</summary>
public sealed class ChapterChestDataSystem : SceneService<ChapterChestDataSystem>
{
    public const string FileName = "ChapterChestData";

    private readonly ChapterChestReward[][] table = Content.Table<ChapterChestReward[][]>("chapter-chests");
    private readonly SaveFile<ChapterChestData> file = new(FileName, SaveStyle.Background);
    private ChapterChestData data = new();

    /// <summary>The next chest to claim.</summary>
    public ChestPosition CurrentUnclaimedChapterIndexTuple => data.CurrentUnclaimedChapterIndexTuple;

    public ChestPosition ChapterClearedRecord { get => data.ChapterClearedRecord; set => data.ChapterClearedRecord = value; }

    public bool CanClaim => !CheckRewardClaimPassedRecord();

    private static MapProgressData Progress => MapProgressSystem.Instance.MapProgressData;

    /// <summary>Whether progress can stand there: on a chest, or just before a chapter.</summary>
    public static bool IsRecord(ChestPosition place) => place.Exists || place is { Chapter: >= 1 and <= MapProgressSystem.MaxItem + 1, Step: -1 };

    /// <summary>Whether the next chest lies beyond what has been earned.</summary>
    public bool CheckRewardClaimPassedRecord() => CurrentUnclaimedChapterIndexTuple.Order > ChapterClearedRecord.Order;

    public ChapterChestReward GetReward(ChestPosition chest) => table[chest.Chapter - 1][chest.Step];

    public string GetAchievementConditionText(ChestPosition chest) =>
        chest.Step == ChestPosition.ClearStep ? LocaliKey.ChapterChest_ClearText.Text() : GetReward(chest).ConditionText;

    /// <summary>In seconds: the best so far in the highest chapter, and the whole length of one that is cleared.</summary>
    public float GetTheBestSurvivalTimeMilestoneInChapter(int chapter) => chapter == Progress.CurrentMapChapterUnlocked
        ? Progress.CurrentUnlockedChapterSurvivalTimeInSeconds
        : GetReward(new ChestPosition(chapter, ChestPosition.ClearStep)).Seconds;

    /// <summary>Books the next chest as claimed and grants it.</summary>
    public ReceivedData Claim()
    {
        var reward = GetReward(CurrentUnclaimedChapterIndexTuple);
        SaveNextNewUnclaimedChapterIndex();
        return ReceivedData.ReceiveItem(new ReceivedData(reward.Item));
    }

    public void SaveNextNewUnclaimedChapterIndex()
    {
        if (CurrentUnclaimedChapterIndexTuple.Exists)
        {
            data.CurrentUnclaimedChapterIndexTuple = CurrentUnclaimedChapterIndexTuple.Next;
        }

        EncryptionSave();
    }

    /// <summary>Pays the next chest straight into the profile, with no popup and no booking.</summary>
    public void SendRewardToUser()
    {
        if (CurrentUnclaimedChapterIndexTuple.Exists)
        {
            var reward = GetReward(CurrentUnclaimedChapterIndexTuple);
            UserInfoSystem.Instance.AddMoney(reward.Money, reward.RewardAmount, forceSave: true, isShow: true);
        }
    }

    protected override void OnRegistered()
    {
        data = file.LoadData(new ChapterChestData(), saved => saved.IsValid());
        data.ChapterClearedRecord = GetChapterCleared();
        EncryptionSave();
    }

    private void EncryptionSave() => file.SaveData(data);

    private ChestPosition GetChapterCleared()
    {
        var reached = new ChestPosition(Progress.CurrentMapChapterUnlocked, -1);
        while (reached.Next is { Exists: true, Step: < ChestPosition.ClearStep } next
            && GetReward(next).Seconds <= Progress.CurrentUnlockedChapterSurvivalTimeInSeconds)
        {
            reached = next;
        }

        return reached.Order >= ChapterClearedRecord.Order ? reached : ChapterClearedRecord;
    }
}
