using Cloudroad.Engine;
using Cloudroad.Game;

namespace Cloudroad.Forge.Windows;

/// <summary>
/// The one look of every window: lacquer frame, gold line, cloud scrolls, paper, dark wells and jade buttons. Baked
/// captions are ink on paper; what the game writes is light, and belongs in a well.
/// </summary>
public static partial class Kit
{
    /// <summary>The height of the lacquer band that carries a window's title and close button.</summary>
    public const float TitleHeight = 46;

    public const float CaptionSize = 27;

    public static readonly SKColor Night = Palette.Rgb(0x2a2833);
    public static readonly SKColor Bronze = Palette.Rgb(0xa9823f);

    public static SKRect ToSkia(this Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKPath Rounded(Rect area, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(area.ToSkia(), radius, radius);
        return path;
    }

    /// <summary>A frame with a title band round a sheet of paper. An empty title leaves the plaque bare for the game to fill.</summary>
    public static void Window(this SKCanvas canvas, Vector2 size, string title)
    {
        var whole = new Rect(default, size);
        canvas.Lacquer(whole);
        var sheet = new Rect(11, TitleHeight, size.X - 22, size.Y - TitleHeight - 11);
        canvas.Paper(sheet);
        var width = Math.Min(size.X - 130, Math.Max(190, Lettering.Width(title, 28) + 110));
        foreach (var side in new[] { -1, 1 })
        {
            for (var reach = width / 2 + 34; reach + 100 < size.X / 2 && reach < width / 2 + 150; reach += 74)
            {
                canvas.CloudScroll(new Vector2(size.X / 2 + side * reach, 27), 0.62f * -side, 0.62f, Palette.Gold.Faded(0.6f));
            }
        }

        canvas.Plaque(Rect.Around(new Vector2(size.X / 2, 24), new Vector2(width, 42)), title);
        canvas.Corners(whole, top: false);
    }

    /// <summary>A frame without a title round a dark ground, for light text.</summary>
    public static void DarkPanel(this SKCanvas canvas, Rect area, float opacity = 0.96f)
    {
        var inner = area.Inflate(-9, -9);
        using var hole = Rounded(inner, 7);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(hole, SKClipOperation.Difference, antialias: true);
            canvas.Lacquer(area, line: 3.5f);
        }

        canvas.Gradient(
            hole, new(0, inner.Y), new(0, inner.Bottom), Palette.Indigo.Shaded(0.2f).Faded(opacity), Night.Shaded(0.3f).Faded(opacity));
        canvas.Stroke(hole, Bronze, 1.6f);
        canvas.Corners(area, top: true);
    }

    /// <summary>A slab of red-black lacquer with a gold line inside its edge.</summary>
    public static void Lacquer(this SKCanvas canvas, Rect area, float radius = 14, float line = 4.5f)
    {
        using var slab = Rounded(area.Inflate(-1, -1), radius);
        var lit = Palette.Lacquer.Mix(Palette.Cinnabar, 0.3f);
        canvas.Gradient(slab, new(0, area.Y), new(0, area.Y + Math.Min(area.Height, 90)), lit, Palette.Lacquer);
        canvas.Stroke(slab, Palette.Ink.Shaded(0.4f), 2);
        using var inlay = Rounded(area.Inflate(-line - 0.5f, -line - 0.5f), Math.Max(2, radius - line));
        canvas.Gilt(inlay, 1.8f);
    }

    /// <summary>Old paper, browned at the edges, with hills washed faintly along its foot.</summary>
    public static void Paper(this SKCanvas canvas, Rect area)
    {
        using var sheet = Rounded(area, 7);
        canvas.Gradient(sheet, area.Position.ToSkia(), new(area.X + area.Width * 0.3f, area.Bottom), Palette.Paper, Palette.Rgb(0xe6d4ab));
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(sheet, antialias: true);
            var dice = new Dice($"{area}");
            for (var range = 0; range < 3; range++)
            {
                var foot = area.Bottom - (2 - range) * Math.Min(40, area.Height / 12);
                List<SKPoint> ridge = [new(area.X - 40, area.Bottom + 40)];
                for (var x = area.X - 40; x < area.Right + 90; x += dice.Range(40, 80))
                {
                    ridge.Add(new(x, foot - dice.Next() * dice.Next() * Math.Min(170, area.Height / 3)));
                }

                using var hills = Curves.Through(closed: true, [.. ridge, new(area.Right + 90, area.Bottom + 40)]);
                canvas.Gradient(
                    hills, new(0, foot - 130), new(0, foot + 20), Palette.Malachite.Faded(0.13f), Palette.Malachite.Faded(0.02f));
            }

            canvas.InnerShadow(area, 7, Palette.Rgb(0x8a5a2b).Faded(0.5f), 9);
        }

