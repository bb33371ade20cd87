namespace Cloudroad.Forge;

/// <summary>Random numbers that depend on nothing but their seed, so that every build paints the same picture.</summary>
public sealed class Dice(ulong seed)
{
    ulong _state = seed;

    public Dice(string seed) : this(Hash(seed))
    {
    }

    /// <summary>The same on every run, unlike <see cref="string.GetHashCode()"/>.</summary>
    public static ulong Hash(string text) => text.Aggregate(14695981039346656037, (hash, letter) => (hash ^ letter) * 1099511628211);

    /// <summary>From 0 up to but without 1.</summary>
    public float Next()
    {
        var bits = _state += 0x9e3779b97f4a7c15;
        bits = (bits ^ bits >> 30) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ bits >> 27) * 0x94d049bb133111eb;
        return (bits >> 40) / (float)(1 << 24);
    }

    public float Range(float min, float max) => min + Next() * (max - min);

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>.</summary>
    public int Int(int min, int max) => min + (int)(Next() * (max - min));

    /// <summary>Between minus and plus <paramref name="reach"/>.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];
}
