using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.LaunchChallenge;

namespace Drevanth.Game.Foundation.Profile;

public sealed partial class UserInfoSystem
{
    private const int GemsPerLevel = 50;
    private const int EnergyPerLevel = 5;

    private readonly List<ExpStep> expAndLevelUpData = [];

    private static bool IsAtHome => Stage.SceneName is GameConfig.HOME_SCENE or GameConfig.LOADING_SCENE;

    public int GetLevel() => UserInfoCurrent.Level;

    /// <summary>Experience gained at home that the header's bar has yet to play. Whoever plays it empties the list.</summary>
    public List<ExpStep> GetExpAndLevelUpData() => expAndLevelUpData;

    /// <summary>The total experience at which a level ends.</summary>
    public int GetMaxEXPLevel(int level)
    {
        if (level < 1)
        {
            Log.Warning($"Level {level} < 1, nên sẽ trả vể max exp của level 1");
        }

        return ExpTable.MaxExpLevels[Math.Clamp(level, 1, ExpTable.MaxExpLevels.Count) - 1];
    }

    /// <summary>The total experience at which a level begins.</summary>
    public int GetMinEXPLevel(int level)
    {
        if (level < 1)
        {
            Log.Warning($"Level {level} < 1, nên sẽ trả vể min exp của level 1");
        }

        return level > 1 ? GetMaxEXPLevel(level - 1) : 0;
    }

    /// <summary>The experience that a level spans.</summary>
    public int GetExpLevel(int level)
    {
        if (level < 1)
        {
            Log.Warning("Không có level nào thấp hơn 1 nên trả về exp 1");
            return GetMaxEXPLevel(level);
        }

        return GetMaxEXPLevel(level) - GetMinEXPLevel(level);
    }

    /// <summary>The experience gained inside the current level.</summary>
    public int GetDetalExp() => UserInfoCurrent.Exp - GetMinEXPLevel(GetLevel());

    public void AddEXP(int value, bool forceSave)
    {
        if (value <= 0)
        {
            return;
        }

        // Stored first: granting the reward saves the profile, and that save must not hold a level without its experience.
        UserInfoCurrent.Exp = (int)Math.Min((long)UserInfoCurrent.Exp + value, ExpTable.TopExp);
        var oldLevel = GetLevel();
        while (UserInfoCurrent.Exp >= GetMaxEXPLevel(GetLevel()))
        {
            LevelUp();
        }

        if (GetLevel() > oldLevel)
        {
            ReceivedData.ReceiveItem(RewardForLevels(GetLevel() - oldLevel));
        }

        if (GetDetalExp() > 0)
        {
            expAndLevelUpData.Add(new ExpStep((float)GetDetalExp() / GetExpLevel(GetLevel()), Level: 0, new ReceivedData()));
        }

        if (!IsAtHome)
        {
            expAndLevelUpData.Clear();
        }

        SaveIf(forceSave);
    }

    public void AddAccumulatedExp(int value)
    {
        UserInfoCurrent.AccumulatedExp += value;
        SaveData();
    }

    /// <summary>Shows a level that was gained during a run, if there is one, and then calls back.</summary>
    public void NewLevelup(Action callback)
    {
        if (UserInfoCurrent.HaveNewLevel)
        {
            UserInfoCurrent.HaveNewLevel = false;
            SaveData();
            Header.Instance.ChangeLevel(GetLevel(), GenReceivedDataLevelup(), callback);
            return;
        }

        callback();
    }

    public ReceivedData GenReceivedDataLevelup() => RewardForLevels(1);

    /// <summary>The highest unlocked chapter.</summary>
    public int GetCurrentChapter() => UserInfoCurrent.ChaperNumber;

    /// <summary>Unlocks a chapter, and the features that come with it. The highest chapter never goes down.</summary>
    public void SetChapter(int chapter)
    {
        if (chapter <= GetCurrentChapter())
        {
            return;
        }

        UserInfoCurrent.ChaperNumber = chapter;
        AnnounceChallenge(TypeEventTriggerServerLaunchChallenge.ClearMainChapterX, chapter - 1);
        NewFunctionManager.Instance.ActiveFunctionNew(Unlocks.AtChapter(chapter));
        SaveData();
    }

    private static ReceivedData RewardForLevels(int levels) =>
        new([new(BasicItemType.Gem, GemsPerLevel * levels), new(BasicItemType.Energy, EnergyPerLevel * levels)]);

    private void LevelUp()
    {
        var level = ++UserInfoCurrent.Level;
        UserInfoCurrent.HaveNewLevel |= !IsAtHome;
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.ReachPlayerLevel, level);
        AnnounceChallenge(TypeEventTriggerServerLaunchChallenge.ReachLvX, level);
        NewFunctionManager.Instance.ActiveFunctionNew(Unlocks.AtLevel(level));
        Hub.OnCheckNotyGrowFundOnLevelUp.Raise(level);
        expAndLevelUpData.Add(new ExpStep(Progress: 1, level, GenReceivedDataLevelup()));
    }
}
