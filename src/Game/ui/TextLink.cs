namespace Cloudroad.Game;

/// <summary>One clickable line, as wide as its text. It is drawn in its skin's label style, and hovered in its button style.</summary>
public abstract class TextLink
{
    public const float Height = 40;

    protected readonly myGame game;

    readonly Skin _skin;

    protected TextLink(myGame game, string text, string action, string skin)
    {
        this.game = game;
        this.text = text;
        this.action = action;
        _skin = Package.Skin(skin);
        textleght = text.Length == 0 ? 0 : Gui.Measure(text, _skin.Label).X;
    }

    /// <summary>The caption.</summary>
    public string text { get; }

    /// <summary>What a click on it means.</summary>
    public string action { get; }

    /// <summary>The width of the caption.</summary>
    public float textleght { get; }

    /// <summary>The top-left corner at which it was last drawn.</summary>
    public Vector2 location { get; private set; }

    /// <summary>Whether the pointer is over it.</summary>
    public bool enter { get; private set; }

    public Rect Bounds => new(location.X, location.Y, textleght, Height);

    public void Update()
    {
        enter = Bounds.Contains(game.mosPoint);
        if (enter && myGame.left_clickOne)
        {
            Static_info.mouseStop = myGame.left_clickOne = false;
            Click();
        }
    }

    public void Draw(Vector2 location)
    {
        this.location = location;
        Gui.Label(location, text, enter ? _skin.Button : _skin.Label);
    }

    public abstract void Click();
}
