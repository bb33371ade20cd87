using NetTopologySuite.Geometries;
using Nav = Cloudroad.Game.NavMesh;

namespace Cloudroad.Forge.Maps;

/// <summary>A mesh file and the ground that it covers, which is what things should be placed on.</summary>
public sealed record BuiltMesh(byte[] Bytes, Polygon Outline, int TriangleCount);

/// <summary>Turns the walkable ground of a map, in map pixels, into a navigation mesh that can be walked from end to end.</summary>
public static class MeshBuilder
{
    /// <summary>Meshes the largest piece of the ground, after <see cref="OutlineCleaner"/> has tidied it.</summary>
    public static BuiltMesh Build(Geometry walkable, Geometry? forbidden = null) =>
        Triangulate(OutlineCleaner.Clean(walkable, forbidden ?? Polygon.Empty));

    /// <summary>Meshes an outline that is tidy already. The triangles use its corners and no others.</summary>
    public static BuiltMesh Triangulate(Polygon outline)
    {
        var rings = outline.Holes.Prepend(outline.Shell)
            .Select(ring => new Nav.Polygon([.. ring.Coordinates.SkipLast(1).Select(c => new Vector2((float)c.X, (float)c.Y))]))
            .ToList();
        var id = 0;
        List<Nav.Triangle> triangles = [];
        var result = new Nav.NavMeshGen().CreateNavMesh(rings, ref id, groupid: 0, ref triangles);
        if (result != Nav.NavResCode.Success)
        {
            throw new InvalidDataException($"The ground could not be meshed: {result}.");
        }

        var area = triangles.Sum(MeshAudit.Area);
        if (Math.Abs(area - outline.Area) > 0.25)
        {
            throw new InvalidDataException($"The mesh covers {area} square pixels, its outline {outline.Area}.");
        }

        if (MeshAudit.Faults(triangles).FirstOrDefault() is { } fault)
        {
            throw new InvalidDataException($"The mesh is unsound: {fault}.");
        }

        return new BuiltMesh(Nav.NavMeshGen.ToBytes(triangles), outline, triangles.Count);
    }
}
