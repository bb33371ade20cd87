/*
 * Paints a landscape inside a rectangle of a window and offers the props, platforms and sun that
 * window painters place in it. Paint lays the sky, then three ranges from far to near, the last
 * being the lawn, and only then calls the scenery callback, whose drawing therefore covers them.
 * The static helpers keep no state and take window coordinates, so a callback can call them in
 * whatever order its overlaps need.
 */
using Cloudroad.Engine;
using Cloudroad.Forge.Maps;

namespace Cloudroad.Forge.Windows;

/// <summary>A framed landscape set into a window: a sky, two misty ranges, a lawn and what stands on it.</summary>
/// <param name="Horizon">The height of the lawn's far edge above the picture's foot.</param>
sealed record Vista(Rect Area, float Horizon)
{
    static readonly MapColours Colours = new();

    public SKColor Sky { get; init; } = Palette.Azurite.Mix(Palette.Paper, 0.25f);
    public SKColor Mist { get; init; } = Palette.Jade.Mix(Palette.Paper, 0.75f);

    /// <param name="scenery">Paints what stands in it, from back to front, in the window's coordinates.</param>
    public void Paint(SKCanvas canvas, Action scenery)
    {
        canvas.Inset(Area, frame =>
        {
            // Y grows downwards: an area from 60 to 620 with a horizon of 430 has its lawn begin
            // at 190.
            var edge = Area.Bottom - Horizon;
            // Seeded with the area's text, so the hills depend on place and size. The three ranges
            // share these dice, and an extra draw in one shifts those after it.
            var dice = new Dice($"{Area}");
            canvas.Gradient(frame, new(0, Area.Y), new(0, edge), Sky, Mist);
            Range(canvas, dice, edge - 6, (edge - Area.Y) * 0.8f, 44, Palette.Azurite.Mix(Mist, 0.3f), Mist);
            Range(canvas, dice, edge + 4, (edge - Area.Y) * 0.42f, 58, Palette.Malachite.Mix(Mist, 0.2f), Mist);
            Range(canvas, dice, edge + 6, 12, 90, Colours.Patch, Colours.Ground.Mix(Palette.Malachite, 0.45f));
            scenery();
        });
    }

    /// <summary>Stands one of the maps' props on a point.</summary>
    public static void Prop(SKCanvas canvas, string name, float x, float y, float scale = 1, int variant = 0) =>
        PropCatalogue.Get(name).Draw(canvas, new Vector2(x, y), Colours, variant, scale);

    /// <summary>A low round platform of stone, for a figure to stand on.</summary>
    public static void Dais(SKCanvas canvas, Vector2 feet, float radius, SKColor? inlay = null)
    {
        // Radius 42 gives a half-depth of 15.12 and, as 42 / 11 is below 4, the minimum thickness
        // of 4.
        var (depth, height) = (radius * 0.36f, Math.Max(4, radius / 11));
        var top = Rect.Around(feet, new Vector2(radius, depth) * 2);
        canvas.Glow(new(feet.X + 3, feet.Y + height + 3), radius * 1.2f, depth * 1.3f, Palette.Ink.Faded(0.5f));
        // The same oval, lowered by the thickness and painted before the top, leaves its lower rim
        // visible as the platform's side.
        Oval(top.Offset(0, height), Colours.Paving.Shaded(0.35f), Palette.Ink);
        Oval(top, Colours.Paving.Lit(0.3f), Palette.Ink);
        Oval(top.Inflate(-radius * 0.16f, -depth * 0.18f), inlay ?? Colours.Paving, Kit.Bronze);

        void Oval(Rect bounds, SKColor fill, SKColor line)
        {
            using var oval = new SKPath();
            oval.AddOval(bounds.ToSkia());
            canvas.Fill(oval, fill);
            canvas.Stroke(oval, line, 1.4f);
        }
    }

    public static void Sun(SKCanvas canvas, Vector2 center, float radius, SKColor color)
    {
        canvas.Glow(center.ToSkia(), radius * 2.2f, radius * 2.2f, Palette.Paper.Faded(0.6f));
        using var disc = new SKPath();
        disc.AddCircle(center.X, center.Y, radius);
        canvas.Gradient(disc, new(0, center.Y - radius), new(0, center.Y + radius), color, color.Lit(0.5f).Faded(0.7f));
    }

    void Range(SKCanvas canvas, Dice dice, float foot, float height, float step, SKColor peak, SKColor valley)
    {
        // The outline starts two steps left of the area and 80 below it, which keeps the closed
        // curve's rounded corners out of the picture.
        List<SKPoint> ridge = [new(Area.X - 2 * step, Area.Bottom + 80), new(Area.X - 2 * step, foot)];
        for (var x = Area.X - step; x < Area.Right + step; x += step * dice.Range(0.7f, 1.3f))
        {
            // Two points are already in the list, so the first one added is a high peak and low
            // ones alternate with it.
            ridge.Add(new(x, foot - height * (ridge.Count % 2 == 0 ? dice.Range(0.55f, 1) : dice.Range(0.15f, 0.45f))));
        }

        var end = Area.Right + 2 * step;
        using var hills = Curves.Through(closed: true, [.. ridge, new(end, foot), new(end, Area.Bottom + 80)]);
        // A range much flatter than its step is the lawn and shades down to the picture's foot: 12
        // is under 90 / 4. Taller ranges fade out at their own foot.
        canvas.Gradient(hills, new(0, foot - height), new(0, height < step / 4 ? Area.Bottom : foot), peak, valley);
    }
}
