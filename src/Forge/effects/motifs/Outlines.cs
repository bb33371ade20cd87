/*
 * Builds closed outlines from a shape word and its numbers, or from points that other code
 * supplies. Parse picks the shape: simple ones go straight into a path, while the others pass
 * through Knots, which reads the points, and mostly Spline, which rounds them into a dense line.
 * That line is then either filled as it stands by Polygon or given a width by Ribbon. Bad numbers,
 * odd point counts and unknown shapes raise a FormatException, the kind that Recipe.Checked
 * reports under the recipe's name.
 */
namespace Cloudroad.Forge.Effects;

/// <summary>Turns the shape words of a motif into paths. A "!" after a point's y makes that point a corner.</summary>
public static class Outlines
{
    const int StepsPerSpan = 8;

    readonly record struct Knot(Vector2 At, bool Corner);

    public static SKPath Parse(string shape, string[] words)
    {
        float Number(int index) => float.Parse(words[index]);
        var path = new SKPath();
        switch (shape)
        {
            case "oval":
                // The second radius is read from the last word, so "50 50 20" is a circle of
                // radius 20 and "50 50 20 10" an ellipse.
                var radii = new SKSize(Number(2), Number(words.Length - 1));
                path.AddOval(new SKRect(Number(0) - radii.Width, Number(1) - radii.Height, Number(0) + radii.Width,
                    Number(1) + radii.Height));
                return path;
            case "box":
                var corner = words.Length > 4 ? Number(4) : 1;
                path.AddRoundRect(new SKRect(Number(0), Number(1), Number(2), Number(3)), corner, corner);
                return path;
            case "ring":
                // Even-odd filling turns the inner oval into a hole. "50 50 40 40 10" draws radii
                // 40 and 30, a band 10 wide. MotifPainter also tells rings by this fill type.
                path.FillType = SKPathFillType.EvenOdd;
                foreach (var inset in new[] { 0, Number(4) })
                {
                    float rx = Number(2) - inset, ry = Number(3) - inset;
                    path.AddOval(new SKRect(Number(0) - rx, Number(1) - ry, Number(0) + rx, Number(1) + ry));
                }
                return path;
            case "poly":
                // Only the places are used here, so a "!" changes nothing: each point is a corner
                // already.
                return Polygon(Knots(words).Select(knot => knot.At));
            case "blob":
                return Polygon(Spline(Knots(words), closed: true));
            case "twin":
                var half = Knots(words);
                // The half is mirrored about x = 50 and walked backwards, so that the loop returns
                // up the other side. Points on the axis are left out, or they would appear twice:
                // (50,10) (80,40) (50,90) gains only (20,40).
                var mirrored = half.Where(knot => knot.At.X != 50).Reverse().Select(knot =>
                    knot with { At = new(100 - knot.At.X, knot.At.Y) });
                return Polygon(Spline([.. half, .. mirrored], closed: true));
            case "rod":
                // In the ribbon shapes the first word is the width and the points start at the
                // second, which is why words[1..] goes to Knots.
                return Ribbon(Spline(Knots(words[1..]), closed: false), _ => Number(0));
            case "horn":
                return Ribbon(Spline(Knots(words[1..]), closed: false), along => Number(0) * MathF.Pow(1 - along, 0.7f));
            case "leaf":
                return Ribbon(Spline(Knots(words[1..]), closed: false), along => Number(0) * Swell(along));
            // The cosine makes three full waves, so the width is full at 0, 1/3, 2/3 and 1 and
            // falls to 0.24 of it half way between.
            case "silk":
                return Ribbon(Spline(Knots(words[1..]), closed: false), along =>
                    Number(0) * (0.62f + 0.38f * MathF.Cos(along * MathF.Tau * 3)));
            default:
                throw new FormatException($"No shape \"{shape}\".");
        }
    }

    /// <summary>Nothing at 0 and 1, and 1 half way.</summary>
    public static float Swell(float along) => MathF.Pow(Math.Max(0, MathF.Sin(Math.Clamp(along, 0, 1) * MathF.PI)), 0.8f);

