/*
 * Paints the made surfaces of a map's ground, from wheel ruts to inlaid emblems. Paint draws ruts
 * on earth roads first, then takes each surface's area from Area, clips it to the floor and hands
 * it to Carpet, Sow or Lay, with emblems last so that paving cannot cover them. Lay also serves
 * RoomPainter, which passes its own test for wanted places; it slants its rows through a skewed
 * canvas and calls Wear on each stone it lays.
 */
using NetTopologySuite.Geometries;
using static Cloudroad.Forge.Maps.PropBrush;

namespace Cloudroad.Forge.Maps;

/// <summary>Lays flagstones, tiles, planks and crops one by one, so that no two stretches are alike.</summary>
static class PavingPainter
{
    /// <summary>
    /// What one surface covers. In a town, paving or trodden earth also spreads up to every building near a road.
    /// </summary>
    public static Geometry Area(MapLayout layout, Surface surface)
    {
        var plan = layout.Plan;
        // Aprons join one surface only: flags when the first road is flagged, otherwise earth.
        // Roads[0] is read only once a prop has passed the first filter, so an indoor plan needs
        // no road here.
        var aprons = layout.Props
            .Where(prop => prop.Kind.Stance == Stance.Box && !plan.IsIndoors && layout.Terrain.ToKept[prop.At] < 90)
            .Where(_ => surface == (plan.Roads[0].Surface == Surface.Flags ? Surface.Flags : Surface.Earth))
            .Select(prop => Oblique.Plot(new SKRect(prop.Base.Left - 22, prop.Base.MidY, prop.Base.Right - 26, prop.At.Y + 46)));
        return Shapes.Union([Terrain.Paving(plan, surface), .. aprons]);
    }

    public static void Paint(PropBrush b, MapLayout layout)
    {
        var (plan, terrain) = (layout.Plan, layout.Terrain);
        foreach (var road in plan.Roads.Where(road => road.Surface == Surface.Earth))
        {
            Ruts(b, road, terrain);
        }

        foreach (var surface in (Surface[])[Surface.Crops, Surface.Flags, Surface.Tiles, Surface.Planks, Surface.Carpet])
        {
            var area = Area(layout, surface).Intersection(terrain.Floor);
            if (area.IsEmpty)
            {
                continue;
            }

            if (surface == Surface.Carpet)
            {
                Carpet(b, area);
                continue;
            }

            var toArea = new DistanceField(area, plan.Width, plan.Height);
            if (surface == Surface.Crops)
            {
                Sow(b, plan, toArea);
                continue;
            }

            if (surface == Surface.Flags)
            {
                // The noise moves the limit between 10 pixels inside the rim and 4 outside it,
                // which leaves a ragged edge of whole stones, as nothing clips them.
                Lay(b, plan, surface, at => toArea[at] < Grain.Smooth(at, 30) * 7 - 3 && terrain.ToLiquid[at] > 16);
                continue;
            }

            using var outline = Shapes.ToPath(area);
            // The test is loose because the outline does the cutting: a plank can be 170 long, so
            // its centre may lie 85 outside while its end still shows.
            b.Inside(outline, () => Lay(b, plan, surface, at => toArea[at] < 90));
            b.Trace(outline, b.Colours.Paving.Dimmed(0.5f), 10);
            b.Trace(outline, b.Colours.Paving.Lit(0.22f), 7.5f);
        }

        plan.Emblems.ForEach(emblem => Emblem(b, emblem));
    }

