namespace Cloudroad.Game;

/// <summary>A plus and a minus button for each attribute. A button that would do nothing is greyed.</summary>
public sealed class PointButtons
{
    readonly PointRows _rows;
    readonly List<(CommandBtn Button, int Row, bool Minus)> _buttons = [];

    public PointButtons(PointRows rows)
    {
        _rows = rows;
        foreach (var (row, trait) in Trait.All.Index())
        {
            Add(row, minus: false, () => Pool?.Spend(trait));
            Add(row, minus: true, () => Pool?.TakeBack(trait));
        }
    }

    /// <summary>The points that the buttons move.</summary>
    public IPointPool? Pool { get; set; }

    public void Update()
    {
        foreach (var (button, _, _) in _buttons)
        {
            button.Update();
        }
    }

    /// <param name="corner">The window's.</param>
    public void Draw(Vector2 corner)
    {
        foreach (var (button, row, minus) in _buttons)
        {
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

    void Add(int row, bool minus, Action press)
    {
        var strip = Package.Picture(minus ? "mainUI/mbutton/0014" : "mainUI/mbutton/0013");
        var button = new CommandBtn(strip, default, Trait.All[row].Name + (minus ? "-" : "+"));
        button.OnClick += (_, _) => press();
        _buttons.Add((button, row, minus));
    }
}
