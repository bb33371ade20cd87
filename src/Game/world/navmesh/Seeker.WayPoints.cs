/*
 * Turns the corridor of triangles found by the search into way points from start to end.
 * CreateWayPoints puts the corridor in walking order and notes the exit walls, then asks
 * GetFurthestWayPoint for one bend after another, each seen from the one before. The triangle kept
 * in a WayPoint tells where in the corridor the next funnel opens.
 */
namespace Cloudroad.Game.NavMesh;

// Pulling a taut line through a corridor of triangles.
public sealed partial class Seeker
{
    static PathResCode CreateWayPoints(Vector2 startPos, Vector2 endPos, List<NavTriangle> triPathList, out List<Vector2> wayPoints)
    {
        // TraceBack lists the corridor from the end's triangle, so it is turned round in place.
        triPathList.Reverse();
        // The last triangle gets no exit: of three, the first two get one and the third keeps the
        // -1 from Reset.
        for (var i = 0; i < triPathList.Count - 1; i++)
        {
            triPathList[i].m_iOutWallIndex = triPathList[i].GetWallIndex(triPathList[i + 1].m_iID);
        }

        wayPoints = [startPos];
        if (triPathList.Count == 1)
        {
            wayPoints.Add(endPos);
            return PathResCode.Success;
        }

        var way = new WayPoint(startPos, triPathList[0]);
        while (!NMath.IsEqual(way.m_cPoint, endPos))
        {
            if (GetFurthestWayPoint(way, triPathList, endPos) is not { } next)
            {
                return PathResCode.CanNotGetNextWayPoint;
            }

            // A repeated point could keep the loop going round forever, so the path ends here,
            // still as Success.
            if (wayPoints.Contains(next.m_cPoint))
            {
                break;
            }

            wayPoints.Add(next.m_cPoint);
            way = next;
        }

        return PathResCode.Success;
    }

    /// <summary>
    /// Narrows a funnel from the way point wall by wall. When one of its edges would pass the other, the path bends at that other.
    /// </summary>
    static WayPoint? GetFurthestWayPoint(WayPoint way, List<NavTriangle> triPathList, Vector2 endPos)
    {
        var from = way.m_cTriangle;
        var last = triPathList[^1];
        if (from != last && from.m_iOutWallIndex == -1)
        {
            return null;
        }

        PointSide SideOf(Vector2 point, WayPoint edge) => new Line2D(way.m_cPoint, edge.m_cPoint).ClassifyPoint(point);

        var exit = from.GetSide(from.m_iOutWallIndex);
        var left = new WayPoint(exit.m_cStartPoint, from);
        var right = new WayPoint(exit.m_cEndPoint, from);
        for (var i = triPathList.IndexOf(from) + 1; i < triPathList.Count; i++)
        {
            var triangle = triPathList[i];
            // The last triangle has no exit to aim at, so both edges swing to the end point, which
            // tests whether it is in straight view.
            var (a, b) = (endPos, endPos);
            if (triangle != last)
            {
                exit = triangle.GetSide(triangle.m_iOutWallIndex);
                (a, b) = (exit.m_cStartPoint, exit.m_cEndPoint);
            }

            if (!NMath.SamePoint(a, left.m_cPoint))
            {
                if (SideOf(a, right) == PointSide.RIGHT_SIDE)
                {
                    return right;
                }

                // An edge only moves inwards; a point outside it would widen the funnel.
                if (SideOf(a, left) != PointSide.LEFT_SIDE)
                {
                    left = new WayPoint(a, triangle);
                }
            }

            if (!NMath.SamePoint(b, right.m_cPoint))
            {
                if (SideOf(b, left) == PointSide.LEFT_SIDE)
                {
                    return left;
                }

                if (SideOf(b, right) != PointSide.RIGHT_SIDE)
                {
                    right = new WayPoint(b, triangle);
                }
            }
        }

        return new WayPoint(endPos, last);
    }
}
