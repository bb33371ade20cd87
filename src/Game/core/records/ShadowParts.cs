/*
 * Holds the copies from which a change of the save is undone. Each part copies its target when
 * constructed, so it must be made before the change starts. Matches then compares the live target
 * with the copy, and Restore writes the copy back into the same instances, so references held
 * elsewhere stay valid. FieldCopy does the copying and FieldComparer the comparing.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cloudroad.Game;

/// <summary>The copy of one object or collection within a <see cref="Shadow"/>.</summary>
interface IShadowPart
{
    bool Matches();

    void Restore();
}

sealed class ObjectShadow<T>(T live) : IShadowPart where T : class
{
    readonly T _copy = FieldCopy.Clone(live);

    public bool Matches() => FieldComparer<T>.Same(live, _copy);

    public void Restore() => FieldCopy.Assign(live, _copy);
}

sealed class ListShadow<T>(List<T> live) : IShadowPart where T : class
{
    /// <summary>
    /// Pairs each row instance with a copy of its fields, so that both membership and contents can
    /// be put back.
    /// </summary>
    readonly (T Row, T Copy)[] _rows = [.. live.Select(row => (row, FieldCopy.Clone(row)))];

    public bool Matches()
    {
        var now = CollectionsMarshal.AsSpan(live);
        if (now.Length != _rows.Length)
        {
            return false;
        }

        var same = FieldComparer<T>.Same;
        for (var i = 0; i < now.Length; i++)
        {
            // Identity comes first: a row replaced by another with equal fields, or moved, counts
            // as a change.
            if (now[i] != _rows[i].Row || !same(now[i], _rows[i].Copy))
            {
                return false;
            }
        }
        return true;
    }

    public void Restore()
    {
        // With rows A, B at the start and B, C now, the list is refilled as A, B and C is dropped.
        // An unchanged list is not refilled, which would break a running enumeration.
        if (!live.SequenceEqual(_rows.Select(entry => entry.Row)))
        {
            live.Clear();
            live.AddRange(_rows.Select(entry => entry.Row));
        }
        // Runs even when the list kept its rows, as their fields may differ.
        foreach (var (row, copy) in _rows)
        {
            FieldCopy.Assign(row, copy);
        }
    }
}

sealed class MembersShadow<T>(ICollection<T> live) : IShadowPart
{
    /// <summary>
    /// Holds the members themselves, so a change inside one is neither noticed nor undone.
    /// </summary>
    readonly T[] _members = [.. live];

    public bool Matches() => live.SequenceEqual(_members);

    public void Restore()
    {
        // A caller may be walking the collection, so it is left alone unless it has changed.
        if (Matches())
        {
            return;
        }

        live.Clear();
        foreach (var member in _members)
        {
            live.Add(member);
        }
    }
}

/// <summary>Shallow copies of objects of any class.</summary>
static class FieldCopy
{
    /// <summary>
    /// Shallow: objects behind reference fields are shared with the original.
    /// </summary>
    public static T Clone<T>(T original) where T : class => (T)ShallowCopy(original);

    public static void Assign(object target, object source)
    {
        foreach (var field in RecordFields.All(target.GetType()))
        {
            field.SetValue(target, field.GetValue(source));
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    static extern object ShallowCopy(object original);
}

/// <summary>Compares the stored fields of two rows. It is compiled, since it runs over every table at each access.</summary>
static class FieldComparer<T>
{
    public static readonly Func<T, T, bool> Same = Compile();

    static Func<T, T, bool> Compile()
    {
        ParameterExpression left = Expression.Parameter(typeof(T)), right = Expression.Parameter(typeof(T));
        // Strings are compared by reference too, so equal text in a new instance counts as a
        // change. A struct field needs an equality operator, or building the expression throws.
        Expression SameField(FieldInfo field) => field.FieldType.IsValueType
            ? Expression.Equal(Expression.Field(left, field), Expression.Field(right, field))
            : Expression.ReferenceEqual(Expression.Field(left, field), Expression.Field(right, field));
        // Fields a, b, c become (a && b) && c, stopping at the first difference. Without a seed,
        // Aggregate throws for a type with no fields.
        var all = RecordFields.Of(typeof(T)).Select(SameField).Aggregate(Expression.AndAlso);
        return Expression.Lambda<Func<T, T, bool>>(all, left, right).Compile();
    }
}
