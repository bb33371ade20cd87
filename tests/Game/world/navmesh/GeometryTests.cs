/*
 * Checks the plane geometry under the path search, with figures small enough to work out by hand:
 * crossing segments, points in triangles, extended lines and circles.
 */
using Cloudroad.Game.NavMesh;
using static Cloudroad.Game.Tests.Meshes;

namespace Cloudroad.Game.Tests;

public sealed class GeometryTests
{
    [Theory]
    [InlineData("0,0 10,10", "0,10 10,0", LineCrossState.CROSS, "5,5")]
    [InlineData("0,0 10,0", "10,0 10,5", LineCrossState.CROSS, "10,0")]
    [InlineData("0,0 10,0", "5,0 20,0", LineCrossState.COLINE, "NaN,NaN")]
    [InlineData("0,0 10,0", "11,0 20,0", LineCrossState.NOT_CROSS, "NaN,NaN")]
    [InlineData("0,0 10,10", "6,4 10,0", LineCrossState.NOT_CROSS, "NaN,NaN")]
    public void Segments_meet_where_they_should(string first, string second, LineCrossState state, string point)
    {
        Assert.Equal(state, Segment(first).Intersection(Segment(second), out var crossing));
        // Equals takes NaN as equal to NaN, which the == operator does not, so the cases without a
        // single crossing point can be compared too.
        Assert.True(Point(point).Equals(crossing), $"{crossing}");
    }

    /// <summary>
    /// (0, 5) and (0, 50) lie on the same line through a side, but only the first is between its
    /// corners.
    /// </summary>
    [Theory]
    [InlineData("2,2", true)]
    [InlineData("0,5", true)]
    [InlineData("10,0", true)]
    [InlineData("20,20", false)]
    [InlineData("0,50", false)]
    public void A_triangle_holds_its_sides_but_not_their_extensions(string point, bool inside) =>
        Assert.Equal(inside, new Triangle(new(0, 0), new(0, 10), new(10, 0), 0, 0).IsPointIn(Point(point)));

    /// <summary>
    /// The smaller non-zero offset grows by 2 and the other in proportion: (10, 5) becomes (14, 7).
    /// On an axis one offset is zero, and dividing by it would not stay finite.
    /// </summary>
    [Theory]
    [InlineData("10,5", "14,7")]
    [InlineData("-5,10", "-7,14")]
    [InlineData("10,0", "12,0")]
    [InlineData("0,-10", "0,-12")]
    public void A_point_is_extended_along_its_line_and_stays_finite(string target, string extended) =>
        Assert.Equal(Point(extended), NMath.ExtendPos(Vector2.Zero, Point(target), 2));

    [Fact]
    public void Circles_are_fitted_touched_and_crossed()
    {
        var circle = NMath.CreateCircle(new(0, 0), new(10, 0), new(0, 10));
        Assert.Equal(new Circle(new(5, 5), MathF.Sqrt(50)), circle);
        Assert.Equal(default, NMath.CreateCircle(new(0, 0), new(10, 10), new(20, 20)));
        // The segment's whole line counts: y = 12 passes 7 from the centre, within the radius of
        // about 7.07, and y = 13 passes 8 away.
        Assert.True(NMath.CheckCross(Segment("20,12 30,12"), circle));
        Assert.False(NMath.CheckCross(Segment("0,13 10,13"), circle));
        // The tangent points lie at x = 15² / 25 = 9 and y = ±√(225 - 81) = ±12.
        Assert.Equal(Points("9,12 9,-12"), NMath.CalCircleTangency(new Circle(Vector2.Zero, 15), new(25, 0)));
    }

    static Line2D Segment(string ends) => new(Points(ends)[0], Points(ends)[1]);
}
