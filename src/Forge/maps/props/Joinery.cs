/*
 * Provides the structural parts shared by buildings and props, painted on a PropBrush in an
 * oblique view that shows front, right side and top. Block is the basic solid, and OnFace skews
 * flat drawing on to a receding wall. Storey uses both ideas, painting its side and front through
 * the same Bays, which in turn places Door, Window and Courses. Hiding depends wholly on painting
 * order, so callers must work from back to front.
 */
using static Cloudroad.Forge.Maps.Pigment;
using static Cloudroad.Forge.Maps.PropBrush;
using static Cloudroad.Forge.Palette;

namespace Cloudroad.Forge.Maps;

/// <summary>The parts that buildings are made of.</summary>
public static class Joinery
{
    /// <summary>A box, centred on x, showing its front, right side and top.</summary>
    public static void Block(PropBrush b, float x, float width, float front, float depth, float floor, float height, SKColor colour)
    {
        // The front left foot of the box. front is how deep the front face lies, negative being
        // nearer the viewer, and floor is its height above the ground.
        var corner = Oblique.At(x - width / 2, front, floor);
        Vector2 across = new(width, 0), up = new(0, -height), back = Oblique.Back * depth;
        // Side, top and front are painted in that order, dimmed, lit and plain, so the light seems
        // to come from above.
        b.Flat(Poly([corner + across, corner + across + back, corner + across + back + up, corner + across + up]),
            colour.Dimmed(0.3f));
        b.Flat(Poly([corner + up, corner + up + across, corner + up + across + back, corner + up + back]), colour.Lit(0.24f));
        b.Flat(Poly([corner, corner + across, corner + across + up, corner + up]), colour);
    }

    /// <summary>
    /// Paints on an upright face that runs between two points, as if it were seen squarely from x = 0 to its length.
    /// </summary>
    public static void OnFace(PropBrush b, Vector2 from, Vector2 to, float length, Action paint)
    {
        // The step on the picture for one unit of x, so x = length lands exactly on to. Only y is
        // sheared, which keeps uprights upright and heights unchanged. From (-54, -4) to (-27, 2)
        // over 27, a step is 1 across and 0.22 down. length must not be zero, as it is the
        // divisor.
        var along = (to - from) / length;
        b.Mapped(new SKMatrix(along.X, 0, from.X, along.Y, 1, from.Y, 0, 0, 1), paint);
    }

    /// <summary>A stone terrace with steps up the middle of its front.</summary>
    public static void Terrace(PropBrush b, float width, float depth, float height, float stairs)
    {
        var stone = b.Colours.Paving.Dimmed(0.06f);
        Block(b, 0, width, 0, depth, 0, height, stone);
        Courses(b, -width / 2, width, height, stone);
        // Steps go from the highest to the lowest, each nearer and painted over the last. For a
        // height of 15 the tops are 15, 10 and 5 with fronts at -4, -8.5 and -13; the advance of
        // 4.5 is less than the depth of 5, so no gap opens.
        for (var top = height; top > 0; top -= 5)
        {
            Block(b, 0, stairs, (top - height) * 0.9f - 4, 5, 0, top, stone.Lit(0.12f));
        }
    }

    /// <summary>Rows of brick or dressed stone on a face whose foot is at y = 0.</summary>
    public static void Courses(PropBrush b, float left, float width, float height, SKColor stone)
    {
        // Rows are 11 high, and a remainder of 3 or less is left without bricks. A height of 30
        // gives rows of 11, 11 and 8, while 25 gives only two.
        for (var row = 0; row * 11 < height - 3; row++)
        {
            var tall = Math.Min(11, height - row * 11);
            // Odd rows start at -12, half a brick to the left, so the upright joints are
            // staggered. The clamping below cuts that first brick to 12 wide.
            for (var x = -row % 2 * 12f; x < width; x += 24)
            {
                var (from, to) = (Math.Max(0, x), Math.Min(width, x + 24));
                b.Patch(left + from + 0.5f, -row * 11 - tall + 0.5f, to - from - 1, tall - 1, stone.Toned(b.Any(-0.13f, 0.13f)));
            }

            b.Line(stone.Dimmed(0.5f).Faded(0.4f), 0.8f, left, -row * 11, left + width, -row * 11);
        }
    }

