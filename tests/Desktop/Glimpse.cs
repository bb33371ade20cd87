using SkiaSharp;

namespace Cloudroad.Desktop.Tests;

/// <summary>The screen as the mean colours of small squares: coarse enough for the window and the headless host to agree.</summary>
sealed class Glimpse
{
    const int Side = 12, Columns = Screen.Width / Side, Rows = Screen.Height / Side;

    /// <summary>The distance between two colours from which they count as different.</summary>
    const float Noticeable = 30;

    /// <summary>The rest is left to figures caught in another pose, and to the clock.</summary>
    const float RequiredShare = 0.8f;

    readonly Vector3[] _squares = new Vector3[Columns * Rows];

    /// <param name="pixels">Row by row, as 0xRRGGBB, of a picture as wide as the screen or a whole fraction of it.</param>
    Glimpse(ReadOnlySpan<int> pixels, int width)
    {
        var side = width / Columns;
        for (var i = 0; i < pixels.Length; i++)
        {
            var color = new Vector3((pixels[i] >> 16) & 0xff, (pixels[i] >> 8) & 0xff, pixels[i] & 0xff);
            _squares[i / width / side * Columns + i % width / side] += color / (side * side);
        }
    }

    public static Glimpse Of(VirtualDisplay display, int width) =>
        new([.. Enumerable.Range(0, width * Screen.Height / Screen.Width).SelectMany(display.Row)], width);

    public static Glimpse Of(User user, string scratchFolder)
    {
        var path = Path.Combine(scratchFolder, "frame.jpg");
        user.Screenshot(path);
        using var frame = SKBitmap.Decode(path);
        return new Glimpse(Array.ConvertAll(frame.Pixels, pixel => (int)(uint)pixel), frame.Width);
    }

    public static Glimpse Black { get; } = new([], Screen.Width);

    /// <summary>Whether, within an area, what changed between two other glimpses has changed in this one too.</summary>
    public bool Follows(Glimpse before, Glimpse after, Rect area)
    {
        var changed = Changed(before, after, area);
        return changed.Count(i => Distance(this, after, i) < Distance(before, after, i) / 2) >= RequiredShare * changed.Count;
    }

    /// <summary>
    /// Whether, within an area, this glimpse differs from the first of two others wherever the second does. Small text is
    /// drawn too differently at another size for <see cref="Follows"/>, but it covers the same squares.
    /// </summary>
    public bool Covers(Glimpse before, Glimpse after, Rect area)
    {
        var changed = Changed(before, after, area);
        return changed.Count(i => Distance(this, before, i) > Noticeable) >= RequiredShare * changed.Count;
    }

    static float Distance(Glimpse one, Glimpse other, int i) => Vector3.Distance(one._squares[i], other._squares[i]);

    static List<int> Changed(Glimpse before, Glimpse after, Rect area)
    {
        var changed = Enumerable.Range(0, before._squares.Length)
            .Where(i => area.Contains(new Vector2(i % Columns, i / Columns) * Side) && Distance(before, after, i) > Noticeable)
            .ToList();
        Assert.NotEmpty(changed);
        return changed;
    }
}
