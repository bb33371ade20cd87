/*
 * Checks how meshes are stored and read back, including files that are cut short or altered, and
 * how random map points are drawn from a stored mesh. A HeadlessHost supplies the runtime and its
 * in-memory files, so it must exist before a file is touched. The damage tests start from the
 * bytes of a sound mesh and compare both the result code and the number of triangles that survive.
 */
using Cloudroad.Game.NavMesh;

namespace Cloudroad.Game.Tests;

public sealed class MeshFileTests : IDisposable
{
    const string Elbow = "0,0 0,300 100,300 100,100 300,100 300,0";
    /// <summary>
    /// The header is a mark of 12 bytes and a count of 4, then come the records; the elbow's six
    /// corners give four triangles.
    /// </summary>
    const int Whole = 16 + 4 * Triangle.RecordSize;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees files or reports left
    /// by another.
    /// </summary>
    readonly HeadlessHost _host = new();
    readonly NavMeshGen _files = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_triangle_is_written_in_the_layout_of_the_file_and_read_back()
    {
        var triangle = new Triangle(new(0, 0), new(0, 12), new(9, 0), 5, 7);
        triangle.SetNeighbor(1, 3);

        Assert.Equal(NavResCode.Success, _files.SaveNavMeshToFile("/data/one.mesh", [triangle]));
        Assert.Equal(NavResCode.Success, _files.LoadNavMeshFromFile("", "/data/one.mesh", out var read));

        var expected = Convert.ToHexString("QZNAVMESH_01"u8) + "01000000" + "05000000"
            + "00000000" + "00000000" + "00000000" + "00004041" + "00001041" + "00000000"
            + "FFFFFFFF" + "03000000" + "FFFFFFFF"
            + "0000000000001240" + "0000000000001840" + "0000000000001E40"
            + "00004040" + "00008040" + "07000000";
        Assert.Equal(expected, Convert.ToHexString(Files.ReadBytes("/data/one.mesh")));
        // Writing the mesh that was read must give the same bytes again, so a field lost in
        // reading would show here.
        Assert.Equal(expected, Convert.ToHexString(NavMeshGen.ToBytes(read)));
        Assert.Equal(NavResCode.Failed, _files.SaveNavMeshToFile("/data/none.mesh", []));
        // The refused save of an empty mesh has left no file behind.
        Assert.Equal(NavResCode.FileNotExist, _files.LoadNavMeshFromFile("", "/data/none.mesh", out _));
    }

    /// <summary>
    /// A cut at 5 falls inside the mark and one at 14 inside the count. A cut one byte short of the
    /// end costs only the last triangle, and a count far too high still keeps the four that are
    /// there.
    /// </summary>
    [Theory]
    [InlineData("", 'Q', 4, Whole, NavResCode.Success, 4)]
    [InlineData("", 'Q', -1, Whole, NavResCode.Success, 0)]
    [InlineData("", 'X', 4, Whole, NavResCode.VersionNotMatch, 0)]
    [InlineData("", 'Q', 4, 5, NavResCode.VersionNotMatch, 0)]
    [InlineData("", 'Q', 4, 14, NavResCode.Failed, 0)]
    [InlineData("", 'Q', 4, Whole - 1, NavResCode.Failed, 3)]
    [InlineData("", 'Q', int.MaxValue, Whole, NavResCode.Failed, 4)]
    [InlineData(NavMeshGen.MazeMap, 'Q', 4, Whole, NavResCode.VersionNotMatch, 0)]
    public void A_damaged_file_gives_its_sound_triangles(
        string map, char first, int count, int length, NavResCode result, int triangles)
    {
        var file = NavMeshGen.ToBytes(Meshes.Of(Elbow));
        file[0] = (byte)first;
        // The count follows the 12 bytes of the mark. It is changed before the file is cut, so
        // that even the shortest case starts from a full file.
        BitConverter.TryWriteBytes(file.AsSpan(12), count);
        _host.Device.Files.Put("/data/damaged.mesh", file[..length]);

        Assert.Equal(result, _files.LoadNavMeshFromFile(map, "/data/damaged.mesh", out var read));
        Assert.Equal(triangles, read.Count);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_reported_and_gives_no_mesh()
    {
        // Without this, the report would make the host throw when it is disposed.
        _host.Expect("locked");

        var result = _files.LoadNavMeshFromResource("", "any.mesh", out var read, _ => throw new IOException("locked"));

        Assert.Equal((NavResCode.Failed, 0, 1), (result, read.Count, _host.Reports.Count));
    }

    [Fact]
    public void Random_points_lie_on_the_ground_and_the_search_for_them_ends()
    {
        _files.SaveNavMeshToFile(Nav_step.GetPersistentDataPath("肘.mesh"), Meshes.Of("50,50 50,300 100,300 100,100 300,100 300,50"));
        var data = new sData { mapwh = [new() { mapname = "肘", w = 400, h = 400 }, new() { mapname = "无", w = 400, h = 400 }] };

        var points = Enumerable.Range(0, 200).Select(_ => UseItem.getMap_petPoint("肘", data)).ToList();

        // The ground is an L with arms 50 wide on a map of 400 by 400: both coordinates lie in 50
        // to 300, and at least one is 100 or less.
        Assert.All(points, point =>
            Assert.True(point is { X: >= 50 and <= 300, Y: >= 50 and <= 300 } and ({ X: <= 100 } or { Y: <= 100 })));
        Assert.True(points.Distinct().Count() > 150);
        // This map is listed with its size but has no mesh, which gives null; the next line asks
        // for a map that is not listed at all.
        Assert.Null(MapPoints.Random("无", data));
        Assert.Equal(Vector2.Zero, UseItem.getMap_petPoint("肘", new sData()));
    }
}
