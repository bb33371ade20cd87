using Cloudroad.Game.NavMesh;

namespace Cloudroad.Game;

/// <summary>The walkable ground of any map, in map pixels, whichever map the party is on.</summary>
public static class MapPoints
{
    /// <summary>Enough for a map of which a fiftieth is walkable to fail once in hundreds of millions.</summary>
    const int MostDraws = 1000;

    /// <summary>
    /// Reads a map's triangles anew: none when the file is missing or foreign, the sound ones when it is cut short.
    /// </summary>
    public static List<NavTriangle> Mesh(string map)
    {
        NavMeshGen.sInstance.LoadNavMeshFromFile(map, Nav_step.GetPersistentDataPath($"{map}.mesh"), out var triangles);
        return triangles.ConvertAll(triangle => triangle.CloneNavTriangle());
    }

    /// <summary>
    /// The point of the mesh nearest to a point, a little inside its triangle so that whole pixels keep it there; the point
    /// itself when it lies on the mesh. Null for an empty mesh.
    /// </summary>
    public static Vector2? Nearest(List<NavTriangle> mesh, Vector2 point)
    {
        (Vector2 Point, float Distance)? nearest = null;
        foreach (var triangle in mesh)
        {
            if (triangle.IsPointIn(point))
            {
                return point;
            }

            for (var side = 0; side < 3; side++)
            {
                var edge = triangle.GetSide(side);
                var on = ClosestOnSegment(edge.m_cStartPoint, edge.m_cEndPoint, point);
                var distance = Vector2.Distance(on, point);
                if (nearest is not { } best || distance < best.Distance)
                {
                    var inward = triangle.GetCenter() - on;
                    var step = inward.Length() is > 0 and var length ? inward / length * MathF.Min(InsideBy, length) : Vector2.Zero;
                    nearest = (on + step, distance);
                }
            }
        }

        return nearest?.Point;
    }

    /// <summary>How far inside its triangle <see cref="Nearest"/> puts a point, in map pixels: more than a whole scene pixel.</summary>
    const float InsideBy = 2;

    static Vector2 ClosestOnSegment(Vector2 start, Vector2 end, Vector2 point)
    {
        var along = end - start;
        var squared = along.LengthSquared();
        return squared == 0 ? start : start + along * Math.Clamp(Vector2.Dot(point - start, along) / squared, 0, 1);
    }

    /// <summary>
    /// Whether a party set down at a point in map pixels stands on a map: on its ground, or a walker's step off its rim, where
    /// a recorded position may lie; on a map without a mesh, inside its size.
    /// </summary>
    public static bool Holds(string map, Vector2 point, sData? data)
    {
        var mesh = Mesh(map);
        var size = Size(map, data);
        return mesh.Count > 0
            ? Nearest(mesh, point) is { } ground && Vector2.Distance(ground, point) <= Seeker.START_POS_ExTEND_LENGTH
            : point.X >= 0 && point.Y >= 0 && point.X < size.X && point.Y < size.Y;
    }

    /// <summary>The map's size by its table row; zero without one.</summary>
    public static Vector2 Size(string map, sData? data) =>
        data?.mapwh.Find(row => row.mapname == map) is { } found ? new Vector2(found.w, found.h) : Vector2.Zero;

    /// <summary>A random whole-pixel point that can be stood on; null when none was found.</summary>
    public static Vector2? Random(string map, sData? data) => Random(Mesh(map), Size(map, data));

    /// <summary>The same from a mesh already read, for several points of one map.</summary>
    public static Vector2? Random(List<NavTriangle> mesh, Vector2 size)
    {
        for (var draw = 0; draw < MostDraws && mesh.Count > 0; draw++)
        {
            var point = new Vector2(Rng.Range(0, (int)size.X), Rng.Range(0, (int)size.Y));
            if (Seeker.TriangleAt(mesh, point) != null)
            {
                return point;
            }
        }

        return null;
    }
}
