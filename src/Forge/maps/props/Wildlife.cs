/*
 * Paints creatures, a glowing rock and a small flame onto the PropBrush it is given, keeping no
 * state of its own. Within a prop, later strokes cover earlier ones, so the order of calls is the
 * depth. ByVariant makes copies differ in colour or in the side they face.
 */
using static Cloudroad.Forge.Maps.Pigment;
using static Cloudroad.Forge.Maps.PropBrush;
using static Cloudroad.Forge.Palette;

namespace Cloudroad.Forge.Maps;

/// <summary>What swims, flies or stands out of reach, where nobody will take it for something to talk to.</summary>
public static class Wildlife
{
    public static void Reef(PropBrush b, float height)
    {
        b.Halo(new Vector2(0, 2), height * 0.66f, height * 0.24f, b.Colours.Shallow.Lit(0.3f));
        Rocks.Crag(b, height);
    }

    public static void Ducks(PropBrush b)
    {
        foreach (var (x, y, plumage) in (ReadOnlySpan<(float, float, SKColor)>)[(-14, -5, Paper),
            (14, 2, b.ByVariant(Wood, Paper))])
        {
            b.Moved(x, y, () =>
            {
                b.Trace(Ellipse(0, 1, 16, 4.5f), SKColors.White.Faded(0.6f), 1);
                b.Solid(Round(-12, -2, -6, -11, 6, -8, 13, -11, 13, -11, 9, 3, -8, 3), plumage);
                b.Flat(Poly(-11, -14, -17, -11.5f, -11, -10.5f), Gold);
                // A Paper duck keeps its plumage on the head; a Wood one gets a Malachite head.
                b.Solid(Ellipse(-8, -13, 4.2f, 4.2f), plumage == Paper ? Paper : Malachite);
                b.Dot(-9, -14, 0.8f, Ink);
            });
        }
    }

    public static void Crane(PropBrush b) => b.Mapped(SKMatrix.CreateScale(b.ByVariant(1, -1), 1), () =>
    {
        b.Line(Ink, 1, 10, -14, 32, -9);
        // This wing comes before the body, which covers its root; the other is painted over the
        // body.
        Wing(-4, -40);
        b.Solid(Round(-12, -17, 0, -23, 18, -15, 18, -15, 0, -10), Snow);
        b.Flat(Taper(4, 2.4f, -9, -17, -18, -19, -26, -23), Snow);
        b.Line(Gold, 1.4f, -28, -23, -35, -22);
        b.Dot(-27, -24, 2, Cinnabar);
        Wing(14, 4);

        void Wing(float x, float y)
        {
            // The shoulder stays near y -17 while the tip follows y: Wing(-4, -40) rises with its
            // middle points at y -28.5, and Wing(14, 4) hangs with them at -6.5.
            var wing = Round(-5, -17, -5, -17, x - 8, (y - 17) / 2, x + 8, y, x + 8, y, x + 10, (y - 17) / 2, 8, -16, 8, -16);
            b.Solid(wing, Snow, () => b.Dot(x + 10, y, 7, Ink));
        }
    });

    public static void Shoal(PropBrush b)
    {
        var (colour, side) = (b.ByVariant(Gold, new SKColor(0xfff08a50), Snow, new SKColor(0xff8cd8f0)), b.ByVariant(1, -1));
        for (var i = 0; i < 6; i++)
        {
            // Turning by 2.4 radians, nearly the golden angle, while the distance grows with the
            // root of i spreads the fish evenly. The first sits at the centre, the sixth on an
            // ellipse of about 33.5 by 15.7.
            var at = new Vector2(0, -22) + Direction(i * 2.4f) * new Vector2(15, 7) * MathF.Sqrt(i);
            b.Fill(Poly([at + new Vector2(side * 5, 0), at + new Vector2(side * 11, -4), at + new Vector2(side * 11, 4)]),
                colour.Dimmed(0.15f));
            b.Dot(at, 7, 3.4f, colour);
            b.Dot(at.X - side * 4, at.Y - 0.6f, 0.8f, Ink);
        }
    }

    public static void Wisp(PropBrush b)
    {
        b.Halo(new Vector2(0, -26), 24, 28, b.Colours.Glow.Faded(0.6f));
        Furnishings.Flame(b, 0, -18, 0.6f);
    }
}
