namespace Cloudroad.Engine;

public enum GuiEvent
{
    Repaint,
}

/// <summary>The immediate-mode GUI. Call it from <see cref="Script.OnGui"/>; later calls lie on top.</summary>
public static partial class Gui
{
    static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>There is one pass a frame, and it both handles input and paints.</summary>
    public static GuiEvent Event => GuiEvent.Repaint;

    /// <summary>Multiplies everything drawn after it in this pass. Neutral at white.</summary>
    public static Rgba Tint
    {
        get => State.Tint;
        set => State.Tint = value;
    }

    static GuiState State => Runtime.Current.Gui;

    /// <summary>Stretches a picture over an area. None draws nothing.</summary>
    public static void Picture(Rect area, Picture? picture) => Picture(area, picture, Whole, Rgba.Neutral);

    /// <summary>Stretches part of a picture, given in fractions from its bottom-left corner, over an area.</summary>
    public static void Picture(Rect area, Picture? picture, Rect source) => Picture(area, picture, source, Rgba.Neutral);

    /// <summary>Each channel of the picture, alpha too, is multiplied by twice the tint's.</summary>
    public static void Picture(Rect area, Picture? picture, Rgba tint) => Picture(area, picture, Whole, tint);

    /// <inheritdoc cref="Picture(Rect, Engine.Picture?, Rect)"/>
    public static void Picture(Rect area, Picture? picture, Rect source, Rgba tint)
    {
        if (picture is null || area.Width <= 0 || area.Height <= 0 || !area.Overlaps(Screen.Bounds))
        {
            return;
        }

        var color = new Rgba(2 * tint.R, 2 * tint.G, 2 * tint.B, Math.Min(1, 2 * tint.A)) * Tint;
        State.Draws.Add(new DrawCommand(DrawKind.Picture, area, color, picture, source with { Y = 1 - source.Bottom }));
    }

    /// <summary>Draws a picture with its top-left corner at a point, at a multiple of its logical size.</summary>
    public static void Picture(Vector2 position, Picture? picture, float scale = 1)
    {
        if (picture is not null)
        {
            Picture(new Rect(position, picture.Size * scale), picture);
        }
    }

    /// <summary>Stretches a picture over an area but keeps a rim of it (in logical pixels) at its own size.</summary>
    public static void NineSlice(Rect area, Picture? picture, Vector2 border)
    {
        if (picture is null)
        {
            return;
        }

        var rim = Vector2.Min(border, area.Size / 2);
        var share = border / picture.Size;
        ReadOnlySpan<float> xs = [area.X, area.X + rim.X, area.Right - rim.X, area.Right];
        ReadOnlySpan<float> ys = [area.Y, area.Y + rim.Y, area.Bottom - rim.Y, area.Bottom];
        ReadOnlySpan<float> us = [0, share.X, 1 - share.X, 1];
        ReadOnlySpan<float> vs = [1, 1 - share.Y, share.Y, 0];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                Picture(cell, picture, new Rect(us[column], vs[row + 1], us[column + 1] - us[column], vs[row] - vs[row + 1]));
            }
        }
    }

    public static void Fill(Rect area, Rgba color) => State.Draws.Add(new DrawCommand(DrawKind.Fill, area, color * Tint));

    /// <summary>Draws a text aligned in an area, which may be too small or of no size at all.</summary>
    public static void Label(Rect area, string? text, Style style) => Label(area, text, style, style.Color);

    public static void Label(Rect area, string? text, Style style, Rgba color)
    {
        DrawBackground(area, style.Background, style);
        if (!string.IsNullOrEmpty(text))
        {
            State.Draws.Add(new ShownText(text, DrawText(area, text, style, color), IsControl: false));
        }
    }

    /// <summary>Draws a text aligned on a point: from it, for a top-left style; round it, for a centred one.</summary>
    public static void Label(Vector2 position, string? text, Style style) => Label(new Rect(position, default), text, style);

    /// <summary>Whether a character is a mark that must not open a line.</summary>
    public static bool IsClosingMark(char character) => TextLayout.Closers.Contains(character);

    /// <summary>Whether a line break between two characters would split a number.</summary>
    public static bool IsInsideNumber(char before, char after) => IsNumeric(before) && IsNumeric(after);

    /// <summary>The size of a text; with a width, as a wrapping style would break it.</summary>
    public static Vector2 Measure(string text, Style style, float width = float.MaxValue)
    {
        var lines = State.Layout.Lines(text, style.Size, width);
        var widest = 0f;
        foreach (var line in lines)
        {
            widest = Math.Max(widest, line.Width);
        }

        return new Vector2(widest, lines.Length * style.Size * TextLayout.LineHeight);
    }

    static bool IsNumeric(char character) => char.IsAsciiDigit(character) || character is '.' or '%';

    static void DrawBackground(Rect area, Picture? background, Style style)
    {
        if (style.Border > 0)
        {
            NineSlice(area, background, new Vector2(style.Border));
        }
        else
        {
            Picture(area, background);
        }
    }

    static TextLine[] LinesOf(Rect area, string text, Style style, bool wrap) =>
        State.Layout.Lines(text, style.Size, wrap && area.Width > 0 ? area.Width - 2 * style.Padding : float.MaxValue);

    static Rect PlaceLine(Rect area, TextLine[] lines, int index, Style style)
    {
        var inner = area.Inflate(-style.Padding, 0);
        var step = style.Size * TextLayout.LineHeight;
        var x = inner.X + (inner.Width - lines[index].Width) * ((int)style.Align % 3) / 2;
        var y = inner.Y + (inner.Height - lines.Length * step) * ((int)style.Align / 3) / 2;
        return new Rect(x, y + index * step, lines[index].Width, step);
    }

    /// <summary>Answers the place that the text covers.</summary>
    static Rect DrawText(Rect area, string text, Style style, Rgba color)
    {
        var lines = LinesOf(area, text, style, style.Wrap);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < lines.Length; i++)
        {
            var place = PlaceLine(area, lines, i, style);
            (min, max) = (Vector2.Min(min, place.Position), Vector2.Max(max, place.Position + place.Size));
            DrawLine(place, lines[i].Text, style, color);
        }

        return new Rect(min, max - min);
    }

    static void DrawLine(Rect place, string text, Style style, Rgba color)
    {
        if (text.Length > 0 && place.Overlaps(Screen.Bounds))
        {
            var outline = style.Outline with { A = style.Outline.A * color.A };
            State.Draws.Add(new DrawCommand(DrawKind.Text, place, color * Tint, Text: text, FontSize: style.Size, Outline: outline * Tint));
        }
    }
}
