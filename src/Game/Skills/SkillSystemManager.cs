/*
 * Runs the skills of one run by answering Hub events. OnStart registers the listeners, builds the
 * weights and offers, and takes the starting weapon through the same event as a player's pick. A
 * weapon pick creates the weapon if needed, sets its grade and then moves it in Pools; the offers
 * and the lucky train draw from those pools. Level-ups and rerolls show the offers, and the end of
 * a run teaches the favourites from the pools.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Run;
using Drevanth.Game.Skills.Offers;
using Drevanth.Game.Skills.Train;
using Drevanth.Game.Skills.Weapons;

namespace Drevanth.Game.Skills;

/// <summary>The skills of a run: it creates and upgrades the weapons, feeds them the passives, and draws offers and prizes.</summary>
public sealed partial class SkillSystemManager : SceneService<SkillSystemManager>
{
    private const float LuckyDogDelay = 2;
    private const float GraceSeconds = 2;

    /// <summary>
    /// Ordered by when each weapon was taken. A weapon stays here after DisableSkill, so it keeps
    /// its slot.
    /// </summary>
    private readonly OrderedDictionary<SkillType, BaseActiveSkill> weapons = [];
    private SkillWeights weights = null!;
    private SkillOffers offers = null!;

    public SkillPools Pools { get; } = new();

    public IReadOnlyDictionary<SkillType, BaseActiveSkill> CurrentActiveSkillDict => weapons;

    /// <summary>The picks of this run, the starting weapon included.</summary>
    public int CurrentSkillCount { get; private set; }

    private static GameManager Manager => GameManager.Instance;

    public static SkillType StartingSkill(WeaponType weapon) => weapon switch
    {
        WeaponType.Axe => SkillType.Bat,
        WeaponType.CrimsonBolt => SkillType.Revolver,
        WeaponType.KatarMasteries => SkillType.Katana,
        WeaponType.ShotGun => SkillType.Shotgun,
        WeaponType.VioletFear => SkillType.Lightchaser,
        _ => SkillType.Kunai,
    };

    protected override void OnStart()
    {
        Hub.OnShowLuckyTrain.Listen(this, OnShowLuckyTrain);
        Hub.OnLevelUp.Listen(this, ShowSkillChoicePopup);
        Hub.OnRerollSkill.Listen(this, OnRerollSkill);
        Hub.OnSelectSkillType.Listen(this, OnSelectSkillType);
        Hub.OnSelectPassiveType.Listen(this, OnSelectPassiveType);
        Hub.OnChangePassiveFromItem.Listen(this, OnChangePassiveFromItem);
        Hub.OnMultiplierPassive.Listen(this, OnMultiplierPassive);
        // The null check covers a skill that the hero doesn't have.
        Hub.OnRemoveSkillType.Listen(this, skill => weapons.GetValueOrDefault(skill)?.DisableSkill());
        // Only the base becomes 0; what items add to the passive still counts.
        Hub.OnRemovePassiveType.Listen(this, passive => SetPassiveBase(passive, 0));
        Hub.OnShowWinGame.Listen(this, ModifyFavouriteSkill);
        Hub.OnShowLoseGame.Listen(this, ModifyFavouriteSkill);

        // Must come before the daily event's changes and the starting pick, since both write to
        // the weights.
        InitSkillWeightDict();
        if (Manager.GameMode == GameMode.DailyEvent)
        {
            // The gold mine offers neither the coin passive nor the weapon that it evolves.
            weights.SkillWeightDict[SkillType.Molotov] = 0;
            // Out of Unowned, the passive is in no pool, so SkillPool.Take ignores it from here
            // on.
            Pools.Passives.Unowned.Remove(PassiveType.CoinDropMultiBonus);
        }

        AutoSelectWeaponSkill(isNewGame: !Manager.IsPlayingCache);
    }

    private void InitSkillWeightDict()
    {
        weights = SkillWeights.For(Manager.CurrentWeapon, Manager.CurrentChapter);
        offers = new SkillOffers(Pools, weights);
    }

    private void AutoSelectWeaponSkill(bool isNewGame)
    {
        var skill = StartingSkill(Manager.CurrentWeapon);
        // The fixed list in SkillPools has no main weapons, and Take ignores a skill that is in no
        // pool, so the starting weapon must be added before it is picked.
        Pools.Weapons.Unowned.Add(skill);
        if (!isNewGame)
        {
            // A cached run raises no starting pick here.
            return;
        }

        // The listeners of OnStart are in place by now, so this reaches OnSelectSkillType. Grade 0
        // is a weapon's first.
        Hub.OnSelectSkillType.Raise(skill, 0);
        Manager.InitGameplayCache();
        if (Manager.IsLuckyDogEnable)
        {
            this.After(LuckyDogDelay, () =>
            {
                // Takes one pick off the count before the draw: if only the starting weapon was
                // picked, Draw gets 0 instead of 1.
                CurrentSkillCount--;
                ShowSkillChoicePopup();
            });
        }
    }

    private void OnSelectSkillType(SkillType skill, byte grade)
    {
        if (grade > Grade.Evolved || !ActiveSkillTemplates.Has(skill))
        {
            return;
        }

        CurrentSkillCount++;
        // A weapon beyond the sixth is not created. For one already held, the block is skipped and
        // only its grade changes.
        if (!weapons.ContainsKey(skill) && weapons.Count < SkillPools.MaxSkillCount)
        {
            Manager.AddActiveSkillToList(skill, grade == Grade.Evolved);
            weapons[skill] = CreateWeapon(skill);
            // Runs once per weapon, at its creation, so the partner passive gains its bonus of 3 a
            // single time: a weight of 5 becomes 8.
            weights.ModifySkillWeightDict_Passive(skill);
        }

        if (weapons.TryGetValue(skill, out var weapon))
        {
            weapon.SetSkillGrade(grade);
            if (grade == Grade.Evolved)
            {
                Manager.SetSkillToEvo(skill);
            }
        }

        // Comes after the weapon has its grade, and moves the skill between the pools.
        Pools.SetActiveSkillPool(skill, grade);
    }

    private BaseActiveSkill CreateWeapon(SkillType skill)
    {
        var weapon = ActiveSkillTemplates.Create(skill);
        var hero = Manager.PlayerTransform!;
        (weapon.Template.FollowsPlayer ? hero : this).Add(weapon);
        weapon.SetPlayerTransform(hero);
        weapon.SetSkillConfig();
        // Hands over the passives gathered before this weapon existed, because RecalculatePassive
        // reaches only weapons already in the dictionary.
        foreach (var (passive, value) in currentValueForPassiveDict)
        {
            weapon.ChangePassiveValue(passive, value);
        }

        return weapon;
    }

    private void ShowSkillChoicePopup()
    {
        offers.Draw(CurrentSkillCount);
        ShowOffers();
    }

    private void OnRerollSkill()
    {
        offers.Reroll(CurrentSkillCount);
        ShowOffers();
    }

    private void ShowOffers() => Hub.OnShowSkillChoice.Raise(
        offers.CurrentRandomActiveSkillDict, offers.CurrentRandomPassiveSkillDict, Manager.GameMode != GameMode.Trial);

    private void ModifyFavouriteSkill() => FavouriteSkills.Learn(Pools);

    private void OnShowLuckyTrain()
    {
        // No train opens after the end of the run, so nothing would lift the pause.
        if (Manager.IsShowingEndgamePopup)
        {
            return;
        }

        // LuckyTrain.Close lifts this pause, and must name the same popup type.
        Manager.PauseGame(GameplayPopupType.LuckyTrain, GraceSeconds);
        var ring = TrainRing.CalculateTrainSlotData(Pools, Manager.GameMode == GameMode.Trial);
        Hub.OnShowLuckyTrainSlotList.Raise(ring.DisplayLuckySlotList, ring.LuckyChoiceIndexList);
    }
}
