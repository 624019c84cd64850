using System.Reflection;
using System.Runtime;
using Drevanth.Desktop.Startup;

namespace Drevanth.Tests.Desktop;

public sealed class WarmupTests
{
    private enum Shade { Dark, Light }

    private enum Tone { Low, High }

    [Fact]
    public void TheLibrarysCodeIsFollowedIntoWhatItMakesForTheGamesTypes()
    {
        var prepared = new List<MethodBase>();
        var generic = new GenericCode(prepared.Add, [typeof(WarmupTests).Assembly]);
        var toDictionary = typeof(Enumerable).GetMethods()
            .Single(method => method.Name == nameof(Enumerable.ToDictionary) && method.GetParameters().Length == 1
                && method.GetParameters()[0].ParameterType.GetGenericArguments()[0].Name.StartsWith("ValueTuple", StringComparison.Ordinal))
            .MakeGenericMethod(typeof(Shade), typeof(Tone));

        generic.CompileCallees(generic.Compile(toDictionary));

        // ToDictionary names no dictionary's members in the game's code, only in its own.
        Assert.Contains(prepared, method => method.DeclaringType == typeof(Dictionary<Shade, Tone>) && method.Name == "Add");
        Assert.DoesNotContain(prepared, method => method.ContainsGenericParameters);
        Assert.Equal(prepared.Count, prepared.Distinct().Count());
    }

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
