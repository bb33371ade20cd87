namespace Cloudroad.Forge.Maps;

/// <summary>The colours of materials that look the same in every region, and the cool shade of the open air.</summary>
public static class Pigment
{
    public static readonly SKColor Wood = new(0xff9a6c44);
    public static readonly SKColor Bark = new(0xff77533a);
    public static readonly SKColor Straw = new(0xffd2ac62);
    public static readonly SKColor Bronze = new(0xff6f8468);
    public static readonly SKColor Iron = new(0xff565a66);
    public static readonly SKColor Snow = new(0xfff7fafe);
    public static readonly SKColor Hollow = new(0xff231c26);

    public static SKColor Dimmed(this SKColor colour, float part) => colour.Mix(new SKColor(0x1c, 0x22, 0x38, colour.Alpha), part);

    /// <summary>Lit for a positive amount, dimmed for a negative one.</summary>
    public static SKColor Toned(this SKColor colour, float amount) => amount > 0 ? colour.Lit(amount) : colour.Dimmed(-amount);
}
