using System.Text;

namespace Cloudroad.Game.NavMesh;

/// <summary>
/// Reads, writes and makes navigation meshes. A mesh file is the magic, a triangle count and the triangle records.
/// </summary>
public sealed partial class NavMeshGen
{
    /// <summary>The magic at the start of every mesh file.</summary>
    public const string NAVMESH_VERSION = "QZNAVMESH_01";

    /// <summary>
    /// The maze whose mesh is only accepted with its own triangle count, so that an open field cannot stand in for it.
    /// </summary>
    public const string MazeMap = "九转迷魂阵";

    /// <summary>Follows from the roads of the maze's plan alone; <c>./forge check</c> tells the count of the built mesh.</summary>
    public const int MazeTriangleCount = 60;

    static readonly byte[] Magic = Encoding.UTF8.GetBytes(NAVMESH_VERSION);

    /// <summary>Another source of mesh files: answers the bytes of the named file, or null.</summary>
    public delegate object? GetResources(string fileName);

    /// <summary>The one instance.</summary>
    public static NavMeshGen sInstance { get; } = new();

    public NavResCode LoadNavMeshFromFile(string map, string filePath, out List<Triangle> navTriangles) =>
        LoadNavMeshFromResource(map, filePath, out navTriangles);

    /// <summary>Reads a mesh file. After <c>Failed</c> the list holds the triangles read before the error.</summary>
    public NavResCode LoadNavMeshFromResource(
        string map, string filePath, out List<Triangle> navTriangles, GetResources? GetRes = null)
    {
        navTriangles = [];
        try
        {
            if ((GetRes ?? ReadFile)(filePath) is not byte[] bytes)
            {
                return NavResCode.FileNotExist;
            }

            using var reader = new BinaryReader(new MemoryStream(bytes));
            return LoadNavMeshFromFile(map, navTriangles, reader);
        }
        catch (IOException error)
        {
            Diagnostics.Report($"reading the mesh of {map}", error);
            return NavResCode.Failed;
        }
    }

    public static NavResCode LoadNavMeshFromFile(string map, List<Triangle> navTriangles, BinaryReader reader)
    {
        bool Holds(int bytes) => reader.BaseStream.Length - reader.BaseStream.Position >= bytes;

        if (!reader.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic))
        {
            return NavResCode.VersionNotMatch;
        }

        if (!Holds(sizeof(int)))
        {
            return NavResCode.Failed;
        }

        var count = reader.ReadInt32();
        if (map == MazeMap && count != MazeTriangleCount)
        {
            return NavResCode.VersionNotMatch;
        }

        for (var i = 0; i < count; i++)
        {
            if (!Holds(Triangle.RecordSize))
            {
                return NavResCode.Failed;
            }

            var triangle = new Triangle();
            triangle.Read(reader);
            navTriangles.Add(triangle);
        }

        return NavResCode.Success;
    }

    public NavResCode SaveNavMeshToFile(string filePath, List<Triangle>? navTriangles)
    {
        if (navTriangles is null or [])
        {
            return NavResCode.Failed;
        }

        Files.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
        Files.WriteBytes(filePath, ToBytes(navTriangles));
        return NavResCode.Success;
    }

    /// <summary>The content of the mesh file of these triangles.</summary>
    public static byte[] ToBytes(List<Triangle> navTriangles)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Magic);
        writer.Write(navTriangles.Count);
        navTriangles.ForEach(triangle => triangle.Write(writer));
        return stream.ToArray();
    }

    static object? ReadFile(string path) => Files.Exists(path) ? Files.ReadBytes(path) : null;
}
