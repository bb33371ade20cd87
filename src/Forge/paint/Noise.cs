/*
 * Hashes each whole-number grid point to a fixed value and blends the four around a place, so
 * equal arguments give equal noise.
 */
namespace Cloudroad.Forge;

/// <summary>Smooth value noise from 0 to 1, with features about one unit wide.</summary>
public static class Noise
{
    public static float At(float x, float y, int seed = 0)
    {
        // Floor, unlike a plain cast, puts -0.25 in cell -1 at 0.75, so nothing jumps at zero.
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Ease(x - column), Ease(y - row));
        var top = float.Lerp(Corner(column, row, seed), Corner(column + 1, row, seed), across);
        var bottom = float.Lerp(Corner(column, row + 1, seed), Corner(column + 1, row + 1, seed), across);
        return float.Lerp(top, bottom, down);
    }

    /// <summary>Several layers, each twice as fine and half as strong.</summary>
    public static float Layered(float x, float y, int layers, int seed = 0)
    {
        var (sum, total, strength) = (0f, 0f, 1f);
        for (var layer = 0; layer < layers; layer++, x *= 2, y *= 2, strength /= 2)
        {
            (sum, total) = (sum + strength * At(x, y, seed + layer), total + strength);
        }

        // Dividing by the summed strengths, 1.75 for three layers, keeps the result within 0 to 1;
        // layers must be at least 1.
        return sum / total;
    }

    /// <summary>
    /// The slope is 0 at both ends, so neighbouring cells meet without a crease.
    /// </summary>
    static float Ease(float t) => t * t * (3 - 2 * t);

    static float Corner(int x, int y, int seed)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xffffff) / (float)0xffffff;
    }
}
