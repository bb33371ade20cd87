/*
 * Paints the furniture and fittings of halls as sequences of calls on the PropBrush passed in.
 * Positions are relative to the prop's own origin and y grows downwards, so whatever stands up has
 * negative y. Later shapes cover earlier ones, which makes the order of calls part of the picture.
 * Boxes come from Joinery.Block, baskets and flames from Furnishings, and the private Trestle and
 * Candle serve the desk, the altar and the candle stand. Variety comes from the brush's variant,
 * colours and random draws, since the class itself holds nothing but one fixed colour.
 */
using static Cloudroad.Forge.Maps.Joinery;
using static Cloudroad.Forge.Maps.Pigment;
using static Cloudroad.Forge.Maps.PropBrush;
using static Cloudroad.Forge.Palette;

namespace Cloudroad.Forge.Maps;

/// <summary>What furnishes temple halls and palaces.</summary>
public static class Chattels
{
    static readonly SKColor Rosewood = new(0xff6e3a2c);

    public static void Rug(PropBrush b)
    {
        var cloth = b.ByVariant(Azurite.Dimmed(0.15f), Cinnabar.Dimmed(0.2f), Jade.Dimmed(0.25f)).Mix(b.Colours.Paving, 0.22f);
        var thread = Gold.Mix(cloth, 0.25f);
        // Lays the drawing flat on the floor. x stays as it is, while y runs along the reversed
        // depth direction, so y = -70 is the far edge and y = 70 the near one; the -42 lifts the
        // middle of the rug to make room for its near half.
        b.Mapped(new SKMatrix(1, -Oblique.Back.X, 0, 0, -Oblique.Back.Y, -42, 0, 0, 1), () =>
        {
            // The fringe is 23 threads from -104 to 104. The border painted next reaches only to
            // 97, so 7 units stay visible at either end.
            for (var y = -66; y <= 66; y += 6)
            {
                b.Line(Paper.Dimmed(0.15f), 2.4f, -104, y, 104, y);
            }

            b.Flat(Slab(-97, -70, 194, 140), cloth.Dimmed(0.3f));
            b.Fill(Slab(-80, -53, 160, 106), cloth);
            b.Trace(Slab(-80, -53, 160, 106), thread, 2);
            // The path repeats its first corner at the end to close the loop, so the small squares
            // run along all four sides.
            foreach (var (at, _) in Polyline.Walk([new(-88, -61), new(88, -61), new(88, 61), new(-88, 61), new(-88, -61)], 15))
            {
                b.Trace(Slab(at.X - 3.5f, at.Y - 3.5f, 7, 7, 0), thread, 1.3f);
            }

            for (var petal = 0; petal < 12; petal++)
            {
                var outward = Direction(petal * MathF.Tau / 12);
                b.Leaf(outward * 9, outward * (petal % 2 == 0 ? 30 : 21), 9, petal % 2 == 0 ? thread : Paper.Mix(cloth, 0.3f));
            }

            b.Mirrored(() =>
            {
                b.Arc(thread, 2, 72, -24, 62, -30, 64, -42, 52, -45);
                b.Arc(thread, 2, 72, 24, 62, 30, 64, 42, 52, 45);
            });
        });
    }

