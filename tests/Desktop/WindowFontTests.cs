using System.Buffers.Binary;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using SkiaSharp;

namespace Cloudroad.Desktop.Tests;

/// <summary>Text in the window is drawn as wide as the game measured it, whichever line heights the system reports.</summary>
public sealed class WindowFontTests
{
    /// <summary>
    /// The installed font, and a copy of it whose OS/2 table asks for its typographic line heights and gives them the "win"
    /// values, which Windows reports for the font as it is: so the system's font library here answers as Windows' does.
    /// </summary>
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_line_of_eight_characters_of_an_em_is_painted_eight_ems_wide(bool withWindowsLineHeights)
    {
        using var display = new VirtualDisplay(960, 740);
        var fonts = Path.Combine(display.Folder, "share");
        var font = FontFile.Find() ?? throw new PlayException(FontFile.Advice);
        var copy = Path.Combine(Directory.CreateDirectory(Path.Combine(fonts, "fonts")).FullName, Path.GetFileName(font));
        File.WriteAllBytes(copy, withWindowsLineHeights ? WithWindowsLineHeights(File.ReadAllBytes(font)) : File.ReadAllBytes(font));

        using var probe = display.Open([typeof(ProbeScene).Assembly.Location, Path.Combine(display.Folder, "data")], ("XDG_DATA_DIRS", fonts));
        probe.UntilPrinted("ready");

        // The screen's 80 pixels of the font size are 40 of the window's, which shows it at half size below a bar of 100.
        var rows = Enumerable.Range(100 + (int)ProbeScene.Line.Y / 2, (int)ProbeScene.Line.Height / 2).ToArray();
        int[] Ink() => [.. Enumerable.Range(0, 480).Where(x => rows.Any(y => display.ColorAt(x, y) is var c && (c & 0xff) > 200 && (c >> 16) > 200))];
        probe.Until(() => Ink().Length > 0, "the line");
        var ink = Ink();
        probe.Terminate();

        // A character's ink stays a pixel or two inside its em on either side.
        Assert.InRange(ink[^1] + 1 - ink[0], 8 * 40 - 12, 8 * 40);
    }

    /// <summary>
    /// The glyphs that the typeface hands the glyph library stand, advance and weigh as those of the library's own reader of
    /// the font file: so the text keeps its place and its look, line by line and pixel by pixel.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(20)]
    [InlineData(40)]
    public void Glyphs_from_the_typeface_are_those_that_the_library_reads_from_the_file(int pixelsAnEm)
    {
        var path = FontFile.Find() ?? throw new PlayException(FontFile.Advice);
        using var reader = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(File.ReadAllBytes(path));
        using var face = SKTypeface.FromFile(path);
        using var glyphs = TypefaceGlyphs.Of(face)!;

        // The library's sizes are those of a line; the window asks for them so.
        var size = pixelsAnEm * (glyphs.AscentPerEm + glyphs.DescentPerEm) + 0.001f;
        reader.GetMetricsForSize(size, out var ascent, out var descent, out var line);
        glyphs.GetMetricsForSize(size, out var ascent2, out var descent2, out var line2);
        Assert.Equal((ascent, descent, line), (ascent2, descent2, line2));

        foreach (var rune in "路远，得有个伴。购买成功获得血瓶×1!新的轮回ABgjy,.「」…".EnumerateRunes())
        {
            var id = reader.GetGlyphId(rune.Value) ?? throw new PlayException($"The font has no {rune}.");
            Assert.Equal(id, glyphs.GetGlyphId(rune.Value));
            reader.GetGlyphMetrics(id, size, out var advance, out var x0, out var y0, out var x1, out var y1);
            glyphs.GetGlyphMetrics(id, size, out var advance2, out var x2, out var y2, out var x3, out var y3);
            Assert.Equal(advance, advance2);

            // Both painted on the union of their boxes, each at its own offset in it.
            var (left, top, width, height) = (Math.Min(x0, x2), Math.Min(y0, y2), Math.Max(x1, x3) - Math.Min(x0, x2), Math.Max(y1, y3) - Math.Min(y0, y2));
            var (read, given) = (new byte[width * height], new byte[width * height]);
            reader.RasterizeGlyphBitmap(id, size, read, (y0 - top) * width + x0 - left, x1 - x0, y1 - y0, width);
            glyphs.RasterizeGlyphBitmap(id, size, given, (y2 - top) * width + x2 - left, x3 - x2, y3 - y2, width);
            // The two paint edges apart by a little, most in small and thin marks: at 12 pixels an em a comma of a few pixels
            // comes 12 % heavier, and the thin bar of a corner bracket a quarter of a pixel lower. Half a pixel is beyond that.
            var (ink, ink2) = (Ink(read, width), Ink(given, width));
            Assert.True(Math.Abs(ink2.Weight / ink.Weight - 1) < 0.15 && Vector2.Distance(ink.Centre, ink2.Centre) < 0.35f,
                $"{rune} at {pixelsAnEm} pixels: ink {ink2.Weight} at {ink2.Centre}, where the file's is {ink.Weight} at {ink.Centre}");
        }
    }

    /// <summary>The total coverage of a glyph's pixels, and where its centre of weight lies.</summary>
    static (float Weight, Vector2 Centre) Ink(byte[] pixels, int width)
    {
        var (weight, moment) = (0f, Vector2.Zero);
        for (var i = 0; i < pixels.Length; i++)
        {
            weight += pixels[i];
            moment += pixels[i] * new Vector2(i % width + 0.5f, i / width + 0.5f);
        }

        return (weight, moment / weight);
    }

    /// <summary>The font with its OS/2 table's USE_TYPO_METRICS bit set, and its typographic ascent and descent its "win" ones.</summary>
    static byte[] WithWindowsLineHeights(byte[] file)
    {
        var font = file.AsSpan(0, 4).SequenceEqual("ttcf"u8) ? (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(12)) : 0;
        var os2 = Enumerable.Range(0, BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(font + 4)))
            .Select(i => font + 12 + 16 * i)
            .Where(entry => file.AsSpan(entry, 4).SequenceEqual("OS/2"u8))
            .Select(entry => (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(entry + 8)))
            .Single();
        var selection = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(os2 + 62));
        var (winAscent, winDescent) = (BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(os2 + 74)), BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(os2 + 76)));
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(os2 + 62), (ushort)(selection | 1 << 7));
        BinaryPrimitives.WriteInt16BigEndian(file.AsSpan(os2 + 68), (short)winAscent);
        BinaryPrimitives.WriteInt16BigEndian(file.AsSpan(os2 + 70), (short)-winDescent);
        return file;
    }
}
