namespace Cloudroad.Game;

/// <summary>A caption and the value beside it.</summary>
/// <param name="At">The top-left corner of the value's text, from its window's.</param>
/// <param name="Width">The width of the well in which the value lies.</param>
public readonly record struct ValueField(string Caption, Vector2 At, float Width)
{
    /// <summary>The width that the text may take.</summary>
    public float Room => Width - 14;

    public Rect Well => new(At.X - 8, At.Y - 2, Width, 38);

    /// <summary>Fields one below the other.</summary>
    public static ValueField[] Column(Vector2 first, float step, float width, params string[] captions) =>
        [.. captions.Select((caption, row) => new ValueField(caption, first + new Vector2(0, row * step), width))];
}

/// <summary>The five rows of plus and minus buttons.</summary>
/// <param name="First">The corner of the top plus button, from its window's.</param>
/// <param name="Step">To the right to a minus button, and down to the next row.</param>
public readonly record struct PointRows(Vector2 First, Vector2 Step)
{
    public static readonly string[] Captions = ["体质", "魔力", "力量", "耐力", "敏捷"];

    public Vector2 Button(int row, bool minus) => First + Step * new Vector2(minus ? 1 : 0, row);
}
