/*
 * Show takes an effect from one of two pools, enabling it starts its animation, and the
 * animation's end sends it back.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Tough.Hazards;

/// <summary>An explosion, for the eye alone, that plays once and returns itself to the pool.</summary>
public sealed class ExplodeEffect : Rig
{
    /// <summary>
    /// Each kind needs its own pool, because animation and layer are fixed at construction.
    /// </summary>
    public static readonly Template<ExplodeEffect> Blast = new(() => new("blast", WorldLayer.FoeAttacks));
    public static readonly Template<ExplodeEffect> Slam = new(() => new("slam", WorldLayer.Underfoot));

    private readonly string explodeAnimName;

    private ExplodeEffect(string animation, int layer) : base("bosses/explosion")
    {
        (explodeAnimName, Layer) = (animation, layer);
        // Subscribed here, once per instance. In OnEnable each reuse would add another handler.
        Completed += _ => this.Despawn();
    }

    /// <summary>
    /// The radius serves as the scale, so the rig must be drawn one unit in radius.
    /// </summary>
    public static void Show(Template<ExplodeEffect> kind, Vector2 position, float radius) => kind.Spawn(position).Scale = new(radius);

    protected override void OnEnable() => Play(explodeAnimName);
}
