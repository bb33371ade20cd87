namespace Cloudroad.Forge;

/// <summary>The mineral colours of the whole game, and the ways to lighten and darken any colour in their spirit.</summary>
public static class Palette
{
    public static readonly SKColor Ink = new(0xff3a2a22);
    public static readonly SKColor Paper = new(0xfff4e9d0);
    public static readonly SKColor Cinnabar = new(0xffc8452f);
    public static readonly SKColor Gold = new(0xffe0b04c);
    public static readonly SKColor Jade = new(0xff4f9d7c);
    public static readonly SKColor Malachite = new(0xff2f6b57);
    public static readonly SKColor Azurite = new(0xff3a6ea5);
    public static readonly SKColor Indigo = new(0xff26304f);
    public static readonly SKColor Lacquer = new(0xff4a2420);

    static readonly SKColor Sunlight = new(0xfffffaea);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static SKColor Rgb(uint rgb) => new(0xff000000 | rgb);

    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Between(byte a, byte b) => (byte)Math.Clamp(MathF.Round(a + (b - a) * amount), 0, 255);
        return new(Between(from.Red, to.Red), Between(from.Green, to.Green), Between(from.Blue, to.Blue), Between(from.Alpha, to.Alpha));
    }

    /// <summary>Darker, towards a warm violet instead of grey.</summary>
    public static SKColor Shaded(this SKColor color, float amount = 0.25f) =>
        color.Mix(
            new SKColor((byte)(color.Red * 0.2f + 8), (byte)(color.Green * 0.06f), (byte)(color.Blue * 0.22f + 14), color.Alpha), amount);

    /// <summary>Lighter, towards sunlight.</summary>
    public static SKColor Lit(this SKColor color, float amount = 0.3f) => color.Mix(Sunlight.WithAlpha(color.Alpha), amount);

    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));
}
