using Drevanth.Game.Skills.Weapons.Blades;
using Drevanth.Game.Skills.Weapons.Guns;

namespace Drevanth.Game.Skills.Weapons;

/// <summary>The weapons that exist: each is a class, a file under tables/weapons and a row of the weapon sheet.</summary>
public static class ActiveSkillTemplates
{
    private static readonly OrderedDictionary<SkillType, Func<SkillType, BaseActiveSkill>> Makers = new()
    {
        [SkillType.Kunai] = From<KunaiManager.Tuning>(tuning => new KunaiManager(tuning)),
        [SkillType.Shotgun] = From<ShotgunManager.Tuning>(tuning => new ShotgunManager(tuning)),
        [SkillType.Revolver] = From<GunTemplate>(tuning => new RevolverManager(tuning)),
        [SkillType.Katana] = From<KatanaManager.Tuning>(tuning => new KatanaManager(tuning)),
        [SkillType.Bat] = From<BatManager.Tuning>(tuning => new BatManager(tuning)),
        [SkillType.Lightchaser] = From<LightchaserManager.Tuning>(tuning => new LightchaserManager(tuning)),
    };

    public static IEnumerable<SkillType> All => Makers.Keys;

    public static bool Has(SkillType skill) => Makers.ContainsKey(skill);

    public static BaseActiveSkill Create(SkillType skill) => Makers[skill](skill);

    private static Func<SkillType, BaseActiveSkill> From<T>(Func<T, BaseActiveSkill> make) where T : WeaponTemplate =>
        skill => make(Content.Table<T>($"weapons/{skill}") with { SkillType = skill });
}
