namespace Cloudroad.Game.NavMesh;

public static partial class NMath
{
    public static bool CheckCross(Line2D line, Circle cir) => CheckCross(line, cir.center, cir.radius);

    /// <summary>Whether the endless line through the segment comes within <paramref name="radius"/> of a point.</summary>
    public static bool CheckCross(Line2D line, Vector2 pos, float radius)
    {
        var offset = pos - line.m_cStartPoint;
        var along = Vector2.Dot(offset, line.GetDirection()) / Distance(line.m_cStartPoint, line.m_cEndPoint);
        return !(radius * radius - offset.LengthSquared() + along * along < 0);
    }

    /// <summary>The circle through three points; centre (0, 0) and radius 0 when they lie on one line.</summary>
    public static Circle CreateCircle(Vector2 p1, Vector2 p2, Vector2 p3)
    {
        double ax = p1.X - p2.X, ay = p1.Y - p2.Y, bx = p3.X - p2.X, by = p3.Y - p2.Y;
        var cross = ax * by - ay * bx;
        if (IsEqualZero(cross))
        {
            return default;
        }

        double a = ax * ax + ay * ay, b = bx * bx + by * by;
        double x = (by * a - ay * b) / (2 * cross), y = (ax * b - bx * a) / (2 * cross);
        return new Circle(new Vector2((float)(p2.X + x), (float)(p2.Y + y)), (float)Math.Sqrt(x * x + y * y));
    }

    public static Rect GetCircleBoundBox(Circle circle) =>
        new(circle.center.X - circle.radius, circle.center.Y - circle.radius, 2 * circle.radius, 2 * circle.radius);

    /// <summary>The two points at which the tangents from an outside point touch the circle.</summary>
    public static Vector2[] CalCircleTangency(Circle c, Vector2 st)
    {
        var distance = Vector2.Distance(c.center, st);
        var towards = (st - c.center) / distance;
        var chordMiddle = c.center + towards * (c.radius * c.radius / distance);
        var halfChord = c.radius * MathF.Sqrt(distance * distance - c.radius * c.radius) / distance;
        var across = new Vector2(-towards.Y, towards.X) * halfChord;
        return [chordMiddle + across, chordMiddle - across];
    }
}
