using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>A laser: it hurts along its whole line, but only ahead of the foe.</summary>
public abstract class LazeBossSkill(BaseToughFoe foe, BossSkillData data) : BeamBossSkill(foe, data)
{
    private readonly LineSpriteRenderer lazeLine = new(data.Beam!.Picture, data.Beam.Height) { Active = false, Layer = WorldLayer.FoeAttacks };

    protected override void OnCreate()
    {
        base.OnCreate();
        Add(lazeLine).Add(new Sprite("bosses/effects/laser-source"));
    }

    // A hero standing on the source has no direction, and counts as ahead of it.
    protected override bool TouchesHero() =>
        HeroDirection is var toHero && (toHero == Vector2.Zero || Vector2.Dot(Direction, toHero) > 0)
        && lazeLine.GetSqrDistanceFromTargetToLine(Hero.Position) <= Beam.WidthSize * Beam.WidthSize;

    protected override void Redraw()
    {
        if (IsShooting)
        {
            lazeLine.ShowLine(Direction * Beam.Length, Beam.Length);
        }

        lazeLine.Active = IsShooting;
    }
}
