namespace Cloudroad.Forge;

/// <summary>The house style as canvas operations: flat colour, one shade, one highlight, warm ink, light from the upper left.</summary>
public static class Brushwork
{
    public static void Fill(this SKCanvas canvas, SKPath path, SKColor color, float blur = 0)
    {
        using var soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { Color = color, IsAntialias = true, MaskFilter = soft };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills with evenly spaced colours running from one point to another.</summary>
    public static void Gradient(this SKCanvas canvas, SKPath path, SKPoint from, SKPoint to, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A soft ellipse that fades out from its centre: a glow, or a contact shadow.</summary>
    public static void Glow(this SKCanvas canvas, SKPoint center, float radiusX, float radiusY, SKColor color)
    {
        using var shader = SKShader.CreateRadialGradient(
            default, 1, [color, color.Faded(0.55f), color.Faded(0.12f), color.Faded(0)], [0, 0.45f, 0.8f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(center);
        canvas.Scale(radiusX, radiusY);
        canvas.DrawRect(-1, -1, 2, 2, paint);
    }

    /// <summary>Paints a solid thing. Its outline is heavier on the shaded side, as a brush would leave it.</summary>
    public static void Shape(this SKCanvas canvas, SKPath path, SKColor color, float ink = 1.2f)
    {
        var bounds = path.TightBounds;
        var depth = Math.Min(bounds.Width, bounds.Height) * 0.16f;
        if (ink > 0)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(ink * 0.2f, ink * 0.3f);
            canvas.Stroke(path, Palette.Ink, ink * 2);
        }

        canvas.Fill(path, color.Shaded());
        using var clipped = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        canvas.Translate(-depth * 0.7f, -depth);
        canvas.Fill(path, color);
        var highlight = new SKPoint(bounds.Left + bounds.Width * 0.42f, bounds.Top + bounds.Height * 0.42f);
        canvas.Glow(highlight, bounds.Width * 0.36f, bounds.Height * 0.3f, color.Lit(0.6f).Faded(0.6f));
    }
}
