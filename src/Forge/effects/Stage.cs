namespace Cloudroad.Forge.Effects;

/// <summary>One layer at one moment, with the origin on its centre, and the strokes of light that layers are made of.</summary>
/// <param name="Time">From 0 at the layer's start to 1 at its end.</param>
/// <param name="Loops">Whether the end joins the start; a layer that does not loop fades in and out.</param>
public sealed record Stage(SKCanvas Canvas, Layer Layer, SpriteShelf Sprites, float Time, bool Loops, int Seed)
{
    /// <summary>How much a circle on the ground is flattened by the view.</summary>
    public const float GroundSquash = 0.45f;

    public SKColor Colour => Layer.Colour;

    public float Presence => Layer.Number("veil", 1) * (Loops ? 1 : Math.Clamp(Math.Min(Time * 7, (1 - Time) * 3.6f), 0, 1));

    /// <summary>Rises quickly from 0 to 1, then stays.</summary>
    public float Growth => Loops ? 1 : EaseOut(Time * 2.2f);

    public static float EaseOut(float t) => 1 - MathF.Pow(1 - Math.Clamp(t, 0, 1), 2.4f);

    public static Vector2 Heading(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    public static Vector2 OnGround(float turns) => Heading(turns) * new Vector2(1, GroundSquash);

    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    public int Count(int absent) => (int)Layer.Number("n", absent);

    /// <summary>A number from 0 to 1 that is the same in every frame.</summary>
    public float Dice(int particle, int trait)
    {
        var mix = (uint)(Seed * 7919 + particle * 104729 + trait * 1299709);
        mix = (mix ^ (mix >> 16)) * 0x7feb352d;
        mix = (mix ^ (mix >> 15)) * 0x846ca68b;
        return (mix ^ (mix >> 16)) / (float)uint.MaxValue;
    }

    /// <summary>The particles alive now, with their ages from 0 to 1.</summary>
    /// <param name="stagger">The share of the layer's time over which they are born.</param>
    public IEnumerable<(int Index, float Age)> Particles(int absentCount, float stagger)
    {
        var count = Count(absentCount);
        for (var i = 0; i < count; i++)
        {
            var birth = i / (float)count;
            var age = Loops ? (Time + birth) % 1 : (Time - birth * stagger) / (1 - stagger);
            if (age is > 0 and < 1)
            {
                yield return (i, age);
            }
        }
    }

    /// <summary>From -1 to 1, evenly scattered, so that few particles do not bunch.</summary>
    public float Scatter(int particle) => (particle * 0.618034f + Dice(0, 99)) % 1 * 2 - 1;

    public void Glow(Vector2 at, float radius, SKColor colour, float opacity, float squash = 1)
    {
        var shadow = colour.Red + colour.Green + colour.Blue < 330;
        var core = shadow ? colour : colour.Lit(0.5f);
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateRadialGradient(
            default, Math.Max(radius, 0.1f),
            [core.Faded(opacity), colour.Faded(opacity * 0.55f), colour.Faded(opacity * 0.14f), colour.Faded(0)],
            [0, 0.35f, 0.72f, 1], SKShaderTileMode.Clamp);
        Canvas.Save();
        Canvas.Translate(at.X, at.Y);
        Canvas.Scale(1, squash);
        Canvas.DrawCircle(0, 0, radius, paint);
        Canvas.Restore();
    }

    public void Fill(SKPath path, SKColor colour, float opacity, float blur = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour.Faded(opacity) };
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        Canvas.DrawPath(path, paint);
        path.Dispose();
    }

    /// <summary>A stroke of light: a halo, a coloured body and a white core. It tapers to both ends unless given a profile.</summary>
    public void Streak(IReadOnlyList<Vector2> spine, float width, float opacity, Func<float, float>? profile = null)
    {
        profile ??= Outlines.Swell;
        if (width >= 2)
        {
            Fill(Outlines.Ribbon(spine, t => profile(t) * (width * 1.4f + 2)), Colour.Deeper(0.1f), opacity * 0.75f,
                1.4f + width * 0.2f);
        }

        Fill(Outlines.Ribbon(spine, t => profile(t) * width), Colour.Lit(0.12f), opacity);
        Fill(Outlines.Ribbon(spine, t => profile(t) * width * 0.42f), Colour.Lit(0.9f), opacity);
    }

    public void Hoop(float radius, float squash, float width, float opacity) => Streak(
        Outlines.Trace(48, t => Heading(t) * new Vector2(radius, radius * squash)), width, opacity, _ => 1);

    public void Spark(Vector2 at, float size, float opacity)
    {
        Glow(at, size * 1.1f, Colour, opacity * 0.9f);
        var points = Enumerable.Range(0, 8).Select(i => at + Heading(i / 8f) * size * (i % 2 == 0 ? 0.85f : 0.17f));
        Fill(Outlines.Polygon(points), Colour.Lit(0.88f), opacity);
    }

    /// <summary>Draws the layer's figure for a particle, or a spark if it has none.</summary>
    public void Figure(int particle, Vector2 at, float size, float degrees, float opacity)
    {
        if (Layer.Figures.Count == 0)
        {
            Spark(at, size / 2, opacity);
        }
        else
        {
            Sprite(Layer.Figures[particle % Layer.Figures.Count], at, size, degrees, opacity);
        }
    }

    public void Sprite(string figure, Vector2 at, float size, float degrees, float opacity)
    {
        using var paint = new SKPaint { Color = SKColors.White.Faded(opacity) };
        Canvas.Save();
        Canvas.Translate(at.X, at.Y);
        Canvas.Scale(1, Layer.Number("squash", 1));
        Canvas.RotateDegrees(degrees);
        var half = size / 100 * SpriteShelf.Extent / 2;
        var sprite = Sprites.Get(figure, Colour, Layer.Has("tint"));
        Canvas.DrawImage(sprite, new SKRect(-half, -half, half, half),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        Canvas.Restore();
    }
}
