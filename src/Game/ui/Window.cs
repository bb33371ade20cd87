using System.Runtime.CompilerServices;

namespace Cloudroad.Game;

/// <summary>
/// The frame that all windows share: background, close button, right click, dragging, the open-panel stack and
/// <see cref="Static_info.mouseStop"/>. A window adds its content in <see cref="UpdateContent"/> and <see cref="DrawContent"/>.
/// </summary>
public abstract class Window
{
    /// <summary>The side of the close button.</summary>
    public const float CloseSize = 32;

    /// <summary>The height of the band that carries a window's title and close button, as the window painter draws it.</summary>
    public const float TitleHeight = 46;

    protected readonly myGame game;

    readonly ComBtn _close = new(default, ComBtn.Close, 1);
    Vector2 _grabbedAt;
    Vector2 _travel;
    bool _pressed;
    long _heldInFrame;

    /// <param name="formName">Its name on the open-panel stack; empty for a window that stays off the stack.</param>
    /// <param name="start">Where it first opens, and its size.</param>
    /// <param name="background">The path of the picture that is stretched over it; none when the content draws its own.</param>
    /// <param name="closeAt">The corner of the close button, from the window's.</param>
    protected Window(myGame game, string formName, Rect start, string? background, Vector2 closeAt)
    {
        this.game = game;
        FormName = formName;
        loction = start.Position;
        size = start.Size;
        Background = background is null ? null : Package.Picture(background);
        CloseAt = closeAt;
        _close.OnClick += Close_OnClick;
    }

    public string FormName { get; }

    /// <summary>Whether the window is open.</summary>
    public bool isVisble { get; private set; }

    /// <summary>The top-left corner, which a drag moves only when it ends.</summary>
    public Vector2 loction { get; set; }

    public Vector2 size { get; protected set; }

    /// <summary>Whether the window is following the pointer.</summary>
    public bool dragPanel { get; private set; }

    /// <summary>Whether the window owned the input in this frame.</summary>
    public bool ispf { get; private set; }

    /// <summary>The top-left corner as it is drawn.</summary>
    public Vector2 Corner => loction + _travel;

    public Rect Bounds => new(Corner, size);

    /// <summary>Whether the window shows and the pointer is on it.</summary>
    public bool IsUnderPointer => isVisble && !Suspended && Bounds.Contains(game.mosPoint);

    protected Picture? Background { get; set; }

    /// <summary>The corner of the close button, from the window's.</summary>
    protected Vector2 CloseAt { get; set; }

    /// <summary>While this holds, an open window neither takes input nor is drawn.</summary>
    protected virtual bool Suspended => false;

    /// <summary>While this fails, an open window is drawn but owns no input.</summary>
    protected virtual bool TakesInput => true;

    /// <summary>The pointer, from the window's corner.</summary>
    protected Vector2 LocalPointer => game.mosPoint - Corner;

    /// <summary>Whether the hero stays put for as long as it is open. The stack does that for the windows on it.</summary>
    protected virtual bool HoldsPointer => FormName.Length == 0;

    /// <summary>Asked at a fresh right click, before the content sees it.</summary>
    protected virtual bool RightClickCloses => Bounds.Contains(game.mosPoint);

    /// <summary>Asked at a fresh left click, before the content sees it. False for a window that never moves.</summary>
    protected virtual bool PressDrags => Bounds.Contains(game.mosPoint);

    public void Open()
    {
        isVisble = true;
        FormPop.Push_form(FormName, size);
        Static_info.mouseStop |= HoldsPointer;
    }

    /// <summary>Every way of closing ends here. It does nothing to a closed window.</summary>
    public void Close()
    {
        if (!isVisble)
        {
            return;
        }

        isVisble = ispf = _pressed = false;
        CancelDrag();
        FormPop.Pop_form(FormName);
        Static_info.mouseStop = false;
        OnClosed();
    }

    /// <summary>Opens a closed window, or raises an open one with all that it holds.</summary>
    public void Show()
    {
        if (isVisble)
        {
            FormPop.Raise(FormName);
        }
        else
        {
            Open();
        }
    }

    /// <summary>Opens a closed window and closes an open one; answers whether it is open now.</summary>
    public bool Toggle()
    {
        if (isVisble)
        {
            Close();
        }
        else
        {
            Open();
        }

        return isVisble;
    }

    /// <summary>Keeps the window where it was for the rest of this press, which is meant for something in it.</summary>
    public void CancelDrag()
    {
        dragPanel = false;
        _travel = default;
    }

    public void Close_OnClick(object oid, string name) => Dismiss();

