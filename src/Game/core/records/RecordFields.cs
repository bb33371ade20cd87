using System.Collections.Concurrent;
using System.Reflection;

namespace Cloudroad.Game;

/// <summary>The fields of the stored records, found once for each type.</summary>
public static class RecordFields
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> Stored = new(), Every = new();

    /// <summary>The fields of a record as the files hold them: the public ones, in declaration order.</summary>
    public static FieldInfo[] Of(Type type) => Stored.GetOrAdd(type, static type => [.. All(type).Where(field => field.IsPublic)]);

    /// <summary>Every instance field of a class, those of its base classes first.</summary>
    internal static FieldInfo[] All(Type? type) => type is null ? [] : Every.GetOrAdd(type, static type =>
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return [.. All(type.BaseType), .. type.GetFields(Own).OrderBy(field => field.MetadataToken)];
    });

    /// <summary>Whether a record that was read holds all its lists and small records, and no list holds a null row.</summary>
    internal static bool IsComplete(object record) => Of(record.GetType()).All(field => field.GetValue(record) switch
    {
        null => field.FieldType == typeof(string),
        System.Collections.IList rows => !rows.Contains(null),
        _ => true,
    });
}
