/*
 * Draws a title's board and its text: Plaque builds two outlines from one function and passes them
 * to MotifPainter, and Words hands the text to Gilding.
 */
namespace Cloudroad.Forge.Effects;

/// <summary>The board and the lettering of an animated title.</summary>
static class TitleLayers
{
    /// <summary>A board with a gilt edge and one of three kinds of end.</summary>
    public static void Plaque(Stage s)
    {
        var r = s.Layer.Number("r", 52);
        SKPath Board(float inset)
        {
            float x = r - inset, y = 15 - inset;
            Vector2[] quarter = s.Count(0) switch
            {
                0 => [new(0, y), new(x - 8, y), new(x - 5, y * 0.5f), new(x + 4 - inset * 0.6f, 0)],
                1 => [new(0, y), new(x + 6 - inset, y), new(x - 3, 0)],
                _ => [new(0, y + 3), new(x * 0.3f, y), new(x - 5, y), new(x - 5, y - 4), new(x, y - 4), new(x, 0)],
            };
            // A quarter from the middle of the lower edge to the right end is enough: mirroring it
            // in Y gives the right half, and negating that gives the left, starting where the
            // right one ended.
            Vector2[] half = [.. quarter, .. quarter.Reverse().Select(point => point with { Y = -point.Y })];
            return Outlines.Polygon([.. half, .. half.Select(point => -point)]);
        }

        using SKPath edge = Board(0), face = Board(2.6f);
        MotifPainter.Paint(s.Canvas,
            [new("body", Pigments.Parse("gold"), edge, 0.3f), new("body", s.Colour.Deeper(0.4f), face, 0.05f)]);
    }

    /// <summary>
    /// Figures needs at least one entry here. The progress passed on is 0 at Time 0.17 and 1 at
    /// Time 0.83, which leaves a margin at both ends.
    /// </summary>
    public static void Words(Stage s) =>
        Gilding.Write(s.Canvas, s.Layer.Figures[0].Trim('"'), default, s.Layer.Number("size", 22), s.Colour, s.Time * 1.5f - 0.25f);
}
