using Cloudroad.Forge.Check;
using Cloudroad.Forge.Maps;
using NetTopologySuite.Geometries;
using NetTopologySuite.IO;

namespace Cloudroad.Forge.Tests;

public sealed class MeshBuilderTests
{
    const string Frame = "(0 0, 600 0, 600 400, 0 400, 0 0)";

    [Theory]
    // A gate of 18 pixels, which would be closed to walkers, is widened.
    [InlineData(
        "POLYGON((0 0, 250 0, 250 191, 350 191, 350 0, 600 0, 600 400, 350 400, 350 209, 250 209, 250 400, 0 400, 0 0))", 500, 200, true)]
    // A slit of 10 is filled, and what lay behind it is dropped.
    [InlineData(
        "POLYGON((0 0, 350 0, 350 195, 450 195, 450 0, 600 0, 600 400, 450 400, 450 205, 350 205, 350 400, 0 400, 0 0))", 500, 200, false)]
    // A thin fence stays in the way.
    [InlineData($"POLYGON({Frame}, (297.5 50, 302.5 50, 302.5 350, 297.5 350, 297.5 50))", 300, 200, false)]
    // Obstacles that touch each other and the frame.
    [InlineData(
        $"POLYGON({Frame}, (300 0, 350 50, 300 100, 250 50, 300 0), (300 100, 350 150, 300 200, 250 150, 300 100))", 300, 300, true)]
    public void Awkward_ground_becomes_a_mesh_that_is_open_throughout(string ground, int x, int y, bool walkable)
    {
        var built = MeshBuilder.Build(new WKTReader().Read(ground));

        var mesh = new ReadMesh("", built.Bytes);
        Assert.Empty(MeshAudit.Faults(mesh.Triangles));
        Assert.True(mesh.Shapes().Union().EqualsTopologically(built.Outline));
        Assert.Equal(walkable, built.Outline.Covers(new Point(x, y)));
    }
}
