namespace Cloudroad.Game;

/// <summary>An upright tab at a window's edge that stands for one party character.</summary>
public sealed class RoleBtn(myGame game)
{
    public static readonly Vector2 Size = new(60, 160);

    static readonly Rect NameArea = new(20, 18, 20, 100);

    readonly SpriteSheet _back = new(Package.Picture("mainUI/122"), 2);
    readonly Style _style = Package.Skin("labfont/rolebtnlab").Label;

    public delegate void DeleClick(RoleBtn rbt, Role po);

    public event DeleClick? OnClick;

    /// <summary>The character that the tab stands for.</summary>
    public Role? po { get; private set; }

    /// <summary>Whether it is the selected tab.</summary>
    public bool isactive { get; set; }

    public Vector2 location { get; private set; }

    /// <summary>Makes the tab stand for a character.</summary>
    public void setrole(Role po) => this.po = po;

    public void update()
    {
        if (po is { name.Length: > 0 } && myGame.left_clickOne && new Rect(location, Size).Contains(game.mosPoint))
        {
            Static_info.mouseStop = true;
            myGame.left_clickOne = false;
            OnClick?.Invoke(this, po);
        }
    }

    public void draw(Vector2 location)
    {
        if (po is { name.Length: > 0 })
        {
            this.location = location;
            _back.Draw(new Rect(location, Size), isactive ? 1 : 0);
            Gui.Label(NameArea.Offset(location), po.name, _style);
        }
    }
}
