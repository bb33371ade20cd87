/*
 * Paints a hipped roof, with or without gables, from a surface worked out by formula. Paint lays
 * the faces through Slope from back to front, with the gable between them, then rods along the
 * edges and last the crest, so that later strokes cover earlier ones. Long and Short turn a
 * distance along an eave and a climb t, 0 at the eave and 1 at the ridge, into points on the
 * screen. Both take the plan from HalfLength and HalfEnd and the curve from Height, which is what
 * makes neighbouring faces meet at the hips.
 */
using static Cloudroad.Forge.Maps.Pigment;
using static Cloudroad.Forge.Maps.PropBrush;
using static Cloudroad.Forge.Palette;

namespace Cloudroad.Forge.Maps;

/// <summary>A curved roof with upturned corners, modelled in three dimensions and seen obliquely.</summary>
/// <param name="Middle">How deep the ridge lies behind the building's front.</param>
/// <param name="Eave">The height of the lower edge.</param>
public sealed record SweptRoof(float HalfWidth, float HalfDepth, float Middle, float Eave, float Rise, SKColor Colour)
{
    /// <summary>How far up the hips climb before the gable begins: 1 for a roof without gables.</summary>
    public float Hip { get; init; } = 0.42f;

    /// <summary>How much of the slope is built: less than 1 for a skirt round an upper storey.</summary>
    public float Reach { get; init; } = 1;

    /// <summary>
    /// Extra height at the corners of the eave; Height fades it out along the eave and up the
    /// slope.
    /// </summary>
    public float Lift { get; init; } = 13;
    public bool IsThatch { get; init; }

    public void Paint(PropBrush b)
    {
        // The ends stop at whichever limit comes first: with Hip at 0.42, a Reach of 0.3 ends them
        // at 0.3 and leaves no gable, while a Reach of 1 ends them at 0.42.
        var hip = Math.Min(Hip, Reach);
        Slope(b, (along, t) => Long(along, t, 1), HalfLength, Reach, -0.2f);
        Slope(b, (along, t) => Short(along, t, -1), HalfEnd, hip, 0.16f);
        Slope(b, (along, t) => Short(along, t, 1), HalfEnd, hip, -0.24f);
        if (Reach > Hip)
        {
            // The outline climbs the front edge and comes back down the rear one, hence the
            // Reverse.
            var gable = Poly([.. Edge(1, -1, Hip, 1), .. Edge(1, 1, Hip, 1).Reverse()]);
            b.Flat(gable, IsThatch ? Wood.Dimmed(0.3f) : b.Colours.Timber.Dimmed(0.3f));
        }

        Slope(b, (along, t) => Long(along, t, -1), HalfLength, Reach, 0);
        var ridge = IsThatch ? Colour.Dimmed(0.2f) : Colour.Lit(0.24f);
        // The rear right edge goes first, then the two front ones; the rear left edge gets no rod.
        foreach (var (side, face) in (ReadOnlySpan<(int, int)>)[(1, 1), (-1, -1), (1, -1)])
        {
            var line = Edge(side, face, 0, Reach);
            b.Rod(ridge, IsThatch ? 1.5f : 3.2f, IsThatch ? line : [line[0] + new Vector2(side * 5, -6), .. line]);
        }

        if (Reach >= 1)
        {
            Crest(b, ridge);
        }
    }

    void Crest(PropBrush b, SKColor ridge)
    {
        var half = HalfLength(1);
        var centre = Oblique.At(0, Middle, Eave + Rise);
        b.Moved(centre.X, centre.Y, () =>
        {
            // A ridge this short is treated as a point and gets a single finial. A Hip of 1 with
            // HalfWidth equal to HalfDepth gives a half of 0, for example.
            if (half < 6)
            {
                b.Solid(Turned(0, 4, 7, 0, 2, 6, 8, 11, 1, 17, 0.5f, 26), Gold);
                return;
            }

            b.Rod(ridge, 5.5f, Polyline.Smooth([new(-half, -4), new(0, -1), new(half, -4)], 8));
            if (!IsThatch)
            {
                b.Mirrored(() => b.Flat(Taper(8, 1.5f, half - 3, -1, half + 5, -9, half + 2, -17, half - 4, -16),
                    ridge.Mix(Gold, 0.5f)));
            }
        });
    }

