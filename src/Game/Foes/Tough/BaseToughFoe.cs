/*
 * Builds a foe from its data, moves it within the bounds of its layout and hurts the hero on
 * contact. Spawn has to come before the first update, since it supplies the hero, the health and
 * the range that the rest reads. Each unpaused update of a living foe plays the squash, moves and
 * then tests for contact. A skill can take over the course with SetCharge, while SetStartSkill and
 * SetFinishSkill clear CanPerformSkill and give it back after a delay.
 */
using Drevanth.Game.Foes.Tough.BossSkills;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Foes.Tough;

/// <summary>An elite or a boss: a foe that is an object of its own, moves free of the grid and takes turns at its skills.</summary>
public abstract partial class BaseToughFoe : Node
{
    public const string RunAnimName = "run";
    public const string DeathAnimName = "death";

    private const float ContactMargin = 0.25f;
    private const int WanderSteps = 60;

    private readonly HitGap contactGap;
    private Rect range;
    /// <summary>
    /// At 1, the first Move counts down to 0 and chooses a direction at once, instead of setting
    /// off along the default one.
    /// </summary>
    private int moveTimeRemain = 1;
    private Vector2 moveDirectionNormalize = Vector2.UnitX;

    protected BaseToughFoe(ToughFoeData data)
    {
        (Data, Layer) = (data, WorldLayer.Figures);
        contactGap = new(data.HitPreventTime);
        Body = Add(new Node { Y = data.CenterOffsetY, Scale = new(data.Scale) });
        SelfAnim = Body.Add(new Rig(data.Rig, RunAnimName));
        // The skills receive this foe while PlayerController and WaveSpawner are still null, so
        // their constructors must not read them.
        SkillList = [.. data.SkillList.Select(skill => Add(skill.Create(this)))];
    }

    public ToughFoeData Data { get; }

    public Rig SelfAnim { get; }

    public IReadOnlyList<BaseBossSkill> SkillList { get; }

    public int BaseHP { get; private set; }

    public int BaseDmg { get; private set; }

    public int CurrentHP { get; private set; }

    public PlayerController PlayerController { get; private set; } = null!;

    public WaveSpawner WaveSpawner { get; private set; } = null!;

    public LayoutEnum LayoutEnum { get; private set; }

    /// <summary>Where it spawned, which is the middle of a boss's arena.</summary>
    public Vector2Int InitGridPos { get; private set; }

    /// <summary>False during a boss's appearance and after death.</summary>
    public bool IsAlive { get; protected set; }

    /// <summary>False while a skill runs and for a breather after it.</summary>
    public bool CanPerformSkill { get; private set; } = true;

    /// <summary>
    /// A factor on Data.MoveSpeed that lasts until it is set again; SetMoveAnim puts it back to 1.
    /// </summary>
    public float MoveSpeedMultiplier { get; set; } = 1;

    /// <summary>+1 to the right, -1 to the left.</summary>
    public float Facing => Maths.Sign(SelfAnim.Scale.X);

    /// <summary>The run's own flag, so that a foe made during a pause starts paused.</summary>
    public static bool IsPauseGame => GameManager.Instance.IsPauseGame;

    protected Node Body { get; }

    private float Speed => Data.MoveSpeed * MoveSpeedMultiplier;

    public virtual void Spawn(PlayerController hero, int baseHP, int baseDmg, LayoutEnum layout, WaveSpawner waveSpawner, Vector2Int spawnCell)
    {
        (IsAlive, BaseHP, CurrentHP, BaseDmg) = (true, baseHP, baseHP, baseDmg);
        (PlayerController, LayoutEnum, WaveSpawner, InitGridPos) = (hero, layout, waveSpawner, spawnCell);
        var border = BorderIn(layout);
        // Shrinks the border by the collision size on each side, so that the body stays inside and
        // not just its centre. A half width of 10 and a collision size of 1 leave a range 18 wide.
        range = Rect.Around(border.Center, 2 * new Vector2(border.HalfWidth - Data.CollisionSize, border.HalfHeight - Data.CollisionSize));
        Z = WorldLayer.Depth(Y + Data.CenterOffsetY);
    }

