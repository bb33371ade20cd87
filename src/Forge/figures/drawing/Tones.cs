namespace Cloudroad.Forge.Figures;

/// <summary>How a surface takes the light; a recipe names it in lower case.</summary>
enum Finish { Matte, Soft, Silky, Glossy, Metal, Glow }

/// <summary>Flat colour with one soft shade and one highlight, lit from the upper left. Channels run from 0 to 1.</summary>
static class Tones
{
    public static readonly Vector3 Ink = new Vector3(0x3a, 0x2a, 0x22) / 255;

    static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.5f, 0.62f, 0.62f));
    static readonly Vector3 Sunlight = new(1, 0.98f, 0.9f);
    static readonly Vector3 SkinShade = new(0.95f, 0.8f, 0.77f);

    public static Vector3 Lighter(Vector3 colour) => Vector3.Lerp(Vector3.SquareRoot(colour), Sunlight, 0.15f);

    /// <summary>Deeper and a little towards violet, since greyed shadows look muddy.</summary>
    public static Vector3 Darker(Vector3 colour) =>
        colour * Vector3.Lerp(Vector3.One, colour, 0.28f) * new Vector3(0.83f, 0.77f, 0.83f);

    /// <param name="covered">Whether something nearer stands between this point and the light.</param>
    /// <param name="strand">The position round the shape, which notches the sheen on hair.</param>
    public static Vector3 Lit(Vector3 colour, Vector3 normal, Finish finish, bool covered, float strand)
    {
        if (finish == Finish.Glow)
        {
            return Vector3.Lerp(colour, Sunlight, 0.42f * Spline.Step(0.8f, 1, normal.Z));
        }

        var facing = Vector3.Dot(normal, Light);
        if (finish == Finish.Soft)
        {
            return Vector3.Lerp(colour * SkinShade, colour, covered ? 0.1f : Spline.Step(-0.32f, -0.08f, facing));
        }

        var lit = covered ? 0.08f : Spline.Step(0.1f, 0.3f, facing);
        var bounce = 0.3f * Spline.Step(-0.25f, -0.7f, facing);
        var tone = Vector3.Lerp(Darker(colour), colour, MathF.Max(lit, bounce)) * (0.96f + 0.06f * facing);
        var shine = finish switch
        {
            Finish.Silky => 0.6f * Spline.Step(0.085f, 0.045f, MathF.Abs(normal.Y - 0.56f + 0.05f * Spline.Zigzag(strand * 9)))
                * Spline.Step(0.4f, 0.75f, facing),
            Finish.Glossy => 0.3f * Spline.Step(0.78f, 0.86f, facing) + 1.3f * Spline.Step(0.965f, 0.98f, facing),
            Finish.Metal => 0.55f * Spline.Step(0.66f, 0.72f, facing) + 1.1f * Spline.Step(0.92f, 0.95f, facing),
            _ => 0.36f * Spline.Step(0.82f, 0.92f, facing),
        };
        return shine <= 0 ? tone : Vector3.Lerp(tone, Lighter(Vector3.Lerp(colour, Sunlight, 0.08f)), shine * lit);
    }

    /// <summary>An opaque pixel in RGBA byte order.</summary>
    public static uint Pack(Vector3 colour)
    {
        colour = Vector3.Clamp(colour, Vector3.Zero, Vector3.One) * 255;
        return (uint)(int)colour.X | (uint)(int)colour.Y << 8 | (uint)(int)colour.Z << 16 | 0xff000000;
    }

    public static Vector3 Unpack(uint pixel) => new Vector3(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255) * (1f / 255);

    public static SKColor ToSkia(Vector3 colour)
    {
        var pixel = Pack(colour);
        return new SKColor((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16));
    }
}
