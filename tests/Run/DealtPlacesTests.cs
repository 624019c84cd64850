using Drevanth.Game.Run.Arena;

namespace Drevanth.Tests.Run;

/// <summary>The places lately dealt are kept by seed and place, and a new one takes the room of the one used longest ago.</summary>
public sealed class DealtPlacesTests
{
    [Fact]
    public void ANewPlaceTakesTheRoomOfTheOneUsedLongestAgo()
    {
        var kept = new DealtPlaces<int>(room: 2, length: 1);
        kept.Take(seed: 1, column: 0, row: 0)[0] = 10;
        kept.Take(seed: 1, column: 1, row: 0)[0] = 11;

        // Found again, the first is the later used; another seed at the same place is another place.
        Assert.Equal(10, kept.Find(1, 0, 0)![0]);
        Assert.Null(kept.Find(2, 0, 0));
        var fresh = kept.Take(seed: 2, column: 0, row: 0);

        Assert.Equal(0, fresh[0]);
        Assert.Null(kept.Find(1, 1, 0));
        Assert.Equal(10, kept.Find(1, 0, 0)![0]);
        Assert.Same(fresh, kept.Find(2, 0, 0));
    }
}
