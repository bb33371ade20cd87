/*
 * Paints plants around a foot near the origin, with negative Y pointing up, taking their variety
 * from the brush's ByVariant, Any and Within. Most are built from back to front out of shared
 * pieces: Trunk for forked wood, Crown for masses of leaves and Branching for bare limbs. The
 * conifers, bamboo and palm draw their own stems and foliage. Order matters throughout, because
 * later strokes hide the joints and roots of earlier ones.
 */
using static Cloudroad.Forge.Maps.Pigment;
using static Cloudroad.Forge.Maps.PropBrush;
using static Cloudroad.Forge.Palette;

namespace Cloudroad.Forge.Maps;

/// <summary>Trees and shrubs.</summary>
public static class Trees
{
    /// <summary>
    /// One crown goes behind the trunk and three in front, so the forks show between them. The side
    /// factor mirrors the whole arrangement of crowns, but not the trunk.
    /// </summary>
    public static void Broadleaf(PropBrush b, SKColor leaf)
    {
        var (side, colour) = (b.ByVariant(1, -1), leaf.Toned(b.ByVariant(0, -0.08f, 0.08f, -0.04f, 0.04f)));
        // A leaf redder than it is green gets a dark red shade; otherwise null lets Crown derive a
        // cool one from the leaf.
        var shade = leaf.Red > leaf.Green ? leaf.Mix(new SKColor(0xff6a2428), 0.55f) : (SKColor?)null;
        Crown(b, new Vector2(side * 10, -98), 50, 28, colour.Dimmed(0.24f), 6, shade);
        Trunk(b, 16, 92, Bark);
        Crown(b, new Vector2(side * b.Any(0, 10), -132), 48, 34, colour.Lit(0.06f), 9, shade);
        Crown(b, new Vector2(side * 38, -b.Any(98, 108)), 34, 25, colour, 6, shade);
        Crown(b, new Vector2(-side * 32, -b.Any(86, 96)), 40, 27, colour, 7, shade);
    }

    /// <summary>
    /// A dim crown lies behind the branches and small bright ones sit on their ends, with loose
    /// petals in the air and on the ground last.
    /// </summary>
    public static void Blossom(PropBrush b, SKColor petal)
    {
        var shade = petal.Mix(new SKColor(0xffa8486e), 0.5f);
        Crown(b, new Vector2(0, -102), 56, 34, petal.Mix(shade, 0.3f), 10, shade);
        var tips = Branching(b, Bark.Dimmed(0.1f), 44, 15, 1.4f);
        // The index counts the unfiltered tips, so at most 16 of the 31 are used, fewer once the
        // low ones are dropped. Sorting by Y paints the highest first, letting lower clumps
        // overlap them.
        foreach (var tip in tips.Where((tip, i) => tip.Y < -84 && i % 2 == 0).OrderBy(tip => tip.Y))
        {
            Crown(b, new Vector2(Math.Clamp(tip.X, -50, 50), tip.Y - 2), 19, 14, petal, 3, shade);
        }

        for (var i = 0; i < 40; i++)
        {
            var at = new Vector2(0, -104) + b.Within(58, 32);
            b.Dot(at, 2.1f, 1.8f, i % 3 == 0 ? SKColors.White : petal.Lit(0.55f));
        }

        for (var i = 0; i < 16; i++)
        {
            b.Dot(b.Within(48, 14), 1.8f, 1.1f, petal.Lit(0.25f));
        }
    }

