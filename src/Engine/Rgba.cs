using System.Globalization;

namespace Cloudroad.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>The per-draw tint that leaves a picture as it is. Higher channels brighten, up to double at 1.</summary>
    public static readonly Rgba Neutral = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Rgba Parse(string text)
    {
        if (text.Length is not (7 or 9) || text[0] != '#')
        {
            throw new FormatException($"'{text}' is not a colour of the form #rrggbb or #rrggbbaa");
        }

        int Part(int start, int length) => int.Parse(text.AsSpan(start, length), NumberStyles.HexNumber);
        return Hex(Part(1, 6)) with { A = text.Length == 9 ? Part(7, 2) / 255f : 1 };
    }

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
