/*
 * Draw stores the position that the next Update tests against the pointer, and Update sets the
 * hover flag that picks Draw's style.
 */
namespace Cloudroad.Game;

/// <summary>A clickable text that changes colour under the pointer.</summary>
public sealed class labelClick(myGame game, string text, string action)
{
    /// <summary>
    /// Measured from the drawn corner, whatever the length of the text.
    /// </summary>
    static readonly Vector2 HitSize = new(100, 80);

    readonly Style _normal = Package.Skin("labfont/npctalk").Label;
    readonly Style _hover = Package.Skin("labfont/npctalkred").Label;
    Vector2 _location;
    bool _hovered;

    public delegate void DeClick(string txt, string act);

    public event DeClick? OnClick;

    public void Update()
    {
        _hovered = new Rect(_location, HitSize).Contains(game.mosPoint);
        if (_hovered && myGame.left_clickOne)
        {
            Static_info.mouseStop = false;
            // Cleared before the handler runs, so one click does not also trigger whatever checks
            // this flag next.
            myGame.left_clickOne = false;
            OnClick?.Invoke(text, action);
        }
    }

    public void Draw(Vector2 location)
    {
        _location = location;
        Gui.Label(location, text, _hovered ? _hover : _normal);
    }
}