    /// <summary>Covers every place that <paramref name="wanted"/> accepts, in rows that lean with the view.</summary>
    public static void Lay(PropBrush b, MapPlan plan, Surface surface, Func<Vector2, bool> wanted)
    {
        // Row depth, shortest and longest stone, and corner radius. Tiles need equal lengths, or
        // the columns of the chequer would not line up.
        var (depth, shortest, longest, corner) = surface switch
        {
            Surface.Flags => (17f, 20f, 48f, 3.6f),
            Surface.Tiles => (28, 48, 48, 1.5f),
            _ => (14, 90, 170, 1),
        };
        var colour = surface == Surface.Planks ? b.Colours.Paving.Mix(Pigment.Wood, 0.6f) : b.Colours.Paving;
        using var paint = new SKPaint { IsAntialias = true };
        b.Mapped(SKMatrix.CreateSkew(-Oblique.Slant, 0), () =>
        {
            for (var row = 0; row * depth < plan.Height; row++)
            {
                var y = row * depth;
                var lean = (y + depth / 2) * Oblique.Slant;
                // Rows start on a multiple of the longest stone, at least one length left of the
                // map: a lean of 100 with tiles gives 48, which is 52 pixels outside the edge. The
                // shared multiples keep tiles in columns.
                var x = MathF.Floor(lean / longest - 1) * longest;
                while (x < plan.Width + lean)
                {
                    var stone = SKRect.Create(x, y, b.Any(shortest, longest), depth);
                    // Takes the skew back off, so that the test and the noise see map coordinates.
                    var at = new Vector2(stone.MidX - lean, stone.MidY);
                    // Must come before the test, or a rejected place would repeat for ever.
                    x = stone.Right;
                    if (!wanted(at))
                    {
                        continue;
                    }

                    var chequer = surface == Surface.Tiles && ((int)MathF.Round(x / longest) + row) % 2 == 0;
                    var tone = colour.Mix(b.Colours.Ground, Math.Max(0, Grain.Smooth(at, 120) * 0.22f))
                        .Mix(b.Colours.Road, surface == Surface.Flags && b.Dice.Chance(0.12f) ? 0.3f : 0)
                        .Toned(b.Any(0.07f) + Grain.Smooth(at, 260) * 0.06f - (chequer ? 0.05f : 0));
                    // Three boxes, each over the last: a dark joint that spreads 0.4 past the
                    // stone, a light edge left showing at the top and left, then the face.
                    Stone(SKRect.Inflate(stone, 0.4f, 0.4f), tone.Dimmed(0.24f));
                    Stone(new SKRect(stone.Left + 0.5f, stone.Top + 0.4f, stone.Right - 1, stone.Bottom - 1.2f), tone.Lit(0.25f));
                    Stone(new SKRect(stone.Left + 1.5f, stone.Top + 1.6f, stone.Right - 1, stone.Bottom - 1.2f), tone);
                    Wear(b, stone, tone, surface);
                }
            }
        });

        void Stone(SKRect box, SKColor fill)
        {
            paint.Color = fill;
            b.Canvas.DrawRoundRect(box, corner, corner, paint);
        }
    }

    static void Wear(PropBrush b, SKRect stone, SKColor tone, Surface surface)
    {
        var mark = tone.Dimmed(0.3f).Faded(0.6f);
        if (surface == Surface.Planks)
        {
            b.Patch(stone.Left + b.Any(8, 40), stone.Top + b.Any(4, 10), b.Any(20, 50), 0.7f, mark);
            b.Dot(stone.Left + 5, stone.MidY, 0.9f, tone.Dimmed(0.5f));
        }
        else if (b.Dice.Chance(0.09f))
        {
            var x = stone.MidX + b.Any(7);
            b.Line(mark, 0.8f, x, stone.Top + 1, x + b.Any(5), stone.MidY, x + b.Any(9), stone.Bottom - b.Any(2, 6));
        }
    }

    /// <summary>Two broken wheel tracks.</summary>
    static void Ruts(PropBrush b, Way road, Terrain terrain)
    {
        foreach (var (at, along) in Polyline.Walk(road.Points, 15).Where(step => terrain.ToLiquid[step.At] > 50))
        {
            foreach (var side in (int[])[-1, 1])
            {
                // Both tracks read the noise at the same road point, so they swerve together and
                // keep 0.36 of the road's width between them, give or take the random part.
                var track = at + Polyline.Across(along) * (side * road.Width * 0.18f + b.Any(2.5f) + Grain.Smooth(at, 140) * 7);
                var strength = Grain.Smooth(track, 70) + 0.35f;
                b.Leaf(track + new Vector2(0, 3), along * 40, 3, b.Colours.Road.Lit(0.5f).Faded(strength * 0.35f));
                b.Leaf(track, along * 40, 3.6f, b.Colours.Road.Mix(Pigment.Bark, 0.5f).Faded(strength * 0.35f));
            }
        }
    }

