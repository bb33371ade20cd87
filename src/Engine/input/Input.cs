namespace Cloudroad.Engine;

/// <summary>This frame's input. A button pressed and released within one frame counts as gone down and as held in it.</summary>
public static class Input
{
    /// <summary>The pointer, measured from the top-left corner.</summary>
    public static Vector2 Pointer => State.Pointer;

    /// <summary>Notches that the wheel turned in this frame; positive is down the page.</summary>
    public static int Wheel => State.Wheel;

    public static bool EscapeHeld => State.EscapeHeld;

    public static IReadOnlyList<Touch> Touches => State.Touches;

    static InputState State => Runtime.Current.Input;

    public static bool WentDown(PointerButton button) => State.WentDown(button);

    public static bool IsHeld(PointerButton button) => State.IsHeld(button);
}
