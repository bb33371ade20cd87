using System.Runtime.InteropServices;

namespace Cloudroad.Forge.Figures;

/// <summary>One painted frame, cropped to what it shows.</summary>
/// <param name="Bounds">Its place, in pixels from the foot point.</param>
/// <param name="Pixels">Premultiplied RGBA, row by row.</param>
public sealed record Cel(SKRectI Bounds, uint[] Pixels)
{
    public static readonly Cel Blank = new(SKRectI.Empty, []);

    public bool IsBlank => Pixels.Length == 0;

    /// <summary>Where the face lies, in pixels from the foot point, seen or turned away; empty without a face.</summary>
    public SKRect Face { get; init; } = SKRect.Empty;

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void Draw(SKCanvas canvas, SKPoint feet, SKPaint? paint = null)
    {
        if (IsBlank)
        {
            return;
        }

        using var image = SKImage.FromPixelCopy(Format(Bounds.Width, Bounds.Height), MemoryMarshal.AsBytes(Pixels.AsSpan()));
        canvas.DrawImage(image, feet.X + Bounds.Left, feet.Y + Bounds.Top, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <summary>Copies the pixels, unblended, into a bitmap of the same <see cref="Format"/>.</summary>
    public void CopyTo(SKBitmap sheet, SKPointI feet)
    {
        var target = MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan());
        var start = (feet.Y + Bounds.Top) * sheet.Width + feet.X + Bounds.Left;
        for (var y = 0; y < Bounds.Height; y++)
        {
            Pixels.AsSpan(y * Bounds.Width, Bounds.Width).CopyTo(target[(start + y * sheet.Width)..]);
        }
    }
}
