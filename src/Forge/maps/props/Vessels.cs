/*
 * Paints boats, and the fittings of a ship's deck, around an origin near the waterline or at the
 * foot of the object. Hulls are layered: the wake and the far inner side come first, then whatever
 * stands aboard, and for the junk the near side last, to hide the feet of house and masts. Junk
 * calls Mast for its sails, while Hatch and Anchor stand by themselves.
 */
using static Cloudroad.Forge.Maps.Pigment;
using static Cloudroad.Forge.Maps.PropBrush;
using static Cloudroad.Forge.Palette;

namespace Cloudroad.Forge.Maps;

/// <summary>Boats, and what is left of them.</summary>
public static class Vessels
{
    /// <summary>
    /// The light shape is the inside of the boat, seen above the near side that is painted over it.
    /// The straw shelter and the pole follow, as they stand in front.
    /// </summary>
    public static void Sampan(PropBrush b)
    {
        b.Trace(Ellipse(0, 0, 64, 11), SKColors.White.Faded(0.5f), 1.4f);
        b.Flat(Round(-68, -24, -68, -24, 0, -30, 68, -26, 68, -26, 0, 4), Wood.Lit(0.25f));
        b.Solid(Round(-68, -24, -68, -24, 0, 2, 68, -26, 68, -26, 46, 6, -46, 6), Bark);
        b.Solid(Round(-22, -11, -22, -11, -22, -44, 30, -44, 28, -11, 28, -11), Straw.Dimmed(0.2f), () =>
        {
            for (var x = -16; x < 30; x += 7)
            {
                b.Arc(Ink.Faded(0.4f), 0.9f, x, -10, x + 1, -30, x + 6, -46);
            }
        });
        b.Rod(Straw, 1.6f, 44, -44, 64, 8);
    }

    /// <summary>A seagoing ship; a wreck lies heeled over, holed, with its sails in rags.</summary>
    public static void Junk(PropBrush b, bool wrecked) => b.Mapped(SKMatrix.CreateRotationDegrees(wrecked ? -7 : 0), () =>
    {
        var timber = wrecked ? Bark.Mix(Bronze, 0.35f) : Wood.Dimmed(0.12f);
        if (!wrecked)
        {
            b.Trace(Ellipse(0, 2, 138, 18), SKColors.White.Faded(0.5f), 2);
        }

        b.Flat(Round(-156, -76, -156, -76, 0, -76, 150, -98, 150, -98, 120, -40, -100, -30), timber.Lit(0.3f));
        b.Moved(84, -52, () => Buildings.House(b, 130), 0.42f);
        Mast(b, -82, -50, 0.72f, wrecked);
        Mast(b, 0, -48, 1, wrecked);
        // The near side must follow the house and masts: it reaches up to Y -36 amidships, while
        // the masts start at -50 and -48 and the house at -52, behind the rail.
        var hull = Round(-156, -76, -156, -76, -80, -36, 70, -36, 150, -82, 150, -82, 126, 12, 0, 16, -112, 10);
        b.Solid(hull, timber, () =>
        {
            // The first pass, at 0, paints the broad red rail; the other five are thin plank lines
            // following the same curve.
            for (var y = 0; y < 60; y += 10)
            {
                b.Arc(y == 0 ? Cinnabar.Mix(timber, wrecked ? 0.6f : 0) : Ink.Faded(0.4f), y == 0 ? 9 : 1,
                    -156, y - 70, -70, y - 38, 60, y - 38, 150, y - 76);
            }

            // The hole comes after the planks, so that their lines do not run across it.
            if (wrecked)
            {
                b.Flat(Poly(-10, 16, -22, -12, -4, -8, 6, -30, 20, -14, 40, -22, 36, 0, 52, 16), Hollow);
            }
        });
        b.Flat(Ellipse(-108, -32, 9, 6), Paper);
        b.Dot(-110, -32, 3.4f, Ink);
    });

    /// <summary>
    /// Drawn with the foot at the origin and 204 high, then moved and scaled: a size of 0.72 makes
    /// it about 147 high.
    /// </summary>
    public static void Mast(PropBrush b, float x, float y, float size, bool torn) => b.Moved(x, y, () =>
    {
        b.Rod(Bark, 6, 0, 0, 0, -204);
        var sail = torn
            ? Poly(-26, -172, 50, -196, 62, -140, 44, -150, 40, -104, 22, -128, 6, -84, -8, -120, -28, -96)
            : Round(-26, -172, -26, -172, 50, -198, 50, -198, 80, -110, 68, -34, 68, -34, -32, -30, -32, -30);
        var cloth = torn ? Paper.Mix(Bronze, 0.5f) : new SKColor(0xffd0784c);
        b.Solid(sail, cloth, () =>
        {
            for (var batten = 0; batten < 6; batten++)
            {
                b.Line(cloth.Dimmed(0.25f), 5, -34, -47 - batten * 24, 84, -52 - batten * 29);
                b.Line(Bark, 1.8f, -34, -50 - batten * 24, 84, -55 - batten * 29);
            }
        });
        b.Flat(Taper(7, 1, 0, -204, -14, -209, -30, -203), Cinnabar);
    }, size);

    /// <summary>A grating over a hatch in a deck.</summary>
    public static void Hatch(PropBrush b)
    {
        Joinery.Block(b, -8, 84, 0, 50, 0, 3, b.Colours.Timber);
        // Five openings across by three deep, 10 by 9 units, with bars 5 wide between them. They
        // lie at height 3, on top of the block.
        for (var x = -44; x < 28; x += 15)
        {
            for (var depth = 6; depth < 44; depth += 14)
            {
                b.Fill(Poly([Oblique.At(x, depth, 3), Oblique.At(x + 10, depth, 3), Oblique.At(x + 10, depth + 9, 3),
                    Oblique.At(x, depth + 9, 3)]), Hollow);
            }
        }
    }

    public static void Anchor(PropBrush b)
    {
        var iron = Iron.Mix(Wood, 0.3f);
        b.Rod(iron, 6, Polyline.Smooth([new(-26, -22), new(-16, -2), new(12, 2), new(28, -12)], 5));
        b.Rod(iron, 6, -2, 0, 9, -58);
        b.Rod(Wood, 5, -9, -51, 24, -44);
        // An outline without a fill, so the ring stays open; its lower edge meets the end of the
        // shank at Y -58.
        b.Outline(Ellipse(10, -65, 6, 6), 3.4f);
    }
}
