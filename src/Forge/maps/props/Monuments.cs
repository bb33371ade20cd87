/*
 * Paints upright props by laying filled shapes over one another with a PropBrush. The painters
 * keep no state: shape comes from fixed coordinates, and variety from the brush's dice, variant,
 * caption and region colours. The order of calls is the depth order, since later paint covers
 * earlier paint, so moving a line can bring a hidden joint to the front. Dais and LotusSeat are
 * the shared first and last layers of the seated and standing figures, while Moon borrows its
 * clouds from Plants. Markings passed to Solid are clipped to the body they decorate.
 */
using static Cloudroad.Forge.Maps.Joinery;
using static Cloudroad.Forge.Maps.Pigment;
using static Cloudroad.Forge.Maps.PropBrush;
using static Cloudroad.Forge.Palette;

namespace Cloudroad.Forge.Maps;

/// <summary>Carved and cast things: statues, tombs, bells.</summary>
public static class Monuments
{
    public static void Pillar(PropBrush b, SKColor shaft, bool broken = false)
    {
        // Only a broken shaft draws a random height. An unbroken one is fixed at 132, and the
        // jagged offsets below become zero, which leaves its top edge level.
        var height = broken ? b.Any(44, 92) : 132;
        b.Solid(Turned(0, 7, 19, 0, 21, 9, 13, 17), b.Colours.Paving);
        b.Solid(Poly(-11, -7, 0, -4, 11, -7, 11, -height, 2, -height - (broken ? 9 : 0), -4, -height + (broken ? 3 : 0), -11,
            -height - (broken ? 5 : 0)), shaft, () =>
        {
            // Bands climb from -22 in steps of 26 until they pass the top: a height of 132 gets
            // five, at -22, -48, -74, -100 and -126. They run from -12 to 12, wider than the
            // shaft, and the clip in Solid trims them.
            for (var y = -22f; y > -height; y -= 26)
            {
                b.Arc(broken ? Ink.Faded(0.3f) : Gold, 2.6f, -12, y, 0, y - 3, 12, y - 13);
            }
        });
        if (!broken)
        {
            // The capital starts 4 below the shaft's top edge, so the two overlap and no gap shows
            // between them.
            b.Solid(Turned(0, -height + 4, 11, 0, 20, 7, 19, 13), Gold);
            b.Halo(new Vector2(0, -height - 17), 22, 22, b.Colours.Glow.Faded(0.7f));
            b.Solid(Ellipse(0, -height - 17, 9, 9), b.Colours.Glow.Lit(0.5f));
        }
    }

    public static void Stele(PropBrush b)
    {
        var stone = b.Colours.Rock.Lit(0.1f);
        // A caption wins over the stock phrases, which are picked by variant only when the caption
        // is empty.
        var words = b.Caption != "" ? b.Caption : b.ByVariant("天地玄黄", "云深路远", "山高水长");
        Block(b, -4, 56, -10, 26, 0, 13, stone.Dimmed(0.1f));
        b.Solid(Turned(0, -14, 19, 0, 19, 50, 21, 86, 5, 92), stone);
        b.Flat(Slab(-12, -90, 23, 70, 3), stone.Dimmed(0.45f));
        // The column is centred on -55 whatever its length, because the start rises by half a
        // character (8) per character. Four characters run from -87 to -23, just inside the panel,
        // which spans -90 to -20.
        b.WriteDown(words, -0.5f, -55 - words.Length * 8, 16, Gold.Lit(0.4f));
    }

    public static void Tomb(PropBrush b)
    {
        b.Solid(Round(-26, 0, -18, -26, 24, -28, 32, 0, 0, 6), b.Colours.Ground.Dimmed(0.12f));
        // Stone and lettering share one tilt of up to 9 degrees either way about the foot. Text
        // painted outside this block would stand upright on a leaning stone.
        b.Mapped(SKMatrix.CreateRotationDegrees(b.Any(9)), () =>
        {
            b.Solid(Turned(-5, 6, 11, 0, 11, 22, 12, 38, 3, 41), b.Colours.Rock.Lit(0.25f));
            b.WriteDown(b.ByVariant("无名", "长眠", "归去"), -6, -27, 11, Ink.Faded(0.7f));
        });
        // Even variants get the pole and its paper streamer. The inscription cycles by three, so
        // the pairing of words and streamer repeats after six variants.
        if (b.Variant % 2 == 0)
        {
            b.Rod(Bark, 1.4f, 18, -8, 22, -56);
            b.Flat(Taper(7, 3, 22, -56, 31, -44, 29, -26), Paper);
        }
    }

