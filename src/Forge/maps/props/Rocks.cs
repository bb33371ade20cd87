/*
 * Paints stones, and scenes built from them, with the foot at the origin and up as negative y.
 * Stone is the shared block: boulders, crags, caves, the waterfall and the web's posts are calls
 * to it with different places and sizes. There is no depth sorting, so the order of calls is the
 * order of depth, and whatever stands farther back must be painted first. Sizes and tones vary
 * through the brush's Any and ByVariant.
 */
using static Cloudroad.Forge.Maps.Pigment;
using static Cloudroad.Forge.Maps.PropBrush;
using static Cloudroad.Forge.Palette;

namespace Cloudroad.Forge.Maps;

/// <summary>Stone as nature left it.</summary>
public static class Rocks
{
    public static void Boulder(PropBrush b, float size)
    {
        // Mirrors the group from variant to variant. The number of stones changes too: variants 0
        // and 1 have the main stone and a chip beside it, 2 has the main stone alone, and from 3
        // on a taller one stands behind.
        var side = b.ByVariant(1, -1);
        if (b.Variant >= 3)
        {
            Stone(b, -side * size * 0.4f, -size * 0.12f, size * 0.62f, size * 1.25f);
        }

        Stone(b, 0, 0, size, size * b.ByVariant(1.2f, 0.8f, 1, 0.66f, 0.8f));
        if (b.Variant != 2)
        {
            Stone(b, side * size * 0.85f, size * 0.2f, size * b.Any(0.28f, 0.46f), size * 0.4f);
        }
    }

    /// <summary>A cluster of upright cliffs, tallest at the back.</summary>
    public static void Crag(PropBrush b, float height, bool wooded = false)
    {
        var side = b.ByVariant(1, -1);
        Stone(b, side * 10, -12, height * 0.3f, height * 0.9f);
        // The pine is planted after the back cliff and before the front ones, so that it stands on
        // the first and the others can cover its trunk. The bushes wait for the two side cliffs
        // for the same reason.
        if (wooded)
        {
            b.Moved(side * 12, -height * 0.86f, () => Trees.Pine(b, snowy: false), 0.4f);
        }

        Stone(b, -side * height * 0.24f, -3, height * 0.21f, height * b.Any(0.5f, 0.66f));
        Stone(b, side * height * 0.22f, 4, height * 0.22f, height * b.Any(0.28f, 0.42f));
        if (wooded)
        {
            b.Moved(-side * height * 0.2f, -height * 0.48f, () => Trees.Bush(b), 0.9f);
            b.Moved(side * height * 0.3f, -height * 0.24f, () => Trees.Bush(b), 0.7f);
        }

        Stone(b, -side * height * 0.06f, 9, height * 0.13f, height * 0.16f);
    }

