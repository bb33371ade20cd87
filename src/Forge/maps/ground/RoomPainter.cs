/*
 * Paints an interior from above with its far walls standing. Paint grows the floor into an opening
 * that includes the wall faces, and that into the building's outline. It then works from the
 * outside in: Hull or Eaves, the frame round the opening, each far wall through Wall, and the
 * floor last. Later layers cover the overlapping edges of earlier ones, so the order matters.
 */
using static Cloudroad.Forge.Maps.PropBrush;

namespace Cloudroad.Forge.Maps;

/// <summary>Paints an interior as if its roof were lifted off: the floor, the far walls, and the eaves or hull outside.</summary>
static class RoomPainter
{
    public const float WallHeight = 124;

    public static void Paint(PropBrush b, MapPlan plan, Terrain terrain)
    {
        var up = new Vector2(0, -WallHeight);
        // A side counts as a far wall when it runs rightwards by more than 1 pixel, so this rests
        // on the direction in which Rims winds its points. The sort lets walls lower in the
        // picture cover those above.
        var farWalls = Shapes.Rims(terrain.Floor).SelectMany(rim => rim.Zip(rim.Skip(1)))
            .Where(side => side.Second.X - side.First.X > 1).OrderBy(side => side.First.Y + side.Second.Y).ToList();
        var opening = Shapes.Union([
            terrain.Floor, .. farWalls.Select(side =>
                Shapes.Polygon([side.First, side.Second, side.Second + up, side.First + up]))]);
        // Only the outer shells are kept, which fills any holes between the rooms.
        var building = Shapes.Union(Shapes.Polygons(opening.Buffer(12, 1))
            .Select(part => Shapes.Factory.CreatePolygon(part.Shell)));
        using var outside = Shapes.ToPath(building);
        using var inside = Shapes.ToPath(opening);
        using var floor = Shapes.ToPath(terrain.Floor);

        if (plan.Surround == Surround.Hull)
        {
            Hull(b, outside);
        }
        else
        {
            Eaves(b, Shapes.Rims(building.ConvexHull()).First());
        }

        if (plan.Surround == Surround.Hull)
        {
            // Where the holds leave room between them, the deck above is still there.
            b.Inside(outside, () =>
            {
                for (var y = outside.Bounds.Top; y < outside.Bounds.Bottom; y += 14)
                {
                    b.Flat(Slab(outside.Bounds.Left, y, outside.Bounds.Width, 14), b.Colours.Timber.Toned(b.Any(-0.1f, 0.06f)));
                }
            });
        }

        b.Outline(inside, 25);
        b.Trace(inside, b.Colours.Timber.Dimmed(0.25f), 22);
        b.Trace(inside, b.Colours.Timber.Mix(Palette.Gold, 0.5f), 4);
        foreach (var (from, to) in farWalls)
        {
            var length = Vector2.Distance(from, to);
            Joinery.OnFace(b, from, to, length, () =>
            {
                Wall(b, length, plan.Surround == Surround.Hull);
                // Only walls that climb to the right are shaded: a rise of 60 over a length of 100
                // gives 0.6 * 0.4 = 0.24. Length exceeds 1 here, so the division holds.
                b.Patch(0, -WallHeight, length, WallHeight, Palette.Indigo.Faded(Math.Max(0, from.Y - to.Y) / length * 0.4f));
            });
        }

        b.Inside(floor, () =>
        {
            PavingPainter.Lay(b, plan, plan.Flooring, at => terrain.ToFloor[at] < 100);
            // Six strokes from 12 to 82 wide overlap at the rim, so the shade is deepest beside
            // the walls and ends 41 pixels in.
            for (var reach = 12; reach < 90; reach += 14)
            {
                b.Trace(floor, Pigment.Hollow.Faded(0.06f), reach);
            }
        });
        b.Outline(floor, 1.5f);
    }

