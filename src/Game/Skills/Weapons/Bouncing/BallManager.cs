/*
 * Fires balls from the hero and serves them while they fly. The countdown of CooldownActiveSkill
 * calls TriggerSkill, which launches a spaced volley or, when evolved, the whole count in one
 * step. A hit marks the ball through the pool's callback; the ball turns in its own Step and calls
 * back here for sparks and split pieces.
 */
namespace Drevanth.Game.Skills.Weapons.Bouncing;

/// <summary>The Neon Sphere: balls that glance off every foe they hurt. Evolved, they leave all at once and split at their first hit.</summary>
public sealed class BallManager : SecondaryWeapon, IBulletSkill, ICooldownSkill, IDurationSkill
{
    private const float SecondsApart = 0.1f;
    private const int BallsPerSplit = 2;

    private readonly Tuning tuning;
    private readonly PartPool<Ball> balls;
    private readonly Action<int> shootBall;
    private int quantumnSpriteIndex;

    public BallManager(Tuning tuning) : base(tuning)
    {
        this.tuning = tuning;
        balls = new(this, () => new Ball(this));
        shootBall = _ => Launch(isQuantumn: false);
        balls.OnCollisionEnemy(ball => ball.SetReflectOnHittingEnemy());
    }

    public override void SetSkillGrade(byte skillGrade)
    {
        base.SetSkillGrade(skillGrade);
        if (IsEvolved)
        {
            balls.DespawnAll();
            // The base call has just worked out CurrentCooldown. With the timer set to it, the
            // next shots come a full cooldown after this extra one.
            CooldownTimer = CurrentCooldown;
            TriggerSkill();
        }
    }

    public void PlayCollisionSound() => SoundManager.Instance.PlaySkillHitSound(Current(tuning.CollisionSound), SkillType);

    /// <summary>
    /// remainDuration is the parent's remainTime, which already leaves out the shrinking steps, so
    /// nothing is subtracted again for the pieces.
    /// </summary>
    public void SpawnSplitQuantumnBall(Vector2 spawnPosition, int remainDuration)
    {
        for (var i = 0; i < BallsPerSplit; i++)
        {
            // The pieces get the speed passive, but not the hero's own bullet speed.
            balls.Spawn(spawnPosition).SpawnedFromSplit(SkillSpeed * (1 + PassiveSpeed), DisplayScale, remainDuration, tuning.Ball.Evolved);
        }
    }

    protected override void TriggerSkill()
    {
        if (!IsEvolved)
        {
            Volley(shootBall, SecondsApart);
            return;
        }

        for (var i = 0; i < Count; i++)
        {
            Launch(isQuantumn: true);
        }
    }

    protected override void DealDamage() => HitWith(balls);

    protected override void Step()
    {
        base.Step();
        // One shared index keeps the balls in step: 4 pictures run 0, 1, 2, 3, 0. RotateSprites
        // must not be empty, or the remainder throws.
        quantumnSpriteIndex = (quantumnSpriteIndex + 1) % tuning.RotateSprites.Length;
        foreach (var ball in balls)
        {
            ball.SetSprite(tuning.RotateSprites[quantumnSpriteIndex]);
        }
    }

    private void Launch(bool isQuantumn) =>
        balls.Spawn(HeroPosition).Shoot(BulletSpeed, DisplayScale.X, Duration, isQuantumn ? tuning.Ball.Evolved : tuning.Ball.Normal, isQuantumn);

    /// <param name="RotateSprites">The cycle of the evolved balls, one picture each step.</param>
    public sealed record Tuning(Forms<PartLook> Ball, Picture[] RotateSprites, Forms<Sound?> CollisionSound) : SecondaryTemplate;
}