    public static void Lion(PropBrush b)
    {
        var stone = b.Colours.Paving.Lit(0.1f);
        Block(b, -4, 36, -10, 24, 0, 17, stone.Dimmed(0.14f));
        // The chest comes before the forelegs, mane and head, which then overlap it.
        b.Solid(Turned(0, -17, 16, 0, 18, 12, 9, 30), stone);
        b.Mirrored(() => b.Solid(Taper(8, 9, 6, -38, 7, -16), stone));
        b.Solid(Ellipse(11, -21, 6, 6), stone.Dimmed(0.15f));
        // Eleven curls sweep from 2.41 to 7.01 radians, which is lower left, over the top, to
        // lower right, since y grows downwards. The gap is left under the chin, and the head
        // painted next hides their inner halves.
        for (var curl = 0; curl < 11; curl++)
        {
            var at = new Vector2(0, -50) + Direction(curl * 0.46f + 2.41f) * new Vector2(15, 14);
            b.Solid(Ellipse(at.X, at.Y, 4.6f, 4.6f), stone.Dimmed(0.14f));
        }

        b.Solid(Slab(-12, -60, 24, 23, 8), stone);
        b.Mirrored(() =>
        {
            b.Line(Ink, 1.6f, 2.5f, -53.5f, 9, -57);
            b.Dot(5.5f, -52.5f, 1.5f, Ink);
        });
        b.Flat(Slab(-8, -45.5f, 16, 5, 2), Ink.Lit(0.15f));
        // The fangs hang from -45 to -41, inside the mouth slab's span of -45.5 to -40.5, so they
        // must follow it.
        b.Mirrored(() => b.Fill(Poly(3, -45, 6.5f, -45, 5, -41), Paper));
        b.Flat(Ellipse(0, -48.5f, 3.4f, 2), stone.Dimmed(0.3f));
        b.Arc(Cinnabar, 2.6f, -11, -37, 0, -33, 11, -37);
        b.Solid(Ellipse(0, -31, 3.4f, 3.4f), Gold);
    }

    public static void Censer(PropBrush b)
    {
        // Legs and handles go first so that the bowl covers their inner ends.
        b.Mirrored(() =>
        {
            b.Solid(Taper(9, 5, 15, -22, 21, -10, 19, 4), Bronze);
            b.Rod(Bronze, 3.4f, 22, -38, 31, -44, 31, -56, 25, -56);
        });
        b.Solid(Turned(0, -10, 10, 0, 31, 8, 25, 26, 22, 29, 27, 33), Bronze, () => b.Arc(Gold, 3, -28, -30, 0, -24, 28, -30));
        b.Flat(Ellipse(0, -43, 26, 8), Bronze.Lit(0.3f));
        b.Dot(new Vector2(0, -43), 20, 5, Paper.Dimmed(0.3f));
        // Three sticks rise from the ash at -7, 0 and 7 and fan out to 9.1 either side. The middle
        // one ends at (0, -62), where the smoke begins.
        for (var x = -7; x <= 7; x += 7)
        {
            b.Line(Cinnabar, 1.4f, x, -43, x * 1.3f, -62);
        }

        b.Fill(Taper(1, 9, 0, -62, 6, -74, -4, -88, 5, -104), SKColors.White.Faded(0.45f));
    }

