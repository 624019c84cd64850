/*
 * Show takes a zone from the pool and starts it afresh, OnUpdate ages it until its time is up, and
 * Draw grows the filling with its age. The zone only warns: whoever shows it deals the damage, and
 * must pass the same delay for the two to coincide.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Tough.Hazards;

/// <summary>A ring on the ground that fills up until something strikes there.</summary>
public sealed class DangerZone : Node
{
    private static readonly Template<DangerZone> Template = new(() => new() { Layer = WorldLayer.Underfoot });
    private static readonly Picture Rim = "bosses/effects/zone";
    private static readonly Picture Filling = "bosses/effects/zone-fill";

    private float seconds;
    private float age;

    public float Radius { get; private set; }
    public float SecondsLeft => seconds - age;

    public static DangerZone Show(Vector2 position, float radius, float seconds, Node? parent = null)
    {
        // A pooled zone still has the radius and age of its last use, so all three values are set
        // again.
        var zone = Template.Spawn(position, parent);
        (zone.Radius, zone.seconds, zone.age) = (radius, seconds, 0);
        return zone;
    }

    protected override void OnUpdate()
    {
        if ((age += Time.Delta) >= seconds)
        {
            this.Despawn();
        }
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var size = new Vector2(2 * Radius);
        list.Add(Rim, Rect.Around(default, size), Rect.Unit, state, Color.White);
        // The filling's width follows the share of time gone: after 0.5 of 2 seconds it is a
        // quarter of the rim's, and it meets the rim at the end.
        list.Add(Filling, Rect.Around(default, size * age / seconds), Rect.Unit, state, Color.White, unit: size.X / Filling.Size.X);
    }
}
