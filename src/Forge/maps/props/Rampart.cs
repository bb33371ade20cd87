/*
 * Draws a city wall in lengths between a far and a near point, and the towers that go with it.
 * Stretch lays the two faces, then the stones, then calls Walkway for the top, so that later
 * layers cover the edges of earlier ones. The wall's cross-section is a set of offsets added to
 * both points, so lengths join where one's near point is the next one's far point.
 */
using static Cloudroad.Forge.Maps.PropBrush;

namespace Cloudroad.Forge.Maps;

/// <summary>
/// A city wall that runs away from the viewer. Seen end on it would have no height, so its top leans left to bare the shaded
/// east face, as a house shows its right side, and bastions turn their fronts to the viewer.
/// </summary>
static class Rampart
{
    public const float Height = 96;

    /// <summary>
    /// Offsets from the wall's middle line, with up as negative y. The west face is 4 wide and
    /// hardly shows, while the east face spans 46, from 48 in to 2.
    /// </summary>
    static readonly Vector2 WestFoot = new(-48, 0), EastFoot = new(48, 0), WestBrow = new(-44, -Height), EastBrow = new(2, -Height);

    public static void Stretch(PropBrush b, Vector2 far, Vector2 near, SKColor brick)
    {
        const int courses = 8;
        b.Fill(Quad(far, near, WestFoot, WestBrow), brick.Lit(0.1f));
        b.Fill(Quad(far, near, EastFoot, EastBrow), brick.Dimmed(0.55f));
        for (var course = 0; course < courses; course++)
        {
            // Each of the 8 courses is 12 high, and its stones fill 0.88 of that, so about 1.4 of
            // the dark face painted before shows through as the joint.
            var low = Vector2.Lerp(EastFoot, EastBrow, (float)course / courses);
            var high = Vector2.Lerp(EastFoot, EastBrow, (course + 0.88f) / courses);
            var stone = brick.Dimmed(0.42f - course * 0.025f).Mix(b.Colours.Leaf.Dimmed(0.5f), Math.Max(0, 0.3f - course * 0.1f));
            // Odd courses start a quarter length before the far point, which staggers the joints.
            // Their stones cover -0.25 to 0.22 and 0.25 to 0.72; the gap after that is filled by
            // the overhang of the next length, if it is equally long.
            for (var along = course % 2 * -0.25f; along < 0.7f; along += 0.5f)
            {
                b.Fill(Quad(Vector2.Lerp(far, near, along), Vector2.Lerp(far, near, along + 0.47f), low, high),
                    stone.Toned(b.Any(0.07f)));
            }
        }

        b.Line(Palette.Ink, 1.2f, [far + EastFoot, near + EastFoot]);
        b.Line(Palette.Ink, 1.2f, [far + WestFoot, near + WestFoot]);
        Walkway(b, far, near, brick);
    }

    /// <summary>A square tower of the wall, with the middle of its front on a point.</summary>
    public static void Bastion(PropBrush b, Vector2 foot, SKColor brick) => b.Moved(foot.X - 12, foot.Y, () =>
    {
        const float width = 84, depth = 76, height = 124;
        Joinery.Block(b, 0, width, 0, depth, 0, height, brick.Dimmed(0.12f));
        Joinery.Courses(b, -width / 2, width, height, brick);
        Joinery.OnFace(b, Oblique.At(width / 2, 0, 0), Oblique.At(width / 2, depth, 0), depth,
            () => Joinery.Courses(b, 0, depth, height, brick.Dimmed(0.34f)));
        b.Wash(Slab(-width / 2, -34, width, 34, 0), b.Colours.Leaf.Faded(0), b.Colours.Leaf.Dimmed(0.4f).Faded(0.45f));
        b.Flat(Slab(-14, -88, 9, 24, 4), Pigment.Hollow);
        Joinery.Block(b, 0, width + 8, -4, depth + 8, height, 7, brick.Lit(0.12f));
        // Back row first, so nearer merlons overlap farther ones. The middle row has only its two
        // ends, and the banner goes up there before the front row hides its foot.
        for (var row = 2; row >= 0; row--)
        {
            foreach (var x in row == 1 ? (float[])[-37, 37] : [-37, -12.3f, 12.3f, 37])
            {
                Joinery.Block(b, x, 17, row * 36 - 4, 12, height + 7, 14, brick.Lit(0.06f));
            }

            if (row == 1)
            {
                b.Moved(12, -height - 28, () => Furnishings.Banner(b), 0.62f);
            }
        }
    });

    static void Walkway(PropBrush b, Vector2 far, Vector2 near, SKColor brick)
    {
        b.Fill(Quad(far - new Vector2(0, 0.6f), near, WestBrow, EastBrow), brick.Lit(0.05f));
        for (var along = 0f; along < 1; along += 0.25f)
        {
            b.Fill(Quad(Vector2.Lerp(far, near, along), Vector2.Lerp(far, near, along + 0.22f), WestBrow, EastBrow),
                brick.Lit(b.Any(0.2f, 0.34f)));
        }

        b.Fill(Quad(far, near, WestBrow, WestBrow + new Vector2(17, 0)), Palette.Indigo.Faded(0.2f));
        foreach (var brow in (Vector2[])[WestBrow, EastBrow])
        {
            b.Line(Palette.Ink, 1.1f, [far + brow, near + brow]);
            // No merlon at 0, because the length before ends with one at that same point.
            foreach (var along in (float[])[0.5f, 1])
            {
                var at = Vector2.Lerp(far, near, along) + brow;
                b.Flat(Slab(at.X - 5, at.Y - 11, 10, 11), brick.Dimmed(0.14f));
                b.Flat(Slab(at.X - 5, at.Y - 21, 10, 10), brick.Lit(0.42f));
            }
        }
    }

    /// <summary>The strip between two lines that run beside the wall's middle.</summary>
    static SKPath Quad(Vector2 far, Vector2 near, Vector2 one, Vector2 other) =>
        Poly([far + one, near + one, near + other, far + other]);
}