    /// <summary>Pigeonholes full of rolled sutras, and books in cloth cases.</summary>
    public static void Library(PropBrush b)
    {
        Block(b, 0, 84, 0, 24, 0, 92, Rosewood);
        for (var hole = 0; hole < 6; hole++)
        {
            // Remainder and integer division turn the number into a column and a row: hole 5 is
            // column 1, row 2, which gives left = 1 and floor = -61.
            var (left, floor) = (hole % 2 * 39 - 38f, -7 - hole / 2 * 27f);
            b.Flat(Slab(left, floor - 24, 37, 24), Rosewood.Dimmed(0.6f));
            // Drawn once per hole, so a hole has either seven scrolls or four books, not a
            // mixture.
            var rolled = b.Dice.Chance(0.55f);
            for (var i = 0; i < (rolled ? 7 : 4); i++)
            {
                if (rolled)
                {
                    // Four scroll ends lie below and three above. The upper row shifts by 4.2,
                    // half the spacing of 8.4, so it rests in the gaps.
                    var end = new Vector2(left + 6 + i % 4 * 8.4f + i / 4 * 4.2f, floor - 4.5f - i / 4 * 7.4f);
                    b.Flat(Ellipse(end.X, end.Y, 4, 4), Paper.Dimmed(b.Any(0, 0.15f)));
                    b.Dot(end.X, end.Y, 1.4f, Cinnabar);
                    continue;
                }

                b.Flat(Slab(left + 5 + b.Any(2), floor - 5 - i * 5, 26, 5), b.Dice.Pick([Azurite, Jade, Straw]));
            }
        }

        Block(b, 0, 92, -2, 28, 92, 4, Rosewood.Lit(0.12f));
    }

    /// <summary>A copyist's desk with an open scroll.</summary>
    public static void Desk(PropBrush b)
    {
        Trestle(b, 88, 24);
        b.Flat(Poly(-24, -32, 20, -32, 29, -47, -15, -47), Paper);
        // The paper leans 9 over its 15 of height, so these strokes, 9 high, lean by 4 to 6 to
        // match it.
        for (var x = -17; x < 18; x += 5)
        {
            b.Line(Ink.Faded(0.55f), 1, x + b.Any(0, 2), -36, x + 6, -45);
        }

        b.Rod(Azurite, 3, -25, -31, -15, -48);
        b.Rod(Azurite, 3, 20, -31, 30, -48);
        b.Flat(Ellipse(-34, -34, 5, 3), Hollow);
        Candle(b, 43, -42, 10);
    }

    /// <summary>An offering table with an embroidered front, peaches and two candles.</summary>
    public static void Altar(PropBrush b)
    {
        Trestle(b, 112, 36);
        var front = Slab(-34, -40, 68, 33);
        b.Solid(front, Gold, () => b.Trace(front, Cinnabar, 7));
        b.Write("福", 0, -23, 19, Cinnabar.Dimmed(0.2f));
        // Three baskets land at x = -15, 8 and 31, which keeps them between the candles at -41 and
        // 55.
        Furnishings.Goods(b, 8, -51, 33);
        Candle(b, -41, -50, 20);
        Candle(b, 55, -50, 20);
    }