    /// <summary>A seated figure on a lotus, with a ring of light behind.</summary>
    public static void Buddha(PropBrush b)
    {
        var body = Gold;
        Dais(b);
        // The outline is kept because it is used twice, as the body and as its own gold border.
        // The border is stroked 11 wide inside the clip, so only the inner 5.5 remains.
        var nimbus = Turned(0, -50, 44, 0, 72, 60, 50, 128, 1, 166);
        b.Solid(nimbus, Jade.Mix(Azurite, 0.4f), () => b.Trace(nimbus, Gold, 11));
        b.Flat(Ellipse(0, -152, 33, 33), Gold.Lit(0.55f));
        b.Solid(Turned(0, -44, 30, 0, 36, 30, 33, 76, 9, 84), body, () =>
        {
            // The robe's sash is deliberately one-sided, so it sits in the markings of the body
            // and not in a Mirrored block.
            b.Fill(Poly(32, -128, 14, -128, -32, -70, -32, -44, 40, -44), Cinnabar.Faded(0.7f));
            b.Arc(Ink.Faded(0.4f), 1, 24, -118, 6, -88, -24, -64);
        });
        b.Solid(Round(-58, -40, -52, -70, 0, -60, 52, -70, 58, -40, 0, -32), body);
        b.Mirrored(() =>
        {
            b.Solid(Taper(15, 10, 27, -116, 35, -82, 5, -68), body);
            // The ears are centred at 19, just beyond the head's half width of 18, and the head
            // painted later covers their inner halves.
            b.Solid(Ellipse(19, -143, 3.5f, 11), body);
        });
        b.Solid(Ellipse(0, -68, 11, 6), body.Lit(0.2f));
        b.Solid(Ellipse(0, -146, 18, 21), body.Lit(0.15f));
        b.Solid(Ellipse(0, -172, 8, 7), Azurite.Dimmed(0.35f));
        b.Solid(b.Scallop(new Vector2(0, -161), 18, 9, 5), Azurite.Dimmed(0.35f));
        b.Mirrored(() => b.Arc(Ink, 1.1f, 3.5f, -145, 8, -143, 12, -145.5f));
        b.Arc(Cinnabar.Dimmed(0.2f), 1.3f, -4, -134, 0, -132.5f, 4, -134);
        b.Dot(0, -150, 1.3f, Cinnabar);
        // The petals come last so that they overlap the folded knees.
        LotusSeat(b);
    }

    /// <summary>A standing figure in white stone, with a long scarf and a pearl in her hands.</summary>
    public static void Goddess(PropBrush b)
    {
        var stone = Snow.Mix(b.Colours.Paving, 0.3f);
        Dais(b);
        b.Halo(new Vector2(0, -176), 62, 62, Gold.Lit(0.6f));
        b.Trace(Ellipse(0, -180, 32, 32), Gold, 3);
        // The scarf goes behind the robe, which hides where its two ends start near the neck.
        b.Mirrored(() => b.Solid(Taper(9, 3, 10, -160, 44, -150, 36, -108, 58, -74, 46, -40), Jade.Lit(0.45f)));
        b.Solid(Turned(0, -28, 33, 0, 22, 36, 15, 84, 25, 124, 6, 134), stone, () =>
        {
            b.Mirrored(() => b.Arc(Ink.Faded(0.3f), 1, 5, -104, 8, -66, 16, -30));
            b.Line(Gold, 2, -10, -160, 0, -142, 10, -160);
        });
        // The doubled points keep the sleeve's hanging tip at (26, -84) and its cuff at (3, -128)
        // sharp. The cuffs nearly meet at the centre, and the pearl painted next covers the join.
        b.Mirrored(() => b.Solid(Round(20, -154, 32, -124, 26, -84, 26, -84, 6, -114, 3, -128, 3, -128, 16, -130), stone));
        b.Solid(Ellipse(0, -132, 7, 7), b.Colours.Glow.Lit(0.4f));
        // The hair is a larger, darker shape under the face, so it shows only as a surround.
        b.Solid(Turned(0, -156, 17, 0, 20, 26, 10, 42, 11, 52, 2, 57), stone.Dimmed(0.22f));
        b.Solid(Ellipse(0, -175, 12, 15), stone);
        b.Flat(Poly(-12, -188, -7, -198, -4, -192, 0, -203, 4, -192, 7, -198, 12, -188, 0, -190), Gold);
        b.Mirrored(() => b.Arc(Ink, 1, 2.5f, -176, 5.5f, -174.5f, 8.5f, -176.5f));
        b.Dot(0, -167, 1.5f, Cinnabar);
        LotusSeat(b);
    }

