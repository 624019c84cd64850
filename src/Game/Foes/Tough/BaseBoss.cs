/*
 * Adds to a tough foe the staging of a boss fight. Spawn sets the boss up but keeps it hidden and
 * not alive behind a rift until the entrance is over. From then on damage is passed on through the
 * hub, and Death announces the end, so that the chest, the experience bar and the border can
 * follow.
 */
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Foes.Tough;

/// <summary>A tough foe with a name, an entrance, a life bar and an arena.</summary>
public sealed class BaseBoss(ToughFoeData data) : BaseToughFoe(data)
{
    public const float AppearSeconds = 3.5f;

    private static readonly Sound Fall = "bosses/boss-death";

    /// <summary>
    /// Throws if the data has no name, so a boss needs one.
    /// </summary>
    public string BossName => Data.BossName!.Value.Text();

    public bool CanDropChest { get; private set; } = true;

    /// <summary>
    /// Has to be called before the death, which passes the value on.
    /// </summary>
    public void SetLastBoss(bool isLastBoss) => CanDropChest = !isLastBoss;

    public override void Spawn(PlayerController hero, int baseHP, int baseDmg, LayoutEnum layout, WaveSpawner waveSpawner, Vector2Int spawnCell)
    {
        base.Spawn(hero, baseHP, baseDmg, layout, waveSpawner, spawnCell);
        // Comes after the base call, to hold back what that call has set up.
        IsAlive = Body.Active = false;
        var bossAppearAnim = Add(new BossRift(Data));
        this.AfterReal(AppearSeconds, () =>
        {
            bossAppearAnim.Destroy();
            IsAlive = Body.Active = true;
            Add(new Flare(Data.Aura, Data.CollisionSize));
            SoundManager.Instance.PlayEffect(Data.Voice);
        });
        // Raised at once, so the life bar is announced while the boss is still hidden.
        Hub.OnShowHPBoss.Raise(baseHP);
    }

    protected override BorderData BorderIn(LayoutEnum layout) =>
        BorderData.AroundBoss(layout, layout == LayoutEnum.VerticalLayout ? Position with { X = 0 } : Position);

    protected override void TakeRealDmg(int damage) => Hub.OnBossTakeDamage.Raise(damage);

    protected override void Death()
    {
        base.Death();
        SoundManager.Instance.PlayEffect(Fall);
        SoundManager.Instance.PlayEffect(Data.Voice, pitch: 0.75f);
        Hub.OnBossDie.Raise(Position, Cells.Of(Position), CanDropChest);
        Hub.OnShowExpBar.Raise();
        Hub.OnDespawnBossBorder.Raise();
    }
}
