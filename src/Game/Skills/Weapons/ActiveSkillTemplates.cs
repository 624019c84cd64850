/*
 * Maps each weapon's skill type to a pair of functions, one that reads its table and one that
 * builds the weapon from it. Create runs the two in turn, while ReadAhead runs only the first, to
 * have the slow reading done early. From ties both functions to one tuning type, so that weapons
 * with different tunings fit into one dictionary.
 */
using Drevanth.Game.Skills.Weapons.Auras;
using Drevanth.Game.Skills.Weapons.Blades;
using Drevanth.Game.Skills.Weapons.Bouncing;
using Drevanth.Game.Skills.Weapons.Guns;
using Drevanth.Game.Skills.Weapons.Strikes;
using Drevanth.Game.Skills.Weapons.Thrown;

namespace Drevanth.Game.Skills.Weapons;

/// <summary>The weapons that exist: each is a class, a file under tables/weapons and a row of the weapon sheet.</summary>
public static class ActiveSkillTemplates
{
    /// <summary>
    /// The key, not the class name, decides which table is read: Laser reads weapons/Laser though
    /// it builds a MeteorFallManager. The order of the rows is also the order in which All lists
    /// the weapons.
    /// </summary>
    private static readonly OrderedDictionary<SkillType, Maker> Makers = new()
    {
        [SkillType.Kunai] = From<KunaiManager.Tuning>(tuning => new KunaiManager(tuning)),
        [SkillType.Shotgun] = From<ShotgunManager.Tuning>(tuning => new ShotgunManager(tuning)),
        [SkillType.Revolver] = From<GunTemplate>(tuning => new RevolverManager(tuning)),
        [SkillType.Katana] = From<KatanaManager.Tuning>(tuning => new KatanaManager(tuning)),
        [SkillType.Bat] = From<BatManager.Tuning>(tuning => new BatManager(tuning)),
        [SkillType.Lightchaser] = From<LightchaserManager.Tuning>(tuning => new LightchaserManager(tuning)),
        [SkillType.Guardian] = From<Guardian.Tuning>(tuning => new Guardian(tuning)),
        [SkillType.Forcefield] = From<Forcefield.Tuning>(tuning => new Forcefield(tuning)),
        [SkillType.RPG] = From<RocketManager.Tuning>(tuning => new RocketManager(tuning)),
        [SkillType.Ball] = From<BallManager.Tuning>(tuning => new BallManager(tuning)),
        [SkillType.Brick] = From<BrickManager.Tuning>(tuning => new BrickManager(tuning)),
        [SkillType.LightningEmitter] = From<LightningEmitterManager.Tuning>(tuning => new LightningEmitterManager(tuning)),
        [SkillType.Molotov] = From<MolotovManager.Tuning>(tuning => new MolotovManager(tuning)),
        [SkillType.DrillShot] = From<DrillManager.Tuning>(tuning => new DrillManager(tuning)),
        [SkillType.Boomerang] = From<BoomerangManager.Tuning>(tuning => new BoomerangManager(tuning)),
        [SkillType.Durian] = From<DurianManager.Tuning>(tuning => new DurianManager(tuning)),
        [SkillType.Laser] = From<MeteorFallManager.Tuning>(tuning => new MeteorFallManager(tuning)),
    };

    public static IEnumerable<SkillType> All => Makers.Keys;

    public static bool Has(SkillType skill) => Makers.ContainsKey(skill);

    /// <summary>
    /// Throws for a skill without a row, so a caller that is unsure asks Has first.
    /// </summary>
    public static BaseActiveSkill Create(SkillType skill) => Makers[skill].Make(Makers[skill].Read(skill));

    /// <summary>Only the first reading of a kind of table is slow, so this reads each once.</summary>
    public static void ReadAhead()
    {
        foreach (var (skill, maker) in Makers)
        {
            // The template is dropped on purpose; only the effect of a first reading is wanted.
            maker.Read(skill);
        }
    }

    /// <summary>
    /// The copy made by "with" stamps the skill on the template, which is how one tuning type could
    /// serve several weapons. The cast holds because Read and Make of one maker come from the same
    /// T.
    /// </summary>
    private static Maker From<T>(Func<T, BaseActiveSkill> make) where T : WeaponTemplate =>
        new(skill => Content.Table<T>($"weapons/{skill}") with { SkillType = skill }, template => make((T)template));

    private sealed record Maker(Func<SkillType, WeaponTemplate> Read, Func<WeaponTemplate, BaseActiveSkill> Make);
}
