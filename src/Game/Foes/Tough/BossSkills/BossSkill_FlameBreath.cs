/*
 * Gives the beam skill a flame that follows the hero. The base class turns Heading by RotateSign,
 * which is worked out anew from the hero's side on each update, then calls Redraw and TouchesHero.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>A flame of limited reach that keeps turning after the hero.</summary>
public sealed class BossSkill_FlameBreath(BaseToughFoe foe, BossSkillData data) : BeamBossSkill(foe, data)
{
    private readonly FlameJet flame = new(data.Beam!) { Active = false, Layer = WorldLayer.FoeAttacks };

    protected override float RotateSign => SideOfHero;

    protected override void OnCreate()
    {
        base.OnCreate();
        Add(flame);
    }

    protected override bool TouchesHero()
    {
        // Measured from the beam's middle: the cross product is the distance sideways, the dot
        // product the distance along. With a Length of 6, a hero 2 ahead of the muzzle lies at -1,
        // within the limit of 3.
        var fromMiddle = Hero.Position - (Muzzle + Direction * Beam.Length / 2);
        return Math.Abs(Vector2.Cross(Direction, fromMiddle)) <= Beam.WidthSize && Math.Abs(Vector2.Dot(Direction, fromMiddle)) <= Beam.Length / 2;
    }

    protected override void Redraw() => (flame.Active, flame.Rotation) = (IsShooting, Heading);
}
