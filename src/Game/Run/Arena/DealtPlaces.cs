namespace Drevanth.Game.Run.Arena;

/// <summary>
/// What was dealt for the places of the ground most lately used, by seed and place, in room made once: the places that a wrap brings are
/// mostly those that the view or its neighbours held a moment before, and those that it keeps stay in the room while it is near.
/// </summary>
public sealed class DealtPlaces<T>
{
    private readonly T[][] dealt;
    private readonly (int Seed, int Column, int Row)?[] places;
    private readonly long[] lastUsed;
    private long uses;

    /// <param name="room">How many places are kept.</param>
    /// <param name="length">What each place holds.</param>
    public DealtPlaces(int room, int length)
    {
        dealt = new T[room][];
        for (var i = 0; i < room; i++)
        {
            dealt[i] = new T[length];
        }

        (places, lastUsed) = (new (int, int, int)?[room], new long[room]);
    }

    /// <summary>What a place holds, if it is kept.</summary>
    public T[]? Find(int seed, int column, int row)
    {
        for (var i = 0; i < places.Length; i++)
        {
            if (places[i] == (seed, column, row))
            {
                lastUsed[i] = ++uses;
                return dealt[i];
            }
        }

        return null;
    }

    /// <summary>Empty room for a place, to be filled at once; the place used longest ago gives way to it.</summary>
    public T[] Take(int seed, int column, int row)
    {
        var room = 0;
        for (var i = 1; i < places.Length; i++)
        {
            room = lastUsed[i] < lastUsed[room] ? i : room;
        }

        Array.Clear(dealt[room]);
        (places[room], lastUsed[room]) = ((seed, column, row), ++uses);
        return dealt[room];
    }
}
