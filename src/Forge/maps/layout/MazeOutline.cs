using NetTopologySuite.Geometries;

namespace Cloudroad.Forge.Maps;

/// <summary>
/// The walkable ground of a maze: its roads as boxes on whole pixels. No curve, noise or prop has a say, so the corners, and with
/// them the number of triangles, are the same on every machine.
/// </summary>
public static class MazeOutline
{
    public static Polygon Of(MapPlan plan)
    {
        var alleys = plan.Roads.SelectMany(road => road.Points.Zip(road.Points.Skip(1), (from, to) =>
        {
            var half = new Vector2((int)road.Width / 2);
            Vector2 low = Vector2.Round(Vector2.Min(from, to)) - half, high = Vector2.Round(Vector2.Max(from, to)) + half;
            return Shapes.Box(SKRect.Intersect(new SKRect(low.X, low.Y, high.X, high.Y), plan.Reach));
        }));
        return Shapes.Union(alleys) is Polygon ground
            ? Shapes.Factory.CreatePolygon(Corners(ground.Shell), [.. ground.Holes.Select(Corners)])
            : throw new ContentException($"content/maps/{plan.Name}.map: the roads of the maze do not all meet");
    }

    /// <summary>Drops the points that joining the boxes left in the middle of straight sides.</summary>
    static LinearRing Corners(LinearRing ring)
    {
        var points = Shapes.ToPoints(ring)[..^1];
        return Shapes.Polygon(points.Where((_, i) =>
            points[(i + 1) % points.Length] - points[(i + points.Length - 1) % points.Length] is { X: not 0, Y: not 0 })).Shell;
    }
}
