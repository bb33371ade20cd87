namespace Cloudroad.Engine;

public enum PointerButton
{
    Left,
    Right,
}

public enum Key
{
    Escape,
    Backspace,
    Delete,
    Enter,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger. Unlike the pointer's, its y is measured up from the bottom edge.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position, Vector2 Movement);

/// <summary>One key press, or one piece of typed text, for the text field that has the keyboard.</summary>
readonly record struct Keystroke(Key Key, bool Shift, string? Text);
