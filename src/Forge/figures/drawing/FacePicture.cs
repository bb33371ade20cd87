namespace Cloudroad.Forge.Figures;

/// <summary>Painted features, ready to be wrapped round the front of a head of radius 10.</summary>
sealed class FacePicture(uint[] pixels, int side)
{
    /// <summary>The picture reaches this many units from the middle of the face.</summary>
    public const float Reach = 12;

    public Vector3 Over(Vector3 skin, Vector3 point)
    {
        // The cubic term follows the curve of the cheek, so that eyes do not smear towards the ears.
        var across = point.X * (1 + 0.0016f * point.X * point.X);
        int x = (int)((across + Reach) * side / (2 * Reach)), y = (int)((Reach - point.Y) * side / (2 * Reach));
        if (x < 0 || y < 0 || x >= side || y >= side)
        {
            return skin;
        }

        var pixel = pixels[y * side + x];
        return skin * (1 - (pixel >> 24) / 255f) + Tones.Unpack(pixel);
    }
}
