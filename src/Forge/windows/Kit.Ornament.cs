using Cloudroad.Engine;

namespace Cloudroad.Forge.Windows;

public static partial class Kit
{
    const string CloudBody =
        "M-38 9 C-28 9 -24 7 -20 3 C-25 -5 -15 -14 -7 -9 C-6 -23 16 -24 18 -10 C29 -12 33 3 25 8 C22 14 12 15 7 11 C0 16 -22 15 -38 9 Z";

    const string CloudCurls = "M18 -10 C18 -2 8 0 5 -5 C3 -9 8 -12 10 -9 M-7 -9 C-3 -5 -6 2 -11 0 M7 11 C5 7 10 3 14 5";

    /// <summary>A line of gold leaf, bright where the light falls.</summary>
    public static void Gilt(this SKCanvas canvas, SKPath path, float width)
    {
        var bounds = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new(bounds.Left, bounds.Top),
            new(bounds.Left + bounds.Width * 0.4f, bounds.Bottom),
            [Palette.Gold.Lit(0.55f), Palette.Gold, Bronze, Palette.Gold],
            SKShaderTileMode.Clamp);
        using var paint =
            new SKPaint { Shader = shader, IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, paint);
    }

    /// <summary>An auspicious cloud in outline, about 70 by 36 at scale 1, its tail to the left; a negative scale mirrors it.</summary>
    public static void CloudScroll(this SKCanvas canvas, Vector2 center, float scaleX, float scaleY, SKColor line, SKColor? fill = null)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(center.X, center.Y);
        canvas.Scale(scaleX, scaleY);
        using var body = Curves.Svg(CloudBody);
        using var curls = Curves.Svg(CloudCurls);
        if (fill is { } color)
        {
            canvas.Gradient(body, new(0, -20), new(0, 16), color.Lit(0.45f), color, color.Shaded(0.18f));
        }

        body.AddPath(curls);
        canvas.Stroke(body, line, Math.Min(2.8f, 2.6f / MathF.Sqrt(Math.Abs(scaleY))));
    }

    /// <summary>Gold cloud fittings on the lower corners of a frame, and perhaps on the upper.</summary>
    public static void Corners(this SKCanvas canvas, Rect area, bool top, float scale = 1)
    {
        using var fitting = Curves.Svg(
            "M2 12 Q2 2 12 2 H44 C40 8 34 9 29 8 C31 16 22 20 18 15 C20 19 19 20 15 18 C20 22 16 31 8 29 C9 34 8 40 2 44 Z");
        using var curls = Curves.Svg("M29 8 C27 5 22 6 22 10 M8 29 C5 27 6 22 10 22 M8 13 Q8 8 13 8");
        for (var corner = top ? 0 : 2; corner < 4; corner++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            var (right, bottom) = (corner % 2 == 1, corner >= 2);
            canvas.Translate(right ? area.Right : area.X, bottom ? area.Bottom : area.Y);
            canvas.Scale(right ? -scale : scale, bottom ? -scale : scale);
            canvas.Stroke(fitting, Palette.Ink, 2.6f);
            canvas.Gradient(fitting, new(0, 0), new(24, 24), Palette.Gold.Lit(0.5f), Palette.Gold, Bronze);
            canvas.Stroke(curls, Palette.Lacquer.Faded(0.75f), 1.3f);
        }
    }

    /// <summary>Darkens the inside of a rounded area along its edge, most at the top.</summary>
    public static void InnerShadow(this SKCanvas canvas, Rect area, float radius, SKColor color, float depth)
    {
        using var inside = Rounded(area, radius);
        using var outside = Rounded(area.Offset(depth / 4, depth / 2), radius);
        outside.AddRect(area.Inflate(4 * depth, 4 * depth).ToSkia());
        outside.FillType = SKPathFillType.EvenOdd;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(inside, antialias: true);
        canvas.Fill(outside, color, blur: depth);
    }

    /// <summary>A picture let into a window: what <paramref name="scene"/> paints is cut to its outline, which it is given.</summary>
    public static void Inset(this SKCanvas canvas, Rect area, Action<SKPath> scene)
    {
        using var frame = Rounded(area, 10);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(frame, antialias: true);
            scene(frame);
            canvas.InnerShadow(area, 10, Palette.Ink.Faded(0.5f), 4);
        }

        canvas.Stroke(frame, Palette.Ink, 4);
        canvas.Gilt(frame, 2);
    }
}
