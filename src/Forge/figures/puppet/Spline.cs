namespace Cloudroad.Forge.Figures;

static class Spline
{
    /// <summary>The smooth curve from <paramref name="b"/> to <paramref name="c"/> that also passes their neighbours.</summary>
    public static Vector3 Between(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>0 at whole numbers and 1 half way between them.</summary>
    public static float Zigzag(float value) => 1 - MathF.Abs(2 * (value - MathF.Floor(value)) - 1);
}
