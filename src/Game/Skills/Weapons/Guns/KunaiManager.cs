/*
 * Aims each dagger anew as it leaves, so the later shots of a volley can follow a foe that moves.
 */
namespace Drevanth.Game.Skills.Weapons.Guns;

/// <summary>The Dagger: volleys at the nearest foe. Evolved, an unbroken stream of spirit blades.</summary>
public sealed class KunaiManager(KunaiManager.Tuning tuning) : Gun<Kunai>(tuning)
{
    private const float SecondsApart = 0.1f;

    private readonly Picture tail = tuning.EvolvedTail;

    protected override bool BypassCooldown => IsEvolved;

    protected override void Attack()
    {
        if (IsEvolved)
        {
            ShootKunai();
        }
        else
        {
            Volley(_ => ShootKunai(), SecondsApart);
        }
    }

    private void ShootKunai()
    {
        PlaySound();
        var aim = (Stats.NearestEnemyPos - HeroPosition).Normalized;
        // A zero aim, with the target exactly on the hero, falls back to Facing. SetTail runs for
        // each shot, because a pooled dagger keeps the tail of its last flight.
        Shoot(HeroPosition, aim == Vector2.Zero ? Facing : aim).SetTail(IsEvolved ? tail : null);
    }

    public sealed record Tuning(Picture EvolvedTail) : GunTemplate;
}
