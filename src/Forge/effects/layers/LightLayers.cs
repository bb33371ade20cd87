/*
 * Paints glows, rays, beams, rings, arcs and cuts for one moment of an effect. Shapes built from
 * s.Time turn, grow or fade together, while those from s.Particles have ages of their own. A
 * rotation that is to loop must end where a like shape stood at the start, so its speed depends on
 * the count and on how neighbours differ. Rays, Circle and Slash set a canvas transform first, and
 * it holds for all they draw after it.
 */
using static Cloudroad.Forge.Effects.Stage;

namespace Cloudroad.Forge.Effects;

/// <summary>Layers of pure light.</summary>
static class LightLayers
{
    public static void Glow(Stage s)
    {
        var pulse = s.Loops ? 0.85f + 0.15f * Wave(s.Time) : Outlines.Swell(s.Time);
        s.Glow(default, s.Layer.Number("r", 58), s.Colour, 0.7f * pulse * s.Presence, s.Layer.Number("squash", 1));
    }

    /// <summary>The blaze of a hit, at full strength from its first moment. Its rays pass behind the spell's motif.</summary>
    public static void Flash(Stage s)
    {
        float radius = s.Layer.Number("r", 58), left = 1 - s.Time * s.Time;
        using var behind = new SKPaint { BlendMode = SKBlendMode.DstOver };
        // The layer is blended with DstOver when Restore runs, so the glow and rays slip under
        // what is already on the canvas. What must lie in front, the core and the spark, comes
        // after Restore.
        s.Canvas.SaveLayer(new SKRect(-radius * 2, -radius * 2, radius * 2, radius * 2), behind);
        s.Glow(default, radius * (1.1f + 0.2f * s.Time), s.Colour, left * left);
        var count = s.Count(13);
        for (var i = 0; i < count; i++)
        {
            var ray = Heading((i + s.Dice(i, 0) * 0.8f) / count) * radius * (i % 2 == 0
                ? 1.05f : 0.62f) * (0.85f + 0.3f * s.Dice(i, 1));
            // The inner end chases the outer one, from 0 to 0.95 of the ray while the tip goes
            // from 1 to 1.15, so the ray burns away from the centre.
            var spine = Outlines.Trace(8, t => ray * float.Lerp(s.Time * 0.95f, 1 + s.Time * 0.15f, t));
            s.Streak(spine, radius * 0.12f * left * (1 - s.Time * 0.6f), left, t => Math.Min(t * 5, (1 - t) * 1.2f));
        }
        s.Canvas.Restore();
        var core = Math.Max(0, 1 - s.Time * 1.9f);
        s.Glow(default, radius * 0.7f, s.Colour.Lit(0.5f), core);
        s.Spark(default, radius * 0.55f * core, core * 1.5f);
    }

    public static void Rays(Stage s)
    {
        var radius = s.Layer.Number("r", 70) * s.Growth;
        var count = s.Count(14);
        using var paint = new SKPaint { IsAntialias = true };
        // The added 1 keeps the gradient's radius above zero if Growth is 0.
        paint.Shader = SKShader.CreateRadialGradient(
            default, radius + 1, [s.Colour.Lit(0.8f).Faded(s.Presence * 0.8f), s.Colour.Faded(s.Presence * 0.6f),
                s.Colour.Faded(0)], SKShaderTileMode.Clamp);
        s.Canvas.Scale(1, s.Layer.Number("squash", 1));
        for (var i = 0; i < count; i++)
        {
            // Wide and narrow wedges alternate, so one unit of Time moves them by two places; one
            // place would put a narrow wedge where a wide one stood. For a seamless loop this
            // needs an even count, such as 14.
            float turn = (i + s.Time * 2) / count, spread = (i % 2 == 0 ? 0.26f : 0.11f) / count;
            using var wedge = Outlines.Polygon([default, Heading(turn - spread) * radius, Heading(turn + spread) * radius]);
            s.Canvas.DrawPath(wedge, paint);
        }
    }

