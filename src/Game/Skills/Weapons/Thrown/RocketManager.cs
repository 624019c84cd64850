using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Run;

namespace Drevanth.Game.Skills.Weapons.Thrown;

/// <summary>The Tomahawk: rockets that burst on the first foe. Evolved, a warhead that ploughs twice as far and bursts at the end.</summary>
public sealed class RocketManager : SecondaryWeapon, IBulletSkill, ICooldownSkill
{
    private const float SecondsBetweenRockets = 0.2f, SecondsBetweenSharkmaws = 0.5f;

    private readonly Tuning tuning;
    private readonly PartPool<Rocket> rockets;
    private readonly PartPool<Rocket> sharkmaws;
    private readonly Action<int> shootRocket;
    private readonly Action<int> shootSharkmaw;

    public RocketManager(Tuning tuning) : base(tuning)
    {
        this.tuning = tuning;
        rockets = new(this, () => new Rocket(this, tuning.Rocket.Normal, tuning.Explosion.Normal, tuning.AnimTime));
        sharkmaws = new(this, () => new Rocket(this, tuning.Rocket.Evolved, tuning.Explosion.Evolved, tuning.AnimTime));
        shootRocket = _ => Launch(rockets, range: 1);
        shootSharkmaw = _ => Launch(sharkmaws, range: 2);
    }

    public void DealExplosionDamage(Vector2 position, int rocketIndex)
    {
        SoundManager.Instance.PlaySkillSound(Current(tuning.ExplosionSound), SkillType);
        Strike(position, rocketIndex);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rockets.Reserve(tuning.Counts.Max());
    }

    protected override void TriggerSkill() =>
        Volley(IsEvolved ? shootSharkmaw : shootRocket, IsEvolved ? SecondsBetweenSharkmaws : SecondsBetweenRockets);

    protected override void DealDamage()
    {
        HitWith(sharkmaws);

        // A rocket that has burst is still tested, so its blast hurts whatever it passes until it has faded.
        foreach (var rocket in rockets)
        {
            if (rocket.Active && TouchesFoe(rocket.Position))
            {
                rocket.DealExplosionDamage();
            }
        }
    }

    private bool TouchesFoe(Vector2 position) =>
        EnemyController.Instance.AliveEnemyPosDict.ContainsKey(Cells.Of(position))
        || Vector2.DistanceSquared(position, Stats.NearestEnemyPos) < SkillSize * SkillSize;

    // With the target on the hero the flight is over at once.
    private void Launch(PartPool<Rocket> kind, float range)
    {
        PlaySound();
        kind.Spawn(HeroPosition).Shoot(ToTarget.Normalized * BulletSpeed, range * ToTarget.Length() / BulletSpeed, DisplayScale);
    }

    public sealed record Tuning(Forms<PartLook> Rocket, Forms<Picture[]> Explosion, int AnimTime, Forms<Sound?> ExplosionSound) : SecondaryTemplate;
}
