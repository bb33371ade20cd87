namespace Cloudroad.Game.NavMesh;

/// <summary>The plane geometry of the navigation code: points, segments and rectangles.</summary>
public static partial class NMath
{
    public const float EPSILON = 1e-5f;

    const float SamePointDistanceSquared = 9.99999944e-11f;

    public static float CrossProduct(Vector2 p1, Vector2 p2) => p1.X * p2.Y - p1.Y * p2.X;

    public static bool IsEqualZero(double data) => Math.Abs(data) <= EPSILON;

    public static bool IsEqualZero(Vector2 point) => MathF.Abs(point.X) <= EPSILON && MathF.Abs(point.Y) <= EPSILON;

    /// <summary>Within tolerance on each axis.</summary>
    public static bool IsEqual(Vector2 p1, Vector2 p2) => IsEqualZero(p1 - p2);

    /// <summary>Within tolerance by distance.</summary>
    public static bool SamePoint(Vector2 p1, Vector2 p2) => Vector2.DistanceSquared(p1, p2) < SamePointDistanceSquared;

    public static double Distance(Vector2 p1, Vector2 p2)
    {
        double dx = p2.X - p1.X, dy = p2.Y - p1.Y;
        return Math.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>Whether two segments meet. Touching ends and overlaps count.</summary>
    public static bool CheckCross(Vector2 sp1, Vector2 ep1, Vector2 sp2, Vector2 ep2)
    {
        if (Apart(sp1.X, ep1.X, sp2.X, ep2.X) || Apart(sp1.Y, ep1.Y, sp2.Y, ep2.Y))
        {
            return false;
        }

        return CrossProduct(sp1 - sp2, ep2 - sp2) * CrossProduct(ep2 - sp2, ep1 - sp2) >= 0
            && CrossProduct(sp2 - sp1, ep1 - sp1) * CrossProduct(ep1 - sp1, ep2 - sp1) >= 0;
    }

    /// <summary>Whether two rectangles overlap. Touching counts.</summary>
    public static bool CheckCross(Rect rec1, Rect rec2) =>
        rec1.X <= rec2.Right && rec2.X <= rec1.Right && rec1.Y <= rec2.Bottom && rec2.Y <= rec1.Bottom;

    /// <summary>Whether the segment meets a side of the triangle.</summary>
    public static bool CheckCross(Line2D line, Triangle tri) =>
        line.Meets(tri.GetSide(0)) || line.Meets(tri.GetSide(1)) || line.Meets(tri.GetSide(2));

    /// <summary>The rectangle that a segment spans.</summary>
    public static Rect LineRect(Line2D linePath)
    {
        var corner = Vector2.Min(linePath.m_cStartPoint, linePath.m_cEndPoint);
        var size = Vector2.Abs(linePath.GetDirection());
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>The smallest rectangle that covers one or more points.</summary>
    public static Rect BoxAround(IEnumerable<Vector2> points) =>
        LineRect(new Line2D(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));

    /// <summary>The signed angle at <paramref name="o"/> from <paramref name="s"/> to <paramref name="e"/>.</summary>
    public static double LineRadian(Vector2 s, Vector2 o, Vector2 e)
    {
        double ux = s.X - o.X, uy = s.Y - o.Y, vx = e.X - o.X, vy = e.Y - o.Y;
        var cos = (ux * vx + uy * vy) / Math.Sqrt((ux * ux + uy * uy) * (vx * vx + vy * vy));
        return cos switch
        {
            >= 1 => 0,
            <= -1 => -Math.PI,
            _ => ux * vy - uy * vx > 0 ? Math.Acos(cos) : -Math.Acos(cos),
        };
    }

    /// <summary>
    /// A point on the line beyond <paramref name="tarPos"/>: <paramref name="length"/> further along the axis of the smaller
    /// difference, or along the only axis on which the two points differ.
    /// </summary>
    public static Vector2 ExtendPos(Vector2 startPos, Vector2 tarPos, float length)
    {
        var away = tarPos - startPos;
        var direction = new Vector2(away.X > 0 ? 1 : -1, away.Y > 0 ? 1 : -1);
        if (IsEqualZero(away.X))
        {
            return tarPos + direction * new Vector2(0, length);
        }

        if (IsEqualZero(away.Y))
        {
            return tarPos + direction * new Vector2(length, 0);
        }

        var slope = MathF.Abs(away.Y / away.X);
        return tarPos + direction * (slope < 1 ? new Vector2(length / slope, length) : new Vector2(length, length * slope));
    }

    /// <summary>Whether the span a1..a2 lies wholly to one side of the span b1..b2.</summary>
    static bool Apart(float a1, float a2, float b1, float b2) =>
        (a1 < b1 && a1 < b2 && a2 < b1 && a2 < b2) || (a1 > b1 && a1 > b2 && a2 > b1 && a2 > b2);
}
