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

    readonly FontSystem _system;
    readonly SKFont _metrics;

    /// <summary>The glyph library sizes a font by its line, from ascent to descent; the game, by the width of a character.</summary>
    readonly float _linePerEm;

    readonly float _ascentPerEm;

    public WindowFont(string path)
    {
        var face = SKTypeface.FromFile(path) ?? throw new LaunchException($"The font {path} cannot be read.");
        _metrics = new SKFont(face, ReferenceSize) { Subpixel = true, LinearMetrics = true };

        // Not Skia's ascent and descent, which come from the system's own font library and differ by system: on Windows the
        // OS/2 table's "win" values, elsewhere the hhea table's. The glyph library sizes its glyphs by the hhea table's.
        var glyphs = TypefaceGlyphs.Of(face) ?? throw new LaunchException($"The font {path} has no line heights.");
        (_ascentPerEm, _linePerEm) = (glyphs.AscentPerEm, glyphs.AscentPerEm + glyphs.DescentPerEm);
        _system = new(new FontSystemSettings { TextureWidth = 1024, TextureHeight = 1024, FontLoader = glyphs }) { UseKernings = false };

        // The loader holds the typeface, and reads no bytes.
        _system.AddFont([]);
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

}
