namespace Cloudroad.Game;

/// <summary>The tool tip of a pet's skill. It hangs below the icon, or stands above it at the foot of the screen.</summary>
public sealed class SkillToolTip(myGame game)
{
    /// <summary>The icon's side and a gap.</summary>
    const float Drop = 82;

    const float Margin = 20;

    static readonly Vector2 Name = new(116, 16);
    static readonly Rect Icon = new(Margin, 22, 80, 80), Description = new(116, 66, 540 - 116 - Margin, 0);

    /// <summary>Whether the tip is drawn.</summary>
    public bool showthis;

    readonly Style _nameStyle = Package.Skin("labfont/itemtipf1").Label, _textStyle = Package.Skin("labfont/skilltip").Label;

    /// <summary>The skill described.</summary>
    public PetSkill? item { get; private set; }

    /// <summary>Shows the tip of a skill.</summary>
    public void setInfo(PetSkill item) => (this.item, showthis) = (item, true);

    public void Draw()
    {
        if (!showthis || item is null || game.fightdeal.isfight)
        {
            return;
        }

        var textHeight = Gui.Measure(item.remark ?? "", _textStyle, Description.Width).Y;
        var size = new Vector2(Description.Right, Math.Max(Icon.Bottom, Description.Y + textHeight)) + new Vector2(Margin);
        var fitsBelow = item.location.Y + Drop + size.Y <= Screen.Height;
        var frame = TipFrame.KeepOnScreen(new Rect(item.location + new Vector2(0, fitsBelow ? Drop : -size.Y - 2), size));
        TipFrame.Draw(frame);
        Gui.Picture(Icon.Offset(frame.Position), item.skillsourse);
        Gui.Label(frame.Position + Name, item.skillname, _nameStyle);
        Gui.Label(Description.Offset(frame.Position), item.remark, _textStyle);
    }
}