    static void Carpet(PropBrush b, Geometry area)
    {
        var cloth = b.Colours.Timber.Mix(b.Colours.Paving, 0.15f);
        using var outline = Shapes.ToPath(area);
        b.Flat(outline, cloth.Dimmed(0.22f));
        using var field = Shapes.ToPath(area.Buffer(-11));
        b.Fill(field, cloth);
        b.Trace(field, Palette.Gold.Faded(0.8f), 2);
        b.Inside(field, () =>
        {
            for (var y = field.Bounds.Top; y < field.Bounds.Bottom; y += 22)
            {
                // Each row adds one to y / 22, so every other row shifts by half the 40 pixel
                // spacing.
                for (var x = field.Bounds.Left + (int)(y / 22) % 2 * 20; x < field.Bounds.Right; x += 40)
                {
                    b.Line(Palette.Gold.Faded(0.35f), 1.2f, x - 8, y, x, y - 5, x + 8, y, x, y + 5, x - 8, y);
                }
            }
        });
    }

    static void Sow(PropBrush b, MapPlan plan, DistanceField toField)
    {
        for (var y = 0f; y < plan.Height; y += 19)
        {
            // The remainder keeps the first plant within 13 pixels of the left edge while each row
            // shifts with the slant.
            for (var x = -y * Oblique.Slant % 13; x < plan.Width; x += 13)
            {
                var at = new Vector2(x, y);
                if (toField[at] > -10)
                {
                    continue;
                }

                b.Dot(at + new Vector2(0, 1), 11, 5, b.Colours.Road.Mix(Pigment.Bark, 0.4f));
                // The share of gold drifts over the field: noise 0 gives 0.3, and from 0.375 up
                // the clamp holds it at 0.9.
                var crop = b.Colours.Leaf.Mix(Palette.Gold, Math.Clamp(Grain.Smooth(at, 420) * 1.6f + 0.3f, 0, 0.9f));
                for (var blade = -3; blade <= 3; blade++)
                {
                    b.Leaf(at, new Vector2(blade * 3.4f + b.Any(1), Math.Abs(blade) * 3 - b.Any(16, 21)), 3,
                        crop.Toned(b.Any(-0.15f, 0.3f)));
                }
            }
        }
    }

    /// <summary>A great flower inlaid in the ground.</summary>
    static void Emblem(PropBrush b, Oval place)
    {
        var (stone, inlay) = (b.Colours.Paving, b.Colours.Paving.Mix(b.Colours.Roof, 0.5f));
        // The flower is drawn as a disc of radius 100 and stretched to the oval, so the sizes
        // below are hundredths of its radius.
        var fit = SKMatrix.CreateScaleTranslation(place.Radius.X / 100, place.Radius.Y / 100, place.Centre.X, place.Centre.Y);
        b.Mapped(fit, () =>
        {
            Ring(100, stone.Lit(0.2f));
            Ring(93, stone.Mix(b.Colours.Timber, 0.5f));
            for (var i = 0; i < 28; i++)
            {
                var centre = Direction(i * MathF.Tau / 28) * 85;
                // Curls reach 5.85 from a centre at 85, which keeps them between the rings at 93
                // and 77.
                b.Line(Palette.Gold.Lit(0.3f), 1.1f,
                    Enumerable.Range(0, 14).Select(k => centre + Direction(k * 0.7f + i * MathF.Tau / 28) * k * 0.45f));
            }

            Ring(77, stone.Lit(0.2f));
            Ring(72, inlay);
            // Largest petals go first, so the shorter layers stay on top; the middle one is turned
            // by half a petal, 15 degrees.
            foreach (var (reach, turn) in (ReadOnlySpan<(float, float)>)[(70, 0), (56, 0.5f), (36, 0)])
            {
                for (var petal = 0; petal < 12; petal++)
                {
                    var tip = Direction((petal + turn) * MathF.Tau / 12) * reach;
                    b.Leaf(tip, -tip, reach * 0.36f, inlay.Dimmed(0.2f));
                    b.Leaf(tip * 0.97f, -tip * 0.97f, reach * 0.31f, stone.Lit(0.5f - reach * 0.006f));
                }
            }

            Ring(12, Palette.Gold.Mix(stone, 0.3f));
        });

        void Ring(float radius, SKColor colour)
        {
            b.Dot(0, 0, radius + 0.8f, stone.Dimmed(0.45f));
            b.Dot(0, 0, radius, colour);
        }
    }
}
