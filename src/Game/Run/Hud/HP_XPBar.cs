/*
 * Adds up experience from the hub and, once a level is complete, runs LevelUp, which raises
 * OnLevelUp and then waits for OnCloseSkillChoice. Each looted chest runs its own ShowLuckyTrain,
 * which waits until no skill choice or other train is open. A level completed while a train is
 * pending or open is remembered and started by OnHideLuckyTrain. The boss's HP is tracked apart
 * from all this, and only decides which of the two bars is visible.
 */
namespace Drevanth.Game.Run.Hud;

/// <summary>Counts experience and gives level-ups and lucky trains their turns, one at a time. In a boss fight it shows the boss's HP.</summary>
public sealed partial class HP_XPBar : Element
{
    private const float LuckyTrainDelay = 0.5f;
    private const int StepsPerColor = 3;

    private Routine? levelUps;
    /// <summary>
    /// True from the start of a level-up until the last choice that is due has closed; it holds
    /// back trains and further sequences.
    /// </summary>
    private bool isOnShowingSelectSkill;
    /// <summary>
    /// True only while a single choice is awaited, so it drops between two level-ups in a row while
    /// the flag above stays set.
    /// </summary>
    private bool isSkillChoiceShowing;
    /// <summary>
    /// Set as soon as a chest is taken, before its train opens, so that a level-up cannot slip in
    /// during the delay.
    /// </summary>
    private bool isOnShowingLuckyTrain;
    private bool isLuckyTrainOpen;
    /// <summary>
    /// A level-up came due while a train was pending or open, and is owed when that train hides.
    /// </summary>
    private bool isCachingShowSkillChoice;
    private int currentBossHP, bossMaxHP;

    public int CurrentLevel { get; private set; }

    /// <summary>Within the current level.</summary>
    public int CurrentExp { get; private set; }

    /// <summary>What the current level takes to complete.</summary>
    public int StepExp { get; private set; }

    private int CurrentLevelMaxExp => Threshold(CurrentLevel);

    // The sequences belong to the scene, so that they go on while the HUD is hidden.
    private static Node Director => Stage.Root;

    private static bool HasRunEnded => GameManager.Instance.IsShowingEndgamePopup;

    protected override void OnCreate()
    {
        Hub.OnChangeExp.Listen(this, OnChangeExp);
        Hub.OnCloseSkillChoice.Listen(this, OnCloseSkillChoice);
        Hub.OnLootChest.Listen(this, () => Director.Run(ShowLuckyTrain()));
        Hub.OnHideLuckyTrain.Listen(this, OnHideLuckyTrain);
        Hub.OnSetGameplayLevel.Listen(this, OnSetLevelForCacheGame);
        Hub.OnShowHPBoss.Listen(this, OnShowHPBoss);
        Hub.OnBossTakeDamage.Listen(this, OnBossTakeDamage);
        Hub.OnShowExpBar.Listen(this, () => ShowBossBar(false));
        SetLevel(1);
    }

    /// <summary>
    /// The total experience needed to finish a level, counted from the start of the run: 0 for
    /// level 0, 509 for level 1, 1871 for level 2.
    /// </summary>
    private static int Threshold(int level) => Maths.RoundToInt(MathF.Pow(level + 1, 1.5f) * level * 180);

    private void OnSetLevelForCacheGame(int level) => SetLevel(level);

    private void SetLevel(int level)
    {
        CurrentLevel = level;
        CalculateExp();
        SetLevelDisplay();
    }

    /// <summary>
    /// The difference between two totals: level 2 takes 1871 - 509 = 1362.
    /// </summary>
    private void CalculateExp() => StepExp = CurrentLevelMaxExp - Threshold(CurrentLevel - 1);

    private void SetLevelDisplay() => (GameManager.Instance.CurrentLevel, levelText.Text) = (CurrentLevel, $"{CurrentLevel}");

    private void OnChangeExp(int increaseExp)
    {
        CurrentExp += increaseExp;
        if (CurrentExp < StepExp)
        {
            ShowProgress();
        }
        else if (isOnShowingLuckyTrain)
        {
            isCachingShowSkillChoice = true;
        }
        else
        {
            StartLevelUps();
        }
    }

    private void ShowProgress() => XP_Bar.Fill = (float)CurrentExp / StepExp;

    private void StartLevelUps()
    {
        if (!isOnShowingSelectSkill)
        {
            // The last sequence lingers for a few steps after its choice has closed, and would level up a second time.
            levelUps?.Stop();
            levelUps = Director.Run(LevelUp());
        }
    }

    private IEnumerator<Wait> LevelUp()
    {
        // One gain may complete several levels, so this repeats until the remainder falls short of
        // the next step.
        while (CurrentExp >= StepExp)
        {
            // Both flags are set before the first yield, so that experience gained in the meantime
            // does not start a second sequence.
            isOnShowingSelectSkill = isSkillChoiceShowing = true;
            yield return Wait.NextStep;

            XP_Bar.Fill = 1;
            // Must come before SetLevel, which replaces StepExp. With 600 at level 1, 600 - 509 =
            // 91 is carried into level 2.
            CurrentExp -= StepExp;
            SetLevel(CurrentLevel + 1);
            Hub.OnLevelUp.Raise();
            // Cycles the colours until OnCloseSkillChoice clears the flag; the index wraps from 11
            // to 0.
            for (var i = 0; isSkillChoiceShowing; i = (i + 1) % StartGradienArray.Length)
            {
                yield return Wait.Steps(StepsPerColor);
                (XP_Bar.Fill, XP_Bar.Colors) = (1, (StartGradienArray[i], EndGradienArray[i]));
            }
        }

        XP_Bar.Colors = (DefaultStartColor, DefaultEndColor);
        ShowProgress();
    }

    private void OnCloseSkillChoice()
    {
        isSkillChoiceShowing = false;
        // Stays true if the carried experience already completes the next level, so that a waiting
        // train does not open between two choices.
        isOnShowingSelectSkill &= CurrentExp >= StepExp;
    }

    private IEnumerator<Wait> ShowLuckyTrain()
    {
        isOnShowingLuckyTrain = true;
        // The delay comes before the test, so each chest waits at least half a second, then looks
        // again every half second while something is open.
        do
        {
            yield return Wait.Seconds(LuckyTrainDelay);
        }
        while (isOnShowingSelectSkill || isLuckyTrainOpen);

        if (!HasRunEnded)
        {
            // Set anew, because the train of a chest taken just before may have come and gone.
            isOnShowingLuckyTrain = isLuckyTrainOpen = true;
            Hub.OnShowLuckyTrain.Raise();
        }
    }

    private void OnHideLuckyTrain()
    {
        isOnShowingLuckyTrain = isLuckyTrainOpen = false;
        if (isCachingShowSkillChoice)
        {
            isCachingShowSkillChoice = false;
            StartLevelUps();
        }
    }

    private void OnShowHPBoss(int bossHP)
    {
        (currentBossHP, bossMaxHP, Boss_HP_Bar.Fill) = (bossHP, bossHP, 1);
        ShowBossBar(true);
    }

    private void OnBossTakeDamage(int damageTaken)
    {
        // Held at 0, so that a blow greater than the remaining HP still meets the test below and
        // brings the experience bar back.
        currentBossHP = Math.Max(currentBossHP - damageTaken, 0);
        Boss_HP_Bar.Fill = (float)currentBossHP / bossMaxHP;
        if (currentBossHP == 0)
        {
            ShowBossBar(false);
        }
    }
}
