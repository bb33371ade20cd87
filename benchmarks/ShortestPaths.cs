using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;

namespace Cloudroad.Benchmarks;

/// <summary>The yardstick for the path search: the truth about one piece of ground, from none of the game's geometry.</summary>
sealed class ShortestPaths
{
    /// <summary>A path that runs along a wall is rounded to either side of it.</summary>
    const double Tolerance = 0.05;

    readonly IPreparedGeometry _ground;
    readonly Corner[] _corners;
    readonly Dictionary<int, int[]> _inSight = [];

    public ShortestPaths(Polygon ground)
    {
        _ground = PreparedGeometryFactory.Prepare(ground.Buffer(Tolerance, 1));
        _corners = [.. ground.Holes.Prepend(ground.Shell)
            .SelectMany(ring => JuttingCorners(ring, ring.IsCCW == (ring == ground.Shell)))];
    }

    public bool StaysOnGround(params Coordinate[] path) => _ground.Covers(new LineString(path));

    /// <summary>A* over the lines of sight between the jutting corners, at which alone a shortest path bends.</summary>
    public double Length(Coordinate start, Coordinate end)
    {
        if (StaysOnGround(start, end))
        {
            return start.Distance(end);
        }

        var open = new PriorityQueue<(int Corner, double Walked), double>();
        void Reach(int corner, double walked) => open.Enqueue((corner, walked), walked + _corners[corner].At.Distance(end));

        foreach (var corner in SeenFrom(start, _ => true))
        {
            Reach(corner, start.Distance(_corners[corner].At));
        }

        HashSet<int> done = [];
        while (open.TryDequeue(out var step, out var estimate))
        {
            var corner = _corners[step.Corner];
            if (!done.Add(step.Corner))
            {
                continue;
            }

            if (StaysOnGround(corner.At, end))
            {
                return estimate;
            }

            if (!_inSight.TryGetValue(step.Corner, out var others))
            {
                _inSight[step.Corner] = others = [.. SeenFrom(corner.At, corner.IsGrazedFrom)];
            }

            foreach (var other in others)
            {
                Reach(other, step.Walked + corner.At.Distance(_corners[other].At));
            }
        }

        throw new InvalidOperationException($"There is no way from {start} to {end}.");
    }

    IEnumerable<int> SeenFrom(Coordinate point, Func<Coordinate, bool> wanted) =>
        Enumerable.Range(0, _corners.Length).Where(i =>
            !_corners[i].At.Equals2D(point) && wanted(_corners[i].At)
                && _corners[i].IsGrazedFrom(point) && StaysOnGround(point, _corners[i].At));

    static IEnumerable<Corner> JuttingCorners(LinearRing ring, bool groundOnLeft)
    {
        var points = ring.Coordinates[..^1];
        return points
            .Select((point, i) => new Corner(points[(i + points.Length - 1) % points.Length], point, points[(i + 1) % points.Length]))
            .Where(corner => Orientation.Index(corner.Before, corner.At, corner.After)
                == (groundOnLeft ? OrientationIndex.Right : OrientationIndex.Left));
    }

    sealed record Corner(Coordinate Before, Coordinate At, Coordinate After)
    {
        /// <summary>Whether a line from the point passes the corner instead of running into its obstacle.</summary>
        public bool IsGrazedFrom(Coordinate point) =>
            (int)Orientation.Index(point, At, Before) * (int)Orientation.Index(point, At, After) >= 0;
    }
}
