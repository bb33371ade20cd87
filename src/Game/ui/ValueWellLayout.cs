namespace Cloudroad.Game;

/// <summary>A captioned well that is painted into a window, and in which the game writes one value.</summary>
/// <param name="At">The top-left corner of the value, from the window's.</param>
/// <param name="Width">Of the well.</param>
public sealed record ValueWell(string Caption, Vector2 At, float Width)
{
    const float Padding = 8;

    /// <summary>The well itself.</summary>
    public Rect Area => new(At.X - Padding, At.Y - 2, Width, 38);

    /// <summary>The part of the well that a text may fill.</summary>
    public Rect TextArea => Area.Inflate(-Padding, 0);

    /// <summary>Wells one below the other.</summary>
    public static ValueWell[] Column(Vector2 first, float step, float width, params string[] captions) =>
        [.. captions.Select((caption, row) => new ValueWell(caption, first + new Vector2(0, row * step), width))];
}
