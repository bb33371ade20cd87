namespace Cloudroad.Game;

/// <summary>One action of a combatant: its sheet and the frame it has reached.</summary>
public sealed class Pose(wqState action, SpriteSheet sheet, float scale = 1)
{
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

    public void Draw(Vector2 feet, int row, Rgba tint, float fit = 1) => sheet.Draw(BoundsAt(feet, fit), Frame, row, tint);
}
