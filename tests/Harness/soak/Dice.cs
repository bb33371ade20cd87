/*
 * Draws only from the Random it is given, so equal seeds repeat equal choices.
 */
namespace Cloudroad.Harness.Soak;

static class Dice
{
    public static bool Chance(this Random random, double probability) => random.NextDouble() < probability;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T PickWeighted<T>(this Random random, IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        // Weights 1 and 3 with a draw of 0.5 give 2, then 1, then -2: the second wins. The last
        // choice catches rounding.
        var left = random.NextDouble() * choices.Sum(weightOf);
        return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[^1]);
    }

    public static Vector2 PointIn(this Random random, Rect area) =>
        area.Position + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
