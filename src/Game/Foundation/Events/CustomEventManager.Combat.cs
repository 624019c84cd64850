/*
 * Declares the hub's signals for combat: blows and their display, the spawning and death of foes
 * and bosses, and the choice of skills in a run. Each field holds one Signal, made when the class
 * is initialised and never replaced, so raisers and listeners meet on the same object. The type
 * arguments fix what a listener receives and in what order, but carry no names. Two values of the
 * same type can therefore be swapped without a compile error, as with the three flags of
 * OnChangeSkillDamage, so check the order in the summary when raising or handling one.
 */
using Drevanth.Game.Foes.Toxic;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Drops;
using Drevanth.Game.Skills;

namespace Drevanth.Game.Foundation.Events;

public static partial class CustomEventManager
{
    // Damage

    public static readonly Signal<DamageEvent> OnTriggerDamage_Normal = new();
    /// <summary>
    /// Carries the same DamageEvent as OnTriggerDamage_Normal but is a separate signal, so a
    /// listener on one hears nothing from the other. The event is a struct, yet copying it copies
    /// only the reference to EffectedPosList, so a handler that changes that list changes it for
    /// whoever else holds it.
    /// </summary>
    public static readonly Signal<DamageEvent> OnTriggerDamage_Tough = new();
    public static readonly Signal OnTriggerWeapon = new();

    /// <summary>(newDamage, damageMultiplier, canDealCritical, canDealDivine, canDealBleed)</summary>
    public static readonly Signal<int, float, bool, bool, bool> OnChangeSkillDamage = new();

    /// <summary>(triggerPosInGrid, damageDealt, damageTexColorType, damageType)</summary>
    public static readonly Signal<Vector2, int, DamageTexColorType, DamageType> OnDisplayDamage = new();

    /// <summary>(dmgFromSkillType, instanceIndex)</summary>
    public static readonly Signal<SkillType, byte> OnCollisionEnemy = new();

    /// <summary>(destroyGridList)</summary>
    public static readonly Signal<List<Vector2Int>> OnDestroyEnemyBullet = new();

    /// <summary>(destroyGridList)</summary>
    public static readonly Signal<List<Vector2Int>> OnDestroyToxicDead = new();

    /// <summary>(toxicPos, toxicGridPos, damage)</summary>
    public static readonly Signal<Vector2, Vector2Int, int> OnSpawnToxicDead = new();

    /// <summary>(template, toxicPos, toxicGridPos, damage, duration)</summary>
    public static readonly Signal<Template<ToxicDead>, Vector2, Vector2Int, int, float> OnSpawnBossToxicDead = new();

    /// <summary>(newCooldown, bypassCooldown)</summary>
    public static readonly Signal<int, bool> OnSetWeaponCooldown = new();

    // Foes

    public static readonly Signal<SpawnEvent> OnSpawnEnemies = new();
    /// <summary>
    /// Has no payload, while OnSpawnBossBorder brings the boss's cell and the layout. A listener
    /// that needs either one here must have kept it from the earlier signal.
    /// </summary>
    public static readonly Signal OnDespawnBossBorder = new();

    /// <summary>(mobPos, mobGridPos, dropItemType)</summary>
    public static readonly Signal<Vector2, Vector2Int, DropItemType> OnMobDie = new();

    /// <summary>(mobPos, mobGridPos)</summary>
    public static readonly Signal<Vector2, Vector2Int> OnEliteDie = new();

    /// <summary>(bossHP)</summary>
    public static readonly Signal<int> OnShowHPBoss = new();

    /// <summary>(damageTaken)</summary>
    public static readonly Signal<int> OnBossTakeDamage = new();

    /// <summary>(bossPosition, bossName)</summary>
    public static readonly Signal<Vector2, string> OnBossSpawn = new();

    /// <summary>(bossPosition, bossGridPos, canDropChest)</summary>
    public static readonly Signal<Vector2, Vector2Int, bool> OnBossDie = new();

    /// <summary>(bossPosition)</summary>
    public static readonly Signal<Vector2> OnKillAllEnemyBeforeSpawningBoss = new();

    /// <summary>(bossGridPosition, mapLayout)</summary>
    public static readonly Signal<Vector2Int, LayoutEnum> OnSpawnBossBorder = new();

    // Skills

    public static readonly Signal OnRerollSkill = new();
    /// <summary>
    /// Meat and gold are chosen without a type or grade, so each has its own bare signal instead of
    /// going through OnSelectSkillType or OnSelectPassiveType.
    /// </summary>
    public static readonly Signal OnSelectMeat = new();
    public static readonly Signal OnSelectGold = new();
    public static readonly Signal OnCloseSkillChoice = new();
    /// <summary>
    /// Brings no slots with it. The slots and the indices of the chosen ones travel separately, in
    /// OnShowLuckyTrainSlotList.
    /// </summary>
    public static readonly Signal OnShowLuckyTrain = new();
    public static readonly Signal OnHideLuckyTrain = new();

    /// <summary>(skillType, skillGradeIndex)</summary>
    public static readonly Signal<SkillType, byte> OnSelectSkillType = new();

    /// <summary>(passiveType, passiveGradeIndex)</summary>
    public static readonly Signal<PassiveType, byte> OnSelectPassiveType = new();

    /// <summary>(passiveType, itemName, newPassiveValue)</summary>
    public static readonly Signal<PassiveType, string, float> OnChangePassiveFromItem = new();

    /// <summary>(passiveType, multiplierValue)</summary>
    public static readonly Signal<PassiveType, float> OnMultiplierPassive = new();

    /// <summary>(skills with their grades, passives with theirs, isShowGold)</summary>
    public static readonly Signal<IReadOnlyDictionary<SkillType, int>, IReadOnlyDictionary<PassiveType, int>, bool> OnShowSkillChoice = new();

    /// <summary>(slots, indices of the chosen ones)</summary>
    public static readonly Signal<IReadOnlyList<LuckyTrainSlotData>, IReadOnlyList<int>> OnShowLuckyTrainSlotList = new();
}
