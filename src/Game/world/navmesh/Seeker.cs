namespace Cloudroad.Game.NavMesh;

/// <summary>
/// The path search. It finds a corridor of triangles, greedily and so not always the shortest, and pulls a taut line through it.
/// The search state lives in the triangles, so searches on one mesh must not overlap.
/// </summary>
public sealed partial class Seeker
{
    /// <summary>The shortest wall, in map pixels, that a walker passes through.</summary>
    public const int NarrowestPassage = 20;

    const int Reached = 1;

    static readonly Seeker s_cInstance = new();
    static readonly Comparer<NavTriangle> FarthestFirst = Comparer<NavTriangle>.Create(CompareTriWithGValue);

    readonly List<NavTriangle> _open = [];

    /// <summary>The triangles of the current map; the id of each is its position in the list.</summary>
    public List<NavTriangle> NavMeshData { get; set; } = [];

    /// <summary>The seeker that all walkers share.</summary>
    public static Seeker GetInstance() => s_cInstance;

    /// <summary>Finds way points from start to end. No wall shorter than <paramref name="offset"/> is passed.</summary>
    public PathResCode Seek(Vector2 startPos, Vector2 endPos, out List<Vector2> path, int offset)
    {
        path = [];
        if (NavMeshData.Count == 0)
        {
            return PathResCode.NoMeshData;
        }

        ResetData();
        var result = SeekTrianglePath(ref startPos, ref endPos, out var corridor, offset);
        return result == PathResCode.Success ? CreateWayPoints(startPos, endPos, corridor, out path) : result;
    }

    /// <summary>The order of the open list: by distance to the target alone, the nearest last.</summary>
    public static int CompareTriWithGValue(NavTriangle x, NavTriangle y) => y.m_dHValue.CompareTo(x.m_dHValue);

    void ResetData()
    {
        _open.Clear();
        foreach (var triangle in NavMeshData)
        {
            triangle.Reset();
        }
    }

    /// <summary>
    /// Finds the corridor, listed from the end's triangle back to the start's. Ends off the mesh are moved onto it.
    /// </summary>
    PathResCode SeekTrianglePath(ref Vector2 startPos, ref Vector2 endPos, out List<NavTriangle> pathList, int offset)
    {
        pathList = [];
        var startTri = TriangleAt(NavMeshData, startPos);
        var endTri = TriangleAt(NavMeshData, endPos);
        var result = CheckAndFixPos(ref startTri, ref startPos, ref endTri, ref endPos);
        if (result != PathResCode.Success)
        {
            return result;
        }

        startTri!.m_iSessionID = Reached;
        _open.Add(startTri);
        while (_open.Count > 0)
        {
            var current = _open[^1];
            _open.RemoveAt(_open.Count - 1);
            if (current.m_iID == endTri!.m_iID)
            {
                return TraceBack(current, pathList);
            }

            foreach (var id in current.m_vecNeighbors)
            {
                if (id < 0)
                {
                    continue;
                }

                if (WithId(id) is not { } neighbor)
                {
                    return PathResCode.NavIDNotMatch;
                }

                if (neighbor.m_iGroupID == startTri.m_iGroupID)
                {
                    Visit(current, neighbor, endPos, offset);
                }
            }
        }

        return PathResCode.NotFoundPath;
    }

    void Visit(NavTriangle current, NavTriangle neighbor, Vector2 endPos, int offset)
    {
        if (neighbor.m_iSessionID != Reached)
        {
            var wall = neighbor.GetNeighborWall(current);
            if (wall != -1 && offset <= neighbor.GetSide(wall).GetLength())
            {
                neighbor.m_iSessionID = Reached;
                neighbor.m_bIsOpen = true;
                neighbor.CalcHeuristic(endPos);
                RouteThrough(current, neighbor);
                var place = _open.BinarySearch(neighbor, FarthestFirst);
                _open.Insert(place < 0 ? ~place : place, neighbor);
            }
        }
        else if (neighbor.m_bIsOpen && current.m_dGValue > neighbor.m_dGValue + neighbor.GetCost(current.m_iID))
        {
            RouteThrough(neighbor, current);
        }
    }

    static void RouteThrough(NavTriangle parent, NavTriangle child)
    {
        child.m_iParentID = parent.m_iID;
        child.m_dGValue = parent.m_dGValue + parent.GetCost(child.m_iID);
        child.SetArrivalWall(parent.m_iID);
    }

    PathResCode TraceBack(NavTriangle last, List<NavTriangle> pathList)
    {
        for (var triangle = last; triangle != null; triangle = WithId(triangle.m_iParentID))
        {
            pathList.Add(triangle);
            if (triangle.m_iParentID == -1)
            {
                return PathResCode.Success;
            }

            // The negative costs of a damaged file can join the parents into a ring.
            if (pathList.Count > NavMeshData.Count)
            {
                return PathResCode.NotFoundPath;
            }
        }

        return PathResCode.NavIDNotMatch;
    }

    NavTriangle? WithId(int id) => id >= 0 && id < NavMeshData.Count && NavMeshData[id].m_iID == id ? NavMeshData[id] : null;
}
