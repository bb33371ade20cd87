namespace Cloudroad.Game;

/// <summary>The message log in the bottom-left corner.</summary>
public sealed class MesPanel(myGame game)
{
    public static readonly Rect Bounds = new(5, Screen.Height - 355, 585, 350);

    const int VisibleLines = 8, FollowAbove = 5;
    const int MostEntries = 500, DroppedAtOnce = 300;
    const float LineStep = 40;

    readonly List<str_class> _entries = [];
    readonly Picture? _systemIcon = Package.Picture("mainUI/UI/系统");
    readonly Picture? _rumourIcon = Package.Picture("mainUI/UI/传闻");
    readonly Style _systemStyle = Package.Skin("guiskin/f3").Label;
    readonly Style _rumourStyle = new() { FontSize = 28, Color = Rgba.Hex(0x5da735) };
    int _linesDrawn;

    /// <summary>The entries, oldest first.</summary>
    public IReadOnlyList<str_class> ar_str => _entries;

    /// <summary>The entry at the top of the panel.</summary>
    public int index { get; private set; }

    /// <summary>Adds a message on a channel and scrolls to follow it.</summary>
    public void addMes(MesState mesState, string mes)
    {
        if (mesState == MesState.shijie)
        {
            return;
        }

        var entry = mesState == MesState.xitong
            ? new str_class(mes, _systemStyle, _systemIcon)
            : new str_class(mes, _rumourStyle, _rumourIcon);
        _entries.Add(entry);
        if (_linesDrawn + entry.leng > FollowAbove)
        {
            Scroll(1);
        }

        // One step is not enough after a burst of messages, which would leave the newest out of sight for good.
        var below = _entries.Skip(index).Sum(shown => shown.leng);
        while (below > VisibleLines && index < _entries.Count - 1)
        {
            below -= _entries[index++].leng;
        }
    }

    public void Update()
    {
        if (Bounds.Contains(game.mosPoint))
        {
            var swiping = Input.Touches.Count > 0 && Input.Touches[0].Phase == TouchPhase.Moved;
            Scroll(swiping ? Math.Sign(Input.Touches[0].Movement.Y) : Input.Wheel);
        }

        if (_entries.Count > MostEntries)
        {
            _entries.RemoveRange(0, DroppedAtOnce);
            index = _entries.Count - 1;
        }
    }

    public void Draw()
    {
        // The panel cannot be closed, so the map shows through it, and wholly until there is something to read.
        Gui.Tint = Rgba.White with { A = _entries.Count == 0 ? 0 : 0.45f };
        TipFrame.Draw(Bounds);
        Gui.Tint = Rgba.White;

        _linesDrawn = 0;
        for (var i = index; i < _entries.Count && _linesDrawn < VisibleLines; i++)
        {
            var entry = _entries[i];
            Gui.Picture(new Vector2(12, NextLineY), entry.sou, 2);
            for (var line = 0; line < entry.leng && _linesDrawn < VisibleLines; line++)
            {
                Gui.Label(new Vector2(line == 0 ? 88 : 15, NextLineY), entry.strlist[line], entry.gst);
                _linesDrawn++;
            }
        }
    }

    float NextLineY => Bounds.Y + 10 + _linesDrawn * LineStep;

    void Scroll(int entries) => index = Math.Clamp(index + entries, 0, Math.Max(0, _entries.Count - 1));
}
