/*
 * Paints a 640 by 320 chart and a 60 by 60 highlight for each entry of Cities, and hands them to
 * the job's output. PaintChart works from back to front: frame, sea, lands, roads, scenery, then
 * cities and title, so that later layers cover earlier ones. PaintCity serves both pictures, which
 * keeps a highlight in step with the chart. Where a city stands is looked up by its name in
 * flyMapLayout.
 */
using Cloudroad.Game;
using static Cloudroad.Forge.Maps.PropBrush;

namespace Cloudroad.Forge.Maps;

/// <summary>The chart that the flying talisman opens, and the highlight of each of its seven cities.</summary>
static class WorldMapPainter
{
    public const int Width = 640, Height = 320;
    const int HighlightSize = 60;

    /// <summary>
    /// Must stay above Cities: static fields are filled in the order they are written, and Cities
    /// derives its own colours from this one.
    /// </summary>
    static readonly MapColours Colours = new();

    /// <summary>
    /// PaintRoads refers to these by position, so a change of order reroutes the roads.
    /// </summary>
    static readonly City[] Cities =
    [
        new("建邺城", "gate", 0.13f, Colours),
        new("长安", "palace", 0.105f, Colours with { Roof = new(0xffd9a338) }),
        new("长寿村", "cottage", 0.19f, Colours),
        new("朱紫国", "inn", 0.13f, Colours with { Roof = new(0xff86508c) }),
        new("宝象国", "adobe", 0.19f, Colours with { Roof = new(0xff3fa3a8), Wall = new(0xffe6c896) }),
        new("西凉女国", "hall", 0.135f, Colours with { Roof = new(0xffc9708c) }),
        new("傲来国", "tower", 0.105f, Colours with { Roof = new(0xff3f8a84) }),
    ];

    public static void Paint(JobOutput output)
    {
        output.Paint(flyMapLayout.PicturePath.Replace('\\', '/'), Width, Height, PaintChart);
        foreach (var city in Cities)
        {
            output.Paint(city.Place.Highlight.Replace('\\', '/'), HighlightSize, HighlightSize, canvas =>
            {
                using var b = new PropBrush(canvas, Colours, city.Name);
                var centre = new Vector2(HighlightSize / 2);
                b.Halo(centre, 30, 30, new SKColor(0xfffff2a0));
                b.Trace(Ellipse(centre.X, centre.Y, 27, 27), Palette.Gold.Lit(0.4f), 1.6f);
                PaintCity(b, city, centre, lit: true);
            });
        }
    }

    public static void PaintChart(SKCanvas canvas)
    {
        using var b = new PropBrush(canvas, Colours, "world");
        MiniMapPainter.PaintFrame(b, SKRect.Create(Width, Height), 12);
        var sheet = Slab(12, 12, Width - 24, Height - 24);
        b.Inside(sheet, () =>
        {
            b.Wash(sheet, new SKColor(0xff9cc8c4), new SKColor(0xff72aab8));
            // The marks keep to the east, from x 420 on, where the sea is. Those that stray onto
            // land vanish when PaintLands fills it in over them.
            for (var i = 0; i < 150; i++)
            {
                var (x, y) = (b.Any(420, 640), b.Any(0, 320));
                b.Line(Palette.Paper.Faded(0.5f), 0.6f,
                    Polyline.Smooth([new(x - 6, y), new(x - 3, y - 2), new(x, y), new(x + 3, y - 2), new(x + 6, y)], 1));
            }

            PaintLands(b);
            PaintRoads(b);
            PaintScenery(b);
        });
        foreach (var city in Cities)
        {
            PaintCity(b, city, city.Centre, lit: false);
        }

        b.Flat(Slab(24, 22, 30, 104, 3), Palette.Paper);
        b.Trace(Slab(27, 25, 24, 98, 2), Palette.Cinnabar, 0.8f);
        b.WriteDown("云路舆图", 39, 32, 21, Palette.Ink);
    }

