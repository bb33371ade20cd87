/*
 * Draws text fields and edits their text in the same pass. TextField and TextArea register their
 * area as a control and hand its id to EditText, which keeps no text itself: the caller passes the
 * text in and must store the answer for the next pass. Caret, selection and focus live in the one
 * editor of the GUI state, which the helpers below read too. Positions are indices into the whole
 * text, and each line's Start converts them to places within that line.
 */
using System.Runtime.CompilerServices;

namespace Cloudroad.Engine;

public static partial class Gui
{
    static readonly Rgba SelectionColor = Rgba.Hex(0x4f9d7c) with { A = 0.55f };

    /// <summary>Draws a line of text that a click opens for editing, with all of it selected, and answers the edited text.</summary>
    /// <param name="accepts">The texts the field may hold; a keystroke towards any other is refused and changes nothing.</param>
    public static string TextField(
        Rect area,
        string text,
        Style style,
        int maxLength = 64,
        Func<string, bool>? accepts = null,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0) =>
        EditText(State.Register(area, "", file, line), area, text, style, maxLength, multiline: false, accepts);

    /// <summary>A <see cref="TextField"/> of several, wrapping lines.</summary>
    public static string TextArea(
        Rect area, string text, Style style, int maxLength = 4096, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        EditText(State.Register(area, "", file, line), area, text, style, maxLength, multiline: true, accepts: null);

    /// <summary>
    /// The pointer is handled before the keystrokes, because its index refers to the text as it
    /// came in.
    /// </summary>
    static string EditText(ControlId id, Rect area, string text, Style style, int maxLength, bool multiline, Func<string, bool>? accepts)
    {
        var editor = State.Editor;
        var input = Runtime.Current.Input;
        var focused = editor.Claim(id, area, text, State.Pressed == id && input.WentDown(PointerButton.Left));
        var shown = text;
        if (focused)
        {
            if (State.Pressed == id)
            {
                // Runs in each pass while the press lasts; the flag passed on is true only in the
                // pass where the button went down.
                var index = IndexAt(input.Pointer, area, Fit(area, text, style, multiline), style);
                editor.Point(index, input.WentDown(PointerButton.Left));
            }

            text = editor.Apply(text, input.Keystrokes, Runtime.Current.Platform.Clipboard, maxLength, multiline, accepts);
            // The unfinished input-method text is only shown, at the caret; the answer leaves it
            // out.
            shown = text.Insert(editor.Caret, input.Composition);
        }

        DrawBackground(area, style.Background, style);
        var lines = Fit(area, shown, style, multiline);
        for (var i = 0; i < lines.Length; i++)
        {
            var place = PlaceLine(area, lines, i, style);
            if (focused)
            {
                // Goes before the line's text, so that the text lies on top.
                DrawSelection(place, lines[i], style, input.Composition.Length);
            }

            DrawLine(place, lines[i].Text, style, style.Color);
        }

        State.Draws.Add(new ShownText(text, area, IsControl: true));
        return text;
    }

    /// <summary>The lines to show. A single line that is too long shows the stretch that holds the caret.</summary>
    static TextLine[] Fit(Rect area, string text, Style style, bool multiline)
    {
        var lines = LinesOf(area, text, style, multiline);
        var room = area.Width - 2 * style.Padding;
        if (multiline || lines[0].Width <= room)
        {
            return lines;
        }

        // A field not being edited shows its beginning. Otherwise the stretch first ends at the
        // caret and drops characters on the left until it fits, then grows rightwards into any
        // room left. With room for 10 equal characters, a caret at 25 shows 15 to 25, a caret at 4
        // shows 0 to 10.
        var (start, end) = (0, State.Editor.Area == area ? Math.Min(State.Editor.Caret, text.Length) : 0);
        while (start < end && State.Layout.Width(text.AsSpan(start..end), style.Size) > room)
        {
            start++;
        }

        while (end < text.Length && State.Layout.Width(text.AsSpan(start..(end + 1)), style.Size) <= room)
        {
            end++;
        }

        return [State.Layout.Lines(text[start..end], style.Size, float.MaxValue)[0] with { Start = start }];
    }

    static void DrawSelection(Rect place, TextLine line, Style style, int composing)
    {
        var editor = State.Editor;
        // XOf clamps to the line, so a line outside the range gets a fill of no width. A line of 5
        // characters starting at 10 marks its last 3 for a selection from 12 to 20.
        var (from, to) = composing > 0 ? (editor.Caret, editor.Caret + composing) : (editor.SelectionStart, editor.SelectionEnd);
        Fill(place with { X = XOf(from), Width = XOf(to) - XOf(from) }, SelectionColor);
        var caret = editor.Caret + composing;
        if (caret >= line.Start && caret <= line.Start + line.Text.Length && Clock.Seconds % 1 < 0.6)
        {
            Fill(place with { X = XOf(caret), Width = 2 }, style.Color);
        }

        float XOf(int index) =>
            place.X + State.Layout.Width(line.Text.AsSpan(0, Math.Clamp(index - line.Start, 0, line.Text.Length)), style.Size);
    }

    static int IndexAt(Vector2 point, Rect area, TextLine[] lines, Style style)
    {
        var row = 0;
        // A point above the first line counts as on it, one below the last as on the last.
        while (row < lines.Length - 1 && point.Y >= PlaceLine(area, lines, row, style).Bottom)
        {
            row++;
        }

        var (text, x, index) = (lines[row].Text, PlaceLine(area, lines, row, style).X, 0);
        while (index < text.Length)
        {
            var length = char.IsSurrogatePair(text, index) ? 2 : 1;
            var advance = State.Layout.Width(text.AsSpan(index, length), style.Size);
            // The nearer edge wins: on a character from 100 to 120, 109 gives the index before it,
            // 110 the one after. Surrogate pairs are stepped over whole, so the caret can't split
            // one.
            if (point.X < x + advance / 2)
            {
                break;
            }

            (x, index) = (x + advance, index + length);
        }

        return lines[row].Start + index;
    }
}
