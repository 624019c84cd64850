namespace Drevanth.Game.Foes.Swarm;

/// <summary>The enemies of one cell in the order of their arrival. They are chained to each other, so a crowd needs no list.</summary>
public readonly record struct CellGroup(Enemy? First)
{
    public Enumerator GetEnumerator() => new(First);

    internal CellGroup With(Enemy enemy)
    {
        enemy.NextInCell = null;
        var last = First;
        while (last?.NextInCell is { } next)
        {
            last = next;
        }

        last?.NextInCell = enemy;
        return new(First ?? enemy);
    }

    internal CellGroup Without(Enemy enemy)
    {
        if (First == enemy)
        {
            return new(enemy.NextInCell);
        }

        foreach (var member in this)
        {
            if (member.NextInCell == enemy)
            {
                member.NextInCell = enemy.NextInCell;
                break;
            }
        }

        return this;
    }

    public struct Enumerator(Enemy? next)
    {
        public Enemy Current { get; private set; } = null!;

        public bool MoveNext()
        {
            if (next is null)
            {
                return false;
            }

            (Current, next) = (next, next.NextInCell);
            return true;
        }
    }
}
