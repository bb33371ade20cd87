namespace Cloudroad.Forge.Maps;

/// <summary>Noise from -1 to 1, as the land uses it.</summary>
public static class Grain
{
    /// <summary>Rolling values, with hills about <paramref name="scale"/> pixels apart.</summary>
    public static float Smooth(Vector2 at, float scale) => Noise.At(at.X / scale, at.Y / scale) * 2 - 1;

    /// <summary>Several sizes of noise together, slanted so that no grid shows.</summary>
    public static float Rough(float x, float y, int seed) => Noise.Layered(x + 0.4f * y, y - 0.25f * x, 3, seed) * 2.4f - 1.2f;
}