    /// <summary>One block with a lit top, a shaded right side and a few creases; the ground's colour gathers on top.</summary>
    public static void Stone(PropBrush b, float x, float y, float half, float height) => b.Moved(x, y, () =>
    {
        var rock = b.Colours.Rock.Toned(b.Any(0.07f));
        // The cap takes the smaller of half width and height, so a flat, wide stone doesn't get a
        // lid deeper than itself: half 24 and height 12 give 3.6. The tilt is added on the left
        // and taken off on the right, which slopes the top.
        var (top, tilt, cap) = (half * b.Any(0.6f, 0.9f), b.Any(half * 0.22f), Math.Min(half, height) * 0.3f);
        Vector2 left = new(-top, -height + cap + tilt), right = new(top, -height + cap - tilt);
        Vector2 brow = new(top * b.Any(0, 0.4f), -height + cap * 1.9f), heel = new(half * b.Any(0.15f, 0.45f), half * 0.26f);
        Vector2[] crown = [left, new(-top * 0.45f, -height + b.Any(2)), new(top * 0.5f, -height + b.Any(2)), right];
        // Ten corners, running from the left foot over the crown and back under the front. The
        // heel and the last point lie below the foot line, which rounds the base towards the
        // viewer. Chamfer swaps each corner for two points, 16% of the way to either neighbour, so
        // the outline is built from twenty.
        var body = Chamfer([
            new(-half, 0), new(-half * b.Any(0.82f, 1), -height * b.Any(0.35f, 0.55f)), .. crown,
            new(half * b.Any(0.8f, 1), -height * b.Any(0.3f, 0.55f)), new(half, 0), heel, new(-half * 0.5f, half * 0.2f),
        ]);
        b.Inside(body, () =>
        {
            b.Wash(body, rock.Lit(0.16f), rock.Dimmed(0.2f));
            var knee = (brow + heel) / 2 + new Vector2(b.Any(half * 0.2f), 0);
            // Runs out to twice the half width on purpose; the clip to the body trims it, so the
            // shade meets the right edge whatever shape that took.
            b.Fill(Poly([brow, right, right with { X = half * 2 }, new(half * 2, half), heel, knee]),
                rock.Dimmed(0.6f).Faded(0.5f));
            // Taller stones get more creases: height 30 gives 6, height 120 gives 13. Light and
            // dark ones alternate, and the dark, odd ones get an ink line.
            for (var i = 0; i < 3 + height / 12; i++)
            {
                var at = new Vector2(b.Any(half * 0.8f), -b.Any(0.15f, 0.85f) * height);
                var fall = new Vector2(at.X * 0.12f, height * b.Any(0.14f, 0.3f));
                b.Leaf(at, fall, half * 0.16f, rock.Toned(i % 2 == 0 ? 0.4f : -0.45f).Faded(0.3f));
                if (i % 2 == 1)
                {
                    b.Line(Ink.Faded(0.4f), 0.9f, [at + new Vector2(-half * 0.26f, -2), at, at + fall * 0.7f]);
                }
            }

            // Ledges begin at least 20 up and stop 2.6 caps below the top, clear of the lid. A
            // stone of half 24 and height 29 has its limit near 10, so it gets none, while a tall
            // cliff gets several.
            for (var ledge = b.Any(20, 40); ledge < height - cap * 2.6f; ledge += b.Any(20, 42))
            {
                var (from, to) = (b.Any(-half * 1.1f, -half * 0.2f), b.Any(0, half * 1.1f));
                Vector2[] shelf = [new(from, -ledge - 4), new((from + to) / 2 + b.Any(5), -ledge + 3),
                    new(to, -ledge - b.Any(1, 7))];
                b.Line(rock.Lit(0.45f).Faded(0.6f), 2.6f, shelf.Select(at => at - new Vector2(0, 2)));
                b.Line(Ink.Faded(0.42f), 1.1f, shelf);
            }

            // The crown is widened by a fifth and raised by 2, so the lid overshoots the body and
            // is trimmed flush by the clip.
            var lid = Chamfer([.. crown.Select(at => at + new Vector2(at.X * 0.2f, -2)), brow,
                new(-top * 0.55f, brow.Y - cap * 0.1f)]);
            b.Fill(lid, rock.Lit(0.38f));
            b.Trace(lid, Ink.Faded(0.3f), 0.9f);
            b.Fill(b.Scallop(new Vector2(-top * 0.2f, -height + cap * 0.6f), top * 0.85f, cap * 0.9f, 8),
                b.Colours.Patch.Faded(0.8f));
        });
        // Drawn outside the clip, which would otherwise cut away the outer half of the stroke.
        b.Outline(body, 1.3f);
    });

    public static void Spires(PropBrush b)
    {
        foreach (var (x, y, height) in (ReadOnlySpan<(float, float, float)>)[(0, -5, 98), (-18, 2, 54), (17, 5, 38)])
        {
            var (half, tall) = (6 + height * 0.12f, height * b.Any(0.8f, 1.05f));
            // After the base point come pairs of half width and height, from the foot to a tip of
            // 1. The spire narrows to 0.36 of its half width between 0.55 and 0.75 of its height.
            var spire = Turned(x + b.Any(3), y + 3, half, 0, half * 0.7f, tall * 0.2f, half * 0.72f, tall * 0.38f,
                half * 0.36f, tall * 0.55f, half * 0.36f, tall * 0.75f, 1, tall);
            b.Solid(spire, b.Colours.Rock.Lit(0.1f), () =>
            {
                for (var ring = 12f; ring < tall; ring += b.Any(9, 17))
                {
                    b.Arc(Ink.Faded(0.3f), 0.9f, x - half, y - ring, x, y - ring + 4, x + half, y - ring);
                }
            });
        }
    }

    public static void Crystals(PropBrush b, SKColor colour)
    {
        // The longest and most upright comes first, so the short, slanting ones are painted over
        // its foot.
        foreach (var (lean, length) in (ReadOnlySpan<(float, float)>)[(4, 66), (-24, 46), (30, 44), (-52, 26), (58, 24), (-6, 24)])
        {
            var (tall, half) = (length * b.Any(0.8f, 1.1f), 4 + length * 0.08f);
            // Turns the crystal about its own foot first and moves it sideways after, so each
            // prism can be drawn upright at the origin. A lean of -52 shifts the foot by about 10
            // to the left, which fans the cluster out.
            b.Mapped(SKMatrix.CreateRotationDegrees(lean + b.Any(6)).PostConcat(SKMatrix.CreateTranslation(lean * 0.2f, 3)), () =>
            {
                var prism = Poly(-half * 0.7f, 0, -half, -tall * 0.76f, 0, -tall, half, -tall * 0.76f, half * 0.7f, 0);
                b.Wash(prism, colour.Mix(SKColors.White, 0.6f), colour.Dimmed(0.15f));
                b.Fill(Poly(1, 0, 1.5f, -tall * 0.72f, 0, -tall, half, -tall * 0.76f, half * 0.7f, 0),
                    colour.Dimmed(0.4f).Faded(0.55f));
                b.Line(SKColors.White.Faded(0.7f), 1, -half * 0.45f, -tall * 0.3f, -half * 0.55f, -tall * 0.72f);
                b.Trace(prism, colour.Dimmed(0.66f), 1.1f);
            });
        }
    }

