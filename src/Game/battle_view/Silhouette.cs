using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Cloudroad.Game;

/// <summary>
/// What each row of a sheet paints in any of its frames, one span a line of pixels: enough to tell how near a name lies to a
/// figure, which its bounds cannot, since the figures of a crowded scene reach into each other's bounds.
/// </summary>
sealed class Silhouette
{
    /// <summary>Kin share their sheets, and a picture always holds the same frames, so each picture is read once.</summary>
    static readonly ConditionalWeakTable<Picture, Silhouette> Read = [];

    /// <summary>
    /// And a sheet read from a file is read once for as long as the program runs, since a battle loads its pictures anew.
    /// </summary>
    static readonly ConcurrentDictionary<((string, string, uint) File, int Frames, int Rows), Silhouette> ReadFromFiles = new();

    /// <summary>For each row of the sheet, each line of a frame: the first and the last column painted, empty when the first is the greater.</summary>
    readonly (int First, int Last)[][] _lines;
    readonly Vector2 _frame;

    Silhouette(Picture picture, int frames, int rows)
    {
        var pixels = picture.GetPixels();
        var (width, height) = (picture.PixelWidth / frames, picture.PixelHeight / rows);
        _frame = new Vector2(width, height);
        _lines = new (int, int)[rows][];
        for (var row = 0; row < rows; row++)
        {
            var lines = _lines[row] = new (int, int)[height];
            for (var y = 0; y < height; y++)
            {
                var (first, last) = (int.MaxValue, int.MinValue);
                var line = (row * height + y) * picture.PixelWidth;
                for (var x = 0; x < frames * width; x++)
                {
                    // Painted as the pointer reads it: at least half opaque.
                    if (pixels[line + x].A >= 128)
                    {
                        (first, last) = (Math.Min(first, x % width), Math.Max(last, x % width));
                    }
                }

                lines[y] = (first, last);
            }
        }
    }

    public static Silhouette? Of(SpriteSheet sheet)
    {
        if (sheet.Picture is not { PixelWidth: > 0, PixelHeight: > 0 } picture)
        {
            return null;
        }

        // Asked for every place a name may take, so a picture already read costs no allocation.
        if (Read.TryGetValue(picture, out var known))
        {
            return known;
        }

        var read = picture.FileIdentity() is { } file
            ? ReadFromFiles.GetOrAdd((file, sheet.Frames, sheet.Rows), _ => new Silhouette(picture, sheet.Frames, sheet.Rows))
            : new Silhouette(picture, sheet.Frames, sheet.Rows);
        Read.AddOrUpdate(picture, read);
        return read;
    }

    /// <summary>How far an area of the screen lies from what a row paints when its frames are stretched over another area.</summary>
    public float Distance(Rect drawn, int row, Rect area)
    {
        var stretch = drawn.Size / _frame;
        var nearest = float.PositiveInfinity;
        var lines = _lines[row % _lines.Length];
        for (var y = 0; y < lines.Length; y++)
        {
            var (first, last) = lines[y];
            if (first > last)
            {
                continue;
            }

            var (top, left, right) = (drawn.Y + y * stretch.Y, drawn.X + first * stretch.X, drawn.X + (last + 1) * stretch.X);
            var dx = Math.Max(0, Math.Max(area.X - right, left - area.Right));
            var dy = Math.Max(0, Math.Max(area.Y - (top + stretch.Y), top - area.Bottom));
            nearest = Math.Min(nearest, dx * dx + dy * dy);
        }

        return MathF.Sqrt(nearest);
    }
}
