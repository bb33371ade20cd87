/*
 * Splits a wall line into short pieces and paints them one at a time in the style of the wall. Cut
 * orders each side from its far end to its near one and marks the last piece, and Paint then picks
 * the method for the style. Ramparts that run across the view and garden walls are built as boxes
 * by Prism, which hands back the visible faces for decoration; balustrades and fences are plain
 * strokes. The painting relies on To being the nearer end, as Cut arranges it.
 */
using static Cloudroad.Forge.Maps.Pigment;
using static Cloudroad.Forge.Maps.PropBrush;

namespace Cloudroad.Forge.Maps;

/// <summary>A short stretch of a wall or fence, so that props can stand before one part of it and behind another.</summary>
public sealed record WallPiece(WallStyle Style, Vector2 From, Vector2 To, bool IsEnd)
{
    /// <summary>Whether, in a city wall, a bastion stands at its near end.</summary>
    bool IsTowered { get; init; }

    /// <summary>
    /// Y grows towards the viewer, so this is the depth of the nearer end.
    /// </summary>
    public float Front => Math.Max(From.Y, To.Y);

    /// <summary>
    /// A rampart running away from the viewer is drawn differently and counts as wider. Leaving out
    /// the direction gives a zero vector, which does not recede, so the answer is 46. That and the
    /// garden's 14 are twice the 23 and 7 used for the half-width in the painting methods.
    /// </summary>
    public static float Thickness(WallStyle style, Vector2 along = default) => style switch
    {
        WallStyle.Rampart => Recedes(along) ? 96 : 46,
        WallStyle.Garden => 14,
        _ => 6,
    };

    public static SKColor Brick(MapColours colours) => colours.Paving.Mix(colours.Rock, 0.6f).Dimmed(0.08f);

    /// <summary>
    /// Neighbouring points form the sides, and the line is not closed: n points give n - 1 sides,
    /// and one point or none gives no pieces. Sides of 4 units or less are dropped.
    /// </summary>
    public static IEnumerable<WallPiece> Cut(WallLine wall) => wall.Points.Zip(wall.Points.Skip(1))
        .Where(side => Vector2.Distance(side.First, side.Second) > 4)
        .SelectMany(side =>
        {
            // From the far end to the near one, whose butt shows.
            var stops = Polyline.Walk([.. new[] { side.First, side.Second }.OrderBy(at => at.Y).ThenBy(at => at.X)], 48)
                .Select(step => step.At).ToList();
            // The last piece is always towered, and so is every eighth, unless fewer than five
            // pieces would separate it from the last. With 20 stops there are 19 pieces, and
            // towers on numbers 0, 8 and 18.
            return stops.Skip(1).Select((to, i) => new WallPiece(wall.Style, stops[i], to, i == stops.Count - 2)
            {
                IsTowered = i == stops.Count - 2 || (i % 8 == 0 && i < stops.Count - 6),
            });
        });

    public void Paint(PropBrush b)
    {
        switch (Style)
        {
            case WallStyle.Rampart:
                Battlement(b);
                break;
            case WallStyle.Garden:
                Garden(b);
                break;
            case WallStyle.Balustrade:
                Balustrade(b);
                break;
            default:
                Stakes(b, Style == WallStyle.Palisade);
                break;
        }
    }

    /// <summary>
    /// Steeper than two to one: (10, 30) recedes, (10, 20) does not.
    /// </summary>
    static bool Recedes(Vector2 along) => Math.Abs(along.Y) > 2 * Math.Abs(along.X);

    void Battlement(PropBrush b)
    {
        const float height = Rampart.Height;
        var brick = Brick(b.Colours);
        if (Recedes(To - From))
        {
            // The end piece is left out because Cut always gives it a tower, so its bastion closes
            // the wall.
            if (!IsEnd)
            {
                Rampart.Stretch(b, From, To, brick);
            }

            if (IsTowered)
            {
                Rampart.Bastion(b, To, brick);
            }

            return;
        }

        var aside = Polyline.Across(Vector2.Normalize(To - From)) * new Vector2(23, 17);
        Prism(b, From, To, aside, 0, height, brick.Lit(0.3f), IsEnd, length =>
        {
            // The faces run 0.6 past their length, here and in Garden, to cover the seam with the
            // next piece.
            b.Patch(0, -height, length + 0.6f, height, brick.Dimmed(0.2f));
            Joinery.Courses(b, 0, length, height, brick);
            b.Wash(Slab(0, -34, length + 0.6f, 34, 0), b.Colours.Leaf.Faded(0), b.Colours.Leaf.Dimmed(0.4f).Faded(0.45f));
        });
        // The far row of merlons is painted before the near one, which may overlap it.
        foreach (var edge in new[] { aside, -aside }.OrderBy(offset => offset.Y))
        {
            // A merlon fills the middle 0.64 of the piece: about 31 of 48 units, leaving a gap of
            // about 17 to its neighbour. It stands free, so Prism is asked for its butt too.
            Vector2 start = Vector2.Lerp(From, To, 0.18f) + edge * 0.8f, end = Vector2.Lerp(From, To, 0.82f) + edge * 0.8f;
            Prism(b, start, end, aside * 0.2f, height, 14, brick.Lit(0.42f), true, length =>
                b.Flat(Slab(0, -14, length, 14), brick));
        }
    }

