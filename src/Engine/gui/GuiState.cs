namespace Cloudroad.Engine;

/// <summary>
/// Names a control across passes by the line that draws it, its caption and its turn among such twins. Unlike its
/// rectangle or its place in the pass, that survives a window being dragged or raised under the press.
/// </summary>
readonly record struct ControlId(string File, int Line, string Caption, int Turn);

/// <summary>What the immediate-mode GUI remembers from one pass to the next.</summary>
sealed class GuiState(IFont font)
{
    List<(ControlId Id, Rect Area)> _controls = [];
    List<(ControlId Id, Rect Area)> _lastControls = [];
    List<Rect> _overlay = [];
    List<Rect> _lastOverlay = [];
    int? _overlayStart;

    public DrawList Draws { get; } = new();
    public TextLayout Layout { get; } = new(font);
    public TextEditor Editor { get; } = new();
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>The control that lay on top under the pointer in the last pass.</summary>
    public ControlId? Hovered { get; private set; }

    /// <summary>The control that took the press of the left button, until its release.</summary>
    public ControlId? Pressed { get; private set; }

    public void BeginPass(InputState input)
    {
        Draws.Clear();
        Tint = Rgba.White;
        Hovered = TopAt(input.Pointer);
        if (input.WentDown(PointerButton.Left))
        {
            Pressed = Hovered;
        }

        Editor.BeginPass(input.WentDown(PointerButton.Left), Pressed);
    }

    public void EndPass(InputState input)
    {
        if (input.WentUp(PointerButton.Left))
        {
            Pressed = null;
        }

        Editor.EndPass();
        (_controls, _lastControls) = (_lastControls, _controls);
        _controls.Clear();
        (_overlay, _lastOverlay) = (_lastOverlay, _overlay);
        _overlay.Clear();
        _overlayStart = null;
    }

    public void BeginOverlay() => _overlayStart = Draws.Commands.Length;

    public void EndOverlay()
    {
        // Most frames note nothing, and end here without a look at the draws.
        if (_overlayStart is not { } start)
        {
            return;
        }

        var commands = Draws.Commands;
        for (var i = start; i < commands.Length; i++)
        {
            if (commands[i].Color.A > 0)
            {
                _overlay.Add(commands[i].Area);
            }
        }

        _overlayStart = null;
    }

    public bool IsOverlayAt(Vector2 point) => _lastOverlay.Exists(area => area.Contains(point));

    public ControlId Register(Rect area, string caption, string file, int line)
    {
        var id = new ControlId(file, line, caption, 0);
        foreach (var (other, _) in _controls)
        {
            if (other == id)
            {
                id = id with { Turn = id.Turn + 1 };
            }
        }

        _controls.Add((id, area));
        return id;
    }

    public ControlId? TopAt(Vector2 point)
    {
        for (var i = _lastControls.Count - 1; i >= 0; i--)
        {
            if (_lastControls[i].Area.Contains(point))
            {
                return _lastControls[i].Id;
            }
        }

        return null;
    }
}
