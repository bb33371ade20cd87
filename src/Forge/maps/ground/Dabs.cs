namespace Cloudroad.Forge.Maps;

/// <summary>
/// A repeating sheet of brush marks, from -1 to 1. Every edge in the ground is roughened by it, and so looks painted.
/// </summary>
static class Dabs
{
    public const int Size = 1024;

    static readonly float[] Sheet = Paint();

    public static ReadOnlySpan<float> Row(int y) => Sheet.AsSpan(y % Size * Size, Size);

    static float[] Paint()
    {
        using var easel = new Easel(Size, Size, density: 1);
        using var brush = new PropBrush(easel.Canvas, new MapColours(), "dabs");
        easel.Canvas.Clear(SKColors.Gray);
        foreach (var (count, length, opacity) in (ReadOnlySpan<(int, float, float)>)[(9000, 34, 0.8f), (12000, 14, 0.6f)])
        {
            for (var i = 0; i < count; i++)
            {
                var at = new Vector2(brush.Any(0, Size), brush.Any(0, Size));
                var reach = PropBrush.Direction(brush.Any(-0.45f, 0.2f)) * length * brush.Any(0.6f, 1.3f);
                var shade = SKColors.Black.Mix(SKColors.White, brush.Any(0, 1)).Faded(opacity);

                // A mark that runs over an edge comes back in at the opposite one.
                foreach (var x in at.X > Size - 50 ? [at.X, at.X - Size] : new[] { at.X })
                {
                    foreach (var y in at.Y < 30 ? [at.Y, at.Y + Size] : at.Y > Size - 30 ? [at.Y, at.Y - Size] : new[] { at.Y })
                    {
                        brush.Leaf(new Vector2(x, y), reach, length * 0.3f, shade);
                    }
                }
            }
        }

        var pixels = easel.Bitmap.GetPixelSpan();
        var sheet = new float[Size * Size];
        for (var i = 0; i < sheet.Length; i++)
        {
            sheet[i] = pixels[i * 4] / 127.5f - 1;
        }

        return sheet;
    }
}
