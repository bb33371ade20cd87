/*
 * Paints low growth and ground litter with a PropBrush, on land and under water. Most painters
 * loop over random spots from Within, and several sort those spots by y first, so that plants
 * nearer the viewer cover those behind. Petals and fronds are instead laid from the outside in.
 * Ground scatter uses squashed ovals, wider than they are tall, to lie flat in the view. The class
 * holds no state, and some painters reuse others through Moved, as Log does with Fern and Silt
 * with Drift and Shell.
 */
using static Cloudroad.Forge.Maps.Pigment;
using static Cloudroad.Forge.Maps.PropBrush;
using static Cloudroad.Forge.Palette;

namespace Cloudroad.Forge.Maps;

/// <summary>Small growth, and what lies about on the ground.</summary>
public static class Plants
{
    public static void Tuft(PropBrush b)
    {
        var colour = b.Colours.Ground.Mix(b.Colours.Leaf, 0.5f);
        for (var i = 0; i < 7; i++)
        {
            // Roots run from -5 to 5.2, and the tips lean outwards by four fifths of that, so the
            // tuft spreads from its foot. Only blades 1 and 4 are lit; the rest are dimmed.
            var x = i * 1.7f - 5;
            b.Leaf(new Vector2(x, b.Any(1)), new Vector2(x * 0.8f + b.Any(2), -b.Any(6, 13)), 1.5f,
                colour.Toned(i % 3 == 1 ? 0.34f : -0.16f));
        }
    }

    /// <summary>Long grass in seed, with a few tall flowers in it.</summary>
    public static void Meadow(PropBrush b)
    {
        var colour = b.Colours.Ground.Mix(b.Colours.Leaf, 0.6f);
        // Sorting has to read the whole sequence first, so the 26 positions are drawn from the
        // dice before any blade draws its length or tone. Lower feet are painted later and cover
        // those behind.
        foreach (var foot in Enumerable.Range(0, 26).Select(_ => b.Within(24, 7)).OrderBy(at => at.Y))
        {
            var reach = new Vector2(foot.X * 0.25f + b.Any(5), -b.Any(11, 22));
            b.Leaf(foot, reach, 2.2f, colour.Toned(b.Any(-0.2f, 0.3f)));
            if (b.Dice.Chance(0.2f))
            {
                // The flower sits on the tip of the blade just painted. Variant is fixed for the
                // brush, so a meadow has flowers of one colour, and Paper is listed twice to come
                // up for two variants in five.
                b.Dot(foot + reach, 2, 2.2f, b.ByVariant(Paper, b.Colours.Bloom, new SKColor(0xffa8b4f0), Gold.Lit(0.3f), Paper));
            }
        }
    }

    public static void Log(PropBrush b)
    {
        b.Solid(Taper(22, 18, -38, -8, 0, -13, 40, -14), Bark, () =>
        {
            b.Arc(Ink.Faded(0.35f), 1, -36, -6, 0, -9, 30, -11);
            // The moss is a marking, so the clip trims it to the trunk's upper edge.
            b.Fill(b.Scallop(new Vector2(8, -23), 24, 7), b.Colours.Leaf.Lit(0.15f));
        });
        // The cut end is centred on the first point of the trunk and its half height of 11 is half
        // the starting width of 22. Change one with the other.
        b.Flat(Ellipse(-38, -8, 7, 11), Straw);
        b.Trace(Ellipse(-38, -8, 3.4f, 5.5f), Wood, 1);
        b.Moved(26, 1, () => Fern(b), 0.6f);
    }

