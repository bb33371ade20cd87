using System.Buffers.Binary;
using FontStashSharp.Interfaces;
using SkiaSharp;

namespace Cloudroad.Desktop;

/// <summary>
/// Hands the glyph library its glyphs from the typeface that measures the text. The library's own reader would keep a copy
/// of the whole font beside the typeface's mapping of the file; this way the font is held once, and the outlines that are
/// measured are the ones that are drawn. The library's sizes and line heights are kept as its reader gives them, so that
/// the text stands where it stood.
/// </summary>
sealed class TypefaceGlyphs : IFontLoader, IFontSource
{
    /// <summary>At a pixel for each unit of the font, so that its advances and outlines come in the font's own units.</summary>
    readonly SKFont _units;

    readonly SKPaint _ink = new() { IsAntialias = true, Color = SKColors.White };

    /// <summary>The hhea table's values, in font units; the descent below the baseline is negative.</summary>
    readonly int _ascent, _descent, _lineGap;

    TypefaceGlyphs(SKTypeface face, int unitsPerEm, int ascent, int descent, int lineGap)
    {
        _units = new SKFont(face, unitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        (_ascent, _descent, _lineGap) = (ascent, descent, lineGap);
        AscentPerEm = (float)ascent / unitsPerEm;
        DescentPerEm = (float)-descent / unitsPerEm;
    }

    /// <summary>The hhea ascent, in ems. Not the system's, which on Windows is the OS/2 table's "win" ascent.</summary>
    public float AscentPerEm { get; }

    /// <summary>The hhea descent below the baseline, in ems.</summary>
    public float DescentPerEm { get; }

    /// <summary>The glyphs of a typeface, or none if it has no line heights to size them by.</summary>
    public static TypefaceGlyphs? Of(SKTypeface face)
    {
        if (!face.TryGetTableData(Tag("head"), out var head) || head.Length < 20 || !face.TryGetTableData(Tag("hhea"), out var hhea) || hhea.Length < 10)
        {
            return null;
        }

        int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(head.AsSpan(18));
        int ascent = BinaryPrimitives.ReadInt16BigEndian(hhea.AsSpan(4)), descent = BinaryPrimitives.ReadInt16BigEndian(hhea.AsSpan(6));
        int lineGap = BinaryPrimitives.ReadInt16BigEndian(hhea.AsSpan(8));
        return unitsPerEm > 0 && ascent - descent > 0 ? new TypefaceGlyphs(face, unitsPerEm, ascent, descent, lineGap) : null;
    }

    /// <summary>The library asks for a font made from bytes; this one has its typeface already, and reads none.</summary>
    public IFontSource Load(byte[] data) => this;

    /// <summary>Pixels for each font unit: the library's size is that of the line, from the ascent to the descent.</summary>
    float Scale(float fontSize) => fontSize / (_ascent - _descent);

    public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight)
    {
        var scale = Scale(fontSize);
        ascent = (int)(_ascent * scale + 0.5f);
        descent = (int)(_descent * scale - 0.5f);
        lineHeight = (int)((_ascent - _descent + _lineGap) * scale + 0.5f);
    }

    public int? GetGlyphId(int codepoint) => _units.GetGlyph(codepoint) is var glyph && glyph != 0 ? glyph : null;

    public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1)
    {
        var scale = Scale(fontSize);
        Span<float> width = stackalloc float[1];
        _units.GetGlyphWidths([(ushort)glyphId], width, []);

        // A font stores its advances in whole units; the typeface reports them through a smaller size, a hair off.
        advance = (int)(MathF.Round(width[0]) * scale + 0.5f);
        using var outline = _units.GetGlyphPath((ushort)glyphId);
        (x0, y0, x1, y1) = Box(outline, scale);
    }

    public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride)
    {
        var scale = Scale(fontSize);
        using var outline = _units.GetGlyphPath((ushort)glyphId);
        var (x0, y0, _, _) = Box(outline, scale);
        if (outWidth <= 0 || outHeight <= 0)
        {
            return;
        }

        // Skia paints straight into the buffer, and would paint past its end unchecked.
        if (startIndex < 0 || outStride < outWidth || startIndex + (outHeight - 1L) * outStride + outWidth > buffer.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(buffer), $"A glyph of {outWidth}x{outHeight} does not fit in the buffer.");
        }

        var info = new SKImageInfo(outWidth, outHeight, SKColorType.Alpha8, SKAlphaType.Premul);

        unsafe
        {
            fixed (byte* pixels = &buffer[startIndex])
            {
                using var surface = SKSurface.Create(info, (nint)pixels, outStride)
                    ?? throw new InvalidOperationException($"No surface for a glyph of {outWidth}x{outHeight}.");
                surface.Canvas.Translate(-x0, -y0);
                surface.Canvas.Scale(scale);
                surface.Canvas.DrawPath(outline, _ink);
                surface.Flush();
            }
        }
    }

    /// <summary>The window's text is laid out without kerning, as the game measures it.</summary>
    public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) => 0;

    /// <summary>
    /// The whole pixels that an outline's points fall in, below and right of the pen, at a scale: the box that the
    /// library's own reader gives from the glyph's stored bounds, which are those of its points.
    /// </summary>
    static (int X0, int Y0, int X1, int Y1) Box(SKPath outline, float scale)
    {
        if (outline.IsEmpty)
        {
            return (0, 0, 0, 0);
        }

        var bounds = outline.Bounds;
        return ((int)MathF.Floor(bounds.Left * scale), (int)MathF.Floor(bounds.Top * scale),
            (int)MathF.Ceiling(bounds.Right * scale), (int)MathF.Ceiling(bounds.Bottom * scale));
    }

    static uint Tag(string name) => BinaryPrimitives.ReadUInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(name));

    public void Dispose()
    {
        _units.Dispose();
        _ink.Dispose();
    }
}
