using static Cloudroad.Forge.Maps.Pigment;
using static Cloudroad.Forge.Maps.PropBrush;

namespace Cloudroad.Forge.Maps;

/// <summary>A short stretch of a wall or fence, so that props can stand before one part of it and behind another.</summary>
public sealed record WallPiece(WallStyle Style, Vector2 From, Vector2 To, bool IsEnd)
{
    public float Front => Math.Max(From.Y, To.Y);

    public static float Thickness(WallStyle style, Vector2 along = default) => style switch
    {
        WallStyle.Rampart => Math.Abs(along.Y) > 2 * Math.Abs(along.X) ? 96 : 46,
        WallStyle.Garden => 14,
        _ => 6,
    };

    public static SKColor Brick(MapColours colours) => colours.Paving.Mix(colours.Rock, 0.6f).Dimmed(0.08f);

    public static IEnumerable<WallPiece> Cut(WallLine wall) => wall.Points.Zip(wall.Points.Skip(1))
        .Where(side => Vector2.Distance(side.First, side.Second) > 4)
        .SelectMany(side =>
        {
            // From the far end to the near one, whose butt shows.
            var stops = Polyline.Walk([.. new[] { side.First, side.Second }.OrderBy(at => at.Y).ThenBy(at => at.X)], 48)
                .Select(step => step.At).ToList();
            return stops.Skip(1).Select((to, i) => new WallPiece(wall.Style, stops[i], to, i == stops.Count - 2));
        });

    public void Paint(PropBrush b)
    {
        switch (Style)
        {
            case WallStyle.Rampart:
                Rampart(b);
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

    void Rampart(PropBrush b)
    {
        const float height = 96;
        var brick = Brick(b.Colours);
        var aside = Polyline.Across(Vector2.Normalize(To - From)) * new Vector2(23, 17);
        if (Math.Abs(aside.X) > 20)
        {
            Flanks(b, height, brick);
        }

        Prism(b, From, To, aside, 0, height, brick.Lit(0.3f), IsEnd && Math.Abs(aside.X) <= 20, length =>
        {
            b.Patch(0, -height, length + 0.6f, height, brick.Dimmed(0.2f));
            Joinery.Courses(b, 0, length, height, brick);
            b.Wash(Slab(0, -34, length + 0.6f, 34, 0), b.Colours.Leaf.Faded(0), b.Colours.Leaf.Dimmed(0.4f).Faded(0.45f));
        });
        foreach (var edge in new[] { aside, -aside }.OrderBy(offset => offset.Y))
        {
            Vector2 start = Vector2.Lerp(From, To, 0.18f) + edge * 0.8f, end = Vector2.Lerp(From, To, 0.82f) + edge * 0.8f;
            Prism(b, start, end, aside * 0.2f, height, 14, brick.Lit(0.42f), true, length =>
                b.Flat(Slab(0, -14, length, 14), brick));
        }
    }

    /// <summary>A wall that runs away from the viewer shows its height only because its sides lean inwards.</summary>
    void Flanks(PropBrush b, float height, SKColor brick)
    {
        foreach (var side in (int[])[-1, 1])
        {
            Vector2 foot = new(side * 48, 0), brow = new(side * 22, -height);
            for (var course = 0; course < 5; course++)
            {
                Vector2 low = Vector2.Lerp(foot, brow, course / 5f), high = Vector2.Lerp(foot, brow, (course + 1) / 5f);
                var stone = Poly([From + low, To + low, To + high, From + high]);
                b.Fill(stone, brick.Toned(b.Any(0.07f) - 0.16f - side * 0.14f));
                b.Trace(stone, brick.Dimmed(0.5f), 0.7f);
            }

            b.Line(Palette.Ink, 1.1f, [From + foot, To + foot]);
        }

        if (IsEnd)
        {
            var butt = Poly([To + new Vector2(-48, 0), To + new Vector2(48, 0), To + new Vector2(22, -height),
                To + new Vector2(-22, -height)]);
            b.Fill(butt, brick.Dimmed(0.2f));
            b.Inside(butt, () => b.Moved(To.X, To.Y, () => Joinery.Courses(b, -48, 96, height, brick)));
            b.Outline(butt);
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
            if (length > 30 && (int)(From.X / 48) % 3 == 0)
            {
                Joinery.Window(b, length / 2, -25, 15, 15, Palette.Jade);
            }
        });
        var (up, eave) = (new Vector2(0, -height), aside * 1.9f);
        Prism(b, From, To, eave, height - 3, 3, b.Colours.Roof, IsEnd, length =>
            b.Patch(0, -3, length, 3, b.Colours.Roof.Dimmed(0.5f)));
        foreach (var (at, _) in Polyline.Walk([From, To], 7))
        {
            b.Line(b.Colours.Roof.Lit(0.25f), 2, [at + up - eave * 0.9f, at + up - new Vector2(0, 4), at + up + eave * 0.9f]);
        }

        b.Line(b.Colours.Roof.Dimmed(0.3f), 3.6f, [From + up - new Vector2(0, 4), To + up - new Vector2(0, 4)]);
    }

    void Balustrade(PropBrush b)
    {
        var marble = b.Colours.Paving.Lit(0.5f);
        b.Rod(marble.Dimmed(0.14f), 4, From.X, From.Y - 6, To.X, To.Y - 6);
        b.Rod(marble, 3, From.X, From.Y - 17, To.X, To.Y - 17);
        foreach (var post in (Vector2[])[From, To])
        {
            b.Rod(marble, 4.5f, post.X, post.Y, post.X, post.Y - 21);
            b.Flat(Ellipse(post.X, post.Y - 25, 3.2f, 3.4f), b.Colours.Glow.Mix(marble, 0.3f));
        }
    }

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
        var near = aside.Y >= 0 ? aside : -aside;
        if (Math.Abs(aside.X) <= 20)
        {
            Side(from + near, to + near);
        }

        if (butt)
        {
            Side(to - aside, to + aside);
        }

        var up = lift - new Vector2(0, height);
        var overlap = Vector2.Normalize(to - from) * 0.6f;
        b.Fill(Poly([from - overlap + aside + up, to + aside + up, to - aside + up, from - overlap - aside + up]), top);
        b.Line(Palette.Ink, 1.1f, [from + aside + up, to + aside + up]);
        b.Line(Palette.Ink, 1.1f, [from - aside + up, to - aside + up]);

        void Side(Vector2 a, Vector2 c)
        {
            var (left, right) = a.X < c.X ? (a, c) : (c, a);
            if (right.X - left.X < 0.5f)
            {
                return;
            }

            var length = Vector2.Distance(left, right);
            Joinery.OnFace(b, left + lift, right + lift, length, () =>
            {
                face(length);
                b.Patch(0, -height, length, height, Palette.Indigo.Faded(Math.Max(0, left.Y - right.Y) / length * 0.36f));
                b.Line(Palette.Ink, 1.1f, 0, 0, length, 0);
            });
        }
    }
}
