/*
 * Queues what the host posts and, once a frame, applies as much of it as that frame can show
 * without losing anything. The Post methods only enqueue; BeginFrame resets the per-frame values,
 * then applies events in order until one must wait. That one stays at the head and holds back
 * everything behind it, so order is kept. Runtime calls BeginFrame after the fixed steps and
 * before the frame callback.
 */
namespace Cloudroad.Engine;

/// <summary>
/// Turns the host's events into one state a frame. Events that would hide a click from the game (a move or a second
/// press right behind it) wait for the next frame, so no click is lost or lands in the wrong place.
/// </summary>
public sealed class InputState
{
    const int Escape = 2;

    readonly Queue<Event> _events = new();
    /// <summary>
    /// Indexed by PointerButton, with Escape in the slot after Left and Right.
    /// </summary>
    readonly Switch[] _switches = new Switch[3];

    enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Keystroke,
        Touch,
    }

    public Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>What the input method is still composing.</summary>
    public string Composition { get; set; } = "";

    internal int Wheel { get; private set; }
    internal bool EscapeHeld => _switches[Escape].IsHeld;
    internal List<Touch> Touches { get; } = [];
    internal List<Keystroke> Keystrokes { get; } = [];

    public void PostMove(Vector2 position) => _events.Enqueue(new(Kind.Move, Position: position));

    public void PostButton(PointerButton button, bool down) => _events.Enqueue(new(down ? Kind.Press : Kind.Release, (int)button));

    public void PostWheel(int notches) => _events.Enqueue(new(Kind.Wheel, notches));

    /// <summary>
    /// Key is left at its default, which equals Key.Escape, so readers must test Text before Key.
    /// </summary>
    public void PostText(string text) => _events.Enqueue(new(Kind.Keystroke, Keystroke: new(default, false, text)));

    public void PostKey(Key key, bool down, bool shift = false)
    {
        // Escape is a switch that can be held, so its release counts; other keys matter only as
        // they go down.
        if (key == Key.Escape)
        {
            _events.Enqueue(new(down ? Kind.Press : Kind.Release, Escape));
        }
        else if (down)
        {
            _events.Enqueue(new(Kind.Keystroke, Keystroke: new(key, shift, null)));
        }
    }

    /// <summary>The position is measured from the top left, like the pointer's.</summary>
    public void PostTouch(long id, TouchPhase phase, Vector2 position) =>
        _events.Enqueue(new(Kind.Touch, Touch: new(id, phase, position with { Y = Screen.Height - position.Y }, default)));

    internal bool WentDown(PointerButton button) => _switches[(int)button].WentDown;

    internal bool WentUp(PointerButton button) => _switches[(int)button].WentUp;

    internal bool IsHeld(PointerButton button) => _switches[(int)button].IsHeld;

    internal void BeginFrame()
    {
        Wheel = 0;
        Keystrokes.Clear();
        AgeTouches();
        // Must be read before the loop below clears the flags.
        var clickJustEnded = _switches[0].WentDown && _switches[0].WentUp;
        foreach (ref var button in _switches.AsSpan())
        {
            button.WentDown = button.WentUp = false;
        }

        // A click that began and ended in one frame read as held; the game must see one frame without it before the next.
        var pointerSettled = clickJustEnded;
        // With press, release, press, release queued, the first frame takes one click, the second
        // stops at the next press, and the third takes it.
        while (_events.TryPeek(out var next) && !(pointerSettled && Disturbs(next)) && Apply(next))
        {
            _events.Dequeue();
            pointerSettled |= next.Kind is Kind.Press or Kind.Release;
        }
    }

    /// <summary>
    /// A move to the same spot changes nothing and may pass, and so may a release, which lets a
    /// whole click fit into one frame.
    /// </summary>
    bool Disturbs(Event input) => input.Kind == Kind.Press || (input.Kind == Kind.Move && input.Position != Pointer);

    bool Apply(Event input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                Pointer = input.Position;
                break;
            case Kind.Press:
                _switches[input.Code].IsDown = _switches[input.Code].WentDown = true;
                break;
            case Kind.Release:
                _switches[input.Code].IsDown = false;
                _switches[input.Code].WentUp = true;
                break;
            case Kind.Wheel:
                Wheel += input.Code;
                break;
            case Kind.Keystroke:
                Keystrokes.Add(input.Keystroke);
                break;
            default:
                return ApplyTouch(input.Touch);
        }

        return true;
    }

    bool ApplyTouch(Touch touch)
    {
        var index = Touches.FindIndex(known => known.Id == touch.Id);
        if (index < 0)
        {
            Touches.Add(touch);
            return true;
        }

        var before = Touches[index];
        // Began and Ended must each be seen for a frame, so a later event of that finger waits
        // until ageing has made it Stationary or removed it.
        if (before.Phase is TouchPhase.Began or TouchPhase.Ended)
        {
            return false;
        }

        // Several moves in a frame add up: from 100 to 110 and then 125 gives a Movement of 25.
        Touches[index] = touch with { Movement = before.Movement + touch.Position - before.Position };
        return true;
    }

    void AgeTouches()
    {
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
        {
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Movement = default };
        }
    }

    readonly record struct Event(Kind Kind, int Code = 0, Vector2 Position = default, Keystroke Keystroke = default, Touch Touch = default);

    struct Switch
    {
        public bool IsDown, WentDown, WentUp;

        /// <summary>
        /// WentDown keeps a button held for the frame even if its release was applied in the same
        /// one.
        /// </summary>
        public readonly bool IsHeld => IsDown || WentDown;
    }
}
