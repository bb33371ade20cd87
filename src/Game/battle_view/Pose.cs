namespace Cloudroad.Game;

/// <summary>One action of a combatant: its sheet and the frame it has reached.</summary>
/// <param name="ink">What its frames paint, from a frame's top left; the whole frame when not known.</param>
/// <param name="faces">Where each row of the sheet has the face, from a frame's top left.</param>
public sealed class Pose(wqState action, SpriteSheet sheet, float scale = 1, Rect? ink = null, Rect?[]? faces = null)
{
    /// <summary>Kept, since a layout asks it for every place that a name may take.</summary>
    Silhouette? _outline;

    public wqState Action => action;
    public SpriteSheet Sheet => sheet;
    public int Frames => sheet.Frames;
    public int Frame { get; set; }
    public bool OnLastFrame => Frame >= Frames - 1;

    /// <summary>Steps to the next frame; false when the last one is already shown.</summary>
    public bool Advance()
    {
        if (OnLastFrame)
        {
            return false;
        }

        Frame++;
        return true;
    }

    /// <summary>
    /// A figure drawn smaller keeps its feet on the point. The pose's own scale then enlarges the frame from its top-left
    /// corner; the anchor is not scaled by it.
    /// </summary>
    public Rect BoundsAt(Vector2 feet, float fit = 1)
    {
        var bounds = sheet.BoundsAt(feet, 2 * fit);
        return new Rect(bounds.Position, bounds.Size * scale);
    }

    /// <summary>What its frames paint, at most <see cref="BoundsAt"/>.</summary>
    public Rect PaintedAt(Vector2 feet, float fit = 1) => ink is { } painted ? Within(BoundsAt(feet, fit), painted) : BoundsAt(feet, fit);

    /// <summary>Where a row has the face; none for a figure without a face.</summary>
    public Rect? FaceAt(Vector2 feet, int row, float fit = 1) =>
        row < faces?.Length && faces[row] is { } face ? Within(BoundsAt(feet, fit), face) : null;

    /// <summary>How far an area of the screen lies from what a row paints in any frame; infinitely far for a sheet without a picture.</summary>
    public float DistanceAt(Vector2 feet, int row, Rect area, float fit = 1) =>
        (_outline ??= Silhouette.Of(sheet))?.Distance(BoundsAt(feet, fit), row, area) ?? float.PositiveInfinity;

    /// <summary>Starts reading what its frames paint, for <see cref="DistanceAt"/>, on another thread.</summary>
    public void ReadOutlineAhead() => Silhouette.ReadAhead(sheet);

    public void Draw(Vector2 feet, int row, Rgba tint, float fit = 1) => sheet.Draw(BoundsAt(feet, fit), Frame, row, tint);

    /// <summary>A part of a frame, given in the frame's own pixels, where the frame is drawn.</summary>
    Rect Within(Rect drawn, Rect part)
    {
        var stretch = sheet.FrameSize == default ? Vector2.Zero : drawn.Size / sheet.FrameSize;
        return new Rect(drawn.Position + part.Position * stretch, part.Size * stretch);
    }
}
