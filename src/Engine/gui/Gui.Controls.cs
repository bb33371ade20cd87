using System.Runtime.CompilerServices;

namespace Cloudroad.Engine;

public static partial class Gui
{
    static readonly Rgba TrackColor = Rgba.Hex(0x2b1713) with { A = 0.85f };
    static readonly Rgba ThumbColor = Rgba.Hex(0xe0b04c);

    /// <summary>Whether a button, a field or a <see cref="Cover"/> lay at a point in the last pass.</summary>
    public static bool IsControlAt(Vector2 point) => State.TopAt(point) is not null;

    /// <summary>
    /// Draws a button and answers whether it fires. It takes a press only if it was the last control drawn under the
    /// pointer in the pass before, and fires once, on release over it.
    /// </summary>
    public static bool Button(Rect area, string text, Style style, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var id = State.Register(area, text, file, line);
        var input = Runtime.Current.Input;
        var inside = area.Contains(input.Pointer);
        var pressed = inside && State.Pressed == id;
        var hovered = pressed || (inside && State.Hovered == id && State.Pressed is null);
        var background = (pressed ? style.PressedBackground : null) ?? (hovered ? style.HoverBackground : null) ?? style.Background;
        DrawBackground(area, background, style);
        if (text.Length > 0)
        {
            DrawText(area.Offset(0, pressed ? 1 : 0), text, style, hovered ? style.HoverColor ?? style.Color : style.Color);
            State.Draws.Add(new ShownText(text, area, IsControl: true));
        }

        return pressed && input.WentUp(PointerButton.Left);
    }

    /// <summary>Shields the controls drawn so far from the pointer within an area, as an opaque window should.</summary>
    public static void Cover(Rect area) => State.Register(area, "", "", 0);

    /// <summary>Begins what is drawn over the scene, such as panels and plates over a map, until <see cref="EndOverlay"/>.</summary>
    public static void BeginOverlay() => State.BeginOverlay();

    public static void EndOverlay() => State.EndOverlay();

    /// <summary>Whether anything drawn over the scene in the last pass lay at a point, so that a press there is none on the scene.</summary>
    public static bool IsOverlayAt(Vector2 point) => State.IsOverlayAt(point);

    /// <summary>
    /// Draws a bar whose thumb covers <paramref name="size"/> from <paramref name="value"/> on, and answers the value,
    /// which dragging changes.
    /// </summary>
    public static float HorizontalScrollbar(
        Rect area, float value, float size, float min, float max, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var id = State.Register(area, "", file, line);
        var track = area.Inflate(-3, -3);
        var scale = max > min ? track.Width / (max - min) : 0;
        size = Math.Clamp(size, 0, Math.Max(0, max - min));
        value = Math.Max(min, Math.Min(value, max - size));
        Fill(area, TrackColor);
        Fill(track with { X = track.X + (value - min) * scale, Width = size * scale }, ThumbColor);
        return State.Pressed == id && scale > 0
            ? Math.Clamp(min + (Input.Pointer.X - track.X) / scale - size / 2, min, max - size)
            : value;
    }
}