    /// <summary>Three tiers of votive candles.</summary>
    public static void Candles(PropBrush b)
    {
        b.Solid(Turned(0, 4, 17, 0, 14, 5, 3, 9, 3, 52), Bronze);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers narrow as they rise: half is 28, 17 and 6 at y = -20, -37 and -54. With a
            // candle every 11 units they carry six, four and two.
            var (half, y) = (28 - tier * 11, -20 - tier * 17f);
            b.Rod(Gold.Dimmed(0.15f), 2.4f, -half - 3, y - 3, -half + 2, y + 1, half - 2, y + 1, half + 3, y - 3);
            for (var x = -half; x <= half; x += 11)
            {
                Candle(b, x, y, b.Any(5, 9));
            }
        }
    }

    /// <summary>A blue-and-white vase as tall as a child, with a branch in flower.</summary>
    public static void Vase(PropBrush b)
    {
        b.Solid(Turned(0, 4, 15, 0, 11, 4, 14, 9), Rosewood);
        // The branches start at y = -52 and come before the vase, whose body then hides their
        // lower ends.
        b.Rod(Bark, 1.4f, 0, -52, -5, -68, -16, -78);
        b.Rod(Bark, 1.4f, 0, -52, 6, -72, 12, -86);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-16, -78), (-8, -72), (-3, -64), (7, -70), (12, -85), (13, -76)])
        {
            b.Flat(b.Scallop(new Vector2(x, y), 4, 4, 4), b.Colours.Bloom);
        }

        b.Solid(Turned(0, -4, 8, 0, 12, 12, 20, 32, 4, 40, 9, 50), Snow, () =>
        {
            b.Arc(Azurite, 3, -16, -11, 0, -8, 16, -11);
            b.Arc(Azurite, 2, -16, -39, 0, -37, 16, -39);
            // Seven steps of 0.9 radians make 6.3, about one full turn, so the leaves close into a
            // flower.
            for (var petal = 0; petal < 7; petal++)
            {
                b.Leaf(new Vector2(-1, -24), Direction(petal * 0.9f) * 10, 4, Azurite);
            }
        });
    }

    /// <summary>A shaven-headed saint in stone, seated on a plinth.</summary>
    public static void Arhat(PropBrush b)
    {
        var stone = b.Colours.Paving.Mix(Snow, 0.4f);
        Block(b, -6, 54, -12, 34, 0, 22, stone.Dimmed(0.2f));
        // The disc has to come before the head: its radius of 20 leaves a ring showing round a
        // head about 12 in radius.
        b.Flat(Ellipse(0, -78, 20, 20), Gold.Lit(0.35f));
        b.Solid(Turned(0, -26, 18, 0, 20, 18, 17, 37, 5, 42), stone,
            () => b.Fill(Poly(20, -68, 6, -68, -20, -36, -20, -24, 24, -24), b.ByVariant(Cinnabar, Gold, Jade).Faded(0.75f)));
        b.Solid(Round(-29, -22, -26, -38, 0, -32, 26, -38, 29, -22, 0, -17), stone);
        b.Solid(Taper(9, 6, 14, -60, 20, -44, 4, -36), stone);
        // Even variants bend this arm up to y = -62; odd ones use the mirror image of the other
        // arm, resting in the lap.
        b.Solid(b.Variant % 2 == 0 ? Taper(9, 6, -14, -60, -22, -48, -12, -50, -9, -62) : Taper(9, 6, -14, -60, -20, -44, -4, -36),
            stone);
        b.Solid(Ellipse(0, -76, 11.5f, 12.5f), stone);
        b.Mirrored(() => b.Arc(Ink, 1, 2, -76, 5, -74.5f, 8, -76.5f));
        b.Arc(Ink, 1, -3, -69.5f, 0, -68, 3, -69.5f);
    }

    /// <summary>Daylight that falls through a lattice on to the floor.</summary>
    public static void WindowLight(PropBrush b) => b.Mapped(new SKMatrix(1, 0.5f, 0, 0, 0.6f, -36, 0, 0, 1), () =>
    {
        for (var pane = 0; pane < 20; pane++)
        {
            // Four columns by five rows. Opacity falls by 0.05 a row, from 0.34 in the farthest to
            // 0.14 in the nearest.
            b.Fill(Slab(pane % 4 * 20 - 40, pane / 4 * 24 - 60, 17, 20, 2), Gold.Lit(0.75f).Faded(0.34f - pane / 4 * 0.05f));
        }
    });

    /// <summary>
    /// Paints a table whose legs are height tall with a top 5 thick above them, so things on it
    /// must start higher than height + 5.
    /// </summary>
    static void Trestle(PropBrush b, float width, float height)
    {
        // The rear legs, at depth 32, come first so that the front pair can overlap them.
        foreach (var (side, depth) in (ReadOnlySpan<(int, float)>)[(-1, 32), (1, 32), (-1, 2), (1, 2)])
        {
            Block(b, side * (width / 2 - 8), 6, depth, 5, 0, height, Rosewood.Dimmed(0.1f));
        }

        Block(b, 0, width, 0, 38, height, 5, Rosewood.Lit(0.1f));
    }

    /// <summary>
    /// Here y is the foot of the candle, and the flame sits 1 above its upper end.
    /// </summary>
    static void Candle(PropBrush b, float x, float y, float height)
    {
        b.Flat(Slab(x - 2, y - height, 4, height), Cinnabar.Lit(0.1f));
        b.Halo(new Vector2(x, y - height - 4), 9, 9, b.Colours.Glow.Faded(0.6f));
        Furnishings.Flame(b, x, y - height - 1, 0.24f);
    }
}
