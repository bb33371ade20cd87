namespace Cloudroad.Game;

/// <summary>A plus and a minus button for each attribute. A button that would do nothing is greyed.</summary>
public sealed class PointButtons
{
    readonly PointRows _rows;

    /// <summary>The five plus buttons, then the five minus buttons.</summary>
    readonly List<CommandBtn> _buttons;

    /// <param name="onClick">The window's handler, which passes the button on to <see cref="Press"/>.</param>
    public PointButtons(PointRows rows, CommandBtn.DeleClick onClick)
    {
        _rows = rows;
        _buttons = [.. Column("mainUI/mbutton/0013", "+"), .. Column("mainUI/mbutton/0014", "-")];
        _buttons.ForEach(button => button.OnClick += onClick);
    }

    /// <summary>The points that the buttons move.</summary>
    public IPointPool? Pool { get; set; }

    public void Press(CommandBtn button)
    {
        var (row, minus) = PlaceOf(_buttons.IndexOf(button));
        if (minus)
        {
            Pool?.TakeBack(Trait.All[row]);
        }
        else
        {
            Pool?.Spend(Trait.All[row]);
        }
    }

    public void Update() => _buttons.ForEach(static button => button.Update());

    /// <param name="corner">The window's.</param>
    public void Draw(Vector2 corner)
    {
        for (var i = 0; i < _buttons.Count; i++)
        {
            var (button, (row, minus)) = (_buttons[i], PlaceOf(i));
            if (Pool is null || !(minus ? Pool.CanTakeBack(Trait.All[row]) : Pool.CanSpend))
            {
                button.MyState = CommandState.UnActive;
            }
            else if (button.MyState == CommandState.UnActive)
            {
                button.MyState = CommandState.Normal;
            }

            button.DrawAt(corner + _rows.Button(row, minus));
        }
    }

    static IEnumerable<CommandBtn> Column(string strip, string sign) =>
        Trait.All.Select(trait => new CommandBtn(Package.Picture(strip), default, trait.Name + sign));

    static (int Row, bool Minus) PlaceOf(int index) => (index % Trait.All.Length, index >= Trait.All.Length);
}
