/*
 * Reads the mesh of each map, times a thousand searches between random points on it, and then
 * judges the paths found. Search does the timing and keeps each result as a Trial; Judge compares
 * the arrived paths with ShortestPaths, which works on the united outline of the same mesh. Run
 * keeps the two stages apart and prints totals over all maps.
 */
using System.Diagnostics;
using Cloudroad.Forge;
using Cloudroad.Forge.Check;
using Cloudroad.Forge.Maps;
using Cloudroad.Game.NavMesh;
using NetTopologySuite.Geometries;
using Polygon = NetTopologySuite.Geometries.Polygon;

namespace Cloudroad.Benchmarks;

/// <summary>
/// The path search on every shipped map: how fast it is, and whether its paths are whole, on the ground and short.
/// </summary>
static class PathsBenchmark
{
    const int PairsPerMap = 1000;

    /// <summary>The true shortest path is costly, so it is found for only every so many pairs.</summary>
    const int CompareEvery = 10;

    public static void Run()
    {
        using var built = new BuiltContent(Workspace.Find());
        var meshes = ReadMesh.All(built.Content).ToList();
        // Search draws its points from the triangles, so a mesh without any would fail there with
        // an index error.
        if (meshes.Count == 0 || meshes.Exists(mesh => mesh.Triangles.Count == 0))
        {
            throw new InvalidOperationException("Meshes are missing or unreadable; ./forge check names them.");
        }

        // One pass to warm up, and all timing before the judging takes the other cores.
        Search(meshes[0]);
        // ConvertAll runs at once, so the last search has ended before the parallel query below
        // begins.
        var searches = meshes.ConvertAll(mesh => (Mesh: mesh, Trials: Search(mesh)));
        var verdicts = searches.AsParallel().Select(map => Judge(map.Mesh, map.Trials)).ToList();
        var times = searches.SelectMany(map => map.Trials, (_, trial) => trial.Milliseconds).Order().ToList();

        Console.WriteLine($"maps {meshes.Count} count");
        // Integer arithmetic keeps the index inside the list: 2000 times give index 1980.
        Console.WriteLine($"path_ms_p99 {times[times.Count * 99 / 100]:F3} ms");
        Console.WriteLine($"path_failures {searches.Sum(map => map.Trials.Count(trial => !trial.Arrives))} count");
        Console.WriteLine($"wall_crossings {verdicts.Sum(verdict => verdict.Crossings)} count");
        Console.WriteLine($"length_ratio {verdicts.SelectMany(verdict => verdict.Ratios).Average():F3} ratio");
    }

    static List<Trial> Search(ReadMesh mesh)
    {
        var random = new Random(1);
        var seeker = new Seeker { NavMeshData = mesh.Triangles.ConvertAll(triangle => triangle.CloneNavTriangle()) };
        double area = 0;
        // Running totals, which end with the whole area: triangles of 2, 3 and 5 give 2, 5 and 10.
        var areaUpTo = mesh.Triangles.ConvertAll(triangle => area += MeshAudit.Area(triangle));

        Vector2 RandomPoint()
        {
            // Larger triangles are hit in proportion to their area. A value between two totals
            // gives the complement of the next index: with totals 2, 5 and 10, a draw of 4 finds
            // triangle 1.
            var found = areaUpTo.BinarySearch(random.NextDouble() * area);
            var corners = mesh.Triangles[found < 0 ? ~found : found].m_vecPoints;
            var onFarSide = Vector2.Lerp(corners[1], corners[2], random.NextSingle());
            // The triangle widens away from corners[0]; without the square root, points would
            // crowd around that corner.
            return Vector2.Lerp(corners[0], onFarSide, MathF.Sqrt(random.NextSingle()));
        }

        List<Trial> trials = [];
        while (trials.Count < PairsPerMap)
        {
            var (start, end) = (RandomPoint(), RandomPoint());
            var began = Stopwatch.GetTimestamp();
            // Success is not read from the call but judged later by Arrives, from the path itself.
            seeker.Seek(start, end, out var path, Seeker.NarrowestPassage);
            trials.Add(new Trial(start, end, path, Stopwatch.GetElapsedTime(began).TotalMilliseconds));
        }

        return trials;
    }

    static (int Crossings, List<double> Ratios) Judge(ReadMesh mesh, List<Trial> trials)
    {
        // The cast demands that the map's ground is one connected piece; a union in several pieces
        // throws.
        var truth = new ShortestPaths((Polygon)mesh.Shapes().Union());
        var paths = trials.Where(trial => trial.Arrives).Select(trial => trial.Path.Select(ReadMesh.At).ToArray()).ToList();
        // Counts among the arrived paths only: indices 0, 10, 20 and so on. A ratio of 1 means as
        // short as possible.
        var ratios = paths.Where((_, i) => i % CompareEvery == 0)
            .Select(path => new LineString(path).Length / truth.Length(path[0], path[^1]));
        // Spreading the lazy query computes the ratios here, within the parallel work, and not
        // later in Run.
        return (paths.Count(path => !truth.StaysOnGround(path)), [.. ratios]);
    }

    sealed record Trial(Vector2 Start, Vector2 End, List<Vector2> Path, double Milliseconds)
    {
        /// <summary>
        /// A path needs two points or more, and the gaps at both ends together must stay under 0.1.
        /// </summary>
        public bool Arrives =>
            Path is [var first, .., var last] && Vector2.Distance(first, Start) + Vector2.Distance(last, End) < 0.1f;
    }
}