    /// <summary>The great tree of a village or shrine, hung with wishes or with fruit.</summary>
    public static void Ancient(PropBrush b, bool fruit)
    {
        // Roots. The long ones end higher than the short ones, as if further back: a reach of -58
        // ends at Y 2.7, one of 28 at 7.5.
        foreach (var reach in (float[])[-58, 56, -30, 28])
        {
            b.Solid(Taper(22, 4, reach * 0.2f, -40, reach * 0.5f, -8, reach, 12 - Math.Abs(reach) * 0.16f), Bark);
        }

        // The side limbs in Trunk reach fixed distances, so the great trunk is the ordinary one
        // drawn at double scale rather than with larger arguments.
        b.Moved(0, 0, () => Trunk(b, 24, 92, Bark), 2);
        // The high middle crown is laid first; the two side crowns and the small one low in the
        // middle then cover its lower edge and the ends of the limbs.
        Crown(b, new Vector2(0, -262), 104, 62, b.Colours.Leaf.Lit(0.08f), 20);
        Crown(b, new Vector2(86, -208), 72, 46, b.Colours.Leaf, 13);
        Crown(b, new Vector2(-84, -200), 76, 48, b.Colours.Leaf, 14);
        Crown(b, new Vector2(6, -204), 58, 34, b.Colours.Leaf.Lit(0.05f), 9);
        for (var i = 0; i < 20; i++)
        {
            var at = new Vector2(0, -205) + b.Within(130, 62);
            if (fruit)
            {
                b.Halo(at, 15, 15, Paper.Faded(0.6f));
                b.Solid(Turned(at.X, at.Y + 7, 2, 0, 8, 4, 4, 11, 1, 15), Gold.Lit(0.3f));
                continue;
            }

            b.Flat(Taper(3, 5, at.X, at.Y, at.X + 2, at.Y + 14, at.X - 1, at.Y + 28), i % 4 == 0 ? Gold : Cinnabar);
        }
    }

    /// <summary>
    /// The trunk bends one way and back again, and flat pads of needles climb it, alternating
    /// sides. Lower tiers are painted first, so each pad overlaps the one below.
    /// </summary>
    public static void Pine(PropBrush b, bool snowy)
    {
        var lean = b.ByVariant(1, -1) * b.Any(12, 22);
        var needle = b.Colours.Leaf.Mix(new SKColor(0xff23604e), 0.62f);
        var trunk = Taper(15, 5, 0, 2, lean * 0.5f, -36, -lean * 0.5f, -84, lean * 0.4f, -150);
        b.Solid(trunk, new SKColor(0xff8a5a42), () => Flecks(b, 14, 130, Ink.Faded(0.4f)));
        for (var tier = 0; tier < 6; tier++)
        {
            var side = tier % 2 == 0 ? 1 : -1;
            // Side pads draw in from 40 units to 20 as they climb. The last one sits over the
            // trunk's tip instead, at Y -158.5 against the tip's -150.
            var at = new Vector2(tier == 5 ? lean * 0.4f : side * (40 - tier * 5 + b.Any(5)), -76 - tier * 16.5f);
            var half = 37 - tier * 1.6f + b.Any(3);
            b.Rod(Bark, 2.6f, 0, at.Y + 22, at.X * 0.6f, at.Y + 12, at.X, at.Y + 4);
            var pad = b.Scallop(at, half, 13, 7);
            b.Trace(pad, needle.Dimmed(0.62f), 2.4f);
            b.Wash(pad, needle.Lit(0.1f), needle.Dimmed(0.36f));
            for (var i = 0; i < 13; i++)
            {
                var root = at + b.Within(half - 5, 7) + new Vector2(0, 2);
                // The roots are scattered around at.Y + 2, so this test splits the pad at its
                // middle and lightens the upper half.
                var colour = needle.Lit(root.Y < at.Y + 2 ? 0.36f : 0.12f);
                // Five needles fan out around straight up, the outer ones 1.1 radians to either
                // side.
                for (var k = -2; k <= 2; k++)
                {
                    b.Line(colour, 0.9f, [root, root + Direction(-MathF.PI / 2 + k * 0.55f) * 7]);
                }
            }

            // Snow goes on after the needles of its own tier and before the next tier, whose
            // branch and pad may cover it.
            if (snowy)
            {
                b.Wash(b.Scallop(at - new Vector2(2, 6), half * 0.88f, 8, 11), Snow, Snow.Mix(Azurite, 0.14f));
            }
        }
    }

