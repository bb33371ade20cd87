using Cloudroad.Engine;

namespace Cloudroad.Forge;

/// <summary>Text baked into pictures, in the game's own font.</summary>
public static class Lettering
{
    static readonly Lazy<SKTypeface> Face = new(() => SKTypeface.FromFile(FontFile.Find() ?? throw new ContentException(FontFile.Advice)));

    public static SKTypeface Typeface => Face.Value;

    /// <summary>The outlines of a text. The point is at half the height of its characters, and where it is aligned.</summary>
    public static SKPath Outline(string text, SKPoint at, float size, SKTextAlign align = SKTextAlign.Center)
    {
        using var font = FontOf(size);
        var shift = font.MeasureText(text) * (int)align / 2;
        return font.GetTextPath(text, new SKPoint(at.X - shift, at.Y + size * 0.36f));
    }

    /// <inheritdoc cref="Outline"/>
    public static void Draw(
        SKCanvas canvas, string text, SKPoint at, float size, SKColor color, SKColor? rim = null, SKTextAlign align = SKTextAlign.Center)
    {
        using var path = Outline(text, at, size, align);
        if (rim is { } rimColor)
        {
            canvas.Stroke(path, rimColor, size / 6);
        }

        canvas.Fill(path, color);
    }

    public static float Width(string text, float size)
    {
        using var font = FontOf(size);
        return font.MeasureText(text);
    }

    static SKFont FontOf(float size) => new(Typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
}
