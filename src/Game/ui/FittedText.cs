namespace Cloudroad.Game;

/// <summary>Labels for what the player names or what keeps growing: the letters shrink before they leave their place.</summary>
public static class FittedText
{
    /// <summary>Draws one line aligned on a point, no wider than <paramref name="room"/>.</summary>
    public static void Draw(Vector2 position, string? text, Style style, float room)
    {
        var natural = Gui.Measure(text ?? "", style);
        if (natural.X <= room)
        {
            Gui.Label(position, text, style);
            return;
        }

        var (size, scale) = (style.FontSize, room / natural.X);
        style.FontSize = (int)((size == 0 ? Style.DefaultFontSize : size) * scale);
        if (style.Align == Align.TopLeft)
        {
            position.Y += MathF.Round(natural.Y * (1 - scale) / 2);
        }

        Gui.Label(position, text, style);
        style.FontSize = size;
    }
}