    /// <summary>One face. Its points are given by the distance along the eave and the fraction of the way up.</summary>
    void Slope(PropBrush b, Func<float, float, Vector2> point, Func<float, float> half, float top, float tone)
    {
        var colour = Colour.Toned(tone);
        var eave = Row(0);
        // Round the face in one direction: along the eave, up the right edge to the top, down the
        // left edge.
        var face = Poly([
            .. eave, .. Steps(0, top).Select(t => point(half(t), t)), .. Steps(top, 0).Select(t => point(-half(t), t))]);
        b.Flat(Poly([.. eave, .. eave.Reverse().Select(at => at + new Vector2(0, IsThatch ? 7 : 5))]), colour.Dimmed(0.45f));
        b.Wash(face, colour.Dimmed(0.14f), colour.Lit(0.16f));
        b.Inside(face, () =>
        {
            for (var t = 0.1f; t < top; t += IsThatch ? 0.24f : 0.1f)
            {
                b.Line(colour.Dimmed(0.5f).Faded(0.3f), IsThatch ? 2 : 0.8f, Row(t));
            }

            // Ribs keep their distance along the eave while the face narrows above them, so they
            // overrun the hips and are drawn through Inside.
            for (var along = -half(0) + 3; along < half(0); along += IsThatch ? 1.1f : 8)
            {
                var start = IsThatch ? b.Any(-0.05f, top) : 0;
                var rib = Steps(start, IsThatch ? start + 0.2f : top).Select(t => point(along, t)).ToArray();
                if (IsThatch)
                {
                    b.Line(colour.Toned(b.Any(0.36f)), 1, rib);
                    continue;
                }

                b.Line(colour.Dimmed(0.45f).Faded(0.75f), 1.6f, rib.Select(at => at + new Vector2(1.8f, 0.8f)));
                b.Line(colour.Lit(b.Any(0.1f, 0.3f)), 2.2f, rib);
            }
        });
        b.Outline(face);
        // Same start and step as the tile ribs, so that a cap sits at the foot of each; both loops
        // must change together.
        for (var along = -half(0) + 3; along < half(0) && !IsThatch; along += 8)
        {
            b.Dot(point(along, 0) + new Vector2(0, 1.5f), 2, 2, colour.Lit(0.42f));
        }

        Vector2[] Row(float t) => [.. Steps(-half(t), half(t), 24).Select(along => point(along, t))];
    }

    Vector2[] Edge(int side, int face, float from, float to) =>
        [.. Steps(from, to).Select(t => Long(side * HalfLength(t), t, face))];

    /// <summary>
    /// Shrinks as fast as HalfEnd up to Hip, then stays constant, which makes the gable upright.
    /// With HalfWidth 100, HalfDepth 50 and Hip 0.42 it falls from 100 to 79 and stays there.
    /// </summary>
    float HalfLength(float t) => HalfWidth - Math.Min(t, Hip) * HalfDepth;

    float HalfEnd(float t) => HalfDepth * (1 - t);

    Vector2 Long(float along, float t, int face) =>
        Oblique.At(along, Middle + face * HalfEnd(t), Height(t, HalfLength(t) - Math.Abs(along)));

    Vector2 Short(float along, float t, int side) =>
        Oblique.At(side * HalfLength(t), Middle + along, Height(t, HalfEnd(t) - Math.Abs(along)));

    float Height(float t, float fromCorner)
    {
        // 1 at a corner of the eave, 0 from 56 units away (or HalfDepth, if less) and from t =
        // 0.625 upwards. It is squared below, so halfway to that distance a Lift of 13 adds 3.25.
        var nearness = Math.Clamp(1 - fromCorner / Math.Min(56, HalfDepth), 0, 1) * Math.Max(0, 1 - t * 1.6f);
        // Thatch climbs evenly; tiles sag, reaching about 0.36 of Rise at t = 0.5.
        return Eave + Rise * (IsThatch ? t : 0.45f * t + 0.55f * t * t) + Lift * nearness * nearness;
    }

    static IEnumerable<float> Steps(float from, float to, int count = 10) =>
        Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count));
}
