/*
 * Checks the path search on small meshes whose shortest ways can be read off the outlines. Each
 * plan is turned into a mesh and a seeker, and Seek is judged by its result code and by the points
 * of the path. The last test feeds the search with damaged meshes, where only its ending without
 * an exception and the spread of results count.
 */
using Cloudroad.Game.NavMesh;
using static Cloudroad.Game.Tests.Meshes;

namespace Cloudroad.Game.Tests;

public sealed class PathSearchTests
{
    const string Elbow = "0,0 0,300 100,300 100,100 300,100 300,0";
    const string Horseshoe = "0,0 0,300 100,300 100,100 200,100 200,300 300,300 300,0";
    const string Islands = "0,0 0,100 100,100 100,0||200,0 200,100 300,100 300,0";
    /// <summary>
    /// The waist is 59 - 40 = 19 wide, just under the 20 that the tests pass to Seek, while the
    /// next plan's waist is exactly 20 and lets the path through.
    /// </summary>
    const string NarrowWaist = "0,0 0,100 100,59 200,100 200,0 100,40";
    const string WideWaist = "0,0 0,100 100,60 200,100 200,0 100,40";

    /// <summary>
    /// In the elbow, the straight line from (50, 280) to (280, 50) leaves the ground, so the path
    /// bends once, at the inner corner (100, 100). An end at (150, 250) is pulled back towards (50,
    /// 200) until it meets the side at x = 100, which gives (100, 225).
    /// </summary>
    [Theory]
    [InlineData(Elbow, "20,280", "21,281", "20,280 21,281")]
    [InlineData(Elbow, "50,280", "50,20", "50,280 50,20")]
    [InlineData(Elbow, "50,280", "280,50", "50,280 100,100 280,50")]
    [InlineData(Horseshoe, "50,280", "250,280", "50,280 100,100 200,100 250,280")]
    [InlineData(Horseshoe, "100,100", "250,280", "100,100 200,100 250,280")]
    [InlineData(WideWaist, "10,50", "190,50", "10,50 190,50")]
    // Ends off the ground are moved onto it along the line between them.
    [InlineData(Elbow, "50,200", "150,250", "50,200 100,225")]
    [InlineData(Elbow, "50,200", "150,200", "50,200 100,200")]
    [InlineData(Elbow, "-10,50", "320,50", "0,50 300,50")]
    // This end lies on the extension of a side, which is no part of the ground.
    [InlineData(Elbow, "50,50", "0,400", "50,50 14.2857,300")]
    public void A_path_is_pulled_taut_round_the_corners(string plan, string start, string end, string expected)
    {
        Assert.Equal(PathResCode.Success, SeekerOn(Of(plan)).Seek(Point(start), Point(end), out var path, 20));
        // The tolerance is needed for ends that are cut at a side, such as 50 - 50 * 250 / 350 =
        // 14.2857.
        Assert.Equal(Points(expected), path, (a, b) => Vector2.Distance(a, b) < 0.001f);
    }

    /// <summary>
    /// The islands belong to different groups. In the last case both ends are off the ground and
    /// the line between them never meets it, so neither can be moved.
    /// </summary>
    [Theory]
    [InlineData(Islands, "50,50", "250,50", PathResCode.GroupNotMatch)]
    [InlineData(NarrowWaist, "10,50", "190,50", PathResCode.NotFoundPath)]
    [InlineData(Elbow, "200,200", "250,250", PathResCode.Failed)]
    public void Without_a_way_the_path_is_empty(string plan, string start, string end, PathResCode result)
    {
        Assert.Equal(result, SeekerOn(Of(plan)).Seek(Point(start), Point(end), out var path, 20));
        Assert.Empty(path);
    }

    /// <summary>
    /// The side point (100, 290) would be nearer to (120, 290), but off the ground only vertices
    /// are considered.
    /// </summary>
    [Theory]
    [InlineData("50,50", "50,50")]
    [InlineData("120,290", "100,300")]
    public void The_nearest_walkable_point_is_the_point_or_a_vertex(string point, string nearest) =>
        Assert.Equal(Point(nearest), SeekerOn(Of(Elbow)).NearestWalkable(Point(point)));

    [Fact]
    public void No_damage_to_a_file_crashes_or_hangs_the_search()
    {
        var sound = NavMeshGen.ToBytes(Of("0,0 0,300 300,300 300,0|60,60 120,60 120,120 60,120|180,160 240,160 240,220 180,220"));
        // The fixed seed repeats the same damage in each run, so a failing trial can be found
        // again.
        var random = new Random(1);
        HashSet<PathResCode> results = [];
        for (var trial = 0; trial < 5000; trial++)
        {
            // A fresh copy for each trial keeps the damage from adding up.
            byte[] file = [.. sound];
            for (var hits = random.Next(1, 30); hits > 0; hits--)
            {
                // Offsets start at 12 to spare the mark, as a file with a wrong mark is turned
                // away before its triangles are read.
                file[random.Next(12, file.Length)] = (byte)random.GetItems([0, 1, 5, 0x7f, 0xc2, 0xff], 1)[0];
            }

            List<Triangle> mesh = [];
            NavMeshGen.LoadNavMeshFromFile("", mesh, new BinaryReader(new MemoryStream(file)));
            results.Add(SeekerOn(mesh).Seek(new(random.Next(320), 10), new(random.Next(320), 290), out _, 20));
        }

        // The outcomes must include at least these three, which shows that the damage led the
        // search down different ways.
        Assert.Superset(new HashSet<PathResCode> { PathResCode.Success, PathResCode.NavIDNotMatch, PathResCode.NoMeshData }, results);
    }
}
