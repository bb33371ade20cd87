/*
 * Draws one frame by walking the draw list in order and turning each command into sprite batch
 * calls: a picture, a text or a filled rectangle. Positions are scaled by the Letterbox from the
 * game's screen to window pixels, relative to its viewport. Textures are made ready before the
 * batch begins, so the drawing methods can take them from the cache without checking. Later
 * commands cover earlier ones.
 */
using Cloudroad.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cloudroad.Desktop;

/// <summary>Puts a frame's draw list on the window, with premultiplied alpha.</summary>
sealed class Renderer
{
    /// <summary>
    /// Eight unit vectors, 45 degrees apart: turn 1 gives about (0.71, 0.71), turn 2 gives (0, 1).
    /// </summary>
    static readonly Vector2[] RimDirections =
        [.. Enumerable.Range(0, 8).Select(turn => new Vector2(float.CosPi(turn / 4f), float.SinPi(turn / 4f)))];

    readonly GraphicsDevice _device;
    readonly WindowFont _font;
    readonly SpriteBatch _batch;
    readonly TextureCache _textures;
    /// <summary>
    /// A single white pixel, stretched over an area and tinted to fill it with a plain colour.
    /// </summary>
    readonly Texture2D _white;

    public Renderer(GraphicsDevice device, WindowFont font, TextureCache textures)
    {
        (_device, _font, _textures) = (device, font, textures);
        _batch = new SpriteBatch(device);
        _white = new Texture2D(device, 1, 1);
        _white.SetData([Color.White]);
    }

    public void Draw(DrawList draws, Letterbox box)
    {
        // Must come before Prepare, which picks each picture's density by this scale and completes
        // the textures that the loop below draws.
        _textures.Sharpness.WindowScale = box.Scale;
        _textures.Prepare(draws);
        // The clear is done over the whole window, so that what lies outside the letterbox's
        // viewport turns black too.
        _device.Viewport = new Viewport(0, 0, box.WindowWidth, box.WindowHeight);
        _device.Clear(Color.Black);
        _device.Viewport = new Viewport(box.Viewport);
        _batch.Begin(samplerState: SamplerState.LinearClamp);
        foreach (ref readonly var command in draws.Commands)
        {
            switch (command.Kind)
            {
                case DrawKind.Picture:
                    DrawPicture(command, box);
                    break;
                case DrawKind.Text:
                    DrawText(command, box);
                    break;
                default:
                    _batch.Draw(_white, box.Pixels(command.Area), Premultiplied(command.Color));
                    break;
            }
        }

        _batch.End();
    }

    /// <summary>Waits until the driver has drawn everything, by asking it for a pixel.</summary>
    public void Finish() => _device.GetBackBufferData(new Rectangle(0, 0, 1, 1), new Color[1], 0, 1);

    /// <summary>
    /// Channels above 1 are cut here, before the alpha is applied: red 1.5 at alpha 0.5 gives 0.5,
    /// and DrawPicture adds the missing 0.25 in its second pass.
    /// </summary>
    static Color Premultiplied(Rgba color) =>
        new(Math.Min(1, color.R) * color.A, Math.Min(1, color.G) * color.A, Math.Min(1, color.B) * color.A, color.A);

    void DrawPicture(in DrawCommand command, Letterbox box)
    {
        var cached = TextureCache.Of(command.Picture!);
        var texture = cached.Texture;
        var (area, source) = (box.Pixels(command.Area), Letterbox.Round(command.Source, texture.Width, texture.Height));
        // Patches are rectangles of the whole texture, so they serve only when all of it is drawn;
        // a partial source takes the plain path.
        if (cached.Patches is { } patches && source == texture.Bounds)
        {
            DrawPatches(texture, patches, area, Premultiplied(command.Color));
        }
        else
        {
            _batch.Draw(texture, area, source, Premultiplied(command.Color));
        }

        // A vertex colour stops at 1. The rest is a second pass whose alpha is 0, which premultiplied blending simply adds.
        var (red, green, blue, alpha) = command.Color;
        // Channels at or below 1 come out as zero or less, which Color clamps to 0, so they add
        // nothing.
        if (red > 1 || green > 1 || blue > 1)
        {
            _batch.Draw(texture, area, source, new Color((red - 1) * alpha, (green - 1) * alpha, (blue - 1) * alpha, 0));
        }
    }

    void DrawPatches(Texture2D texture, Rectangle[] patches, Rectangle area, Color color)
    {
        var scale = area.Size.ToVector2() / texture.Bounds.Size.ToVector2();
        var view = new Rect(0, 0, _device.Viewport.Width, _device.Viewport.Height);
        foreach (var patch in patches)
        {
            // Corner and scale stay fractional, so that patches which touch in the texture still
            // meet on the screen. At scale 2 in an area starting at 100, a patch at 64 starts at
            // 228.
            var corner = area.Location.ToVector2() + patch.Location.ToVector2() * scale;
            if (view.Overlaps(new Rect(corner.X, corner.Y, patch.Width * scale.X, patch.Height * scale.Y)))
            {
                _batch.Draw(texture, corner, patch, color, rotation: 0, Vector2.Zero, scale, SpriteEffects.None, layerDepth: 0);
            }
        }
    }

    void DrawText(in DrawCommand command, Letterbox box)
    {
        // Only the horizontal start is rounded to a whole pixel; the baseline is passed on as
        // scaled.
        var position = new Vector2(MathF.Round(command.Area.X * box.Scale), command.Baseline * box.Scale);
        var size = command.FontSize * box.Scale;
        if (command.Outline.A > 0)
        {
            foreach (var direction in RimDirections)
            {
                // The rim is the text drawn eight times, shifted, beneath the fill. It is at least
                // one pixel wide: 0.5 at scale 1.5 would be 0.75, and becomes 1.
                var offset = direction * Math.Max(1, command.OutlineWidth * box.Scale);
                _font.Draw(_batch, command.Text, position, offset, size, Premultiplied(command.Outline));
            }
        }

        _font.Draw(_batch, command.Text, position, Vector2.Zero, size, Premultiplied(command.Color));
    }
}
