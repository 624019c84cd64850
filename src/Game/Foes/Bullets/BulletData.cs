namespace Drevanth.Game.Foes.Bullets;

/// <summary>A row of tables/bullets.json: a bullet's kind and look. Speed, damage and flight time are up to whoever shoots it.</summary>
public sealed record BulletData(BulletKind Kind, Picture Picture)
{
    public static IReadOnlyDictionary<string, BulletData> All { get; } = Content.Table<Dictionary<string, BulletData>>("bullets");

    public float Scale { get; init; } = 1;

    /// <summary>Degrees per second, for the look alone.</summary>
    public float Spin { get; init; }

    /// <summary>Stays as drawn instead of pointing its top along its flight.</summary>
    public bool Upright { get; init; }

    public bool CanBeDestroyed { get; init; }

    public int BouncingCount { get; init; }

    /// <summary>What an exploding or poison bullet shows where it ends: a name in tables/bursts.json.</summary>
    public string Effect { get; init; } = "";

    /// <summary>What a poison bullet leaves: a name in tables/pools.json.</summary>
    public string Pool { get; init; } = "";

    public float PoisonDamageMultiplier { get; init; }

    public SplitData? Split { get; init; }

    /// <summary>Degrees per second by which a homing bullet turns.</summary>
    public float TurnSpeed { get; init; }

    /// <summary>Degrees per second by which an anchored bullet turns.</summary>
    public float RotateSpeed { get; init; }

    private Template<EnemyBullet> Template => field ??= new(() => Kind switch
    {
        BulletKind.BouncingWall => new EnemyBullet_Fly_BouncingWall(this),
        BulletKind.Explode => new EnemyBullet_Fly_Explode(this),
        BulletKind.Poison => new EnemyBullet_Fly_Poison(this),
        BulletKind.SplitWall => new EnemyBullet_Fly_SplitWall(this),
        BulletKind.Homing => new EnemyBullet_Homing(this),
        BulletKind.FollowAnchor => new EnemyBullet_FollowAnchor(this),
        BulletKind.Immobile => new EnemyBullet_Immobile(this),
        BulletKind.Chase => new EnemyBullet_Chase(this),
        _ => new EnemyBullet_Fly(this),
    });

    public static Template<EnemyBullet> Named(string name) => All[name].Template;
}
