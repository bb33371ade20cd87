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
    static readonly ConditionalWeakTable<Picture, Lazy<Silhouette>> Read = [];

    /// <summary>
    /// And a sheet read from a file is read once for as long as the program runs, since a battle loads its pictures anew.
    /// </summary>
    static readonly ConcurrentDictionary<((string, string, uint) File, int Frames, int Rows), Silhouette> ReadFromFiles = new();

    /// <summary>For each row of the sheet, each line of a frame: the first and the last column painted, empty when the first is the greater.</summary>
    readonly (int First, int Last)[][] _lines;
    readonly Vector2 _frame;

    Silhouette(Picture picture, int frames, int rows)
    {
        // A sheet is megabytes, and a reading left to a frame would otherwise leave them all to collect.
        (_frame, _lines) = picture.ReadPixels(pixels => Lines(picture, pixels, frames, rows));
    }

    static (Vector2, (int, int)[][]) Lines(Picture picture, ReadOnlySpan<Pixel> pixels, int frames, int rows)
    {
        var (width, height) = (picture.PixelWidth / frames, picture.PixelHeight / rows);
        var sheet = new (int, int)[rows][];
        for (var row = 0; row < rows; row++)
        {
            var lines = sheet[row] = new (int, int)[height];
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

        return (new Vector2(width, height), sheet);
    }

    /// <summary>The outline of a sheet, read now unless it was read, or waited for while another thread reads it.</summary>
    public static Silhouette? Of(SpriteSheet sheet) => Reading(sheet)?.Value;

    /// <summary>
    /// Starts reading the outline of a sheet on another thread, unless it is read or being read: a reading decodes the whole
    /// sheet, which would hold up the frame that first asks for it.
    /// </summary>
    public static void ReadAhead(SpriteSheet sheet)
    {
        if (Reading(sheet) is { IsValueCreated: false } reading)
        {
            ThreadPool.QueueUserWorkItem(static reading =>
            {
                try
                {
                    _ = reading.Value;
                }
                catch (Exception)
                {
                    // The reading keeps what went wrong, and throws it again to the frame that asks for the outline.
                }
            }, reading, preferLocal: false);
        }
    }

    static Lazy<Silhouette>? Reading(SpriteSheet sheet)
    {
        if (sheet.Shape is not { PixelWidth: > 0, PixelHeight: > 0 } picture)
        {
            return null;
        }

        if (Read.TryGetValue(picture, out var known))
        {
            return known;
        }

        // Only what was read is kept for the program: a reading still to come belongs to its picture, whose package a run that
        // ends closes, and the next run's picture of the same file reads it anew rather than waiting on the closed one.
        var (frames, rows) = (sheet.Frames, sheet.Rows);
        ((string, string, uint), int, int)? key = picture.FileIdentity() is { } file ? (file, frames, rows) : null;
        var reading = key is { } kept && ReadFromFiles.TryGetValue(kept, out var outline)
            ? new Lazy<Silhouette>(outline)
            : new Lazy<Silhouette>(() =>
            {
                var read = new Silhouette(picture, frames, rows);
                if (key is { } file)
                {
                    ReadFromFiles.TryAdd(file, read);
                }

                return read;
            });
        Read.AddOrUpdate(picture, reading);
        return reading;
    }

    /// <summary>How far an area of the screen lies from what a row paints when its frames are stretched over another area.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Rect drawn, int row, Rect area)
    {
        var stretch = drawn.Size / _frame;
        var lines = _lines[row % _lines.Length];
        if (lines.Length == 0)
        {
            return float.PositiveInfinity;
        }

        // A layout asks this for every place of every name, so only the lines that may lie nearer than the nearest found so far
        // are measured. How far a line lies up or down from the area only falls from the top line down to the lines beside the
        // area and only grows after them, so the search starts beside the area, where that is least, and goes up and down
        // until a line lies further than the nearest.
        float Apart(int y) => Math.Max(0, Math.Max(area.Y - (drawn.Y + y * stretch.Y + stretch.Y), drawn.Y + y * stretch.Y - area.Bottom));
        var start = stretch.Y > 0 ? (int)Math.Clamp((area.Y - drawn.Y) / stretch.Y, 0, lines.Length - 1) : 0;
        while (Apart(start) > 0 && start + 1 < lines.Length && Apart(start + 1) <= Apart(start))
        {
            start++;
        }

        while (Apart(start) > 0 && start > 0 && Apart(start - 1) <= Apart(start))
        {
            start--;
        }

        var nearest = float.PositiveInfinity;
        for (var y = start; y >= 0 && Measure(y); y--)
        {
        }

        for (var y = start + 1; y < lines.Length && Measure(y); y++)
        {
        }

        return MathF.Sqrt(nearest);

        // Whether a line further from the start may still be nearer.
        bool Measure(int y)
        {
            var dy = Apart(y);
            if (nearest == 0 || dy * dy >= nearest)
            {
                return false;
            }

            var (first, last) = lines[y];
            if (first <= last)
            {
                var (left, right) = (drawn.X + first * stretch.X, drawn.X + (last + 1) * stretch.X);
                var dx = Math.Max(0, Math.Max(area.X - right, left - area.Right));
                nearest = Math.Min(nearest, dx * dx + dy * dy);
            }

            return true;
        }
    }
}