    static void Wall(PropBrush b, float length, bool planked)
    {
        if (!planked && length > 50)
        {
            Joinery.Bays(b, length, WallHeight, Math.Max(1, (int)(length / 84)), door: false, b.Colours.Wall, b.Colours.Timber);
            // Lanterns hang at every second bay joint: a length of 300 gives 3 bays and one
            // lantern at 100. Below 84, x starts at the full length and the loop body never runs.
            for (var x = length / Math.Max(1, (int)(length / 84)); x < length - 20; x += 2 * length / (int)(length / 84))
            {
                Joinery.Lantern(b, x, -104);
            }

            return;
        }

        // Reached by planked walls and by those of 50 or less. The -1 stops a rounding error from
        // adding a tenth board.
        for (var y = 0f; y < WallHeight - 1; y += WallHeight / 9)
        {
            b.Flat(Slab(0, -y - WallHeight / 9, length, WallHeight / 9), b.Colours.Timber.Toned(b.Any(0.08f) - y * 0.002f));
        }

        for (var x = 50f; x < length - 40; x += 110)
        {
            b.Rod(b.Colours.Timber.Dimmed(0.25f), 9, x - 44, -4, x - 44, -WallHeight + 5);
            b.Flat(Ellipse(x + 10, -72, 16, 16), Pigment.Bronze);
            b.Flat(Ellipse(x + 10, -72, 11, 11), b.Colours.Shallow);
        }
    }

    static void Hull(PropBrush b, SKPath deck)
    {
        // Lowest and darkest first, so that each strake above leaves only a 13 pixel step of the
        // one below showing.
        for (var strake = 6; strake > 0; strake--)
        {
            b.Moved(0, strake * 13, () => b.Flat(deck, b.Colours.Timber.Dimmed(0.08f + strake * 0.07f + strake % 2 * 0.05f)));
        }
    }

    /// <summary>The tiled skirt that runs round the outside of the storey.</summary>
    static void Eaves(PropBrush b, Vector2[] rim)
    {
        var centre = (rim.Aggregate(Vector2.Min) + rim.Aggregate(Vector2.Max)) / 2;
        var tile = b.Colours.Roof;
        var leads = Poly(rim);
        b.Fill(leads, tile.Dimmed(0.4f));
        b.Inside(leads, () =>
        {
            for (var x = leads.Bounds.Left; x < leads.Bounds.Right; x += 13)
            {
                b.Patch(x, leads.Bounds.Top, 6, leads.Bounds.Height, tile.Toned(b.Any(-0.16f, 0)));
            }

            for (var y = leads.Bounds.Top; y < leads.Bounds.Bottom; y += 15)
            {
                b.Patch(leads.Bounds.Left, y, leads.Bounds.Width, 1, tile.Dimmed(0.6f).Faded(0.5f));
            }
        });
        // Needs a closed rim, with its first point repeated at the end, or one side would stay
        // open.
        foreach (var (from, to) in rim.Zip(rim.Skip(1)))
        {
            var tone = tile.Toned(Vector2.Dot(Polyline.Across(Vector2.Normalize(to - from)), new Vector2(0.16f, -0.06f)) - 0.05f);
            b.Flat(Poly([from, to, Out(to), Out(from)]), tone.Dimmed(0.3f));
            foreach (var (at, _) in Polyline.Walk([from, to], 13))
            {
                b.Line(tone.Lit(b.Any(0.04f, 0.2f)), 6, [at, Out(at)]);
                b.Flat(Ellipse(Out(at).X, Out(at).Y, 4, 4), tone.Lit(0.35f));
            }

            for (var row = 0.12f; row < 1; row += 0.14f)
            {
                b.Line(tone.Dimmed(0.5f).Faded(0.4f), 1, [Vector2.Lerp(from, Out(from), row), Vector2.Lerp(to, Out(to), row)]);
            }
        }

        foreach (var corner in rim)
        {
            b.Rod(tile.Lit(0.25f), 9, [corner, Out(corner), Vector2.Lerp(corner, Out(corner), 1.14f) - new Vector2(0, 14)]);
        }

        // The added 14 makes the skirt deeper in front: a point 200 below the centre moves 48
        // down, one 200 above it only 20 up.
        Vector2 Out(Vector2 at) => centre + (at - centre) * 1.17f + new Vector2(0, 14);
    }
}
