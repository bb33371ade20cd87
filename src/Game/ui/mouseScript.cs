namespace Cloudroad.Game;

/// <summary>The software cursor. The system pointer shows whenever it does not.</summary>
public sealed class mouseScript(myGame game)
{
    readonly Dictionary<MouseType, (SpriteSheet Sheet, Rect Place)> _shapes = new()
    {
        [MouseType.Default] = (Strip("nom", 11), new Rect(-3, -5, 30, 30)),
        [MouseType.Catch] = (Strip("捕捉", 10), new Rect(-3, -5, 23, 25)),
        [MouseType.Magic] = (Strip("法术1", 9), new Rect(-12, -12, 25, 25)),
        [MouseType.Attack] = (Strip("攻击", 1), new Rect(-3, -5, 29, 29)),
        [MouseType.TalkTo] = (Strip("TalkTo", 1), new Rect(-10, -10, 32, 32)),
        [MouseType.UseTo] = (Strip("point", 1), new Rect(-3, -5, 22, 24)),
    };

    readonly gtTool _timer = new(10);

    /// <summary>Runs on whatever the shape; each strip wraps it by its own frame count.</summary>
    int _frame;

    /// <summary>The shape, which in battle also tells what a click on a combatant means.</summary>
    public MouseType MType { get; set; } = MouseType.None;

    public void fixupdate()
    {
        if (_timer.CheckTime() && Static_info.mousVis)
        {
            _frame++;
        }
    }

    public void draw()
    {
        if (Static_info.mousVis && _shapes[MouseType.Default].Sheet.Picture is not null
            && _shapes.TryGetValue(MType, out var shape) && shape.Sheet.Picture is not null)
        {
            shape.Sheet.Draw(shape.Place.Offset(game.mosPoint), _frame);
            App.SystemPointerVisible = false;
        }
    }

    static SpriteSheet Strip(string name, int frames) => new(Package.Picture($"mouse/{name}"), frames);
}
