/*
 * Turns the scene into plain lists of foes, threats, drops and crates. Look() first fixes the
 * hero's position, the view and the time since the last glance, which all later steps use, then
 * walks the node tree and sorts each node by its type. Tough foes take a path of their own,
 * because their speed, their beams and their warnings need a memory of earlier glances. Bullets
 * are only collected on the walk, and become threats once the nearest are known.
 */
using Drevanth.Game.Foes.Bullets;
using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Foes.Tough;
using Drevanth.Game.Foes.Tough.BossSkills;
using Drevanth.Game.Foes.Tough.Hazards;
using Drevanth.Game.Foes.Toxic;
using Drevanth.Game.Run.Crates;
using Drevanth.Game.Run.Drops;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Run.Hud;

namespace Drevanth.Playtest.Autoplay;

/// <summary>What the autoplayer makes out at one glance. Like a person, it follows only the nearest few bullets, and not exactly.</summary>
internal sealed class Sight(Random random)
{
    private const float BulletRadius = GameConfig.PlayerSize + 0.1f;
    private const float ContactMargin = 0.3f;
    private const float MisjudgedDegrees = 12, MisjudgedSpeed = 0.25f;
    private const int BulletsFollowed = 4;
    private const float WarningMemorySeconds = 1;

    // How far the light of the darkest trial shows anything, in half widths of the view.
    private const float LitRadius = 0.9f;

    /// <summary>
    /// These three outlive a glance, unlike the lists that Look() clears: they hold what is
    /// compared with the next one.
    /// </summary>
    private readonly Dictionary<Node, Vector2> lastPositions = [];
    private readonly Dictionary<BeamBossSkill, float> lastHeadings = [];
    private readonly Dictionary<AimedBossSkill, (Threat Lane, double SeenAt)> warnings = [];
    private readonly List<EnemyBullet> bullets = [];
    private Rect view;
    /// <summary>
    /// Infinity leaves the view as the only limit. Once a darkness node has been met, nothing sets
    /// it back.
    /// </summary>
    private float litRadius = float.PositiveInfinity;
    private double lastLook;
    /// <summary>
    /// The divisor for speeds and turns. It is at least Time.Delta, so that two looks at the same
    /// game time don't divide by zero while the delta is above 0.
    /// </summary>
    private float sinceLastLook;

    public Vector2 Hero { get; private set; }
    public List<(Vector2 Position, float Speed)> Swarm { get; } = [];
    public List<BaseToughFoe> ToughFoes { get; } = [];
    public List<Threat> Threats { get; } = [];
    public List<(Vector2 Position, DropItemType Kind)> Drops { get; } = [];
    public List<Vector2> Crates { get; } = [];

    /// <summary>
    /// Refills the same list objects, so a caller that holds on to one sees its contents change
    /// with the next look.
    /// </summary>
    public void Look()
    {
        Hero = PlayerController.Instance.Position;
        view = Rect.Around(Camera.Main!.Position, 2 * Camera.Main.HalfExtents);
        (sinceLastLook, lastLook) = (MathF.Max(Time.Delta, (float)(Time.Game - lastLook)), Time.Game);
        Swarm.Clear();
        ToughFoes.Clear();
        Threats.Clear();
        Drops.Clear();
        Crates.Clear();
        bullets.Clear();

        LookUnder(Stage.Root);
        // The errors are drawn afresh at each look, so one bullet's course wavers: a speed of 4 is
        // read as something from 3 to 5.
        foreach (var bullet in bullets.OrderBy(bullet => Vector2.DistanceSquared(bullet.Position, Hero)).Take(BulletsFollowed))
        {
            var course = bullet.CurrentVelocity.Rotated(Error(MisjudgedDegrees)) * (1 + Error(MisjudgedSpeed));
            Threats.Add(new(bullet.Position, BulletRadius, Dread: 1) { Velocity = course });
        }

        var drops = IngameItemController.Instance;
        LookAt(drops.XPItemDict);
        LookAt(drops.GoldItemDict);
        LookAt(drops.OthersItemDict);
    }

    private bool Sees(Vector2 point) => view.Contains(point) && Vector2.DistanceSquared(point, Hero) < litRadius * litRadius;

    private void LookAt(DropStore store)
    {
        foreach (ref readonly var item in store)
        {
            if (Sees(item.Position))
            {
                Drops.Add((item.Position, item.Kind));
            }
        }
    }

