/*
 * Reads the mesh of each map that has one, examines the meshes in parallel and turns each problem
 * into a fault against the mesh file. AsOrdered keeps the faults in map order, while Faults runs
 * on several threads at once and so must only read the shared content. A mesh that fails to load
 * is judged by its result code alone, since the geometric checks need its triangles.
 */
using Cloudroad.Forge.Maps;
using Cloudroad.Game.NavMesh;

namespace Cloudroad.Forge.Check;

/// <summary>Every mesh loads, lies within its map without overlapping itself, and can be walked from end to end.</summary>
sealed class MeshRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content) =>
        ReadMesh.All(content).AsParallel().AsOrdered().SelectMany(mesh =>
            Faults(mesh, content).Select(fault => new Fault($"{Destinations.MeshFolder}/{mesh.Map}.mesh", fault)));

    static IEnumerable<string> Faults(ReadMesh mesh, CheckedContent content)
    {
        if (mesh.Result != NavResCode.Success)
        {
            // Reading the same bytes under an empty map name tells a refusal that hangs on the
            // name from a file that cannot be read at all. The file is there, because ReadMesh.All
            // skips maps without one.
            var underAnotherName = new ReadMesh("", content.Mesh(mesh.Map)!);
            return underAnotherName.Result == NavResCode.Success
                ? [$"the game refuses it until NavMeshGen.MazeTriangleCount is {underAnotherName.Triangles.Count}"]
                : [$"it cannot be read: {mesh.Result}"];
        }

        var faults = MeshAudit.Faults(mesh.Triangles).ToList();
        // The sum counts shared ground twice and the union counts it once: two triangles of area
        // 10 that share 2 give 20 - 18 = 2, well over the tolerance of 0.25. This runs only when
        // the audit of the triangles found nothing.
        if (faults.Count == 0 && mesh.Triangles.Sum(MeshAudit.Area) - mesh.Shapes().Union().Area > 0.25)
        {
            faults.Add("triangles overlap");
        }

        // Clamping changes only a point outside the picture, so points on the border pass. A map
        // of unknown size is skipped.
        if (content.MapSize(mesh.Map) is { } size
            && mesh.Triangles.SelectMany(triangle => triangle.m_vecPoints)
                .Any(point => Vector2.Clamp(point, Vector2.Zero, size) != point))
        {
            faults.Add("it reaches beyond the picture");
        }

        return faults;
    }
}
