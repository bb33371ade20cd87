namespace Cloudroad.Game;

/// <summary>A shop or workshop window: the shared frame, with values and a quantity field written into painted wells.</summary>
public abstract class ShopWindow(myGame game, string formName, Rect start, string background, Vector2 closeAt)
    : Window(game, formName, start, background, closeAt)
{
    readonly Style _money = Package.Skin("labfont/moneylab").Label;
    readonly Style _field = Package.Skin("labfont/attlab").TextField;

    protected void Value(ValueWell well, long number, Style? style = null) => Value(well, NumberText.Of(number), style);

    /// <summary>Writes a value, in the colour of money unless told otherwise.</summary>
    protected void Value(ValueWell well, string text, Style? style = null) => Label(well, text, style ?? _money);

    /// <summary>Draws an editable quantity and answers it. An edit that is no whole number is ignored.</summary>
    protected int QuantityField(ValueWell well, int quantity)
    {
        var typed = Gui.TextField(At(well.Area.Inflate(1, 1)), NumberText.Of(quantity), _field);
        return int.TryParse(typed, out var edited) ? edited : quantity;
    }

    protected bool Button(Rect local, string caption) => Button(local, caption, game.mainScreen.buttonsty2);
}
