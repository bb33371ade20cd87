using System.Globalization;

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

    /// <summary>What the player typed into the quantity field, and the quantity the field last answered.</summary>
    (string Text, int Quantity) _typed = ("", -1);

    /// <summary>Draws an editable quantity and answers it. An emptied field keeps the quantity, which then stands selected.</summary>
    protected int QuantityField(ValueWell well, int quantity)
    {
        // The field holds the text as typed for as long as it means the quantity, "05" and "00" too: written anew as a
        // number it would move the caret and select the whole, and the next digit would replace what the hand meant to
        // keep. A quantity changed from outside, or an emptied field, is written anew.
        var text = quantity == _typed.Quantity && _typed.Text.Length > 0 ? _typed.Text : NumberText.Of(quantity);
        var typed = Gui.TextField(At(well.Area.Inflate(1, 1)), text, _field, accepts: IsQuantityText);
        var answer = int.TryParse(typed, NumberStyles.None, CultureInfo.InvariantCulture, out var edited) ? edited : quantity;
        _typed = (typed, answer);
        return answer;
    }

    // Digits alone, up to what a whole number holds: a minus, a comma or a digit too many is refused at its key, so the keys
    // after it land where the player sees the caret. The empty text lets the player clear the field to type anew.
    static bool IsQuantityText(string text) =>
        text.Length == 0 || int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _);

    protected bool Button(Rect local, string caption) => Button(local, caption, game.mainScreen.buttonsty2);
}
