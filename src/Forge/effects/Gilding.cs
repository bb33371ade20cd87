namespace Cloudroad.Forge.Effects;

/// <summary>Heavy lettering with a metallic sheen and a dark edge, for titles, digits and the characters in spells.</summary>
public static class Gilding
{
    /// <param name="sheen">Where a band of light crosses the text: 0 at its left end, 1 at its right.</param>
    public static void Write(SKCanvas canvas, string text, Vector2 centre, float size, SKColor colour, float? sheen = null)
    {
        using var font = new SKFont(Lettering.Typeface, size);
        using var path = font.GetTextPath(text);
        path.Offset(centre.X - path.TightBounds.MidX, centre.Y - path.TightBounds.MidY);
        var box = path.TightBounds;

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        void Coat(float width)
        {
            paint.StrokeWidth = size * width;
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawPath(path, paint);
        }

        var weight = char.IsAscii(text[0]) ? 0.1f : 0.04f;
        paint.Color = colour.Deeper(1).Deeper(0.6f);
        Coat(weight + 0.13f);
        paint.Shader = SKShader.CreateLinearGradient(
            new(0, box.Top), new(0, box.Bottom), [colour.Lit(0.92f), colour.Lit(0.4f), colour], [0.05f, 0.5f, 0.85f],
            SKShaderTileMode.Clamp);
        Coat(weight);
        if (sheen is null)
        {
            return;
        }

        var x = float.Lerp(box.Left, box.Right, sheen.Value);
        paint.Shader = SKShader.CreateLinearGradient(
            new(x - size * 0.6f, box.MidY - size * 0.25f), new(x + size * 0.6f, box.MidY + size * 0.25f),
            [SKColors.White.Faded(0), SKColors.White, SKColors.White.Faded(0)], SKShaderTileMode.Clamp);
        Coat(weight);
    }
}
