/*
 * Paints the remains of a ship onto a PropBrush, one method for each prop, with no shared state.
 * Each prop is built from the back or the ground upwards, so moving a call changes what hides
 * what. Breach, Planks and Hoard also draw on the brush's random numbers, where an added or
 * reordered call can change the picture.
 */
using static Cloudroad.Forge.Maps.Joinery;
using static Cloudroad.Forge.Maps.Pigment;
using static Cloudroad.Forge.Maps.PropBrush;
using static Cloudroad.Forge.Palette;

namespace Cloudroad.Forge.Maps;

/// <summary>What lies about the decks of a sunken ship.</summary>
public static class Wreckage
{
    /// <summary>A hole in the deck, with splintered planks round it and the beams showing.</summary>
    public static void Breach(PropBrush b)
    {
        List<Vector2> left = [], right = [];
        for (var y = -32f; y < 30; y += 8)
        {
            // Half the width of an ellipse 72 by 34, taken at the middle of an 8 high plank. The
            // middles run from -28 to 28, giving about 41 at the ends and 71.5 near the centre;
            // beyond 34 the root would be of a negative number.
            var half = 72 * MathF.Sqrt(1 - (y + 4) * (y + 4) / 1156);
            var (from, to) = (-half + b.Any(-8, 16), half - b.Any(-8, 16));
            // The middle point of each plank end lies 3 to 9 further in than its corners, which
            // leaves a splinter pointing into the hole.
            left.AddRange([new(from, y), new(from + b.Any(3, 9), y + 4), new(from, y + 8)]);
            right.AddRange([new(to, y), new(to - b.Any(3, 9), y + 4), new(to, y + 8)]);
        }

        // Both sides were gathered from top to bottom, so the right one is reversed to make the
        // outline run round without crossing itself.
        var hole = Poly([.. left, .. Enumerable.Reverse(right)]);
        b.Moved(0, -6, () =>
        {
            b.Trace(hole, Wood.Lit(0.3f), 5);
            b.Inside(hole, () =>
            {
                b.Fill(hole, b.Colours.Timber.Dimmed(0.4f));
                // The dark wash is the hole moved by 2 and 7, so a strip of the timber fill stays
                // bare along the upper edge and shows the thickness of the deck.
                b.Moved(2, 7, () => b.Wash(hole, Hollow, b.Colours.Deep.Dimmed(0.5f)));
                b.Rod(b.Colours.Timber.Dimmed(0.45f), 9, -44, 40, -2, -32);
                b.Rod(b.Colours.Timber.Dimmed(0.45f), 9, 12, 40, 32, 6);
            });
            b.Outline(hole);
        }, 0.9f);
    }

    public static void Cannon(PropBrush b) => b.Mapped(SKMatrix.CreateScale(b.ByVariant(1, -1), 1), () =>
    {
        Block(b, -6, 50, -8, 24, 4, 14, Wood.Dimmed(0.15f));
        b.Solid(Ellipse(-32, -26, 5, 5), Bronze);
        b.Solid(Round(-32, -14, -32, -40, 40, -47, 40, -47, 43, -32, 43, -32), Bronze, () =>
        {
            foreach (var x in (float[])[-16, 6, 30])
            {
                b.Arc(Gold.Dimmed(0.25f), 2.4f, x, -48, x - 2, -32, x + 3, -16);
            }
        });
        // The pale muzzle face goes over the end of the barrel, and the dark bore over the face.
        b.Flat(Ellipse(42, -39.5f, 4.5f, 9), Bronze.Lit(0.25f));
        b.Dot(new Vector2(42.5f, -39.5f), 2.4f, 5.5f, Hollow);
        foreach (var x in (float[])[-23, 7])
        {
            b.Solid(Ellipse(x, 1, 9, 9), Bark);
            b.Dot(x, 1, 2.4f, Iron);
        }

        // The ball at y -3 comes last, so it rests on the two below it.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(30, 4), (39, 5), (34, -3)])
        {
            b.Solid(Ellipse(x, y, 5, 5), Iron);
        }
    });

