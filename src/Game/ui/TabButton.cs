namespace Cloudroad.Game;

/// <summary>A captioned tab drawn from a strip of columns: normal, lit and, if there is a third, hovered.</summary>
public abstract class TabButton
{
    const int NormalColumn = 0, LitColumn = 1, HoverColumn = 2;
    const float CaptionMargin = 5;

    readonly myGame _game;
    readonly SpriteSheet _back;
    readonly Style _style;
    readonly string _caption;
    readonly Vector2 _size;

    /// <param name="caption">Empty for a tab that neither reacts nor draws.</param>
    protected TabButton(myGame game, string caption, Vector2 size, SpriteSheet back, string skin)
    {
        (_game, _caption, _size, _back) = (game, caption, size, back);
        _style = Package.Skin(skin).Label.Copy();
        _style.Align = Align.Center;
        _style.FontSize = Math.Min(_style.FontSize, (int)(size.X - 2 * CaptionMargin) / Math.Max(1, caption.Length));
    }

    /// <summary>Whether the tab is lit. Only its owner changes that.</summary>
    public bool isactive { get; set; }

    /// <summary>Where it was last drawn.</summary>
    public Vector2 location { get; private set; }

    /// <summary>Whether the pointer was over it at the last update.</summary>
    public bool mousenter { get; private set; }

    public void update()
    {
        mousenter = _caption.Length > 0 && new Rect(location, _size).Contains(_game.mosPoint);
        if (mousenter && myGame.left_clickOne)
        {
            Static_info.mouseStop = true;
            myGame.left_clickOne = false;
            Fire();
        }
    }

    public void draw(Vector2 location)
    {
        if (_caption.Length == 0)
        {
            return;
        }

        this.location = location;
        var area = new Rect(location, _size);
        _back.Draw(area, isactive ? LitColumn : mousenter && _back.Frames > HoverColumn ? HoverColumn : NormalColumn);
        Gui.Label(area, _caption, _style);
    }

    protected abstract void Fire();
}