    /// <summary>One timber-framed floor: pillars, lattice windows and, on the ground, a door in the middle bay.</summary>
    public static void Storey(PropBrush b, float width, float front, float depth, float floor, float height, int bays, bool door,
        SKColor? plaster = null, SKColor? frame = null)
    {
        var (wall, timber) = (plaster ?? b.Colours.Wall, frame ?? b.Colours.Timber);
        // This is the front right corner, where the two visible walls meet: the side wall runs
        // back from it and the front is placed width to its left.
        var corner = Oblique.At(width / 2, front, floor);
        OnFace(b, corner, corner + Oblique.Back * depth, depth, () =>
        {
            Bays(b, depth, height, 1, door: false, wall, timber);
            // A translucent dark layer over the finished side wall puts it in shade, windows
            // included.
            b.Patch(0, -height, depth, height, Hollow.Mix(Azurite, 0.3f).Faded(0.34f));
        });
        b.Moved(corner.X - width, corner.Y, () => Bays(b, width, height, bays, door, wall, timber));
    }

    public static void Bays(PropBrush b, float width, float height, int bays, bool door, SKColor wall, SKColor timber)
    {
        // bays must be at least 1, because it divides the width. A bay of 22 or less leaves no
        // width for its window.
        var bay = width / bays;
        b.Wash(Slab(0, -height, width, height), wall, wall.Mix(Wood, 0.14f));
        var skirting = b.Colours.Paving.Dimmed(0.24f);
        // Only storeys taller than 60 get a masonry foot. Its 17 units hold a full row of 11 and
        // one of 6.
        if (height > 60)
        {
            b.Patch(0, -17, width, 17, skirting.Dimmed(0.15f));
            Courses(b, 0, width, 17, skirting);
        }

        for (var i = 0; i < bays; i++)
        {
            var middle = bay * (i + 0.5f);
            // Integer division picks the middle bay: index 2 of five. With an even number it is
            // the bay right of centre, such as index 2 of four.
            if (door && i == bays / 2)
            {
                Door(b, middle, Math.Min(bay - 12, 46), Math.Min(height - 16, 68), timber);
            }
            else
            {
                Window(b, middle, -height * 0.5f, Math.Min(bay - 22, 38), Math.Min(30, height * 0.44f), timber);
            }
        }

        b.Flat(Slab(0, -height, width, Math.Min(22, height * 0.24f)), timber.Dimmed(0.15f));
        for (var i = 0; i <= bays; i++)
        {
            // There is one more pillar than bays. Clamping keeps the outer two 2 units inside the
            // wall and needs a width of at least 4, since Math.Clamp throws when its lower bound
            // exceeds the upper.
            b.Rod(timber, 5.5f, Math.Clamp(bay * i, 2, width - 2), -2, Math.Clamp(bay * i, 2, width - 2), -height + 3);
        }

        b.Wash(Slab(0, -height, width, height * 0.55f), Hollow.Faded(0.6f), Hollow.Faded(0));
        b.Outline(Slab(0, -height, width, height));
    }

