using Cloudroad.Game.NavMesh;

namespace Cloudroad.Game;

/// <summary>
/// Where a task's monster can stand on a map: on walkable ground, clear of the NPCs, who would take its clicks, and off the
/// portals, whose trigger or drawn ring would take the walk that the tracker starts towards it.
/// </summary>
public sealed class MonsterSpots(string map, sData data)
{
    const float Clearance = 80;
    const int MostDraws = 50;

    readonly List<NavTriangle> _mesh = MapPoints.Mesh(map);
    readonly List<mapacter> _npcs = data.mapacter.FindAll(row => row.mapname == map);
    readonly List<mapJump> _portals = [.. data.mapJump.Concat(data.maphouseJump).Where(row => row.desname == map)];

    /// <summary>A random spot in map pixels. Null, which is reported, when none is found.</summary>
    public Vector2? Draw()
    {
        for (var draw = 0; draw < MostDraws && MapPoints.Random(_mesh, MapPoints.Size(map, data)) is { } spot; draw++)
        {
            if (IsClear(spot))
            {
                return spot;
            }
        }

        Diagnostics.Report($"{map} has no ground for a task's monster");
        return null;
    }

    /// <summary>
    /// The spot nearest to a point, in whole map pixels: the point itself when a monster may stand there, else the nearest
    /// ground or the middle of the nearest triangle that is clear. The same point always gives the same spot. Null when
    /// the map has none.
    /// </summary>
    public Vector2? Nearest(Vector2 point)
    {
        var rim = MapPoints.Nearest(_mesh, point) is { } ground ? [ground] : Array.Empty<Vector2>();
        return rim.Concat(_mesh.Select(triangle => triangle.GetCenter()).OrderBy(centre => Vector2.Distance(centre, point)))
            .Select(Vector2.Truncate)
            .Cast<Vector2?>()
            .FirstOrDefault(spot => Suits(spot!.Value));
    }

    /// <summary>Whether a monster may stand at a spot in map pixels.</summary>
    public bool Suits(Vector2 spot) => Seeker.TriangleAt(_mesh, spot) != null && IsClear(spot);

    bool IsClear(Vector2 spot) =>
        !_npcs.Exists(npc => Cells.TryPoint(npc.mappoint, out var feet) && Vector2.Distance(feet, spot) < Clearance)
        && !_portals.Exists(portal => MapJump.Covers(portal, MapSpace.ToScene(spot)));
}
