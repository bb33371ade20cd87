using System.Collections;

namespace Cloudroad.Game;

/// <summary>A copy of some objects' state that can tell whether they have changed since, and can put them back in place.</summary>
sealed class Shadow
{
    readonly List<IShadowPart> _parts = [];

    /// <summary>Copies a stored record: its own fields, its lists with all their rows, and its small records.</summary>
    public static Shadow OfRecord(object record)
    {
        var shadow = new Shadow();
        shadow.AddObject(record);
        foreach (var field in RecordFields.Of(record.GetType()))
        {
            var value = field.GetValue(record);
            if (value is IList)
            {
                shadow.Add(typeof(ListShadow<>), field.FieldType.GenericTypeArguments[0], value);
            }
            else if (value is not (null or string or ValueType))
            {
                shadow.AddObject(value);
            }
        }
        return shadow;
    }

    /// <summary>Copies the fields of one object, but not what they refer to.</summary>
    public void AddObject(object live) => Add(typeof(ObjectShadow<>), live.GetType(), live);

    /// <summary>Copies which elements a list holds, and the fields of each.</summary>
    public void AddList<T>(List<T> live) where T : class => _parts.Add(new ListShadow<T>(live));

    /// <summary>Copies which entries a collection holds, but not their fields.</summary>
    public void AddMembers<T>(ICollection<T> live) => _parts.Add(new MembersShadow<T>(live));

    /// <summary>True only when nothing has changed. Texts are compared by reference, so false does not prove a change.</summary>
    public bool Matches()
    {
        foreach (var part in _parts)
        {
            if (!part.Matches())
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Puts everything back into the same objects and lists, so that references to rows stay good.</summary>
    public void Restore()
    {
        // Backwards, so that of two copies of one object the older wins.
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            _parts[i].Restore();
        }
    }

    void Add(Type kind, Type of, object live) => _parts.Add((IShadowPart)Activator.CreateInstance(kind.MakeGenericType(of), live)!);
}