    void Garden(PropBrush b)
    {
        const float height = 50;
        var aside = Polyline.Across(Vector2.Normalize(To - From)) * new Vector2(7, 5);
        Prism(b, From, To, aside, 0, height, b.Colours.Wall, IsEnd, length =>
        {
            b.Wash(Slab(0, -height, length + 0.6f, height, 0), b.Colours.Wall.Dimmed(0.3f), b.Colours.Wall);
            b.Patch(0, -36, length + 0.6f, 26, b.Colours.Wall.Dimmed(0.05f));
            b.Patch(0, -11, length + 0.6f, 11, b.Colours.Paving.Dimmed(0.3f));
            // The callback also runs for the narrow butt, and the length test keeps windows off
            // it. The second test picks one column of 48 units in three: a From.X of 0 or 144 gets
            // a window, 48 or 96 does not.
            if (length > 30 && (int)(From.X / 48) % 3 == 0)
            {
                Joinery.Window(b, length / 2, -25, 15, 15, Palette.Jade);
            }
        });
        var (up, eave) = (new Vector2(0, -height), aside * 1.9f);
        // The roof slab overhangs the wall by 1.9 times its half-width and fills the top 3 units,
        // ending level with it at 50.
        Prism(b, From, To, eave, height - 3, 3, b.Colours.Roof, IsEnd, length =>
            b.Patch(0, -3, length, 3, b.Colours.Roof.Dimmed(0.5f)));
        foreach (var (at, _) in Polyline.Walk([From, To], 7))
        {
            b.Line(b.Colours.Roof.Lit(0.25f), 2, [at + up - eave * 0.9f, at + up - new Vector2(0, 4), at + up + eave * 0.9f]);
        }

        // The ridge goes last, over the peaks of the tile lines, which are raised by the same 4
        // units.
        b.Line(b.Colours.Roof.Dimmed(0.3f), 3.6f, [From + up - new Vector2(0, 4), To + up - new Vector2(0, 4)]);
    }

    void Balustrade(PropBrush b)
    {
        var marble = b.Colours.Paving.Lit(0.5f);
        b.Rod(marble.Dimmed(0.14f), 4, From.X, From.Y - 6, To.X, To.Y - 6);
        b.Rod(marble, 3, From.X, From.Y - 17, To.X, To.Y - 17);
        // Pieces share their stops, so the post at a joint is painted by both, in the same place.
        foreach (var post in (Vector2[])[From, To])
        {
            b.Rod(marble, 4.5f, post.X, post.Y, post.X, post.Y - 21);
            b.Flat(Ellipse(post.X, post.Y - 25, 3.2f, 3.4f), b.Colours.Glow.Mix(marble, 0.3f));
        }
    }

    /// <summary>
    /// Palisade stakes are 12 wide at a spacing of 11, so they close up; the light fence has thin
    /// canes with gaps. The rails come last and lie across the front.
    /// </summary>
    void Stakes(PropBrush b, bool heavy)
    {
        foreach (var (at, _) in Polyline.Walk([From, To], heavy ? 11 : 12))
        {
            var top = at.Y - (heavy ? b.Any(58, 72) : b.Any(24, 31));
            if (heavy)
            {
                b.Solid(Poly(at.X - 6, at.Y, at.X - 6, top + 12, at.X, top, at.X + 6, top + 12, at.X + 6, at.Y),
                    Wood.Toned(b.Any(0.14f)));
                continue;
            }

            b.Rod(Straw.Toned(b.Any(0.15f)), 2.4f, at.X, at.Y, at.X + b.Any(2), top);
        }

        foreach (var height in heavy ? (float[])[16, 42] : [9, 20])
        {
            b.Rod(heavy ? Bark : Wood, 1.8f, From.X, From.Y - height, To.X, To.Y - height);
        }
    }

    /// <summary>A box along a line: the sides that face the viewer, then the top.</summary>
    static void Prism(PropBrush b, Vector2 from, Vector2 to, Vector2 aside, float floor, float height, SKColor top, bool butt,
        Action<float> face)
    {
        var lift = new Vector2(0, -floor);
        // The long side whose offset points down the screen is the one in view.
        var near = aside.Y >= 0 ? aside : -aside;
        Side(from + near, to + near);
        if (butt)
        {
            // The near end, which holds because callers pass the nearer point as to. Inner pieces
            // skip it, as the next piece covers it.
            Side(to - aside, to + aside);
        }

        var up = lift - new Vector2(0, height);
        var overlap = Vector2.Normalize(to - from) * 0.6f;
        // The top reaches 0.6 back over the previous piece to hide the seam, and just its long
        // edges are inked, so no line marks the joint.
        b.Fill(Poly([from - overlap + aside + up, to + aside + up, to - aside + up, from - overlap - aside + up]), top);
        b.Line(Palette.Ink, 1.1f, [from + aside + up, to + aside + up]);
        b.Line(Palette.Ink, 1.1f, [from - aside + up, to - aside + up]);

        void Side(Vector2 a, Vector2 c)
        {
            // Ordered from left to right, so that the face's own X runs that way whichever
            // direction the wall takes.
            var (left, right) = a.X < c.X ? (a, c) : (c, a);
            // A side seen edge-on has no face to paint. The check also keeps length above zero for
            // the division below.
            if (right.X - left.X < 0.5f)
            {
                return;
            }

            var length = Vector2.Distance(left, right);
            Joinery.OnFace(b, left + lift, right + lift, length, () =>
            {
                face(length);
                // Faces that climb to the right are darkened by their slope: a rise of 24 over a
                // length of 48 gives 0.18. Level ones, and those falling to the right, get none.
                b.Patch(0, -height, length, height, Palette.Indigo.Faded(Math.Max(0, left.Y - right.Y) / length * 0.36f));
                b.Line(Palette.Ink, 1.1f, 0, 0, length, 0);
            });
        }
    }
}
