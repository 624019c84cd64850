namespace Drevanth.Game.Skills.Weapons;

/// <summary>
/// Every part of one kind that a weapon has used, in order of first use. A part keeps its index for the run and stays listed while it
/// is out of play, where <c>Despawn</c> puts it.
/// </summary>
public sealed class PartPool<T> where T : WeaponPart
{
    private readonly List<T> parts = [];
    private readonly BaseActiveSkill weapon;
    private readonly Func<T> build;
    private readonly Template<T> template;

    public PartPool(BaseActiveSkill weapon, Func<T> build) =>
        (this.weapon, this.build, template) = (weapon, build, new(() => Register(build())));

    public int Count => parts.Count;

    /// <summary>The parts' hits carry their index in the instance byte, so that a foe's answer leads back to the part.</summary>
    public bool ReportsHits { get; private set; }

    public T this[int index] => parts[index];

    public List<T>.Enumerator GetEnumerator() => parts.GetEnumerator();

    public T Spawn(Vector2 position) => template.Spawn(position, weapon);

    /// <summary>
    /// Lays in spares before the first use. Foes ignore a part that has hit them within the second, and the part returned longest ago is
    /// reused first, so a second's worth of spares makes every shot count.
    /// </summary>
    public void Reserve(int count)
    {
        while (parts.Count < count)
        {
            Spawn(Vector2.Zero);
        }

        DespawnAll();
    }

    /// <summary>For a fixed set, whose parts hide instead of despawning: starts this one afresh, even if it is still in play.</summary>
    public T Recall(int index, Vector2 position)
    {
        while (parts.Count <= index)
        {
            weapon.Add(Register(build())).Active = false;
        }

        var part = parts[index];
        part.Active = false;
        (part.Position, part.Active) = (position, true);
        return part;
    }

    public void DespawnAll()
    {
        foreach (var part in parts)
        {
            part.Despawn();
        }
    }

    /// <summary>Calls back, from inside the damage event, for each foe that takes a part's hit. Null only sends the index.</summary>
    public void OnCollisionEnemy(Action<T>? onHit)
    {
        ReportsHits = true;
        if (onHit is null)
        {
            return;
        }

        Hub.OnCollisionEnemy.Listen(weapon, (skill, instance) =>
        {
            // The difference wraps as the sum did.
            var index = (byte)(instance - weapon.SecondInstance);
            if (skill == weapon.SkillType && index < parts.Count)
            {
                onHit(parts[index]);
            }
        });
    }

    private T Register(T part)
    {
        part.Index = parts.Count;
        parts.Add(part);
        return part;
    }
}