    public static void Beam(Stage s)
    {
        float radius = s.Layer.Number("r", 28) * s.Growth, height = s.Layer.Number("h", 140);
        s.Glow(default, radius * 1.8f, s.Colour, s.Presence, GroundSquash);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3) };
        foreach (var (share, colour) in new[] { (1f, s.Colour), (0.5f, s.Colour.Lit(0.75f)) })
        {
            paint.Shader = SKShader.CreateLinearGradient(
                default, new(0, -height), [colour.Faded(s.Presence * 0.5f), colour.Faded(s.Presence * 0.36f), colour.Faded(0)],
                SKShaderTileMode.Clamp);
            // The bottom edge lies below 0 by the squashed radius, so the rounded end sits on the
            // ground like a flattened circle.
            s.Canvas.DrawRoundRect(new SKRect(-radius * share, -height, radius * share, radius * share * GroundSquash), radius,
                radius * GroundSquash, paint);
        }
        foreach (var (i, age) in s.Particles(10, 0.5f))
        {
            s.Streak(Outlines.Trace(4, t => new Vector2(s.Scatter(i) * radius, -height * (age * 0.7f + t * 0.25f))), 1.4f,
                Outlines.Swell(age) * s.Presence);
        }
    }

    /// <summary>A ring of the eight trigrams round a lotus, turning on the ground.</summary>
    public static void Circle(Stage s)
    {
        // Lines thicken with the square root of the radius: 46 gives 1 and 184 gives 2, so large
        // rings do not look heavy.
        float radius = s.Layer.Number("r", 46) * (0.6f + 0.4f * s.Growth), line = MathF.Sqrt(radius / 46);
        s.Canvas.Scale(1, s.Layer.Number("squash", GroundSquash));
        s.Glow(default, radius * 1.25f, s.Colour, s.Presence * 0.6f);
        s.Hoop(radius, 1, 2.4f * line, s.Presence);
        s.Hoop(radius * 0.72f, 1, 1.5f * line, s.Presence);
        for (var sign = 0; sign < 8; sign++)
        {
            for (var bar = 0; bar < 2; bar++)
            {
                // One bar of a sign is broken and the other whole, and neighbours swap them. The
                // pattern thus repeats after two signs, which is how far Point moves them per unit
                // of Time.
                var broken = (sign + bar) % 2 == 0;
                foreach (var (from, to) in broken ? new[] { (0f, 0.27f), (0.43f, 0.7f) } : [(0f, 0.7f)])
                {
                    Vector2 Point(float t) =>
                        Heading((sign + s.Time * 2 + float.Lerp(from, to, t)) / 8) * radius * (0.81f + bar * 0.09f);
                    s.Fill(Outlines.Ribbon(Outlines.Trace(3, Point), _ => radius * 0.045f), s.Colour.Lit(0.7f), s.Presence);
                }
            }
        }
        var petals = s.Count(6) + 2;
        for (var i = 0; i < petals; i++)
        {
            // Petals turn against the signs. Their edge goes from 0.36 of the radius at either end
            // to 0.69 in the middle, just inside the hoop at 0.72.
            Vector2 Edge(float t) =>
                Heading((i - s.Time + t) / petals) * radius * (0.36f + 0.33f * (1 - MathF.Pow(Math.Abs(2 * t - 1), 1.3f)));
            s.Streak(Outlines.Trace(12, Edge), 1.4f * line, s.Presence, _ => 1);
        }
        for (var i = 0; i < 2; i++)
        {
            // The two arms lie half a turn apart, and each takes the other's place after one unit
            // of Time.
            s.Streak(Outlines.Trace(12, t => Heading((i + s.Time) / 2 + t * 0.62f) * radius * 0.33f * MathF.Sqrt(t)),
                2.6f * line, s.Presence);
        }
    }

    public static void Ripple(Stage s)
    {
        foreach (var (_, age) in s.Particles(2, 0.35f))
        {
            // Opacity rises fast to a peak of 0.89 at age 1 / 9, where the two lines cross, and
            // then fades evenly.
            float radius = s.Layer.Number("r", 62), opacity = Math.Min(age * 8, 1 - age) * s.Layer.Number("veil", 1);
            s.Hoop(radius * (0.25f + 0.75f * EaseOut(age)), s.Layer.Number("squash", GroundSquash), 1 + 3.5f * (1 - age), opacity);
        }
    }

    public static void Dome(Stage s)
    {
        var radius = s.Layer.Number("r", 46) * (0.7f + 0.3f * s.Growth);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(
            default, radius, [s.Colour.Faded(0.04f * s.Presence), s.Colour.Faded(0.2f * s.Presence),
                s.Colour.Lit(0.4f).Faded(0.8f * s.Presence)],
            [0.5f, 0.82f, 1], SKShaderTileMode.Clamp);
        s.Canvas.DrawCircle(0, 0, radius, paint);
        for (var i = 0; i < 2; i++)
        {
            s.Streak(Outlines.Trace(14, t => Heading((s.Time + i) / 2 + t * 0.25f) * radius), 2.4f, s.Presence);
        }

        s.Streak(Outlines.Trace(8, t => Heading(0.56f + t * 0.13f) * radius * 0.82f), 3, s.Presence * 0.7f);
    }

    /// <summary>A crescent cut; several lie side by side like the marks of a claw.</summary>
    public static void Slash(Stage s)
    {
        float radius = s.Layer.Number("r", 52), bow = s.Layer.Number("h", 20), size = s.Layer.Number("size", 9);
        // The head arrives at Time 0.29 and the tail sets off at 0.43, so the whole cut shows in
        // between.
        float head = Math.Min(1, 0.25f + s.Time * 2.6f), tail = Math.Max(0, s.Time * 1.5f - 0.65f);
        s.Canvas.RotateDegrees(s.Layer.Number("turn", 45));
        var count = s.Count(1);
        for (var i = 0; i < count; i++)
        {
            // Centres the cuts on 0: three of size 9 lie at -18, 0 and 18.
            var offset = (i - (count - 1) / 2f) * size * 2;
            Vector2 Point(float along) =>
                new(-MathF.Cos(along * MathF.PI) * radius, offset + bow * (0.7f - MathF.Sin(along * MathF.PI)));
            s.Streak(Outlines.Trace(24, t => Point(float.Lerp(tail, head, 0.1f + t * 0.8f))), size * (1.2f - s.Time * 0.7f),
                s.Presence);
        }
    }

    /// <summary>Ribbons that wind up round the body.</summary>
    public static void Spiral(Stage s)
    {
        float radius = s.Layer.Number("r", 34), height = s.Layer.Number("h", 90);
        foreach (var (i, age) in s.Particles(3, 0.3f))
        {
            Vector2 Point(float climb) =>
                OnGround(climb * 1.8f + i / (float)s.Count(3)) * radius * (1.1f - climb * 0.35f) - new Vector2(0, climb * height);
            // The ribbon spans climbs from age * 0.7 - 0.06 to age * 0.7 + 0.3, and the figure
            // rides on that upper end.
            s.Streak(Outlines.Trace(26, t => Point(age * 0.7f + t * 0.36f - 0.06f)), s.Layer.Number("size", 4.5f),
                Outlines.Swell(age) * s.Layer.Number("veil", 1));
            s.Figure(i, Point(age * 0.7f + 0.3f), 14, age * 300, Outlines.Swell(age));
        }
    }

    /// <summary>Lights that chase each other round the edge of a cell.</summary>
    public static void Border(Stage s)
    {
        Vector2 Point(float turns)
        {
            var heading = Heading(turns);
            // Dividing by the 14th-power norm turns the circle into a square with rounded corners:
            // r along the axes, about 1.35 r on the diagonals. The power is even, so negative
            // coordinates work as well.
            return heading / MathF.Pow(MathF.Pow(heading.X, 14) + MathF.Pow(heading.Y, 14), 1 / 14f) * s.Layer.Number("r", 46);
        }

        s.Streak(Outlines.Trace(96, Point), 2.2f, 0.7f + 0.25f * MathF.Cos(s.Time * MathF.Tau), _ => 1);
        var count = s.Count(2);
        for (var i = 0; i < count; i++)
        {
            var head = (s.Time + i) / count + 0.125f;
            s.Streak(Outlines.Trace(24, t => Point(head - 0.2f + t * 0.2f)), 4.5f, 1, t => t);
            s.Spark(Point(head), 8, 1);
        }
    }
}
