using Cloudroad.Game.NavMesh;

namespace Cloudroad.Game;

/// <summary>A walker's access to the navigation mesh of the current map. All points are in map pixels.</summary>
public sealed class Nav_step
{
    /// <summary>The way points of the last request; fewer than two when there was no way.</summary>
    public List<Vector2> m_lstFindPath = [];

    public static string GetPersistentDataPath(string name) => Path.Combine(Files.DataFolder, "Andriod_data", "map_nav", name);

    /// <summary>Makes the map's mesh the one that all walkers search. Without a readable mesh nobody walks there.</summary>
    public bool jumpMapPath(string mapname)
    {
        Seeker.GetInstance().NavMeshData = MapPoints.Mesh(mapname);
        return true;
    }

    /// <summary>Searches a path into <see cref="m_lstFindPath"/>.</summary>
    public void step_role(Vector2 start, Vector2 end) =>
        Seeker.GetInstance().Seek(start, end, out m_lstFindPath, Seeker.NarrowestPassage);

    /// <inheritdoc cref="Seeker.NearestWalkable"/>
    public Vector2 initRolestep(Vector2 startpoint) => Seeker.GetInstance().NearestWalkable(startpoint);
}
