namespace Cloudroad.Game.NavMesh;

/// <summary>Where a point lies in relation to a directed line, with the y axis pointing up.</summary>
public enum PointSide
{
    ON_LINE = 0,
    LEFT_SIDE = 1,
    RIGHT_SIDE = 2,
}

/// <summary>How two segments meet.</summary>
public enum LineCrossState
{
    COLINE = 0,
    PARALLEL = 1,
    CROSS = 2,
    NOT_CROSS = 3,
}

/// <summary>A directed segment in map pixels.</summary>
public readonly struct Line2D(Vector2 ps, Vector2 pe)
{
    public readonly Vector2 m_cStartPoint = ps;
    public readonly Vector2 m_cEndPoint = pe;

    public Vector2 GetStartPoint() => m_cStartPoint;

    public Vector2 GetEndPoint() => m_cEndPoint;

    public Vector2 GetDirection() => m_cEndPoint - m_cStartPoint;

    public float GetLength() => (float)NMath.Distance(m_cStartPoint, m_cEndPoint);

    /// <summary>The side of the endless line through this segment on which the point lies.</summary>
    public PointSide ClassifyPoint(Vector2 point)
    {
        if (NMath.SamePoint(point, m_cStartPoint) || NMath.SamePoint(point, m_cEndPoint))
        {
            return PointSide.ON_LINE;
        }

        var cross = NMath.CrossProduct(GetDirection(), point - m_cStartPoint);
        if (NMath.IsEqualZero(cross))
        {
            return PointSide.ON_LINE;
        }

        return cross < 0 ? PointSide.RIGHT_SIDE : PointSide.LEFT_SIDE;
    }

    /// <summary>Where this segment meets another. The point is NaN unless the answer is <c>CROSS</c>.</summary>
    public LineCrossState Intersection(Line2D other, out Vector2 intersectPoint)
    {
        intersectPoint = new Vector2(float.NaN);
        if (!NMath.CheckCross(m_cStartPoint, m_cEndPoint, other.m_cStartPoint, other.m_cEndPoint))
        {
            return LineCrossState.NOT_CROSS;
        }

        var (a1, b1, c1) = Coefficients();
        var (a2, b2, c2) = other.Coefficients();
        var determinant = b1 * a2 - a1 * b2;
        if (NMath.IsEqualZero(determinant))
        {
            return NMath.IsEqualZero((a1 + b1) * c2 - c1 * (a2 + b2)) ? LineCrossState.COLINE : LineCrossState.PARALLEL;
        }

        intersectPoint = new Vector2((float)((c1 * b2 - b1 * c2) / determinant), (float)((a1 * c2 - c1 * a2) / determinant));
        return LineCrossState.CROSS;
    }

    /// <summary>True for the same end points in either order. A segment without length equals nothing.</summary>
    public bool Equals(Line2D line) =>
        line.EndsAt(m_cStartPoint) && line.EndsAt(m_cEndPoint) && !IsDegenerate && !line.IsDegenerate;

    /// <summary>Finds the first of the lines that equals <paramref name="chkLine"/>.</summary>
    public static bool CheckLineIn(List<Line2D> allLines, Line2D chkLine, out int index)
    {
        index = allLines.FindIndex(line => line.Equals(chkLine));
        return index >= 0;
    }

    /// <summary>The edges of a closed outline, the last one running back to the first point.</summary>
    public static Line2D[] Outline(IReadOnlyList<Vector2> points) =>
        [.. points.Select((point, i) => new Line2D(point, points[(i + 1) % points.Count]))];

    public bool EndsAt(Vector2 point) => NMath.IsEqual(point, m_cStartPoint) || NMath.IsEqual(point, m_cEndPoint);

    /// <summary>True when the two segments cross, touch or overlap.</summary>
    public bool Meets(Line2D other) => NMath.CheckCross(m_cStartPoint, m_cEndPoint, other.m_cStartPoint, other.m_cEndPoint);

    bool IsDegenerate => NMath.IsEqual(m_cStartPoint, m_cEndPoint);

    /// <summary>The line as ax + by + c = 0.</summary>
    (double A, double B, double C) Coefficients()
    {
        double sx = m_cStartPoint.X, sy = m_cStartPoint.Y, ex = m_cEndPoint.X, ey = m_cEndPoint.Y;
        return (ey - sy, sx - ex, sy * ex - ey * sx);
    }
}
