/*
 * Paints the things that stand about in streets, yards and rooms, building them from PropBrush
 * shapes around a local origin with y growing downwards. Nothing sorts by depth, so methods paint
 * far parts before near ones and contents before what should cover them. Goods, Awning, Table and
 * Flame are parts as well as props: the stall, counter, parasol, brazier and campfire call them,
 * and Chattels uses two of them. The class has no fields; colours, variant, caption and random
 * draws are read from the brush, so a picture depends on the brush's state as well as on the
 * arguments.
 */
using static Cloudroad.Forge.Maps.Joinery;
using static Cloudroad.Forge.Maps.Pigment;
using static Cloudroad.Forge.Maps.PropBrush;
using static Cloudroad.Forge.Palette;

namespace Cloudroad.Forge.Maps;

/// <summary>What people leave standing in streets, yards and rooms.</summary>
public static class Furnishings
{
    public static void Stall(PropBrush b)
    {
        // The rear posts stand 28 higher on the picture and further right, which places them
        // behind the counter; the counter block is painted over their feet.
        b.Rod(Bark, 3, -28, -28, -28, -98);
        b.Rod(Bark, 3, 54, -28, 54, -98);
        Block(b, 0, 86, 0, 42, 0, 26, Wood);
        var cloth = b.ByVariant(Cinnabar, Azurite, Gold, Jade, new SKColor(0xffc8688c));
        b.Flat(Slab(-34, -26, 68, 18), cloth.Lit(0.15f));
        // The farther row, at y = -42, goes first so that the nearer one at -30 overlaps it. Both
        // calls come to three baskets.
        Goods(b, 10, -42, 34);
        Goods(b, 3, -30, 36);
        b.Rod(Bark, 3, -43, 0, -43, -74);
        b.Rod(Bark, 3, 43, 0, 43, -74);
        // The awning goes last to hide the post tops: its hem at -72 covers front posts ending at
        // -74, and its far edge at -104 covers rear posts ending at -98.
        Awning(b, 0, -72, 98, 32, cloth);
    }

    /// <summary>A striped cloth whose scalloped front hem lies at y.</summary>
    public static void Awning(PropBrush b, float x, float y, float width, float rise, SKColor cloth)
    {
        // For the stall's width of 98 and rise of 32, a stripe is 14 wide and the far edge lies
        // 12.8 to the right of the hem.
        var (stripe, lean) = (width / 7, rise * 0.4f);
        for (var i = 0; i < 7; i++)
        {
            var left = x - width / 2 + i * stripe;
            // With seven stripes, the even ones take the cloth colour, so both outer edges are
            // coloured and not paper white.
            var colour = i % 2 == 0 ? cloth : Paper;
            // An ellipse centred on the hem makes the scallop; the stripe painted next covers its
            // upper half and leaves 6 units hanging below y.
            b.Flat(Ellipse(left + stripe / 2, y, stripe / 2, 6), colour.Dimmed(0.16f));
            b.Wash(Poly(left, y, left + stripe, y, left + stripe + lean, y - rise, left + lean, y - rise), colour.Dimmed(0.08f),
                colour.Lit(0.2f));
        }

        b.Outline(Poly(x - width / 2, y, x + width / 2, y, x + width / 2 + lean, y - rise, x - width / 2 + lean, y - rise));
    }

    /// <summary>A row of baskets heaped with produce.</summary>
    public static void Goods(PropBrush b, float x, float y, float half)
    {
        // half is half the length of the row. Baskets start 10 in from the left and follow every
        // 23: x = 10 and half = 34 give -14, 9 and 32. A half of 5 or less gives none.
        for (var at = x - half + 10; at < x + half; at += 23)
        {
            // Picked once per basket, so the four fruits in it match.
            var colour = b.Dice.Pick([Cinnabar, Gold, new SKColor(0xff8cba54), new SKColor(0xffe88a3c), Paper,
                new SKColor(0xff8a5a9a)]);
            b.Flat(Ellipse(at, y, 10.5f, 5), Straw.Dimmed(0.15f));
            // The top fruit comes first and the front one last, so the heap overlaps towards the
            // viewer.
            foreach (var (across, up) in (ReadOnlySpan<(float, float)>)[(0, 6), (-5, 2.5f), (5, 2.5f), (0, 1)])
            {
                // A darker dot, larger by 0.7, lies under the bright one and shows as a rim,
                // heavier at the lower right because the bright dot is nudged up and left.
                b.Dot(at + across, y - up, 3.7f, colour.Dimmed(0.5f));
                b.Dot(at + across - 0.3f, y - up - 0.4f, 3, colour);
            }
        }
    }

