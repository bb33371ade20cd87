using Cloudroad.Game.NavMesh;
using NetTopologySuite.Geometries;
using Triangle = Cloudroad.Game.NavMesh.Triangle;

namespace Cloudroad.Forge.Check;

/// <summary>A mesh file as the game reads it.</summary>
public sealed class ReadMesh
{
    public ReadMesh(string map, byte[] file)
    {
        Map = map;
        using var reader = new BinaryReader(new MemoryStream(file));
        Result = NavMeshGen.LoadNavMeshFromFile(map, Triangles, reader);
    }

    public string Map { get; }
    public NavResCode Result { get; }
    public List<Triangle> Triangles { get; } = [];

    /// <summary>The meshes of all maps that have one.</summary>
    public static IEnumerable<ReadMesh> All(CheckedContent content) =>
        from map in content.Maps
        let file = content.Mesh(map)
        where file is not null
        select new ReadMesh(map, file);

    public static Coordinate At(Vector2 point) => new(point.X, point.Y);

    /// <summary>The triangles as shapes, for judging them without the game's own geometry.</summary>
    public Geometry Shapes() =>
        GeometryFactory.Default.CreateGeometryCollection([.. Triangles.Select(triangle =>
            GeometryFactory.Default.CreatePolygon([.. triangle.m_vecPoints.Append(triangle.GetPoint(0)).Select(At)]))]);
}
