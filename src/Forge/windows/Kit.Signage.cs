using Cloudroad.Engine;
using Cloudroad.Game;

namespace Cloudroad.Forge.Windows;

public static partial class Kit
{
    /// <summary>A hanging slip of paper, written from the top down.</summary>
    public static void Inscription(this SKCanvas canvas, string text, Rect slip)
    {
        using var paper = Rounded(slip, 3);
        canvas.Fill(paper, Palette.Paper);
        canvas.Stroke(paper, Palette.Cinnabar.Shaded(0.2f), 1.8f);
        foreach (var (index, character) in text.Index())
        {
            canvas.Caption($"{character}", new Vector2(slip.Center.X, slip.Y + 22 + 31 * index), SKTextAlign.Center);
        }
    }

    public static void Fields(this SKCanvas canvas, params ValueWell[] wells)
    {
        foreach (var well in wells)
        {
            canvas.Field(well.Caption, well.At, well.Width);
        }
    }
}
