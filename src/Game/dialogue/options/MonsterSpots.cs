using Cloudroad.Game.NavMesh;

namespace Cloudroad.Game;

/// <summary>Where a task's monster can stand on a map: on walkable ground, and clear of the NPCs, who would take its clicks.</summary>
sealed class MonsterSpots(string map, sData data)
{
    const float Clearance = 80;
    const int MostDraws = 50;

    readonly List<NavTriangle> _mesh = MapPoints.Mesh(map);
    readonly List<mapacter> _npcs = data.mapacter.FindAll(row => row.mapname == map);

    /// <summary>A random spot in map pixels. Null, which is reported, when none is found.</summary>
    public Vector2? Draw()
    {
        for (var draw = 0; draw < MostDraws && MapPoints.Random(_mesh, MapPoints.Size(map, data)) is { } spot; draw++)
        {
            if (!_npcs.Exists(npc => Cells.TryPoint(npc.mappoint, out var feet) && Vector2.Distance(feet, spot) < Clearance))
            {
                return spot;
            }
        }

        Diagnostics.Report($"{map} has no ground for a task's monster");
        return null;
    }
}
