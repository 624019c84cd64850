/*
 * Carries a run's state from one scene to the next and keeps it current through events.
 * OnRegistered subscribes to the stage and the hub; from then on OnSceneLoaded decides whether a
 * run begins, and the hub's events feed the arena, the chosen skills, damage and healing. A play
 * scene is first reset, then filled from the saved game if one is being resumed, and last the
 * hero's health is announced. OnUpdate moves only grace and regeneration, and only while the run
 * is not paused.
 */
using Drevanth.Game.Run.Drops;
using Drevanth.Game.Skills;

namespace Drevanth.Game.Run;

/// <summary>The run controller: it starts, pauses and ends every run, and holds the state that the rest of a run shares.</summary>
public sealed partial class GameManager : AppService<GameManager>
{
    public const int MaxChapter = 15;
    /// <summary>
    /// These names are the keys of the stored settings; after a renaming, the player's earlier
    /// choice would no longer be found.
    /// </summary>
    public const string SaveKey_Joystick = "JoyStickSetting";
    public const string SaveKey_ShowDmg = "ShowDamageSetting";
    public const string SaveKey_ReduceVFX = "ReduceVFXSetting";

    // What the next or current run is; its starter writes these before loading the scene.
    public int CurrentChapter { get; set; } = 1;
    public GameMode GameMode { get; set; }
    public TrialMode TrialMode { get; set; }
    public float CurrentBestSurvivalTimeInThisChapter { get; set; }

    // What a run leaves for the chapter progress at home.
    public bool MapCleared { get; set; }
    public float SurvivalTimeInChapter { get; set; }

    public int CurrentLevel { get; set; }
    public int CurrentTimeInSecond { get; set; }
    public int KillCount { get; set; }
    public int KillBossCount { get; set; }
    public int GoldCollected { get; set; }
    public int ReviveCount { get; private set; }
    public int ChestCount { get; private set; }
    public int DesignCount { get; private set; }

    public bool IsInGameplay { get; private set; }
    public LayoutEnum MapLayout { get; private set; }
    public BorderData BorderData { get; private set; } = BorderData.Of(LayoutEnum.OpenLayout);
    /// <summary>
    /// Null from each scene load until the hero's OnStart announces itself, so readers must allow
    /// for null, as PlayerFollower does by staying where it is.
    /// </summary>
    public Node? PlayerTransform { get; private set; }
    public Vector2 PlayerDirection { get; set; } = Vector2.UnitX;

    /// <summary>What the weapons aim at; foes and crates offer themselves after every step.</summary>
    public Vector2 NearestEnemyPos { get; set; } = new(5, 5);

    public float BiggestEnemySize { get; set; } = 0.64f;

    public bool IsFirstLoadSceneMainUI { get; set; } = true;
    public bool IsPlayerStatsSetupComplete { get; set; }

    public bool IsJoyStickOn { get; private set; } = Prefs.GetBool(SaveKey_Joystick, true);
    public bool IsShowingDmgText { get; private set; } = Prefs.GetBool(SaveKey_ShowDmg, true);
    public bool IsReduceVFX { get; private set; } = Prefs.GetBool(SaveKey_ReduceVFX);

    /// <summary>
    /// The resource is read on first use and then kept; a table assigned before that is used in its
    /// place, and the resource is not read.
    /// </summary>
    public Dictionary<SkillType, SkillDataConfig> SkillDataConfigDict
    {
        get => field ??= RecordJson.Read<Dictionary<SkillType, SkillDataConfig>>(SaveAndLoadData.LoadDataFromResource("SkillDataConfig"));
        set;
    }

    public Dictionary<LayoutEnum, List<MonsterDropConfig>> MonsterDropConfigDict { get; set; } = [];

    /// <summary>
    /// The inner assignment flips the property and yields the new value, so what is saved and what
    /// is shown cannot differ.
    /// </summary>
    public void SwitchShowJoyStick() => Prefs.SetBool(SaveKey_Joystick, IsJoyStickOn = !IsJoyStickOn);

    public void SwitchShowDmgText() => Prefs.SetBool(SaveKey_ShowDmg, IsShowingDmgText = !IsShowingDmgText);

    public void SwitchReduceVFX() => Prefs.SetBool(SaveKey_ReduceVFX, IsReduceVFX = !IsReduceVFX);

    public void PickUpDesign() => DesignCount++;

    public void PickUpEquipment() => ChestCount++;

