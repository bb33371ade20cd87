using System.Runtime.InteropServices;

namespace Cloudroad.Game.NavMesh;

// A constrained Delaunay triangulation, grown edge by edge from the first edge of the frame.
public sealed partial class NavMeshGen
{
    /// <summary>The inner edges made so far. They block the view as outlines do, which settles four points on one circle.</summary>
    readonly List<Line2D> _madeEdges = [];

    /// <summary>Every edge of every outline.</summary>
    public List<Line2D> allEdges { get; } = [];

    /// <summary>Every point of every outline.</summary>
    public List<Vector2> allPoints { get; } = [];

    /// <summary>The edge from which the mesh grows.</summary>
    public Line2D? startEdge { get; set; }

    public bool NeedSplitBig { get; set; }

    public int NeedSplitSize { get; set; } = 50;

    /// <summary>
    /// Meshes one group of outlines: the walkable frame first, then the obstacles, which are merged in place.
    /// <paramref name="id"/> runs on across the groups of a map. A failure leaves it unchanged and the list empty.
    /// </summary>
    public NavResCode CreateNavMesh(List<Polygon> polyAll, ref int id, int groupid, ref List<Triangle> triAll)
    {
        triAll.Clear();
        List<Polygon> obstacles = [.. polyAll.Skip(1).Select(outline => new Polygon(outline.GetPoints()))];
        if (InitData(polyAll) != NavResCode.Success)
        {
            return NavResCode.Failed;
        }

        var mostTriangles = allPoints.Count + 2 * (polyAll.Count - 1);
        List<Line2D> work = startEdge is { } first ? [first] : [];
        while (work.Count > 0)
        {
            var edge = work[^1];
            work.RemoveAt(work.Count - 1);
            if (!FindDT(edge, out var apex))
            {
                continue;
            }

            if (triAll.Count == mostTriangles)
            {
                DEBUG.ERROR("More triangles than the outlines can hold.");
                triAll.Clear();
                return NavResCode.Failed;
            }

            triAll.Add(new Triangle(edge.m_cStartPoint, edge.m_cEndPoint, apex, id + triAll.Count, groupid));
            Advance(work, new Line2D(edge.m_cStartPoint, apex));
            Advance(work, new Line2D(apex, edge.m_cEndPoint));
        }

        // Obstacles that touch along part of a side are not merged soundly, and the mesh can grow into one of them.
        if (triAll.Exists(triangle => obstacles.Exists(obstacle => Encloses(obstacle, triangle.m_cCenter))))
        {
            DEBUG.ERROR("The mesh runs into an obstacle.");
            triAll.Clear();
            return NavResCode.Failed;
        }

        id += triAll.Count;
        LinkNeighbors(triAll);
        return NavResCode.Success;
    }

    /// <summary>Merges the obstacles and gathers the points and edges. Fails when an obstacle meets the frame.</summary>
    public NavResCode InitData(List<Polygon> polyAll)
    {
        allEdges.Clear();
        allPoints.Clear();
        _madeEdges.Clear();
        startEdge = null;
        if (NavUtil.UnionAllPolygon(ref polyAll) != PolyResCode.Success)
        {
            return NavResCode.Failed;
        }

        foreach (var outline in polyAll.Where(outline => outline.m_lstPoints.Count > 2))
        {
            AddPoint(outline.m_lstPoints);
            AddEdge(outline.m_lstPoints);
        }

        if (polyAll is not [{ m_lstPoints.Count: > 2 } frame, ..])
        {
            return NavResCode.Success;
        }

        var frameEdges = allEdges[..frame.m_lstPoints.Count];
        if (allEdges.Skip(frameEdges.Count).Any(edge => frameEdges.Exists(edge.Meets)))
        {
            DEBUG.ERROR("An obstacle crosses the frame.");
            return NavResCode.Failed;
        }

        startEdge = frameEdges[0];
        return NavResCode.Success;
    }

    public NavResCode AddPoint(List<Vector2> points)
    {
        allPoints.AddRange(points);
        return NavResCode.Success;
    }

    public NavResCode AddEdge(List<Vector2> points)
    {
        allEdges.AddRange(Line2D.Outline(points));
        return NavResCode.Success;
    }

    /// <summary>
    /// The Delaunay point of an edge: of the points visible from it, the one that sees it under the widest angle.
    /// </summary>
    public bool FindDT(Line2D? line, out Vector2 dtPoint)
    {
        dtPoint = Vector2.Zero;
        if (line is not { } edge)
        {
            return false;
        }

        // Visibility is the costly test, so the points are tried in order of merit and the first visible one wins.
        var widestFirst = new PriorityQueue<Vector2, double>(allPoints.Count);
        foreach (var point in allPoints)
        {
            if (edge.ClassifyPoint(point) == PointSide.RIGHT_SIDE)
            {
                widestFirst.Enqueue(point, -Math.Abs(NMath.LineRadian(edge.m_cStartPoint, point, edge.m_cEndPoint)));
            }
        }

        while (widestFirst.TryDequeue(out var candidate, out _))
        {
            if (IsPointVisibleOfLine(edge, candidate))
            {
                dtPoint = candidate;
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the point lies on the right of the line and can be seen from both its ends.</summary>
    public bool IsPointVisibleOfLine(Line2D? line, Vector2 point) =>
        line is { } edge
        && edge.ClassifyPoint(point) == PointSide.RIGHT_SIDE
        && IsVisibleIn2Point(edge.m_cStartPoint, point)
        && IsVisibleIn2Point(edge.m_cEndPoint, point);

    /// <summary>Whether no edge lies between two points.</summary>
    public bool IsVisibleIn2Point(Vector2 sPnt, Vector2 ePnt)
    {
        var sight = new Line2D(sPnt, ePnt);
        return !Blocks(allEdges, sight) && !Blocks(_madeEdges, sight);
    }

    static bool Blocks(List<Line2D> edges, Line2D sight)
    {
        foreach (var edge in CollectionsMarshal.AsSpan(edges))
        {
            if (edge.Meets(sight) && edge.Intersection(sight, out var crossing) == LineCrossState.CROSS && !sight.EndsAt(crossing))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A new edge needs a triangle on its far side, unless it is a wall or the mesh has grown round to it already.
    /// </summary>
    void Advance(List<Line2D> work, Line2D edge)
    {
        if (Line2D.CheckLineIn(allEdges, edge, out _))
        {
            return;
        }

        if (Line2D.CheckLineIn(work, edge, out var index))
        {
            work.RemoveAt(index);
            return;
        }

        work.Add(edge);
        _madeEdges.Add(edge);
    }

    /// <summary>Whether a point lies inside an outline, by the number of its sides that a ray from the point crosses.</summary>
    static bool Encloses(Polygon outline, Vector2 point)
    {
        var points = outline.m_lstPoints;
        var inside = false;
        for (int i = 0, j = points.Count - 1; i < points.Count; j = i++)
        {
            Vector2 a = points[i], b = points[j];
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    static void LinkNeighbors(List<Triangle> triangles)
    {
        var atVertex = triangles
            .SelectMany(triangle => triangle.m_vecPoints, (triangle, vertex) => (triangle, vertex))
            .ToLookup(corner => corner.vertex, corner => corner.triangle);
        foreach (var triangle in triangles)
        {
            foreach (var other in triangle.m_vecPoints.SelectMany(vertex => atVertex[vertex]).Where(other => other != triangle))
            {
                if (triangle.isNeighbor(other) is var wall and not -1)
                {
                    triangle.SetNeighbor(wall, other.m_iID);
                }
            }
        }
    }
}
