using System.Runtime.InteropServices;

namespace Cloudroad.Forge.Effects;

/// <summary>How an effect is filmed: its frames, the box they are painted in, and where the origin lies in that box.</summary>
public sealed record Reel(Recipe Recipe, int Frames, SKSizeI Box, SKPoint Origin)
{
    static readonly SKColorFilter Flare = SKColorFilter.CreateColorMatrix(
        [1.2f, 0, 0, 0, 0.02f, 0, 1.2f, 0, 0, 0.02f, 0, 0, 1.2f, 0, 0.02f, 0, 0, 0, 1.3f, 0]);

    public string Name => Recipe.Heading[0];

    public bool Loops { get; init; }

    /// <summary>The frame in which a spell takes effect, and flares up.</summary>
    public int? HitFrame { get; init; }

    public int Density { get; init; } = 2;

    /// <summary>Picture pixels to one length of the recipe.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>Over how many pixels the picture fades out towards the box's edges, so that no halo is cut off.</summary>
    public int Feather { get; init; } = 8;

    public SKBitmap[] Film(MotifBook motifs) => Recipe.Checked(() =>
    {
        using var effect = new Effect(Recipe, motifs, Loops);
        return Enumerable.Range(0, Frames).Select(frame => Easel.Paint(Box.Width, Box.Height, canvas =>
        {
            using var exposure = new SKPaint { ColorFilter = frame == HitFrame ? Flare : null };
            canvas.SaveLayer(exposure);
            canvas.Translate(Origin);
            canvas.Scale(Zoom);
            effect.Paint(canvas, (frame + (Loops ? 0 : 0.5f)) / Frames);
            canvas.Restore();
            FadeEdges(canvas);
        }, Density)).ToArray();
    });

    /// <summary>The smallest part of the box that holds the origin and all that shows, with a clear margin.</summary>
    public SKRectI UsedPart(SKBitmap[] frames)
    {
        var used = SKRectI.Create((int)Origin.X, (int)Origin.Y, 1, 1);
        foreach (var frame in frames)
        {
            ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(frame.GetPixelSpan());
            var width = frame.Width;
            for (var y = 0; y < frame.Height; y++)
            {
                const uint faint = 0x03ffffff;
                var row = pixels.Slice(y * width, width);
                int first = row.IndexOfAnyExceptInRange(0u, faint), last = row.LastIndexOfAnyExceptInRange(0u, faint);
                if (first >= 0)
                {
                    used = SKRectI.Union(used,
                        new SKRectI(first / Density - 1, y / Density - 1, last / Density + 2, y / Density + 2));
                }
            }
        }
        return SKRectI.Intersect(used, SKRectI.Create(Box));
    }

    /// <summary>Lays one part of each frame side by side.</summary>
    public SKBitmap Strip(IReadOnlyList<SKBitmap> frames, SKRectI part) =>
        Easel.Paint(part.Width * frames.Count, part.Height, canvas =>
    {
        var source = SKRect.Create(part.Left * Density, part.Top * Density, part.Width * Density, part.Height * Density);
        foreach (var (index, frame) in frames.Index())
        {
            canvas.DrawBitmap(frame, source, SKRect.Create(index * part.Width, 0, part.Width, part.Height));
        }
    }, Density);

    void FadeEdges(SKCanvas canvas)
    {
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut, Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        for (var inset = 0; inset < Feather; inset++)
        {
            eraser.Color = SKColors.Black.Faded(1 - inset / (float)Feather);
            canvas.DrawRect(inset + 0.5f, inset + 0.5f, Box.Width - 2 * inset - 1, Box.Height - 2 * inset - 1, eraser);
        }
    }
}
