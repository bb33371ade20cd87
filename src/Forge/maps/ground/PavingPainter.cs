using static Cloudroad.Forge.Maps.PropBrush;

namespace Cloudroad.Forge.Maps;

/// <summary>Lays flagstones, tiles, planks and crops one by one, so that no two stretches are alike.</summary>
static class PavingPainter
{
    public static void Paint(PropBrush b, MapPlan plan, Terrain terrain)
    {
        foreach (var surface in (Surface[])[Surface.Crops, Surface.Flags, Surface.Tiles, Surface.Planks])
        {
            var area = Terrain.Paving(plan, surface).Intersection(terrain.Floor);
            if (area.IsEmpty)
            {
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
                Lay(b, plan, surface, at => toArea[at] < Grain.Smooth(at, 30) * 7 - 3 && terrain.ToLiquid[at] > 16);
                continue;
            }

            using var outline = Shapes.ToPath(area);
            b.Inside(outline, () => Lay(b, plan, surface, at => toArea[at] < 90));
            b.Trace(outline, b.Colours.Paving.Dimmed(0.5f), 10);
            b.Trace(outline, b.Colours.Paving.Lit(0.22f), 7.5f);
        }

        plan.Emblems.ForEach(emblem => Emblem(b, emblem));
    }

    /// <summary>Covers every place that <paramref name="wanted"/> accepts, in rows that lean with the view.</summary>
    public static void Lay(PropBrush b, MapPlan plan, Surface surface, Func<Vector2, bool> wanted)
    {
        var (depth, shortest, longest, corner) = surface switch
        {
            Surface.Flags => (18f, 24f, 50f, 4.5f),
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
                var x = MathF.Floor(lean / longest - 1) * longest;
                while (x < plan.Width + lean)
                {
                    var stone = SKRect.Create(x, y, b.Any(shortest, longest), depth);
                    var at = new Vector2(stone.MidX - lean, stone.MidY);
                    x = stone.Right;
                    if (!wanted(at))
                    {
                        continue;
                    }

                    var chequer = surface == Surface.Tiles && ((int)MathF.Round(x / longest) + row) % 2 == 0;
                    var tone = colour.Mix(b.Colours.Ground, Math.Max(0, Grain.Smooth(at, 120) * 0.22f))
                        .Toned(b.Any(0.055f) + Grain.Smooth(at, 260) * 0.06f - (chequer ? 0.05f : 0));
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

    static void Sow(PropBrush b, MapPlan plan, DistanceField toField)
    {
        for (var y = 0f; y < plan.Height; y += 19)
        {
            for (var x = -y * Oblique.Slant % 13; x < plan.Width; x += 13)
            {
                var at = new Vector2(x, y);
                if (toField[at] > -10)
                {
                    continue;
                }

                b.Dot(at + new Vector2(0, 1), 11, 5, b.Colours.Road.Mix(Pigment.Bark, 0.6f));
                var crop = b.Colours.Leaf.Mix(Palette.Gold, Math.Clamp(Grain.Smooth(at, 420) * 1.6f + 0.3f, 0, 0.9f));
                for (var blade = -2; blade <= 2; blade++)
                {
                    b.Leaf(at, new Vector2(blade * 3.4f + b.Any(1), Math.Abs(blade) * 3 - b.Any(12, 16)), 2.2f, crop.Toned(b.Any(-0.15f, 0.3f)));
                }
            }
        }
    }

    /// <summary>A great flower inlaid in the ground.</summary>
    static void Emblem(PropBrush b, Oval place)
    {
        var (stone, inlay) = (b.Colours.Paving, b.Colours.Paving.Mix(b.Colours.Roof, 0.5f));
        var fit = SKMatrix.CreateScaleTranslation(place.Radius.X / 100, place.Radius.Y / 100, place.Centre.X, place.Centre.Y);
        b.Mapped(fit, () =>
        {
            Ring(100, stone.Lit(0.2f));
            Ring(93, stone.Mix(b.Colours.Timber, 0.5f));
            for (var i = 0; i < 28; i++)
            {
                var centre = Direction(i * MathF.Tau / 28) * 85;
                b.Line(Palette.Gold.Lit(0.3f), 1.1f,
                    Enumerable.Range(0, 14).Select(k => centre + Direction(k * 0.7f + i * MathF.Tau / 28) * k * 0.45f));
            }

            Ring(77, stone.Lit(0.2f));
            Ring(72, inlay);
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
