using Cloudroad.Forge.Effects;

namespace Cloudroad.Forge.Icons;

/// <summary>One picture to paint, under the path by which the game asks for it.</summary>
/// <param name="Inputs">The source text that the picture depends on.</param>
public sealed record Icon(string Sheet, string Name, string Path, SKSizeI Size, string Inputs, Action<SKCanvas> Paint)
{
    public SKBitmap Painted() => Easel.Paint(Size.Width, Size.Height, Paint);

    /// <summary>The strokes of an icon's recipe, whose main motif is the heading's word number <paramref name="motifAt"/>.</summary>
    public static List<MotifStroke> Strokes(Recipe recipe, int motifAt, MotifBook motifs, int grade)
    {
        var degrees = recipe.Heading.ElementAtOrDefault(motifAt + 1) ?? "0";
        // The box's diagonal has room for a longer blade.
        var size = Math.Abs(float.Parse(degrees)) is >= 30 and <= 60 ? "112" : "100";
        string[][] lines =
        [
            .. recipe.Lines.Where(line => line[0] == "behind").Select(line => line[1..]),
            ["use", recipe.Heading[motifAt], "50", "50", size, degrees],
            .. recipe.Lines.Where(line => line[0] != "behind"),
        ];
        return recipe.Checked(() => motifs.Strokes(lines, grade));
    }

    /// <summary>Paints strokes as large as fits a square, with a shadow or a halo behind them.</summary>
    public static void PaintFitted(SKCanvas canvas, List<MotifStroke> strokes, SKRect square, SKImageFilter? backing = null)
    {
        var bounds = MotifPainter.Bounds(strokes);
        using var layer = new SKPaint { ImageFilter = backing };
        canvas.SaveLayer(layer);
        canvas.Translate(square.MidX, square.MidY);
        canvas.Scale(square.Width / Math.Max(bounds.Width, bounds.Height));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        MotifPainter.Paint(canvas, strokes);
        canvas.Restore();
    }
}
