namespace Cloudroad.Game.NavMesh;

// Placing the two ends of a path on the mesh.
public sealed partial class Seeker
{
    /// <summary>How far beyond a start off the mesh the search for a side begins.</summary>
    public const int START_POS_ExTEND_LENGTH = 10;
    /// <summary>The same for an end.</summary>
    public const int END_POS_ExTEND_LENGTH = 2;

    /// <summary>The first of the triangles that holds the point.</summary>
    public static NavTriangle? TriangleAt(List<NavTriangle> triangles, Vector2 point)
    {
        foreach (var triangle in triangles)
        {
            if (triangle.IsPointIn(point))
            {
                return triangle;
            }
        }

        return null;
    }

    /// <summary>The point itself when it is on the mesh, otherwise the nearest vertex; (0, 0) without a mesh.</summary>
    public Vector2 NearestWalkable(Vector2 point)
    {
        if (TriangleAt(NavMeshData, point) != null)
        {
            return point;
        }

        var nearest = KeyValuePair.Create(Vector2.Zero, 999990f);
        foreach (var triangle in NavMeshData)
        {
            var vertex = triangle.getPointToTriangle(point);
            if (vertex.Value < nearest.Value)
            {
                nearest = vertex;
            }
        }

        return nearest.Key;
    }

    PathResCode CheckAndFixPos(ref NavTriangle? startTri, ref Vector2 startPos, ref NavTriangle? endTri, ref Vector2 endPos)
    {
        endTri ??= FixPos(ref endPos, startTri, startPos, END_POS_ExTEND_LENGTH);
        if (endTri == null)
        {
            return PathResCode.Failed;
        }

        startTri ??= FixPos(ref startPos, endTri, endPos, START_POS_ExTEND_LENGTH);
        if (startTri == null)
        {
            return PathResCode.Failed;
        }

        return startTri.m_iGroupID == endTri.m_iGroupID ? PathResCode.Success : PathResCode.GroupNotMatch;
    }

    /// <summary>
    /// Moves a point off the mesh to the nearest side on its line to the path's other end, and answers that side's triangle.
    /// </summary>
    NavTriangle? FixPos(ref Vector2 orgTarPos, NavTriangle? otherTri, Vector2 otherPos, int extendLength)
    {
        var wanted = orgTarPos;
        var fixingLine = new Line2D(NMath.ExtendPos(otherPos, wanted, extendLength), otherPos);
        var reach = NMath.LineRect(fixingLine);
        NavTriangle? found = null;
        var nearest = float.PositiveInfinity;
        foreach (var triangle in NavMeshData)
        {
            if (!NMath.CheckCross(triangle.m_cBoxCollider, reach)
                || (otherTri != null && triangle.m_iGroupID != otherTri.m_iGroupID))
            {
                continue;
            }

            for (var side = 0; side < 3; side++)
            {
                if (fixingLine.Intersection(triangle.GetSide(side), out var crossing) == LineCrossState.CROSS
                    && Vector2.DistanceSquared(crossing, wanted) < nearest)
                {
                    nearest = Vector2.DistanceSquared(crossing, wanted);
                    orgTarPos = crossing;
                    found = triangle;
                }
            }
        }

        return found;
    }
}