    public static void Capstan(PropBrush b)
    {
        b.Solid(Cylinder(2, 34, 14, 7), Wood.Dimmed(0.25f));
        // The lid sits at y -5, the top of a cylinder that stands at 2 and is 7 high; change them
        // together. The head below pairs -42, 8 and -50 in the same way.
        b.Flat(Ellipse(0, -5, 34, 14), Wood);
        b.Solid(Turned(0, 0, 21, 0, 13, 20, 18, 44), Wood, () =>
        {
            for (var y = -10; y > -28; y -= 5)
            {
                b.Rod(Straw, 3, -20, y - 3, 0, y + 1, 20, y - 3);
            }
        });
        for (var bar = 0; bar < 3; bar++)
        {
            // Each bar passes through the centre, so three of them at steps of 60 degrees give six
            // evenly spaced handles. The factors 48 and 21 flatten the circle to the view from
            // above.
            var reach = Direction(bar * MathF.PI / 3 + 0.3f) * new Vector2(48, 21);
            b.Rod(Bark.Lit(0.15f), 4, [new Vector2(0, -43) - reach, new Vector2(0, -43) + reach]);
        }

        // The head follows the bars to cover the place where they cross.
        b.Solid(Cylinder(-42, 20, 8, 8), Wood.Dimmed(0.1f));
        b.Flat(Ellipse(0, -50, 20, 8), Wood.Lit(0.25f));
        b.Flat(Ellipse(0, -50, 5, 2.4f), Iron);
    }

    public static void Rope(PropBrush b)
    {
        b.Rod(Straw.Dimmed(0.1f), 2.6f, Polyline.Smooth([new(14, -6), new(30, -2), new(36, -12), new(46, -8)], 4));
        for (var turn = 0; turn < 4; turn++)
        {
            // Each turn is smaller and higher than the last, from 21 by 10 down to 7.8 by 3.7. A
            // sixth turn would have a negative radius.
            var coil = Ellipse(-6, -8 - turn * 1.6f, 21 - turn * 4.4f, 10 - turn * 2.1f);
            b.Outline(coil, 4.6f);
            b.Trace(coil, Straw.Toned(turn * 0.06f - 0.1f), 2.8f);
        }
    }

    public static void Planks(PropBrush b)
    {
        for (var i = 0; i < 3; i++)
        {
            // The plank is turned about its own middle first and moved afterwards; the other way
            // round it would swing about the prop's origin.
            var place = SKMatrix.CreateRotationDegrees(b.Any(22)).PostConcat(SKMatrix.CreateTranslation(b.Any(16), i * 5 - 18));
            b.Mapped(place, () =>
            {
                b.Flat(Poly(-28, -4, 26, -4, 20, -1, 30, 1, 22, 4, -28, 4), Wood.Toned(b.Any(0.2f)));
                b.Dot(-23, 0, 1.1f, Iron);
            });
        }
    }

    /// <summary>A fallen batten sail, spread on the deck.</summary>
    public static void Sail(PropBrush b)
    {
        var cloth = Poly(-92, -10, -58, -70, 70, -78, 92, -52, 66, -48, 84, -28, 50, -30, 62, -6, 20, -14, 4, 0, -30, -10);
        b.Solid(cloth, Cinnabar.Mix(Straw, 0.45f).Dimmed(0.12f), () =>
        {
            // A patch in the deck's timber colour makes the cloth look torn through.
            b.Flat(Poly(-22, -48, -6, -54, 0, -44, 14, -42, -4, -32, -12, -38), b.Colours.Timber.Dimmed(0.2f));
            for (var batten = 0; batten < 4; batten++)
            {
                b.Rod(Straw, 2, -88 + batten * 8, -18 - batten * 14, 92, -12 - batten * 19);
            }
        });
        // The spar follows the left edge of the cloth and overshoots it at both ends.
        b.Rod(Bark, 6, -100, -2, -54, -78);
    }

    /// <summary>A heap of coins, ingots and porcelain spilled from the cargo.</summary>
    public static void Hoard(PropBrush b)
    {
        b.Solid(Round(-54, 6, -26, -20, 0, -44, 28, -18, 54, 6, 0, 18), Gold.Dimmed(0.08f));
        for (var i = 0; i < 90; i++)
        {
            // The first 40 coins scatter widely and low; the other 50 fall in a narrower patch 10
            // higher and, being painted later, heap up on top.
            var coin = i < 40 ? b.Within(60, 15) + new Vector2(0, 3) : b.Within(26, 18) - new Vector2(0, 10);
            // A slightly larger brown dot, 1 lower, gives each coin a dark lower rim.
            b.Dot(coin + new Vector2(0, 1), 3.4f, 2.2f, Wood.Dimmed(0.2f));
            b.Dot(coin, 3.1f, 1.9f, Gold.Lit(b.Any(0, 0.6f)));
        }

        b.Solid(Turned(30, 0, 6, 0, 14, 14, 3, 21, 7, 28), Snow, () => b.Arc(Azurite, 5, 16, -13, 30, -10, 44, -13));
        foreach (var gem in (SKColor[])[Cinnabar, Jade, Azurite, Cinnabar])
        {
            var at = b.Within(30, 14) - new Vector2(8, 6);
            b.Flat(Poly(at.X - 4, at.Y, at.X, at.Y - 5, at.X + 4, at.Y, at.X, at.Y + 4), gem.Lit(0.2f));
        }
    }
}
