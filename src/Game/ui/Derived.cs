namespace Cloudroad.Game;

/// <summary>A value that is worked out anew only when what it depends on changes, such as a label built from a name.</summary>
public sealed class Derived<TKey, TValue>(Func<TKey, TValue> derive)
{
    (TKey Key, TValue Value)? _last;

    public TValue Of(TKey key)
    {
        if (_last is not { } last || !EqualityComparer<TKey>.Default.Equals(last.Key, key))
        {
            _last = last = (key, derive(key));
        }

        return last.Value;
    }
}
