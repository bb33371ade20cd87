namespace Cloudroad.Forge.Windows;

/// <summary>One picture of the interface. It is always painted in design pixels, the unit of the game's layout classes.</summary>
/// <param name="Size">In design pixels.</param>
/// <param name="DrawnScale">The multiple of its own size at which the game draws it.</param>
public sealed record Piece(string Path, Vector2 Size, int DrawnScale, Action<SKCanvas> Paint)
{
    /// <summary>Source text, beyond code and layout classes, on which it depends.</summary>
    public string Inputs { get; init; } = "";

    /// <summary>A picture that the game draws at twice its size, or a large one that it stretches.</summary>
    public static Piece Doubled(string path, Vector2 size, Action<SKCanvas> paint) => new(path, size, 2, paint);

    /// <summary>A picture that the game draws at its own size, or a small one that it stretches.</summary>
    public static Piece Actual(string path, Vector2 size, Action<SKCanvas> paint) => new(path, size, 1, paint);

    /// <summary>A window's background: frame, title and paper, then what <paramref name="content"/> adds.</summary>
    public static Piece Window(string path, Vector2 size, string title, Action<SKCanvas> content) => Doubled(path, size, canvas =>
    {
        canvas.Window(size, title);
        content(canvas);
    });

    /// <summary>Equal columns, one for each state; each is painted with its own corner as the origin.</summary>
    public static Piece Strip<T>(string path, Vector2 column, IReadOnlyList<T> states, Action<SKCanvas, T> paint) =>
        Doubled(path, column with { X = column.X * states.Count }, canvas =>
        {
            foreach (var state in states)
            {
                paint(canvas, state);
                canvas.Translate(column.X, 0);
            }
        });

    public SKBitmap ToBitmap() => Easel.Paint((int)MathF.Ceiling(Size.X / DrawnScale), (int)MathF.Ceiling(Size.Y / DrawnScale), canvas =>
    {
        canvas.Scale(1f / DrawnScale);
        Paint(canvas);
    });
}