    private void LookUnder(Node parent)
    {
        // An inactive node or a canvas is skipped with all that is under it.
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true } node and not Canvas)
            {
                LookAt(node);
            }
        }
    }

    private void LookAt(Node node)
    {
        // A node that fails its "when" falls through to the default, so its children are still
        // searched. Swarm enemies have no such guard: dead or unseen, they end here.
        switch (node)
        {
            case Enemy enemy:
                if (enemy.IsAlive && Sees(enemy.Position))
                {
                    Swarm.Add((enemy.Position, enemy.MoveSpeed));
                }

                break;
            case EnemyBullet bullet when Sees(bullet.Position):
                bullets.Add(bullet);
                break;
            case ToxicDead pool when Sees(pool.Position):
                Threats.Add(new(pool.Position, pool.Radius, Dread: 0.5f));
                break;
            case DangerZone zone when Sees(zone.WorldPosition):
                // Counts as harmful half a second early: with 2 seconds left, From is 1.5.
                Threats.Add(new(zone.WorldPosition, zone.Radius, Dread: 1.5f) { From = zone.SecondsLeft - 0.5f });
                break;
            case BossObject_Bomb or BossSkill_PoisonStep_Effect when Sees(node.Position):
                Threats.Add(new(node.Position, Radius: 0.6f, Dread: 0.5f));
                break;
            case BoxScript crate when Sees(crate.Position):
                Crates.Add(crate.Position);
                break;
            case EternalDarkness:
                // A view 10 wide gives a radius of 4.5 around the hero.
                litRadius = LitRadius * view.Width / 2;
                break;
            case BaseToughFoe foe:
                LookAt(foe);
                break;
            default:
                LookUnder(node);
                break;
        }
    }

    private void LookAt(BaseToughFoe foe)
    {
        // Read before the position is overwritten. A foe met for the first time falls back on its
        // own position and so stands still; one that moved 0.5 in 0.25 seconds has a speed of 2.
        // Positions are noted even out of sight, so that the next difference spans just one look.
        var velocity = (foe.Position - lastPositions.GetValueOrDefault(foe, foe.Position)) / sinceLastLook;
        lastPositions[foe] = foe.Position;
        if (foe.CurrentHP <= 0)
        {
            return;
        }

        // A boss is large, loud and shut in with the hero: nobody loses track of it.
        if (foe is BaseBoss || Sees(foe.Position))
        {
            ToughFoes.Add(foe);
            Threats.Add(new(foe.Position, foe.Data.CollisionSize + ContactMargin, Dread: 2) { Velocity = velocity });
        }

        // Done for an unseen foe too, since its beam or bullets may reach into view. Only what
        // hangs under its skills is searched, not its other children.
        foreach (var skill in foe.SkillList)
        {
            LookAt(skill, foe);
            LookUnder(skill);
        }
    }

    private void LookAt(BaseBossSkill skill, BaseToughFoe foe)
    {
        var muzzle = skill.WorldPosition;
        // The order matters: a beam skill that isn't shooting fails the second test and can still
        // reach the third.
        if (skill is BossSkill_PoisonTrail trail)
        {
            // Takes points 0, 12, 24 and so on, which thins a dense trail to a few overlapping or
            // neighbouring discs.
            var blots = trail.Points.Where((point, index) => index % 12 == 0 && Sees(point));
            Threats.AddRange(blots.Select(point => new Threat(point, skill.Data.Trail!.LineTouchDistance, Dread: 0.5f)));
        }
        else if (skill is BeamBossSkill { IsShooting: true, Data.Beam: { } beam } burning)
        {
            // Headings are noted only while the beam shoots, so a new burst may be compared with
            // the end of the last one. The clamp below bounds such a jump: 30 degrees in 0.1
            // seconds would be 300 per second, but a RotateSpeed of 60 makes it 60. That speed
            // must not be negative, or Math.Clamp throws.
            var sweep = (burning.Heading - lastHeadings.GetValueOrDefault(burning, burning.Heading)) / sinceLastLook;
            lastHeadings[burning] = burning.Heading;
            Threats.Add(new(muzzle, beam.WidthSize + 0.1f, Dread: 2)
            {
                Beam = Vector2.FromDegrees(burning.Heading) * beam.Length,
                Sweep = Math.Clamp(sweep, -beam.RotateSpeed, beam.RotateSpeed),
            });
        }
        else if (skill is AimedBossSkill aimed)
        {
            // The warning line goes out just before the attack comes down it.
            if (aimed is { IsAiming: true, Data.CanShowDirectionWarning: true } && ToughFoes.Contains(foe))
            {
                // An attack without a beam gets a lane as wide as the foe itself.
                var width = skill.Data.Beam?.WidthSize ?? foe.Data.CollisionSize;
                // Each look during the aiming replaces the lane and its time, so what is
                // remembered afterwards points at where the hero last stood. ToughFoes already
                // holds the foe if it was seen, because it is added before its skills are looked
                // at.
                warnings[aimed] = (new(muzzle, width + ContactMargin, Dread: 1) { Beam = (Hero - muzzle).Normalized * 5 }, Time.Game);
            }

            if (warnings.TryGetValue(aimed, out var warning) && Time.Game - warning.SeenAt < WarningMemorySeconds)
            {
                Threats.Add(warning.Lane);
            }
        }
    }

    /// <summary>
    /// Evenly spread from -most to most: a draw of 0.75 with 12 gives 6. Each call uses up one
    /// number, so an added call shifts all later draws of a seeded run.
    /// </summary>
    private float Error(float most) => most * (2 * random.NextSingle() - 1);
}
