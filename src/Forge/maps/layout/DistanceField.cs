/*
 * Turns an area into a grid of signed distances, one cell every 4 map pixels, that can be read at
 * any point. The constructor draws the area small with soft edges, seeds one grid with distances
 * to the area and another with distances out of it, lets Spread fill both, and joins them into
 * _cells. The indexer then blends four neighbouring cells, and Least samples a box through the
 * indexer.
 */
using NetTopologySuite.Geometries;

namespace Cloudroad.Forge.Maps;

/// <summary>The distance from any point of a map to the rim of an area, in map pixels: negative inside it.</summary>
public sealed class DistanceField
{
    public const int Step = 4;
    const float Far = 2000;

    readonly float[] _cells;
    readonly int _columns;
    readonly int _rows;

    public DistanceField(Geometry area, int width, int height)
    {
        (_columns, _rows) = (width / Step + 2, height / Step + 2);
        _cells = new float[_columns * _rows];
        if (area.IsEmpty)
        {
            // With no rim to measure, everywhere counts as far outside.
            Array.Fill(_cells, Far);
            return;
        }

        using var bitmap = new SKBitmap(_columns, _rows, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var path = Shapes.ToPath(area);
            using var paint = new SKPaint { IsAntialias = true };
            canvas.Clear();
            // Puts cell centres on multiples of 4, where the indexer expects them.
            canvas.Translate(0.5f, 0.5f);
            canvas.Scale(1f / Step);
            canvas.DrawPath(path, paint);
        }

        var cover = bitmap.GetPixelSpan();
        var inside = new float[_cells.Length];
        for (var i = 0; i < _cells.Length; i++)
        {
            var part = cover[i / _columns * bitmap.RowBytes + i % _columns] / 255f;
            _cells[i] = part > 0 ? (1 - part) * Step : Far;
            inside[i] = part < 1 ? part * Step : Far;
        }

        Spread(_cells);
        Spread(inside);
        for (var i = 0; i < _cells.Length; i++)
        {
            // Half a cell is taken off because distances were counted from the seed cells: a half
            // covered cell gives (2 - 2) / 2 = 0, its outer neighbour 6 - 2 = 4 and its inner one
            // 2 - 6 = -4.
            _cells[i] = _cells[i] > Step ? _cells[i] - Step / 2f : inside[i] > Step ? Step / 2f - inside[i] : (_cells[i] - inside[i]) / 2;
        }
    }

    public float this[Vector2 at] => this[at.X, at.Y];

    public float this[float x, float y]
    {
        get
        {
            // Stopping short of the last cell keeps i + 1 and the row below in range; points off
            // the grid take the value at its edge.
            x = Math.Clamp(x / Step, 0, _columns - 1.01f);
            y = Math.Clamp(y / Step, 0, _rows - 1.01f);
            var i = (int)y * _columns + (int)x;
            var (u, v) = (x - (int)x, y - (int)y);
            return float.Lerp(float.Lerp(_cells[i], _cells[i + 1], u), float.Lerp(_cells[i + _columns], _cells[i + _columns + 1], u), v);
        }
    }

    /// <summary>The least distance found anywhere in a box.</summary>
    public float Least(SKRect box)
    {
        // Samples lie less than 24 apart. Even a box of no width has one interval each way, so
        // nothing divides by zero.
        var (across, down) = ((int)(box.Width / 24) + 1, (int)(box.Height / 24) + 1);
        var least = Far;
        for (var j = 0; j <= down; j++)
        {
            for (var i = 0; i <= across; i++)
            {
                least = Math.Min(least, this[box.Left + box.Width * i / across, box.Top + box.Height * j / down]);
            }
        }

        return least;
    }

    /// <summary>Two sweeps, each carrying distances on from the cells already passed.</summary>
    void Spread(float[] field)
    {
        const float diagonal = Step * 1.4142f;
        foreach (var way in (int[])[1, -1])
        {
            for (var row = 0; row < _rows; row++)
            {
                // The second sweep runs backwards from the last cell, which carries distances up
                // and to the left.
                var start = way > 0 ? row * _columns : field.Length - 1 - row * _columns;
                for (var column = 0; column < _columns; column++)
                {
                    var i = start + way * column;
                    var best = column > 0 ? float.MinNative(field[i], field[i - way] + Step) : field[i];
                    if (row > 0)
                    {
                        var above = i - way * _columns;
                        best = float.MinNative(best, field[above] + Step);
                        best = column > 0 ? float.MinNative(best, field[above - way] + diagonal) : best;
                        best = column < _columns - 1 ? float.MinNative(best, field[above + way] + diagonal) : best;
                    }

                    field[i] = best;
                }
            }
        }
    }
}
