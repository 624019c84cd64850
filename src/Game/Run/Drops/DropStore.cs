/*
 * Stores all items in one list of slots, where newestIn gives the head of each cell's chain and
 * Next leads to the older item. Slots that were emptied form a chain of their own from firstFree,
 * which Add uses up before it lets the list grow. Enumeration runs over the slots in list order,
 * not by cell, and skips those of kind None, so a stored item needs another kind.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Drevanth.Game.Run.Drops;

/// <summary>Ground items by grid cell. All share one array, in which each cell is a chain from its newest item to its oldest.</summary>
public sealed class DropStore(int capacity)
{
    private const int End = -1;

    private readonly Dictionary<Vector2Int, int> newestIn = new(capacity);
    private readonly List<Slot> slots = new(capacity);
    private int firstFree = End;

    public int Count { get; private set; }

    public void Add(in DropItem item)
    {
        var index = firstFree;
        if (index == End)
        {
            index = slots.Count;
            slots.Add(default);
        }
        else
        {
            firstFree = slots[index].Next;
        }

        ref var newest = ref CollectionsMarshal.GetValueRefOrAddDefault(newestIn, item.GridPosition, out var isKnown);
        // An unknown cell's entry starts as 0, which is a real index, so isKnown must decide.
        slots[index] = new Slot(item, isKnown ? newest : End);
        newest = index;
        Count++;
    }

    /// <summary>Takes the newest item of a cell that lies within the circle or on its edge.</summary>
    public bool TryTake(Vector2Int cell, Vector2 center, float radiusSquared, out DropItem item)
    {
        item = default;
        ref var link = ref CollectionsMarshal.GetValueRefOrNullRef(newestIn, cell);
        if (Unsafe.IsNullRef(ref link))
        {
            return false;
        }

        var all = CollectionsMarshal.AsSpan(slots);
        // The reference walks from the dictionary's value to each Next, so writing to it unlinks
        // the item wherever it stands: taking 3 from 5, 3, 1 makes 5 point to 1.
        while (link != End && Vector2.DistanceSquared(all[link].Item.Position, center) > radiusSquared)
        {
            link = ref all[link].Next;
        }

        if (link == End)
        {
            return false;
        }

        var taken = link;
        (item, link) = (all[taken].Item, all[taken].Next);
        (all[taken], firstFree) = (new Slot(default, firstFree), taken);
        Count--;
        // An emptied cell loses its entry, so newestIn holds only occupied cells.
        if (newestIn[cell] == End)
        {
            newestIn.Remove(cell);
        }

        return true;
    }

    public void Clear()
    {
        newestIn.Clear();
        slots.Clear();
        (firstFree, Count) = (End, 0);
    }

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(DropStore store)
    {
        private int index = -1;

        /// <summary>
        /// Points into the list's array, so don't hold it across an Add, which may move the items.
        /// </summary>
        public readonly ref readonly DropItem Current => ref CollectionsMarshal.AsSpan(store.slots)[index].Item;

        public bool MoveNext()
        {
            while (++index < store.slots.Count)
            {
                if (Current.Kind != DropItemType.None)
                {
                    return true;
                }
            }

            return false;
        }
    }

    private struct Slot(DropItem item, int next)
    {
        public DropItem Item = item;
        public int Next = next;
    }
}
