using System.Reflection;
using System.Runtime.CompilerServices;
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>
/// What the game's code asks of content by fixed names and paths. It is read from every static field of the game that
/// holds a need, such as an <see cref="AssetNeed"/>, or a list of them, so that a need added to the code is checked
/// without a word to the checker.
/// </summary>
public sealed class CodeNeeds(IEnumerable<Type> types)
{
    const BindingFlags Fields = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static CodeNeeds Game { get; } = new(typeof(sData).Assembly.GetTypes());

    /// <summary>Every need of one kind, in the order of the fields that hold them.</summary>
    public IReadOnlyList<T> Of<T>() =>
    [
        .. types.Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Fields))
            // Only the fields of needs are read, so that no other class of the game is made to start up here but those
            // whose constants and lists the needs are taken from.
            .Where(field => field.FieldType == typeof(T) || typeof(IEnumerable<T>).IsAssignableFrom(field.FieldType))
            .SelectMany(field => field.GetValue(null) switch
            {
                T one => [one],
                IEnumerable<T> many => many,
                _ => [],
            }),
    ];
}
