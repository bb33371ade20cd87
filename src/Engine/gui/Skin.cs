/*
 * Turns packaged JSON into the three styles that GUI drawing can use. Read deserializes the bytes
 * into a SkinFile, whose StyleFiles each build a Style and load their pictures by path from the
 * package. A Skin built without Read starts from the defaults below, whereas Read replaces all
 * three styles whole.
 */
using System.Text.Json;

namespace Cloudroad.Engine;

/// <summary>Three styles under one name.</summary>
public sealed class Skin
{
    public Style Label { get; init; } = new();
    public Style Button { get; init; } = new() { Align = Align.Center };
    public Style TextField { get; init; } = new() { Align = Align.Left };

    internal static Skin Read(byte[] json)
    {
        // The JSON literal null deserializes to null, so it is made to fail with JsonException, as
        // malformed JSON does.
        var file = JsonSerializer.Deserialize<SkinFile>(json) ?? throw new JsonException("empty skin");
        return new Skin { Label = file.Label.ToStyle(), Button = file.Button.ToStyle(), TextField = file.TextField.ToStyle() };
    }
}

/// <summary>A skin as it is packaged, in JSON.</summary>
public sealed record SkinFile(StyleFile Label, StyleFile Button, StyleFile TextField);

/// <summary>A <see cref="Style"/> as it is packaged: pictures are resource paths.</summary>
public sealed record StyleFile(
    int FontSize,
    Rgba Color,
    Rgba Outline,
    Align Align,
    bool Wrap = false,
    float Padding = 0,
    Rgba? HoverColor = null,
    string? Background = null,
    string? HoverBackground = null,
    string? PressedBackground = null,
    float Border = 0)
{
    internal Style ToStyle() => new()
    {
        FontSize = FontSize,
        Color = Color,
        HoverColor = HoverColor,
        Outline = Outline,
        Align = Align,
        Wrap = Wrap,
        Padding = Padding,
        Background = Load(Background),
        HoverBackground = Load(HoverBackground),
        PressedBackground = Load(PressedBackground),
        Border = Border,
    };

    /// <summary>
    /// A picture left out of the JSON stays null instead of being looked up.
    /// </summary>
    static Picture? Load(string? path) => path is null ? null : Package.Picture(path);
}
