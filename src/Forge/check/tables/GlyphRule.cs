/*
 * Walks each row of each table and reports the characters for which the typeface has no glyph. The
 * rows are checked lazily, and the font is released when the caller ends the enumeration.
 */
namespace Cloudroad.Forge.Check;

/// <summary>The font has every character of every table.</summary>
sealed class GlyphRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content)
    {
        using var font = new SKFont(Lettering.Typeface);
        foreach (var table in TableSchema.All)
        {
            foreach (var row in table.Rows(content.Data))
            {
                // Cells that are not strings become null here and add nothing to the text.
                var text = string.Concat(table.Columns.Values.Select(column => column.GetValue(row) as string));
                // Runes keep a character beyond U+FFFF in one piece, where chars would split it in
                // two. A line break needs no glyph.
                foreach (var rune in text.EnumerateRunes().Where(rune => rune.Value != '\n' && !font.ContainsGlyph(rune.Value)))
                {
                    yield return content.At(row, $"the font has no character U+{rune.Value:X4}");
                }
            }
        }
    }
}
