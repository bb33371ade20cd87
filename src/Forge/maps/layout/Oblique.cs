using NetTopologySuite.Geometries;

namespace Cloudroad.Forge.Maps;

/// <summary>The view of everything built: fronts face the viewer squarely and depth runs up and to the right.</summary>
public static class Oblique
{
    /// <summary>Where one pixel of depth goes on the picture.</summary>
    public static readonly Vector2 Back = new(0.36f, -0.6f);

    public static Vector2 At(float x, float depth, float height) => new Vector2(x, -height) + Back * depth;

    /// <summary>How far to the right a line of depth has moved after rising by one pixel.</summary>
    public static float Slant => Back.X / -Back.Y;

    /// <summary>A box on the picture, leaned about its middle into a rectangle on the ground.</summary>
    public static Polygon Plot(SKRect box)
    {
        var lean = box.Height / 2 * Slant;
        return Shapes.Polygon([
            new(box.Left + lean, box.Top), new(box.Right + lean, box.Top),
            new(box.Right - lean, box.Bottom), new(box.Left - lean, box.Bottom),
        ]);
    }
}