    public static void Fir(PropBrush b, bool snowy)
    {
        var needle = b.Colours.Leaf.Mix(new SKColor(0xff235a50), 0.6f).Toned(b.Any(0.06f));
        b.Solid(Taper(13, 8, 0, 2, 0, -50), Bark);
        for (var tier = 0; tier < 6; tier++)
        {
            // From half-width 48 at Y -30 to 13 at Y -145. A bough is about 42 high and the next
            // starts 23 further up, so they overlap by about 19 and leave no gap.
            var (half, y) = (48 - tier * 7f, -30 - tier * 23f);
            // The hem sags by up to 9 in the middle, and the odd points are pulled up by 7 to make
            // teeth. The query is lazy and draws its jitter when it is read, so reading it twice
            // would give two different hems.
            var hem = Enumerable.Range(0, 13).Select(i => new Vector2(
                half * (i / 6f - 1), y + MathF.Sin(i / 12f * MathF.PI) * 9 - i % 2 * 7 + b.Any(1.5f)));
            var bough = Poly([.. hem, new(half * 0.45f, y - 18), new(b.Any(2), y - 42), new(-half * 0.45f, y - 18)]);
            b.Solid(bough, needle, () =>
            {
                for (var i = 0; i < 12; i++)
                {
                    var x = b.Any(half * 0.7f);
                    // Needles spread away from the trunk as they fall. Those on the left, up to
                    // just past the middle, are light and the rest dark.
                    b.Leaf(new Vector2(x * 0.7f, y - 16), new Vector2(x * 0.4f, 17), 2, needle.Toned(x < 4 ? 0.24f : -0.3f));
                }

                if (snowy)
                {
                    b.Wash(b.Scallop(new Vector2(-3, y - 25), half * 0.9f, 20, 12), Snow, Snow.Mix(Azurite, 0.12f));
                }
            });
        }
    }

    /// <summary>
    /// Strands start from random points in the crown and hang outwards, painted over trunk and
    /// crown alike.
    /// </summary>
    public static void Willow(PropBrush b)
    {
        var leaf = b.Colours.Leaf.Mix(new SKColor(0xffa9cc62), 0.55f);
        Trunk(b, 15, 100, Bark);
        Crown(b, new Vector2(0, -128), 50, 28, leaf.Dimmed(0.1f), 8);
        for (var i = 0; i < 84; i++)
        {
            var top = new Vector2(0, -132) + b.Within(46, 22);
            var swing = top.X * 0.42f + b.Any(5);
            // Strands near the middle fall 0.62 as far, which leaves the lower trunk in view: a
            // fall of 80 becomes about 50.
            var fall = b.Any(52, 92) * (Math.Abs(top.X) < 14 ? 0.62f : 1);
            var strand = Polyline.Smooth([top, top + new Vector2(swing * 0.8f, fall * 0.26f), top + new Vector2(swing + 3, fall)],
                6);
            // Later strands lie on top and are lighter, the base tone running from -0.3 to nearly
            // 0.2; those on the left gain a little more.
            var colour = leaf.Toned(i / 84f * 0.5f - 0.3f - top.X * 0.002f);
            b.Line(colour.Dimmed(0.36f), 1.3f, strand);
            for (var k = 1; k < strand.Length; k++)
            {
                b.Leaf(strand[k], new Vector2(k % 2 * 5 - 2.5f, 9), 2.6f, colour);
            }
        }
    }

