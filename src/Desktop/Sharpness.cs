using System.Runtime.CompilerServices;
using Cloudroad.Engine;

namespace Cloudroad.Desktop;

/// <summary>
/// The density at which to decode each picture: as many real pixels as the window draws to each logical one, and never more
/// than the picture has. A figure painted at density 2 thus takes a quarter of the memory in a window of 1920x1080, which
/// draws it at its logical size, and is decoded anew, sharper, when the window grows.
/// </summary>
sealed class Sharpness
{
    /// <summary>Rounding of the edges of an area makes a draw at its own size look a trifle larger.</summary>
    const float Tolerance = 0.02f;

    /// <summary>The most that each picture has been magnified on the game's screen, kept beyond its texture.</summary>
    readonly ConditionalWeakTable<Picture, StrongBox<float>> _magnified = new();

    /// <summary>Window pixels to each pixel of the game's screen.</summary>
    public float WindowScale { get; set; } = 1;

    /// <summary>
    /// The density for a picture asked for ahead of its draw: what its largest draw so far needs in this window. One never
    /// drawn is taken to be drawn as large as its density allows, as figures are, which the first draw would otherwise find
    /// too coarse and decode anew while the frame waits.
    /// </summary>
    public int Needed(Picture picture) =>
        DensityFor(picture, _magnified.TryGetValue(picture, out var magnified) ? magnified.Value : picture.Density);

    /// <summary>Notes how much a draw magnifies its picture, and answers the density that the picture needs from now on.</summary>
    public int Drawn(in DrawCommand draw)
    {
        var picture = draw.Picture!;
        if (draw.Source.Width > 0 && draw.Source.Height > 0)
        {
            var magnified = Math.Max(
                draw.Area.Width / (draw.Source.Width * picture.Width),
                draw.Area.Height / (draw.Source.Height * picture.Height));
            var most = _magnified.GetValue(picture, static _ => new StrongBox<float>(1));
            most.Value = Math.Max(most.Value, magnified);
        }

        return Needed(picture);
    }

    int DensityFor(Picture picture, float magnified) =>
        Math.Clamp((int)MathF.Ceiling(magnified * WindowScale - Tolerance), 1, picture.Density);
}
