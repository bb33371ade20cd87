namespace Cloudroad.Engine;

/// <summary>The one random source. Its seed replays a whole run.</summary>
public static class Rng
{
    /// <summary>
    /// A whole number from <paramref name="min"/> up to but without <paramref name="max"/>; an empty range answers its lower
    /// bound.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Platform.Random.Next(min, max);

    public static float Range(float min, float max) => min + Runtime.Current.Platform.Random.NextSingle() * (max - min);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
