/*
 * Measures lines held as arrays of points, steps along them evenly and rounds them into curves.
 * Walk finds its places with Length and At, and relies on At stopping at the last point when it
 * looks past the end. Nothing here keeps state.
 */
namespace Cloudroad.Forge.Maps;

/// <summary>Measuring and rounding of lines given as points.</summary>
public static class Polyline
{
    public static float Length(Vector2[] points) => points.Zip(points.Skip(1), Vector2.Distance).Sum();

    /// <summary>
    /// On (0,0), (10,0), (10,10) a distance of 14 uses up the first side and gives (10,4). A
    /// negative one would land before the first point, so Walk clamps at 0.
    /// </summary>
    public static Vector2 At(Vector2[] points, float distance)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var length = Vector2.Distance(points[i - 1], points[i]);
            if (distance < length)
            {
                return Vector2.Lerp(points[i - 1], points[i], distance / length);
            }

            distance -= length;
        }

        return points[^1];
    }

    /// <summary>Evenly spaced places along the line, both ends included, each with the line's direction there.</summary>
    public static IEnumerable<(Vector2 At, Vector2 Along)> Walk(Vector2[] points, float step)
    {
        var length = Length(points);
        // Length 100 at step 36 gives 3 gaps, so 4 places 33.3 apart.
        var count = Math.Max(1, (int)MathF.Round(length / step));
        for (var i = 0; i <= count; i++)
        {
            var distance = length * i / count;
            var along = At(points, distance + 3) - At(points, Math.Max(0, distance - 3));
            yield return (At(points, distance), Vector2.Normalize(along));
        }
    }

    /// <summary>A curve through all the points.</summary>
    public static Vector2[] Smooth(Vector2[] points, float step = 36)
    {
        List<Vector2> curve = [];
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var (a, b) = (points[i], points[i + 1]);
            var length = Vector2.Distance(a, b);
            // An inner point's tangent is parallel to the line between its neighbours, so pieces
            // meet without a kink; the two ends use their own side instead.
            var leave = a + Vector2.Normalize(b - points[Math.Max(0, i - 1)]) * length / 3;
            var enter = b - Vector2.Normalize(points[Math.Min(points.Length - 1, i + 2)] - a) * length / 3;
            var steps = Math.Max(2, (int)(length / step));
            for (var k = 0; k < steps; k++)
            {
                var t = (float)k / steps;
                var u = 1 - t;
                curve.Add(u * u * u * a + 3 * u * u * t * leave + 3 * u * t * t * enter + t * t * t * b);
            }
        }

        return [.. curve, points[^1]];
    }

    public static Vector2 Across(Vector2 along) => new(-along.Y, along.X);
}