    /// <summary>A white elephant that carries a jewelled vase.</summary>
    public static void Elephant(PropBrush b)
    {
        var hide = Snow.Mix(b.Colours.Paving, 0.4f);
        Dais(b);
        // The two far legs are dimmer and end at -27, higher than the near feet at -14, which sets
        // them further back on the dais. The body must follow to cover their tops.
        b.Solid(Taper(17, 19, -16, -70, -18, -27), hide.Dimmed(0.2f));
        b.Solid(Taper(17, 19, 44, -70, 46, -27), hide.Dimmed(0.2f));
        // Body and near legs are one outline. Doubled points square off the soles, while the
        // single points at (22, -52) and (-10, -52) round the belly between the legs.
        b.Solid(Round(-34, -14, -34, -14, -40, -110, 20, -124, 66, -104, 42, -14, 42, -14, 22, -14, 22, -14, 22, -52, -10, -52, -13,
            -14, -13, -14), hide);
        b.Solid(Round(-12, -116, -12, -116, 36, -116, 36, -116, 38, -62, -10, -62), Cinnabar, () =>
            b.Trace(Ellipse(13, -90, 11, 11), Gold, 3));
        b.Solid(Turned(12, -114, 13, 0, 5, 7, 19, 22, 4, 36, 10, 44), Gold);
        // Trunk first, then head, ear, tusk and eye: the head hides the trunk's root and the ear
        // lies over the head.
        b.Solid(Taper(19, 7, -54, -98, -70, -76, -84, -92, -82, -124), hide);
        b.Solid(Ellipse(-44, -102, 23, 25), hide);
        b.Solid(Round(-36, -122, -10, -120, -14, -84, -34, -78), hide.Mix(b.Colours.Bloom, 0.25f));
        b.Flat(Taper(6, 1, -50, -84, -56, -68, -70, -60), Gold.Lit(0.5f));
        b.Dot(-51, -105, 2.2f, Ink);
    }

    static void Dais(PropBrush b)
    {
        // The drum's side runs from its top edge at -20 to a front curve reaching 26 below the
        // foot. The ellipse that closes it must repeat the same 72, 26 and -20, or the lid will
        // not meet the side.
        b.Solid(Cylinder(0, 72, 26, 20), b.Colours.Paving.Dimmed(0.1f));
        b.Flat(Ellipse(0, -20, 72, 26), b.Colours.Paving.Lit(0.2f));
    }

    static void LotusSeat(PropBrush b)
    {
        // Outer petals come first and the middle one last, so they overlap towards the centre. The
        // base rises with the square of the distance: -8 in the middle and -19.7 for the outermost
        // at x = 51, which follows the round edge of the seat.
        foreach (var petal in (int[])[-3, 3, -2, 2, -1, 1, 0])
        {
            b.Solid(Turned(petal * 17, -8 - petal * petal * 1.3f, 5, 0, 15, 12, 0.5f, 29), new SKColor(0xfff0b4c0));
        }
    }

    /// <summary>A bell or a drum in a roofed frame.</summary>
    public static void Belfry(PropBrush b, bool drum)
    {
        b.Mirrored(() =>
        {
            b.Solid(Turned(34, 4, 9, 0, 8, 11), b.Colours.Paving);
            b.Rod(b.Colours.Timber, 6, 34, -7, 34, -92);
        });
        // The hanger reaches down to -70, while the drum's top is at -74 and the bell's at -73, so
        // whichever is painted next hides its end.
        b.Line(Ink, 2.4f, 0, -90, 0, -70);
        if (drum)
        {
            b.Solid(Ellipse(0, -46, 28, 28), Cinnabar);
            // The skin sits off centre to the left, leaving a rim 9 wide on the right and 5 on the
            // left, as if seen slightly from one side.
            b.Solid(Ellipse(-2, -45, 21, 22), Paper);
            b.Trace(Ellipse(-2, -45, 8, 8), Cinnabar, 3);
        }
        else
        {
            b.Solid(Turned(0, -18, 25, 0, 18, 10, 19, 48, 4, 55), Bronze, () =>
            {
                b.Arc(Gold, 2, -24, -30, 0, -26, 24, -30);
                b.Arc(Gold, 2, -24, -56, 0, -52, 24, -56);
            });
        }

        new SweptRoof(50, 22, 0, 96, 20, b.Colours.Roof) { Lift = 9 }.Paint(b);
    }