    static void PaintLands(PropBrush b)
    {
        // The outline runs far past the left, top and bottom of the chart, so its corners stay out
        // of sight and the east side alone reads as a coast.
        Vector2[] mainland =
        [
            new(-90, -90), new(520, -90), new(496, 30), new(526, 76), new(488, 122), new(512, 164), new(494, 196), new(504, 240),
            new(446, 266), new(416, 298), new(356, 296), new(300, 400), new(-90, 400),
        ];
        // The mainland must come first, since the washes and rivers further down are painted
        // inside lands[0].
        SKPath[] lands =
        [
            Ragged(Polyline.Smooth(mainland, 3)),
            Isle(598, 272, 50, 38), Isle(586, 130, 24, 13), Isle(506, 292, 17, 9), Isle(548, 246, 6, 4), Isle(612, 150, 5, 3),
        ];
        foreach (var land in lands)
        {
            // Half of each stroke falls inland and is hidden by the fill that follows, which
            // leaves pale bands about 6 and 2.5 wide along the shore.
            b.Trace(land, Palette.Paper.Faded(0.3f), 12);
            b.Trace(land, Palette.Paper.Faded(0.6f), 5);
            b.Flat(land, new SKColor(0xffc4cf92));
        }

        b.Inside(lands[0], () =>
        {
            b.Halo(new Vector2(130, 210), 240, 130, new SKColor(0xfff0d498));
            b.Halo(new Vector2(110, 20), 190, 100, Pigment.Snow);
            b.Halo(new Vector2(430, 190), 140, 110, new SKColor(0xc08cba74));
            for (var i = 0; i < 900; i++)
            {
                var mark = i % 2 == 0 ? Palette.Paper.Faded(0.2f) : Palette.Malachite.Faded(0.07f);
                b.Leaf(new Vector2(b.Any(0, 520), b.Any(0, Height)), new Vector2(b.Any(8, 22), b.Any(-3, 1)), b.Any(1.5f, 4), mark);
            }

            // Both rivers end beyond the coast, the first at x 530 where the shore lies near 512,
            // so that the clip cuts them off and no closed end shows.
            foreach (var river in (SKPath[])[
                Taper(1, 7, 140, 130, 190, 152, 280, 150, 330, 172, 370, 156, 420, 172, 470, 156, 530, 160),
                Taper(1, 7, 310, 204, 340, 246, 384, 232, 420, 252, 450, 284)])
            {
                b.Trace(river, Palette.Ink.Faded(0.5f), 1);
                b.Fill(river, new SKColor(0xff8cc0c4));
            }
        });
    }

    /// <summary>
    /// Sixty points, 6 degrees apart, round an ellipse. The isle at (598, 272) with half sizes 50
    /// and 38 reaches from x 548 to 648 before it is roughened, so the frame cuts off its east end.
    /// </summary>
    static SKPath Isle(float x, float y, float halfWidth, float halfHeight) =>
        Ragged(Enumerable.Range(0, 60)
            .Select(i => new Vector2(x, y) + Direction(i * MathF.Tau / 60) * new Vector2(halfWidth, halfHeight)));

    /// <summary>
    /// The two calls differ in their last argument. With the same one, x and y would shift by equal
    /// amounts and the coast would be roughened along one diagonal.
    /// </summary>
    static SKPath Ragged(IEnumerable<Vector2> coast) =>
        Poly(coast.Select(at => at + 4 * new Vector2(Grain.Rough(at.X / 14, at.Y / 14, 1), Grain.Rough(at.X / 14, at.Y / 14, 5))));