        canvas.Stroke(sheet, Bronze, 2);
    }

    /// <summary>A sunken dark field behind a value, a list or a description.</summary>
    public static void Well(this SKCanvas canvas, Rect area, float radius = 8)
    {
        using var lip = Rounded(area.Inflate(1.5f, 1.5f).Offset(0.5f, 1.2f), radius + 1);
        canvas.Fill(lip, SKColors.White.Faded(0.4f));
        using var well = Rounded(area, radius);
        canvas.Gradient(well, new(0, area.Y), new(0, area.Bottom), Night, Night.Mix(Palette.Indigo.Lit(0.12f), 0.6f));
        canvas.InnerShadow(area, radius, SKColors.Black.Faded(0.55f), 3);
        canvas.Stroke(well, Bronze, 1.6f);
    }

    /// <summary>The socket of an item or a skill. A hint names, faintly, what belongs in it.</summary>
    public static void Cell(this SKCanvas canvas, Rect area, string hint = "")
    {
        var inner = area.Inflate(-2.5f, -2.5f);
        using var socket = Rounded(inner, 9);
        canvas.Gradient(socket, inner.Position.ToSkia(), new(inner.Right, inner.Bottom), Palette.Rgb(0xbfa67a), Palette.Rgb(0xdcc89e));
        canvas.InnerShadow(inner, 9, Palette.Lacquer.Faded(0.5f), 3.5f);
        canvas.Stroke(socket, Palette.Rgb(0x86643a), 1.8f);
        if (hint.Length > 0)
        {
            Lettering.Draw(
                canvas, hint, inner.Center.ToSkia(), Math.Min(28, inner.Width / (hint.Length + 0.8f)), Palette.Lacquer.Faded(0.4f));
        }
        else
        {
            var scale = inner.Width / 100;
            canvas.CloudScroll(inner.Center + new Vector2(4, 4) * scale, 0.8f * scale, 0.8f * scale, Palette.Lacquer.Faded(0.11f));
        }
    }

    /// <summary>A block of square cells on a lacquer tray.</summary>
    public static void Cells(this SKCanvas canvas, Vector2 origin, int columns, int rows, float step = ItemCellLayout.Side)
    {
        using var tray = Rounded(new Rect(origin, new Vector2(columns, rows) * step).Inflate(3, 3), 12);
        canvas.Fill(tray, Palette.Lacquer.Mix(Bronze, 0.3f));
        for (var i = 0; i < columns * rows; i++)
        {
            canvas.Cell(new Rect(origin + new Vector2(i % columns, i / columns) * step, new Vector2(step)));
        }
    }

    /// <summary>Ink on paper. The point is at half the text's height.</summary>
    public static void Caption(
        this SKCanvas canvas, string text, Vector2 at, SKTextAlign align = SKTextAlign.Right, float size = CaptionSize) =>
        Lettering.Draw(canvas, text, at.ToSkia(), size, Palette.Lacquer, align: align);

    /// <summary>A centred heading between two gold rules that run out to the given width.</summary>
    public static void Heading(this SKCanvas canvas, string text, Vector2 center, float width)
    {
        var gap = Lettering.Width(text, 30) / 2 + 44;
        foreach (var side in new[] { -1, 1 })
        {
            using var spine = Curves.Svg($"M{center.X + side * (gap + 18)} {center.Y + 8} H{center.X + side * width / 2}");
            using var rule = Curves.Brush(spine, t => 3 * (1 - t) + 0.4f);
            canvas.Fill(rule, Bronze);
            canvas.CloudScroll(center + new Vector2(side * (gap - 6), 3), 0.5f * -side, 0.5f, Bronze);
        }

        Lettering.Draw(canvas, text, center.ToSkia(), 30, Palette.Cinnabar.Shaded(0.3f));
    }

    /// <summary>A board with scalloped ends and a gold rim, cinnabar unless told otherwise.</summary>
    public static void Plaque(this SKCanvas canvas, Rect area, string text, SKColor? color = null)
    {
        var face = color ?? Palette.Cinnabar;
        using var board = Cartouche(area.Inflate(-2, -2));
        canvas.Stroke(board, Palette.Ink.Shaded(0.4f), 4.5f);
        canvas.Gradient(board, new(0, area.Y), new(0, area.Bottom), face.Lit(0.12f), face.Shaded(0.08f), face.Shaded(0.38f));
        canvas.Gilt(board, Math.Max(2.2f, area.Height / 24));
        var spaced = text.Length is 2 or 3 ? string.Join(' ', text.ToCharArray()) : text;
        Lettering.Draw(canvas, spaced, area.Center.ToSkia(), Math.Min(area.Height * 0.66f, 20 + area.Height / 4),
            Palette.Gold.Lit(0.7f), face.Shaded(0.7f));
    }

    /// <summary>A band whose ends are pointed like a petal.</summary>
    public static SKPath Cartouche(Rect area)
    {
        var (left, top, right, bottom, middle, end) = (area.X, area.Y, area.Right, area.Bottom, area.Center.Y, area.Height * 0.5f);
        var (near, lobe) = (end * 0.48f, area.Height * 0.2f);
        return Curves.Svg(
            $"M{left + end} {top} H{right - end} Q{right - near} {top} {right - near} {top + lobe} " +
            $"Q{right - 2} {top + lobe} {right} {middle} Q{right - 2} {bottom - lobe} {right - near} {bottom - lobe} " +
            $"Q{right - near} {bottom} {right - end} {bottom} H{left + end} Q{left + near} {bottom} {left + near} {bottom - lobe} " +
            $"Q{left + 2} {bottom - lobe} {left} {middle} Q{left + 2} {top + lobe} {left + near} {top + lobe} " +
            $"Q{left + near} {top} {left + end} {top} Z");
    }
}
