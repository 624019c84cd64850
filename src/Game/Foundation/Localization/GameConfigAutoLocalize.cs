/*
 * Keeps the skill texts of GameConfig in step with the language. On registration the service
 * starts listening to OnChangeLang, and each raise rewrites names and descriptions from two static
 * tables. Actives names a key for every grade, while Passives has one template per skill, filled
 * with a number that grows by grade. Registration itself refills nothing, so until the first raise
 * the names stay in English and the descriptions are missing.
 */
using Drevanth.Game.Skills;
using static Drevanth.Game.Foundation.Localization.LocaliKey;

namespace Drevanth.Game.Foundation.Localization;

/// <summary>Refills the skill names and descriptions of <see cref="GameConfig"/> whenever the language changes.</summary>
public sealed class GameConfigAutoLocalize : AppService<GameConfigAutoLocalize>
{
    /// <summary>
    /// Sets how many descriptions each passive gets. The list is indexed from zero, so grade 1 is
    /// at index 0 and grade 5 at index 4.
    /// </summary>
    private const int PassiveGrades = 5;

    /// <summary>
    /// Each row has six description keys in grade order: the first grade, four upgrades, then the
    /// evolved form. Position decides the grade, so a key may be repeated but not left out. RPG,
    /// for instance, uses Tomahawk_3 for both its third and fifth entries, and dropping one would
    /// move the evolved text to index 4.
    /// </summary>
    private static readonly ActiveTexts[] Actives =
    [
        new(SkillType.Guardian, ActiveSkillNormal_6, ActiveSkillEvo_6,
            Steady(RadioactiveBarrier_1, RadioactiveBarrier_2, RadioactiveBarrier_6)),
        new(SkillType.Forcefield, ActiveSkillNormal_7, ActiveSkillEvo_7, Steady(Desperado_1, Desperado_2, Desperado_6)),
        new(SkillType.RPG, ActiveSkillNormal_3, ActiveSkillEvo_3, [Tomahawk_1, Tomahawk_2, Tomahawk_3, Tomahawk_4, Tomahawk_3, Tomahawk_6]),
        new(SkillType.Ball, ActiveSkillNormal_9, ActiveSkillEvo_9,
            [NeonSphere_1, NeonSphere_2, NeonSphere_3, NeonSphere_3, NeonSphere_2, NeonSphere_6]),
        new(SkillType.Brick, ActiveSkillNormal_11, ActiveSkillEvo_11, Steady(Maelstroms_1, Maelstroms_2, Maelstroms_6)),
        new(SkillType.Laser, ActiveSkillNormal_17, ActiveSkillEvo_17, Steady(Dagger_1, Dagger_1, Dagger_6)),
        new(SkillType.LightningEmitter, ActiveSkillNormal_8, ActiveSkillEvo_8, Steady(Sunstrike_1, Sunstrike_2, Sunstrike_6)),
        new(SkillType.Molotov, ActiveSkillNormal_10, ActiveSkillEvo_10,
            Steady(LightningBurstCanister_1, LightningBurstCanister_2, LightningBurstCanister_6)),
        new(SkillType.DrillShot, ActiveSkillNormal_4, ActiveSkillEvo_4,
            [BouncingCutter_1, BouncingCutter_2, BouncingCutter_3, BouncingCutter_4, BouncingCutter_2, BouncingCutter_6]),
        new(SkillType.Boomerang, ActiveSkillNormal_5, ActiveSkillEvo_5,
            [RevenantRazor_1, RevenantRazor_2, RevenantRazor_3, RevenantRazor_4, RevenantRazor_5, RevenantRazor_6]),
        new(SkillType.DroneA, ActiveSkillNormal_18, ActiveSkillEvo_18,
            [BetaCyclop_1, BetaCyclop_2, BetaCyclop_3, BetaCyclop_4, BetaCyclop_4, BetaCyclop_6]),
        new(SkillType.DroneB, ActiveSkillNormal_19, ActiveSkillEvo_18,
            [AlphaCyclop_1, AlphaCyclop_2, AlphaCyclop_2, AlphaCyclop_4, AlphaCyclop_4, AlphaCyclop_6]),
        new(SkillType.Durian, ActiveSkillNormal_12, ActiveSkillEvo_12,
            [AtomSmasher_1, AtomSmasher_2, AtomSmasher_3, AtomSmasher_4, AtomSmasher_2, AtomSmasher_6]),
        new(SkillType.Kunai, ActiveSkillNormal_2, ActiveSkillEvo_2, Steady(Dagger_1, Dagger_1, Dagger_6)),
        new(SkillType.Katana, ActiveSkillNormal_1, ActiveSkillEvo_1, Steady(Katar_1, Katar_1, Katar_6)),
        new(SkillType.Bat, ActiveSkillNormal_15, ActiveSkillEvo_15, Steady(CombatAxe_1, CombatAxe_1, CombatAxe_6)),
        new(SkillType.Shotgun, ActiveSkillNormal_13, ActiveSkillEvo_13, Steady(ShotGun_1, ShotGun_1, ShotGun_6)),
        new(SkillType.Revolver, ActiveSkillNormal_14, ActiveSkillEvo_14, Steady(CrimsonBolt_1, CrimsonBolt_1, CrimsonBolt_6)),
        new(SkillType.Lightchaser, ActiveSkillNormal_16, ActiveSkillEvo_16, Steady(VioletFear_1, VioletFear_1, VioletFear_6)),
    ];