    public static void Flowers(PropBrush b)
    {
        var petal = b.ByVariant(SKColors.White, b.Colours.Bloom, new SKColor(0xfff6d860), b.Colours.Bloom.Lit(0.3f), Paper);
        for (var i = 0; i < 5; i++)
        {
            var at = b.Within(15, 7);
            b.Leaf(at, new Vector2(-5, -3), 2, b.Colours.Leaf.Dimmed(0.1f));
            b.Leaf(at, new Vector2(5, -3), 2, b.Colours.Leaf);
            for (var k = 0; k < 5; k++)
            {
                // Five petals stand 1.257 radians apart, a fifth of a turn, on an oval centred 6
                // above the foot. The heart is dotted on the same centre afterwards, over their
                // inner edges.
                b.Dot(at + new Vector2(0, -6) + Direction(k * 1.257f) * new Vector2(2, 1.6f), 1.4f, 1.3f, petal);
            }

            b.Dot(at.X, at.Y - 6, 1, new SKColor(0xffe09a30));
        }
    }

    /// <summary>The red flower of the underworld: a bare stalk and a spray of curled threads.</summary>
    public static void Lilies(PropBrush b)
    {
        for (var i = 0; i < 4; i++)
        {
            var foot = b.Within(14, 6);
            var head = foot + new Vector2(b.Any(3), -b.Any(11, 18));
            b.Line(Jade.Dimmed(0.3f), 1, [foot, head]);
            for (var k = -3; k <= 3; k++)
            {
                // Seven threads spread 0.55 radians apart around straight up. The outermost pair
                // is turned 1.65, a little more than a right angle, so those two droop just below
                // level.
                b.Leaf(head, Direction(-MathF.PI / 2 + k * 0.55f) * new Vector2(8, 5.5f), 1.5f, new SKColor(0xfff04a44));
            }
        }
    }

    public static void Fern(PropBrush b)
    {
        for (var i = 0; i < 9; i++)
        {
            // Fronds come in left and right pairs, working inwards: the first two turn 1.36
            // radians to either side, the next two 1.02, and the ninth has a factor of zero and
            // stands upright over the rest.
            var reach = Direction(-MathF.PI / 2 + (4 - i / 2) * (i % 2 * 2 - 1) * 0.34f) * new Vector2(24, 25) * b.Any(0.8f, 1.1f);
            // A longer, wider, darker leaf set 1 lower goes beneath and leaves a thin edge around
            // the frond. The tone above rises from -0.06 to 0.22, so inner fronds stand out
            // against outer ones.
            b.Leaf(new Vector2(0, 1), reach * 1.06f, 6.5f, b.Colours.Leaf.Dimmed(0.5f));
            b.Leaf(default, reach, 5, b.Colours.Leaf.Toned(i * 0.035f - 0.06f));
        }
    }

    public static void Reeds(PropBrush b)
    {
        for (var i = 0; i < 13; i++)
        {
            var foot = b.Within(13, 4);
            var reach = new Vector2(foot.X * 0.8f + b.Any(5), -b.Any(20, 42));
            b.Leaf(foot, reach, 2.2f, b.Colours.Leaf.Mix(Straw, b.Any(0, 0.5f)).Toned(b.Any(-0.3f, 0.15f)));
            // Reeds 0, 3, 6, 9 and 12 carry a plume. It starts at 0.85 of the stem, so it overlaps
            // the tip and does not float above it.
            if (i % 3 == 0)
            {
                b.Leaf(foot + reach * 0.85f, new Vector2(5, -11), 3.6f, Paper.Mix(Straw, 0.3f));
            }
        }
    }