    public static void Parasol(PropBrush b)
    {
        // The table is reduced to 0.9 and painted first, so the pole rises in front of its top and
        // the shade then covers the pole's upper end.
        b.Moved(0, 0, () => Table(b), 0.9f);
        b.Rod(Bark, 2.4f, 0, -26, 0, -96);
        var shade = Round(-48, -76, -48, -76, -18, -98, 0, -104, 18, -98, 48, -76, 48, -76, 0, -58);
        b.Solid(shade, b.ByVariant(Straw.Lit(0.2f), Cinnabar.Lit(0.15f), Jade.Lit(0.3f)), () =>
        {
            for (var x = -54; x <= 54; x += 12)
            {
                b.Line(Ink.Faded(0.35f), 0.8f, 0, -100, x, -64);
            }
        });
    }

    public static void Table(PropBrush b)
    {
        foreach (var x in (float[])[-29, 29])
        {
            b.Solid(Turned(x, 5, 5, 0, 9, 7, 5, 15), Wood.Dimmed(0.15f));
            b.Flat(Ellipse(x, -10, 6.5f, 3), Wood.Lit(0.25f));
        }

        b.Solid(Turned(0, 3, 12, 0, 4, 8, 8, 24), Bark);
        b.Flat(Ellipse(0, -22, 23, 11), Bark);
        b.Flat(Ellipse(0, -25, 23, 11), Wood.Lit(0.2f));
        b.Solid(Turned(-6, -24, 3, 0, 8, 4, 1, 10), Jade.Lit(0.4f));
        b.Flat(Ellipse(9, -23, 3, 2), Paper);
    }

    public static void LampPost(PropBrush b)
    {
        b.Solid(Turned(0, 3, 8, 0, 7, 7, 3, 11), b.Colours.Paving);
        b.Rod(b.Colours.Timber.Dimmed(0.2f), 3.6f, 0, -8, 0, -94);
        // The bracket's level part is at y = -87, and the lanterns hang from -86 just below it.
        b.Rod(b.Colours.Timber.Dimmed(0.2f), 2.4f, -18, -91, -13, -87, 13, -87, 18, -91);
        Lantern(b, -13, -86);
        Lantern(b, 13, -86);
    }

    /// <summary>A string of lanterns slung across a street.</summary>
    public static void Garland(PropBrush b)
    {
        b.Arc(Ink, 1.2f, -76, -126, 0, -108, 76, -126);
        for (var i = -2; i <= 2; i++)
        {
            // Squaring i makes the hanging points follow the sagging string: -108 in the middle,
            // -110.4 next to it and -117.6 at the ends. Passing null selects Lantern's own red, so
            // red and gold alternate.
            Lantern(b, i * 26, -108 - i * i * 2.4f, i % 2 == 0 ? null : Gold);
        }

        b.Mirrored(() =>
        {
            // Only the right-hand post is described; Mirrored supplies the left one, so both ends
            // of the string at x = 76 and -76 are held.
            b.Solid(Turned(76, 2, 8, 0, 7, 7, 3, 11), b.Colours.Paving);
            b.Rod(b.Colours.Timber.Dimmed(0.2f), 3.6f, 76, -8, 76, -132);
        });
    }

    public static void Counter(PropBrush b)
    {
        Block(b, 0, 130, 0, 36, 0, 30, Wood.Dimmed(0.12f));
        // Three panels start at -60, -19 and 22. Each is 37 wide, which leaves gaps of 4.
        for (var x = -60; x < 60; x += 41)
        {
            b.Trace(Slab(x, -24, 37, 18, 2), Bark.Dimmed(0.3f), 1.2f);
        }

        Goods(b, -26, -38, 24);
        b.Flat(Poly(18, -35, 52, -35, 58, -46, 24, -46), Bark.Dimmed(0.3f));
        for (var x = 26; x < 52; x += 5)
        {
            b.Line(Straw, 2, x - 2, -37, x + 2, -44);
        }
    }

