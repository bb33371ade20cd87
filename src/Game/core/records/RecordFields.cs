using System.Collections.Concurrent;
using System.Reflection;

namespace Cloudroad.Game;

public static class RecordFields
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> Stored = new();

    /// <summary>The fields of a record as the files hold them: the public ones, in declaration order.</summary>
    public static FieldInfo[] Of(Type type) => Stored.GetOrAdd(type, static type => [.. All(type).Where(field => field.IsPublic)]);

    /// <summary>Every instance field of a class, those of its base classes first.</summary>
    internal static IEnumerable<FieldInfo> All(Type? type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type is null ? [] : All(type.BaseType).Concat(type.GetFields(Own).OrderBy(field => field.MetadataToken));
    }
}
