namespace Cloudroad.Game;

/// <summary>A picture cut into equal frames, left to right, in rows counted from the top. Without a picture it draws nothing.</summary>
/// <param name="anchor">The foot point, from the top left of one frame.</param>
public sealed class SpriteSheet(Picture? picture, int frames, int rows = 1, Vector2 anchor = default)
{
    /// <summary>The sheet that draws nothing.</summary>
    public static readonly SpriteSheet None = new(null, 1);

    public Picture? Picture { get; } = picture;

    /// <summary>
    /// A picture that paints the same pixels as its own: a tint changes only the colours, so a tinted sheet has the untinted
    /// picture, whose outline is then read once for every tint and every battle.
    /// </summary>
    public Picture? Shape { get; private init; } = picture;

    public int Frames { get; } = Math.Max(1, frames);
    public int Rows { get; } = Math.Max(1, rows);
    public Vector2 Anchor { get; } = anchor;
    public Vector2 FrameSize => Picture is null ? default : new Vector2(Picture.Width / Frames, Picture.Height / Rows);

    /// <summary>The sheet of a table cell such as "6,40.72" (frames, anchor); <see cref="None"/> if that is malformed.</summary>
    public static SpriteSheet FromCell(Picture? picture, string? cell, int rows) =>
        cell?.Split(',') is [var count, var point] && int.TryParse(count, out var frames) && Cells.TryPoint(point, out var anchor)
            ? new SpriteSheet(picture, frames, rows, anchor)
            : None;

    /// <summary>The same sheet in a pet's colour variant; itself when the colour is zero.</summary>
    public SpriteSheet Tinted(Vector3 colour) =>
        Picture is null || colour == default ? this : new SpriteSheet(DrawHelp.setPic(Picture, colour), Frames, Rows, Anchor) { Shape = Shape };

    /// <summary>The frame that follows in a loop.</summary>
    public int Next(int frame) => frame < Frames - 1 ? frame + 1 : 0;

    /// <summary>What a frame covers when its anchor stands on a point.</summary>
    public Rect BoundsAt(Vector2 point, float scale = 2) => new(point - Anchor * scale, FrameSize * scale);

    /// <summary>Whether a frame stretched over an area, as <see cref="Draw(Rect, int, int, Rgba?)"/> draws it, paints a point.</summary>
    public bool Paints(Rect area, int frame, int row, Vector2 point)
    {
        if (Picture is null || !area.Contains(point))
        {
            return false;
        }

        var within = (point - area.Position) / area.Size;
        return Picture.Paints(new Vector2(frame % Frames + within.X, row % Rows + within.Y) * FrameSize);
    }

    /// <summary>Draws a frame with its anchor on a point. The tint is neutral at 0.5.</summary>
    public void Draw(Vector2 point, int frame, int row = 0, float scale = 2, Rgba? tint = null) =>
        Draw(BoundsAt(point, scale), frame, row, tint);

    /// <summary>Stretches a frame over an area. Frames past the last start again from the first.</summary>
    public void Draw(Rect area, int frame, int row = 0, Rgba? tint = null)
    {
        var source = new Rect((float)(frame % Frames) / Frames, (float)(Rows - 1 - row) / Rows, 1f / Frames, 1f / Rows);
        Gui.Picture(area, Picture, source, tint ?? Rgba.Neutral);
    }
}
