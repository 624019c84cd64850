using System.Reflection;
using System.Runtime.CompilerServices;
using Drevanth.Desktop.Rasterising;
using Drevanth.Game;

namespace Drevanth.Desktop.Startup;

/// <summary>Does behind the loading bar, on threads of its own, the work that would otherwise hold up each first appearance.</summary>
public static class Warmup
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
        NativeHeap.KeepSmall();
        InBackground("Code", () => Compile(typeof(Engine).Assembly, typeof(GameApp).Assembly));
        InBackground("Tables", GameApp.ReadAhead);
    }

    /// <summary>Waits for the first frame, which its garbage would hold up.</summary>
    internal static void ParseArt() => InBackground("Art", Rasteriser.ParseAll);

    private static void InBackground(string name, Action work) =>
        new Thread(() => Log.Guard(work)) { IsBackground = true, Name = name, Priority = ThreadPriority.BelowNormal }.Start();

    // Compiling a method runs nothing, not even its type's initialiser.
    private static void Compile(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }
}
