/*
 * Lists three strips of the digits 0 to 9, one per colour, for EffectsFamily to publish and to
 * show in its gallery.
 */
namespace Cloudroad.Forge.Effects;

/// <summary>The digits of damage, healing and mana that fly up in battle.</summary>
static class DigitStrips
{
    public static readonly (string Path, int Width, int Height, Action<SKCanvas> Paint)[] All =
    [
        ("mainUI/效果/numr", 240, 30, canvas => Digits(canvas, "red")),
        ("mainUI/效果/numl", 240, 30, canvas => Digits(canvas, "green")),
        ("mainUI/效果/nums", 240, 30, canvas => Digits(canvas, "sky")),
    ];

    static void Digits(SKCanvas canvas, string colour)
    {
        for (var digit = 0; digit < 10; digit++)
        {
            // Centres lie 24 apart, from x 12 for 0 to x 228 for 9, which fills the width of 240.
            Gilding.Write(canvas, $"{digit}", new Vector2(12 + 24 * digit, 15), 28, Pigments.Parse(colour));
        }
    }
}
