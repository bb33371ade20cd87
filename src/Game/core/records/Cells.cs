using System.Globalization;

namespace Cloudroad.Game;

/// <summary>A horizontal picture strip: its number of frames and its anchor point.</summary>
public readonly record struct SheetCell(int Frames, Vector2 Anchor);

/// <summary>A spell animation: its number of frames, the frames of the hit and of the sound, and its anchor point.</summary>
public readonly record struct SpellCell(int Frames, int HitFrame, Vector2 Anchor, int SoundFrame);

/// <summary>The cells of the tables and the save that hold more than one value. A malformed cell is a FormatException.</summary>
public static class Cells
{
    const char ListSeparator = '、';

    /// <summary>Two whole numbers joined by a full stop: "12.5" is (12, 5), never twelve and a half.</summary>
    public static Vector2 Point(string? cell) =>
        TryPoint(cell, out var point) ? point : throw new FormatException($"\"{cell}\" is not a point of the form x.y.");

    public static bool TryPoint(string? cell, out Vector2 point)
    {
        point = default;
        var stop = cell?.IndexOf('.') ?? -1;
        if (stop < 0 || !TryInt(cell.AsSpan(0, stop), out var x) || !TryInt(cell.AsSpan(stop + 1), out var y))
        {
            return false;
        }

        point = new(x, y);
        return true;
    }

    /// <summary>Four whole numbers joined by full stops, "x.y.w.h"; none for anything else, such as "-".</summary>
    public static Rect? Box(string? cell) =>
        cell?.Split('.') is [var x, var y, var w, var h] && TryInt(x, out var left) && TryInt(y, out var top)
            && TryInt(w, out var width) && TryInt(h, out var height)
            ? new Rect(left, top, width, height)
            : null;

    /// <summary>The point cell of a position, each part cut to a whole number.</summary>
    public static string PointText(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"{(int)point.X}.{(int)point.Y}");

    /// <summary>"frames,x.y", the action columns of the sprite tables.</summary>
    public static SheetCell Sheet(string? cell) => Strip(cell, ',');

    /// <summary>"frames-x.y", the cell of a status overlay.</summary>
    public static SheetCell Status(string? cell) => Strip(cell, '-');

    /// <summary>"frames*hit*x.y*sound", the cell of a spell animation.</summary>
    public static SpellCell Spell(string? cell)
    {
        var parts = Split(cell, '*', 4);
        return new(Int(parts[0]), Int(parts[1]), Point(parts[2]), Int(parts[3]));
    }

    /// <summary>The names of a list cell, without line breaks and without empty ones.</summary>
    public static string[] Names(string? cell) =>
        (cell ?? "").Replace("\r", "").Replace("\n", "").Split(ListSeparator, StringSplitOptions.RemoveEmptyEntries);

    public static string NamesText(IEnumerable<string> names) => string.Join(ListSeparator, names);

    public static int Int(string? cell) => int.Parse(cell ?? "", CultureInfo.InvariantCulture);

    public static float Float(string? cell) => float.Parse(cell ?? "", CultureInfo.InvariantCulture);

    /// <summary>Reads a decimal number that is finite in single precision, as the rules compute in.</summary>
    public static bool TryFloat(string? cell, out float value) =>
        float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    internal static bool TryInt(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    static SheetCell Strip(string? cell, char separator)
    {
        var parts = Split(cell, separator, 2);
        return new(Int(parts[0]), Point(parts[1]));
    }

    static string[] Split(string? cell, char separator, int count) =>
        cell?.Split(separator) is { } parts && parts.Length == count
            ? parts
            : throw new FormatException($"\"{cell}\" is not {count} parts joined by '{separator}'.");
}
