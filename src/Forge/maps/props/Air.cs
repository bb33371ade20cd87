/*
 * Paints mist, slanting light and specks in faded colours around the brush's origin, with negative
 * y upwards, so the map beneath shows through.
 */
namespace Cloudroad.Forge.Maps;

/// <summary>What hangs in the air over a finished map.</summary>
public static class Air
{
    public static void Mist(PropBrush b)
    {
        for (var i = 0; i < 5; i++)
        {
            var at = new Vector2(0, -54) + b.Within(90, 24);
            b.Halo(at, b.Any(80, 140), b.Any(16, 30), b.Colours.Gloom.Mix(b.Colours.Light, 0.85f).Faded(0.2f));
        }
    }

    /// <summary>
    /// The skew shifts x by 0.42 of y. At y = -230 a beam centred at 96 moves by -96.6, so it
    /// stands about over the origin and leans left as it rises.
    /// </summary>
    public static void Sunbeam(PropBrush b) => b.Mapped(SKMatrix.CreateSkew(0.42f, 0), () =>
    {
        for (var i = 0; i < 3; i++)
        {
            b.Halo(new Vector2(96 + b.Any(50), -230), b.Any(10, 30), b.Any(170, 228), b.Colours.Light.Lit(0.7f).Faded(0.17f));
        }
    });

    public static void Specks(PropBrush b, SKColor colour, int count, bool glowing)
    {
        for (var i = 0; i < count; i++)
        {
            var (at, size) = (new Vector2(b.Any(124), -b.Any(0, 184)), b.Any(1, 2.3f));
            if (glowing)
            {
                // The halo goes down first, so that the dot lies on top of it.
                b.Halo(at, size * 5, size * 5, colour.Faded(0.5f));
            }

            b.Dot(at, size, size * 0.85f, colour.Faded(0.9f));
        }
    }
}
