namespace Cloudroad.Game;

/// <summary>Picture operations shared by the screens.</summary>
public static class DrawHelp
{
    /// <summary>Stretches a picture over an area, but keeps its outer tenth at its own size.</summary>
    public static void DrawImageWithNineRect(Picture? img, Rect targetRect) =>
        Gui.NineSlice(targetRect, img, (img?.Size ?? default) / 10);

    /// <summary>Draws the left part of a bar picture, cut and not stretched.</summary>
    public static void DrawBar(Rect full, Picture? bar, float fraction)
    {
        if (fraction > 0)
        {
            fraction = Math.Min(fraction, 1);
            Gui.Picture(full with { Width = full.Width * fraction }, bar, new Rect(0, 0, fraction, 1));
        }
    }

    /// <summary>A tinted copy: each colour channel of every visible pixel is multiplied by 1 + its factor.</summary>
    public static Picture setPic(Picture texture2d, Vector3 vc) => texture2d.Edited(pixels =>
    {
        foreach (ref var pixel in pixels.AsSpan())
        {
            if (pixel.A != 0)
            {
                pixel = new Pixel(Scale(pixel.R, vc.X), Scale(pixel.G, vc.Y), Scale(pixel.B, vc.Z), pixel.A);
            }
        }

        static byte Scale(byte channel, float factor) => (byte)Math.Clamp(MathF.Round(channel * (1 + factor)), 0, 255);
    });

    /// <summary>A copy mirrored left to right.</summary>
    public static Picture horizontalFlipPic(Picture texture2d) => texture2d.Edited(pixels =>
    {
        for (var start = 0; start < pixels.Length; start += texture2d.PixelWidth)
        {
            pixels.AsSpan(start, texture2d.PixelWidth).Reverse();
        }
    });
}