    /// <summary>A flat cushion to kneel on.</summary>
    public static void Cushion(PropBrush b)
    {
        b.Solid(Ellipse(0, 0, 19, 11), Gold.Mix(Straw, 0.5f));
        b.Trace(Ellipse(0, -2, 11, 5.5f), Cinnabar.Faded(0.6f), 1.2f);
    }

    public static void StoneLantern(PropBrush b)
    {
        var stone = b.Colours.Paving.Mix(b.Colours.Rock, 0.4f);
        b.Solid(Turned(0, 4, 13, 0, 12, 6, 4, 9, 4, 22, 12, 27, 12, 30), stone);
        b.Flat(Slab(-8, -41, 16, 15), stone);
        // The lit opening goes on top of its housing, and the roof comes after both so that its
        // eaves overlap them.
        b.Flat(Slab(-4.5f, -38, 9, 10, 2), b.Colours.Glow.Lit(0.45f));
        b.Solid(Turned(0, -39, 14, 0, 20, 5, 6, 7, 2, 14, 5, 17, 0.5f, 22), stone.Dimmed(0.08f));
    }

    public static void Brazier(PropBrush b)
    {
        b.Rod(Iron, 3, -12, 3, -5, -22);
        b.Rod(Iron, 3, 12, 3, 5, -22);
        b.Solid(Turned(0, -16, 6, 0, 17, 5, 16, 15), Iron);
        // The embers cover the bowl's mouth, and the flame must follow them to rise out of the
        // glow.
        b.Flat(Ellipse(0, -31, 16, 5), b.Colours.Glow.Dimmed(0.4f));
        Flame(b, 0, -30, 1);
    }

    public static void Campfire(PropBrush b)
    {
        for (var i = 0; i < 9; i++)
        {
            // Nine steps of 0.7 radians make 6.3, about a full turn. Multiplying by 20 and 9
            // flattens the circle into a ring seen at a slant.
            var at = Direction(i * 0.7f - 1.6f) * new Vector2(20, 9);
            b.Solid(Ellipse(at.X, at.Y, 6, 4.5f), b.Colours.Rock);
        }

        b.Rod(Bark, 4, -12, 2, 10, -6);
        b.Rod(Bark, 4, 12, 2, -10, -6);
        Flame(b, 0, -2, 0.9f);
    }

    /// <summary>
    /// Here x and y give the foot of the fire and size scales the whole shape. At size 1 the tip is
    /// 36 above the foot; a candle's 0.24 brings that to about 8.6.
    /// </summary>
    public static void Flame(PropBrush b, float x, float y, float size) => b.Moved(x, y, () =>
    {
        var tongue = Round(0, 4, -15, -4, -9, -21, -9, -21, -4, -14, 2, -36, 2, -36, 6, -16, 11, -23, 11, -23, 14, -3);
        b.Wash(tongue, b.Colours.Glow.Dimmed(0.08f), b.Colours.Glow);
        // The bright core is the same outline at 0.55 about the same foot, so it stays inside near
        // the base and its tip reaches 19.8 of the 36.
        b.Moved(0, 0, () => b.Fill(tongue, b.Colours.Glow.Lit(0.75f)), 0.55f);
    }, size);

    public static void Banner(PropBrush b)
    {
        var cloth = b.Colours.Timber.Lit(0.08f);
        b.Solid(Turned(0, 3, 9, 0, 8, 8, 3, 11), b.Colours.Rock);
        b.Rod(Bark, 3, 0, -8, 0, -128);
        b.Flat(Poly(-3, -127, 0, -140, 3, -127), Gold);
        // The points given twice running are the flag's four corners; the single ones between them
        // shape its edges.
        var flag = Round(3, -122, 3, -122, 31, -122, 31, -122, 27, -92, 36, -56, 36, -56, 21, -64, 7, -52, 7, -52, 1, -90);
        b.Solid(flag, cloth, () => b.Trace(flag, Gold, 5));
        b.Rod(Bark, 2, -4, -122, 34, -122);
        // An empty caption falls back to a single character. Captions longer than one start at
        // -114, while a lone character starts 10 lower, nearer the middle of the flag.
        b.WriteDown(b.Caption != "" ? b.Caption : "令", 16, b.Caption.Length > 1 ? -114 : -104, 17, Paper);
    }