    /// <summary>
    /// AddPoly closes the contour by default, so callers do not repeat the first point.
    /// </summary>
    public static SKPath Polygon(IEnumerable<Vector2> points)
    {
        var path = new SKPath();
        path.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))]);
        return path;
    }

    /// <summary>The outline of a stroke whose width varies from its start (0) to its end (1).</summary>
    public static SKPath Ribbon(IReadOnlyList<Vector2> spine, Func<float, float> width)
    {
        // The first half of the array runs out along one side and the second half is filled from
        // its end, so the outline comes back along the other side without crossing. The spine
        // needs two points or more, since one would give 0 / 0 as its place along the stroke.
        var outline = new Vector2[spine.Count * 2];
        for (var i = 0; i < spine.Count; i++)
        {
            // The heading spans both neighbours, which evens out bends; at the two ends it uses
            // the only neighbour there is.
            var heading = spine[Math.Min(i + 1, spine.Count - 1)] - spine[Math.Max(i - 1, 0)];
            var side = new Vector2(-heading.Y, heading.X) / Math.Max(heading.Length(), 1e-4f) * width(i / (spine.Count - 1f)) / 2;
            outline[i] = spine[i] + side;
            outline[^(i + 1)] = spine[i] - side;
        }
        return Polygon(outline);
    }

    /// <summary>
    /// Gives steps + 1 points with both ends included: 4 steps ask the curve for 0, 0.25, 0.5, 0.75
    /// and 1. Steps must be above zero.
    /// </summary>
    public static Vector2[] Trace(int steps, Func<float, Vector2> curve) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => curve(step / (float)steps))];

    /// <summary>
    /// The "!" belongs to the y word, as in "30 40!"; standing apart it would count as a word of
    /// its own and upset the pairs.
    /// </summary>
    static List<Knot> Knots(string[] words) => words.Length % 2 != 0
        ? throw new FormatException($"A point lacks its y in \"{string.Join(' ', words)}\".")
        : [.. words.Chunk(2).Select(xy => new Knot(new(float.Parse(xy[0]), float.Parse(xy[1].TrimEnd('!'))), xy[1].EndsWith('!')))];

    static List<Vector2> Spline(List<Knot> knots, bool closed)
    {
        // A closed line wraps round, so -1 is the last knot; an open one repeats its end knots.
        Knot At(int i) => knots[closed ? (i + knots.Count) % knots.Count : Math.Clamp(i, 0, knots.Count - 1)];
        bool Sharp(int i) => At(i).Corner || (!closed && (i == 0 || i == knots.Count - 1));

        var points = new List<Vector2>();
        for (var i = 0; i < knots.Count - (closed ? 0 : 1); i++)
        {
            Vector2 from = At(i).At, to = At(i + 1).At;
            var reach = Vector2.Distance(from, to) * 0.36f;
            // At a smooth knot the curve heads along the middle of the directions in and out. The
            // span before arrives along the same direction, so they join without a kink. A corner
            // or an open end aims straight at the other knot instead.
            var leave = from + Unit(Sharp(i) ? to - from : Unit(to - from) + Unit(from - At(i - 1).At)) * reach;
            var arrive = to - Unit(Sharp(i + 1) ? to - from : Unit(to - from) + Unit(At(i + 2).At - to)) * reach;
            // The span's end is left out because the next span starts there. Three knots give 24
            // points closed, and 17 open, where the last knot is added afterwards.
            for (var step = 0; step < StepsPerSpan; step++)
            {
                float t = step / (float)StepsPerSpan, s = 1 - t;
                points.Add(s * s * s * from + 3 * s * s * t * leave + 3 * s * t * t * arrive + t * t * t * to);
            }
        }
        if (!closed)
        {
            points.Add(knots[^1].At);
        }

        return points;
    }

    /// <summary>
    /// The floor on the length makes a zero vector stay zero, so knots at the same place do not
    /// yield NaN.
    /// </summary>
    static Vector2 Unit(Vector2 vector) => vector / Math.Max(vector.Length(), 1e-4f);
}
