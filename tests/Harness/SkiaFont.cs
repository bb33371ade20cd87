using System.Collections.Concurrent;
using SkiaSharp;

namespace Cloudroad.Harness;

/// <summary>The game's real font, so that texts measure and break as they do in the window.</summary>
public sealed class SkiaFont : IFont
{
    readonly SKTypeface _face = SKTypeface.FromFile(FontFile.Find() ?? throw new FileNotFoundException(FontFile.Advice));
    readonly ConcurrentDictionary<int, SKFont> _sizes = [];

    public static SkiaFont Shared { get; } = new();

    public SKFont OfSize(int size) =>
        _sizes.GetOrAdd(size, static (size, face) => new SKFont(face, size) { Subpixel = true, LinearMetrics = true }, _face);

    public float Width(ReadOnlySpan<char> text, int size) => text.IsEmpty ? 0 : OfSize(size).MeasureText(text);
}
