using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Precision;
using NetTopologySuite.Simplify;
using Seeker = Cloudroad.Game.NavMesh.Seeker;

namespace Cloudroad.Forge.Maps;

/// <summary>
/// Tidies walkable ground into what the mesh tools want: one frame with disjoint obstacles strictly inside it, corners on whole
/// pixels, and no two corners so close that the side between them would be closed to walkers.
/// </summary>
public static class OutlineCleaner
{
    const float Spacing = Seeker.NarrowestPassage;

    /// <summary>
    /// Slits narrower than this (twice this between two sharp corners) are filled; others are widened if need be.
    /// </summary>
    const double NarrowestGap = 16;

    /// <summary>Wiggles smaller than this are straightened everywhere.</summary>
    const double Smoothing = 2;

    /// <summary>A crowded corner that sticks out less than this is dropped instead of being moved.</summary>
    const float SmallCorner = 7;

    /// <summary>How far a side that touches forbidden ground draws back in one round.</summary>
    const float Retreat = 2;

    const int MostRounds = 40;

    static readonly BufferParameters Mitred = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 2 };

    /// <summary>The outline may stray a few pixels from <paramref name="walkable"/>, but never onto the forbidden ground.</summary>
    public static Polygon Clean(Geometry walkable, Geometry forbidden)
    {
        var offLimits = PreparedGeometryFactory.Prepare(forbidden);
        var bounds = walkable.EnvelopeInternal;
        var low = new Vector2((float)Math.Ceiling(bounds.MinX), (float)Math.Ceiling(bounds.MinY));
        var high = new Vector2((float)Math.Floor(bounds.MaxX), (float)Math.Floor(bounds.MaxY));
        var core = Largest(walkable.Buffer(-NarrowestGap / 2, Mitred));
        var ground = Largest(TopologyPreservingSimplifier.Simplify(core.Buffer(NarrowestGap / 2, Mitred), Smoothing));
        for (var round = 0; round < MostRounds; round++)
        {
            var rings = ground.Holes.Prepend(ground.Shell)
                .Select(ring => ring.Coordinates.SkipLast(1)
                    .Select(c => Snap(new Vector2((float)c.X, (float)c.Y), low, high)).ToList())
                .ToList();
            rings.ForEach(DropSmallCorners);
            var clear = DrawBack(rings, offLimits, low, high);
            var spaced = SpreadCorners(rings, low, high, round);
            ground = new Polygon(ToRing(rings[0]), [.. rings.Skip(1).Select(ToRing)]);
            if (!ground.IsValid || MinimumClearance.GetDistance(ground) < 1)
            {
                // Moved corners have brought two outlines together: let the obstacles grow into one.
                ground = Largest(GeometryFixer.Fix(ground).Buffer(-1, Mitred));
            }
            else if (spaced && clear)
            {
                return ground;
            }
        }

        throw new InvalidDataException("The corners of the walkable ground are too crowded to be meshed.");
    }

    static Polygon Largest(Geometry pieces) =>
        PolygonExtracter.GetPolygons(pieces).Where(piece => !piece.IsEmpty).MaxBy(piece => piece.Area) as Polygon
        ?? throw new InvalidDataException("There is no walkable ground.");

    static Vector2 Snap(Vector2 point, Vector2 low, Vector2 high) => Vector2.Clamp(Vector2.Round(point), low, high);

    static LinearRing ToRing(List<Vector2> ring) =>
        new([.. ring.Append(ring[0]).Select(point => new Coordinate(point.X, point.Y))]);

    /// <summary>Drops, flattest first, the corners that crowd a neighbour and add little to the shape.</summary>
    static void DropSmallCorners(List<Vector2> ring)
    {
        float Prominence(int i)
        {
            Vector2 before = ring[(i + ring.Count - 1) % ring.Count], corner = ring[i], after = ring[(i + 1) % ring.Count];
            var shorter = MathF.Min(Vector2.Distance(before, corner), Vector2.Distance(corner, after));
            if (shorter >= Spacing)
            {
                return float.PositiveInfinity;
            }

            // On a long wall even a slight turn sweeps much ground.
            var area = MathF.Abs(Game.NavMesh.NMath.CrossProduct(corner - before, after - before));
            return area / Math.Clamp(Vector2.Distance(before, after), 1, 4 * Spacing);
        }

        while (ring.Count > 4
            && Enumerable.Range(0, ring.Count).MinBy(Prominence) is var flattest && Prominence(flattest) < SmallCorner)
        {
            ring.RemoveAt(flattest);
        }
    }

    /// <summary>Moves inwards the sides that touch forbidden ground. Answers true when none had to move.</summary>
    static bool DrawBack(List<List<Vector2>> rings, IPreparedGeometry forbidden, Vector2 low, Vector2 high)
    {
        var clear = true;
        foreach (var ring in rings)
        {
            var inwards = ToRing(ring).IsCCW == (ring == rings[0]) ? Retreat : -Retreat;
            for (var i = 0; i < ring.Count; i++)
            {
                var next = (i + 1) % ring.Count;
                if (ring[i] != ring[next] && forbidden.Intersects(Shapes.Line([ring[i], ring[next]])))
                {
                    var step = Polyline.Across(Vector2.Normalize(ring[next] - ring[i])) * inwards;
                    ring[i] = Snap(ring[i] + step, low, high);
                    ring[next] = Snap(ring[next] + step, low, high);
                    clear = false;
                }
            }
        }

        return clear;
    }

    /// <summary>Pushes crowded corners apart. Answers true when none had to move.</summary>
    static bool SpreadCorners(List<List<Vector2>> rings, Vector2 low, Vector2 high, int round)
    {
        var corners = rings.SelectMany(ring => ring).ToArray();
        var spaced = true;
        for (var i = 0; i < corners.Length; i++)
        {
            for (var j = i + 1; j < corners.Length; j++)
            {
                var apart = corners[j] - corners[i];
                if (apart.LengthSquared() < Spacing * Spacing)
                {
                    // The push grows with the rounds, to free corners that are wedged between others.
                    var direction = apart == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(apart);
                    var push = direction * ((Spacing - apart.Length()) / 2 + 1 + round / 8f);
                    corners[i] = Snap(corners[i] - push, low, high);
                    corners[j] = Snap(corners[j] + push, low, high);
                    spaced = false;
                }
            }
        }

        var first = 0;
        for (var i = 0; i < rings.Count; first += rings[i++].Count)
        {
            rings[i] = [.. corners.AsSpan(first, rings[i].Count)];
        }

        return spaced;
    }
}