    public static void Bamboo(PropBrush b, SKColor culm)
    {
        var leaf = b.Colours.Leaf.Mix(new SKColor(0xff5aa85c), 0.5f);
        for (var i = 0; i < 8; i++)
        {
            // Later culms stand lower on the screen, so nearer, and depth below makes them lighter
            // in the same order.
            var foot = new Vector2(b.Any(19), i * 1.5f - 8);
            var tip = new Vector2(foot.X * 2 + b.Any(10), -b.Any(128, 176));
            var stem = Polyline.Smooth([foot, Vector2.Lerp(foot, tip, 0.5f) - new Vector2(foot.X * 0.25f, 0), tip], 16);
            var depth = i / 8f * 0.42f - 0.28f;
            b.Rod(culm.Toned(depth), 3.1f, stem);
            // The points of the smoothed stem double as its joints, so the smoothing step of 16
            // also spaces the rings and sprays.
            for (var k = 1; k < stem.Length; k++)
            {
                b.Line(culm.Dimmed(0.5f), 1, [stem[k] - new Vector2(2.4f, 0), stem[k] + new Vector2(2.4f, 0)]);
                // Sprays, one to each side, grow only from the joints past 0.45 of the stem; the
                // lower part stays bare.
                for (var spray = 0; spray < 2 && k >= stem.Length * 0.45f; spray++)
                {
                    var side = spray * 2 - 1;
                    var joint = stem[k] + new Vector2(side * b.Any(2, 13), b.Any(6));
                    for (var blade = 0; blade < 3; blade++)
                    {
                        // The angle is drawn for the right side, and the factor of side mirrors it
                        // to the left. Most blades point below the horizontal, as Y grows
                        // downwards.
                        var reach = Direction(blade * 0.55f - 0.1f + b.Any(0.25f)) * new Vector2(side, 1) * b.Any(13, 20);
                        // A slightly larger dark blade under the bright one serves as its edge.
                        b.Leaf(joint + new Vector2(0.5f, 1), reach * 1.05f, 3.8f, leaf.Dimmed(0.55f));
                        b.Leaf(joint, reach, 3.1f, leaf.Toned(depth + b.Any(0, 0.2f)));
                    }
                }
            }
        }
    }

    public static void Palm(PropBrush b)
    {
        var top = new Vector2(b.ByVariant(1, -1) * b.Any(10, 24), -128);
        b.Solid(Taper(13, 7, 0, 2, top.X * 0.25f, -60, top.X, top.Y), Wood.Lit(0.15f), () =>
        {
            for (var y = -6; y > -128; y -= 8)
            {
                b.Line(Ink.Faded(0.35f), 1, -40, y, 40, y - 4);
            }
        });
        // The order is one of depth: fronds that point up come first, then the sideways ones, and
        // the two that hang down last, in front.
        foreach (var angle in (float[])[-1.9f, -1.2f, -2.5f, -0.6f, -3.05f, -0.05f, 2.6f, 0.55f])
        {
            var reach = Direction(angle + b.Any(0.12f)) * new Vector2(62, 46);
            // The rib rises 9 above the straight line halfway out and drops 14 below it at the
            // end, which gives the frond its arch.
            var rib = Polyline.Smooth([top, top + reach * 0.55f - new Vector2(0, 9), top + reach + new Vector2(0, 14)], 4.5f);
            var leaf = b.Colours.Leaf.Mix(new SKColor(0xff8cc050), 0.3f).Toned(-reach.X * 0.003f + b.Any(0.06f));
            // The whole frond is laid in dark, wider leaves before the bright pass, so no dark
            // edge falls across a bright leaf.
            foreach (var (colour, width) in (ReadOnlySpan<(SKColor, float)>)[(leaf.Dimmed(0.5f), 5.2f), (leaf, 4)])
            {
                for (var k = 2; k < rib.Length; k++)
                {
                    var along = Vector2.Normalize(rib[k] - rib[k - 1]);
                    // Leaflets shorten towards the tip: the sideways part is 9.5 halfway along and
                    // little more than 6 at the end.
                    var blade = Polyline.Across(along) * (13 - 7f * k / rib.Length);
                    b.Leaf(rib[k], along * 7 + blade + new Vector2(0, 4), width, colour);
                    b.Leaf(rib[k], along * 7 - blade + new Vector2(0, 4), width, colour);
                }
            }

            b.Line(leaf.Lit(0.25f), 1, rib[2..]);
        }

        b.Solid(Ellipse(top.X - 4, top.Y + 7, 4.5f, 5), Bark);
        b.Solid(Ellipse(top.X + 4, top.Y + 8, 4.5f, 5), Bark);
    }