    public static void Lotus(PropBrush b)
    {
        // Pads are ordered from back to front before painting, since they may overlap.
        foreach (var at in Enumerable.Range(0, 6).Select(_ => b.Within(30, 13)).OrderBy(at => at.Y))
        {
            var size = b.Any(8, 14);
            var leaf = Jade.Mix(new SKColor(0xff8cc068), b.Any(0, 0.8f));
            // The darker pad is slightly larger and shifted down and right, so it shows as a rim
            // on the shaded side.
            b.Dot(at + new Vector2(1, 1.6f), size + 0.8f, size * 0.52f + 0.6f, leaf.Dimmed(0.5f));
            b.Dot(at, size, size * 0.52f, leaf);
            for (var k = 0; k < 7; k++)
            {
                // Seven veins at 0.9 radians come round almost exactly to a full turn. They stop
                // at about four fifths of the pad.
                b.Line(leaf.Lit(0.3f), 0.7f, [at, at + Direction(k * 0.9f) * new Vector2(size * 0.8f, size * 0.42f)]);
            }
        }

        var bloom = b.Within(16, 6);
        // Outer petals first, the upright one last. A darker petal a tenth longer lies under the
        // pale one to give it an edge.
        foreach (var petal in (int[])[-3, 3, -2, 2, -1, 1, 0])
        {
            var reach = Direction(-MathF.PI / 2 + petal * 0.45f) * 12;
            b.Leaf(bloom, reach * 1.1f, 6, new SKColor(0xffc85a82));
            b.Leaf(bloom, reach, 4.6f, new SKColor(0xfffbc8d6));
        }
    }

    public static void Kelp(PropBrush b)
    {
        for (var i = 0; i < 6; i++)
        {
            // The sign flips with i, so neighbouring blades bend in opposite ways.
            var (x, height, sway) = (b.Any(15), b.Any(60, 122), b.Any(6, 10) * (i % 2 * 2 - 1));
            // The spine swings by sway to one side, then the other, then back, while x grows to
            // double its value at the tip, so blades part as they rise. With i - 3, later blades
            // root lower and stand in front.
            var blade = Taper(11, 1.5f, x, i - 3, x + sway, -height * 0.28f, x * 1.5f - sway, -height * 0.62f, x * 2 + sway,
                -height);
            var colour = b.Colours.Leaf.Toned(i * 0.06f - 0.2f);
            b.Wash(blade, colour.Lit(0.3f), colour.Dimmed(0.2f));
            b.Trace(blade, colour.Dimmed(0.55f), 1);
        }
    }

    public static void Coral(PropBrush b)
    {
        var colour = b.ByVariant<SKColor>(new(0xffe8705e), new(0xffe89ab8), new(0xfff0a850), new(0xffa884d0), new(0xffe05a6a));
        // The upright branch comes first and the leaning ones over it. The branch turned left is
        // lit by 0.102 and the one turned right dimmed by as much, matching the light from the
        // left in Solid.
        foreach (var lean in (float[])[0, -34, 34])
        {
            b.Mapped(SKMatrix.CreateRotationDegrees(lean), () =>
                Trees.Branching(b, colour.Toned(-lean * 0.003f), lean == 0 ? 25 : 17, 9, 3.6f));
        }

        // Painted last so that the stone covers the point where the three stems meet.
        Rocks.Stone(b, 0, 3, 16, 13);
    }

    /// <summary>A clump of open tubes, as sponges grow.</summary>
    public static void Sponge(PropBrush b)
    {
        var colour = b.ByVariant<SKColor>(new(0xffe8b458), new(0xff9a7ccc), new(0xffe4848c), new(0xff64c0b0));
        foreach (var foot in Enumerable.Range(0, 6).Select(_ => b.Within(17, 6)).OrderBy(at => at.Y))
        {
            // foot.Y is counted twice, in foot and in the offset, so tubes nearer the viewer also
            // open lower and hide less of those behind.
            var top = foot + new Vector2(foot.X * 0.4f, -b.Any(14, 32) + foot.Y);
            b.Solid(Taper(7, 12, [foot, top]), colour);
            // The mouth's half width of 6 is half of the tube's end width of 12, so it caps the
            // tube exactly.
            b.Flat(Ellipse(top.X, top.Y, 6, 3), colour.Lit(0.35f));
            b.Dot(top, 3.6f, 1.6f, colour.Dimmed(0.55f));
        }
    }

