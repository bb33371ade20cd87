/*
 * Lists small battle pictures, each with its path, its size and the action that paints it. Digits
 * and Bar do the painting for all but the veil, which is a single translucent colour.
 */
namespace Cloudroad.Forge.Effects;

/// <summary>The still pictures of a battle: digits, the bars above the fighters and the veil over the map.</summary>
static class BattleGauges
{
    /// <summary>
    /// The painters rely on these sizes: Digits is laid out for 240 by 30, and Bar for a width of
    /// 100 and a height that must be given again as its argument.
    /// </summary>
    public static readonly (string Path, int Width, int Height, Action<SKCanvas> Paint)[] All =
    [
        ("mainUI/效果/numr", 240, 30, canvas => Digits(canvas, "red")),
        ("mainUI/效果/numl", 240, 30, canvas => Digits(canvas, "green")),
        ("mainUI/效果/nums", 240, 30, canvas => Digits(canvas, "sky")),
        ("Dat/UI图标/小血条", 100, 12, canvas => Bar(canvas, 12, 1.5f, Pigments.Parse("red"))),
        ("Dat/UI图标/小蓝条", 100, 6, canvas => Bar(canvas, 6, 0.8f, Pigments.Parse("sky"))),
        ("Dat/UI图标/小血条空", 100, 14, canvas => Bar(canvas, 14, 0.8f, Palette.Ink)),
        ("mainUI/fightback", 30, 30, canvas => canvas.Clear(Palette.Indigo.Shaded(0.45f).Faded(0.58f))),
    ];

    static void Digits(SKCanvas canvas, string colour)
    {
        // Ten cells of 24 fill the width of 240, and each digit is placed at the middle of its
        // cell: 0 at x 12, 9 at x 228.
        for (int digit = 0; digit < 10; digit++)
            Gilding.Write(canvas, $"{digit}", new Vector2(12 + 24 * digit, 15), 28, Pigments.Parse(colour));
    }

    static void Bar(SKCanvas canvas, int height, float inset, SKColor colour)
    {
        using var bar = new SKPath();
        // The inset leaves room for the outline, half of whose width of 1.2 falls outside the
        // path: 0.6, less than the smallest inset of 0.8.
        bar.AddRoundRect(new SKRect(inset, inset, 100 - inset, height - inset), 2.5f, 2.5f);
        canvas.Gradient(bar, default, new SKPoint(0, height), colour.Lit(0.5f), colour, colour.Deeper(0.35f));
        canvas.Stroke(bar, Palette.Ink, 1.2f);
    }
}
