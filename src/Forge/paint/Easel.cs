namespace Cloudroad.Forge;

/// <summary>A transparent bitmap and a canvas on it that takes logical pixels.</summary>
public sealed class Easel : IDisposable
{
    public Easel(int width, int height, int density = 2)
    {
        (Width, Height, Density) = (width, height, density);
        Bitmap = new SKBitmap(width * density, height * density, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(Bitmap);
        Canvas.Clear(SKColors.Transparent);
        Canvas.Scale(density);
    }

    public int Width { get; }
    public int Height { get; }
    public int Density { get; }
    public SKBitmap Bitmap { get; }
    public SKCanvas Canvas { get; }

    /// <summary>Paints a bitmap that the caller then owns.</summary>
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint, int density = 2)
    {
        var easel = new Easel(width, height, density);
        using var canvas = easel.Canvas;
        paint(canvas);
        return easel.Bitmap;
    }

    public void Dispose()
    {
        Canvas.Dispose();
        Bitmap.Dispose();
    }
}
