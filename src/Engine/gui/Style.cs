namespace Cloudroad.Engine;

/// <summary>Where a text sits in its rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>The look of a label, a button or a text field. Text is never clipped, and wraps only when asked to.</summary>
public sealed class Style
{
    public const int DefaultFontSize = 28;

    /// <summary>The width of a Chinese character in pixels; 0 stands for the default.</summary>
    public int FontSize { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The colour of a button's text under the pointer, if it differs.</summary>
    public Rgba? HoverColor { get; set; }

    /// <summary>A rim round the letters that keeps them legible on any ground.</summary>
    public Rgba Outline { get; set; } = Rgba.Clear;

    public Align Align { get; set; }
    public bool Wrap { get; set; }

    /// <summary>Kept free left and right of the text.</summary>
    public float Padding { get; set; }

    public Picture? Background { get; set; }
    public Picture? HoverBackground { get; set; }
    public Picture? PressedBackground { get; set; }

    /// <summary>The rim of the background, in logical pixels, that is not stretched; 0 stretches all of it.</summary>
    public float Border { get; set; }

    internal int Size => FontSize > 0 ? FontSize : DefaultFontSize;

    public Style Copy() => (Style)MemberwiseClone();
}
