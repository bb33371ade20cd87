using Cloudroad.Engine;

namespace Cloudroad.Forge.Windows;

/// <summary>The looks of a button; the game numbers their pictures from 1 in this order.</summary>
public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Inactive,
}

public static partial class Kit
{
    /// <summary>How a button's colour looks in a state.</summary>
    public static SKColor In(this SKColor color, ButtonState state) => state switch
    {
        ButtonState.Hover => color.Mix(SKColors.Black.WithAlpha(color.Alpha), -0.25f).Lit(0.05f),
        ButtonState.Pressed => color.Shaded(0.3f),
        ButtonState.Inactive => color.Mix(Palette.Rgb(0x9a9184), 0.88f),
        _ => color,
    };

    /// <summary>A polished tablet in a gold setting, jade unless told otherwise.</summary>
    public static void Button(this SKCanvas canvas, Rect area, ButtonState state, SKColor? color = null, float radius = 10)
    {
        var face = (color ?? Palette.Jade.Shaded(0.06f)).In(state);
        using var tablet = Rounded(area.Inflate(-2.2f, -2.2f), radius);
        canvas.Stroke(tablet, Palette.Ink, 4.2f);
        SKColor[] sheen = state == ButtonState.Pressed ? [face.Shaded(0.25f), face, face] : [face.Lit(0.25f), face, face.Shaded(0.3f)];
        canvas.Gradient(tablet, new(0, area.Y), new(0, area.Bottom), sheen);
        if (state != ButtonState.Pressed)
        {
            var height = area.Height * 0.36f;
            using var gloss = Rounded(new Rect(area.X + 6, area.Y + 5, area.Width - 12, height), Math.Max(2, radius - 4));
            canvas.Gradient(gloss, new(0, area.Y + 5), new(0, area.Y + 5 + height), SKColors.White.Faded(0.3f), SKColors.White.Faded(0));
        }

        if (state == ButtonState.Inactive)
        {
            canvas.Stroke(tablet, face.Lit(), 1.8f);
        }
        else
        {
            canvas.Gilt(tablet, state == ButtonState.Hover ? 2.4f : 1.8f);
        }
    }

    /// <summary>A round boss in a gold ring, to carry an emblem or a portrait.</summary>
    public static void Medallion(
        this SKCanvas canvas, Vector2 center, float radius, ButtonState state = ButtonState.Normal, SKColor? color = null)
    {
        var face = (color ?? Palette.Malachite).In(state);
        var ring = Math.Max(2, radius / 11);
        using var disc = new SKPath();
        disc.AddCircle(center.X, center.Y, radius - ring / 2 - 1.5f);
        canvas.Stroke(disc, Palette.Ink, ring + 3);
        canvas.Gradient(disc, new(0, center.Y - radius), new(0, center.Y + radius), face.Lit(0.12f), face, face.Shaded(0.4f));
        canvas.Glow(new(center.X - radius * 0.2f, center.Y - radius * 0.25f), radius * 0.62f, radius * 0.55f, face.Lit(0.6f).Faded(0.5f));
        canvas.Gilt(disc, ring);
    }

    /// <summary>A light sign with an ink rim, such as a cross or an arrow, given as an SVG line round the origin.</summary>
    public static void Sign(this SKCanvas canvas, Vector2 center, string line, float width, ButtonState state = ButtonState.Normal)
    {
        using var path = Curves.Svg(line);
        path.Offset(center.X, center.Y + (state == ButtonState.Pressed ? 1 : 0));
        canvas.Stroke(path, Palette.Ink.Faded(state == ButtonState.Inactive ? 0.3f : 0.8f), width + 2.5f);
        canvas.Stroke(path, state == ButtonState.Inactive ? Palette.Rgb(0xcfc8ba) : Palette.Paper.Lit(), width);
    }

    /// <summary>The glossy fill of a bar, such as HP.</summary>
    public static void Bar(this SKCanvas canvas, Rect area, SKColor color)
    {
        using var bar = Rounded(area, Math.Min(4, area.Height / 2));
        canvas.Gradient(bar, new(0, area.Y), new(0, area.Bottom), color.Lit(0.5f), color, color.Shaded(0.1f), color.Shaded(0.35f));
    }
}
