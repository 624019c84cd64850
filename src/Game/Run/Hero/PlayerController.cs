namespace Drevanth.Game.Run.Hero;

/// <summary>The hero: steered by the joystick, pushed by foes, held against the arena's walls wholly in sight and hurt by a boss's.</summary>
public sealed class PlayerController : SceneService<PlayerController>
{
    public const int CollisionFrameCount = GameConfig.TargetFPS / 4;

    private const float BorderDamageShare = 0.01f;

    private float currentMSMulti = 1;
    private bool isHurtByCollidingBorder_X;
    private bool isHurtByCollidingBorder_Y;
    private bool isTakeDmgFromColliding;
    private int collisionTimer;

    public PlayerController()
    {
        Figure = Add(new HeroFigure());
        (Layer, Z) = (WorldLayer.Hero, WorldLayer.Depth(0));
    }

    public HeroFigure Figure { get; }

    /// <summary>In world units per second.</summary>
    public float PlayerVelocity { get; private set; }

    public Vector2Int CurrentPosInGrid { get; private set; }
    public int DamageTakenFromCollidingBorder { get; private set; }

    /// <summary>One step along a direction of length 1, or a stand for zero.</summary>
    public void MovePlayer(Vector2 moveDirection)
    {
        var run = GameManager.Instance;
        if (moveDirection.LengthSquared() > 0.5f)
        {
            run.PlayerDirection = moveDirection;
            Figure.RunTowards(moveDirection);
        }
        else
        {
            Figure.SetIdleAnim();
        }

        var wanted = Position + moveDirection * PlayerVelocity * Time.Delta;
        var allowed = run.BorderData.ForHero.Clamp(wanted);
        isTakeDmgFromColliding =
            (isHurtByCollidingBorder_X && allowed.X != wanted.X) || (isHurtByCollidingBorder_Y && allowed.Y != wanted.Y);
        PlaceAt(allowed);
    }

    /// <summary>Puts the hero anywhere, also outside the arena, and announces a change of cell.</summary>
    public void PlaceAt(Vector2 position)
    {
        Position = position;
        Z = WorldLayer.Depth(position.Y);
        var cell = Cells.Of(position);
        if (cell != CurrentPosInGrid)
        {
            CurrentPosInGrid = cell;
            Hub.OnPlayerChangeGridPos.Raise(cell);
        }
    }

    protected override void OnRegistered()
    {
        Hub.OnDragJoyStick.Listen(this, MovePlayer);
        Hub.OnSetMapLayout.Listen(this, _ => CalmBorder());
        Hub.OnBossSpawn.Listen(this, (_, _) => ArmBorder(GameManager.Instance.MapLayout));
        Hub.OnBossDie.Listen(this, (_, _, _) => CalmBorder());
        Hub.OnCollisionHitplayer.Listen(this, OnCollisionWithEnemy);
        Hub.OnPlayerRevive.Listen(this, () => PlaceAt(GameManager.Instance.BorderData.ForHero.Clamp(Position)));
        Hub.OnInitPlayerHP.Listen(this, hp => DamageTakenFromCollidingBorder = Maths.CeilToInt(hp * BorderDamageShare));
        Hub.OnChangeMSMulti.Listen(this, multiplier =>
        {
            currentMSMulti = multiplier;
            CalculatePlayerVelocity();
        });
    }

    protected override void OnStart()
    {
        CalculatePlayerVelocity();
        Hub.OnSetPlayerTransform.Raise(this);
    }

    protected override void OnUpdate()
    {
        collisionTimer = (collisionTimer + 1) % CollisionFrameCount;
        if (collisionTimer == 0 && isTakeDmgFromColliding)
        {
            Hub.OnOtherDmgHitPlayer.Raise(DamageTakenFromCollidingBorder);
        }
    }

    // A wall holds the hero against a push as it does against his own steps, also while he stands.
    private void OnCollisionWithEnemy(int collisionDamage, Vector2 collisionEnemyPos, float enemyVelocity) =>
        PlaceAt(GameManager.Instance.BorderData.ForHero.Clamp(Position + (Position - collisionEnemyPos).Normalized * enemyVelocity * Time.Delta));

    private void CalculatePlayerVelocity() =>
        PlayerVelocity = HeroTable.Shipped.PlayerBaseVelocity * GameManager.Instance.GetPlayerMSMulti() * currentMSMulti;

    // Only the walls that a boss brings hurt; those of the map never do.
    private void ArmBorder(LayoutEnum layout) =>
        (isHurtByCollidingBorder_X, isHurtByCollidingBorder_Y) = (layout == LayoutEnum.OpenLayout, layout != LayoutEnum.SquareLayout);

    private void CalmBorder() => isHurtByCollidingBorder_X = isHurtByCollidingBorder_Y = isTakeDmgFromColliding = false;
}