    protected override void OnRegistered()
    {
        Stage.Loaded.Listen(this, OnSceneLoaded);
        Hub.OnSetMapLayout.Listen(this, layout => (MapLayout, BorderData) = (layout, BorderData.Of(layout)));
        // Only the borders change here. MapLayout keeps the map's own shape, and it must be set
        // before a boss appears because the boss's arena is built from it.
        Hub.OnBossSpawn.Listen(this, (position, _) => BorderData = BorderData.AroundBoss(MapLayout, position));
        Hub.OnBossDie.Listen(this, (_, _, canDropChest) => OnBossDie(canDropChest));
        Hub.OnSetPlayerTransform.Listen(this, hero => PlayerTransform = hero);
        // A higher grade overwrites the old one in place, so the weapon keeps its position in the
        // order of taking.
        Hub.OnSelectSkillType.Listen(this, (skill, grade) => ActiveSkillDict[skill] = grade);
        Hub.OnSelectPassiveType.Listen(this, OnSelectPassiveType);
        Hub.OnCollisionHitplayer.Listen(this, OnEnemyCollisionPlayer);
        Hub.OnBulletHitPlayer.Listen(this, OnEnemyBulletHit);
        Hub.OnOtherDmgHitPlayer.Listen(this, PlayerTakeDamage);
        Hub.OnPlayerRevive.Listen(this, OnPlayerRevive);
        Hub.OnLevelUp.Listen(this, () => Heal(GetHealFromLevelUp(PlayerMaxHP)));
        Hub.OnSelectMeat.Listen(this, () => Heal(GetMeatHealFromSkill(PlayerMaxHP)));
    }

    protected override void OnUpdate()
    {
        // A pause freezes both, so grace is not used up behind a popup. The remaining time is not
        // held at zero and may turn negative.
        if (IsInGameplay && !IsPauseGame)
        {
            InvincibleRemainTime -= Time.Delta;
            Regenerate();
        }
    }

    private void OnSceneLoaded(string scene)
    {
        IsInGameplay = false;
        PlayerTransform = null;
        // Any other scene returns before the reset, so MapCleared, the survival time and the
        // counts can still be read there until the next run begins.
        if (scene is not (GameConfig.PLAY_SCENE or GameConfig.PLAY_GOLD_SCENE))
        {
            IsPlayingCache = false;
            AbandonPausesAndTimers();
            return;
        }

        // The reset has to precede the resume, since it empties the skill lists and stops the
        // routines.
        ResetForNewGame();
        if (IsPlayingCache)
        {
            Run(SetStateForCacheGame(SavedGameData));
        }

        // PlayerController takes its wall damage from this: one hundredth, rounded up, so 250
        // health gives 3.
        Hub.OnInitPlayerHP.Raise(PlayerEntranceHP);
    }

    private void ResetForNewGame()
    {
        // This sets CurrentLevel to 0, so it must come before the line that starts the run at
        // level 1.
        ClearRunState();
        MapCleared = false;
        SurvivalTimeInChapter = 0;
        CurrentLevel = 1;
        IsInGameplay = true;
        Log.Info($"MapCleared: {MapCleared}");
        SetPlayerRegeneration();
    }

    // Grace, equipment and keystones are left as they are: they carry over from run to run.
    private void ClearRunState()
    {
        AbandonPausesAndTimers();
        PlayerCurrentHP = PlayerMaxHP = PlayerEntranceHP;
        CurrentRegenTick = HPRegenTick;
        HPRegeneration = BaseRegen;
        DmgTakenReduction = 0;
        // The index and the list must be emptied together: a position left over from the last run
        // would point past the end of the new list.
        ActiveSkillIndexDict.Clear();
        ActiveSkillDamageList.Clear();
        ActiveSkillDict.Clear();
        PassiveTypeDict.Clear();
        BossRemainCount = BossCountUntilLastWave;
        LastWaveEndTime = int.MaxValue;
        IsShowingEndgamePopup = false;
        PlayerDirection = Vector2.UnitX;
        ReviveCount = KillBossCount = KillCount = GoldCollected = ChestCount = DesignCount = CurrentTimeInSecond = CurrentLevel = 0;
    }

    private void AbandonPausesAndTimers()
    {
        this.KillTweens();
        StopRoutines();
        // The reasons, the flag and the time scale go back together, or the next scene could start
        // frozen with no popup left to release it.
        pauseReasons.Clear();
        IsPauseGame = false;
        Time.Scale = 1;
    }
}
