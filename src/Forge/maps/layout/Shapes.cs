using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;

namespace Cloudroad.Forge.Maps;

/// <summary>Builds the areas of a map as polygons, and turns them into paths for painting.</summary>
public static class Shapes
{
    public static readonly GeometryFactory Factory = new NetTopologySuite.NtsGeometryServices(GeometryOverlay.NG)
        .CreateGeometryFactory();

    public static Polygon Polygon(IEnumerable<Vector2> points)
    {
        var ring = points.Select(ToCoordinate).ToList();
        ring.Add(ring[0].Copy());
        return Factory.CreatePolygon([.. ring]);
    }

    public static LineString Line(IEnumerable<Vector2> points) => Factory.CreateLineString([.. points.Select(ToCoordinate)]);

    public static Polygon Box(SKRect box) =>
        Polygon([new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom), new(box.Left, box.Bottom)]);

    /// <summary>A line with width and square-cut ends.</summary>
    public static Geometry Band(IEnumerable<Vector2> points, float width) =>
        Line(points).Buffer(width / 2, new BufferParameters(3, EndCapStyle.Flat, JoinStyle.Mitre, 2));

    /// <summary>An oval with an uneven rim; <paramref name="roughness"/> is a fraction of its radius.</summary>
    public static Polygon Blob(Oval oval, float roughness)
    {
        var count = Math.Clamp((int)((oval.Radius.X + oval.Radius.Y) / 8), 12, 110);
        return Polygon(Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            var reach = new Vector2(cos, sin) * oval.Radius;
            return oval.Centre + reach * (1 + roughness * Swell(oval.Centre + reach));
        }));
    }

    public static Polygon Octagon(Oval oval)
    {
        var (x, y) = (oval.Radius.X, oval.Radius.Y);
        var cut = Math.Min(x, y) * 0.42f;
        var wide = cut * 1.4f;
        Vector2[] corners =
        [
            new(-x + wide, -y), new(x - wide, -y), new(x, -y + cut), new(x, y - cut),
            new(x - wide, y), new(-x + wide, y), new(-x, y - cut), new(-x, -y + cut),
        ];
        return Polygon(corners.Select(corner => oval.Centre + corner));
    }

    /// <summary>A line whose two sides swell and shrink on their own, like the banks of a river.</summary>
    public static Geometry Meander(Vector2[] points, float reach, float roughness) => Union(Polyline.Walk(points, reach * 0.6f)
        .Select(step => Blob(new Oval(step.At, new Vector2(reach, reach * 0.9f)), roughness)));

    /// <summary>A polygon with its corners rounded and its sides made uneven, like a coast.</summary>
    public static Geometry Coast(Vector2[] corners)
    {
        var rim = Polyline.Smooth([.. corners, corners[0]])[..^1];
        return Polygon(rim.Select(at => at + 26 * new Vector2(Grain.Smooth(at, 170), Grain.Smooth(at + new Vector2(900), 170))))
            .Buffer(0);
    }

    public static Geometry Union(IEnumerable<Geometry> parts) =>
        parts.ToList() is { Count: > 0 } all ? OverlayNGRobust.Union(all) : Factory.CreatePolygon();

    public static IEnumerable<Polygon> Polygons(Geometry area) =>
        PolygonExtracter.GetPolygons(area).Cast<Polygon>().Where(polygon => !polygon.IsEmpty);

    public static IEnumerable<Vector2[]> Lines(Geometry lines) =>
        LineStringExtracter.GetLines(lines).Where(line => line.Length > 1).Select(ToPoints);

    /// <summary>Every closed rim of an area, each running with the area on its right as seen on the picture.</summary>
    public static IEnumerable<Vector2[]> Rims(Geometry area) => Polygons(area).SelectMany(polygon =>
        polygon.Holes.Select(hole => ToPoints(hole.IsCCW ? hole.Reverse() : hole))
            .Prepend(ToPoints(polygon.Shell.IsCCW ? polygon.Shell : polygon.Shell.Reverse())));

    public static SKPath ToPath(Geometry area)
    {
        var path = new SKPath();
        foreach (var rim in Rims(area))
        {
            path.AddPoly([.. rim.Select(at => new SKPoint(at.X, at.Y))]);
        }

        return path;
    }

    public static Vector2[] ToPoints(Geometry line) => [.. line.Coordinates.Select(at => new Vector2((float)at.X, (float)at.Y))];

    static float Swell(Vector2 at) => Grain.Smooth(at, 210) + 0.3f * Grain.Smooth(at, 64);

    static Coordinate ToCoordinate(Vector2 point) => new(point.X, point.Y);
}
