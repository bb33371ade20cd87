/*
 * Replays the commands of a draw list, in their order, onto a bitmap and writes it as an image
 * file. A command with a picture is drawn as that picture, otherwise as text if its kind says so,
 * and otherwise as a filled rectangle. Later commands cover earlier ones, so the order of the list
 * must be kept.
 */
using SkiaSharp;

namespace Cloudroad.Harness;

/// <summary>Paints a recorded frame in software, for looking at a screen without opening a window.</summary>
static class FramePainter
{
    public static void Save(DrawList draws, string path)
    {
        using var screen = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(screen);
        canvas.Clear(SKColors.Black);
        // Each picture is converted once per frame however often it is drawn; the images live
        // until the loop is over and are disposed together.
        var images = new Dictionary<Picture, SKImage>();
        foreach (var command in draws.Commands)
        {
            var area = SKRect.Create(command.Area.X, command.Area.Y, command.Area.Width, command.Area.Height);
            using var paint = new SKPaint { ColorF = ToSkia(command.Color), IsAntialias = command.Kind == DrawKind.Text };
            if (command.Picture is { } picture)
            {
                if (!images.TryGetValue(picture, out var image))
                {
                    using var bitmap = picture.ToBitmap(SKAlphaType.Premul);
                    images[picture] = image = SKImage.FromBitmap(bitmap);
                }

                PaintPicture(canvas, image, command, area, paint);
            }
            else if (command.Kind == DrawKind.Text)
            {
                PaintText(canvas, command, paint);
            }
            else
            {
                canvas.DrawRect(area, paint);
            }
        }

        images.Values.ToList().ForEach(image => image.Dispose());
        // The full path is taken first because a bare file name has an empty folder part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        // The quality of 90 matters for JPEG; PNG is lossless.
        screen.Encode(file, path.EndsWith(".jpg") ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 90);
    }

    static void PaintPicture(SKCanvas canvas, SKImage image, DrawCommand command, SKRect area, SKPaint paint)
    {
        var (red, green, blue, _) = command.Color;
        // Each row makes one output channel, so a colour of (1, 0.5, 0.5) keeps red and halves
        // green and blue. The last row leaves alpha alone, because the paint's own alpha already
        // fades the picture, while its red, green and blue do not affect an image.
        using var tint = SKColorFilter.CreateColorMatrix([red, 0, 0, 0, 0, 0, green, 0, 0, 0, 0, 0, blue, 0, 0, 0, 0, 0, 1, 0]);
        paint.ColorFilter = (red, green, blue) == (1, 1, 1) ? null : tint;
        var (x, y, width, height) = command.Source;
        // Source is given in fractions of the picture: an x of 0.5 in an image 200 wide starts at
        // pixel 100.
        var source = SKRect.Create(x * image.Width, y * image.Height, width * image.Width, height * image.Height);
        canvas.DrawImage(image, source, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    static void PaintText(SKCanvas canvas, DrawCommand command, SKPaint paint)
    {
        var font = SkiaFont.Shared.OfSize(command.FontSize);
        // A stroke is centred on the edge of the glyph, so half its width falls inside. Doubling
        // it leaves the full OutlineWidth visible outside, once the fill has been drawn over the
        // inner half; the rim must therefore come first.
        using var rim = new SKPaint
        {
            ColorF = ToSkia(command.Outline),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 2 * command.OutlineWidth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawText(command.Text, command.Area.X, command.Baseline, font, rim);
        canvas.DrawText(command.Text, command.Area.X, command.Baseline, font, paint);
    }

    /// <summary>
    /// Clamp brings components outside 0 to 1 back into that range.
    /// </summary>
    static SKColorF ToSkia(Rgba color) => new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