    public static void Window(PropBrush b, float x, float y, float width, float height, SKColor timber)
    {
        // x and y are the centre of the window. Every third variant rounds the pane by half its
        // height, and the others stay nearly square.
        var pane = Slab(x - width / 2, y - height / 2, width, height, b.Variant % 3 == 2 ? height / 2 : 1);
        b.Wash(pane, new SKColor(0xffe8c884), new SKColor(0xfffbe9b4));
        b.Inside(pane, () =>
        {
            // Lattice lines reach 24 either way from the centre, enough for the 38 that Bays
            // allows; a much wider pane would need a larger range. Inside trims them to the pane.
            for (var offset = -24f; offset <= 24; offset += 6)
            {
                b.Line(timber.Dimmed(0.3f), 1, x + offset, y - height, x + offset, y + height);
                b.Line(timber.Dimmed(0.3f), 1, x - width, y + offset, x + width, y + offset);
            }
        });
        b.Outline(pane, 3.8f);
        b.Trace(pane, timber, 2.2f);
    }

    public static void Door(PropBrush b, float x, float width, float height, SKColor timber)
    {
        b.Flat(Slab(x - width / 2, -height, width, height), timber.Dimmed(0.4f));
        // Two leaves of width / 2 - 2.5. A door 46 wide has them from -21 to -0.5 and from 0.5 to
        // 21 about its centre, leaving a slit of 1 between them and 2 of dark frame outside.
        foreach (var left in (float[])[x - width / 2 + 2, x + 0.5f])
        {
            b.Flat(Slab(left, -height + 2, width / 2 - 2.5f, height - 3), timber.Dimmed(0.08f));
            Window(b, left + width / 4 - 1.2f, -height * 0.66f, width / 2 - 10, height * 0.36f, timber);
            b.Trace(Slab(left + 4, -height * 0.3f, width / 2 - 10.5f, height * 0.2f), timber.Dimmed(0.4f), 1);
        }

        b.Dot(x - 3.5f, -height * 0.39f, 1.8f, Gold);
        b.Dot(x + 3.5f, -height * 0.39f, 1.8f, Gold);
    }

    public static void Plaque(PropBrush b, string text, float x, float y, float size = 15)
    {
        // Without text there is no board at all, so callers can pass an empty name.
        if (text == "")
        {
            return;
        }

        // Allows one size per character plus 14 for the margins: two characters at size 15 make
        // 44.
        var width = text.Length * size + 14;
        b.Flat(Slab(x - width / 2, y - size / 2 - 4, width, size + 8, 2), Gold);
        b.Fill(Slab(x - width / 2 + 2, y - size / 2 - 2, width - 4, size + 4), new SKColor(0xff26304f));
        b.Write(text, x, y, size, Gold.Lit(0.45f));
    }

    /// <summary>A paper lantern hanging from a point.</summary>
    public static void Lantern(PropBrush b, float x, float y, SKColor? paper = null)
    {
        var colour = paper ?? Cinnabar.Mix(new SKColor(0xffff5a30), 0.5f);
        b.Line(Ink, 1, x, y, x, y + 6);
        b.Line(Gold, 1.8f, x, y + 20, x, y + 29);
        // The gold bar is taller than the paper body painted over it, so only its two ends show,
        // as caps.
        b.Flat(Slab(x - 3.5f, y + 4, 7, 18), Gold);
        b.Flat(Ellipse(x, y + 13, 8.5f, 7.2f), colour);
        b.Halo(new Vector2(x - 1, y + 12), 8, 7, new SKColor(0xe0ffe490));
        b.Trace(Ellipse(x, y + 13, 4, 7), colour.Dimmed(0.3f).Faded(0.6f), 0.7f);
    }

    public static void Railing(PropBrush b, Vector2 from, Vector2 to, float height, SKColor colour)
    {
        var up = new Vector2(0, -height);
        b.Rod(colour, 1.6f, [from + up * 0.4f, to + up * 0.4f]);
        b.Rod(colour, 2.4f, [from + up * 0.85f, to + up * 0.85f]);
        // Posts stand at full height every 22 units along the line, painted after the rails at 0.4
        // and 0.85 of the height so that they cross in front.
        foreach (var (at, _) in Polyline.Walk([from, to], 22))
        {
            b.Rod(colour, 3, [at, at + up]);
        }
    }
}
