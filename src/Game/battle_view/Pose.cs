namespace Cloudroad.Game;

/// <summary>One action of a combatant: its sheet and the frame it has reached.</summary>
public sealed class Pose(wqState action, SpriteSheet sheet, float scale = 1)
{
    public wqState Action => action;
    public SpriteSheet Sheet => sheet;
    public float Scale => scale;
    public int Frames => sheet.Frames;
    public int Frame { get; set; }
    public bool OnLastFrame => Frame >= Frames - 1;

    /// <summary>Steps to the next frame; false when the last one is already shown.</summary>
    public bool Advance()
    {
        if (OnLastFrame)
            return false;
        Frame++;
        return true;
    }
}
