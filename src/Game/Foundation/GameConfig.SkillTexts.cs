/*
 * Holds the display names and descriptions of active and passive skills in static dictionaries.
 * The properties have no setter, but their contents are open to change: GameConfigAutoLocalize
 * writes new texts into the same dictionaries on each change of language. Code that keeps a
 * dictionary therefore sees the new texts, while code that has kept a string must read it again.
 * Names have English values from the start, but the description dictionaries are empty until the
 * first refill, and indexing them before that throws.
 */
using Drevanth.Game.Skills;

namespace Drevanth.Game.Foundation;

// What every skill label reads. These start in English and are refilled whenever the language changes.
public static partial class GameConfig
{
    /// <summary>
    /// Every key here also has a row in GameConfigAutoLocalize.Actives, which is what replaces the
    /// English value. A skill added only here would stay in English in every language. The indexer
    /// form also lets a repeated key overwrite the earlier one silently instead of throwing.
    /// </summary>
    public static Dictionary<SkillType, string> ActiveSkillNameDict_Normal { get; } = new()
    {
        [SkillType.Guardian] = "Radioactive Barrier",
        [SkillType.Forcefield] = "Desperado",
        [SkillType.RPG] = "Tomahawk",
        [SkillType.Ball] = "Neon Sphere",
        [SkillType.Brick] = "Maelstroms",
        [SkillType.Laser] = "Anti-matter Blast",
        [SkillType.LightningEmitter] = "Sunstrike",
        [SkillType.Molotov] = "Lightning Burst Canister",
        [SkillType.DrillShot] = "Bouncing Cutter",
        [SkillType.Boomerang] = "Revenant Razor",
        [SkillType.DroneA] = "Alpha Cyclop",
        [SkillType.DroneB] = "Beta Cyclop",
        [SkillType.Durian] = "Atom Smasher",
        [SkillType.Kunai] = "Dagger",
        [SkillType.Katana] = "Katar masteries",
        [SkillType.Bat] = "Combat Axe",
        [SkillType.Shotgun] = "Shot Gun",
        [SkillType.Revolver] = "Crimson Bolt",
        [SkillType.Lightchaser] = "Violet Fear",
    };

    /// <summary>
    /// Needs the same keys as the normal names. DroneA and DroneB share one evolved name, and their
    /// rows in Actives share ActiveSkillEvo_18 too, so a name cannot serve to find its skill.
    /// </summary>
    public static Dictionary<SkillType, string> ActiveSkillNameDict_Evo { get; } = new()
    {
        [SkillType.Guardian] = "Photon Barrier",
        [SkillType.Forcefield] = "Dominator's Authority",
        [SkillType.RPG] = "Armageddon",
        [SkillType.Ball] = "Starlight Sphere",
        [SkillType.Brick] = "Mjolnir",
        [SkillType.Laser] = "Cosmic Explosion",
        [SkillType.LightningEmitter] = "Almighty Thunder",
        [SkillType.Molotov] = "El Diablo",
        [SkillType.DrillShot] = "Homing Penetrator",
        [SkillType.Boomerang] = "Plasma Orb",
        [SkillType.DroneA] = "Titan's Eyes",
        [SkillType.DroneB] = "Titan's Eyes",
        [SkillType.Durian] = "Spiked Carapace",
        [SkillType.Kunai] = "Exorciser",
        [SkillType.Katana] = "Omnislash",
        [SkillType.Bat] = "Barbaric Swinger",
        [SkillType.Shotgun] = "Gatling",
        [SkillType.Revolver] = "Glorious Pistol",
        [SkillType.Lightchaser] = "Plasmal Twinblade",
    };

    /// <summary>
    /// Passives have one name for all grades and no evolved form. Their keys match the rows of
    /// GameConfigAutoLocalize.Passives.
    /// </summary>
    public static Dictionary<PassiveType, string> PassiveSkillNameDict { get; } = new()
    {
        [PassiveType.AOEMultiBonus] = "Range Amplifier",
        [PassiveType.DamageMultiBonus] = "Strength",
        [PassiveType.BulletSpeedMultiBonus] = "Ammo Velocity",
        [PassiveType.DurationMultiBonus] = "Effects Booster",
        [PassiveType.CooldownReduction] = "Enhanced Sandglasses",
        [PassiveType.MovementSpeedMultiBonus] = "Boots of Velocity",
        [PassiveType.CoinDropMultiBonus] = "Fiery Inflation",
        [PassiveType.LifeMultiBonus] = "Armor Inforcement",
        [PassiveType.DamageTakenReduction] = "Armor Tech",
        [PassiveType.ExpMultiBonus] = "Blessed Jewelries",
        [PassiveType.LootRadiusMultiBonus] = "XP collector",
        [PassiveType.LifeRegeneration] = "Regenerating Core",
    };

    /// <summary>One description per grade.</summary>
    public static Dictionary<SkillType, List<string>> ActiveSkillDescDict { get; } = [];

    /// <summary>One description per grade.</summary>
    public static Dictionary<PassiveType, List<string>> PassiveSkillDescDict { get; } = [];
}