    public static void CaveMouth(PropBrush b)
    {
        Stone(b, 100, -46, 34, 74);
        Stone(b, -62, -22, 52, 150);
        Stone(b, 66, -22, 52, 132);
        // The face that holds the mouth, painted over the three stones behind it. The mouth must
        // follow it, and the two small boulders come last to stand in front at either side.
        Stone(b, 0, -12, 88, 168);
        var mouth = Round(-48, 10, -48, 10, -48, -54, -20, -96, 22, -94, 48, -50, 48, 10, 48, 10);
        b.Wash(mouth, Hollow, Hollow.Mix(b.Colours.Road, 0.22f));
        b.Outline(mouth, 1.6f);
        // Fades in from nothing, so the road's colour seems to run out of the dark.
        b.Wash(Slab(-46, -10, 92, 24), b.Colours.Road.Faded(0), b.Colours.Road);
        Stone(b, -72, 8, 28, 58);
        Stone(b, 74, 9, 26, 44);
    }

    /// <summary>A cave that leads nowhere, and says so: a boulder fills it, bound with a rope and sealed with charms.</summary>
    public static void SealedCave(PropBrush b)
    {
        CaveMouth(b);
        // Sized to plug the mouth: its foot spans -50 to 50 against the opening's -48 to 48, and
        // its top comes to about -94 where the opening ends near -96. Rope and charms follow, so
        // they lie across it.
        Stone(b, 0, 10, 50, 104);
        Stone(b, -38, 16, 20, 30);
        Stone(b, 34, 18, 15, 20);
        b.Rod(Straw, 4, Polyline.Smooth([new(-56, -66), new(-26, -52), new(26, -52), new(56, -66)], 6));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-30, -54), (0, -50), (30, -54)])
        {
            b.Flat(Slab(x - 8, y, 16, 32), Palette.Gold.Lit(0.35f));
            b.Write("封", x, y + 15, 14, Palette.Cinnabar);
        }
    }

    /// <summary>Falls into whatever lies at its foot, so it belongs on the far shore of a pool.</summary>
    public static void Waterfall(PropBrush b)
    {
        Stone(b, -70, -34, 66, 232);
        Stone(b, 76, -34, 62, 214);
        Stone(b, 0, -20, 72, 232);
        b.Moved(-84, -250, () => Trees.Pine(b, snowy: false), 0.45f);
        var (pale, deep) = (b.Colours.Shallow.Mix(SKColors.White, 0.6f), b.Colours.Shallow.Mix(b.Colours.Deep, 0.3f));
        var fall = Round(-26, -236, -26, -236, 26, -236, 26, -236, 34, -190, 44, 4, 44, 4, -44, 4, -44, 4, -34, -190);
        b.Wash(fall, deep, pale);
        b.Inside(fall, () =>
        {
            // Streaks start at up to 260 above the foot, past the lip at 236, and may stray
            // sideways; the clip keeps them within the water. One in three is dark.
            for (var i = 0; i < 70; i++)
            {
                var colour = i % 3 == 0 ? b.Colours.Deep.Faded(0.4f) : pale.Lit(0.5f).Faded(0.8f);
                b.Leaf(new Vector2(b.Any(42), -b.Any(10, 260)), new Vector2(0, b.Any(36, 84)), b.Any(1, 3), colour);
            }
        });
        Stone(b, -92, -4, 44, 128);
        Stone(b, 94, -2, 44, 104);
        Stone(b, -128, 4, 26, 46);
        // Foam comes last, each puff 1.5 lower than the one before, from -6 to 10.5, to cover the
        // line where the water ends at 4.
        for (var i = 0; i < 12; i++)
        {
            b.Wash(b.Scallop(new Vector2(b.Any(50), i * 1.5f - 6), 19, 10), pale.Lit(0.6f), pale.Faded(0.6f));
        }
    }

    /// <summary>The ribs and skull of some great beast.</summary>
    public static void Skeleton(PropBrush b)
    {
        var bone = Paper.Dimmed(0.06f);
        // The far ribs are all painted, and darker, before the first near one, so the two sides
        // don't interleave. The spine then covers the tops of both.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < 7; i++)
            {
                // Ribs stand 22 apart and follow a parabola that peaks between the second and
                // third: about 88 for the first, 91.5 for those two, and 53.5 for the last.
                var (x, height) = (-38 + i * 22f, 92 - (i - 1.5f) * (i - 1.5f) * 1.9f);
                var rib = pass == 0
                    ? Taper(8, 3, x, -height, x + 20, -height * 0.8f, x + 26, -28)
                    : Taper(9, 3, x, -height, x - 17, -height * 0.55f, x - 9, 10);
                b.Solid(rib, pass == 0 ? bone.Dimmed(0.25f) : bone);
            }
        }

        var spine = Polyline.Smooth([new(152, 0), new(100, -34), new(10, -92), new(-50, -84), new(-84, -42)]);
        // Sets vertebrae at steps of 13 from the tail to the neck. The skull is painted afterwards
        // and hides the last of them.
        foreach (var (at, _) in Polyline.Walk(spine, 13))
        {
            b.Solid(Turned(at.X, at.Y + 6, 6, 0, 8, 7, 2, 11, 1, 18), bone);
        }

        b.Solid(Taper(9, 1, -92, -44, -80, -76, -56, -104), Straw);
        b.Solid(Round(-156, -2, -158, -24, -126, -28, -108, -56, -72, -46, -70, -6, -104, 6), bone);
        b.Dot(new Vector2(-104, -30), 9, 7, Hollow);
        b.Dot(-146, -17, 2.5f, Hollow);
        for (var x = -148; x < -100; x += 9)
        {
            b.Flat(Poly(x, -4, x + 6, -3, x + 2, 9), Paper);
        }
    }

    public static void Nest(PropBrush b)
    {
        b.Flat(Ellipse(0, -22, 74, 34), Bark.Dimmed(0.35f));
        // With y pointing down, the half turn from pi is the far rim. The eggs go in next, and the
        // call from 0 lays the near rim over their lower parts.
        Twigs(MathF.PI);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(4, -22), (-25, -12), (26, -8)])
        {
            b.Solid(Turned(x, y, 9, 0, 21, 12, 14, 36, 4, 44), Gold.Lit(0.35f), () =>
            {
                b.Arc(Cinnabar, 2.2f, x - 18, y - 14, x - 8, y - 22, x, y - 13, x + 8, y - 23, x + 18, y - 15);
            });
        }

        Twigs(0);

        void Twigs(float from)
        {
            for (var i = 0; i < 60; i++)
            {
                var angle = from + b.Any(0, MathF.PI);
                var at = new Vector2(0, -22 + b.Any(7)) + Direction(angle) * new Vector2(70, 30);
                // About a quarter turn on from the rim's own angle, so each twig lies along the
                // rim, give or take a little, and doesn't point at the middle.
                var along = Direction(angle + 1.57f + b.Any(0.4f)) * new Vector2(20, 10);
                b.Rod(Wood.Mix(Gold, b.Any(0, 0.6f)), 2, [at - along, at + along]);
            }
        }
    }

    public static void Web(PropBrush b)
    {
        Stone(b, -52, 0, 18, 108);
        Stone(b, 52, 2, 18, 94);
        var hub = new Vector2(b.Any(6), -56);
        // Ten spokes at ninths of a turn: the last falls on the first, which lets each ring below
        // close when it is drawn as an open line through them.
        var spokes = Enumerable.Range(0, 10).Select(i => Direction(i * MathF.Tau / 9) * new Vector2(48, 44)).ToArray();
        foreach (var spoke in spokes)
        {
            b.Line(Snow.Faded(0.85f), 0.9f, [hub, hub + spoke]);
        }

        // Gives five rings, at 0.2, 0.37, 0.54, 0.71 and 0.88 of the spokes, so the spoke ends
        // stick out past the last one.
        for (var ring = 0.2f; ring < 1; ring += 0.17f)
        {
            b.Line(Snow.Faded(0.8f), 0.8f, spokes.Select(spoke => hub + spoke * ring));
        }
    }

    /// <summary>A polygon with its corners slightly worn.</summary>
    static SKPath Chamfer(Vector2[] corners) => Round([.. corners.SelectMany((corner, i) => new[]
    {
        Vector2.Lerp(corner, corners[(i + corners.Length - 1) % corners.Length], 0.16f),
        Vector2.Lerp(corner, corners[(i + 1) % corners.Length], 0.16f),
    })]);
}
