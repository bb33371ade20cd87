namespace Cloudroad.Game;

/// <summary>The task tracker, in screen pixels.</summary>
public static class TaskZhuiPanLayout
{
    public const string HeadingPicture = "mainUI/UI/任务追踪", StampPicture = "mainUI/UI/完成";
    public const float LineStep = 36, TargetGap = 15;

    /// <summary>Short of the rim by half a square, by which a closing mark at the end of a line may pass it.</summary>
    public const float LineWidth = 288;

    public static readonly Rect Heading = new(50, 200, 200, 60);
    public static readonly Rect Stamp = new(50, 280, 132, 110);
    public static readonly Vector2 Text = new(14, 246);

    /// <summary>The box. It is wider only for a target line, which is never cut, that would pass its rim.</summary>
    public static Rect Box(int lines, float targetWidth)
    {
        const float Left = 2, Width = 320;
        var inset = Text.X - Left;
        return new(Left, 230, Math.Max(Width, inset + targetWidth + inset), 80 + LineStep * lines);
    }
}