    static void PaintRoads(PropBrush b)
    {
        foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(0, 1), (0, 6), (1, 2), (1, 4), (4, 3), (4, 5), (1, 3)])
        {
            Vector2 start = Cities[from].Centre, end = Cities[to].Centre;
            var road = Polyline.Smooth([start, (start + end) / 2 + Polyline.Across(end - start) * 0.1f, end], 4);
            foreach (var (at, along) in Polyline.Walk(road, 6))
            {
                b.Line(Palette.Cinnabar.Faded(0.8f), 1.3f, [at, at + along * 2.6f]);
            }
        }
    }

    static void PaintScenery(PropBrush b)
    {
        (string Kind, float X, float Y, float Reach, int Count, float Scale)[] regions =
        [
            ("snowfir", 150, 52, 44, 14, 0.1f), ("cliff", 100, 70, 34, 6, 0.15f), ("peak", 330, 56, 46, 9, 0.13f),
            ("tree", 440, 56, 30, 10, 0.1f), ("peak", 140, 132, 40, 5, 0.12f), ("crag", 80, 200, 50, 7, 0.15f),
            ("palm", 150, 232, 26, 5, 0.11f), ("peak", 190, 286, 56, 8, 0.12f), ("cliff", 66, 282, 40, 5, 0.14f),
            ("pine", 316, 120, 26, 7, 0.1f), ("peak", 312, 204, 22, 4, 0.11f), ("willow", 396, 204, 24, 6, 0.1f),
            ("bamboo", 372, 276, 26, 8, 0.1f), ("blossom", 464, 118, 14, 4, 0.1f), ("peak", 586, 132, 10, 2, 0.13f),
            ("palm", 562, 270, 9, 3, 0.11f), ("purplebamboo", 506, 293, 8, 3, 0.1f), ("junk", 552, 206, 0, 1, 0.13f),
            ("cloud", 560, 44, 0, 1, 0.3f), ("cloud", 596, 80, 0, 1, 0.24f), ("tree", 290, 84, 22, 6, 0.09f),
            ("maple", 336, 276, 16, 5, 0.09f), ("tree", 362, 196, 14, 4, 0.09f), ("cactus", 140, 190, 34, 5, 0.14f),
            ("pine", 190, 84, 16, 4, 0.09f), ("maple", 236, 250, 18, 4, 0.09f),
        ];
        // This query is lazy and picks random places as it runs. The loop reads it once; a second
        // pass over it would scatter everything anew.
        var props = regions.SelectMany(region => Enumerable.Range(0, region.Count).Select(i =>
            (region.Kind, region.Scale, Variant: i % PropKind.Variants,
                At: new Vector2(region.X, region.Y) + b.Within(region.Reach, region.Reach * 0.5f))));
        foreach (var prop in props.OrderBy(prop => prop.At.Y))
        {
            // Judged by where a prop has landed, not by its region. Rock at (100, 70) is snowy, at
            // (80, 200) sandy, and at (140, 132) it has the common grey-green.
            var (isWest, isNorth) = (prop.At.X < 150, prop.At.Y < 100);
            var colours = Colours with
            {
                Shallow = Pigment.Snow,
                Patch = isWest && isNorth ? Pigment.Snow : Colours.Patch,
                Rock = new SKColor(isWest && isNorth ? 0xffb4c4d8 : isWest && prop.At.Y > 160 ? 0xffcfa06c : 0xff7fa8a0),
            };
            PropCatalogue.Get(prop.Kind).Draw(b.Canvas, prop.At, colours, prop.Variant, prop.Scale);
        }
    }

    static void PaintCity(PropBrush b, City city, Vector2 centre, bool lit)
    {
        PropCatalogue.Get(city.Building).Draw(b.Canvas, centre + new Vector2(-2, 11), city.Colours, scale: city.Scale);
        // Six units to either side for each character, and 4 to spare. Four characters give 28, a
        // plate 56 wide that fits the 60 of a highlight; five would give 68 and be cut off.
        var half = city.Name.Length * 6 + 4;
        b.Flat(Slab(centre.X - half, centre.Y + 11, half * 2, 16, 3), lit ? Palette.Cinnabar : Palette.Paper);
        b.Write(city.Name, centre.X, centre.Y + 19, 12, lit ? Palette.Paper : Palette.Ink);
    }

    sealed record City(string Name, string Building, float Scale, MapColours Colours)
    {
        /// <summary>
        /// Searched afresh at each use. Single throws unless exactly one city of the layout has
        /// this name as its Map.
        /// </summary>
        public WorldCity Place => flyMapLayout.Cities.Single(city => city.Map == Name);

        /// <summary>
        /// DrawnAt is the corner of the highlight at twice the chart's scale: (200, 100) gives
        /// (130, 80), which is the halved corner plus half a highlight.
        /// </summary>
        public Vector2 Centre => (Place.DrawnAt + new Vector2(HighlightSize)) / 2;
    }
}