    public static void Mushrooms(PropBrush b)
    {
        // The large one stands furthest back and is painted first. The third number scales the
        // whole mushroom, ink lines included.
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(2, -3, 1.5f), (-15, 2, 0.9f), (15, 4, 0.7f)])
        {
            b.Moved(x + b.Any(3), y, () =>
            {
                b.Solid(Taper(6, 4, 0, 0, 1, -9, 0, -17), Paper);
                b.Solid(Turned(0, -13, 12, 0, 11, 9, 3, 13), b.Colours.Glow);
                b.Dot(-4, -21, 1.7f, Paper);
                b.Dot(4, -18, 1.3f, Paper);
            }, size);
        }
    }

    public static void Cactus(PropBrush b)
    {
        var green = new SKColor(0xff7a9e5c);
        // Both arms start at x = 0, so the trunk, 13 wide and painted after them, hides the
        // joints.
        b.Rod(green, 9, Polyline.Smooth([new(0, -22), new(-15, -28), new(-17, -b.Any(42, 54))], 4));
        b.Rod(green.Dimmed(0.1f), 9, Polyline.Smooth([new(0, -30), new(14, -36), new(16, -b.Any(50, 60))], 4));
        b.Rod(green, 13, 0, -3, 0, -64);
        b.Dot(1, -71, 3, b.Colours.Bloom);
    }

    public static void Pebbles(PropBrush b)
    {
        for (var i = 0; i < 3; i++)
        {
            var (at, size) = (b.Within(11, 5), b.Any(1.8f, 4.4f));
            var stone = b.Colours.Rock.Mix(b.Colours.Road, 0.4f);
            b.Dot(at + new Vector2(0.7f, 0.9f), size + 0.4f, size * 0.68f, stone.Dimmed(0.42f));
            b.Dot(at, size, size * 0.62f, stone.Lit(0.22f));
        }
    }

    public static void Cracks(PropBrush b, SKColor colour)
    {
        for (var i = 0; i < 3; i++)
        {
            // Three cracks leave the centre about a third of a turn apart. The jitter of 0.6
            // either way still keeps neighbours nearly 0.9 radians apart, and the halved height
            // lays them flat on the ground.
            var reach = Direction(i * 2.1f + b.Any(0.6f)) * new Vector2(26, 13);
            // Only the two middle points are shaken, so a crack still starts at the centre and
            // ends at its full reach.
            b.Line(colour, 1.2f, [default, reach * 0.35f + b.Within(4, 3), reach * 0.7f + b.Within(4, 3), reach]);
        }
    }

    /// <summary>The lines that wind or current combs into sand and snow.</summary>
    public static void Drift(PropBrush b)
    {
        for (var i = 0; i < 3; i++)
        {
            // Ripples sit at y of -8, -1 and 6, from back to front.
            var (x, y, half) = (b.Any(12), i * 7 - 8, b.Any(14, 28));
            // Both ends are given twice to keep them pointed, while the crest stays soft.
            b.Fill(Round(x - half, y + 3, x - half, y + 3, x - 4, y - 5, x + half, y, x + half, y, x, y - 1),
                b.Colours.Ground.Dimmed(0.3f).Faded(0.3f));
            b.Arc(b.Colours.Patch.Lit(0.5f).Faded(0.55f), 1, x - half, y + 1, x - 2, y - 4, x + half, y - 2);
        }
    }

    /// <summary>Sand that has sifted over a floor.</summary>
    public static void Silt(PropBrush b)
    {
        for (var i = 0; i < 5; i++)
        {
            b.Fill(b.Scallop(new Vector2(0, -16) + b.Within(44, 10), b.Any(24, 50), b.Any(10, 18), 30),
                b.Colours.Patch.Faded(0.42f));
        }

        b.Moved(b.Any(20), -14, () => Drift(b));
        b.Moved(b.Any(40), -12, () => Shell(b));
    }

    public static void Shell(PropBrush b)
    {
        // Even variants give a fan and odd ones a star. The fan's own choice cycles by three, so
        // variants 0 and 2 are Paper and the tinted one first comes at variant 4, where the
        // remainder is 1.
        if (b.Variant % 2 == 0)
        {
            var fan = Round(0, 2, 0, 2, -8, -4, -4, -9, 4, -9, 8, -4);
            b.Fill(fan, b.ByVariant(Paper, b.Colours.Bloom.Lit(0.4f), Paper));
            b.Trace(fan, Wood, 0.8f);
            // One unbroken line draws three ribs by going back to the hinge at (0, 1) between
            // them.
            b.Line(Wood.Faded(0.6f), 0.6f, -3, -7, 0, 1, 0, -8, 0, 1, 3, -7);
            return;
        }

        // Ten points a tenth of a turn apart alternate between radius 3 and 8, giving five arms.
        // Adding Variant as radians turns the star differently from one variant to another.
        var star = Poly(Enumerable.Range(0, 10)
            .Select(i => Direction(i * 0.628f + b.Variant) * new Vector2(1, 0.7f) * (i % 2 * 5 + 3)));
        b.Fill(star, new SKColor(0xffe88a5a));
        b.Trace(star, Cinnabar.Dimmed(0.2f), 0.8f);
    }

    public static void Bones(PropBrush b)
    {
        var bone = Paper.Mix(b.Colours.Ground, 0.25f);
        b.Rod(bone, 2, -16, b.Any(4), -2, b.Any(4));
        // Only variant 0 adds the skull; its eyes lie 2.5 either side of its axis at x = 8.
        if (b.Variant == 0)
        {
            b.Solid(Turned(8, 3, 3.5f, 0, 4, 3, 8, 6, 4, 13), bone);
            b.Dot(5.5f, -3, 1.5f, Hollow);
            b.Dot(10.5f, -3, 1.5f, Hollow);
        }
    }

    public static void Leaves(PropBrush b)
    {
        for (var i = 0; i < 7; i++)
        {
            b.Leaf(b.Within(20, 10), Direction(b.Any(3)) * new Vector2(7, 4), 2.6f, Gold.Mix(Cinnabar, b.Any(0, 0.7f)).Faded(0.8f));
        }
    }

    public static void Bubbles(PropBrush b)
    {
        for (var i = 0; i < 4; i++)
        {
            // Bubbles rise 9 at a time and grow from a radius of 1.5 to 3.9 on the way up.
            var (x, y, size) = (b.Any(5), -i * 9f, 1.5f + i * 0.8f);
            b.Trace(Ellipse(x, y, size, size), SKColors.White.Faded(0.55f), 0.8f);
            b.Dot(x - size * 0.35f, y - size * 0.35f, 0.8f, SKColors.White);
        }
    }

    public static void Cloud(PropBrush b)
    {
        var (lit, shade) = (b.Colours.Shallow.Mix(SKColors.White, 0.75f), b.Colours.Shallow.Mix(b.Colours.Deep, 0.4f));
        var side = b.ByVariant(1, -1);
        // The tail goes under the puffs, which cover its thick end. It points right for even
        // variants and left for odd ones.
        b.Wash(Taper(20, 1, 0, -8, side * 55, -3, side * 96, -11), lit, shade);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(0, -34, 28), (-34, -20, 23), (34, -18, 22),
            (-4, -11, 24)])
        {
            var at = new Vector2(x + b.Any(5), y + b.Any(3));
            var puff = b.Scallop(at, size * 1.2f, size * 0.72f, 19);
            // Tracing before filling leaves only the outer half of the line, 0.9 wide, and lets
            // later puffs cover the outlines of earlier ones.
            b.Trace(puff, b.Colours.Deep.Faded(0.5f), 1.8f);
            b.Wash(puff, lit, lit.Mix(shade, 0.7f));
            // The curl is a spiral of 22 points making about one and a third turns. Its radius
            // grows with the puff, reaching about 16 for size 28, and side mirrors it to match the
            // tail.
            b.Line(b.Colours.Deep.Faded(0.45f), 1.2f, Enumerable.Range(0, 22)
                .Select(i => at + Direction(i * 0.4f) * new Vector2(side, 0.66f) * (1 + i * size * 0.026f)));
        }
    }
}