    /// <summary>The per-frame step.</summary>
    public void update()
    {
        if (!isVisble || Suspended)
        {
            return;
        }

        FollowPress();
        Static_info.mouseStop |= HoldsPointer;
        UpdateWhileOpen();

        // A window that has just closed itself must not begin a drag, which nothing would ever end.
        ispf = isVisble && TakesInput && (FormName.Length == 0 || StackGrantsInput());
        if (!ispf)
        {
            return;
        }

        if (myGame.right_clickOne && RightClickCloses)
        {
            myGame.right_clickOne = false;
            CloseByRightClick();
            return;
        }

        if (myGame.left_clickOne && PressDrags)
        {
            _pressed = dragPanel = Static_info.mouseStop = true;
            _grabbedAt = game.mosPoint;
            _heldInFrame = Clock.FrameCount;
        }

        UpdateContent();
        _close.Update();
    }

    /// <summary>The per-frame step, to run before those of everything under the window: no click falls through it.</summary>
    public void UpdateOnTop()
    {
        var covered = IsUnderPointer;
        update();
        if (covered)
        {
            myGame.left_clickOne = myGame.right_clickOne = false;
        }
    }

    /// <summary>The fixed step.</summary>
    public void fixupdate()
    {
        if (isVisble)
        {
            FixedStep();
        }
    }

    public void Draw()
    {
        if (!isVisble || Suspended)
        {
            return;
        }

        FormPop.update_form(FormName, Corner, size);
        Gui.Cover(Bounds);
        Gui.Picture(Bounds, Background);
        DrawBackdrop();
        _close.MyRect = new Rect(At(CloseAt), new Vector2(CloseSize));
        _close.Draw();
        DrawContent();
    }

    /// <summary>Runs every frame while the window is open, whoever owns the input.</summary>
    protected virtual void UpdateWhileOpen()
    {
    }

    /// <summary>Runs every frame while the window is open and owns the input.</summary>
    protected virtual void UpdateContent()
    {
    }

    /// <summary>Runs every fixed step while the window is open.</summary>
    protected virtual void FixedStep()
    {
    }

    /// <summary>Draws what lies over the background but under the close button.</summary>
    protected virtual void DrawBackdrop()
    {
    }

    protected abstract void DrawContent();

    protected virtual void CloseByRightClick() => Dismiss();

    protected virtual void OnClosed()
    {
    }

    /// <summary>The player closes the window from inside, by its button or a right click.</summary>
    protected virtual void Dismiss() => Close();

    protected void SetOpen(bool open)
    {
        if (open != isVisble)
        {
            Toggle();
        }
    }

    /// <summary>While drawing, claims an area of the screen beyond the frame: a click there goes to nothing that lies under it.</summary>
    protected void CoverWing(Rect area)
    {
        Gui.Cover(area);
        FormPop.AddWing(FormName, area);
    }

    /// <summary>Draws a window that stays off the stack as a part of this one, with which it rises and is covered.</summary>
    protected void DrawAttached(Window child)
    {
        if (child.isVisble)
        {
            FormPop.AddWing(FormName, child.Bounds);
            child.Draw();
        }
    }

    /// <summary>The screen position of a point of the window.</summary>
    protected Vector2 At(Vector2 local) => Corner + local;

    protected Rect At(Rect local) => local.Offset(Corner);

    protected void Label(Vector2 local, string? text, Style style) => Gui.Label(At(local), text, style);

    protected void Label(Rect local, string? text, Style style) => Gui.Label(At(local), text, style);

    /// <summary>Writes a value into a painted well, smaller if the well is too narrow.</summary>
    protected void Label(ValueWell well, string? text, Style style) => FittedText.Draw(At(well.At), text, style, well.TextArea.Width);

    /// <summary>An immediate-mode button of the window. It acts only while the window owns the input.</summary>
    protected bool Button(
        Rect local, string caption, Style style, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Gui.Button(At(local), caption, style, file, line) && ispf;

    // The stack still shows during a battle's wipe, when the party must no longer be moved or changed.
    bool StackGrantsInput() =>
        game.fightdeal is not { HoldsParty: true } && game.OverlayUnderPointer is null && FormPop.peek_form(FormName);

    void FollowPress()
    {
        if (!_pressed)
        {
            return;
        }

        // A battle or a map change can interrupt a drag; where the pointer went meanwhile does not count.
        if (dragPanel && Clock.FrameCount == _heldInFrame + 1)
        {
            // The whole title band stays on the screen and above the bottom bar, so that no window can be dragged out of
            // reach or under the bar's buttons.
            var highest = new Vector2(Screen.Width - size.X, mainScreenLayout.BottomBar.Y - TitleHeight);
            _travel = Vector2.Clamp(loction + game.mosPoint - _grabbedAt, Vector2.Zero, Vector2.Max(highest, Vector2.Zero)) - loction;
        }

        if (Input.IsHeld(PointerButton.Left) && !Input.WentDown(PointerButton.Left))
        {
            _heldInFrame = Clock.FrameCount;
            return;
        }

        loction += _travel;
        CancelDrag();
        _pressed = Static_info.mouseStop = false;
    }
}
