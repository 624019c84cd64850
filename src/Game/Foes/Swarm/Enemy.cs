/*
 * Holds the state of one enemy and the small steps that EnemyController and its behaviours call on
 * it. SetEnemyState starts a life on a new or reused object, MoveEnemy and NextSprite advance it,
 * and StartAttack roots it to the spot until its attack frames have run. A life ends through Die,
 * or through DespawnWhenOutOfRange, which skips the death altogether.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Run.Drops;

namespace Drevanth.Game.Foes.Swarm;

/// <summary>One pooled member of the swarm. It has no step of its own: <see cref="EnemyController"/> drives them all in batches.</summary>
public sealed partial class Enemy : Node
{
    private const int Dead = -1;
    private const int LeastHP = 10;
    private const int FirstAttackDelay = 60;
    /// <summary>
    /// StartAttack sets the index to -1, so the second NextSprite after it brings the index to 1
    /// and ends the attack.
    /// </summary>
    private const int AttackFrames = 2;

    private EnemyController controller = null!;
    private DropItemType xpDropType;
    private bool canIgnoreCollision;
    private int currentAttackAnimIndex;

    public static Template<Enemy> Template { get; } = new(() => new());

    public EnemyType Type { get; private set; } = null!;

    public int EnemyTypeIndex { get; private set; }

    /// <summary>Its place in <see cref="EnemyController.TotalEnemyList"/>, kept through every reuse.</summary>
    public int EnemyIndex { get; internal set; } = -1;

    public int CurrentHP { get; private set; } = Dead;

    public bool IsAlive => CurrentHP > 0;

    public int Damage { get; private set; }

    public float MoveSpeed { get; private set; }

    /// <summary>Below 0 while a knockback drives it backwards.</summary>
    public float MoveSpeedMultiplier { get; private set; } = 1;

    public int WaveIndex { get; private set; }

    /// <summary>The cell under which it is indexed, which lags its position by up to three steps.</summary>
    public Vector2Int EnemyGridPos { get; internal set; }

    public bool IsAttacking { get; private set; }

    internal int AttackCountdown { get; set; }

    internal Enemy? NextInCell { get; set; }

    /// <summary>
    /// Resets what a former life left behind. The position must be set before this call, since Z is
    /// taken from Y; the controller files the enemy under its cell afterwards.
    /// </summary>
    internal void SetEnemyState(EnemyController owner, EnemyType type, in SpawnEvent group)
    {
        controller = owner;
        Type = type;
        EnemyTypeIndex = group.EnemyID;
        WaveIndex = group.WaveIndex;
        CurrentHP = Math.Max(group.EnemyHP, LeastHP);
        // At least 1, because the contact check looks for damage above 0.
        Damage = Math.Max(group.EnemyDamage, 1);
        // Never negative, so a negative velocity can come only from the multiplier, which is how
        // the movement pass recognises a knockback.
        MoveSpeed = Math.Max(group.EnemyMoveSpeed, 0);
        MoveSpeedMultiplier = 1;
        xpDropType = group.XPDropType;
        canIgnoreCollision = group.CanIgnoreCollision;
        IsAttacking = false;
        AttackCountdown = FirstAttackDelay;
        spawnedAt = Time.Game;
        Z = WorldLayer.Depth(Y);
        ForgetWounds();
    }

    internal void MoveEnemy(Vector2 targetDirection, Vector2 moveVector, bool canFlip, float deltaTime, float capVelocity)
    {
        if (IsAttacking)
        {
            // The knockback countdown below waits too, so a knockback resumes once the attack is
            // over.
            return;
        }

        if (--knockbackRemainTime <= 0)
        {
            knockbackValue = 0;
        }

        MoveSpeedMultiplier = 1 - knockbackValue;
        // The cap bounds the velocity from above only. With a knockback of 1.5 and a speed of 2
        // the velocity is -1, which a cap of 0.2 leaves alone, while a negative cap pushes back
        // even an unhurt enemy. One that ignores collision heads for its target at full speed,
        // without cap or knockback.
        var position = Position + (canIgnoreCollision
            ? targetDirection * (deltaTime * MoveSpeed)
            : moveVector * (deltaTime * Math.Min(MoveSpeedMultiplier * MoveSpeed, capVelocity)));
        Position = position;
        Z = WorldLayer.Depth(position.Y);
        if (canFlip)
        {
            Face(right: targetDirection.X > 0);
        }
    }

    internal void Face(bool right) => Scale = new(right ? 1 : -1, 1);

    internal void StartAttack(int cooldown)
    {
        AttackCountdown = cooldown;
        IsAttacking = true;
        currentAttackAnimIndex = -1;
        attackedAt = Time.Game;
    }

    internal void NextSprite()
    {
        if (IsAttacking && ++currentAttackAnimIndex == AttackFrames - 1)
        {
            IsAttacking = false;
        }
    }

    /// <summary>Dies without a drop or a kill count.</summary>
    internal void DespawnWhenOutsideMap()
    {
        // The dead stay in their cell until the step's updates are over, so a walk over the cell
        // can still meet them.
        if (IsAlive)
        {
            Die(dropsItem: false, leavesPool: true);
        }
    }

    /// <summary>Goes straight back to the pool.</summary>
    internal void DespawnWhenOutOfRange()
    {
        // Bypasses Die, so the caller has to remove it from the cell index and from the wave's
        // count.
        CurrentHP = Dead;
        this.Despawn();
    }
}