    public static void Signpost(PropBrush b)
    {
        // Allows 14 units of width per character and 9 of margin on either side: two characters
        // give half = 23 and a board 46 wide. An empty caption still gets a blank board 18 wide.
        var half = b.Caption.Length * 7 + 9;
        b.Rod(Bark, 4.5f, 0, 0, 0, -58);
        b.Solid(Slab(-half, -54, half * 2, 24, 3), Straw.Lit(0.45f));
        b.Trace(Slab(-half + 2, -52, half * 2 - 4, 20, 2), Wood, 1);
        b.Flat(Poly(-half - 5, -53, -half + 3, -60, half - 3, -60, half + 5, -53), Cinnabar.Dimmed(0.15f));
        b.Write(b.Caption, 0, -42, 14, Ink);
    }

    public static void Well(PropBrush b)
    {
        b.Solid(Cylinder(0, 26, 12, 22), b.Colours.Paving.Dimmed(0.1f), () =>
        {
            b.Arc(Ink.Faded(0.4f), 0.9f, -26, -10, 0, 1, 26, -10);
        });
        b.Flat(Ellipse(0, -22, 26, 12), b.Colours.Paving.Lit(0.2f));
        // The dark water is a smaller ellipse over the pale one, so what remains of the pale one
        // reads as the rim.
        b.Flat(Ellipse(0, -22, 18, 7.5f), b.Colours.Deep.Dimmed(0.45f));
        b.Mirrored(() => b.Rod(Wood, 3.5f, 25, -16, 25, -60));
        b.Rod(Wood, 5, -29, -55, 29, -55);
        // The rope ends at y = -40, level with the top of the bucket painted after it.
        b.Line(Straw, 1.4f, 0, -54, 0, -40);
        b.Solid(Turned(0, -29, 4, 0, 6, 11), Wood);
    }

