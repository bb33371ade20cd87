namespace Cloudroad.Engine;

/// <summary>One laid-out line: its text, where it starts in the whole text, and its width.</summary>
readonly record struct TextLine(string Text, int Start, float Width);

/// <summary>Breaks texts into lines and remembers the answers, since the same labels are drawn frame after frame.</summary>
sealed class TextLayout(IFont font)
{
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline, as a share of the font size.</summary>
    public const float Ascent = 0.96f;

    const int MostRemembered = 4096;

    /// <summary>Marks that hang at the end of a line instead of opening the next.</summary>
    public const string Closers = "，。、；：！？）】》”,.;:!?)]";

    /// <summary>Marks that open what follows, so a line never ends with one.</summary>
    public const string Openers = "（【《“([";

    readonly Dictionary<(string, int, float), TextLine[]> _known = [];

    public float Width(ReadOnlySpan<char> text, int size) => font.Width(text, size);

    public TextLine[] Lines(string text, int size, float widest)
    {
        if (!_known.TryGetValue((text, size, widest), out var lines))
        {
            if (_known.Count >= MostRemembered)
            {
                _known.Clear();
            }

            _known[(text, size, widest)] = lines = Break(text, size, widest);
        }

        return lines;
    }

    /// <summary>
    /// Where a line that began at <paramref name="start"/> ends: not inside a number nor after an opening mark, unless
    /// that fills the line.
    /// </summary>
    static int CutBefore(string text, int overflowing, int start)
    {
        var cut = overflowing;
        while (cut > start && (Gui.IsInsideNumber(text[cut - 1], text[cut]) || Openers.Contains(text[cut - 1])))
        {
            cut--;
        }

        return cut > start ? cut : overflowing;
    }

    TextLine[] Break(string text, int size, float widest)
    {
        var lines = new List<TextLine>(1);
        var start = 0;
        var width = 0f;
        for (var i = 0; i < text.Length;)
        {
            var length = char.IsSurrogatePair(text, i) ? 2 : 1;
            if (text[i] == '\n')
            {
                EndLine(i, next: i + 1);
            }
            else if (widest < float.MaxValue)
            {
                var advance = font.Width(text.AsSpan(i, length), size);
                if (i > start && width + advance > widest + 0.5f && !Closers.Contains(text[i]))
                {
                    var cut = CutBefore(text, i, start);
                    EndLine(cut, next: cut);
                    width = font.Width(text.AsSpan(cut..i), size);
                }

                width += advance;
            }

            i += length;
        }

        EndLine(text.Length, next: text.Length);
        return [.. lines];

        void EndLine(int end, int next)
        {
            var line = text[start..end].TrimEnd('\r');
            lines.Add(new TextLine(line, start, font.Width(line, size)));
            (start, width) = (next, 0);
        }
    }
}
