using System.Reflection;

namespace Drevanth.Desktop.Startup;

/// <summary>
/// Compiles generic code for the types that the game gives it. Code made for reference types is shared by all of them, so each shape of
/// type arguments is compiled once.
/// </summary>
internal sealed class GenericCode(Action<MethodBase> prepare)
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private readonly HashSet<string> types = [], methods = [];

    /// <summary>Compiles the method and, the first time that its type is met, the rest of its type.</summary>
    public void Compile(MethodBase method)
    {
        List<MethodBase> made = [];
        if (methods.Add(Shape(method)))
        {
            made.Add(method);
        }

        if (method.DeclaringType is { IsConstructedGenericType: true } type && types.Add(Shape(type)))
        {
            made.AddRange(type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(member => methods.Add(Shape(member))));
        }

        made.ForEach(prepare);
    }

    private static string Shape(MethodBase method) =>
        $"{Shape(method.DeclaringType!)}.{method.MetadataToken}<{string.Join(',', (method.IsGenericMethod ? method.GetGenericArguments() : []).Select(Argument))}>";

    private static string Shape(Type type) => type.IsConstructedGenericType
        ? $"{type.GetGenericTypeDefinition().AssemblyQualifiedName}<{string.Join(',', type.GetGenericArguments().Select(Argument))}>"
        : type.AssemblyQualifiedName ?? type.Name;

    private static string Argument(Type type) => type.IsValueType ? Shape(type) : "class";
}
