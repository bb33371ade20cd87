using Cloudroad.Engine;
using Cloudroad.Forge.Effects;

namespace Cloudroad.Forge.Windows;

/// <summary>Lends the icons' motifs (content/motifs) to the interface.</summary>
public sealed class Emblems(Sources sources)
{
    public MotifBook Book { get; } = MotifBook.Read(sources);

    /// <summary>For <see cref="Piece.Inputs"/> of every piece that shows one.</summary>
    public string Inputs { get; } = string.Concat(sources.Files("motifs", "*.txt").Select(sources.Text));

    /// <summary>Paints a motif, called as <c>name</c> or <c>name:colour,colour</c>, as large as fits an area.</summary>
    public void Paint(SKCanvas canvas, string motif, Rect area)
    {
        var strokes = Book.Strokes(motif);
        var bounds = MotifPainter.Bounds(strokes);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(area.Center.ToSkia());
        canvas.Scale(Math.Min(area.Width / bounds.Width, area.Height / bounds.Height));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        MotifPainter.Paint(canvas, strokes);
    }
}
