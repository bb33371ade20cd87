namespace Cloudroad.Forge.Figures;

/// <summary>Painted features, ready to be wrapped round the front of a head of radius 10.</summary>
sealed class FacePicture(uint[] pixels, int side)
{
    /// <summary>The picture reaches this many units from the middle of the face.</summary>
    public const float Reach = 12;

    public Vector3 Over(Vector3 skin, Vector3 point) =>
        PixelAt(point) is { } pixel ? skin * (1 - (pixel >> 24) / 255f) + Tones.Unpack(pixel) : skin;

    /// <summary>Whether a feature (an eye, a brow, the mouth) is painted at a point.</summary>
    public bool Shows(Vector3 point) => PixelAt(point) > 0x00ffffffu;

    /// <summary>Whether the picture reaches a point.</summary>
    public static bool Holds(Vector3 point) => MathF.Abs(Across(point)) < Reach && MathF.Abs(point.Y) < Reach;

    // The cubic term follows the curve of the cheek, so that eyes do not smear towards the ears.
    static float Across(Vector3 point) => point.X * (1 + 0.0016f * point.X * point.X);

    uint? PixelAt(Vector3 point)
    {
        int x = (int)((Across(point) + Reach) * side / (2 * Reach)), y = (int)((Reach - point.Y) * side / (2 * Reach));
        return x < 0 || y < 0 || x >= side || y >= side ? null : pixels[y * side + x];
    }
}
