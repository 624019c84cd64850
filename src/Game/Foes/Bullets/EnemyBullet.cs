/*
 * Holds what enemy bullets share: their shot values, the hit test against the hero, drawing, and
 * removal by weapons. Shoot must follow each spawn, as it sets the hero, damage and reach that
 * later steps read. OnUpdate calls Step while the game runs, and subclasses move, count down and
 * test for hits there. A hit goes from CheckHitPlayer to OnHit and, unless overridden, on to Exit,
 * which despawns the bullet.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Foes.Bullets;

/// <summary>A pooled bullet of an enemy or a boss: <c>BulletData.Named("spit").Spawn(position).Shoot(...)</c>.</summary>
public abstract class EnemyBullet : Node
{
    /// <summary>
    /// Square of the player size plus the bullet size, compared with a squared distance to avoid a
    /// root.
    /// </summary>
    private float sqrCollisionDetect;

    protected EnemyBullet(BulletData data)
    {
        Data = data;
        Layer = WorldLayer.FoeAttacks;
    }

    public BulletData Data { get; }

    public Vector2 CurrentVelocity { get; protected set; }

    public int BulletDamage { get; private set; }

    /// <summary>
    /// Subclasses that use it lower it first and then compare with 0: a start of 1 ends on the
    /// first step, while 0 goes to -1 and runs on.
    /// </summary>
    protected int RemainTime { get; set; }

    protected PlayerController Hero { get; private set; } = null!;

    protected Vector2Int[] EffectAreaOffset { get; private set; } = [];

    /// <summary>The cells, relative to a bullet's own, in which a bullet of this size can touch the hero.</summary>
    public static Vector2Int[] AreaAround(float bulletSize) => Cells.Square(Maths.CeilToInt((GameConfig.PlayerSize + bulletSize) / GameConfig.CellSize));

    /// <param name="duration">In steps; 0 or less never runs out.</param>
    public virtual void Shoot(Vector2 velocity, int damage, int duration, PlayerController hero, Vector2Int[] effectAreaOffset, float bulletSize)
    {
        (RemainTime, BulletDamage, Hero, EffectAreaOffset) = (duration, damage, hero, effectAreaOffset);
        sqrCollisionDetect = (GameConfig.PlayerSize + bulletSize) * (GameConfig.PlayerSize + bulletSize);
        SetBulletDirection(velocity);
        // Tests at the spawn point before any movement. A hit here can despawn the bullet before
        // Shoot returns, so callers that go on using it must check Active.
        CheckHitPlayer();
    }

    protected override void OnCreate()
    {
        if (Data.CanBeDestroyed)
        {
            Hub.OnDestroyEnemyBullet.Listen(this, OnDestroyBullet);
        }
    }

    /// <summary>
    /// Sealed so that subclasses put their work in Step, where a pause also freezes the remaining
    /// time.
    /// </summary>
    protected sealed override void OnUpdate()
    {
        if (!GameManager.Instance.IsPauseGame)
        {
            Step();
        }
    }

    protected virtual void Step()
    {
    }

    /// <summary>Its end by a hit or by time. Being cleared by a weapon skips this.</summary>
    protected virtual void Exit() => this.Despawn();

    protected virtual void OnHit() => Exit();

    protected void SetBulletDirection(Vector2 velocity)
    {
        CurrentVelocity = velocity;
        // Pictures are drawn pointing up, so flight at 90 degrees needs no rotation and flight at
        // 0 degrees needs -90.
        Rotation = Data.Upright || velocity == Vector2.Zero ? 0 : velocity.Degrees - 90;
    }

    protected void CheckHitPlayer()
    {
        // Both tests must pass: the distance, and the hero's cell relative to the bullet's being
        // in the area given to Shoot.
        if (Vector2.DistanceSquared(Hero.Position, Position) <= sqrCollisionDetect
            && EffectAreaOffset.Contains(Hero.CurrentPosInGrid - Cells.Of(Position)))
        {
            Hub.OnBulletHitPlayer.Raise(BulletDamage);
            OnHit();
        }
    }

    /// <summary>
    /// Spin comes from the game clock and is applied only while drawing, leaving Rotation to the
    /// flight direction.
    /// </summary>
    protected override void Draw(DrawList list, in DrawState state) =>
        list.Add(Data.Picture, state.Within(Maths.Placement(default, (float)(Data.Spin * Time.Game % 360), new(Data.Scale))), Color.White);

    private void OnDestroyBullet(List<Vector2Int> cells)
    {
        // Active guards against despawning a bullet that has already ended. Despawn is called
        // directly, so no Exit effect such as a burst or pool follows.
        if (Active && cells.Contains(Cells.Of(Position)))
        {
            this.Despawn();
        }
    }
}
