using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Drevanth.Game.Foundation.Saves;

/// <summary>
/// Writes, and throws away, one record of each kind that a save file holds, with one element in every list and map. The JSON
/// library generates the code that reads a record's members the first time that it writes one, and a purchase or a claim that
/// saves a dozen kinds at once would otherwise wait for all of it in its frame.
/// </summary>
public static class SavedKinds
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Deep enough for an item inside a map inside a list inside a record.
    private const int Depth = 6;

    /// <summary>The records of every save file that a type of the game keeps, in one of its own fields or its base types' fields.</summary>
    public static IEnumerable<Type> All => typeof(SavedKinds).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => BaseTypes(type).SelectMany(level => level.GetFields(Fields)))
        .Select(member => member.FieldType)
        .Where(type => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SaveFile<>))
        .Select(type => type.GetGenericArguments()[0])
        .Distinct();

    /// <summary>Safe on any thread.</summary>
    public static void WriteOneOfEach()
    {
        foreach (var kind in All)
        {
            _ = RecordJson.Write(Sample(kind, Depth));
        }
    }

    /// <summary>A record of the kind with a value in every member, and one element in each list or map.</summary>
    public static object? Sample(Type type, int depth = Depth)
    {
        if (type == typeof(string))
        {
            return "";
        }

        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            return Sample(inner, depth);
        }

        // The library's own values, numbers and dates among them, have nothing of the game's inside.
        if (type.IsValueType && (depth == 0 || type.Assembly != typeof(SavedKinds).Assembly || type.IsEnum))
        {
            return Activator.CreateInstance(type);
        }

        if (depth == 0 || type.IsAbstract || type.IsInterface)
        {
            return null;
        }

        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, 1);
            array.SetValue(Sample(type.GetElementType()!, depth - 1), 0);
            return array;
        }

        var sample = type.GetConstructor(Type.EmptyTypes) is { } make ? make.Invoke(null) : RuntimeHelpers.GetUninitializedObject(type);
        if (sample is IEnumerable)
        {
            // A list, a set or a map: its Add takes one of each of its type's arguments.
            var arguments = type.IsGenericType ? type.GetGenericArguments() : [];
            if (type.GetMethod("Add", arguments) is { } add && arguments.Select(argument => Sample(argument, depth - 1)).ToArray() is var values
                && values.All(value => value is not null))
            {
                add.Invoke(sample, values);
            }

            return sample;
        }

        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public).Where(IsWritten))
        {
            property.SetValue(sample, Sample(property.PropertyType, depth - 1));
        }

        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(member => !member.IsInitOnly && !member.IsDefined(typeof(JsonIgnoreAttribute))))
        {
            field.SetValue(sample, Sample(field.FieldType, depth - 1));
        }

        return sample;
    }

    private static bool IsWritten(PropertyInfo property) =>
        property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0 && !property.IsDefined(typeof(JsonIgnoreAttribute));

    private static IEnumerable<Type> BaseTypes(Type type)
    {
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            yield return level;
        }
    }
}