    public static void Jars(PropBrush b)
    {
        // The larger jar stands farther back and is painted first, so the smaller one can overlap
        // it.
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-7, -2, 1.1f), (11, 4, 0.8f)])
        {
            var glaze = b.Dice.Pick([Wood.Dimmed(0.2f), new SKColor(0xffb8734a), Bronze]);
            b.Moved(x, y, () =>
            {
                b.Solid(Turned(0, 2, 7, 0, 15, 13, 12, 23, 5, 25, 7, 29), glaze);
                // Depends on the variant and not on a random draw, so both jars are covered or
                // both are open.
                b.Flat(Ellipse(0, -27, 7, 3), b.Variant % 2 == 0 ? Cinnabar : Hollow);
                b.Fill(Poly(-2, -18, 3, -13, -2, -8, -7, -13), Cinnabar.Lit(0.1f));
            }, size);
        }
    }

    public static void Crates(PropBrush b)
    {
        Crate(-12, 0, 24);
        // The lower crate is 24 * 0.9 = 21.6 high, so a floor of 22 rests this one on top of it.
        Crate(-10, 22, 17);
        b.Solid(Turned(15, 7, 8, 0, 13, 12, 8, 25), Wood, () =>
        {
            b.Arc(Iron, 1.8f, 2, -1, 15, 2, 28, -1);
            b.Arc(Iron, 1.8f, 2, -13, 15, -10, 28, -13);
        });
        b.Flat(Ellipse(15, -18, 8.5f, 3.5f), Wood.Lit(0.3f));

        void Crate(float x, float floor, float size)
        {
            Block(b, x, size, -6, size * 0.8f, floor, size * 0.9f, Wood.Lit(0.16f));
            // Estimates where the block's front left corner falls once its front of -6 has shifted
            // it left and down. It has to be adjusted along with that -6, or the bracing slides
            // off the face.
            var (left, bottom) = (x - size / 2 - 2, 3.5f - floor);
            // One stroke makes the whole brace: up the first diagonal, back along the top edge and
            // down the second diagonal.
            b.Line(Bark, 1.2f, left, bottom, left + size, bottom - size * 0.9f, left, bottom - size * 0.9f, left + size, bottom);
        }
    }

    public static void Planter(PropBrush b)
    {
        b.Solid(Turned(0, 4, 8, 0, 14, 8, 13, 16), b.ByVariant(Azurite.Lit(0.4f), Wood, Jade.Lit(0.3f)));
        b.Moved(0, -13, () => Trees.Bush(b, b.ByVariant(b.Colours.Bloom, Gold, Cinnabar.Lit(0.2f))), 0.66f);
    }

    public static void Haystack(PropBrush b)
    {
        b.Rod(Bark, 2.4f, 0, -50, 1, -68);
        b.Solid(Round(-34, 4, -32, -30, 0, -66, 32, -30, 34, 4, 0, 14), Straw, () =>
        {
            for (var i = 0; i < 70; i++)
            {
                var at = new Vector2(0, -28) + b.Within(32, 32);
                // Straws lean outwards in proportion to their distance from the middle: at x = 20
                // the tip moves 4 sideways over a drop of 12.
                b.Leaf(at, new Vector2(at.X * 0.2f, 12), 1, Straw.Toned(b.Any(0.4f)));
            }
        });
    }

    public static void Cart(PropBrush b)
    {
        // The far shaft precedes the cart body and the near shaft follows it, so the body sits
        // between the two.
        b.Rod(Wood, 3, -22, -30, -58, -12);
        Block(b, 0, 62, 0, 34, 16, 12, Wood);
        b.Solid(Ellipse(-6, -42, 16, 10), Paper.Mix(Straw, 0.5f));
        b.Solid(Ellipse(17, -42, 15, 11), Paper.Mix(Straw, 0.3f));
        b.Rod(Wood, 3, -28, -18, -68, 2);
        for (var i = 0; i < 4; i++)
        {
            // Four rods run right through the hub, 45 degrees apart, and so look like eight
            // spokes.
            var spoke = Direction(i * MathF.PI / 4) * 15;
            b.Rod(Wood, 1.2f, [new Vector2(6, -11) - spoke, new Vector2(6, -11) + spoke]);
        }

        // The wider outline goes under the bark stroke, leaving a dark edge of about 1 on both
        // sides of the rim.
        b.Outline(Ellipse(6, -11, 16, 16), 5);
        b.Trace(Ellipse(6, -11, 16, 16), Bark, 3);
    }

    /// <summary>A frame hung with nets or with washing.</summary>
    public static void DryingRack(PropBrush b, bool nets)
    {
        b.Mirrored(() => b.Rod(Wood, 3, 42, 2, 40, -62));
        b.Rod(Wood, 2.4f, -48, -57, 48, -57);
        if (nets)
        {
            var net = Round(-38, -56, -38, -56, 38, -56, 38, -56, 36, -8, 6, -22, -30, -4);
            b.Fill(net, Straw.Faded(0.3f));
            b.Inside(net, () =>
            {
                // The strands slant 56 across for 60 down, so they must start far left of the net
                // to reach its lower corner. The mirrored set crosses them into a mesh, and Inside
                // trims both to the net.
                for (var x = -90; x < 50; x += 7)
                {
                    b.Mirrored(() => b.Line(Bark, 0.8f, x, -60, x + 56, 0));
                }
            });
            b.Outline(net, 0.9f);
            // Leaves here because the nets replace the washing; only the frame above is common to
            // both.
            return;
        }

        for (var x = -35; x < 30; x += 24)
        {
            // One draw sets the hem for both lower corners of a cloth, somewhere from -24 to -12.
            // Three cloths hang at x = -35, -11 and 13.
            var hem = -b.Any(12, 24);
            b.Solid(Round(x, -59, x, -59, x + 20, -59, x + 20, -59, x + 19, -36, x + 23, hem, x + 23, hem, x + 2, hem + 2, x + 2,
                hem + 2),
                b.Dice.Pick([Cinnabar.Lit(0.2f), Azurite.Lit(0.2f), b.Colours.Bloom, Paper, Gold]));
        }
    }

    public static void WeaponRack(PropBrush b)
    {
        for (var x = -24; x <= 24; x += 12)
        {
            b.Rod(Bark, 1.8f, x, -2, x, -62);
            // Multiples of 24 get a spearhead, so of the five weapons the outer two and the middle
            // one are spears and those at -12 and 12 have curved blades.
            b.Flat(x % 24 == 0 ? Poly(x - 3, -64, x, -80, x + 3, -64, x, -60) : Round(x, -58, x, -58, x + 11, -66, x, -82, x, -82),
                Snow.Dimmed(0.16f));
            b.Dot(x, -58, 2.6f, Cinnabar);
        }

        b.Rod(b.Colours.Timber, 3.5f, -34, 2, -34, -44, 34, -44, 34, 2);
        b.Rod(b.Colours.Timber, 3.5f, -34, -10, 34, -10);
    }

    public static void Shelves(PropBrush b)
    {
        Block(b, 0, 84, 0, 24, 0, 88, Bark);
        // Shelves lie at y = -8, -34 and -60, with five objects on each.
        for (var y = -8; y > -80; y -= 26)
        {
            b.Flat(Slab(-38, y - 21, 76, 22), Bark.Dimmed(0.55f));
            for (var x = -29f; x < 34; x += 15)
            {
                var colour = b.Dice.Pick([Paper, Jade.Lit(0.3f), Azurite.Lit(0.2f), Cinnabar, Straw]);
                b.Flat(b.Dice.Int(0, 2) == 0 ? Turned(x, y, 3, 0, 8, 6, 2, 12, 3, 16) : Slab(x - 5, y - 15, 10, 15), colour);
            }
        }
    }

    /// <summary>A folding screen painted with hills.</summary>
    public static void Screen(PropBrush b)
    {
        for (var leaf = 0; leaf < 4; leaf++)
        {
            // near alternates between 0 and 6 to fold the screen. Even leaves run from y = -4 to 2
            // and odd ones from 2 back to -4, so neighbours meet at the same point: leaf 0 ends
            // and leaf 1 starts at (-27, 2).
            var (x, near) = (leaf * 27 - 54f, leaf % 2 * 6f);
            OnFace(b, new Vector2(x, near - 4), new Vector2(x + 27, 2 - near), 27, () =>
            {
                var panel = Slab(0, -76, 27, 72);
                // Odd leaves are dimmed by 6 * 0.02 = 0.12, which sets apart the two directions
                // the leaves face.
                b.Wash(panel, Gold.Lit(0.55f).Dimmed(near * 0.02f), Paper.Dimmed(near * 0.02f));
                b.Wash(Round(0, -12, 0, -12, 0, -30, 9, -b.Any(50, 80), 18, -30, 27, -44, 27, -12, 27, -12),
                    Jade.Mix(Azurite, 0.4f), Jade.Faded(0.1f));
                b.Outline(panel, 4.2f);
                b.Trace(panel, b.Colours.Timber.Dimmed(0.3f), 2.6f);
            });
        }
    }

    public static void Chest(PropBrush b)
    {
        // The coins are scattered before the chest is painted, so it covers those beneath it and
        // the rest look spilt around it.
        for (var i = 0; i < 26; i++)
        {
            var coin = b.Within(32, 10) + new Vector2(0, 3);
            b.Dot(coin + new Vector2(0, 1), 3.2f, 2, Wood.Dimmed(0.2f));
            b.Dot(coin, 3, 1.8f, Gold.Lit(b.Any(0, 0.5f)));
        }

        Block(b, -3, 38, -4, 24, 0, 16, Cinnabar.Dimmed(0.3f));
        Block(b, -3, 40, -5, 26, 16, 8, Cinnabar.Dimmed(0.15f));
        // The straps bend at y = -21, going from the upright front to the receding top of the lid.
        b.Line(Gold, 2.4f, -17, 1, -17, -21, -8, -36);
        b.Line(Gold, 2.4f, 8, 1, 8, -21, 17, -36);
        b.Flat(Slab(-8, -17, 7, 8), Gold);
    }
}
