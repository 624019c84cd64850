/*
 * Plays one run with seeds 1, 2 and 1 again and compares the results as JSON, so any unseeded
 * randomness in the outcome would show as a difference.
 */
using Drevanth.Playtest.Autoplay;
using Newtonsoft.Json;

namespace Drevanth.Tests.Playtest;

public sealed class AutoplayerTests
{
    [Fact]
    public void ASeedDecidesAWholeRun()
    {
        var hopeless = new RunSetup(Chapter: 9) { Power = 0.05f };
        var (first, other, again) = (Play(1), Play(2), Play(1));

        Assert.Contains("\"won\":false", first);
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);

        string Play(int seed) => JsonConvert.SerializeObject(hopeless.Play(new SessionOptions { Seed = seed }));
    }
}
