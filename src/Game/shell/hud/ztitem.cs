namespace Cloudroad.Game;

/// <summary>A HUD icon for one of the player's reserves; under the pointer it tells how much is left.</summary>
public sealed class ztitem(myGame game, Reserve reserve)
{
    /// <summary>The top-left corner of its cell, which the HUD sets.</summary>
    public Vector2 location;

    readonly Picture? _icon = Package.Picture(Items.IconPath(ItemStat.wupin, reserve.Item));
    readonly gtTool _blink = new(10);
    int _frame;

    /// <summary>The hover text.</summary>
    public string remarkinfo { get; private set; } = "";

    /// <summary>Whether the pointer is over the icon.</summary>
    public bool mouseenter { get; private set; }

    /// <summary>An empty reserve has no icon.</summary>
    public bool IsShown => reserve.Left(game.maininfo) > 0;

    public void Update()
    {
        var tip = game.mainScreen.roleToolTip;
        var hovered = IsShown && new Rect(location, new Vector2(Items.Side)).Contains(game.mosPoint)
            && !Gui.IsControlAt(game.mosPoint);
        if (hovered)
        {
            _frame = _blink.CheckTime() ? 1 - _frame : _frame;
            remarkinfo = NumberText.Of(reserve.Caption, reserve.Left(game.maininfo));
            tip.setInfo(remarkinfo, location + new Vector2(0, 104));
        }
        else if (mouseenter && tip.info == remarkinfo)
        {
            tip.showthis = false;
        }

        mouseenter = hovered;
    }

    public void Draw()
    {
        Gui.Picture(getItemLocation(), _icon);
        if (mouseenter)
        {
            Items.DrawHoverFrame(location, _frame);
        }
    }

    /// <summary>The icon's place in its cell.</summary>
    public Rect getItemLocation() => Items.IconArea(location, _icon);
}
