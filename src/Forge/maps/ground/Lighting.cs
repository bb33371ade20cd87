/*
 * Works out two soft layers on small canvases and lets Stretch enlarge them over the map.
 * CastShadows gathers black shapes at a quarter of the size, then tints and blurs them together;
 * it belongs before the standing scenery is painted. Illuminate builds a sheet of light at an
 * eighth of the size, multiplies the picture by it, and adds glows at full size; it belongs after.
 */
namespace Cloudroad.Forge.Maps;

/// <summary>Shadows and lamplight. Both are soft, so they are painted small and stretched over the map.</summary>
static class Lighting
{
    public static void CastShadows(SKCanvas canvas, MapLayout layout, SpriteBox sprites)
    {
        const int shrink = 4;
        var plan = layout.Plan;
        using var easel = new Easel(plan.Width / shrink, plan.Height / shrink, density: 1);
        using var b = new PropBrush(easel.Canvas, plan.Colours, "shadows");
        easel.Canvas.Scale(1f / shrink);
        foreach (var prop in layout.Props.Where(prop => prop.Kind.CastsShadow && layout.Terrain.ToFloor[prop.At] < 110))
        {
            var foot = prop.Kind.Foot * prop.Scale;
            if (prop.Kind.Stance == Stance.Box)
            {
                var (half, back) = (foot.X / 2, new Vector2(Oblique.Slant, -1) * foot.Y);
                var fall = new Vector2(0.2f, 0.1f) * Math.Min(240, prop.Kind.Height);
                Vector2 left = prop.At - new Vector2(half + 4, 0), right = prop.At + new Vector2(half, 0);
                b.Fill(PropBrush.Poly([left, left + fall, right + fall, right + fall + back, right + back]), SKColors.Black);
                continue;
            }

            // Lays the sprite on the ground, pointing down and to the right: a point 100 above the
            // foot lands 24 right of it and 17 below. The matrix carries the position, so the prop
            // itself is stamped at the origin.
            var lying = new SKMatrix(0.9f, -0.24f, prop.At.X, 0, -0.17f, prop.At.Y, 0, 0, 1);
            b.Mapped(lying, () => sprites.Stamp(easel.Canvas, prop with { At = default }));
            if (prop.Kind.Stance == Stance.Round)
            {
                b.Dot(prop.At + new Vector2(3, 2), foot.X * 0.6f, foot.Y * 0.5f, SKColors.Black);
            }
        }

        foreach (var wall in layout.Terrain.Walls.Where(wall => wall.Style != WallStyle.Fence))
        {
            var fall = wall.Style == WallStyle.Rampart ? new Vector2(50, 6) : new Vector2(14, 12);
            b.Line(SKColors.Black, WallPiece.Thickness(wall.Style) + 20, wall.Points.Select(at => at + fall));
        }

        // SrcIn keeps the opacity of the shapes and replaces their colour. Tinting them all at
        // once keeps overlapping shadows from darkening each other.
        using var tint = SKColorFilter.CreateBlendMode(new SKColor(0x461c2c50), SKBlendMode.SrcIn);
        using var blur = SKImageFilter.CreateBlur(0.9f, 0.9f);
        using var soften = new SKPaint { ColorFilter = tint, ImageFilter = blur };
        using var soft = new Easel(easel.Width, easel.Height, density: 1);
        soft.Canvas.DrawBitmap(easel.Bitmap, 0, 0, soften);
        Stretch(canvas, soft, plan, null);
    }

    /// <summary>Dims the map towards its own light and, away from the paths, its gloom; lamps clear a pool in both.</summary>
    public static void Illuminate(SKCanvas canvas, MapLayout layout)
    {
        const int shrink = 8;
        var (plan, colours) = (layout.Plan, layout.Plan.Colours);
        using var easel = new Easel(plan.Width / shrink, plan.Height / shrink, density: 1);
        var light = new SKColor[easel.Width * easel.Height];
        for (var i = 0; i < light.Length; i++)
        {
            var at = new Vector2(i % easel.Width + 0.5f, i / easel.Width + 0.5f) * shrink;
            // Looking 90 pixels further down keeps light on what rises behind a floor, not on the
            // floor alone.
            var toFloor = Math.Min(layout.Terrain.ToFloor[at], layout.Terrain.ToFloor[at + new Vector2(0, 90)] + 20);
            // Liquid counts as open ground and stays light, except over an abyss, which may sink
            // into gloom.
            var wild = Math.Min(toFloor, plan.Liquid == Liquid.Abyss ? toFloor : layout.Terrain.ToLiquid[at] + 20);
            light[i] = colours.Light.Mix(colours.Gloom, Math.Clamp((wild - 10) / 190 + Grain.Smooth(at, 300) * 0.12f, 0, 1));
        }

        // Replaces the whole bitmap, so it must come before the lamps are painted into it.
        easel.Bitmap.Pixels = light;
        var lamps = layout.Props.Where(prop => prop.Kind.Shine > 0)
            .Select(prop => (At: prop.At - new Vector2(0, prop.Kind.Height * 0.4f), Reach: (float)prop.Kind.Shine)).ToList();
        using (var pools = new PropBrush(easel.Canvas, colours, "lamps"))
        {
            easel.Canvas.Scale(1f / shrink);
            lamps.ForEach(lamp =>
                pools.Halo(lamp.At, lamp.Reach * 1.7f, lamp.Reach * 1.3f, colours.Glow.Mix(SKColors.White, 0.86f)));
        }

        // Multiplying by white leaves the picture as it is, which is why the pools of the lamps
        // are mixed most of the way to white.
        using var multiply = new SKPaint { BlendMode = SKBlendMode.Modulate };
        Stretch(canvas, easel, plan, multiply);

        // Glows fade as the map's light grows: channels that add up to 610 give about 0.22, 558 or
        // less gives the full 0.3, and from 744 on there are none.
        var darkness = Math.Min(0.3f, 1.2f - (colours.Light.Red + colours.Light.Green + colours.Light.Blue) / 620f);
        using var glows = new PropBrush(canvas, colours, "glows");
        foreach (var lamp in lamps.Where(_ => darkness > 0))
        {
            glows.Halo(lamp.At, lamp.Reach * 0.7f, lamp.Reach * 0.6f, colours.Glow.Lit(0.25f).Faded(darkness * 1.3f));
        }
    }

    static void Stretch(SKCanvas canvas, Easel small, MapPlan plan, SKPaint? paint)
    {
        using var image = SKImage.FromBitmap(small.Bitmap);
        canvas.DrawImage(image, SKRect.Create(plan.Width, plan.Height), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
