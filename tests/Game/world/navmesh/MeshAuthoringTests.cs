/*
 * Covers the making of a mesh, from outlines drawn in the editor to the triangles that the
 * generator returns. The generator is judged by the number of triangles, their summed area and
 * their links to each other, and by what it leaves untouched when it refuses a plan. The editor's
 * part ends with a polygon of the kind that the generator takes as input.
 */
using Cloudroad.Game.NavMesh;
using static Cloudroad.Game.Tests.Meshes;

namespace Cloudroad.Game.Tests;

public sealed class MeshAuthoringTests
{
    const string Frame = "0,0 0,300 300,300 300,0";

    /// <summary>
    /// The areas follow from the plans: two 100 by 100 squares that overlap by 50 by 50 take 20000
    /// - 2500 = 17500 from 90000, leaving 72500. In the last plan the U and the bar take 27400 and
    /// the pocket 10000, leaving 52600.
    /// </summary>
    [Theory]
    [InlineData(Frame, 2, 90000)]
    [InlineData("0,0 300,0 300,300 0,300|100,100 200,100 200,200 100,200", 8, 80000)]
    // Aligned squares put many sets of four corners on one circle.
    [InlineData(Frame + "|60,60 120,60 120,120 60,120|180,60 240,60 240,120 180,120"
        + "|60,180 120,180 120,240 60,240|180,180 240,180 240,240 180,240", 26, 75600)]
    [InlineData(Frame + "|50,50 150,50 150,150 50,150|100,100 200,100 200,200 100,200", 12, 72500)]
    [InlineData(Frame + "|100,100 150,100 150,150 100,150|150,150 200,150 200,200 150,200", 12, 85000)]
    // A bar across a U shuts in a pocket, which is left out.
    [InlineData(Frame + "|50,50 100,50 100,200 200,200 200,50 250,50 250,250 50,250|40,80 260,80 260,100 40,100", 20, 52600)]
    public void The_mesh_covers_the_frame_less_the_obstacles(string plan, int triangles, float area)
    {
        var mesh = Of(plan);

        Assert.Equal(triangles, mesh.Count);
        // Half the cross product of two sides is a triangle's area. The minus sign fits the
        // winding that the generator gives, so a triangle wound the other way would lower the sum.
        Assert.Equal(area, mesh.Sum(t => -NMath.CrossProduct(t.GetSide(0).GetDirection(), t.GetSide(1).GetDirection()) / 2));
        // Neighbours are looked up by index, which works because ids here count from 0 in list
        // order; -1 marks a side without a neighbour.
        Assert.All(mesh, triangle => Assert.All(triangle.m_vecNeighbors.Where(id => id != -1), id =>
            Assert.Equal(triangle.GetWallIndex(id), triangle.GetNeighborWall(mesh[id]))));
    }

    [Theory]
    [InlineData("250,100 350,100 350,200 250,200")]
    [InlineData("50,50 150,50 150,150 50,150|100,100 200,100 200,200 100,200|250,100 350,100 350,200 250,200")]
    // Touching along part of a side, they are not merged soundly, and the ground would grow into one of them.
    [InlineData("50,50 100,50 100,100 50,100|100,60 150,60 150,90 100,90")]
    [InlineData("50,50 100,50 100,100 50,100|70,100 90,100 90,150 70,150")]
    public void An_obstacle_across_the_frame_or_against_part_of_another_is_refused(string obstacles)
    {
        // Starting from 7 shows that a refusal leaves the caller's counter alone, where a start
        // from 0 could not be told from a reset.
        var id = 7;
        List<Triangle> made = [];

        var result = new NavMeshGen().CreateNavMesh([.. $"{Frame}|{obstacles}".Split('|').Select(Outline)], ref id, 0, ref made);

        Assert.Equal((NavResCode.Failed, 7, 0), (result, id, made.Count));
    }

    [Fact]
    public void Drawn_outlines_are_edited_checked_and_handed_to_the_generator()
    {
        static gamePoint Drawn(float x, float z) => new() { position = new Vector3(x, 99, z) };
        var editor = new NavEditAreaManager();
        editor.AddGroup();
        editor.AddNewArea(0);
        // The frame takes place 0 although another area was added before it, so the points added
        // to area 0 below land in the frame.
        var frame = editor.AddFrameArea(0);
        // In this order the sides from (0, 0) to (100, 100) and from (0, 100) to (100, 0) cross in
        // the middle.
        Points("0,0 100,100 0,100 100,0").ForEach(point => editor.AddNewPoint(0, 0, Drawn(point.X, point.Y)));
        Assert.False(frame.CheckLineCross());

        editor.RemovePoint(0, 0, 2);
        // A point goes in after the index given: (0, 100) lands between (0, 0) and (100, 100). The
        // null added next is dropped by CheckAllPoints, which leaves four.
        editor.InsertPoint(0, 0, 0, Drawn(0, 100));
        editor.InsertPoint(0, 0, 3, null);
        editor.CheckAllPoints();

        Assert.True(frame.CheckLineCross());
        Assert.Equal(4, frame.m_lstPoints.Count);
        Assert.Equal(Points("0,0 0,100 100,100 100,0"), frame.ToPolygon().GetPoints());
    }
}
