namespace Cloudroad.Game;

/// <summary>An image button with the pictures "combtn/" + name + "1" (normal) and "2" (hover).</summary>
public sealed class ComBtn : PictureButton
{
    /// <summary>The button that closes a window.</summary>
    public const string Close = "关闭";

    /// <summary>State 1 is normal, 2 hovered.</summary>
    public static string PicturePath(string name, int state) => $"combtn/{name}{state}";

    readonly Picture? _normal;
    readonly Picture? _hover;

    /// <summary>A button of its picture's own size; without the picture, of the size of a title button.</summary>
    public ComBtn(Vector2 loc, string name) : this(default, name, 0) =>
        MyRect = new Rect(loc, _normal?.Size ?? StartLoginLayout.ButtonSize);

    public ComBtn(Rect loc, string name, float bs)
    {
        _normal = Package.Picture(PicturePath(name, 1));
        _hover = Package.Picture(PicturePath(name, 2));
        MyRect = loc;
        this.name = name;
        this.bs = bs;
    }

    public delegate void DeleClick(object oid, string name);

    public event DeleClick? OnClick;

    /// <summary>The caption in its pictures' names, which its click hands on.</summary>
    public string name { get; }

    /// <summary>How much the hit area is grown about its centre: 0 not at all, 1 to double.</summary>
    public float bs { get; }

    public bool Update() => Track(Rect.Around(MyRect.Center, MyRect.Size * (1 + bs)));

    /// <summary>Raises the click event and takes the frame's click, if anyone listens.</summary>
    public void Clickt(object oid, string name)
    {
        if (OnClick is not null)
        {
            myGame.left_clickOne = false;
            OnClick(oid, name);
        }
    }

    public void Draw()
    {
        if (_normal is not null && MyState is not (CommandState.Selected or CommandState.UnActive))
        {
            Gui.Picture(MyRect, MyState == CommandState.Enter ? _hover : _normal);
        }
    }

    protected override void Fire() => Clickt(this, name);
}
