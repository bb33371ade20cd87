/*
 * Cuts one recipe line into a grid of vertices, in the space the line is written in. Ball, Tube
 * and Leaf each supply a function from a row number and a fraction u round the shape to a vertex,
 * and Grid calls it row by row. A tube first passes through Rings, which samples the curve of
 * Along into cross-sections, and through Cap, which rounds off its ends. The surfaces returned
 * hold no final positions, normals or triangles until Surface.Place has run.
 */
namespace Cloudroad.Forge.Figures;

/// <summary>A point that a tube or a leaf passes through: <c>[joint@]x,y,z[:radius[/thickness]][!]</c>, "!" for a corner.</summary>
readonly record struct Knot(Vector3 Point, Vector2 Radii, int Joint, bool IsCorner);

/// <summary>The three shapes of every figure. <c>detail</c>, in pixels per unit, sets how finely they are cut.</summary>
static class Shapes
{
    /// <summary>
    /// Steps from the rim of a cap to its tip. The last is a right angle, whose cosine shrinks the
    /// closing ring to a point.
    /// </summary>
    static readonly float[] CapAngles = [0.5f, 1, MathF.PI / 2];

    /// <summary>An ellipsoid, which can be squared off, made egg-shaped, given a chin, lobed or cut down to a dome.</summary>
    public static Surface Ball(RecipeLine line, int joint, float detail)
    {
        var centre = line.Triple(line.Word(2));
        var radii = line.Triple(line.Word(3));
        var power = 1 - line.Number("square", 0);
        var egg = line.Number("egg", 0);
        var chin = line.Number("chin", 0);
        var extent = line.Number("dome", 1);
        var (lobes, lobeDepth) = Pair(line, "lobes");
        var tilt = Angles.Turn(line.Vector("tilt"));
        // A lobed ball gets at least four columns per lobe, or the bumps would fall between
        // columns.
        var around = Math.Max(Sides(MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)) * detail), (int)lobes * 4);
        var rows = Math.Max(4, Math.Min(around, 48) * 5 / 8);
        // Power 1 leaves a value alone and power 0 makes it -1 or 1. Values near zero are caught
        // first, because raising rounding noise to a small power would pull the poles open.
        float Squared(float value) => MathF.Abs(value) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);
        return Grid(rows, around, (row, u) =>
        {
            var v = (float)row / rows;
            // Row 0 is the top pole. A dome of 0.5 stops at the equator, and 1 goes on to the
            // bottom pole.
            var (ring, y) = MathF.SinCos(v * extent * MathF.PI);
            var (x, z) = MathF.SinCos(u * MathF.Tau);
            // A positive egg narrows the top and widens the bottom: with 0.2, the width is 0.9 of
            // normal at y = 0.5 and 1.1 at y = -0.5. Taking 0.6 from the lobe wave, whose mean is
            // about 0.64, keeps the average width nearly unchanged.
            var width = Squared(ring) * (1 - egg * y) * (1 + lobeDepth * (MathF.Abs(MathF.Sin(u * lobes * MathF.PI)) - 0.6f));
            // The fourth power confines the chin to the very bottom: half way down it has only a
            // sixteenth of its strength.
            var jaw = y < 0 ? chin * y * y * y * y : 0;
            var unit = new Vector3(Squared(x) * width * (1 - 0.2f * jaw), Squared(y), Squared(z) * width + 0.34f * jaw);
            var point = centre + Vector3.Transform(unit * radii, tilt);
            return new Vertex { Local = point, Uv = new Vector2(u, v), Joint = joint, NextJoint = joint, Slack = v };
        });
    }

    /// <summary>A swelling and tapering stroke along a curve: limbs, locks of hair, horns, tails, skirts and blades.</summary>
    public static Surface Tube(RecipeLine line, Knot[] knots, float detail)
    {
        var rings = Rings(line, knots, detail);
        if (!line.Has("open"))
        {
            var cap = line.Number("cap", 1);
            // The start cap bulges backwards and is reversed, so that the rings run from its tip
            // into the tube.
            rings.InsertRange(0, Cap(rings[0], -cap).Reverse());
            rings.AddRange(Cap(rings[^1], cap));
        }

        var (pleats, pleatDepth) = Pair(line, "pleats");
        var (teeth, toothLength) = Pair(line, "teeth");
        var (from, to) = line.Option("arc") == null ? (0, 360) : Pair(line, "arc");
        var around = Math.Max(Sides(knots.Max(knot => knot.Radii.X) * detail), (int)Math.Max(pleats, teeth) * (detail > 6 ? 8 : 4));
        if (teeth > 0)
        {
            // Columns must land on each tooth's tip and notch, so their number is cut to a
            // multiple of twice the teeth: 46 columns for 5 teeth become 40.
            around -= around % (2 * (int)teeth);
        }

        return Grid(rings.Count - 1, around, (row, u) =>
        {
            var ring = rings[row];
            var (x, z) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, u)));
            // Pleats and teeth both grow with V, so the fastened end keeps its plain outline.
            var swell = 1 + pleatDepth * ring.V * MathF.Cos(u * pleats * MathF.Tau);
            var outward = Vector3.Cross(ring.Thin, ring.Along) * x * ring.Radii.X + ring.Thin * z * ring.Radii.Y;
            var point = ring.Centre + swell * outward + ring.Along * toothLength * ring.V * ring.V * (1 - Spline.Zigzag(u * teeth));
            return new Vertex
            {
                Local = point,
                Uv = new Vector2(u, ring.V),
                Joint = ring.Joint,
                NextJoint = ring.NextJoint,
                Blend = ring.Blend,
                Slack = ring.V,
            };
        });
    }

    /// <summary>A closed outline puffed into a thin cushion: wings, fins and flags. It hangs from its first knot.</summary>
    public static Surface Leaf(RecipeLine line, Knot[] knots, float detail)
    {
        var steps = detail > 6 ? 10 : 4;
        // The rim has one point more than its steps; the last repeats the first and closes the
        // outline.
        Vector3[] rim =
            [.. Enumerable.Range(0, knots.Length * steps + 1).Select(i => Along(knots, i / steps, (float)(i % steps) / steps, true))];
        var centre = line.Vector("hub", knots.Aggregate(Vector3.Zero, (sum, knot) => sum + knot.Point) / knots.Length);
        // Summing the cross products of the fan about the hub gives an average normal even when
        // the outline is not flat.
        Vector3 normal = default;
        for (var i = 1; i < rim.Length; i++)
        {
            normal += Vector3.Cross(rim[i - 1] - centre, rim[i] - centre);
        }

        normal = Vector3.Normalize(normal) * line.Number("puff", 0.6f);
        var reach = rim.Max(point => Vector3.Distance(point, rim[0]));
        var rows = detail > 6 ? 8 : 4;
        return Grid(rows, rim.Length - 1, (row, u) =>
        {
            // One grid wraps both faces: the first row is the hub on one side, the middle row the
            // rim, and the last row the hub on the other side.
            var (outward, height) = MathF.SinCos(MathF.PI * row / rows);
            // Rounding recovers the column number from u, where truncation could slip to the
            // previous point.
            var point = Vector3.Lerp(centre, rim[(int)MathF.Round(u * (rim.Length - 1))], outward) + normal * height;
            return new Vertex
            {
                Local = point,
                Uv = new Vector2(u, outward),
                Joint = knots[0].Joint,
                NextJoint = knots[0].Joint,
                Slack = Vector3.Distance(point, rim[0]) / reach,
            };
        });
    }

    static List<Ring> Rings(RecipeLine line, Knot[] knots, float detail)
    {
        var rings = new List<Ring>();
        // The starting thin direction must not run along the tube, so z gives way to y when the
        // first span heads mostly along z.
        var thin = line.Option("thin") switch
        {
            "x" => Vector3.UnitX,
            "y" => Vector3.UnitY,
            "z" => Vector3.UnitZ,
            _ => MathF.Abs(Vector3.Normalize(knots[1].Point - knots[0].Point).Z) > 0.75f ? Vector3.UnitY : Vector3.UnitZ,
        };
        float length = 0;
        for (var i = 0; i < knots.Length - 1; i++)
        {
            Vector3 Radii(int offset) => new(knots[Math.Clamp(i + offset, 0, knots.Length - 1)].Radii, 0);
            // A change of radius counts as length, so a short but sudden flare still gets enough
            // rings. A span of 10 at detail 8 gives the root of 64, which is 8 steps.
            var span = Vector3.Distance(knots[i].Point, knots[i + 1].Point) + Vector3.Distance(Radii(0), Radii(1));
            var steps = Math.Clamp((int)MathF.Sqrt(span * detail * 0.8f), 2, 12);
            // Only the last span includes its end; elsewhere the next span supplies the ring at
            // the shared knot.
            for (var step = 0; step < (i == knots.Length - 2 ? steps + 1 : steps); step++)
            {
                var t = (float)step / steps;
                var centre = Along(knots, i, t, false);
                var along = Vector3.Normalize(Along(knots, i, t + 0.02f, false) - Along(knots, i, t - 0.02f, false));
                if (line.Has("polar"))
                {
                    // On polar lines the thin side faces away from the origin, so a flat lock lies
                    // against the skull.
                    thin = centre;
                }

                // Each ring starts from the previous thin direction and drops the part along the
                // curve, which keeps the tube from twisting suddenly. The tiny offset avoids
                // normalizing zero when the two are parallel.
                thin = Vector3.Normalize(thin - along * Vector3.Dot(thin, along) + new Vector3(1e-5f));
                // A smooth curve can overshoot below zero: radii 8, 0, 0 would give -0.5 half way
                // along the second span, hence the floor.
                var radii = knots[i].IsCorner || knots[i + 1].IsCorner
                    ? Vector3.Lerp(Radii(0), Radii(1), t)
                    : Vector3.Max(Spline.Between(Radii(-1), Radii(0), Radii(1), Radii(2), t), Vector3.Zero);
                length += rings.Count == 0 ? 0 : Vector3.Distance(centre, rings[^1].Centre);
                rings.Add(new Ring(centre, along, thin, new(radii.X, radii.Y), length, knots[i].Joint, knots[i + 1].Joint, t));
            }
        }

        return [.. rings.Select(ring => ring with { V = ring.V / length })];
    }

    /// <summary>
    /// The smaller radius sets the bulge, so a flat blade does not end in a long bulb. An end that
    /// is already almost a point gets no cap.
    /// </summary>
    static IEnumerable<Ring> Cap(Ring end, float bulge) => end.Radii.X < 0.05f ? [] : CapAngles.Select(angle => end with
    {
        Centre = end.Centre + end.Along * bulge * MathF.Min(end.Radii.X, end.Radii.Y) * MathF.Sin(angle),
        Radii = end.Radii * MathF.Cos(angle),
    });

    /// <summary>
    /// At a corner or an open end the missing neighbour is the far knot mirrored through the near
    /// one, so the curve ignores what lies beyond. With both ends mirrored the span is a straight
    /// line.
    /// </summary>
    static Vector3 Along(Knot[] knots, int index, float t, bool closed)
    {
        Knot At(int i) => knots[closed ? (i + knots.Length) % knots.Length : Math.Clamp(i, 0, knots.Length - 1)];
        Knot from = At(index), to = At(index + 1);
        var before = from.IsCorner || (!closed && index == 0) ? 2 * from.Point - to.Point : At(index - 1).Point;
        var after = to.IsCorner || (!closed && index == knots.Length - 2) ? 2 * to.Point - from.Point : At(index + 2).Point;
        return Spline.Between(before, from.Point, to.Point, after, t);
    }

    /// <summary>
    /// Vertices are stored row by row, and the last column repeats the first place with u = 1. With
    /// 4 sides a row has 5 vertices, so index 7 is row 1, u = 0.5.
    /// </summary>
    static Surface Grid(int rows, int around, Func<int, float, Vertex> vertex) => new(
        [.. Enumerable.Range(0, (rows + 1) * (around + 1)).Select(i => vertex(i / (around + 1), (float)(i % (around + 1)) / around))],
        around + 1);

    /// <summary>Enough sides that no facet shows on a circle of that radius in pixels.</summary>
    static int Sides(float radius) => 2 * Math.Clamp((int)(MathF.Sqrt(radius) * 2.3f), 3, 36);

    static (float, float) Pair(RecipeLine line, string key) => (line.Vector(key).X, line.Vector(key).Y);

    /// <summary>
    /// Thin is a unit vector at right angles to Along; Radii.Y is measured along it and Radii.X
    /// across it. V holds the running length until Rings divides it by the total.
    /// </summary>
    readonly record struct Ring(
        Vector3 Centre, Vector3 Along, Vector3 Thin, Vector2 Radii, float V, int Joint, int NextJoint, float Blend);
}
