/*
 * Draws a motif's strokes in their given order and measures the room they take. Paint chooses by
 * style: solid pieces go to Body, which lays outline, dark base, gradient and rim over one
 * another, and the other styles need a single draw call. The path of the last solid piece is kept
 * through the loop, so a mark or wash has to follow the piece it decorates. Bounds judges the same
 * styles, so a new style must be weighed in both methods.
 */
namespace Cloudroad.Forge.Effects;

/// <summary>Inks and shades a motif's strokes. The light comes from the upper left however the motif is turned.</summary>
public static class MotifPainter
{
    const float InkWidth = 1.5f;

    public static void Paint(SKCanvas canvas, IEnumerable<MotifStroke> strokes)
    {
        SKPath? lastBody = null;
        foreach (var stroke in strokes)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = stroke.Colour };
            switch (stroke.Style)
            {
                case "body" or "gloss":
                    Body(canvas, stroke);
                    lastBody = stroke.Path;
                    break;
                case "flat":
                    canvas.DrawPath(stroke.Path, paint);
                    break;
                case "mark" or "wash":
                    canvas.Save();
                    // The clip keeps a mark inside the last body or gloss; with none before it,
                    // its own path is the clip. Flat and glow strokes leave that body unchanged.
                    canvas.ClipPath(lastBody ?? stroke.Path, antialias: true);
                    paint.Color = stroke.Colour.Faded(stroke.Style == "wash" ? 0.45f : 0.92f);
                    canvas.DrawPath(stroke.Path, paint);
                    canvas.Restore();
                    break;
                case "glow":
                    paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4 * stroke.Scale);
                    paint.Color = stroke.Colour.Faded(0.85f);
                    canvas.DrawPath(stroke.Path, paint);
                    break;
                default:
                    throw new FormatException($"No stroke style \"{stroke.Style}\".");
            }
        }
    }

    /// <summary>
    /// Marks and washes are skipped because Paint clips them to a body. A glow grows by 3 * Scale
    /// on each side for its blur, so by 6 at scale 2. Aggregate has no seed and throws when no
    /// stroke is left.
    /// </summary>
    public static SKRect Bounds(IEnumerable<MotifStroke> strokes) =>
        strokes.Where(stroke => stroke.Style is not ("mark" or "wash"))
            .Select(stroke => stroke.Style == "glow"
                ? SKRect.Inflate(stroke.Path.Bounds, 3 * stroke.Scale, 3 * stroke.Scale) : stroke.Path.Bounds)
            .Aggregate(SKRect.Union);

    static void Body(SKCanvas canvas, MotifStroke stroke)
    {
        var (path, colour, box) = (stroke.Path, stroke.Colour, stroke.Path.Bounds);
        // Ink thins on small motifs but stops growing at scale 1: scale 0.25 gives 0.75, while 1
        // and 4 both give 1.5.
        var ink = InkWidth * MathF.Sqrt(Math.Min(stroke.Scale, 1));
        using var line = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = ink * 1.7f,
            Color = Palette.Ink.Mix(colour.Deeper(1), 0.35f),
        };
        // The line is centred on the outline, and the fill drawn next hides its inner half. The
        // small shift leaves more ink showing at the lower right.
        DrawShifted(canvas, path, ink * 0.16f, line);

        using var fill = new SKPaint { IsAntialias = true, Color = colour.Deeper(0.36f) };
        canvas.DrawPath(path, fill);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        // A disc of radius 10 has thickness 10 and so a shade of 2.4, which is also enough to
        // soften the edge with a blur.
        var shade = Math.Clamp(Thickness(path) * 0.24f, 0.4f, 5.5f);
        fill.Shader = SKShader.CreateLinearGradient(
            new(box.Left, box.Top), new(box.Right, box.Bottom),
            [colour.Lit(0.42f), colour, colour.Deeper(0.14f)], [0.05f, 0.5f, 1], SKShaderTileMode.Clamp);
        fill.MaskFilter = shade > 2 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shade * 0.25f) : null;
        // Moving the gradient up and left by the shade uncovers a crescent of the darker base at
        // the lower right; the clip stops it spilling over the other side.
        DrawShifted(canvas, path, -shade, fill);

        using (var rim = new SKPaint { IsAntialias = true, Color = colour.Lit(0.8f).Faded(0.6f) })
        {
            using var lowered = new SKPath(path);
            lowered.Offset(Math.Min(shade * 0.6f, 1.2f), Math.Min(shade * 0.6f, 1.2f));
            canvas.Save();
            // Taking the lowered copy out of the clip leaves only a thin band along the upper left
            // edge for the rim, at most 1.2 wide each way.
            canvas.ClipPath(lowered, SKClipOperation.Difference, antialias: true);
            canvas.DrawPaint(rim);
            canvas.Restore();
        }
        if (stroke.Style == "gloss")
        {
            // Shine moves and turns the canvas without saving it, so it relies on the Restore
            // below, and on Body's clip to stay inside the shape.
            Shine(canvas, box);
        }

        canvas.Restore();
    }

    static void Shine(SKCanvas canvas, SKRect box)
    {
        var size = Math.Min(box.Width, box.Height);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.Faded(0.8f) };
        canvas.Translate(box.Left + box.Width * 0.31f, box.Top + box.Height * 0.29f);
        canvas.RotateDegrees(-45);
        canvas.DrawOval(0, 0, size * 0.14f, size * 0.07f, paint);
        canvas.DrawCircle(-size * 0.21f, size * 0.05f, size * 0.035f, paint);
    }

    /// <summary>Twice the area over the perimeter: the width of a strip, the radius of a disc.</summary>
    static float Thickness(SKPath path)
    {
        var points = path.Points;
        float area = 0, perimeter = 0;
        for (var i = 0; i < points.Length; i++)
        {
            SKPoint from = points[i], to = points[(i + 1) % points.Length];
            area += from.X * to.Y - to.X * from.Y;
            perimeter += SKPoint.Distance(from, to);
        }
        // The loop sums twice the area, so a disc gives 2πr² / 2πr = r. It treats all points as
        // one outline, which does not suit the two ovals of an even-odd ring, so those get a fixed
        // 6. The floor of 1 avoids dividing by zero.
        return path.FillType == SKPathFillType.EvenOdd ? 6 : Math.Abs(area) / Math.Max(perimeter, 1);
    }

    static void DrawShifted(SKCanvas canvas, SKPath path, float shift, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(shift, shift);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}
