namespace Cloudroad.Game;

/// <summary>A button drawn from a strip of equal columns: normal, pressed, hover and, in a strip of four, inactive.</summary>
public sealed class CommandBtn : PictureButton
{
    readonly SpriteSheet _strip;

    /// <summary>The button is one column at twice its size.</summary>
    public CommandBtn(Picture? ttd, Vector2 loc, string name, int fbind = 4)
    {
        _strip = new SpriteSheet(ttd, fbind);
        MyRect = new Rect(loc, _strip.FrameSize * 2);
        Name = name;
    }

    /// <summary>A button of three columns at the point (<paramref name="w"/>, <paramref name="h"/>).</summary>
    public CommandBtn(Picture? ttd, float w, float h, string name, bool ss) : this(ttd, new Vector2(w, h), name, 3)
    {
    }

    /// <summary>The second argument is the pointer position.</summary>
    public delegate void DeleClick(object oid, object obj);

    public event DeleClick? OnClick;

    public string Name { get; set; }

    /// <summary>While false the button ignores the pointer; it can still be drawn.</summary>
    public bool isVisble { get; set; }

    public bool Update() => isVisble && Track(MyRect);

    /// <summary>Raises the click event and takes the frame's click, if anyone listens.</summary>
    public void Clickt(object oid, object obj)
    {
        if (OnClick is not null)
        {
            myGame.left_clickOne = false;
            OnClick(oid, obj);
        }
    }

    public void Draw()
    {
        if (MyState != CommandState.Selected)
        {
            _strip.Draw(MyRect, MyState switch
            {
                CommandState.Click => 1,
                CommandState.Enter => 2,
                CommandState.UnActive => 3,
                _ => 0,
            });
        }
    }

    /// <summary>Moves the button, lets it take the pointer from now on, and draws it.</summary>
    public void DrawAt(Vector2 corner)
    {
        MyRect = new Rect(corner, MyRect.Size);
        isVisble = true;
        Draw();
    }

    protected override void Fire() => Clickt(this, Input.Pointer);
}
