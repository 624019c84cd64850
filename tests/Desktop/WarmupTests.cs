using System.Reflection;
using System.Runtime;
using Drevanth.Desktop.Startup;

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

    private static IEnumerable<int> Count()
    {
        yield return 1;
    }
}
