/*
 * Keeps one painted image per kind, variant and text, and draws props by copying it. Stamp looks
 * the image up, has Paint make it on first use, and lines its foot up with the prop's place. The
 * box owns its images, so Dispose must wait until the last Stamp is done.
 */
namespace Cloudroad.Forge.Maps;

/// <summary>
/// Paints each look of a prop once and stamps it wherever it stands: a wood has thousands of trees and five looks.
/// </summary>
public sealed class SpriteBox(MapColours colours) : IDisposable
{
    readonly Dictionary<(string Kind, int Variant, string Text), (SKImage Image, SKPointI Foot)> _sprites = [];

    public void Stamp(SKCanvas canvas, PlacedProp prop)
    {
        var key = (prop.Kind.Name, prop.Variant, prop.Text);
        if (!_sprites.TryGetValue(key, out var sprite))
        {
            // Painted at the origin, so that the box measured from Body is relative to the foot.
            _sprites[key] = sprite = Paint(prop with { At = default });
        }

        // Whole pixels keep the stamp from being blurred between two positions.
        canvas.DrawImage(sprite.Image, MathF.Round(prop.At.X) - sprite.Foot.X, MathF.Round(prop.At.Y) - sprite.Foot.Y);
    }

    public void Dispose()
    {
        foreach (var (image, _) in _sprites.Values)
        {
            image.Dispose();
        }
    }

    (SKImage, SKPointI) Paint(PlacedProp prop)
    {
        var body = prop.Body;
        var spare = 12 + body.Width * 0.13f;
        var box = SKRectI.Ceiling(new SKRect(body.Left - spare, body.Top - spare, body.Right + spare, spare), outwards: true);
        using var easel = new Easel(box.Width, box.Height, density: 1);
        prop.Kind.Draw(easel.Canvas, new Vector2(-box.Left, -box.Top), colours, prop.Variant, text: prop.Text);
        return (SKImage.FromBitmap(easel.Bitmap), new SKPointI(-box.Left, -box.Top));
    }
}
