namespace Cloudroad.Game;

/// <summary>A tool tip of one line. Whoever showed it hides it again.</summary>
public sealed class RoleToolTip(myGame game)
{
    const float Height = 52;

    public bool showthis;

    readonly Style _style = Package.Skin("labfont/buttonsty5").Label;
    Vector2? _corner;
    int _width;

    /// <summary>The text last shown.</summary>
    public string info { get; private set; } = "";

    /// <summary>Shows a text with its top-left corner at a point.</summary>
    public void setInfo(string info, Vector2 point)
    {
        setInfo(info);
        _corner = new Vector2((int)point.X, (int)point.Y);
        _width += 20;
    }

    /// <summary>Shows a text at the right edge of the screen, below the pointer.</summary>
    public void setInfo(string info)
    {
        this.info = info;
        _corner = null;
        _width = (int)Gui.Measure(info, _style).X;
        showthis = true;
    }

    public void Draw()
    {
        if (showthis)
        {
            var corner = _corner ?? new Vector2(myGame.s_width - _width, (int)game.mosPoint.Y + 60);
            TipFrame.Draw(new Rect(corner, new Vector2(_width, Height)));
            Gui.Label(corner + new Vector2(10, 4), info, _style);
        }
    }
}