    /// <summary>A wayside shrine, no higher than a child.</summary>
    public static void Shrine(PropBrush b)
    {
        Block(b, -6, 54, -14, 40, 0, 10, b.Colours.Rock);
        Block(b, -6, 40, -8, 28, 10, 34, b.Colours.Wall);
        b.Flat(Turned(-9, -6, 10, 0, 10, 14, 10, 25, 0.5f, 27), Hollow);
        b.Solid(Turned(-9, -7, 6, 0, 6, 8, 2, 11, 5, 15, 1, 19), Gold);
        // The two strips stand 3 clear of the doorway on either side: it spans -19 to 1, and they
        // end at -22 and begin at 4. Shifting the doorway means shifting both.
        b.Patch(-26, -28, 4, 19, Cinnabar);
        b.Patch(4, -28, 4, 19, Cinnabar);
        b.Moved(-6, 0, () => new SweptRoof(31, 22, 6, 46, 18, b.Colours.Roof) { Lift = 7, Hip = 1 }.Paint(b));
    }

    public static void Stupa(PropBrush b)
    {
        var white = Paper.Lit(0.4f);
        Block(b, -6, 54, -16, 36, 0, 14, b.Colours.Paving);
        b.Solid(Turned(0, -14, 22, 0, 21, 8, 15, 11, 29, 36, 18, 48, 7, 50), white);
        b.Flat(Turned(-2, -30, 6, 0, 7, 11, 0.5f, 18), Cinnabar.Dimmed(0.2f));
        // Six rings shrink from a half width of 10 at -66 to 5 at -93.5. They are 7.6 tall but
        // only 5.5 apart, so they overlap without gaps, and the finial's base at -97 meets the
        // last one.
        for (var ring = 0; ring < 6; ring++)
        {
            b.Solid(Ellipse(0, -66 - ring * 5.5f, 10 - ring, 3.8f), Gold);
        }

        b.Solid(Turned(0, -97, 11, 0, 3, 5, 4, 10, 0.5f, 16), Gold);
    }

    public static void Clam(PropBrush b)
    {
        var nacre = new SKColor(0xffe6c4d8);
        b.Solid(b.Scallop(new Vector2(0, -40), 42, 34, 17), nacre, () =>
        {
            // Nine ribs fan out 1.2 radians either side of straight up. They are 70 long, more
            // than the shell's height above their root, and the clip cuts them at its scalloped
            // edge.
            for (var i = -4; i <= 4; i++)
            {
                b.Line(nacre.Dimmed(0.35f), 1.1f, [new Vector2(0, -10), new Vector2(0, -10) + Direction(-1.57f + i * 0.3f) * 70]);
            }
        });
        b.Solid(b.Scallop(new Vector2(0, -6), 44, 17, 16), nacre.Dimmed(0.12f));
        b.Dot(new Vector2(0, -10), 33, 9, nacre.Lit(0.5f));
        b.Halo(new Vector2(0, -22), 34, 34, SKColors.White);
        b.Solid(Ellipse(0, -21, 13, 13), Snow);
    }

    /// <summary>The full moon, come to rest on a bank of cloud.</summary>
    public static void Moon(PropBrush b)
    {
        b.Halo(new Vector2(0, -130), 150, 150, Paper.Faded(0.9f));
        b.Wash(Ellipse(0, -130, 104, 104), new SKColor(0xfffffbe6), new SKColor(0xfff4e2a4));
        // Blotches are not clipped. Their centres stay within 70 and their half widths within 26,
        // which makes 96 and leaves room for the bulges inside the disc's radius of 104.
        for (var i = 0; i < 7; i++)
        {
            b.Fill(b.Scallop(new Vector2(0, -130) + b.Within(70, 70), b.Any(10, 26), b.Any(9, 18), 16), Straw.Faded(0.16f));
        }

        // Both clouds use the same brush and therefore the same variant, so their tails trail to
        // the same side.
        b.Moved(-56, -6, () => Plants.Cloud(b));
        b.Moved(52, 6, () => Plants.Cloud(b), 0.9f);
    }
}
