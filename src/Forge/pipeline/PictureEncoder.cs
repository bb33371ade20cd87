namespace Cloudroad.Forge;

public enum PictureFormat
{
    /// <summary>Lossless.</summary>
    Png,

    /// <summary>256 colours with alpha: a quarter of the size and quick to write. For inked, flat-coloured sheets.</summary>
    Palette,

    /// <summary>For large opaque pictures.</summary>
    Jpeg,

    /// <summary>Lossy with alpha: the smallest for soft glows, but slow to write.</summary>
    Webp,
}

public static class PictureEncoder
{
    public static byte[] Encode(SKBitmap bitmap, PictureFormat format)
    {
        if (format == PictureFormat.Palette)
        {
            return PalettePng.Encode(bitmap);
        }

        using var pixels = bitmap.PeekPixels();
        using var data = format switch
        {
            PictureFormat.Jpeg =>
                pixels.Encode(new SKJpegEncoderOptions(85, SKJpegEncoderDownsample.Downsample420, SKJpegEncoderAlphaOption.Ignore)),
            PictureFormat.Webp => pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, 85)),
            _ => pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3)),
        };
        return data?.ToArray()
            ?? throw new InvalidOperationException($"A {bitmap.Width}x{bitmap.Height} picture cannot be written as {format}.");
    }
}