    /// <summary>Bare limbs that fork again and again: a dead tree, or a coral. Answers where they end.</summary>
    public static List<Vector2> Branching(PropBrush b, SKColor colour, float length, float width, float tipWidth)
    {
        List<(SKPath Path, Vector2 Tip)> limbs = [];
        Grow(new Vector2(0, 2), -MathF.PI / 2 + b.Any(0.15f), length, width, 4);
        limbs.ForEach(limb => b.Trace(limb.Path, colour.Dimmed(0.62f), 2.2f));
        // Higher limbs are lighter: with a length of 44, a tip at Y -88 gets 0.2.
        limbs.ForEach(limb => b.Wash(limb.Path, colour.Lit(-limb.Tip.Y / length * 0.1f), colour));
        // The condition does not depend on the limb: a tipWidth above 2 puts a knob on them all, a
        // thinner one on none.
        foreach (var limb in limbs.Where(_ => tipWidth > 2))
        {
            b.Dot(limb.Tip, tipWidth * 0.6f, tipWidth * 0.6f, colour.Lit(0.45f));
        }

        return [.. limbs.Select(limb => limb.Tip)];

        void Grow(Vector2 from, float angle, float reach, float thick, int forks)
        {
            var to = from + Direction(angle) * reach;
            // Done after the end point is fixed, so the bend towards upright acts on the children
            // and on the small overlap at the root, not on this limb's direction.
            angle = float.Lerp(angle, -MathF.PI / 2, 0.15f);
            // Limbs thin by 0.6 per level but never below tipWidth. From 15 with a tipWidth of 1.4
            // the ends measure 9, 5.4, 3.24, 1.94 and 1.4.
            var thin = Math.Max(tipWidth, thick * 0.6f);
            limbs.Add((Taper(thick, thin, [from - Direction(angle) * 2, (from + to) / 2 + b.Within(reach, reach) * 0.14f, to]),
                to));
            foreach (var side in (int[])[-1, 1])
            {
                if (forks > 0)
                {
                    Grow(to, angle + side * b.Any(0.25f, 0.72f), reach * b.Any(0.58f, 0.8f), thin, forks - 1);
                }
            }
        }
    }

    public static void Bush(PropBrush b, SKColor? flower = null)
    {
        Crown(b, new Vector2(0, -14), 28, 17, b.Colours.Leaf.Toned(b.Any(-0.04f, 0.14f)), 5);
        // Without a flower colour the pattern fails at once and the bush stays plain green.
        for (var i = 0; i < 12 && flower is { } petal; i++)
        {
            var at = new Vector2(0, -18) + b.Within(24, 13);
            b.Dot(at + new Vector2(0.4f, 0.8f), 3.2f, 2.8f, petal.Dimmed(0.35f));
            b.Dot(at, 2.8f, 2.4f, petal);
            b.Dot(at, 0.9f, 0.9f, Paper);
        }
    }

