using System.Buffers.Binary;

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
