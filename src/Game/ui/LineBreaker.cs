namespace Cloudroad.Game;

/// <summary>Cuts texts into lines for the places that draw line by line. Call it when the text changes, not every frame.</summary>
public static class LineBreaker
{
    /// <summary>
    /// A line ends before the character with which it would reach the width, and at every line break. A text's last
    /// character is never measured, so it hangs on its line and does not stand alone; so does one Chinese closing mark.
    /// No line starts with a closing mark or inside a number, nor ends with an opening mark, if an earlier break avoids it.
    /// An empty text is one empty line.
    /// </summary>
    /// <param name="shortest">The length of the first prefix that is measured: a broken line is at most one shorter.</param>
    /// <param name="firstWidth">The width of the first line, if it differs.</param>
    public static List<string> Break(string? text, Style style, float width, int shortest = 5, float? firstWidth = null)
    {
        var lines = new List<string>();
        foreach (var paragraph in (text ?? "").Split('\n'))
        {
            var rest = paragraph;
            while (LineLength(rest, style, lines.Count == 0 ? firstWidth ?? width : width, shortest) is var length
                && length < rest.Length)
            {
                lines.Add(rest[..length]);
                rest = rest[length..];
            }

            lines.Add(rest);
        }

        return lines;
    }

    /// <summary>Draws lines one below the other and answers where the next one would start.</summary>
    public static Vector2 Draw(Vector2 position, List<string> lines, Style style, float step)
    {
        foreach (var line in lines)
        {
            Gui.Label(position, line, style);
            position.Y += step;
        }

        return position;
    }

    static int LineLength(string text, Style style, float width, int shortest)
    {
        var count = Math.Max(shortest, 2);
        while (count < text.Length && Gui.Measure(text[..count], style).X < width)
        {
            count++;
        }

        if (count >= text.Length)
        {
            return text.Length;
        }

        var cut = char.IsLowSurrogate(text[count - 1]) || Hangs(text[count - 1]) ? count : count - 1;
        var start = cut;
        while (start > 0 && ClingsTo(text[start - 1], text[start]))
        {
            start--;
        }

        return start > 0 ? start : cut;
    }

    // A Chinese mark leaves half of its square empty, so it can pass the margin unnoticed.
    static bool Hangs(char character) => Gui.IsClosingMark(character) && !char.IsAscii(character);

    static bool ClingsTo(char before, char character) =>
        Gui.IsClosingMark(character) || IsOpeningMark(before) || Gui.IsInsideNumber(before, character);

    // A place in a task's text opens with "[", which must stay with the numbers.
    static bool IsOpeningMark(char character) => "（【《“([".Contains(character);
}