    /// <summary>
    /// The last number is what each grade adds to the figure in the description. It feeds only the
    /// text, so changing it here does not change what the passive does.
    /// </summary>
    private static readonly PassiveTexts[] Passives =
    [
        new(PassiveType.AOEMultiBonus, PassiveSkill_3, RangeAmplifier, 10),
        new(PassiveType.DamageMultiBonus, PassiveSkill_11, Strength, 10),
        new(PassiveType.BulletSpeedMultiBonus, PassiveSkill_4, AmmoVelocity, 10),
        new(PassiveType.DurationMultiBonus, PassiveSkill_6, EffectsBooster, 10),
        new(PassiveType.CooldownReduction, PassiveSkill_8, EnhancedSandglasses, 8),
        new(PassiveType.MovementSpeedMultiBonus, PassiveSkill_9, BootsOfVelocity, 10),
        new(PassiveType.CoinDropMultiBonus, PassiveSkill_10, FieryInflation, 8),
        new(PassiveType.LifeMultiBonus, PassiveSkill_12, ArmorInforcement, 20),
        new(PassiveType.DamageTakenReduction, PassiveSkill_1, ArmorTech, 10),
        new(PassiveType.ExpMultiBonus, PassiveSkill_2, BlessedJewelries, 8),
        new(PassiveType.LootRadiusMultiBonus, PassiveSkill_5, XPCollector, 100),
        new(PassiveType.LifeRegeneration, PassiveSkill_7, RegeneratingCore, 1),
    ];

    /// <summary>
    /// The handler is static, so passing this is what ties the subscription to the node's life. A
    /// duplicate service destroys itself before this hook, so the texts are not refilled twice for
    /// one signal.
    /// </summary>
    protected override void OnRegistered() => Hub.OnChangeLang.Listen(this, OnChangeLanguage);

    private static void OnChangeLanguage()
    {
        // Deconstruction goes by position, so the order of these variables must follow the
        // record's parameters.
        foreach (var (type, name, evolvedName, descriptions) in Actives)
        {
            GameConfig.ActiveSkillNameDict_Normal[type] = name.Text();
            GameConfig.ActiveSkillNameDict_Evo[type] = evolvedName.Text();
            // Builds a new list instead of changing the old one, so code that kept the earlier
            // list still shows the previous language.
            GameConfig.ActiveSkillDescDict[type] = [.. descriptions.Select(key => key.Text())];
        }

        foreach (var (type, name, template, valuePerGrade) in Passives)
        {
            GameConfig.PassiveSkillNameDict[type] = name.Text();
            // Multiplies the grade by the step: LifeMultiBonus with 20 gives 20, 40, 60, 80 and
            // 100, and CooldownReduction with 8 gives 8, 16, 24, 32 and 40.
            GameConfig.PassiveSkillDescDict[type] = [.. Enumerable.Range(1, PassiveGrades).Select(n => template.Text(n * valuePerGrade))];
        }
    }

    /// <summary>The six descriptions of a skill whose four upgrades all read the same.</summary>
    private static LocaliKey[] Steady(LocaliKey first, LocaliKey upgrade, LocaliKey evolved) =>
        [first, upgrade, upgrade, upgrade, upgrade, evolved];

    /// <summary>
    /// Name and EvolvedName have the same type, so swapping them in a row compiles and shows the
    /// wrong name.
    /// </summary>
    private sealed record ActiveTexts(SkillType Type, LocaliKey Name, LocaliKey EvolvedName, LocaliKey[] Descriptions);

    /// <summary>
    /// Name and Template are both keys, but only Template is given a number to fill in.
    /// </summary>
    private sealed record PassiveTexts(PassiveType Type, LocaliKey Name, LocaliKey Template, int ValuePerGrade);
}
