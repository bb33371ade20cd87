namespace Cloudroad.Forge;

/// <summary>Silhouettes from a few points.</summary>
public static class Curves
{
    /// <summary>A smooth curve through the points. A point given twice in a row is a sharp corner.</summary>
    public static SKPath Through(bool closed, params ReadOnlySpan<SKPoint> points)
    {
        var path = new SKPath();
        path.MoveTo(points[0]);
        for (var i = 0; i < points.Length - (closed ? 0 : 1); i++)
        {
            var (before, from, to, after) = (At(points, i - 1), At(points, i), At(points, i + 1), At(points, i + 2));
            if (from != to)
            {
                path.CubicTo(from + Scaled(to - before, 1 / 6f), to - Scaled(after - from, 1 / 6f), to);
            }
        }

        if (closed)
        {
            path.Close();
        }

        return path;

        SKPoint At(ReadOnlySpan<SKPoint> all, int index) =>
            all[closed ? (index + all.Length) % all.Length : Math.Clamp(index, 0, all.Length - 1)];
    }

    /// <summary>A path written in SVG notation, such as "M0 0 Q5 -8 10 0 Z".</summary>
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"malformed path '{data}'");

    /// <summary>The outline of a brush stroke along a spine, whose width is given for each place from 0 to 1.</summary>
    public static SKPath Brush(SKPath spine, Func<float, float> width)
    {
        using var measure = new SKPathMeasure(spine);
        var steps = Math.Clamp((int)(measure.Length / 2), 8, 96);
        var sides = new SKPoint[2 * (steps + 1)];
        for (var i = 0; i <= steps; i++)
        {
            measure.GetPositionAndTangent(measure.Length * i / steps, out var place, out var tangent);
            var aside = Scaled(new SKPoint(-tangent.Y, tangent.X), width(i / (float)steps) / 2);
            (sides[i], sides[^(i + 1)]) = (place + aside, place - aside);
        }

        var path = new SKPath();
        path.AddPoly(sides);
        return path;
    }

    /// <summary>A brush stroke that swells in the middle and ends in two points.</summary>
    public static SKPath Tapered(SKPath spine, float width) =>
        Brush(spine, t => width * MathF.Pow(Math.Max(0, MathF.Sin(t * MathF.PI)), 0.6f));

    public static SKPoint Scaled(this SKPoint point, float factor) => new(point.X * factor, point.Y * factor);

    /// <summary>The point at a distance from the origin, in a direction given in degrees clockwise from the right.</summary>
    public static SKPoint Polar(float distance, float degrees) =>
        new(distance * float.CosPi(degrees / 180), distance * float.SinPi(degrees / 180));
}
