/*
 * Keeps painted figures so that an effect paints them once and stamps them on many frames. Get
 * looks a sprite up by figure, light and tint, and on a miss Paint draws it, lays its halo
 * underneath and stores nothing itself. The shelf owns the images: callers draw them but leave
 * disposal to Dispose, after the last frame.
 */
namespace Cloudroad.Forge.Effects;

/// <summary>Motifs and characters painted once with their halo, to be stamped on many frames.</summary>
public sealed class SpriteShelf(MotifBook motifs) : IDisposable
{
    /// <summary>The side of a sprite in motif units: the motif's box and room for the halo.</summary>
    public const float Extent = 144;

    const float Resolution = 2.25f;

    readonly Dictionary<(string, SKColor, bool), SKImage> _sprites = [];

    /// <param name="tinted">Paints the motif as an apparition, in shades of <paramref name="light"/> alone.</param>
    public SKImage Get(string figure, SKColor light, bool tinted)
    {
        // The light is part of the key even without a tint, because it colours the halo.
        if (!_sprites.TryGetValue((figure, light, tinted), out var sprite))
        {
            _sprites[(figure, light, tinted)] = sprite = Paint(figure, light, tinted);
        }

        return sprite;
    }

    public void Dispose()
    {
        foreach (var sprite in _sprites.Values)
        {
            sprite.Dispose();
        }
    }

    SKImage Paint(string figure, SKColor light, bool tinted)
    {
        var info = new SKImageInfo((int)(Extent * Resolution), (int)(Extent * Resolution));
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Scale(Resolution);
        // Centres the motif's 100 units in 144, leaving 22 on each side for the halo.
        canvas.Translate((Extent - 100) / 2, (Extent - 100) / 2);
        if (figure.StartsWith('"'))
        {
            Gilding.Write(canvas, figure.Trim('"'), new Vector2(50, 50), 92, light);
        }
        else
        {
            MotifPainter.Paint(canvas, motifs.Strokes(figure, grade: 6));
        }

        using var plain = surface.Snapshot();

        // The snapshot is already in pixels, so drawing it under the old matrix would scale and
        // shift it twice.
        canvas.ResetMatrix();
        canvas.Clear();
        using var halo =
            new SKPaint { ImageFilter = SKImageFilter.CreateDropShadowOnly(0, 0, 6 * Resolution, 6 * Resolution, light) };
        // The filter yields the shadow alone; the figure follows on top.
        canvas.DrawImage(plain, 0, 0, halo);
        using var paint = new SKPaint { ColorFilter = tinted ? Apparition(light) : null };
        canvas.DrawImage(plain, 0, 0, paint);
        return surface.Snapshot();
    }

    static SKColorFilter Apparition(SKColor light)
    {
        // Darkest at level 0 with Deeper(0.55), the plain light at 130, and Lit(1) at 255.
        SKColor[] ramp = [.. Enumerable.Range(0, 256).Select(level => level < 130
            ? light.Deeper(0.55f * (1 - level / 130f))
            : light.Lit((level - 130) / 125f))];
        float[] grey = [0.3f, 0.55f, 0.15f, 0, 0];
        // Compose runs its second filter first: the matrix makes the three channels one grey,
        // which the tables then look up in the ramp. Alpha passes through both unchanged.
        return SKColorFilter.CreateCompose(
            SKColorFilter.CreateTable(
                [.. Enumerable.Range(0, 256).Select(level => (byte)level)],
                [.. ramp.Select(colour => colour.Red)], [.. ramp.Select(colour => colour.Green)],
                [.. ramp.Select(colour => colour.Blue)]),
            SKColorFilter.CreateColorMatrix([.. grey, .. grey, .. grey, 0, 0, 0, 1, 0]));
    }
}