    public void PlaySkillAnimation(string name, bool loop)
    {
        // A skill step that comes after death must not replace the death animation, because the
        // foe is destroyed when that completes.
        if (IsAlive)
        {
            SelfAnim.Play(name, loop);
        }
    }

    public void SetStartSkill() => CanPerformSkill = false;

    /// <summary>
    /// The foe walks again at once, but CanPerformSkill stays false until PreventOverlapSkillTime
    /// has passed.
    /// </summary>
    public void SetFinishSkill()
    {
        Run(DelayEnableSkill());
        SetMoveAnim();
    }

    public void SetMoveAnim()
    {
        PlaySkillAnimation(RunAnimName, loop: true);
        MoveSpeedMultiplier = 1;
    }

    /// <summary>Holds a course, without turning round, for so many seconds.</summary>
    public void SetCharge(float chargeTime, Vector2 direction) =>
        (moveDirectionNormalize, moveTimeRemain) = (direction, Maths.RoundToInt(GameConfig.TargetFPS * chargeTime));

    /// <summary>The box that its whole body stays in.</summary>
    protected abstract BorderData BorderIn(LayoutEnum layout);

    protected override void OnCreate()
    {
        Hub.OnTriggerDamage_Tough.Listen(this, OnTriggerDamage);
        Hub.OnDetonateBomb.Listen(this, DetonateTheBomb);
    }

    protected override void OnUpdate()
    {
        if (IsAlive && !IsPauseGame)
        {
            Squash();
            Move();
            Touch();
        }
    }

    protected override void OnAfterUpdate()
    {
        var (run, hero) = (GameManager.Instance, PlayerController.Position);
        // Replaces the stored position only with a nearer one, so several foes can make this
        // comparison in any order.
        if (Vector2.DistanceSquared(Position, hero) < Vector2.DistanceSquared(run.NearestEnemyPos, hero))
        {
            run.NearestEnemyPos = Position;
        }
    }

    private IEnumerator<Wait> DelayEnableSkill()
    {
        yield return Wait.Seconds(Data.PreventOverlapSkillTime);
        CanPerformSkill = true;
    }

    private void Move()
    {
        // Counts updates, not seconds. A wander of 60 covers 60 moves, as the update that chooses
        // it moves too; a foe that heads for the hero gets 1 and so aims anew on each update,
        // unless a charge has set a longer count.
        if (--moveTimeRemain <= 0)
        {
            ChooseDirection();
        }

        // Clamped on each axis by itself, so a foe that meets the border at a slant slides along
        // it instead of stopping.
        Position = Vector2.Clamp(Position + Speed * moveDirectionNormalize * Time.Delta, range.Min, range.Max);
        Z = WorldLayer.Depth(Y + Data.CenterOffsetY);
    }

    private void ChooseDirection()
    {
        // Flee does not run straight away: it takes the line at right angles to the hero, one way
        // or the other at random. With the hero at (3, 0) from the foe, the turned vector is (0,
        // 3), so it goes straight up or down. Random and Flee keep their course for WanderSteps,
        // wherever the hero goes meanwhile.
        var toHero = PlayerController.Position - Position;
        (moveTimeRemain, moveDirectionNormalize) = Data.MoveType switch
        {
            MoveType.Random => (WanderSteps, Rng.Rules.Direction()),
            MoveType.Flee => (WanderSteps, FastMath.FastNormalize(new(-toHero.Y, toHero.X)) * (Rng.Rules.Range(0, 2) == 0 ? 1 : -1)),
            _ => (1, FastMath.FastNormalize(toHero)),
        };
        // Changes only the sign of X and keeps its size, which Squash may have set earlier in the
        // same update.
        SelfAnim.Scale = SelfAnim.Scale with { X = Maths.Sign(moveDirectionNormalize.X) * Math.Abs(SelfAnim.Scale.X) };
    }

    private void Touch()
    {
        var reach = Data.CollisionSize + ContactMargin;
        if (!Data.IsFlying && Vector2.DistanceSquared(Position, PlayerController.Position) <= reach * reach)
        {
            // Raised on each update in contact; contactGap holds back only the damage. Between
            // hits the listeners get 0 damage, but still the position and speed.
            Hub.OnCollisionHitplayer.Raise(contactGap.TryHit() ? BaseDmg : 0, Position, Speed);
        }
    }
}
