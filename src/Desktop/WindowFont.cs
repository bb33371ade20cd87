using System.Buffers.Binary;
using Cloudroad.Engine;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Cloudroad.Desktop;

/// <summary>Draws text at the window's own resolution, so that it is sharp at any size of window.</summary>
sealed class WindowFont : IFont
{
    const int ReferenceSize = 1000;
    const int MostAtlases = 8;

    readonly FontSystem _system = new(new FontSystemSettings { TextureWidth = 1024, TextureHeight = 1024 }) { UseKernings = false };
    readonly SKFont _metrics;

    /// <summary>The glyph library sizes a font by its line, from ascent to descent; the game, by the width of a character.</summary>
    readonly float _linePerEm;

    readonly float _ascentPerEm;

    public WindowFont(string path)
    {
        var file = File.ReadAllBytes(path);
        var face = SKTypeface.FromFile(path) ?? throw new LaunchException($"The font {path} cannot be read.");
        _metrics = new SKFont(face, ReferenceSize) { Subpixel = true, LinearMetrics = true };

        // Not Skia's ascent and descent, which come from the system's own font library and differ by system: on Windows the
        // OS/2 table's "win" values, elsewhere the hhea table's. The glyph library reads the hhea table everywhere.
        (_ascentPerEm, var descentPerEm) = LineOf(file) ?? throw new LaunchException($"The font {path} has no line heights.");
        _linePerEm = _ascentPerEm + descentPerEm;
        _system.AddFont(file);
    }

    public float Width(ReadOnlySpan<char> text, int size) => text.IsEmpty ? 0 : _metrics.MeasureText(text) * size / ReferenceSize;

    public void Draw(SpriteBatch batch, string text, Vector2 baseline, Vector2 offset, float size, Color color)
    {
        // Resizing the window asks for ever new sizes, whose glyphs would pile up.
        if (_system.Atlases.Count > MostAtlases)
        {
            _system.Reset();
        }

        // Whole-pixel sizes keep the library's rounded advances from adding up along a line; the rest is a slight scaling.
        var whole = Math.Max(1, MathF.Round(size));
        var top = new Vector2(baseline.X, MathF.Round(baseline.Y - size * _ascentPerEm));
        _system.GetFont(whole * _linePerEm + 0.001f).DrawText(batch, text, top + offset, color, scale: new Vector2(size / whole));
    }

    /// <summary>The ascent and descent of a font's hhea table, in ems; of the first font, in a collection of them.</summary>
    static (float Ascent, float Descent)? LineOf(ReadOnlySpan<byte> file)
    {
        try
        {
            var font = BinaryPrimitives.ReadUInt32BigEndian(file) == Tag("ttcf") ? (int)BinaryPrimitives.ReadUInt32BigEndian(file[12..]) : 0;
            if (Table(file, font, Tag("head")) is not { } head || Table(file, font, Tag("hhea")) is not { } hhea)
            {
                return null;
            }

            float unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(file[(head + 18)..]);
            var ascent = BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 4)..]) / unitsPerEm;
            var descent = -BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 6)..]) / unitsPerEm;
            return unitsPerEm > 0 && ascent + descent > 0 ? (ascent, descent) : null;
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>Where a table starts, from the font's directory of them.</summary>
    static int? Table(ReadOnlySpan<byte> file, int font, uint tag)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(file[(font + 4)..]);
        for (var entry = font + 12; entry < font + 12 + 16 * count; entry += 16)
        {
            if (BinaryPrimitives.ReadUInt32BigEndian(file[entry..]) == tag)
            {
                return (int)BinaryPrimitives.ReadUInt32BigEndian(file[(entry + 8)..]);
            }
        }

        return null;
    }

    static uint Tag(string name) => BinaryPrimitives.ReadUInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(name));
}
