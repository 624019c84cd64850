using System.Reflection;
using System.Runtime;
using Drevanth.Desktop.Startup;
using Drevanth.Game;

namespace Drevanth.Tests.Desktop;

public sealed class WarmupTests
{
    [Fact]
    public void AMethodThatOnlyAnInterfaceCallsIsCompiledAhead()
    {
        var iterator = Count().GetType();
        Array.ForEach([.. iterator.GetMethods(BindingFlags.DeclaredOnly | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Instance)], Warmup.Prepare);
        using var counting = Count().GetEnumerator();

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        counting.MoveNext();
        _ = counting.Current;

        Assert.Equal(before, JitInfo.GetCompiledMethodCount(currentThread: true));
    }

    // Either would leave the generic code for the game's types to be compiled in the middle of the first run.
    [Fact]
    public void OnlyAnImageCompiledTogetherWithTheLibraryLetsTheWarmupSkipTheGamesCode()
    {
        Assert.False(CompiledAhead.WithTheLibrary(typeof(GameApp).Assembly));      // as a build leaves it, not compiled at all
        Assert.False(CompiledAhead.IsComponent(typeof(object).Assembly.Location));  // the installed runtime's, compiled one assembly at a time
    }

    private static IEnumerable<int> Count()
    {
        yield return 1;
    }
}
