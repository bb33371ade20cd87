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

    /// <summary>Each well, with its caption to the left of it.</summary>
    public static void Fields(this SKCanvas canvas, params ValueWell[] wells)
    {
        foreach (var well in wells)
        {
            canvas.Well(well.Area);
            canvas.Caption(well.Caption, well.At + new Vector2(-16, 17));
        }
    }

    /// <summary>The faint line between two rows of a list.</summary>
    public static void Rule(this SKCanvas canvas, float left, float right, float y, float opacity = 0.22f)
    {
        using var rule = Curves.Svg($"M{left} {y} H{right}");
        canvas.Stroke(rule, Bronze.Faded(opacity), 1);
    }
}
