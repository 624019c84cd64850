using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Tough;

/// <summary>A tough foe that roams with the swarm, marked by a ring at its feet, until it is killed or a boss arrives.</summary>
public sealed class BaseElite(ToughFoeData data) : BaseToughFoe(data)
{
    private static readonly Sound Fall = "bosses/elite-death";

    private readonly Sprite mark = new("bosses/effects/elite-mark") { Layer = WorldLayer.Underfoot };

    protected override BorderData BorderIn(LayoutEnum layout) => BorderData.Of(layout);

    protected override void OnCreate()
    {
        base.OnCreate();
        Hub.OnKillAllEnemyBeforeSpawningBoss.Listen(this, OnKilledBeforeSpawningBoss);
        Body.Add(mark).ScaleTo(1.1f, 0.5f).YoYo();
        Add(new Flare(Data.Aura, Data.CollisionSize));
        SoundManager.Instance.PlayEffect(Data.Voice, pitch: 1.3f, volume: 0.6f);
    }

    protected override void Death()
    {
        base.Death();
        mark.Destroy();
        SoundManager.Instance.PlayEffect(Fall);
        Hub.OnEliteDie.Raise(Position, Cells.Of(Position));
    }

    private void OnKilledBeforeSpawningBoss(Vector2 bossPosition)
    {
        if (IsAlive)
        {
            Death();
        }
    }
}
