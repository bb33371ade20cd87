namespace Cloudroad.Engine;

/// <summary>A rectangle with its origin at the top left. It holds its left and top edges, not the other two.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public readonly float Right => X + Width;
    public readonly float Bottom => Y + Height;
    public readonly Vector2 Position => new(X, Y);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public readonly bool Overlaps(Rect other) => other.X < Right && X < other.Right && other.Y < Bottom && Y < other.Bottom;

    public readonly Rect Offset(Vector2 by) => new(X + by.X, Y + by.Y, Width, Height);

    public readonly Rect Offset(float x, float y) => new(X + x, Y + y, Width, Height);

    /// <summary>Grown by the given amounts on each side; negative amounts shrink it.</summary>
    public readonly Rect Inflate(float x, float y) => new(X - x, Y - y, Width + 2 * x, Height + 2 * y);
}