    /// <summary>A mass of foliage: clumps laid from the back to the front, each dark below and dabbed with light above.</summary>
    public static void Crown(PropBrush b, Vector2 centre, float halfWidth, float halfHeight, SKColor leaf, int clumps,
        SKColor? shade = null)
    {
        var dark = shade ?? leaf.Mix(new SKColor(0xff173c40), 0.52f);
        // More clumps make smaller ones, keeping the cover about equal: a half-width of 50 with 6
        // clumps gives 30.6.
        var size = halfWidth * 1.5f / MathF.Sqrt(clumps);
        // Clumps lie on a spiral that turns 2.4 radians at a time, close to the golden angle, and
        // the square root spreads them evenly over the area. Low outer clumps come first; high and
        // central ones cover them. ToList is essential: the list is walked twice, and a lazy query
        // would draw new random shapes the second time.
        var places = Enumerable.Range(0, clumps)
            .Select(i => Direction(i * 2.4f + b.Variant) * MathF.Sqrt((i + 0.3f) / clumps) * b.Any(0.9f, 1.1f))
            .OrderByDescending(unit => unit.Y + unit.Length() * 0.9f)
            .Select(unit => (Unit: unit, At: centre + unit * new Vector2(halfWidth - size * 0.75f, halfHeight - size * 0.5f)))
            .Select(clump => (clump.Unit, clump.At, Path: b.Scallop(clump.At, size * b.Any(0.92f, 1.12f), size * 0.76f, 7)))
            .ToList();
        // Outlining the clumps before filling any leaves the heavy line just around the crown's
        // silhouette; inside it, the fainter trace below parts them.
        places.ForEach(clump => b.Trace(clump.Path, dark.Mix(Ink, shade == null ? 0.5f : 0.25f), 2.2f));
        foreach (var (unit, at, path) in places)
        {
            // Light comes from the upper left: a unit of (-0.7, -0.7) reaches the limit of 1,
            // while (0.7, 0.7) gets about 0.19.
            var light = Math.Clamp(0.62f - unit.Y * 0.4f - unit.X * 0.22f, 0, 1);
            var body = dark.Mix(leaf, 0.45f + light * 0.55f);
            var sunlit = body.Mix(shade == null ? new SKColor(0xffe8f08c) : SKColors.White, 0.12f + light * 0.26f);
            b.Trace(path, dark.Faded(0.5f), 1.6f);
            b.Wash(path, body.Mix(sunlit, 0.5f), body.Mix(dark, 0.5f));
            b.Fill(b.Scallop(at - new Vector2(size * 0.14f, size * 0.24f), size * 0.66f, size * 0.4f, 6), sunlit.Faded(0.55f));
            for (var i = 0; i < size * 0.8f; i++)
            {
                var offset = b.Within(size * 0.9f, size * 0.66f);
                // Dabs on the upper left catch the sun, and the others alternate between body and
                // shade.
                var colour = offset.Y + offset.X * 0.3f < 2 ? sunlit.Lit(0.14f) : i % 2 == 0 ? body : dark.Faded(0.6f);
                b.Leaf(at + offset, new Vector2(offset.X / size * 4 + b.Any(2), 4.6f), 2.6f, colour);
            }
        }
    }

    /// <summary>
    /// The two side limbs are painted first, so the bole covers where they start. It is twice the
    /// given width on either side at the foot combined, narrows to that width at Y -8, and to 0.6
    /// of it at the top.
    /// </summary>
    static void Trunk(PropBrush b, float width, float height, SKColor bark)
    {
        var bend = b.Any(7);
        b.Solid(Taper(width * 0.55f, 3, bend, -height * 0.42f, -17, -height * 0.68f, -32, -height), bark);
        b.Solid(Taper(width * 0.55f, 3, bend, -height * 0.48f, 18, -height * 0.72f, 29, -height * 1.04f), bark);
        var half = width / 2;
        var bole = Round(-width, 3, -width, 3, -half, -8, bend - half, -height * 0.45f, -half * 0.6f, -height, half * 0.6f, -height,
            bend + half, -height * 0.45f, half, -8, width, 3, width, 3, 3, 1, 0, 7, -4, 1);
        b.Solid(bole, bark, () => Flecks(b, half, height, Ink.Faded(0.35f)));
    }

    static void Flecks(PropBrush b, float halfWidth, float height, SKColor colour)
    {
        for (var i = 0; i < 18; i++)
        {
            b.Leaf(new Vector2(b.Any(halfWidth), -b.Any(0, height)), new Vector2(b.Any(1), -b.Any(6, 13)), 1, colour);
        }
    }
}
