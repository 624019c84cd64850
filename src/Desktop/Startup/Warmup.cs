using System.Globalization;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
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
        Assembly[] game = [typeof(Engine).Assembly, typeof(GameApp).Assembly];
        if (CompiledAhead.WithTheLibrary(typeof(GameApp).Assembly))
        {
            // The image holds the game's code and the library's code for the game's types, but not the comparers that the library picks
            // for a type as it runs; preparing the rest would only page it in.
            InBackground("Code", () =>
            {
                CompileLibraryHelpers(game, comparersOnly: true);
                CompileGenericBases(game);
            });
        }
        else
        {
            InBackground("Code", () => CompileOwn(game));
            InBackground("Generic code", () => CompileGeneric(game));
        }

        InBackground("Tables", () =>
        {
            GameApp.ReadAhead();
            ReadADate();
        });
    }

    /// <summary>Waits for the first frame, which its garbage would hold up.</summary>
    internal static void ParseArt() => InBackground("Art", Rasteriser.ParseAll);

    // The first date read builds the culture's tables for reading dates, some 15 ms in the frame of the screen that reads one first (a
    // monthly card's days left, in the frame of its purchase). The game reads dates in the invariant culture.
    private static void ReadADate() =>
        _ = DateTime.TryParse(new DateTime(2000, 1, 2, 3, 4, 5).ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture, out _);

    private static void InBackground(string name, Action work) =>
        new Thread(() => Log.Guard(work)) { IsBackground = true, Name = name, Priority = ThreadPriority.BelowNormal }.Start();

    // Compiling a method runs nothing, not even its type's initialiser.
    private static void CompileOwn(Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.IsSubclassOf(typeof(Delegate))))
        {
            Array.ForEach([.. type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))], Prepare);
        }

        CompileLibraryHelpers(assemblies, comparersOnly: false);
    }

    // Generic code takes the longer, so it has a thread of its own.
    private static void CompileGeneric(Assembly[] assemblies)
    {
        var generic = new GenericCode(Prepare);
        foreach (var assembly in assemblies)
        {
            CompileInstantiations(assembly, generic);
        }
    }

    // Collections and sorts of the base library pick comparers and helpers of their own for each value type that they hold, and
    // those are named nowhere in the game's code. Making the default comparers runs only the library's code.
    private static void CompileLibraryHelpers(Assembly[] assemblies, bool comparersOnly)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => type.IsValueType && !type.IsByRefLike && !type.ContainsGenericParameters))
        {
            CompileLibraryHelpers(type, comparersOnly);
        }
    }

    private static void CompileLibraryHelpers(Type type, bool comparersOnly)
    {
        List<Type?> helpers = [Default(typeof(EqualityComparer<>))];
        if (type.IsEnum)
        {
            helpers.Add(Default(typeof(Comparer<>)));
        }

        if (!comparersOnly)
        {
            helpers.Add(typeof(Array).Assembly.GetType("System.SZGenericArrayEnumerator`1"));
            helpers.Add(type.IsEnum ? typeof(Array).Assembly.GetType("System.Collections.Generic.ArraySortHelper`1") : null);
        }

        // Library internals that a later runtime renames are left to be compiled when first used.
        foreach (var helper in helpers.OfType<Type>())
        {
            var made = helper.IsGenericTypeDefinition ? helper.MakeGenericType(type) : helper;
            Array.ForEach([.. made.GetMethods(Declared).Concat<MethodBase>(made.GetConstructors(Declared))], Prepare);
        }

        Type Default(Type comparer) => comparer.MakeGenericType(type).GetProperty("Default")!.GetValue(null)!.GetType();
    }

    // The image holds no code for a generic class of the game's own that the game derives from with a value type among its arguments,
    // such as the buffer of achievement events: its methods would be compiled in the frame of the first event.
    private static void CompileGenericBases(Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            for (var ancestor = type.BaseType; ancestor is not null; ancestor = ancestor.BaseType)
            {
                if (ancestor.IsConstructedGenericType && assemblies.Contains(ancestor.Assembly) && ancestor.GetGenericArguments().Any(argument => argument.IsValueType))
                {
                    Array.ForEach([.. ancestor.GetMethods(Declared).Concat<MethodBase>(ancestor.GetConstructors(Declared))], Prepare);
                }
            }
        }
    }

    // A generic type or method is compiled anew for each value type that it is given. Those that the code names, such as
    // List<Vector2Int> or Select<SkillType, int>, would otherwise be compiled in the middle of the first run.
    private static void CompileInstantiations(Assembly assembly, GenericCode generic)
    {
        using var file = File.OpenRead(assembly.Location);
        using var image = new PEReader(file);
        var metadata = image.GetMetadataReader();
        var references = metadata.MemberReferences
            .Where(reference => metadata.GetMemberReference(reference).Parent.Kind == HandleKind.TypeSpecification)
            .Select(reference => MetadataTokens.GetToken(reference));
        foreach (var token in references.Concat(MethodSpecifications(metadata)))
        {
            // Members of the game's own generic types, named in terms of their parameters, cannot be resolved alone.
            if (Resolve(assembly.ManifestModule, token) is { ContainsGenericParameters: false } method)
            {
                generic.Compile(method);
            }
        }
    }

    private static MethodBase? Resolve(Module module, int token)
    {
        try
        {
            return module.ResolveMember(token) as MethodBase;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Compiles the method for the types that it was made for, and runs nothing.</summary>
    public static void Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters)
        {
            return;
        }

        Type[] arguments = [.. method.DeclaringType!.GetGenericArguments(), .. method.IsGenericMethod ? method.GetGenericArguments() : []];
        try
        {
            // A method that only an interface calls, such as an iterator's MoveNext, is otherwise left to its first call.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(type => type.TypeHandle)]);
        }
        catch (PlatformNotSupportedException)
        {
            // The processor lacks what the method is written for, so it is never called.
        }
    }

    private static IEnumerable<int> MethodSpecifications(MetadataReader metadata) =>
        Enumerable.Range(1, metadata.GetTableRowCount(TableIndex.MethodSpec)).Select(row => MetadataTokens.GetToken(MetadataTokens.MethodSpecificationHandle(row)));
}
