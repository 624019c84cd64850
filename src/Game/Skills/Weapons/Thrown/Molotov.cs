/*
 * Carries one canister through two phases, the throw and the fire. ThrowMolotov sets up both at
 * once, then Step moves the part and runs Fly or Burn, with the visible bottle deciding which.
 * Landing switches the velocity to the creep of the flame and restarts the timer, so each phase
 * counts its own steps. The part despawns when the fire is out.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Skills.Weapons.Thrown;

/// <summary>Harmless in the air; from its landing it bursts, then burns.</summary>
public sealed class Molotov : WeaponPart
{
    private const float LobHeight = 0.5f;
    private const float FlameOpacity = 0.8f;
    private const float FadingSteps = 12;

    private readonly BaseActiveSkill weapon;
    private readonly Sprite bottle;
    private readonly Sprite flame;
    private readonly Flipbook burst;
    /// <summary>
    /// ThrowMolotov must set this before the first step, as both phases read it.
    /// </summary>
    private Look look = null!;
    private Vector2 currentVelocity;
    private Vector2 flameVelocity;
    private int timer;
    private int throwTime;
    private int burnDuration;

    public Molotov(BaseActiveSkill weapon)
    {
        this.weapon = weapon;
        bottle = Add(new Sprite());
        flame = Add(new Sprite { Layer = WorldLayer.Scorches });
        burst = Add(new Flipbook { Active = false, IgnoresPause = true });
    }

    public bool IsThrowing => bottle.Active;

    public override bool CanHit => !IsThrowing;

    /// <summary>
    /// The duration covers throw and fire together: 180 steps with a throw of 30 leave 150 to burn.
    /// With nothing left over, the fire goes out on its first step.
    /// </summary>
    public void ThrowMolotov(Look kind, Vector2 velocity, int throwSteps, Vector2 scale, int duration, Vector2 creep)
    {
        (look, currentVelocity, flameVelocity, Scale) = (kind, velocity, creep, scale);
        (timer, throwTime, burnDuration) = (0, throwSteps, duration - throwSteps);
        (bottle.Picture, bottle.Y, bottle.Active, flame.Active, burst.Active) = (look.Bottle, 0, true, false, false);
    }

    protected override void Step()
    {
        Position += currentVelocity * Time.Delta;
        timer++;
        if (IsThrowing)
        {
            Fly();
        }
        else
        {
            Burn();
        }
    }

    private void Fly()
    {
        bottle.Rotation = (bottle.Rotation + look.RotateSpeed * Time.Delta) % 360;
        // Only the bottle is lifted, while the part itself slides along the ground. The arc is 0
        // at both ends and peaks at LobHeight halfway, before the part's scale.
        bottle.Y = LobHeight * MathF.Sin(MathF.PI * timer / throwTime);
        if (timer >= throwTime)
        {
            (timer, currentVelocity, bottle.Active) = (0, flameVelocity, false);
            SoundManager.Instance.PlaySkillHitSound(look.ExplodeSound, weapon.SkillType);
            burst.Play(look.Burst, look.AnimTime);
        }
    }

    /// <summary>
    /// The timer already runs while the burst hides the flame, so the burst uses up part of the
    /// burning time.
    /// </summary>
    private void Burn()
    {
        // Neighbouring fires are out of step with each other, and the lower one is in front.
        (flame.Active, flame.Z) = (!burst.Active, WorldLayer.Depth(Y));
        // With 4 pictures of 4 steps each, part 3 at step 9 shows (2 + 3) % 4, picture 1.
        flame.Picture = look.Flame[(timer / look.AnimTime + Index) % look.Flame.Length];
        // Holds at 0.8 until fewer than 10 steps remain, then falls in twelfths.
        flame.Opacity = MathF.Min(FlameOpacity, (burnDuration - timer) / FadingSteps);
        if (timer >= burnDuration)
        {
            this.Despawn();
        }
    }

    public sealed record Look(Picture Bottle, float RotateSpeed, Picture[] Burst, Picture[] Flame, int AnimTime, Sound ExplodeSound);
}
