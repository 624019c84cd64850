using System.Reflection;
using System.Reflection.Emit;

namespace Drevanth.Desktop.Startup;

/// <summary>
/// Compiles generic code for the types that the game gives it, and the generic code that this calls in turn for the same types: the
/// dictionary that ToDictionary fills, the iterator that Select returns, the closures of the game's own generic types. Those are named
/// only in the code that calls them, so that code is read for them, a few calls deep.
/// </summary>
public sealed class GenericCode(Action<MethodBase> prepare, HashSet<Assembly> own)
{
    // How many calls deep the code is followed from what the game names: each step costs more and finds less.
    private const int CalleeDepth = 4;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private readonly HashSet<string> types = [], methods = [];

    /// <summary>Compiles the method and, the first time that its type is met, the rest of its type. Returns what it compiled.</summary>
    public List<MethodBase> Compile(MethodBase method) => Compile(method, _ => true);

    public void CompileCallees(List<MethodBase> made)
    {
        for (var depth = 0; depth < CalleeDepth && made.Count > 0; depth++)
        {
            made = [.. made.Where(method => !method.ContainsGenericParameters).SelectMany(Callees).Where(call => IsWorthCompiling(call.Callee))
                .SelectMany(call => Compile(call.Callee, member => call.Makes && member.IsVirtual))];
        }
    }

    // What a new object's type does for it is called through its base or its interfaces, where the calling code does not name it.
    private List<MethodBase> Compile(MethodBase method, Func<MethodBase, bool> withType)
    {
        List<MethodBase> made = [];
        if (methods.Add(Shape(method)))
        {
            made.Add(method);
        }

        if (method.DeclaringType is { IsConstructedGenericType: true } type && types.Add(Shape(type)))
        {
            made.AddRange(type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(withType).Where(member => methods.Add(Shape(member))));
        }

        made.ForEach(prepare);
        return made;
    }

    // Code made for reference types is shared by all of them, and the library's shared code comes compiled already; the game's does not.
    private bool IsWorthCompiling(MethodBase method) =>
        !method.ContainsGenericParameters && (own.Contains(method.Module.Assembly) || Arguments(method).Any(type => type.IsValueType));

    private static Type[] Arguments(MethodBase method) =>
        [.. method.DeclaringType!.GetGenericArguments(), .. method.IsGenericMethod ? method.GetGenericArguments() : []];

    private static string Shape(MethodBase method) =>
        $"{Shape(method.DeclaringType!)}.{method.MetadataToken}<{string.Join(',', (method.IsGenericMethod ? method.GetGenericArguments() : []).Select(Shape))}>";

    private static string Shape(Type type) => type switch
    {
        { IsGenericParameter: true } => type.Name,
        { IsValueType: false, IsConstructedGenericType: false } => "class",
        { IsConstructedGenericType: true } => $"{type.GetGenericTypeDefinition().AssemblyQualifiedName}<{string.Join(',', type.GetGenericArguments().Select(Argument))}>",
        _ => type.AssemblyQualifiedName ?? type.Name,
    };

    private static string Argument(Type type) => type.IsValueType ? Shape(type) : "class";

    private static IEnumerable<(MethodBase Callee, bool Makes)> Callees(MethodBase method)
    {
        var found = new List<(MethodBase, bool)>();
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
        {
            return found;
        }

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[at + 1]) : code[at];
            if (!Codes.TryGetValue(value, out var opCode))
            {
                break;
            }

            at += opCode.Size;
            if (opCode.OperandType == OperandType.InlineMethod && at + 4 <= code.Length
                && Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee
                && (callee.IsGenericMethod || callee.DeclaringType is { IsConstructedGenericType: true }))
            {
                found.Add((callee, opCode == OpCodes.Newobj));
            }

            at += OperandSize(opCode.OperandType, code, at);
        }

        return found;
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception fault) when (fault is ArgumentException or TypeLoadException or MissingMemberException or BadImageFormatException)
        {
            // A call that the runtime could not bind either, such as one on a branch that the method's types never take.
            return null;
        }
    }

    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
